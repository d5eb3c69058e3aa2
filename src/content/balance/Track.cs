using static Pellovan.Game.Core.UpgradeSO;

namespace Pellovan.Content.Balance;

/// <summary>How one upgrade is meant to be bought over the game. Its prices follow from this and the pace.</summary>
/// <param name="Currency">Meat or gold.</param>
/// <param name="Share">The part of that currency's income that goes to this upgrade.</param>
/// <param name="LevelsPerZone">How many levels that part buys in a zone.</param>
/// <param name="Begins">The progress at which it goes on sale.</param>
public sealed record Track(CurrencyType Currency, double Share, double LevelsPerZone, double Begins)
{
    /// <summary>The level of a player who keeps to the plan.</summary>
    public int LevelAt(double progress) => 1 + (int)(Math.Max(0, progress - Begins) * LevelsPerZone);

    public CostItemData Prices() => Currency == CurrencyType.Gold ? GoldPrices() : MeatPrices();

    /// <summary>Meat income grows by a factor, so prices do; one zone's levels add up to the share.</summary>
    CostItemData MeatPrices()
    {
        var growth = Math.Pow(Pace.MeatGrowthPerZone, 1 / LevelsPerZone);
        var zoneSumOverBase = growth * (Pace.MeatGrowthPerZone - 1) / (growth - 1);
        return new CostItemData
        {
            _currencyType = CurrencyType.Meat,
            costGrowthType = GrowthType.Exponential,
            baseCost = Share * Pace.MeatBudget(Begins) / zoneSumOverBase,
            costCoefficient = growth,
        };
    }

    /// <summary>Gold income grows by a step, so prices do.</summary>
    CostItemData GoldPrices()
    {
        var stepPerZone = Share * Pace.GoldGrowthPerZone / LevelsPerZone;
        return new CostItemData
        {
            _currencyType = CurrencyType.Gold,
            costGrowthType = GrowthType.Linear,
            baseCost = Math.Round(stepPerZone * (Begins - Pace.GoldBegins)),
            costCoefficient = Math.Max(1, Math.Round(stepPerZone / LevelsPerZone)),
        };
    }
}
