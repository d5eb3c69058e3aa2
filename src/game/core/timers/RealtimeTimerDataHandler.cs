namespace Pellovan.Game.Core;

/// <summary>When one object's cooldown began, in Unix seconds.</summary>
public sealed record RealtimeTimerData(int id, int stageId, double timerStartedOnEpoch = -1);

/// <summary>The saved starts of cooldowns, which run by the wall clock, also while the game is closed.</summary>
public sealed class RealtimeTimerDataHandler
{
    internal const string FileAndKey = "RealtimeTimerDatas";

    List<RealtimeTimerData> data = [];

    public RealtimeTimerDataHandler() => Load();

    public bool IsOnCooldown(int stageIndex, int realtimeObjectID, double cooldownInSeconds) =>
        GetCooldownTimeLeft(stageIndex, realtimeObjectID, cooldownInSeconds) > 0;

    /// <summary>0 or less when the cooldown is over or never began.</summary>
    public double GetCooldownTimeLeft(int stageIndex, int realtimeObjectID, double cooldownInSeconds)
    {
        if (data.FindBy((realtimeObjectID, stageIndex), record => (record.id, record.stageId)) is not { } started)
        {
            return 0;
        }

        var elapsed = Time.UnixSeconds - started.timerStartedOnEpoch;
        if (elapsed < 0)
        {
            // The clock was set back. The cooldown starts over, rather than wait for the clock to catch up.
            OverrideOrSaveNewTimer(stageIndex, realtimeObjectID);
        }
        return cooldownInSeconds - Math.Max(elapsed, 0);
    }

    public void OverrideOrSaveNewTimer(int stageIndex, int realtimeObjectID)
    {
        data.RemoveAll(record => record.id == realtimeObjectID && record.stageId == stageIndex);
        data.Add(new RealtimeTimerData(realtimeObjectID, stageIndex, Time.UnixSeconds));
        SaveData();
    }

    /// <summary>Loads the cooldowns, but those of objects that the world does not have and all but the first of a pair.</summary>
    public void Load()
    {
        data = App.Saves.Load(FileAndKey, new List<RealtimeTimerData>(), FileAndKey);
        var repair = new SaveRepair(FileAndKey);
        var objects = ObjectsOfTheWorld();
        data = repair.Known(FileAndKey, data, record => objects?.Contains((record.stageId, record.id)) ?? true, Describe);
        data = repair.Distinct(FileAndKey, data, record => (record.stageId, record.id), Describe);
        if (repair.Changed)
        {
            SaveData();
        }

        static string Describe(RealtimeTimerData record) => $"object {record.id} of stage {record.stageId}";
    }

    public void SaveData() => App.Saves.Save(FileAndKey, data, FileAndKey);

    /// <summary>Every object with a cooldown, by its stage; none when the scene has no stages.</summary>
    static HashSet<(int Stage, int Id)>? ObjectsOfTheWorld() =>
        Scene.Find<StageSpawnController>(includeInactive: true)?._stages
            .SelectMany(stage => stage.Node.GetAllInChildren<IRealtimeTimerObject>(includeInactive: true)
                .Select(timed => (stage.StageIndex, timed.GetID())))
            .ToHashSet();
}
