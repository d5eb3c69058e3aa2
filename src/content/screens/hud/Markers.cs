/*
 * Registers two pools, one for bars and one for texts, on the node it is given. Each entry pairs a
 * type with a lambda, not with a finished node, so every call of the lambda builds a marker of its
 * own. Both pools use the screens' camera and keep their objects in groups under the screens'
 * marker node.
 */
using static Pellovan.Content.Screens.Kit;
using static Pellovan.Game.UI.UIEffectBarHandlerPoolable;
using static Pellovan.Game.UI.UITextParticle;

namespace Pellovan.Content.Screens;

/// <summary>The bars and texts that float over the world. From back to front: bars, the player's bar, texts.</summary>
public static class Markers
{
    const float TrailSeconds = 0.16f;

    static readonly Color Mint = Color.Hex(0x8DF56A);
    static readonly Color Coral = Color.Hex(0xFF6257);

    /// <summary>
    /// Initializers run in written order, so the AddChild calls also decide the order of the
    /// groups, and with it what draws in front. Keep the bars first and the texts last.
    /// </summary>
    public static void AddPools(Node pools, GameScreens screens) => pools.With(
        new UIEffectBarHandlerPool
        {
            camera = screens.Camera,
            poolObjectsParent = screens.Markers.AddChild(Group("Bars")),
            parentForPlayerHealthbar = screens.Markers.AddChild(Group("Player's bar")),
            poolsInfo =
            [
                new(EffectBarHandlerType.PlayerHealthBar, () => FloatingBar(Theme.Green, new(170, 36), Number(34))),
                new(EffectBarHandlerType.EnemyHealthBar, () => FloatingBar(Theme.Red, new(150, 32), Number(32))),
                new(EffectBarHandlerType.EnemyBossHealthBar, () => FloatingBar(Theme.Purple, new(380, 50), Number(42))),
                new(EffectBarHandlerType.HelperHealthBar, () => FloatingBar(Theme.Blue, new(100, 26))),
                new(EffectBarHandlerType.GatherableHealthBar, () => FloatingBar(Theme.Gold, new(160, 34), isHealth: false)),
            ],
        },
        new UITextParticlePool
        {
            camera = screens.Camera,
            poolObjectsParent = screens.Markers.AddChild(Group("Floating texts")),
            poolsInfo =
            [
                new(UITextParticleTypes.NormalDamageMob, () => FloatingText(TextAnimationType.Jump, 68, Theme.Gold, new(34, 20)), 12),
                new(UITextParticleTypes.NormalDamagePlayer, () => FloatingText(TextAnimationType.Jump, 58, Coral, new(34, 14)), 4),
                new(UITextParticleTypes.Pickup, () => FloatingText(TextAnimationType.PopInAndFloat, 40, Color.White, new(115, 50)), 16),
                new(UITextParticleTypes.Heal, () => FloatingText(TextAnimationType.PopInAndFloat, 46, Mint, new(20, 10))),
            ],
        });

    static Label Number(float size) => Text("", TextStyle.Bold with { Size = size }).OneLine();

    /// <summary>
    /// Without a number the bar gets neither label nor addon, as for helpers and gatherables. The
    /// isHealth flag changes only whether the bar hides at 0 and 1.
    /// </summary>
    static Node FloatingBar(Color color, Vector2 size, Label? number = null, bool isHealth = true)
    {
        // Later children draw over earlier ones: the trail covers the track, and the fill covers
        // the trail.
        var (track, trail, fill) = (Picture(Theme.Pill).Stretch(), Fill(Theme.Cream), Fill(color));
        // The trail and the fill have a slider each, so the trail can show an older value while it
        // catches up.
        var bar = Group("Bar", track, trail, fill).Sized(size.X, size.Y).With(new UIEffectBarHandlerPoolable(), new EffectBar
        {
            baseSlider = fill.Node.Add(new Slider(fill)),
            effectSlider = trail.Node.Add(new Slider(trail)),
            baseImage = fill,
            effectImage = trail,
            backgroundImage = track,
            dampTime = TrailSeconds,
            hideIfValueIs0Or1 = isHealth,
        });

        if (number is not null)
        {
            // On the upper rim, where it leaves the fill in sight.
            bar.Holding(number.CentreOn(Anchor.Top, y: 8)).Add(new EffectBarNumberAddon { _textComponent = number });
        }

        return bar;
    }

    /// <summary>
    /// The scatter is passed to the particle and does not move the node here. The label starts
    /// empty.
    /// </summary>
    static Node FloatingText(TextAnimationType motion, float size, Color color, Vector2 scatter) =>
        Group("Floating text", Number(size)).With(
            new UITextParticle { animType = motion, startColor = color, sideXOffset = scatter.X, upYOffset = scatter.Y });
}
