namespace Pellovan.Game.Core;

/// <summary>The levels of the store's power-ups, keyed by the member names of their type.</summary>
public sealed class PowerUps_SaveData
{
    const string FileAndKey = "PowerUps";

    List<PowerUps> _powerUps = [];

    public void LoadFromSaveFile() => _powerUps = App.Saves.Load(FileAndKey, new List<PowerUps>(), FileAndKey);

    /// <summary>0 for one that was never bought.</summary>
    public int GetPowerUpLevel(string powerId) => Math.Max(0, Find(powerId)?.level ?? 0);

    public void IncreasePowerUpLevel(string powerId)
    {
        var level = GetPowerUpLevel(powerId) + 1;
        (Find(powerId) ?? _powerUps.Added(new() { power_id = powerId })).level = level;
        AnalyticsController.TrackStorePowerUpEvent(powerId, level);
        App.Saves.Save(FileAndKey, _powerUps, FileAndKey);
    }

    PowerUps? Find(string powerId) => _powerUps.FindBy(powerId, powerUp => powerUp.power_id);
}

/// <summary>The saved record of one power-up.</summary>
public sealed class PowerUps
{
    public string power_id { get; init; } = "";
    public int level { get; set; } = 1;
}
