/*
 * Checks how presses, drags, scrolling and steering reach the controls. Two canvases are stacked:
 * the screens on top, and under them a stick whose area fills the whole canvas. A press that the
 * upper canvas lets through therefore shows up as a stick press, which the tests count beside
 * button clicks. Pointer input is sent first and its effect read after a stage step.
 */
using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    readonly TestStage stage = new();
    readonly Stick stick = new();
    readonly Node screens = ScreenCanvas("Screens", 1);
    /// <summary>
    /// Shared by the buttons from NewButton, so it totals their clicks within one test.
    /// </summary>
    int clicks;

    public PointerTests()
    {
        Scene.Add(screens);
        Scene.Add(ScreenCanvas("Stick", 0, Group("Area").Stretch().With(stick, new StickArea())));
    }

    UiSystem Ui => stage.Runtime.Ui;

    PointerRouter Pointers => Ui.Pointers;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Twenty_clicks_within_one_frame_all_arrive()
    {
        var button = NewButton();
        screens.Holding(button);
        for (var click = 0; click < 20; click++)
        {
            Pointers.Click(button.Rect.ScreenPoint);
        }

        stage.Step();
        Assert.Equal((20, 0), (clicks, stick.Presses));
    }

    [Fact]
    public void A_button_is_not_clicked_when_covered_forbidden_shrunk_away_or_let_go_elsewhere()
    {
        var button = NewButton();
        var (sheet, dim) = (Sheet("Sheet", button), Dim());
        screens.Holding(sheet, dim);
        var point = button.Rect.ScreenPoint;
        // The dim lies over the button, so there is no point at which to click it, and the click
        // that follows is swallowed rather than passed to the stick.
        Assert.Null(Ui.FindClickPoint(button.Node));
        Click(point);

        dim.SetActive(false);
        Assert.Equal(point, Ui.FindClickPoint(button.Node));
        Pointers.Press(point);
        // Letting go away from the button makes no click, and the press stays with the button, so
        // the stick under the release point gets nothing.
        Pointers.Release(Vector2.Zero);
        stage.Step();

        sheet.Require<CanvasGroup>().Interactable = false;
        Assert.Equal(ControlState.Disabled, button.State);
        Click(point);
        // A disabled button still blocks the pointer; were it let through, the stick would count a
        // press.
        Assert.Equal((0, 0), (clicks, stick.Presses));

        // At zero scale nothing is left to hit, so this click falls through to the stick.
        sheet.LocalScale = Vector3.Zero;
        Click(point);
        Assert.Equal((0, 1), (clicks, stick.Presses));
    }

    [Fact]
    public void A_shaped_image_is_hit_only_where_it_is_solid()
    {
        var island = Icon(new ShapeSprite(new ShapeLayer(Shape.Circle(30, 30, 10), Color.White)), 1000);
        island.HitsByShape = true;
        screens.Holding(island.Node.With(new PushButton()));

        // The circle lies off the middle of the icon, so the middle hits nothing, and
        // FindClickPoint has to look for a solid spot instead of returning the centre.
        Assert.Null(Ui.ClickTargetAt(island.Rect.ScreenPoint));
        Assert.InRange(Vector2.Distance(Ui.FindClickPoint(island.Node)!.Value, new Vector2(790, 510)), 0, 50);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_and_glides_to_the_end_without_a_click()
    {
        var buttons = Enumerable.Range(0, 6).Select(_ => NewButton()).ToList();
        var list = ScrollList(0, buttons).Sized(400, 300);
        screens.Holding(list);
        // With game time stopped, the list must still scroll and glide, so it can't depend on
        // scaled time.
        Time.Scale = 0;
        Assert.Null(Ui.FindClickPoint(buttons[5].Node));

        var point = buttons[2].Rect.ScreenPoint;
        Pointers.Press(point);
        for (var frame = 1; frame <= 3; frame++)
        {
            Pointers.Move(point + new Vector2(0, 25 * frame));
            stage.Step();
        }

        // The position is 1 at the top and 0 at the end. Dragging up 75 pixels over three frames
        // reaches the half, and the glide after release covers the rest.
        Assert.Equal(0.5f, list.VerticalNormalizedPosition, 0.01f);
        Pointers.Release(point + new Vector2(0, 75));
        stage.Run(1);
        Assert.Equal((0, 0), (list.VerticalNormalizedPosition, clicks));
        // The last button had no click point while it was scrolled out of view; at the end of the
        // list it has one.
        Assert.NotNull(Ui.FindClickPoint(buttons[5].Node));

        Pointers.Scroll(point, notches: 5);
        stage.Run(2);
        Assert.Equal(1, list.VerticalNormalizedPosition);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_bar_lets_it_through()
    {
        var (slider, bar) = (DragSlider(Theme.Blue, 472), Bar(Theme.Red, 400).Pin(Anchor.Top));
        screens.Holding(slider, bar);
        Pointers.Press(slider.Rect.ScreenPoint);
        Pointers.Move(slider.Rect.ScreenPoint + new Vector2(50, 200));
        Pointers.Release(Vector2.Zero);
        Click(bar.Rect.ScreenPoint);
        // Fifty pixels right of the middle gives 0.75; neither the height of the pointer nor the
        // far-off release changes that. The one stick press comes from the click on the bar, as
        // the slider kept its own.
        Assert.Equal((0.75f, 0, 1), (slider.Value, bar.Value, stick.Presses));
    }

    [Fact]
    public void The_keys_hold_the_stick_while_the_mouse_clicks_and_wait_behind_a_modal()
    {
        var (button, dim) = (NewButton(), Dim());
        screens.Holding(button, dim);
        Pointers.Steer(Vector2.UnitX);
        stage.Step();
        Assert.Null(stick.Pull);

        dim.SetActive(false);
        // Steer was called once, while the dim was up, and is not repeated: the direction is held
        // until the way is free.
        stage.Step();
        Click(button.Rect.ScreenPoint);
        Click(Vector2.One);
        // The single stick press covers the keys and the click at (1, 1) together, so a click on a
        // stick already held neither presses it again nor lets it go.
        Assert.Equal((1, 1, Vector2.UnitX), (clicks, stick.Presses, stick.Pull?.Normalized()));

        Pointers.Cancel();
        stage.Step();
        Assert.Null(stick.Pull);
    }

    Bralvik.Button NewButton() => WideButton(Theme.Green, "GO").OnClick(() => clicks++);

    /// <summary>
    /// Steps at once, so that each click is handled before the next line changes the screen or
    /// reads a count.
    /// </summary>
    void Click(Vector2 point)
    {
        Pointers.Click(point);
        stage.Step();
    }

    sealed class Stick : Component, IPressHandler, IDragHandler
    {
        Vector2 centre;

        public int Presses { get; private set; }

        /// <summary>
        /// Null while the stick is not held, zero from the press until the first drag, then the
        /// offset from where the press began.
        /// </summary>
        public Vector2? Pull { get; private set; }

        public void OnPointerDown(PointerEvent pointerEvent) =>
            (centre, Pull, Presses) = (pointerEvent.Position, Vector2.Zero, Presses + 1);

        public void OnPointerDrag(PointerEvent pointerEvent) => Pull = pointerEvent.Position - centre;

        public void OnPointerUp(PointerEvent pointerEvent) => Pull = null;
    }
}
