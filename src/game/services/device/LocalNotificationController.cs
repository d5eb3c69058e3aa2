/*
 * Asks for permission to notify, then plans evening reminders while the player is away. Init
 * starts the AskPermission routine, which registers the channel and sets initialized once
 * permission is granted. From then on OnAppPause schedules both reminders when the game is paused
 * and cancels them when it resumes. The answer to the request is written back to the player's
 * setting, which both the request and the scheduling consult.
 */
namespace Pellovan.Game.Services;

/// <summary>Schedules two reminders when the game goes to the background, and cancels them when it comes back.</summary>
public sealed class LocalNotificationController : Singleton<LocalNotificationController>, IPauseListener
{
    const string Title = "Pellovan";
    const string NextEveningText = "Danger looms! 🦖 Defend your tribe and secure their feast! 🔥";
    const string ThirdEveningText = "Your tribe is hungry! 🦖 Grab your spear and hunt some dinos! 🍖\uFE0F";
    const int EveningHour = 18;
    const int FirstWakingHour = 8;
    const int LastWakingHour = 22;

    static readonly NotificationChannel Channel =
        new("Main", "Default Channel", "Generic notifications", new("Main", "Main notifications"), Importance: 3);

    bool initialized;

    /// <summary>The last answer to the request for permission.</summary>
    public bool notificationsEnabled { get; private set; } = true;

    static INotifications Device => PlatformServices.Current.Notifications;
    static float Setting => SaveDataController.Instance.GetPlayerSetting(GameSettings.GameSettingType.IsNotificationEnabled);

    public void Init()
    {
        Log.Info("RequestNotification");
        RequestAuthorization(null);
    }

    /// <param name="granted">Not called while the setting is off, nor when permission had been granted before.</param>
    public void RequestAuthorization(Action<bool>? granted) => StartRoutine(AskPermission(granted));

    public bool IsInitialized() => initialized;

    public void OnAppPause(bool paused)
    {
        // Until initialized is set the channel is not registered, and without the save the setting
        // cannot be read, so neither branch below may run.
        if (!initialized || SaveDataController.InstanceOrNull is null)
        {
            return;
        }

        if (!paused)
        {
            // Done whatever the setting says, so reminders planned before it was switched off go
            // as well.
            ClearNotifications();
        }
        else if (Setting == 1)
        {
            ScheduleNotifications();
        }
    }

    public void ScheduleNotifications()
    {
        Log.Info("ScheduleNotification");
        ScheduleNotification(NextEveningText, CalculateEveningTimeSeconds());
        ScheduleNotification(ThirdEveningText, CalculateEveningTimeInThreeDays());
    }

    public void ClearNotifications() => Device.CancelAll();

    /// <param name="delay">In seconds.</param>
    public void ScheduleNotification(string message, int delay) =>
        Device.Schedule(new(Title, message, Time.Clock.GetLocalNow().AddSeconds(delay), Channel.Id, AutoCancel: true));

    public static int CalculateEveningTimeSeconds() => SecondsUntil(daysAhead: 1, EveningHour);

    public static int CalculateEveningTimeInThreeDays() => SecondsUntil(daysAhead: 3, EveningHour);

    /// <summary>Moves a delay that would end at night to the next morning.</summary>
    public static int CalculateDelayConsideringNightTime(int seconds) =>
        Time.Clock.GetLocalNow().AddSeconds(seconds).Hour is >= FirstWakingHour and <= LastWakingHour
            ? seconds
            : SecondsUntil(daysAhead: 1, FirstWakingHour);

    protected override void OnAwake() => RegisterInstance();

    static int SecondsUntil(int daysAhead, int hour)
    {
        var now = Time.Clock.GetLocalNow();
        var target = now.Date.AddDays(daysAhead).AddHours(hour);
        // Taking the offset that holds at the target keeps the hour right across a daylight saving
        // change. At 20:00, one day ahead at 18 gives 22 hours, or 79200 seconds; three days ahead
        // gives 70 hours, or 252000.
        return (int)(new DateTimeOffset(target, Time.Clock.LocalTimeZone.GetUtcOffset(target)) - now).TotalSeconds;
    }

    IEnumerator<Wait> AskPermission(Action<bool>? granted)
    {
        // A denial below stores 0, so later calls stop here, without calling granted, until the
        // setting is switched on again.
        if (Setting == 0)
        {
            yield break;
        }

        Device.RequestPermission();
        // The answer may take many frames, so the routine looks it up once a frame and does not
        // block the game.
        while (Device.Permission == PermissionStatus.Pending)
        {
            yield return Wait.NextFrame;
        }

        notificationsEnabled = Device.Permission == PermissionStatus.Allowed;
        Log.Info(notificationsEnabled ? "Notification permission granted." : "Notification permission denied.");
        SaveDataController.Instance.UpdatePlayerSettings(
            GameSettings.GameSettingType.IsNotificationEnabled, notificationsEnabled ? 1 : 0);
        if (!notificationsEnabled)
        {
            // Turns OnAppPause off again when a permission granted earlier has since been
            // withdrawn.
            initialized = false;
            Log.Info("Notifications are disabled. Please enable them in settings to stay updated.");
            granted?.Invoke(false);
        }
        else if (!initialized)
        {
            // The channel goes first, since initialized lets OnAppPause schedule on it.
            Device.RegisterChannel(Channel);
            initialized = true;
            granted?.Invoke(true);
        }
    }
}
