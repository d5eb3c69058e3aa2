namespace Pellovan.Content.Balance;

/// <summary>A cave building other than the campfire. Each of its levels costs, and employs, one tribe member.</summary>
/// <param name="Type">The upgrade that is its level.</param>
/// <param name="Name">Its label and its panel's title.</param>
/// <param name="Description">One line for its panel and for the campfire's list.</param>
/// <param name="Sells">The rows of its panel.</param>
/// <param name="Unlocks">The campfire level at which each of its levels is offered, the first being its building.</param>
/// <param name="Chamber">The cave passage it stands behind.</param>
public sealed record BuildingPlan(
    UpgradeType Type,
    string Name,
    string Description,
    IReadOnlyList<UpgradePlan> Sells,
    IReadOnlyList<int> Unlocks,
    string Chamber = BuildingSO.NoCaveSegment)
{
    /// <summary>Levels that a keen player may buy beyond the plan before the cap stops it.</summary>
    const int Leeway = 1;

    /// <summary>How many tribe members it can ever hire.</summary>
    public int WorkPosts => Unlocks.Count;

    public BuildingSO CreateBuilding() => new()
    {
        type = Type,
        name = Name,
        description = Description,
        upgradeTypes = [.. Sells.Select(plan => plan.Type)],
        caveSegmentID = Chamber,
    };

    /// <summary>Its value at n is the cap on what it sells once n of its levels are bought.</summary>
    public BuildingUpgradeSO CreateUpgrade()
    {
        var first = CapNeeded(1);
        var step = Enumerable.Range(2, Unlocks.Count - 1).Max(bought => (CapNeeded(bought) - first) / (bought - 1.0));
        return new BuildingUpgradeSO
        {
            type = Type,
            name = Name,
            upgradeValGrowthType = GrowthType.Linear,
            baseUpgradeVal = first,
            upgradeValCoefficient = Math.Ceiling(step),
            currencyThresholds = [new(0, CurrencyType.UnemployedNPC)],
            _costItems = [new() { _currencyType = CurrencyType.UnemployedNPC, baseCost = 1 }],
        };
    }

    /// <summary>The cap that carries a player until the next level is offered, or to the end of the game.</summary>
    int CapNeeded(int levelsBought)
    {
        var until = levelsBought < Unlocks.Count ? Pace.ProgressAtCampfireLevel(Unlocks[levelsBought]) : Pace.Zones;

        // A row locks only above the cap, so the level after the cap can still be bought.
        return Sells.Max(plan => plan.Track.LevelAt(until)) - 1 + Leeway;
    }
}
