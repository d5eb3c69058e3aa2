/*
 * Checks layout, text and painting on a test stage: screens are built from the kit, shown on a
 * canvas, and then measured or painted. Several tests change a node and read its rect at once,
 * with no step between, so they also require the layout to be current when read. Labels in the
 * world are placed through a camera and need a step after each move.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_moved_rect_keeps_its_place_by_its_anchor_through_resizes()
    {
        var badge = Group("Badge").Sized(100, 60).Pin(Anchor.TopRight, -20, -20);
        Show(badge);
        badge.LocalPosition -= new Vector3(40, 0, 0);

        foreach (var screen in new Vector2[] { new(540, 960), new(1280, 720) })
        {
            // A screen of no size comes between the real ones, so the place must survive a layout
            // with no room at all.
            stage.Runtime.ScreenSize = Vector2.Zero;
            stage.Step();
            stage.Runtime.ScreenSize = screen;
            stage.Step();
            // The pin and the move put the corner 60 left of and 20 below the screen's corner in
            // canvas units. Both screens expect 30 and 10 pixels, so the canvas is at half scale
            // on each.
            Near.Equal(new(screen - new Vector2(30, 10), 0), new(badge.RectOf().ScreenArea.Max, 0), 0.05f);
        }
    }

    [Fact]
    public void A_column_follows_its_children_as_they_hide_come_and_change_order()
    {
        var (first, second) = (Group("First").Sized(0, 100), Group("Second").Sized(50, 40));
        var column = Column(10, first, second).Padded(20).Sized(300);
        Show(column);
        // Height is 20 + 100 + 10 + 40 + 20 = 190. The child given no width fills the 260 left
        // between the paddings, while the other keeps its 50.
        Assert.Equal(new Vector2(300, 190), column.RectOf().Area.Size);
        Assert.Equal((260, 50), (first.RectOf().Width, second.RectOf().Width));

        second.SiblingIndex = 0;
        Assert.True(second.RectOf().ScreenPoint.Y > first.RectOf().ScreenPoint.Y);

        first.SetActive(false);
        column.AddChild(Group("Third").Sized(0, 30));
        second.Destroy();
        stage.Step();
        // Only the third child counts now, 20 + 30 + 20: hidden and destroyed children leave
        // neither height nor spacing behind.
        Assert.Equal(70, column.RectOf().Height);
    }

    [Fact]
    public void Text_wraps_in_the_room_that_its_row_leaves_and_the_row_grows_with_it()
    {
        var label = Text("Short").Grow();
        var row = Row(10, Group("Icon").Sized(90, 20), label).Sized(400);
        Show(row);
        var oneLine = row.RectOf().Height;

        label.Text = "Mammoth mammoth mammoth";
        // The icon and the spacing leave 400 - 90 - 10 = 300 for the label, where the three words
        // take a line each.
        Assert.Equal(new Vector2(300, oneLine * 3), label.Rect.Area.Size, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal((oneLine * 3, 1), (row.RectOf().Height, label.FittedScale));

        row.Sized(400, oneLine);
        label.Sized(0, oneLine);
        // Three lines would have to shrink to a third to fit the height of one. Smaller text also
        // fits more words on a line, so the scale can stay above a half.
        Assert.InRange(label.FittedScale, 0.5f, 0.7f);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// A size left unclosed runs on to the end, and a percentage is taken of the base size of 40.
    /// Unknown or malformed tags come out letter by letter, brackets included.
    /// </summary>
    [Theory]
    [InlineData("a<size=60>b</size>c", "a40 b60 c40")]
    [InlineData("<size=50%>a<color=#90EE90>b</color>", "a20 b20#")]
    [InlineData("<sup>a</sup>b<sprite name=meat>", "a29^ b40 meat40")]
    [InlineData("<b><size=>", "<40 b40 >40 <40 s40 i40 z40 e40 =40 >40")]
    [InlineData("1<2", "140 <40 240")]
    public void Known_tags_style_what_follows_and_anything_else_is_plain_text(string text, string expected)
    {
        var pieces = new List<TextPiece>();
        RichText.Parse(text, 40, pieces);
        // Writes a piece as its letter or sprite name, its rounded size, ^ if raised and # if
        // coloured, so 140 is the letter 1 at size 40.
        Assert.Equal(expected, string.Join(' ', pieces.Select(piece =>
            $"{piece.SpriteName ?? $"{piece.Letter}"}{piece.Size:0}{(piece.Rise > 0 ? "^" : "")}{(piece.Color is null ? "" : "#")}")));
    }

    [Fact]
    public void A_still_screen_is_stepped_and_painted_without_allocating()
    {
        var list = ScrollList(8, Enumerable.Range(0, 30).Select(row => Well(Text($"Row <sprite name=arrow> {row}")))).Sized(0, 600);
        Show(Card(800, list, WideButton(Theme.Green, "BUY"), DragSlider(Theme.Blue)).Titled(Caption("Title")));
        var painter = new CanvasPainter();
        // Painting is hooked into the step, so the allocation count below covers it too.
        stage.Runtime.Draw = () => painter.Paint(stage.Runtime.Ui);
        // The first steps may allocate while the screen is built; only the ones after them are
        // measured.
        stage.Step(3);

        Assert.Equal(0, stage.BytesAllocatedIn(20));
        // Four vertices make a quad. The 30 rows hold 170 letters and sprites, more than the upper
        // limit, so rows outside the list's window must be left out; the lower limit rules out an
        // empty picture.
        Assert.InRange(painter.Paint(stage.Runtime.Ui).Vertices.Count / 4, 40, 120);
    }

    [Fact]
    public void A_label_in_the_world_is_placed_by_the_frame_itself_off_a_shield_and_painted_where_it_was_placed()
    {
        var camera = stage.Add(new Camera());
        var counters = Group("Counters").Sized(800, 300).Pin(Anchor.TopLeft).With(new WorldCanvasShield());
        Show(counters);
        var label = WorldText("Spear Maker");
        Scene.Add(label.Node);
        var painter = new CanvasPainter();

        var shield = counters.RectOf().ScreenArea;
        var depth = 12f;
        // Turns the shield's centre into a world X at this depth. A centre a quarter of the way
        // across gives 0.25 * 2 - 1 = -0.5, half the view's half-width to the left.
        var left = (shield.Centre.X / App.ScreenSize.X * 2 - 1) * camera.HalfViewAtUnitDepth.X * depth;
        // Climbs from the middle of the view to just past its top, so the label comes up to the
        // shield from below and travels on behind it.
        for (var height = 0f; height < camera.HalfViewAtUnitDepth.Y * depth + 1; height += 0.25f)
        {
            label.Node.Position = new Vector3(left, height, depth);
            // A single step follows the move, so a placement that lagged a frame behind would show
            // up here.
            stage.Step();
            var drawn = painter.Paint(stage.Runtime.Ui).Vertices.Where(vertex => vertex.Fill >> 24 > 0).ToList();
            Assert.DoesNotContain(drawn, vertex => shield.Contains(vertex.Position));
            Assert.Equal(label.Node.Require<WorldCanvas>().Shown > 0, drawn.Count > 0);
        }
    }

    [Fact]
    public void A_label_in_the_world_shrinks_with_distance_but_does_not_grow_as_the_camera_moves_in_past_its_nearest()
    {
        stage.Add(new Camera { TextNearest = 20 });
        var label = WorldText("Hunt this way");
        Scene.Add(label.Node);
        var widths = new List<float>();
        foreach (var depth in (float[])[40, 20, 10, 5])
        {
            label.Node.Position = new Vector3(0, 0, depth);
            stage.Step();
            widths.Add(label.Node.Require<WorldCanvas>().ScreenArea.Width);
        }

        // Halving the depth from 40 to 20 doubles the width; nearer than TextNearest, at 10 and 5,
        // it stays as it was at 20.
        Assert.Equal(widths[0] * 2, widths[1], 0.01f);
        Assert.All(widths.Skip(2), width => Assert.Equal(widths[1], width, 0.01f));
    }

    static void Show(Node content) => Scene.Add(ScreenCanvas("Canvas", 0, content));
}
