/*
 * Turns the window's SDL events into pointer, key and pause calls on the runtime. Pump, called
 * once a frame before the game steps, drains the event queue through Handle and then passes on the
 * window's size. The steering keys that are down are kept between frames, and each change to them
 * sends a freshly summed direction. Closing the window only sets a flag, which the host reads.
 */
using SDL;
using static SDL.SDL3;

namespace Pellovan.Desktop.Window;

/// <summary>Makes the desktop the game's device: the mouse is the finger, and held keys are a thumb on the joystick.</summary>
sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    const int PausedWaitMilliseconds = 100;

    // By place on the keyboard, not by letter, so that the cluster is the same on every layout.
    static readonly Dictionary<SDL_Scancode, Vector2> SteeringKeys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_W] = Vector2.UnitY,
        [SDL_Scancode.SDL_SCANCODE_A] = -Vector2.UnitX,
        [SDL_Scancode.SDL_SCANCODE_S] = -Vector2.UnitY,
        [SDL_Scancode.SDL_SCANCODE_D] = Vector2.UnitX,
        [SDL_Scancode.SDL_SCANCODE_UP] = Vector2.UnitY,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = -Vector2.UnitX,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = -Vector2.UnitY,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Vector2.UnitX,
    };

    readonly HashSet<SDL_Scancode> heldKeys = [];

    PointerRouter Pointers => runtime.Ui.Pointers;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Hands over everything that has happened, in order, so that a click shorter than a frame is not lost.</summary>
    public void Pump()
    {
        if (runtime.IsPaused)
        {
            // While paused the game takes no steps, so the loop sleeps here instead of spinning.
            // Passing null leaves the event that ends the wait in the queue, for the loop below to
            // handle.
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
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointers.Scroll(window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SteeringKeys.ContainsKey(happened.key.scancode):
                // Key repeats land here too, but a set holds each key once, so they leave the
                // direction as it was.
                heldKeys.Add(happened.key.scancode);
                Steer();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.scancode == SDL_Scancode.SDL_SCANCODE_SPACE && !happened.key.repeat:
                runtime.Keyboard.Press(Key.Space);
                break;
            // The guard itself removes the key. For one that is not held, such as after LetGo, it
            // fails and nothing is steered.
            case SDL_EventType.SDL_EVENT_KEY_UP when heldKeys.Remove(happened.key.scancode):
                Steer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                LetGo();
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

    void Steer()
    {
        var direction = Vector2.Zero;
        foreach (var key in heldKeys)
        {
            direction += SteeringKeys[key];
        }
        // Clamped on each axis, so W with Up gives (0, 1) and not (0, 2), while W with D stays (1,
        // 1). Opposite keys cancel out.
        Pointers.Steer(Vector2.Clamp(direction, -Vector2.One, Vector2.One));
    }

    /// <summary>
    /// Without this, a key let go while the window is out of use could go on counting as held.
    /// </summary>
    void LetGo()
    {
        heldKeys.Clear();
        Pointers.Cancel();
    }
}
