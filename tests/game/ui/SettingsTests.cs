/*
 * Drives the settings panel by pointer and checks what reaches the save, the sound mixer, the
 * quality level, the reminder controller and the browser. Each test starts its own game, with
 * links caught in a list instead of opened. Open taps the cave's setting button, and it must be
 * called again after a restart before a control of the panel is tapped.
 */
using static Pellovan.Game.Core.GameSettings.GameSettingType;

namespace Pellovan.Tests.Game;

public sealed class SettingsTests : IDisposable
{
    readonly List<Uri> openedPages = [];
    readonly TestGame game;

    /// <summary>
    /// The list is a field initializer, so it exists before this body hands its Add to the game as
    /// the way to open a page.
    /// </summary>
    public SettingsTests() =>
        game = TestGame.Start(configure: options => options with { OpenWebPage = openedPages.Add });

    static SettingPanel Settings => PanelController.Instance.GetPanel<SettingPanel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_setting_is_saved_at_once_and_applied_again_at_the_next_start()
    {
        Open();
        game.Runtime.Ui.Pointers.Click(Settings.musicSlider.Rect.ScreenArea.At(new(0.01f, 0.5f)));
        game.Step();
        game.Runtime.Ui.Pointers.Click(Settings.soundsSlider.Rect.ScreenPoint);
        game.Step();
        game.Tap(Settings.hapticToggle.toggleButton);
        game.Tap(Settings.notificationToggle.toggleButton);
        game.Tap(Settings.performanceToggle.toggleButton);
        Assert.Equal(1, QualityLevels.Index);
        game.Tap(Settings.closeButton);
        Assert.True(game.CaveHud.IsOpen() && !Settings.IsOpen());

        game.Restart();
        // Read before the panel is opened again, so quality and volumes must have been applied by
        // the start itself and not by the panel.
        Assert.Equal(1, QualityLevels.Index);
        Assert.Equal((-50, -25), (Decibels(SoundController.MusicVolumeParameter), Decibels(SoundController.SoundsVolumeParameter)));
        Open();
        Assert.Equal([0, 0.5, 0, 0, 1], new[] { Music, Sound, IsHapticEnabled, IsNotificationEnabled, IsPerformanceEnabled }
            .Select(setting => Math.Round(game.Save.GetPlayerSetting(setting), 2)));
        Assert.Equal((false, false, true), (Settings.hapticToggle.isOn, Settings.notificationToggle.isOn, Settings.performanceToggle.isOn));
    }

    [Fact]
    public void Reminders_switched_on_again_ask_for_permission()
    {
        Open();
        game.Tap(Settings.notificationToggle.toggleButton);
        game.Restart();
        Assert.False(LocalNotificationController.Instance.IsInitialized());

        Open();
        game.Tap(Settings.notificationToggle.toggleButton);
        game.Step(2);
        Assert.True(LocalNotificationController.Instance.IsInitialized() && Settings.notificationToggle.isOn);
    }

    [Fact]
    public void Reminders_that_the_device_refuses_switch_themselves_off_again()
    {
        Open();
        game.Tap(Settings.notificationToggle.toggleButton);
        game.Restart();
        // Put in place after the restart and before the tap, so that switching reminders on meets
        // the refusal.
        PlatformServices.Current.Notifications = new RefusingDevice();

        Open();
        game.Tap(Settings.notificationToggle.toggleButton);
        Assert.Equal((false, 0), (Settings.notificationToggle.isOn, game.Save.GetPlayerSetting(IsNotificationEnabled)));
    }

    [Fact]
    public void The_privacy_button_is_there_only_when_it_has_an_address()
    {
        // The panel is not open yet, so the button's own switch is read and not whether it can be
        // seen.
        Assert.False(Settings.privacyPolicyButton.Node.ActiveSelf);

        game.RestartWithSettings("""{ "privacyPolicyUrl": "https://example.com/privacy-policy" }""");
        Open();
        game.Tap(Settings.privacyPolicyButton);
        Assert.Equal([new Uri("https://example.com/privacy-policy")], openedPages);
    }

    static float Decibels(string parameter) =>
        MathF.Round(SoundController.Instance.soundsAudioMixedGroup.Mixer.GetFloat(parameter));

    void Open() => game.Tap(game.CaveHud.SettingButton);

    /// <summary>
    /// Permission is Denied from the first read, and asking changes nothing. Registering a channel
    /// or scheduling a reminder fails the test, while cancelling and delivering are let through
    /// without effect.
    /// </summary>
    sealed class RefusingDevice : INotifications
    {
        public PermissionStatus Permission => PermissionStatus.Denied;
        public IReadOnlyList<Notification> Scheduled => [];

        public void RequestPermission() { }

        public void RegisterChannel(NotificationChannel channel) => Assert.Fail("Permission was refused.");

        public void Schedule(Notification notification) => Assert.Fail("Permission was refused.");

        public void CancelAll() { }

        public void DeliverDue() { }
    }
}
