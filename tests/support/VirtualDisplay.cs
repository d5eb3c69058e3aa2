using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Pellovan.Desktop;
using Pellovan.Desktop.Window;

namespace Pellovan.Tests;

/// <summary>
/// An X server of the tests' own, which is also this process's display. It starts on first use and ends with the
/// process. Where Xvfb or xdotool is missing, the tests that need them fail.
/// </summary>
public static class VirtualDisplay
{
    static readonly Lazy<string> name = new(Start);

    // Held so that its input stays open.
    static Process? server;

    public static string Name => name.Value;

    public static Photographer OpenPhotographer() => Open(() => new Photographer());

    public static GameWindow OpenWindow(int width, int height) => Open(() => new GameWindow(width, height));

    /// <summary>Runs xdotool on the display, and answers what it printed.</summary>
    public static string Hand(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var hand = Process.Start(start)!;
        var finished = hand.WaitForExit(TimeSpan.FromMinutes(1));
        hand.Kill();
        Assert.True(finished && hand.ExitCode == 0, $"xdotool failed: {commands}");
        return hand.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits for the game's window to show, and answers its id.</summary>
    public static string FindWindow() => Hand("search --sync --onlyvisible --name ^Pellovan$");

    static T Open<T>(Func<T> open)
    {
        _ = Name;
        return open();
    }

    static string Start()
    {
        // Xvfb picks a free display and prints its number. The shell ends it when its input closes, however this process ends.
        const string Script = "Xvfb -displayfd 1 -screen 0 1400x1000x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";
        server = Process.Start(new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        var display = ":" + (server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("Xvfb did not start; ./test.sh installs it."));
        SetNativeVariable("DISPLAY", display);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11");
        return display;
    }

    /// <summary>.NET keeps a copy of the environment, which native libraries do not see.</summary>
    static void SetNativeVariable(string variable, string value) =>
        Assert.Equal(0, setenv(Encoding.UTF8.GetBytes(variable + '\0'), Encoding.UTF8.GetBytes(value + '\0'), overwrite: 1));

    [DllImport("libc")]
    static extern int setenv(byte[] name, byte[] value, int overwrite);
}
