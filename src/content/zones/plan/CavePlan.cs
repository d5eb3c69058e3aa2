namespace Pellovan.Content.Zones;

/// <summary>Where a building stands. Its front looks toward <c>Facing</c>, in degrees.</summary>
public sealed record BuildingSite(UpgradeType Building, Spot At, float Facing)
{
    /// <summary>The room that a building has, with its work posts.</summary>
    public const float Radius = 3.4f;

    /// <summary>The middle of the site, which walkers keep out of.</summary>
    public const float SolidRadius = 1.9f;
}

/// <summary>The home cave: its land, and where the tribe and its buildings belong.</summary>
public sealed record CavePlan(Biome Biome) : LandPlan(StageSO.HomeCaveIndex, "Cave", Biome)
{
    /// <summary>What walkers keep out of around the campfire.</summary>
    public const float CampfireRadius = 2;

    public required Spot Campfire { get; init; }

    /// <summary>Where tribe members with no work sit, in the order they are taken.</summary>
    public required Spot[] RestingSpots { get; init; }

    /// <summary>Where a newcomer to the tribe walks in from.</summary>
    public required Spot NewcomerSpot { get; init; }

    /// <summary>The six buildings other than the campfire.</summary>
    public required BuildingSite[] Sites { get; init; }

    public override IEnumerable<(Spot At, float Radius)> Reserved =>
    [
        (Campfire, 6),
        .. Sites.Select(site => (site.At, BuildingSite.Radius)),
        .. BoostPoints.Select(point => (point, 1.5f)),
    ];
}
