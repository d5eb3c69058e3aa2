namespace Pellovan.Playtest;

public sealed partial class Bot
{
    WorldVendor? BestVendor => Known.Vendors.Where(vendor => Whereabouts.ZoneOf(vendor) <= FurthestZone).MaxBy(vendor => vendor.maxUpgradeLevel);

    /// <summary>Does all there is to do in the cave, and answers whether there was anything.</summary>
    public bool Shop()
    {
        Errand = Errand.Shopping;
        var chores = 0;
        while (TryExpansion() || TryMine() || TryBuilding() || TryPowerUp())
        {
            chores++;
        }
        return chores > 0;
    }

    /// <summary>Walks to whoever sells an upgrade, which must be in this stage, and clicks its row once.</summary>
    public void Buy(UpgradeType upgrade)
    {
        var seller = SellerOf(upgrade);
        WalkUntil(seller.Node.Position, () => seller.playerInside, $"walk to {seller.Node}");

        // A card that was closed opens again only for someone who comes anew.
        if (!Known.Shops.Exists(shop => shop.IsOpen()))
        {
            var away = IsInCave ? PlayerAgent.HomePosition : StageSpawnController.Instance.GetArrivalPoint(Stage);
            WalkUntil(away, () => !seller.playerInside, $"step back from {seller.Node}");
            WalkUntil(seller.Node.Position, () => seller.playerInside, $"walk to {seller.Node}");
        }

        var card = Known.Shops.First(shop => shop.IsOpen()).Node;
        Until(() => card.Require<CanvasGroup>().Interactable && RowOf(upgrade) is not null, ButtonPatienceSeconds, $"find {upgrade} on {card}");
        Tap(RowOf(upgrade)!.buyButton);

        UIOfferItem? RowOf(UpgradeType type) => card.GetAllInChildren<UIOfferItem>().Find(row => row.upgradeTypeDEBUG == type);
    }

    /// <summary>The campfire sells its own levels and those of the buildings.</summary>
    PanelSpot SellerOf(UpgradeType upgrade) =>
        BestVendor is { } vendor && vendor._upgradeType == upgrade ? vendor
        : BuildingController.Instance.buildings.Find(building => building._buildingSo.upgradeTypes.Contains(upgrade))
        ?? BuildingController.Instance.GetBuildingOfUpgradeType(UpgradeType.B_Campfire)!;

    /// <summary>Makes the purchase on its list that is nearest.</summary>
    bool TryBuilding()
    {
        var wanted = ShoppingList.Draw(BestVendor).Where(upgrade => SellerOf(upgrade) is Building).ToList();
        if (wanted.Count > 0)
        {
            Buy(wanted.MinBy(upgrade => DistanceTo(SellerOf(upgrade))));
        }
        return wanted.Count > 0;
    }

    bool TryVendor()
    {
        if (BestVendor is not { } vendor || !ShoppingList.Draw(vendor).Contains(vendor._upgradeType))
        {
            return false;
        }

        TravelTo(Whereabouts.ZoneOf(vendor));
        Errand = Errand.Shopping;
        Buy(vendor._upgradeType);
        return true;
    }

    /// <summary>Spends the crystals from crates and quests on the store's cheapest power-up.</summary>
    bool TryPowerUp()
    {
        var (store, storeButton) = (Panel<StorePanel>(), Panel<CavePanel>().IAPButton);
        var cheapest = store.Rows.OfType<PowerUpUIItem>().Where(row => row.IsPurchaseConditionMet()).MinBy(PriceOf);
        if (cheapest is null || PriceOf(cheapest) > Save.GetPlayerCurrencyAmount(CurrencyType.Crystal) || !storeButton.Node.IsActive)
        {
            return false;
        }

        Tap(storeButton);
        Tap(cheapest.purchaseButton);
        Tap(store.closeButton);
        return true;

        static double PriceOf(UIItem row) => ((CurrencyPurchaseItemDataSO)row.itemDataSO).price;
    }

    bool TryExpansion()
    {
        var gate = Known.Gates.Find(gate => gate.stageIndex == StageSO.HomeCaveIndex && IsReady(gate));
        if (gate is not null)
        {
            Open(gate);
        }
        return gate is not null;
    }

    /// <summary>Fetches the mine's coins once its store is nearly full.</summary>
    bool TryMine()
    {
        var mine = BuildingController.Instance.buildings.OfType<ProductionBuilding>().Single();
        if (mine.currentProductsInStorage < mine.maxProductsInStorage * 0.8f)
        {
            return false;
        }

        WalkUntil(mine.Node.Position, () => mine.playerInside, "walk to the mine");
        Until(() => mine.currentProductsInStorage <= 1, seconds: 20, "collect the mine's coins", () => TryLoot());
        LetGo();
        return true;
    }
}
