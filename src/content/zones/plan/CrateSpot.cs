/*
 * Pairs a crate tier with a spot; zone plans import the factories with a static using, so
 * Meat(-23, -6) gives a Tier_0 meat crate at x -23, z -6.
 */
namespace Pellovan.Content.Zones;

/// <summary>Where a loot crate stands.</summary>
public readonly record struct CrateSpot(DestructableTierType Tier, Spot At)
{
    public static CrateSpot Meat(float x, float z) => new(DestructableTierType.Meat_Crate_Tier_0, (x, z));

    public static CrateSpot Gold(float x, float z) => new(DestructableTierType.Gold_Crate_Tier_0, (x, z));

    public static CrateSpot Crystal(float x, float z) => new(DestructableTierType.Crystal_Crate_Tier_0, (x, z));

    public static CrateSpot SkipIt(float x, float z) => new(DestructableTierType.SkipIt_Crate_Tier_0, (x, z));
}
