namespace BralDeveloperConsole;

/// <summary>Adds an amount of a currency to the save.</summary>
public sealed class AddMoneyButtonAction : ButtonBralDeveloperAction
{
    public required int val { get; init; }
    public required CurrencyType _currencyType { get; init; }

    public override void Init()
    {
        base.Init();
        Node.RequireInChildren<Label>(includeInactive: true).Text = Numbers.Format(val, _currencyType);
    }

    public override void OnActionExecute() => SaveDataController.Instance.UpdatePlayerCurrency(val, _currencyType, save: true);
}

/// <summary>Deletes the progress and the preferences, and quits. Purchases, power-ups and the skin stay.</summary>
public sealed class ClearSaveDataButtonAction : ButtonBralDeveloperAction
{
    static readonly string[] SaveFiles =
    [
        "QuestData", "SavedTutorialMissionsFile", SaveStore.DefaultFile, "UnitsData", "LimitedTimedEventData",
        CompensationController.VersionFile, "Quests", "RealtimeTimerDatas",
    ];

    public override void OnActionExecute()
    {
        foreach (var file in SaveFiles.Where(App.Saves.FileExists))
        {
            App.Saves.DeleteFile(file);
        }
        PlayTimeTracker.Instance.ResetCurrentPlaytime();
        App.Preferences.DeleteAll();

        // The progress is still in memory, and quitting would write it back.
        App.Saves.StopSaving();
        App.Quit();
    }
}

/// <summary>Shows the ad service's test screen.</summary>
public class OpenMediationDebugger : ButtonBralDeveloperAction
{
    public override void OnActionExecute() => PlatformServices.Current.Ads.ShowTestScreen();
}

/// <summary>The ad service has one test screen, which serves for its artwork too.</summary>
public sealed class OpenCreativeDebugger : OpenMediationDebugger;

/// <summary>Makes the player fast, strong and tough until it is switched off or the game quits.</summary>
public sealed class ToggleGodModeButtonAction : ToggleBralDeveloperAction
{
    const int Levels = 50;

    public override void OnActionToggle(bool value)
    {
        base.OnActionToggle(value);
        GodMode.Lend(value ? GodMode.Speed : GodMode.MortalSpeed, value ? Levels : -Levels);
    }

    public void SwitchOff()
    {
        if (currentValue)
        {
            OnActionToggle(false);
        }
    }
}

/// <summary>Takes back, as the game quits, the levels that a developer has given the player by hand.</summary>
public sealed class DebugCustom : Component, IQuitListener
{
    const int Levels = 200;

    public bool increasedAlready { get; init; }

    public void OnAppQuit()
    {
        if (increasedAlready)
        {
            GodMode.TakeBack(GodMode.MortalSpeed, -Levels);
        }
    }
}

/// <summary>What god mode changes: the player's speed, and the levels of his damage and health.</summary>
static class GodMode
{
    public const float Speed = 15;
    public const float MortalSpeed = 6;

    /// <summary>The levels are lent for the run, so that a game killed with god mode on keeps none of them.</summary>
    public static void Lend(float speed, int levels) =>
        Apply(speed, upgrade => SaveDataController.Instance.LendLevelsOfUpgrade(upgrade, levels));

    /// <summary>Changes the saved levels, for those that a developer wrote into the save by hand.</summary>
    public static void TakeBack(float speed, int levels) =>
        Apply(speed, upgrade => SaveDataController.Instance.UpdateLevelOfUpgrade(upgrade, delta: levels));

    static void Apply(float speed, Action<UpgradeType> changeLevels)
    {
        var movement = PlayerAgent.Instance.playerController;
        movement.maxStableMoveSpeed = movement.playerSpeed = speed;
        changeLevels(UpgradeType.Equipment_Damage);
        changeLevels(UpgradeType.Armory_Health);
    }
}
