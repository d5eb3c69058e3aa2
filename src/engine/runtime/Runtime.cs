using System.Collections.Concurrent;
using Pellovan.Engine.Animation;
using Pellovan.Engine.Graphics;
using Pellovan.Engine.Navigation;
using Pellovan.Engine.Physics;
using Pellovan.Engine.Sight;

namespace Pellovan.Engine;

/// <summary>One running game. A process has one at a time; the host makes it, loads a scene and steps it.</summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    const int MostPostedAFrame = 256;

    readonly ConcurrentQueue<Action> posted = new();

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        Saves = new SaveStore(options.SaveFiles ?? options.DataFolder, options.SaveCatalogue);
        options.DataFolder.Taken += Saves.WriteAllAgain;
        Preferences = new Preferences(Saves);
        options.Audio?.IsSuspended = false;
        Time.Reset();
        Chance.Reset(options.Seed);
        PerGame.ResetAll();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }
    public SaveStore Saves { get; }
    public Preferences Preferences { get; }
    public UiSystem Ui { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public Vector2 ScreenSize { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; internal set; }

    /// <summary>Called at the point in each frame where a host with a window draws.</summary>
    public Action? Draw { get; set; }

    public AnimationSystem Animation { get; } = new();

    public GraphicsSystem Graphics { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal CameraSystem Cameras { get; } = new();

    internal PhysicsSystem Physics { get; } = new();

    internal NavSystem Navigation { get; } = new();

    internal SceneHost Scenes { get; } = new();

    /// <summary>Runs an action on the main thread at the start of a later frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds)
    {
        (Options.Clock as FrameClock)?.Advance(TimeSpan.FromSeconds(seconds));
        Time.BeginFrame(seconds);

        Ui.UpdateLayout();
        Ui.Pointers.Deliver();
        Keyboard.BeginFrame();
        RunPosted();
        Scenes.AdvanceLoad();
        Lifecycle.StartPending();

        while (Time.TakeFixedStep())
        {
            Lifecycle.FixedUpdates.Call(static component => component.OnFixedUpdate());
            Physics.Step();
        }
        Physics.Interpolate();

        Lifecycle.Updates.Call(static component => component.OnUpdate());
        Routines.Resume(FramePoint.Routines);
        Tweens.Advance();

        Animation.Step();

        Navigation.Crowd.Step(Time.Delta);

        Lifecycle.LateUpdates.Call(static component => component.OnLateUpdate());
        Cameras.Advance();
        Lifecycle.AfterCameras.Call(static component => component.OnAfterCameras());

        Ui.PlaceOverWorld();
        Draw?.Invoke();
        Routines.Resume(FramePoint.EndOfFrame);
        Lifecycle.DestroyPending();
    }

    /// <summary>Sends the application to the background or brings it back. The host does not step a paused game.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Options.Audio?.IsSuspended = paused;
            Lifecycle.PauseListeners.Call(listener => listener.OnAppPause(paused));
        }
    }

    /// <summary>Ends the game in good order: it is paused, told to quit and taken down.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        SetPaused(true);
        Lifecycle.QuitListeners.Call(static listener => listener.OnAppQuit());
        Saves.RetryFailedWrites();
        Options.DataFolder.Taken -= Saves.WriteAllAgain;
        Scenes.Loaded.DestroyNow();
        Scenes.Persistent.DestroyNow();
        Physics.Dispose();
        Sightline.Forget();
        current = null;
    }

    void RunPosted()
    {
        // A chain of answers, each asking the next service, runs through in one frame; a chain that never ends is
        // cut off and goes on in the next.
        for (var delivered = 0; delivered < MostPostedAFrame && posted.TryDequeue(out var action); delivered++)
        {
            Guard.Run(action);
        }
    }
}
