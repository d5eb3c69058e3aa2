/*
 * Holds the load of meat and its capacity, and signals listeners when either is changed through
 * the update methods. Pickups add to the load, and banking moves it into the save data and empties
 * it. The capacity is a computed snapshot, so it has to be recomputed after an upgrade, skin or
 * power-up changes it.
 */
namespace Pellovan.Game.World;

/// <summary>The meat carried on an outing. It is not saved: only the cave banks it.</summary>
public sealed class PlayerInventoryController : Singleton<PlayerInventoryController>
{
    const double MostEverCarried = 1e8;

    public double instancedBaseCurrency { get; private set; }

    /// <summary>The capacity. Meat that is already flying to the player may take the load beyond it.</summary>
    public double instancedBaseCurrencyMax { get; private set; } = 30;

    public Signal onInstancedInventoryChanged { get; } = new();

    static PlayerAgent Player => PlayerAgent.Instance;

    public static float FetchCapacityMultiplierFromPlayerSkinEquipManager() => Player._skinEquipManager.GetCapacityMultiplier();

    public static float FetchCapacityMultiplierFromPowerUpManager() => Player.powerupManager.capacityPercentage;

    public void Init()
    {
        RegisterInstance();
        ResetInstanceMaxCurrencyProperties();
    }

    /// <summary>
    /// The percentages are summed before they are applied, and storageMultiplier comes after the
    /// rounding. With a capacity of 30, a skin bonus of 50 and no others, this gives 45; a
    /// storageMultiplier of 1.5 makes it 67.5, so the result need not be whole.
    /// </summary>
    public void ResetInstanceMaxCurrencyProperties()
    {
        var save = SaveDataController.Instance;
        var capacity = save.GetValueOfUpgrade(UpgradeType.Equipment_Capacity);
        var bonus = save.GetValueOfUpgrade(UpgradeType.EquipmentMaster_Capacity) / 100
            + FetchCapacityMultiplierFromPlayerSkinEquipManager() / 100
            + FetchCapacityMultiplierFromPowerUpManager() / 100;
        instancedBaseCurrencyMax = Math.Floor(capacity + capacity * bonus) * Player.playerActiveEffectManager.storageMultiplier;
        onInstancedInventoryChanged.Raise();
    }

    public void UpdateInstancedBaseCurrency(double delta)
    {
        // The clamp uses the fixed ceiling, not the capacity, and a loss larger than the load
        // stops at 0.
        instancedBaseCurrency = Math.Clamp(instancedBaseCurrency + delta, 0, MostEverCarried);
        onInstancedInventoryChanged.Raise();
    }

    public void ResetInstancedBaseCurrency() => UpdateInstancedBaseCurrency(-instancedBaseCurrency);

    /// <summary>Banks the load. It raises nothing: the cave refreshes its own display.</summary>
    public void TransferInstancedToPersistantBaseCurrency()
    {
        // The load must be credited before it is cleared, since the amount is read from it.
        SaveDataController.Instance.UpdatePlayerCurrency(instancedBaseCurrency, CurrencyType.Meat, true);
        instancedBaseCurrency = 0;
    }

    public bool IsFull() => instancedBaseCurrency >= instancedBaseCurrencyMax;

    public double GetBaseCurrency() => instancedBaseCurrency;

    public double GetMaxBaseCurrency() => instancedBaseCurrencyMax;
}
