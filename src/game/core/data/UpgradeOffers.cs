namespace Pellovan.Game.Core;

/// <summary>When each shop offers the next level of an upgrade. The panels sell by these rules, and the save is bounded by them.</summary>
public static class UpgradeOffers
{
    /// <summary>How many instalments the campfire's next level is paid in, after this level.</summary>
    public static int Instalments(int level) => level switch
    {
        < 2 => 1,
        < 4 => 2,
        < 7 => 3,
        _ => 4,
    };

    /// <summary>The highest level of its rows that a building at this level sells; a row above it is locked.</summary>
    public static int HighestRowLevel(UpgradeSO building, int buildingLevel) =>
        (int)Math.Clamp(Math.Floor(building.GetUpgradeValueForLevel(buildingLevel - 1)), int.MinValue, UpgradeCaps.Unbounded);

    /// <summary>
    /// The last level of an upgrade whose every price is read from a list: each level bought has its entry, and the list
    /// ends with the last. None for an upgrade priced by a formula, which goes on.
    /// </summary>
    public static int? LastPricedLevel(UpgradeSO upgrade) =>
        upgrade._costItems.Count > 0
        && upgrade._costItems.TrueForAll(item => item.costGrowthType == GrowthType.SheetsHardovsky && item.hardcodedPrices.Count > 0)
            ? upgrade._costItems.Max(item => (upgrade.GetThresholdForCurrency(item._currencyType) ?? 0) + item.hardcodedPrices.Count + 1)
            : null;

    /// <summary>A building's row, or a vendor's upgrade, is locked once its level has passed the seller's highest.</summary>
    public static bool IsPast(int level, int highest) => level > highest;

    /// <summary>The campfire's entry for the next level of a building, or none once the list has no more of them.</summary>
    public static UpgradeProgressionSO.ProgressionItem? NextEntry(UpgradeProgressionSO progression, UpgradeType building, int level) =>
        progression._progressionItems.Where(item => item.UpgradeType == building).ElementAtOrDefault(level - 1);
}
