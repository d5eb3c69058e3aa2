namespace Pellovan.Game.Core;

/// <summary>
/// The highest level of each upgrade that a player can hold, as the content has it: what the campfire offers of a
/// building, what a building or vendor sells before its row locks, what a list of values reaches and where the
/// helpers stand. An upgrade with none of these is bounded only so that one more level still fits.
/// </summary>
public sealed class UpgradeCaps
{
    public const int Unbounded = int.MaxValue - 1;

    readonly Dictionary<UpgradeType, int> caps = [];
    readonly SOHolder assets;
    readonly ILookup<UpgradeType, int> vendorCaps;
    readonly int? helperPlaces;

    /// <param name="vendors">The vendors of the world, each with the upgrade that it sells and its cap.</param>
    /// <param name="helperPlaces">The places of the helpers' formation, when the scene has it.</param>
    public UpgradeCaps(SOHolder assets, IEnumerable<(UpgradeType Sells, int Cap)> vendors, int? helperPlaces)
    {
        this.assets = assets;
        vendorCaps = vendors.ToLookup(vendor => vendor.Sells, vendor => vendor.Cap);
        this.helperPlaces = helperPlaces;
    }

    public int Of(UpgradeType type)
    {
        if (!caps.TryGetValue(type, out var cap))
        {
            caps[type] = Unbounded;
            cap = caps[type] = Compute(type);
        }
        return cap;
    }

    int Compute(UpgradeType type)
    {
        if (assets.GetUpgradeSOfType(type) is not { } asset)
        {
            return Unbounded;
        }

        List<int> sold = [.. vendorCaps[type].Select(vendor => vendor + 1)];
        foreach (var building in assets.buildingSos.Where(building => building.type != type && building.upgradeTypes.Contains(type)))
        {
            // A row locks only above the building's value at its own level less one, so one level more can be bought.
            var builtTo = Of(building.type);
            if (builtTo < Unbounded && assets.GetUpgradeSOfType(building.type) is { } own)
            {
                sold.Add((int)Math.Min(own.GetUpgradeValueForLevel(builtTo - 1) + 1, Unbounded));
            }
        }

        var offered = assets.campfireProgressionSO._progressionItems.Count(item => item.UpgradeType == type);
        if (offered > 0)
        {
            sold.Add(1 + offered);
        }

        List<int> bounds = [sold.Count > 0 ? sold.Max() : Unbounded];
        bounds.AddRange(asset.upgradeValGrowthType switch
        {
            GrowthType.SheetsHardovsky => [asset.hardcodedValues.Count],
            GrowthType.SheetFlotovsky => [asset.hardcodedValuesFloat.Count],
            _ => [],
        });
        if (type == UpgradeType.Helper_ExtraHelper && helperPlaces is { } places)
        {
            // One helper for each level above the first.
            bounds.Add(1 + places);
        }
        return Math.Max(1, bounds.Min());
    }
}
