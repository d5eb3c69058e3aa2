/*
 * Wires up the developer console and the hidden button that unlocks it. If enabled, the controller
 * finds the unlocker, panel and action holder on or below its node, initialises them, and
 * subscribes to the unlock event. Enough quick taps raise that event, and the controller then has
 * the panel show its toggle button.
 */
namespace BralDeveloperConsole;

/// <summary>The hidden console for developers and testers. It does nothing at all unless it is enabled.</summary>
public sealed class BralDeveloperConsoleController : Singleton<BralDeveloperConsoleController>
{
    BralDeveloperConsolePanel panel = null!;

    public required bool ENABLED { get; init; }

    public BralDeveloperActionHolder actionHolder { get; private set; } = null!;

    /// <summary>
    /// Needs an enabled console whose OnAwake has run, since actionHolder is null before that. An
    /// action that isn't found counts as off.
    /// </summary>
    public bool GetToggleActionValue<T>() where T : ToggleBralDeveloperAction =>
        actionHolder.GetAction<T>()?.currentValue ?? false;

    public void OnUnlockOpen() => panel.OpenToggleButton();

    protected override void OnAwake()
    {
        if (!ENABLED)
        {
            return;
        }

        RegisterInstance();
        var unlocker = Node.Require<BralDeveloperConsoleUnlocker>();
        panel = Node.RequireInChildren<BralDeveloperConsolePanel>(includeInactive: true);
        actionHolder = Node.RequireInChildren<BralDeveloperActionHolder>(includeInactive: true);
        unlocker.Init();
        panel.Init();
        actionHolder.Init();
        unlocker.OnUnlockEvent.Add(OnUnlockOpen);
    }
}

/// <summary>Unlocks the console, for the rest of the run, after a run of rapid taps on a hidden button.</summary>
public sealed class BralDeveloperConsoleUnlocker : Component
{
    const int TapsToUnlock = 5;
    const float LongestPauseSeconds = 0.5f;

    int taps;
    double timeOfLastTap;
    bool isUnlocked;

    public required PushButton unlockerButton { get; init; }

    public Signal OnUnlockEvent { get; } = new();

    public void Init() => unlockerButton.Clicked.Add(OnUnlockerButtonClick);

    public bool IsUnlocked() => isUnlocked;

    public void OnUnlockerButtonClick()
    {
        // A tap less than 0.5 seconds after the last one continues the run; a longer pause starts
        // again at 1, with this tap counted.
        taps = Time.Now - timeOfLastTap < LongestPauseSeconds ? taps + 1 : 1;
        timeOfLastTap = Time.Now;
        if (taps == TapsToUnlock)
        {
            OnUnlock();
        }
    }

    public void OnUnlock()
    {
        isUnlocked = true;
        // Stops the counting, so further taps can't raise the event again.
        unlockerButton.Clicked.Remove(OnUnlockerButtonClick);
        OnUnlockEvent.Raise();
    }
}
