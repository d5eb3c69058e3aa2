namespace Pellovan.Game.Services;

/// <summary>
/// The flags of a one-off gift to the players of an earlier version, which the game scene reads as it starts.
/// </summary>
public static class CompensationBool
{
    static readonly PerGame<bool> eligible = new();
    static readonly PerGame<int> tickets = new();

    public static bool isEligibleForCompensation { get => eligible.Value; set => eligible.Value = value; }
    public static int ticketsFromPrevVersion { get => tickets.Value; set => tickets.Value = value; }
}

/// <summary>Keeps the version stamp: the version that was last started on this data folder.</summary>
public sealed class CompensationController : Singleton<CompensationController>
{
    public const string VersionFile = "ApplicationVersionData";

    internal const string VersionKey = "ApplicationVersionNumber";
    const int UnstampedVersion = 1000;

    static readonly string[] ProgressFiles =
    [
        "QuestData", "SavedTutorialMissionsFile", SaveStore.DefaultFile, "UnitsData", "LimitedTimedEventData", "Quests",
        "RealtimeTimerDatas",
    ];

    public void Init() => RegisterInstance();

    /// <summary>Version 2.10.4 is stamped as 2104.</summary>
    public void SetNewApplicationNumber() => App.Saves.Save(VersionKey, int.Parse(App.Version.Replace(".", "")), VersionFile);

    public int GetVersionNumberFromSaveFile() => App.Saves.Load(VersionKey, UnstampedVersion, VersionFile);

    /// <summary>No earlier version is owed anything, so this only renews the stamp.</summary>
    public void ShowCompensationPanelIfEligible() => SetNewApplicationNumber();

    public bool IsEligibleForCompensation() => false;

    public bool HasOldVersionNumber() => false;

    public bool OldSaveFileExists()
    {
        try
        {
            return App.Saves.FileExists(SaveStore.DefaultFile);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error("Failed to check for File");
            return false;
        }
    }

    /// <summary>Deletes the saved progress. What was bought in the store stays.</summary>
    public static void CleaAllPrefs()
    {
        foreach (var file in ProgressFiles.Where(App.Saves.FileExists))
        {
            App.Saves.DeleteFile(file);
        }
    }
}
