using static Pellovan.Game.Core.GameSettings;
using static Pellovan.Game.Core.SaveDataController.PlayerSaveData;

namespace Pellovan.Game.Core;

/// <summary>The one owner of the player's progress. Changes are written as they are made, unless they say otherwise.</summary>
public sealed partial class SaveDataController : Singleton<SaveDataController>
{
    /// <summary>More skip-its than this can only have come from the endless pack.</summary>
    public const double EndlessSkipIts = 1_000_000;

    public const string DefaultSkinID = "skin_DefaultMale";
    public const string MasterSkinID = "skin_MasterOfTheHunt";

    internal const string ProgressKey = "PlayerSaveData";
    internal const string SkinFile = "GameSkins";
    internal const string SkinKey = "EquippedSkin";

    PlayerSaveData _currentPlayerSaveData = new();

    /// <summary>Levels that count for this run alone, and that no write holds.</summary>
    readonly Dictionary<UpgradeType, int> lentLevels = [];

    public IAP_PurchasesSaveData _iapPurchasesSaveData { get; } = new();
    public PowerUps_SaveData _PowerUpsSaveData { get; } = new();
    public Signal OnAnyCurrencyChange { get; } = new();

    /// <summary>
    /// Counts the changes to the levels of upgrades, lent ones too, and to the open gates, the load included: while it
    /// stands, whatever was worked out from those alone still holds.
    /// </summary>
    public int LevelsAndGatesChanged { get; private set; }

    public bool HasEndlessSkipIts => GetPlayerCurrencyAmount(CurrencyType.SkipIts) > EndlessSkipIts;

    /// <summary>Loads all progress. The <see cref="SOHolder"/> must be registered.</summary>
    public void Init()
    {
        RegisterInstance();
        var limits = SaveLimits.Read(SOHolder.Instance);
        _currentPlayerSaveData = App.Saves.Load(ProgressKey, new PlayerSaveData());
        LevelsAndGatesChanged++;
        var repair = new SaveRepair(SaveStore.DefaultFile);
        _currentPlayerSaveData.Repair(repair, limits);
        if (repair.Changed)
        {
            WriteProgress();
        }

        LoadQuests(limits);
        _iapPurchasesSaveData.LoadFromSaveFile();
        _PowerUpsSaveData.LoadFromSaveFile();
        RepairEquippedSkin(limits);
        SaveRepair.Preference(IWorldDay.FurthestZoneKey, 0, limits.Zones);

        foreach (var upgrade in SOHolder.Instance._upgradeSos)
        {
            UpgradeRecord(upgrade.type);
        }

        if (Quorvel.isPremium)
        {
            _iapPurchasesSaveData.UpdateIAPItemIsPurchased(IAP_PurchasesSaveData.RemoveAdsID);
        }
        if (HasEndlessSkipIts)
        {
            _iapPurchasesSaveData.UpdateIAPItemIsPurchased(IAP_PurchasesSaveData.EndlessSkipItsID);
        }
    }

    public double GetPlayerCurrencyAmount(CurrencyType currency) => CurrencyRecord(currency).amount;

    /// <summary>Adds a signed amount, with no bounds: callers check what the player can afford.</summary>
    /// <param name="save">False for small, frequent gains, which wait for the next write.</param>
    public void UpdatePlayerCurrency(double changeVal, CurrencyType currency, bool save)
    {
        CurrencyRecord(currency).amount += changeVal;
        if (save)
        {
            WriteProgress();
        }

        OnAnyCurrencyChange.Raise();
    }

    /// <summary>Writes the changes that were waiting for a write.</summary>
    public void ForceSave() => UpdatePlayerCurrency(0, CurrencyType.Meat, save: true);

    /// <summary>Stores an exchange of progress, in whatever files it changes, as one: a game killed halfway keeps none of it.</summary>
    public static void ChangeProgressTogether(Action exchange) => App.Saves.SaveTogether(exchange);

    public int GetLevelOfUpgrade(UpgradeType type) => (FindUpgradeRecord(type)?.level ?? 1) + lentLevels.GetValueOrDefault(type);

