namespace Pellovan.Game.UI;

/// <summary>
/// How much shows of a sign or label in the world once it has made way. Far from its own place it would mislead, so it
/// is gone before it has moved half as much again as its own size, or as a small card's side for a short word; it
/// fades too as its own place leaves the screen. Lying over enough of the player to hide him it fades as any cover
/// does, and comes back after by the same rule.
/// </summary>
public sealed class WorldLabelRule : Component, IWayRule, IUpdate
{
    /// <summary>Screen canvas units that even a short word may be moved to make way, like the side of a small card.</summary>
    const float ShortWordReach = 200;

    /// <summary>The signs over him, or coming back from having been; a sign that is not placed in a frame is let go.</summary>
    readonly CoverHolds<WorldCanvas> holds = new();

    HeroCover? hero;

    protected override void OnAwake() => hero = Node.Get<HeroCover>();

    protected override void OnEnable() => App.Ui.WayRule = this;

    protected override void OnDisable()
    {
        if (App.Ui.WayRule == this)
        {
            App.Ui.WayRule = null;
        }
        holds.Clear();
    }

    /// <summary>How many signs it holds faded or coming back.</summary>
    public int HeldCount => holds.Keys.Count;

    // A sign that is gone, switched off or out of sight is placed no more; letting go of it here keeps no gone tree.
    public void OnUpdate() => holds.LetGoOfStale();

    public float Shown(WorldCanvas canvas, Area own, Vector2 shift) => AfterMaking(own, shift) * Opacity(canvas);

    static float AfterMaking(Area own, Vector2 shift)
    {
        var screen = new Area(Vector2.Zero, App.ScreenSize);
        var reach = MathF.Max(MathF.Max(own.Width, own.Height), ShortWordReach * Canvas.Scale);
        var onScreen = own.Overlap(screen);
        var seen = onScreen.IsEmpty ? 0 : onScreen.Width * onScreen.Height / (own.Width * own.Height);
        return Math.Clamp(MathF.Min(3 - 2 * shift.Length() / reach, 4 * seen), 0, 1);
    }

    float Opacity(WorldCanvas canvas) => holds.Step(canvas, IsOverHim(canvas.ScreenArea), Time.UnscaledDelta);

    bool IsOverHim(Area drawn)
    {
        if (hero is null || Camera.Main is not { } camera)
        {
            return false;
        }

        var under = 0UL;
        for (var part = 0; part < hero.Parts.Length; part++)
        {
            var seen = camera.WorldToScreen(hero.Parts[part].Position);
            under |= seen.Z > 0 && drawn.Contains(seen.AsVector2()) ? 1UL << part : 0;
        }
        return hero.IsHiddenBy(under);
    }
}
