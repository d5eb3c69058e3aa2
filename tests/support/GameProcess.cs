/*
 * Runs the game or the playtest tool as a separate dotnet process and hands back its exit code and
 * all that it printed. Both output streams are read from the start; WaitForExit collects them, and
 * Dispose ends a process that is still running.
 */
using System.Diagnostics;
using System.Reflection;
using Pellovan.Desktop;
using Pellovan.Playtest;

namespace Pellovan.Tests;

/// <summary>The real executable, on the virtual display and in silence.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    /// <param name="variables">Changes to the environment, each as NAME=value.</param>
    public GameProcess(string[] arguments, params string[] variables) : this(typeof(Photographer).Assembly, arguments, variables)
    {
    }

    GameProcess(Assembly program, string[] arguments, string[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = VirtualDisplay.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // With this set, a desktop's own Wayland session could be chosen over the virtual display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Split at the first "=" only, so A=b=c sets A to "b=c"; an entry without "=" throws.
        // Applied last, so a caller can override DISPLAY.
        foreach (var variable in variables.Select(text => text.Split('=', 2)))
        {
            start.Environment[variable[0]] = variable[1];
        }
        // Reading must begin before the wait, as a process blocks once a pipe that nobody reads is
        // full.
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>The playtest tool in the game's place.</summary>
    public static GameProcess Playtest(params string[] arguments) => new(typeof(Bot).Assembly, arguments, []);

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not exit.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate()
    {
        // Process.Kill would send SIGKILL on Unix, which a program cannot handle. This waits for
        // the kill command, not for the game to end.
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
