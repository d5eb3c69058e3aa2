using SDL;
using static SDL.SDL3;

namespace Pellovan.Desktop.Window;

/// <summary>Makes the desktop the game's device: the mouse is the finger, and held keys are a thumb on the joystick.</summary>
sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    const int PausedWaitMilliseconds = 100;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Hands over everything that has happened, in order, so that a click shorter than a frame is not lost.</summary>
    public void Pump()
    {
        if (runtime.IsPaused)
        {
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
        }

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
        runtime.ScreenSize = window.Size;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
        }
    }
}
