namespace Pellovan.Game.Core;

/// <summary>The levels of the store's power-ups, keyed by the member names of their type.</summary>
public sealed class PowerUps_SaveData
{
    internal const string FileAndKey = "PowerUps";

    List<PowerUps> _powerUps = [];

    /// <summary>Loads one level for each power-up that the game has, each within 0 and the highest that the store sells.</summary>
    public void LoadFromSaveFile()
    {
        _powerUps = App.Saves.Load(FileAndKey, new List<PowerUps>(), FileAndKey);
        var repair = new SaveRepair(FileAndKey);
        _powerUps = repair.Known(FileAndKey, _powerUps, powerUp => Enum.TryParse<PowerUpManager.PowerUpType>(powerUp.power_id, out var type)
            && powerUp.power_id == type.ToString(), Describe);
        _powerUps = repair.OneOfEach(FileAndKey, _powerUps, powerUp => powerUp.power_id, powerUp => powerUp.level, Describe);
        foreach (var (index, powerUp) in _powerUps.Index())
        {
            powerUp.level = repair.Within($"{FileAndKey}[{index}].level", powerUp.level, 0, PowerUpManager.MaxLevel);
        }
        if (repair.Changed)
        {
            App.Saves.Save(FileAndKey, _powerUps, FileAndKey);
        }
    }

    /// <summary>0 for one that was never bought.</summary>
    public int GetPowerUpLevel(string powerId) => Find(powerId)?.level ?? 0;

    public void IncreasePowerUpLevel(string powerId)
    {
        var level = GetPowerUpLevel(powerId) + 1;
        (Find(powerId) ?? _powerUps.Added(new() { power_id = powerId })).level = level;
        AnalyticsController.TrackStorePowerUpEvent(powerId, level);
        App.Saves.Save(FileAndKey, _powerUps, FileAndKey);
    }

    static string Describe(PowerUps powerUp) => $"{powerUp.power_id} at {powerUp.level}";

    PowerUps? Find(string powerId) => _powerUps.FindBy(powerId, powerUp => powerUp.power_id);
}

/// <summary>The saved record of one power-up.</summary>
public sealed class PowerUps
{
    public string power_id { get; init; } = "";
    public int level { get; set; } = 1;
}
