/*
 * Starts the desktop game as a separate process and judges it from outside, by exit code, output,
 * window and the files it leaves. GameProcess runs it and VirtualDisplay moves the mouse, while
 * the log test works in process. Each case has its own temporary folder for data, deleted
 * afterwards. AssertRefused and AssertQuitsInGoodOrder hold the two endings a run may have.
 */
using Pellovan.Desktop;
using Pellovan.Playtest;

namespace Pellovan.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
    const int MostDrags = 150;

    readonly string folder = Directory.CreateTempSubdirectory("pellovan-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Cases that depend on no special environment set a variable called UNUSED. The others take
    /// away the display or report an old OpenGL version.
    /// </summary>
    [Theory]
    [InlineData("--fly", "UNUSED=", "--fly")]
    [InlineData("--size=0x720", "UNUSED=", "1280x720")]
    [InlineData("--size=wide", "UNUSED=", "1280x720")]
    [InlineData("--size=320x200", "DISPLAY=", "needs a display")]
    [InlineData("--size=320x200", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    public void A_bad_start_is_refused_in_one_sentence(string option, string variable, string expected) =>
        AssertRefused(["--data-dir", folder, option], expected, variable);

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "kept");
        // No folder can be created below a plain file, whatever rights the user has. The file must
        // come through unchanged.
        AssertRefused(["--data-dir", Path.Combine(file, "saves")], "cannot write");
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var game = new GameProcess([option], "DISPLAY=");
        var (exitCode, output, _) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_quits_in_good_order_when_terminated()
    {
        string[] arguments = ["--data-dir", folder, "--size", "320x200"];
        // An audio driver that does not exist must neither stop the game nor leave an error in its
        // log.
        using var first = new GameProcess(arguments, "SDL_AUDIO_DRIVER=missing");
        // Finding the window first makes sure that the first copy is up before the second tries
        // the same folder.
        Assert.Contains("320x200", VirtualDisplay.Hand($"getwindowgeometry {VirtualDisplay.FindWindow()}"));

        AssertRefused(arguments, "already running");

        first.Terminate();
        AssertQuitsInGoodOrder(first);
    }

    [Fact]
    public void The_player_can_be_dragged_out_of_the_cave_and_closing_the_window_quits_in_good_order()
    {
        // Worked out before the game starts, in a rehearsal with a window of the same size, since
        // the button cannot be asked for from outside.
        var decline = SkinOfferCloseButtonIn(new(320, 200));
        using var game = new GameProcess(["--data-dir", folder, "--size", "320x200"]);
        var id = VirtualDisplay.FindWindow();
        var preferences = Path.Combine(folder, "preferences.json");

        // Again and again, because a press on the loading screen takes hold of nothing.
        var drag = $"mousemove --window {id} 160 150 mousedown 1 sleep 0.2 mousemove --window {id} 160 100 sleep 1 mouseup 1";
        // Each round waits at least 1.7 seconds, so 150 rounds give a slow machine more than four
        // minutes before the test fails.
        for (var drags = 0; drags < MostDrags && !HasReachedTheMeadow(); drags++)
        {
            // First clicks the offer away, as it would catch the drag. The button's y is counted
            // from the bottom and the mouse's from the top, so 180 becomes 20 in a window 200
            // high.
            VirtualDisplay.Hand($"mousemove --window {id} {(int)decline.X} {200 - (int)decline.Y} click 1 sleep 0.5 {drag}");
        }
        Assert.True(HasReachedTheMeadow());
        WindowManager.Close(id);

        AssertQuitsInGoodOrder(game);
        Assert.Contains("PlayerSaveData", File.ReadAllText(Path.Combine(folder, "SaveFile.json")));

        // The key for the furthest zone turns up in the preferences once the player has got out,
        // which makes the file a sign of progress readable from outside.
        bool HasReachedTheMeadow() => File.Exists(preferences) && File.ReadAllText(preferences).Contains(IWorldDay.FurthestZoneKey);
    }

    [Fact]
    public void The_log_stays_bounded_and_ends_with_the_crash()
    {
        using var data = new DataFolder(folder);
        using var log = new LogFile(data);
        // Writes three million characters in all.
        for (var line = 0; line < 300; line++)
        {
            Log.Info(new string('x', 10_000));
        }

        // The exception is really thrown and caught, not just constructed, so that it carries a
        // stack trace naming this test.
        var told = log.ReportCrash(Assert.Throws<FormatException>(() => int.Parse("crash")));

        Assert.Contains(log.Location, told);
        var text = File.ReadAllText(log.Location);
        // The lower bound makes sure that trimming keeps a useful part of the log. The text is
        // plain ASCII, so characters can stand for bytes.
        Assert.InRange(text.Length, LogFile.MaxBytes / 4, LogFile.MaxBytes);
        Assert.Contains($"Pellovan {App.Version} crashed: System.FormatException", text);
        Assert.Contains(nameof(The_log_stays_bounded_and_ends_with_the_crash), text);
    }

    void AssertQuitsInGoodOrder(GameProcess game)
    {
        // Waiting comes first, because the log is complete only when the process has ended. Both
        // output streams must be empty.
        Assert.Equal((0, "", ""), game.WaitForExit());
        var log = File.ReadAllText(Path.Combine(folder, LogFile.Name));
        Assert.Contains("has quit", log);
        Assert.DoesNotContain("Error:", log);
    }

    static Vector2 SkinOfferCloseButtonIn(Vector2 window)
    {
        // Leaving this method disposes the stage, so the rehearsal is over before the real game
        // starts.
        using var rehearsal = new TestStage(EntryScene.Definition, configure: options => options with { ScreenSize = window });
        rehearsal.WaitForCave();
        rehearsal.Run(1);
        return Interruptions.CloseButton!.Rect.ScreenPoint;
    }

    static void AssertRefused(string[] arguments, string expected, params string[] variables)
    {
        using var game = new GameProcess(arguments, variables);
        var (exitCode, output, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        // Joins both streams and demands exactly one line that is not empty, so a stack trace or a
        // second message fails even if the expected words are there.
        Assert.Contains(expected, Assert.Single((output + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
