namespace Pellovan.Playtest;

/// <summary>What to buy with what is saved: always the cheapest thing on offer, for as long as there is enough for it.</summary>
static class ShoppingList
{
    static SaveDataController Save => SaveDataController.Instance;
    static SOHolder Assets => SOHolder.Instance;

    /// <summary>An entry for each click.</summary>
    /// <param name="vendor">The best vendor that the player can get to.</param>
    public static List<UpgradeType> Draw(WorldVendor? vendor)
    {
        var caps = Caps(vendor);
        var levels = caps.Keys.ToDictionary(type => type, Save.GetLevelOfUpgrade);
        var purse = Enum.GetValues<CurrencyType>().ToDictionary(currency => currency, Save.GetPlayerCurrencyAmount);
        List<UpgradeType> list = [];
        while (caps.Keys.Where(type => levels[type] <= caps[type])
            .Select(type => (Type: type, Price: PriceOf(type, levels[type])))
            .Where(offer => offer.Price.amount <= purse[offer.Price.CurrencyType])
            .OrderBy(offer => offer.Price.amount)
            .ToList() is [var cheapest, ..])
        {
            list.Add(cheapest.Type);
            levels[cheapest.Type]++;
            purse[cheapest.Price.CurrencyType] -= cheapest.Price.amount;
        }
        return list;
    }

    /// <summary>For everything on sale, the highest level from which it can still be raised.</summary>
    static Dictionary<UpgradeType, double> Caps(WorldVendor? vendor)
    {
        // One chunk of the campfire at a time, since each may change what is on offer.
        var campfire = Save.GetLevelOfUpgrade(UpgradeType.B_Campfire);
        var caps = new Dictionary<UpgradeType, double> { [UpgradeType.B_Campfire] = campfire };
        foreach (var building in Assets.buildingSos.Where(building => building.type != UpgradeType.B_Campfire && HasRoom(building)))
        {
            caps[building.type] = Assets.campfireProgressionSO._progressionItems
                .Count(item => item.UpgradeType == building.type && item.progressionStageNeeded <= campfire);
            if (Save.GetLevelOfUpgrade(building.type) - 1 is > 0 and var levelsBought)
            {
                building.upgradeTypes.ForEach(type => caps[type] = Assets.RequireUpgrade(building.type).GetUpgradeValueForLevel(levelsBought));
            }
        }
        if (vendor is not null)
        {
            caps[vendor._upgradeType] = vendor.maxUpgradeLevel;
        }
        return caps;
    }

    static bool HasRoom(BuildingSO building) =>
        building.caveSegmentID == BuildingSO.NoCaveSegment || Save.IsStagePassageUnlocked(StageSO.HomeCaveIndex, building.caveSegmentID);

    static UpgradeSO.CostItem PriceOf(UpgradeType type, int level)
    {
        var price = Assets.RequireUpgrade(type).GetCostForLevel(level + 1);
        if (type != UpgradeType.B_Campfire)
        {
            return price;
        }

        var chunks = UpgradeOffers.Instalments(level);
        var share = ProgressionUpgradesPanel.GetFractionOfTotalPriceForSublevel(Save.GetSubLevelOfUpgrade(type), chunks);
        return price with { amount = Math.Truncate(price.amount * share) };
    }
}
