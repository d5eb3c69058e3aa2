namespace Pellovan.Game.Core;

/// <summary>The saved settings: two volumes from 0 to 1, and three switches that are 0 or 1.</summary>
public sealed class GameSettings
{
    public enum GameSettingType
    {
        Music = 0,
        Sound = 1,
        IsHapticEnabled = 2,
        IsNotificationEnabled = 3,
        IsPerformanceEnabled = 4,
    }

    public List<GameSettingItem> _gameSettings { get; set; } = [.. Defaults()];

    internal GameSettingItem ItemOf(GameSettingType type) => _gameSettings.FindBy(type, item => item.type)
        ?? throw new ArgumentOutOfRangeException(nameof(type));

    /// <summary>
    /// One item of each setting this version has, each within 0 to 1, and every setting that the file lacked at its default.
    /// </summary>
    internal void Repair(SaveRepair repair, string key)
    {
        var list = $"{key}.{nameof(_gameSettings)}";
        _gameSettings = repair.Known(list, _gameSettings, item => Enum.IsDefined(item.type), Describe);
        _gameSettings = repair.Distinct(list, _gameSettings, item => item.type, Describe);
        foreach (var (index, item) in _gameSettings.Index())
        {
            item.value = repair.Fraction($"{key}.{nameof(_gameSettings)}[{index}].value", item.value);
        }
        _gameSettings = [.. _gameSettings, .. Defaults().ExceptBy(_gameSettings.Select(item => item.type), item => item.type)];
    }

    static string Describe(GameSettingItem item) => FormattableString.Invariant($"{item.type} {item.value}");

    static IEnumerable<GameSettingItem> Defaults() => Enum.GetValues<GameSettingType>()
        .Select(type => new GameSettingItem { type = type, value = type == GameSettingType.IsPerformanceEnabled ? 0 : 1 });

    /// <summary>One setting.</summary>
    public sealed class GameSettingItem
    {
        public float value { get; set; }
        public GameSettingType type { get; init; }
    }
}
