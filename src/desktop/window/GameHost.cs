using System.Diagnostics;
using Pellovan.Desktop.Rendering;

namespace Pellovan.Desktop.Window;

/// <summary>Plays a game in a window, in real time.</summary>
public sealed class GameHost
{
    readonly Runtime runtime;
    readonly WindowEvents events;
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame;
    TimeSpan nextFrameDue;

    public GameHost(GameWindow window, Runtime runtime)
    {
        this.runtime = runtime;
        events = new WindowEvents(window, runtime);
        var renderer = new FrameRenderer(new Device(window.Gl));
        runtime.Draw = () =>
        {
            Guard.Run(renderer, static renderer => renderer.Draw(new Surface(0, (int)App.ScreenSize.X, (int)App.ScreenSize.Y)));
            window.Present();
            Guard.Run(renderer, static renderer => renderer.WorkAhead());
        };
    }

    /// <summary>Whether the player has closed the window, or the game has asked to end.</summary>
    public bool IsOver => events.IsCloseRequested || runtime.IsQuitRequested;

    /// <summary>Takes the input and plays one frame, unless the window is minimised.</summary>
    public void RunFrame()
    {
        WaitUntilDue();
        var wasPaused = runtime.IsPaused;
        events.Pump();
        var now = clock.Elapsed;
        if (!wasPaused && !runtime.IsPaused)
        {
            runtime.Step((float)(now - lastFrame).TotalSeconds);
        }
        lastFrame = now;
    }

    /// <summary>Holds the target frame rate where the display's own pace is faster or missing.</summary>
    void WaitUntilDue()
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(runtime.TargetFrameRate, 1));
        var early = nextFrameDue - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }

        // A late frame is not made up for by hurrying the next ones.
        nextFrameDue = (early < -period ? clock.Elapsed : nextFrameDue) + period;
    }
}
