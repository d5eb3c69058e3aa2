/*
 * Sends real mouse, keyboard and window commands to an open window and checks what reaches the
 * game. The constructor ties the window to a stage through a host and runs one frame; each test
 * then issues commands and calls RunUntil, which pumps host frames until the effect shows or the
 * limit is reached.
 */
using Pellovan.Desktop.Window;

namespace Pellovan.Tests.Desktop;

public sealed class WindowInputTests : IDisposable
{
    const int PatientFrames = 600;

    readonly TestStage stage = new();
    readonly GameWindow window = VirtualDisplay.OpenWindow(400, 300);
    readonly GameHost host;
    readonly Node canvas;
    readonly string id = VirtualDisplay.FindWindow();

    public WindowInputTests()
    {
        host = new GameHost(window, stage.Runtime);
        canvas = stage.Add(new Canvas()).Node;
        host.RunFrame();
    }

    public void Dispose()
    {
        window.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void Twenty_clicks_within_one_frame_all_count_where_they_were_made()
    {
        var (top, bottom) = (0, 0);
        AddHalf(0.5f).Add(new PushButton()).Clicked.Add(() => top++);
        AddHalf(0).Add(new PushButton()).Clicked.Add(() => bottom++);

        // Twenty left clicks and one of button 3 land in the upper half, then one left click in
        // the lower. Waiting for the last means that the earlier ones have been handled, and a
        // count of 20 shows that button 3 was ignored.
        VirtualDisplay.Hand(
            $"mousemove --window {id} 200 40 click --repeat 20 --delay 0 1 click 3 mousemove --window {id} 200 260 click 1");
        RunUntil(() => bottom > 0);

        Assert.Equal((20, 1), (top, bottom));
    }

    [Fact]
    public void Held_keys_drag_the_stick_until_the_focus_is_lost()
    {
        var stick = AddHalf(0).With(new StickArea()).Add(new Stick());

        VirtualDisplay.Hand($"windowfocus --sync {id} keydown d keydown Up");
        RunUntil(() => stick.Pull is { X: > 0, Y: > 0 });
        VirtualDisplay.Hand("keyup Up");
        RunUntil(() => stick.Pull is { X: > 0, Y: 0 });
        // Hiding the window takes the focus away while d is still down, so no key release can
        // explain the stick letting go.
        VirtualDisplay.Hand($"windowunmap --sync {id}");
        try
        {
            RunUntil(() => stick.Pull is null || stage.Runtime.IsPaused);
            // The wait may end on the pause alone; one more step lets the release reach the stick.
            stage.Step();
            Assert.Null(stick.Pull);
        }
        finally
        {
            // Releases the key on the display even if the test fails, so that it does not stay
            // held.
            VirtualDisplay.Hand("keyup d");
        }
    }

    [Fact]
    public void The_game_follows_the_window_down_to_almost_nothing()
    {
        stage.Add(new Camera());
        VirtualDisplay.Hand($"windowsize --sync {id} 1 2");
        RunUntil(() => App.ScreenSize == new Vector2(1, 2));
    }

    /// <summary>
    /// Covers the full width and half the height, measured from the bottom: 0.5 gives the upper
    /// half, 0 the lower.
    /// </summary>
    Node AddHalf(float bottom) =>
        canvas.AddChild("Half").With(new UiRect { AnchorMin = new(0, bottom), AnchorMax = new(1, bottom + 0.5f) });

    void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; frame < PatientFrames && !condition(); frame++)
        {
            host.RunFrame();
        }
        Assert.True(condition());
    }

    /// <summary>
    /// Records the drag as an offset from where the press began. Pull stays null until the first
    /// drag after a press, and a release makes it null again.
    /// </summary>
    sealed class Stick : Component, IPressHandler, IDragHandler
    {
        Vector2 start;

        public Vector2? Pull { get; private set; }

        public void OnPointerDown(PointerEvent pointerEvent) => start = pointerEvent.Position;

        public void OnPointerDrag(PointerEvent pointerEvent) => Pull = pointerEvent.Position - start;

        public void OnPointerUp(PointerEvent pointerEvent) => Pull = null;
    }
}
