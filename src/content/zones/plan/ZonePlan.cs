namespace Pellovan.Content.Zones;

/// <summary>One numbered zone: its land, and where everything that lives or stands in it belongs.</summary>
public sealed record ZonePlan(int Index, Biome Biome) : LandPlan(Index, StagePlans.Of(Index).Name, Biome)
{
    /// <summary>What walkers keep out of around a vendor.</summary>
    public const float StallRadius = 1.8f;

    /// <summary>No mob's home is nearer than this to a post, a gate, a vendor or a quest giver.</summary>
    public const float QuietRadius = 11;

    /// <summary>Nor nearer than this to a crate.</summary>
    public const float CrateRoom = 2.8f;

    const float GoldenAngle = 137.5f;
    const float MobRoom = 1.6f;
    const int MostTriesForAHerd = 60;

    /// <summary>The fast-travel post.</summary>
    public required Spot Post { get; init; }

    public required QuestSite MainQuest { get; init; }

    public QuestSite? SideQuest { get; init; }

    public Spot? Vendor { get; init; }

    public required Herd[] Herds { get; init; }

    public required CrateSpot[] Crates { get; init; }

    /// <summary>Where a traveller from the world map is put down.</summary>
    public Spot Arrival => Post - (2, 2);

    public IEnumerable<QuestSite> QuestSites => SideQuest is null ? [MainQuest] : [MainQuest, SideQuest];

    /// <summary>Where the player stands about unarmed.</summary>
    public IEnumerable<Spot> QuietPlaces =>
    [
        Post,
        Arrival,
        .. Vendor is { } vendor ? [vendor] : Array.Empty<Spot>(),
        .. QuestSites.Select(site => site.Giver),
        .. Ways.Select(neck => neck.Kind == NeckKind.Deposit ? neck.DepositSpot : neck.At),
    ];

    public override IEnumerable<(Spot At, float Radius)> Reserved =>
    [
        .. QuietPlaces.Select(place => (place, 2.4f)),
        .. QuestSites.Select(site => (site.Scene, QuestSite.SceneRadius)),
        .. BoostPoints.Select(point => (point, 1.5f)),
        .. Crates.Select(crate => (crate.At, 1.2f)),
    ];

    /// <summary>A home for each member: spiralling out from the herd's spot, over open ground only.</summary>
    public Spot[] HomesOf(Herd herd)
    {
        Spot[] quiet = [.. QuietPlaces];
        return [.. Enumerable.Range(0, MostTriesForAHerd)
            .Select(i => herd.At.Toward(i * GoldenAngle, MathF.Sqrt(i) * herd.Spacing * 0.72f))
            .Where(spot => quiet.All(place => place.DistanceTo(spot) >= QuietRadius) && RoomAt(spot) >= MobRoom)
            .Where(spot => Crates.All(crate => crate.At.DistanceTo(spot) >= CrateRoom))
            .Take(herd.Count)];
    }

    /// <summary>Open spots spread over the zone, outside its side areas: places for things to gather.</summary>
    public Spot[] ForageSpots(int count)
    {
        List<Spot> taken = [.. Reserved.Select(circle => circle.At), .. Herds.SelectMany(HomesOf)];
        var open = Enumerable.Range(1, 160)
            .Select(i => default(Spot).Toward(i * GoldenAngle, MathF.Sqrt(i) * 2.4f))
            .Where(spot => Outline.DistanceTo(spot) < -3 && RoomAt(spot) > 2)
            .ToArray();
        for (var i = 0; i < count; i++)
        {
            taken.Add(open.MaxBy(spot => taken.Min(other => other.DistanceTo(spot))));
        }

        return [.. taken.TakeLast(count)];
    }
}
