namespace Pellovan.Game.Core;

/// <summary>
/// The highest level of each upgrade that a player can hold: one past the last level that some shop offers, by the
/// rules in <see cref="UpgradeOffers"/>, and no further than its list of values reaches. An upgrade that no shop
/// limits is bounded only so that one more level still fits.
/// </summary>
public sealed class UpgradeCaps
{
    public const int Unbounded = int.MaxValue - 1;

    readonly Dictionary<UpgradeType, int> caps = [];

    /// <param name="vendors">The vendors of the world, each with the upgrade that it sells and the highest level it sells.</param>
    public UpgradeCaps(SOHolder assets, IEnumerable<(UpgradeType Sells, int Highest)> vendors)
    {
        var sold = vendors.ToLookup(vendor => vendor.Sells, vendor => vendor.Highest + 1);
        var sellers = assets.buildingSos
            .SelectMany(building => building.upgradeTypes.Where(type => type != building.type).Select(type => (type, building.type)))
            .ToLookup(pair => pair.Item1, pair => pair.Item2);
        var byShops = assets._upgradeSos.Select(upgrade => upgrade.type).Distinct()
            .ToLookup(type => sold[type].Any() || sellers[type].Any() || Entries(assets, type) > 0);
        foreach (var type in byShops[false])
        {
            caps[type] = Bound(assets, type, Unbounded);
        }

        // A building's rows reach further as the building's own level rises, so the caps are found together, from
        // level 1 up, until none rises: the answer cannot depend on which upgrade is asked about first.
        List<UpgradeType> types = [.. byShops[true]];
        types.ForEach(type => caps[type] = 1);
        for (var round = 0; round <= types.Count; round++)
        {
            var isSettled = true;
            foreach (var type in types)
            {
                var cap = Bound(assets, type, Reach(assets, type, sold[type], sellers[type]));
                isSettled &= cap == caps[type];
                caps[type] = cap;
            }
            if (isSettled)
            {
                return;
            }
        }

        // Only buildings that sell each other's levels without end still rise.
        foreach (var type in types)
        {
            var cap = Bound(assets, type, Reach(assets, type, sold[type], sellers[type]));
            caps[type] = cap == caps[type] ? cap : Bound(assets, type, Unbounded);
        }
    }

    public int Of(UpgradeType type) => caps.GetValueOrDefault(type, Unbounded);

    int Reach(SOHolder assets, UpgradeType type, IEnumerable<int> vendors, IEnumerable<UpgradeType> buildings)
    {
        List<int> reach = [1, .. vendors];
        if (Entries(assets, type) is > 0 and var entries)
        {
            reach.Add(1 + entries);
        }
        foreach (var building in buildings)
        {
            var builtTo = caps.GetValueOrDefault(building, Unbounded);
            reach.Add(builtTo >= Unbounded || assets.GetUpgradeSOfType(building) is not { } own
                ? Unbounded
                : Math.Clamp(UpgradeOffers.HighestRowLevel(own, builtTo) + 1, 1, Unbounded));
        }
        return reach.Max();
    }

    /// <summary>The campfire offers a building's levels one entry at a time.</summary>
    static int Entries(SOHolder assets, UpgradeType type) =>
        assets.campfireProgressionSO._progressionItems.Count(item => item.UpgradeType == type);

    /// <summary>A level past the upgrade's list of values has no value at all, and one past its list of prices is never sold.</summary>
    static int Bound(SOHolder assets, UpgradeType type, int cap) => assets.GetUpgradeSOfType(type) is not { } asset ? cap
        : Math.Max(1, Math.Min(Math.Min(cap, UpgradeOffers.LastPricedLevel(asset) ?? Unbounded), asset.upgradeValGrowthType switch
        {
            GrowthType.SheetsHardovsky => asset.hardcodedValues.Count,
            GrowthType.SheetFlotovsky => asset.hardcodedValuesFloat.Count,
            _ => Unbounded,
        }));
}
