/*
 * Drives the developer console by taps, as a player would, and checks what its buttons do to the
 * running game and to the save on disk. Opening it takes a setting, five taps in the corner and a
 * tap on the toggle button, which Open does in that order. God mode and clearing both touch the
 * save, so those tests restart the game or read the file to see what lasted.
 */
using BralDeveloperConsole;

namespace Pellovan.Tests.Game;

public sealed class ConsoleTests : IDisposable
{
    const string Enabled = """{ "developerConsole": true }""";

    readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Looked up on each use, since a restart builds the scene again and a kept reference would
    /// point to the old one.
    /// </summary>
    static BralDeveloperConsoleUnlocker Unlocker => Scene.Require<BralDeveloperConsoleUnlocker>();
    static BralDeveloperConsolePanelView View => Scene.Require<BralDeveloperConsolePanelView>();

    (int, int) Levels =>
        (game.Save.GetLevelOfUpgrade(UpgradeType.Equipment_Damage), game.Save.GetLevelOfUpgrade(UpgradeType.Armory_Health));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_five_rapid_taps_unlock_it_and_only_when_it_is_enabled()
    {
        // One tap more than needed, but the setting is missing, so the console stays locked.
        TapCorner(times: 6);
        Assert.False(Unlocker.IsUnlocked());

        game.RestartWithSettings(Enabled);
        TapCorner(times: 4);
        // Adds to the 0.3 seconds that already follow each tap. The longer gap breaks the series,
        // so four and four taps do not add up, and one more tap completes the second series.
        game.Run(0.5f);
        TapCorner(times: 4);
        Assert.False(Unlocker.IsUnlocked());
        TapCorner(times: 1);
        Assert.True(Unlocker.IsUnlocked());
    }

    [Fact]
    public void God_mode_is_undone_by_its_box_and_by_quitting_with_the_console_closed()
    {
        Open();
        // Switches on, off and on again, so god mode is still active when the console is closed
        // and the game restarts.
        foreach (var (level, speed) in new[] { (51, 15), (1, 6), (51, 15) })
        {
            game.Runtime.Ui.Pointers.Click(View.Node.RequireInChildren<Toggle>().Rect.ScreenPoint);
            game.Step(2);
            Assert.Equal(((level, level), speed), (Levels, game.Player.playerController.playerSpeed));
        }

        game.Tap(View.closeButton);
        game.Restart();
        Assert.Equal((1, 1), Levels);
    }

    [Fact]
    public void God_mode_never_reaches_the_file_so_that_no_kill_can_keep_it()
    {
        Open();
        game.Runtime.Ui.Pointers.Click(View.Node.RequireInChildren<Toggle>().Rect.ScreenPoint);
        game.Step(2);
        // Buys one real level at no cost while god mode is on. The game then shows 52 and 51, but
        // the file must hold 2 and 1, the levels without the 50 that god mode adds.
        PanelController.Instance.OnUpgradeButtonPress(UpgradeType.Equipment_Damage, 0, CurrencyType.Meat);

        // Reads the folder through a store of its own, so the result comes from the file and not
        // from the running game's memory.
        var saved = new SaveStore(game.Folder).Load("PlayerSaveData", new SaveDataController.PlayerSaveData()).upgradeDatas;
        Assert.Equal((52, 51), Levels);
        Assert.Equal(
            (2, 1),
            (saved.Single(up => up.upgradeType == UpgradeType.Equipment_Damage).level,
                saved.Single(up => up.upgradeType == UpgradeType.Armory_Health).level));
    }

    [Fact]
    public void A_cleared_save_stays_cleared_but_for_what_was_bought()
    {
        Open();
        Press<AddMoneyButtonAction>();
        Assert.Equal(1000, game.Saved(CurrencyType.Meat));
        // Leaves god mode on, so the clearing also has to cope with raised levels.
        game.Runtime.Ui.Pointers.Click(View.Node.RequireInChildren<Toggle>().Rect.ScreenPoint);
        game.Save._PowerUpsSaveData.IncreasePowerUpLevel("PowerUpHealth");
        game.SetPlaytime(minutes: 60);
        App.Preferences.SetInt("HasReviewed", 1);

        Press<ClearSaveDataButtonAction>();
        Assert.True(game.Runtime.IsQuitRequested);
        // The version file is gone, while the file with the bought power-ups remains.
        Assert.Equal(
            [false, true], new[] { CompensationController.VersionFile, "PowerUps" }.Select(App.Saves.FileExists));
        // Quitting and starting again must not write the old state back.
        game.Restart();

        Assert.Equal((0, (1, 1)), (game.Saved(CurrencyType.Meat), Levels));
        // Allows a few seconds for the play time of the new run itself.
        Assert.InRange(PlayTimeTracker.Instance.totalPlaytimeInSeconds, 0, 5);
        Assert.False(App.Preferences.HasKey("HasReviewed"));
        Assert.Equal(1, game.Save._PowerUpsSaveData.GetPowerUpLevel("PowerUpHealth"));
    }

    [Fact]
    public void The_ad_test_screen_opens_and_closes()
    {
        Open();
        Press<OpenCreativeDebugger>();
        Assert.Contains("RewardedVideo", game.Ads.testScreenText.Text);
        game.Tap(game.Ads.testScreenCloseButton);
        Assert.False(game.Ads.testScreen.IsActive);
    }

    void TapCorner(int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            game.Runtime.Ui.Pointers.Click(new Vector2(20));
            game.Run(0.3f);
        }
    }

    /// <summary>
    /// Restarts the game, so anything a test sets up in the running game must come after this call.
    /// </summary>
    void Open()
    {
        game.RestartWithSettings(Enabled);
        TapCorner(times: 5);
        game.Tap(View.toggleButton);
    }

    void Press<T>() where T : ButtonBralDeveloperAction => game.Tap(Scene.Require<T>().Node.Require<PushButton>());
}
