/*
 * Checks how WorldLabelRule fades labels that stand in the world, both near a shielded part of the
 * screen and over the hero's body. Each test builds a small stage with one camera, places labels
 * at a fixed depth before it, and moves either the label or the hero. The rule works as the stage
 * steps, and its result is read from the painted vertices, from the canvas's shown opacity, or
 * from the number of canvases the rule holds. Fading over the hero is measured against the
 * CoverFade constants, so both must keep the same pace.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Tests.Game;

public sealed class WorldLabelRuleTests : IDisposable
{
    /// <summary>
    /// The distance from the camera at which labels and hero stand. The half view at unit depth
    /// times this gives the half width or height of the view there.
    /// </summary>
    const float Depth = 12;

    readonly TestStage stage = new();
    readonly Camera camera;

    public WorldLabelRuleTests() => camera = stage.Add(new Camera());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_label_fades_as_it_rises_toward_a_shield_and_is_gone_before_it_passes_under()
    {
        stage.Add(new WorldLabelRule());
        var counters = Group("Counters").Sized(800, 300).Pin(Anchor.TopLeft).With(new WorldCanvasShield());
        Scene.Add(ScreenCanvas("Canvas", 0, counters));
        var label = Place(WorldText("Spear Maker"));
        var painter = new CanvasPainter();

        var shield = counters.RectOf().ScreenArea;
        // Turns the shield's centre on the screen into a world position at the label's depth. A
        // centre a quarter of the way across gives 0.25 * 2 - 1 = -0.5, halfway from the middle to
        // the left edge.
        var left = (shield.Centre.X / App.ScreenSize.X * 2 - 1) * camera.HalfViewAtUnitDepth.X * Depth;
        var seen = new List<int>();
        // Rises from the middle of the view to one unit beyond its top edge, in steps small enough
        // to catch the label partly faded.
        for (var height = 0f; height < camera.HalfViewAtUnitDepth.Y * Depth + 1; height += 0.1f)
        {
            label.Node.Position = new Vector3(left, height, Depth);
            stage.Step();
            // The top byte of the fill is its alpha. Vertices with zero alpha are dropped, since
            // an invisible label may lie under the shield.
            var shown = painter.Paint(stage.Runtime.Ui).Vertices.Where(vertex => vertex.Fill >> 24 > 0).ToList();
            Assert.DoesNotContain(shown, vertex => shield.Contains(vertex.Position));
            seen.Add(shown.Count == 0 ? 0 : (int)shown.Max(vertex => vertex.Fill >> 24));
        }

        Assert.Equal(255, seen[0]);
        // Sorting changes nothing only if the alpha never rises on the way up. The next check asks
        // for a value between the ends, so that a sudden cut does not pass as a fade.
        Assert.Equal(seen.OrderDescending(), seen);
        Assert.Contains(seen, alpha => alpha is > 0 and < 255);
        Assert.Equal(0, seen[^1]);
    }

    [Fact]
    public void A_plate_over_the_players_head_chest_or_hips_fades_as_a_cover_does_and_comes_back_after_he_leaves_it()
    {
        var hero = new Node("Hero") { LocalPosition = new(0, -1, Depth) };
        // The parts stand one unit apart, so that the plate can cover one of them without reaching
        // its neighbours.
        var (head, chest, hips) =
            (hero.AddChild("Head", new(0, 3, 0)), hero.AddChild("Chest", new(0, 2, 0)), hero.AddChild("Hips", new(0, 1, 0)));
        Scene.Add(hero.With(new HeroCover { head = head, chest = chest, hips = hips }, new WorldLabelRule()));
        var plate = Place(WorldText("Shortcut\nOPEN"), new(0, 0.7f, Depth)).Node.Require<WorldCanvas>();
        // A control that he never stands behind: it must stay whole while the other one fades.
        var aside = Place(WorldText("Hunt this way"), new(-3, -2, Depth)).Node.Require<WorldCanvas>();

        foreach (var part in (Node[])[head, chest, hips])
        {
            hero.LocalPosition = new(4, -1, Depth);
            stage.Run(1);
            Assert.Equal(1, plate.Shown);

            // He walks behind it, with one of them under it: it goes down at a cover's pace and rests where covers rest.
            hero.Position += plate.Node.Position - part.Position;
            stage.Step();
            Assert.Single((Node[])[head, chest, hips], under => plate.ScreenArea.Contains(camera.WorldToScreen(under.Position).AsVector2()));
            // After a single step the plate must have begun to fade but not yet arrived, which
            // rules out a jump.
            Assert.InRange(plate.Shown, CoverFade.FadedOpacity + 0.01f, 0.999f);
            stage.Run(0.5f);
            Assert.Equal(CoverFade.FadedOpacity, plate.Shown, 0.001f);
            Assert.Equal(1, aside.Shown);

            // Out again, it holds as long as a cover holds, then comes back whole.
            hero.LocalPosition = new(4, -1, Depth);
            // Half the hold time has passed, so the plate must not have begun to return.
            stage.Run(CoverFade.HoldSeconds * 0.5f);
            Assert.Equal(CoverFade.FadedOpacity, plate.Shown, 0.001f);
            stage.Run(1);
            Assert.Equal(1, plate.Shown);
        }

        // Switched off while faded over him, it shows whole when it comes back somewhere else.
        hero.Position += plate.Node.Position - chest.Position;
        stage.Run(0.5f);
        plate.Node.SetActive(false);
        stage.Run(1);
        hero.LocalPosition = new(4, -1, Depth);
        plate.Node.SetActive(true);
        // Only one step is allowed, so the plate must come back whole at once and not fade in from
        // the opacity it had when switched off.
        stage.Step();
        Assert.Equal(1, plate.Shown);
    }

    [Fact]
    public void A_sign_destroyed_while_faded_over_him_is_let_go()
    {
        var hero = new Node("Hero") { LocalPosition = new(0, -1, Depth) };
        var (head, chest, hips) =
            (hero.AddChild("Head", new(0, 3, 0)), hero.AddChild("Chest", new(0, 2, 0)), hero.AddChild("Hips", new(0, 1, 0)));
        var rule = new WorldLabelRule();
        Scene.Add(hero.With(new HeroCover { head = head, chest = chest, hips = hips }, rule));

        // As a boost stand's sign goes with the boost taken: each one faded over him, then destroyed.
        for (var i = 0; i < 3; i++)
        {
            var sign = Place(WorldText("Boost"), chest.Position).Node;
            stage.Run(0.5f);
            Assert.True(sign.Require<WorldCanvas>().Shown < 1);
            // Exactly one held in each round also shows that the signs of earlier rounds do not
            // pile up. The hero stays where he is, so it is the sign's destruction that has to
            // release it.
            Assert.Equal(1, rule.HeldCount);
            sign.Destroy();
            stage.Run(0.1f);
            Assert.Equal(0, rule.HeldCount);
        }
    }

    static Label Place(Label label, Vector3 position = default)
    {
        label.Node.LocalPosition = position;
        Scene.Add(label.Node);
        return label;
    }
}
