/*
 * Checks local reminders and haptic pulses against a simulated device and clock. Pausing the
 * runtime plays the part of minimising the game: it schedules reminders, and resuming cancels
 * them. Settings are changed through the save, which the controllers consult before they act.
 */
using static Pellovan.Game.Core.GameSettings;

namespace Pellovan.Tests.Game;

public sealed class DeviceTests
{
    [Fact]
    public void Minimising_schedules_two_evening_reminders_and_coming_back_cancels_what_is_left()
    {
        List<string> shown = [];
        using var stage = new ServicesStage(
            configure: options => options with { Notify = (title, text) => shown.Add($"{title}: {text}") }).Load();
        var device = stage.Services.Notifications;
        // The last day of a month, so the reminders, one and three days later at 18:00, must carry
        // over into February.
        stage.Clock.Now = new(2030, 1, 31, 10, 0, 0, TimeSpan.Zero);
        stage.Runtime.SetPaused(true);
        Assert.Equal(
            [new(2030, 2, 1, 18, 0, 0), new DateTime(2030, 2, 3, 18, 0, 0)],
            device.Scheduled.Select(note => note.FireTime.DateTime));

        // From 10:00, 31 hours lead to 17:00 on the next day, an hour too early. One hour more
        // delivers the first reminder, and another must not repeat it.
        foreach (var (hours, count) in new[] { (31, 0), (1, 1), (1, 1) })
        {
            stage.Clock.Advance(TimeSpan.FromHours(hours));
            device.DeliverDue();
            Assert.Equal(count, shown.Count);
        }
        Assert.StartsWith("Pellovan: Danger looms!", shown[0]);

        // The second reminder is still waiting here, so the empty list shows that coming back
        // cancelled it.
        stage.Runtime.SetPaused(false);
        Assert.Empty(device.Scheduled);
    }

    [Fact]
    public void With_notifications_off_nothing_is_asked_or_scheduled_until_they_are_switched_on()
    {
        using var stage = new ServicesStage().Load();
        stage.Save.UpdatePlayerSettings(GameSettingType.IsNotificationEnabled, 0);
        stage.Runtime.SetPaused(true);
        Assert.Empty(stage.Services.Notifications.Scheduled);

        stage.Restart();
        // A start with the setting off must not ask for permission.
        Assert.Equal(PermissionStatus.NotAsked, stage.Load().Services.Notifications.Permission);

        List<bool> answers = [];
        stage.Save.UpdatePlayerSettings(GameSettingType.IsNotificationEnabled, 1);
        // Asks twice, but only the first request is answered, so answers holds a single true.
        for (var request = 0; request < 2; request++)
        {
            LocalNotificationController.Instance.RequestAuthorization(answers.Add);
            stage.Step(2);
        }
        stage.Runtime.SetPaused(true);
        Assert.Equal([true], answers);
        Assert.Equal(2, stage.Services.Notifications.Scheduled.Count);
    }

    [Fact]
    public void Pulses_reach_the_device_only_while_haptics_are_on()
    {
        using var stage = new SaveStage();
        var motor = Motor.Install();
        // The second round, with haptics off, makes the same three calls and must add no pulses.
        foreach (var setting in new[] { 1, 0 })
        {
            stage.Save.UpdatePlayerSettings(GameSettingType.IsHapticEnabled, setting);
            VibrationsController.VibrateTiny();
            VibrationsController.VibrateMedium();
            VibrationsController.VibrateVictory();
        }
        Assert.Equal(["15 ms", "100 ms", "peek"], motor.Pulses);
    }
}
