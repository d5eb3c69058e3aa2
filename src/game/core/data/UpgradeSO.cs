namespace Pellovan.Game.Core;

/// <summary>One upgrade: what it is worth at a level, and what a level costs.</summary>
public class UpgradeSO
{
    public required UpgradeType type { get; init; }
    public string name { get; init; } = "";
    public Sprite? icon { get; set; }

    public GrowthType upgradeValGrowthType { get; init; }
    public double baseUpgradeVal { get; init; }
    public double upgradeValCoefficient { get; init; }

    /// <summary>Entry 0 is level 1, here and in <see cref="hardcodedValuesFloat"/>.</summary>
    public List<int> hardcodedValues { get; set; } = [];
    public List<float> hardcodedValuesFloat { get; set; } = [];

    public double startValue { get; init; } = 1;
    public float startIncrement { get; init; } = 1;
    public float incrementStep { get; init; } = 1;

    /// <summary>Which currency prices which purchases; meat where none applies.</summary>
    public List<CurrencyThreshold> currencyThresholds { get; init; } = [];
    public List<CostItemData> _costItems { get; init; } = [];

    public double GetUpgradeValueForLevel(int level) => upgradeValGrowthType switch
    {
        GrowthType.Tormelik => MathUtility.GetTormelikPrice(level, startValue, startIncrement, incrementStep),
        GrowthType.SheetsHardovsky => hardcodedValues[level - 1],
        GrowthType.SheetFlotovsky => hardcodedValuesFloat[level - 1],
        _ => Grow(upgradeValGrowthType, baseUpgradeVal, upgradeValCoefficient, level),
    };

    /// <summary>The price of buying <paramref name="level"/>. A currency's formula restarts at its threshold.</summary>
    public CostItem GetCostForLevel(int level)
    {
        var currency = GetCurrencyType(level - 2);
        var shift = GetThresholdForCurrency(currency) ?? 0;
        return new CostItem(GetCostItemOfType(currency).GetCostForLevel(level - shift), currency);
    }

    /// <param name="purchaseIndex">0 for the first purchase, which buys level 2.</param>
    public CurrencyType GetCurrencyType(int purchaseIndex) =>
        currencyThresholds.FindLast(entry => entry.levelThreshold <= purchaseIndex)?.currencyType ?? CurrencyType.Meat;

    public CostItemData GetCostItemOfType(CurrencyType currency) =>
        _costItems.Find(item => item._currencyType == currency)
        ?? throw new InvalidOperationException($"{type} has no price in {currency}.");

    public int? GetThresholdForCurrency(CurrencyType currency) =>
        currencyThresholds.Find(entry => entry.currencyType == currency)?.levelThreshold;

    public CostItemData GetCostItemData(int index) => _costItems[index];

    static double Grow(GrowthType growth, double start, double coefficient, int level) => growth switch
    {
        GrowthType.Linear => start + MathUtility.GetLinearValue(coefficient, level),
        GrowthType.Exponential => MathUtility.GetExponentialValue(start, coefficient, level),
        GrowthType.Polynomial => start * MathUtility.GetPolynomialValue(coefficient, level),
        _ => start,
    };

    /// <summary>From purchase <c>levelThreshold</c> on, the price is in <c>currencyType</c>.</summary>
    public sealed record CurrencyThreshold(int levelThreshold, CurrencyType currencyType);

    /// <summary>A price with its currency.</summary>
    public readonly record struct CostItem(double amount, CurrencyType CurrencyType);

    /// <summary>The price formula of one currency.</summary>
    public sealed class CostItemData
    {
        public double baseCost { get; init; }
        public double costCoefficient { get; init; }
        public GrowthType costGrowthType { get; init; }
        public CurrencyType _currencyType { get; init; }

        /// <summary>
        /// Entry 0 is the first purchase, and the last entry buys the upgrade's last level; past it, the row shows that
        /// price, locked.
        /// </summary>
        public List<int> hardcodedPrices { get; set; } = [];

        public double GetCostForLevel(int level) => costGrowthType switch
        {
            GrowthType.Tormelik => baseCost + MathUtility.GetTormelikPrice(level, costCoefficient, 1, 1),
            GrowthType.SheetsHardovsky => hardcodedPrices[Math.Clamp(level - 2, 0, hardcodedPrices.Count - 1)],
            _ => Grow(costGrowthType, baseCost, costCoefficient, level),
        };
    }
}

/// <summary>A building's own level. Tribe members paid for one go to work there.</summary>
public sealed class BuildingUpgradeSO : UpgradeSO;
