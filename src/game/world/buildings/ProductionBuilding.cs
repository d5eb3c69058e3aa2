/*
 * Runs a countdown that BuildingController advances through Tick once the building stands. When it
 * ends, a gold coin is frozen onto a free spot of the ProductionBuildingStorageVisualHandler on
 * the same node. Picking the coin up calls back here, which lowers the count and frees the spot.
 * Interval and capacity come from two saved upgrades, read in Init and again when either is
 * bought. The count must match the occupied spots, since YieldProduct goes by it alone to know
 * that a spot is free.
 */
namespace Pellovan.Game.World;

/// <summary>Makes a gold coin at an interval and stacks it until the player comes by. The stock is not saved.</summary>
public sealed class ProductionBuilding : Building
{
    ProductionBuildingStorageVisualHandler productionBuildingStorageVisualHandler = null!;
    float currTimeToNextProduct;

    public required UpgradeType storageUpgradeType { get; init; }

    public required UpgradeType yieldUpgradeType { get; init; }

    public required Label storageText { get; init; }

    public float produceProductEveryNSecondsCurrent { get; private set; } = 1;

    public int maxProductsInStorage { get; private set; } = 40;

    public int currentProductsInStorage { get; private set; }

    public override void Init()
    {
        base.Init();
        productionBuildingStorageVisualHandler = Node.Require<ProductionBuildingStorageVisualHandler>();

        // The first coin comes after the default interval, not the upgrade's.
        currTimeToNextProduct = produceProductEveryNSecondsCurrent;
        OnUpgradeBought(yieldUpgradeType);
        OnUpgradeBought(storageUpgradeType);
        GameEvents.OnUpgradeBought.Add(OnUpgradeBought);
    }

    public void Tick()
    {
        // The countdown restarts even when the store is full, so no coin is held back for later.
        // With 2 seconds between coins and a spot freed 0.5 seconds after a restart, the next coin
        // comes about 1.5 seconds later.
        if (currTimeToNextProduct <= 0)
        {
            currTimeToNextProduct = produceProductEveryNSecondsCurrent;
            YieldProduct();
        }
        else
        {
            currTimeToNextProduct -= Time.Delta;
        }
    }

    /// <summary>
    /// A countdown already running keeps its old length; the new interval counts from the next
    /// restart.
    /// </summary>
    public void UpdateProductionTime(float seconds) => produceProductEveryNSecondsCurrent = seconds;

    public void UpdateMaxStorageTo(int size)
    {
        maxProductsInStorage = size;
        // YieldProduct compares the count with the new maximum, so there must be a spot for each
        // coin up to it.
        productionBuildingStorageVisualHandler.FillProductSpotList(size);
        UpdateStorageTextLabel();
    }

    public void UpdateCurrentStorageByDelta(int delta)
    {
        currentProductsInStorage += delta;
        UpdateStorageTextLabel();
    }

    public void SpawnParticle(int amount) =>
        UITextParticlePool.Play(
            $"<sprite name=gold>+{amount}",
            Node.Position + Vector3.UnitY * 2,
            UITextParticle.UITextParticleTypes.Pickup);

    static double FetchUpgradeValueFromSave(UpgradeType type) => SaveDataController.Instance.GetValueOfUpgrade(type);

    void OnUpgradeBought(UpgradeType type)
    {
        if (type == storageUpgradeType)
        {
            UpdateMaxStorageTo((int)FetchUpgradeValueFromSave(type));
        }
        else if (type == yieldUpgradeType)
        {
            UpdateProductionTime((float)FetchUpgradeValueFromSave(type));
        }
    }

    void YieldProduct()
    {
        if (currentProductsInStorage < maxProductsInStorage)
        {
            SpawnProduct(1);
            UpdateCurrentStorageByDelta(1);
        }
    }

    void SpawnProduct(int amount)
    {
        var place = productionBuildingStorageVisualHandler.GetFreeProductSpot()!;
        var coin = PoolHolder.Get<PickupItemPool>().GetFromPool(place.spot, amount, PickupItemType.Gold_S)!;
        // Leaving the pool has pushed the coin off and added its spawnOffset, so it is frozen and
        // set exactly on its spot afterwards.
        coin.FreezeItem();
        place.pickupItem = coin;
        coin.Node.Position = place.spot;
        coin.Node.Rotation = Rotations.Yaw(Chance.Effects.Range(0, 360f));
        coin.OnPickupEvent.Add(OnProductRemovedFromStorage);
    }

    void OnProductRemovedFromStorage(PickupItem coin)
    {
        UpdateCurrentStorageByDelta(-1);
        productionBuildingStorageVisualHandler.UnocuppyProductSpot(coin);
        // The coin returns to a shared pool, and must not report here when it is next picked up as
        // loot from elsewhere.
        coin.OnPickupEvent.Remove(OnProductRemovedFromStorage);
    }

    void UpdateStorageTextLabel() => storageText.Text = $"{currentProductsInStorage}/{maxProductsInStorage}";
}
