namespace Pellovan.Content.Balance;

/// <summary>One upgrade that a building or vendor sells: its name, its values and the track it is bought on.</summary>
public sealed record UpgradePlan(UpgradeType Type, string Name, Gain Gain, Track Track)
{
    /// <summary>The value that a player who keeps to the plan has at this progress.</summary>
    public double ValueAt(double progress) => Create().GetUpgradeValueForLevel(Track.LevelAt(progress));

    public UpgradeSO Create() => new()
    {
        type = Type,
        name = Name,
        upgradeValGrowthType = Gain.Growth,
        baseUpgradeVal = Gain.First,
        upgradeValCoefficient =
            Gain.Growth == GrowthType.Exponential ? Math.Pow(Gain.Rate, 1 / Track.LevelsPerZone) : Gain.Rate,
        hardcodedValuesFloat = [.. Gain.Values],
        currencyThresholds = [new(0, Track.Currency)],
        _costItems = [Track.Prices()],
    };
}

/// <summary>How an upgrade's value follows its level.</summary>
public sealed record Gain(GrowthType Growth, double First, double Rate, IReadOnlyList<float> Values)
{
    // Far beyond any building's cap, because a listed value has no level past its list.
    const int ListedLevels = 160;

    public static Gain Adds(double perLevel, double from = 0) => new(GrowthType.Linear, from, perLevel, []);

    public static Gain Multiplies(double perZone, double from) => new(GrowthType.Exponential, from, perZone, []);

    /// <summary>Sinks toward a floor, keeping a part of the distance with each level.</summary>
    public static Gain Sinks(double from, double toward, double keeping) => new(GrowthType.SheetFlotovsky, from, keeping,
    [
        .. Enumerable.Range(0, ListedLevels).Select(step => (float)(toward + (from - toward) * Math.Pow(keeping, step))),
    ]);
}