    /// <summary>What the upgrade is worth at its saved level.</summary>
    public double GetValueOfUpgrade(UpgradeType type) =>
        SOHolder.Instance.RequireUpgrade(type).GetUpgradeValueForLevel(GetLevelOfUpgrade(type));

    /// <summary>The level, the payment before it and whatever the listeners change, such as a hire, are one write.</summary>
    public void UpdateLevelOfUpgrade(UpgradeType type, bool InvokeOnUpgradeBoughtEvent = true, int delta = 1) =>
        ChangeProgressTogether(() =>
        {
            UpgradeRecord(type).level += delta;
            LevelsAndGatesChanged++;
            if (InvokeOnUpgradeBoughtEvent)
            {
                GameEvents.OnUpgradeBought.Raise(type);
            }

            WriteProgress();
        });

    /// <summary>Levels for this run alone, such as god mode's: heard of as a purchase is, and never written.</summary>
    public void LendLevelsOfUpgrade(UpgradeType type, int delta)
    {
        lentLevels[type] = lentLevels.GetValueOrDefault(type) + delta;
        LevelsAndGatesChanged++;
        GameEvents.OnUpgradeBought.Raise(type);
    }

    public int GetSubLevelOfUpgrade(UpgradeType type) => SubUpgradeRecord(type).sublevel;

    /// <summary>Not written here: the payment that follows stores it.</summary>
    public void UpdateSubLevelOfUpgrade(UpgradeType type) => SubUpgradeRecord(type).sublevel++;

    /// <summary>Not written here: the payment that follows stores it.</summary>
    public void ResetSubLevelOfUpgrade(UpgradeType type) => SubUpgradeRecord(type).sublevel = 0;

    public float GetPlayerSetting(GameSettingType type) => _currentPlayerSaveData.settings.ItemOf(type).value;

    public void UpdatePlayerSettings(GameSettingType type, float value)
    {
        _currentPlayerSaveData.settings.ItemOf(type).value = value;
        WriteProgress();
    }

    public bool GetUseVibrations() => GetPlayerSetting(GameSettingType.IsHapticEnabled) != 0;

    public string GetEquippedPlayerSkinID() => App.Saves.Load(SkinKey, DefaultSkinID, SkinFile);

    public void SaveEquippedPlayerSkinID(string skinID) => App.Saves.Save(SkinKey, skinID, SkinFile);

    /// <summary>A skin that the game does not have gives way to the default one.</summary>
    void RepairEquippedSkin(SaveLimits limits)
    {
        var skin = GetEquippedPlayerSkinID();
        if (limits.Skins is { } skins && !skins.Contains(skin))
        {
            SaveEquippedPlayerSkinID(new SaveRepair(SkinFile).Replace(SkinKey, skin, DefaultSkinID, id => id));
        }
    }

    void WriteProgress() => App.Saves.Save(ProgressKey, _currentPlayerSaveData);

    UpgradeData? FindUpgradeRecord(UpgradeType type) =>
        _currentPlayerSaveData.upgradeDatas.FindBy(type, data => data.upgradeType);

    UpgradeData UpgradeRecord(UpgradeType type) =>
        FindUpgradeRecord(type)
        ?? _currentPlayerSaveData.upgradeDatas.Added(new() { upgradeType = type, upgradeNameID = type.ToString() });

    SubUpgradeData SubUpgradeRecord(UpgradeType type) =>
        _currentPlayerSaveData.SubUpgradeDatas.FindBy(type, data => data.UpgradeType)
        ?? _currentPlayerSaveData.SubUpgradeDatas.Added(new() { UpgradeType = type, upgradeNameID = type.ToString() });

    CurrencyItem CurrencyRecord(CurrencyType type) =>
        _currentPlayerSaveData.CurrencyItems.FindBy(type, item => item.CurrencyType)
        ?? _currentPlayerSaveData.CurrencyItems.Added(new() { CurrencyType = type, CurrencyItemID = type.ToString() });
}
