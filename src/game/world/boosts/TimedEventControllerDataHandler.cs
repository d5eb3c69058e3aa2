namespace Pellovan.Game.World;

/// <summary>When a kind of boost last appeared, in Unix seconds.</summary>
public sealed class RewardedBoostData
{
    public const double Never = -1;

    public RewardedBoostType type { get; init; }
    public double activatedOnEpoch { get; set; } = Never;
}

/// <summary>Keeps the boosts' spawn times in a file, so that windows and cool-downs run on while the game is closed.</summary>
public sealed class TimedEventControllerDataHandler
{
    internal const string File = "LimitedTimedEventData";
    internal const string Key = "TimedEventData";

    List<RewardedBoostData> data = [];

    public void Load(IEnumerable<RewardedBoostSO> boosts)
    {
        data = App.Saves.Load<List<RewardedBoostData>>(Key, [], File);
        var repair = new SaveRepair(File);
        data = repair.Known(Key, data, record => boosts.Any(boost => boost.type == record.type), record => $"{record.type}");
        data = repair.Distinct(Key, data, record => record.type, record => $"{record.type}");
        AddMisingBoosts(boosts);
        SaveData();
    }

    public void AddMisingBoosts(IEnumerable<RewardedBoostSO> boosts)
    {
        foreach (var boost in boosts.Where(boost => !data.Exists(record => record.type == boost.type)))
        {
            data.Add(new() { type = boost.type });
        }
    }

    public void UpdateRewardedBoostActivationEpoch(RewardedBoostType type, double now)
    {
        RecordOf(type).activatedOnEpoch = now;
        SaveData();
    }

    /// <summary>After the clock was set back, a boost would otherwise hold its place until the clock had caught up.</summary>
    public void ForgetEpochsAfter(double now)
    {
        foreach (var record in data.Where(record => record.activatedOnEpoch > now))
        {
            UpdateRewardedBoostActivationEpoch(record.type, RewardedBoostData.Never);
        }
    }

    public double GetActivationEpochForBoost(RewardedBoostType type) => RecordOf(type).activatedOnEpoch;

    public void SaveData() => App.Saves.Save(Key, data, File);

    public IReadOnlyList<RewardedBoostData> GetData() => data;

    RewardedBoostData RecordOf(RewardedBoostType type) => data.First(record => record.type == type);
}
