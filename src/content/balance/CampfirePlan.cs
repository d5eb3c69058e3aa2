using static Pellovan.Game.Core.UpgradeProgressionSO;

namespace Pellovan.Content.Balance;

/// <summary>The campfire: the level that opens gates, brings tribe members and unlocks the other buildings.</summary>
public static class CampfirePlan
{
    const string Name = "Campfire";

    /// <summary>The campfire's last level: its list of prices ends there, and so does its panel's offer.</summary>
    const int LastPricedLevel = 45;

    /// <summary>The first levels are cheaper than their track, so that the first load of meat buys something.</summary>
    static readonly int[] FirstPrices = [15, 44, 110, 180, 260, 380];

    /// <summary>Each level costs at least this many times the last.</summary>
    const double LeastGrowth = 1.05;

    /// <summary>A boss's meat would pay for its whole zone, so each level there and in the next zone takes this part of it.</summary>
    const double ShareOfBossMeat = 0.11;

    public static Track Track { get; } = new(CurrencyType.Meat, Share: 0.34, Pace.CampfireLevelsPerZone, Begins: 0);

    public static BuildingSO CreateBuilding() => new()
    {
        type = UpgradeType.B_Campfire,
        name = Name,
        description = "A bigger fire draws a bigger tribe.",
        upgradeTypes = [UpgradeType.B_Campfire],
    };

    public static BuildingUpgradeSO CreateUpgrade()
    {
        return new BuildingUpgradeSO
        {
            type = UpgradeType.B_Campfire,
            name = Name,
            upgradeValGrowthType = GrowthType.Linear,
            baseUpgradeVal = 1,
            upgradeValCoefficient = 1,
            _costItems =
            [
                new() { costGrowthType = GrowthType.SheetsHardovsky, hardcodedPrices = Prices() },
            ],
        };
    }

    public static UpgradeProgressionSO CreateProgression() => new()
    {
        _progressionItems =
        [
            .. BuildingPlans.All
                .SelectMany(building => building.Unlocks.Select(level => new ProgressionItem(building.Type, level)))
                .OrderBy(item => item.progressionStageNeeded),
        ],
    };

    static List<int> Prices()
    {
        var formula = Track.Prices();
        List<int> prices = [.. FirstPrices];
        for (var level = 2 + prices.Count; level <= LastPricedLevel; level++)
        {
            var zone = level / Pace.CampfireLevelsPerZone;
            var price = formula.GetCostForLevel(level) + ShareOfBossMeat * (BossMeatIn(zone) + BossMeatIn(zone - 1));
            prices.Add((int)Math.Clamp(price, Math.Min(prices[^1] * LeastGrowth, int.MaxValue), int.MaxValue));
        }
        return prices;
    }

    static double BossMeatIn(int zone) => zone > Pace.Zones ? 0 : WorldPlan.Zone(zone).Herds
        .Sum(herd => Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(zone, Loot.MinutesOfMeatIn(herd.Type)));
}
