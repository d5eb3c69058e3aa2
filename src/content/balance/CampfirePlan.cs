using static Pellovan.Game.Core.UpgradeProgressionSO;

namespace Pellovan.Content.Balance;

/// <summary>The campfire: the level that opens gates, brings tribe members and unlocks the other buildings.</summary>
public static class CampfirePlan
{
    const string Name = "Campfire";

    /// <summary>Past this level the price stays where it is.</summary>
    const int LastPricedLevel = 45;

    /// <summary>The first levels are cheaper than their track, so that the first load of meat buys something.</summary>
    static readonly int[] FirstPrices = [15, 60];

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
        var formula = Track.Prices();
        var laterPrices = Enumerable.Range(2, LastPricedLevel - 1)
            .Skip(FirstPrices.Length)
            .Select(level => (int)Math.Min(formula.GetCostForLevel(level), int.MaxValue));
        return new BuildingUpgradeSO
        {
            type = UpgradeType.B_Campfire,
            name = Name,
            upgradeValGrowthType = GrowthType.Linear,
            baseUpgradeVal = 1,
            upgradeValCoefficient = 1,
            _costItems =
            [
                new() { costGrowthType = GrowthType.SheetsHardovsky, hardcodedPrices = [.. FirstPrices, .. laterPrices] },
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
}
