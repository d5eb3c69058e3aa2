/*
 * Checks the value and price formulas of upgrades, one row of numbers per case. Values and prices
 * go through separate methods that read hardcoded tables differently, and the last test adds the
 * choice of currency on top of the price.
 */
using static Pellovan.Game.Core.CurrencyType;
using static Pellovan.Game.Core.GrowthType;
using static Pellovan.Game.Core.UpgradeSO;

namespace Pellovan.Tests.Game;

public class UpgradeTests
{
    /// <summary>
    /// Levels count from 1: Linear at level 4 gives 10 + 3 * 2.5 = 17.5, and level 0 falls one step
    /// below the start. Tormelik's increment itself grows by incrementStep, so level 4 is 10 + 5 +
    /// 7 + 9 = 31. A growth type outside the enum returns the start value.
    /// </summary>
    [Theory]
    [InlineData(Linear, 10, 2.5, 4, 17.5)]
    [InlineData(Linear, 10, 2.5, 0, 7.5)]
    [InlineData(Exponential, 100, 1.15, 3, 132)]
    [InlineData(Exponential, 2.5, 2, 1, 2)]
    [InlineData(Polynomial, 2, 1.5, 3, 36)]
    [InlineData(Tormelik, 0, 0, 4, 31)]
    [InlineData(SheetsHardovsky, 0, 0, 2, 8)]
    [InlineData(SheetFlotovsky, 0, 0, 1, 0.25)]
    [InlineData((GrowthType)9, 7, 3, 5, 7)]
    public void Values_follow_their_formula(GrowthType growth, double start, double coefficient, int level, double expected)
    {
        var upgrade = new UpgradeSO
        {
            type = UpgradeType.Equipment_Damage,
            upgradeValGrowthType = growth,
            baseUpgradeVal = start,
            upgradeValCoefficient = coefficient,
            startValue = 10,
            startIncrement = 5,
            incrementStep = 2,
            hardcodedValues = [5, 8, 13],
            hardcodedValuesFloat = [0.25f],
        };
        Assert.Equal(expected, upgrade.GetUpgradeValueForLevel(level));
    }

    /// <summary>
    /// Hardcoded prices are read at level - 2, held within the table: level 1 and 2 both give 5,
    /// level 4 gives 13, and so does level 9.
    /// </summary>
    [Theory]
    [InlineData(Tormelik, 3, 103)]
    [InlineData(SheetsHardovsky, 1, 5)]
    [InlineData(SheetsHardovsky, 2, 5)]
    [InlineData(SheetsHardovsky, 4, 13)]
    [InlineData(SheetsHardovsky, 9, 13)]
    [InlineData(SheetFlotovsky, 9, 100)]
    public void Prices_follow_their_formula(GrowthType growth, int level, double expected) =>
        Assert.Equal(expected,
            new CostItemData { costGrowthType = growth, baseCost = 100, hardcodedPrices = [5, 8, 13] }.GetCostForLevel(level));

    /// <summary>
    /// Level 11 still costs Meat and level 12 is the first in Gold. Gold counts from its threshold
    /// of 10, so level 12 is its second step, 1000 + 1. Meat returns at 22 but still counts from
    /// its first threshold, 0, which gives 22 and not 2.
    /// </summary>
    [Theory]
    [InlineData(11, 11, Meat)]
    [InlineData(12, 1001, Gold)]
    [InlineData(22, 22, Meat)]
    public void Each_currency_prices_from_its_first_threshold(int level, double amount, CurrencyType currency)
    {
        var upgrade = new UpgradeSO
        {
            type = UpgradeType.Equipment_Damage,
            currencyThresholds = [new(0, Meat), new(10, Gold), new(20, Meat)],
            _costItems =
            [
                new() { _currencyType = Gold, baseCost = 1000, costCoefficient = 1 },
                new() { _currencyType = Meat, baseCost = 1, costCoefficient = 1 },
            ],
        };
        Assert.Equal(new CostItem(amount, currency), upgrade.GetCostForLevel(level));
    }
}
