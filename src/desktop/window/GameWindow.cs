using SDL;
using static SDL.SDL3;

namespace Pellovan.Desktop.Window;

/// <summary>Why no window can be opened, as one sentence for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>A resizable window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Pellovan";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool isHidden = false)
    {
        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for Wayland where there is none prints a confusing error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        }

        // With no display, SDL falls back on a driver whose windows nobody can see.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw Fail("Pellovan needs a display, and could not open one.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw Fail("Pellovan needs OpenGL 3.3, which this display's graphics driver does not offer.");
        }

        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>In pixels, and never less than one each way.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    internal GL Gl { get; }

    public static void OpenWebPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose()
    {
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void Present() => SDL_GL_SwapWindow(window);

    /// <summary>A mouse position as a screen point: in pixels, from the bottom left.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Size.Y - y * density);
    }

    WindowException Fail(string message)
    {
        Log.Warning($"{message} {SDL_GetError()}");
        Dispose();
        return new WindowException(message);
    }
}
