namespace Pellovan.Content.Zones;

/// <summary>The lie of the land of a zone or of the cave. Every spot in it is measured from its centre.</summary>
public abstract record LandPlan(int Index, string Name, Biome Biome)
{
    public const float ClumpRadius = 1.2f;

    /// <summary>The centre's x and z in the world.</summary>
    public required Spot Centre { get; init; }

    public required Plot Outline { get; init; }

    /// <summary>Ponds and seas of the biome's liquid. Where they lap over the outline they make its shore.</summary>
    public Plot[] Waters { get; init; } = [];

    /// <summary>Rock that stands in the way.</summary>
    public Plot[] Ridges { get; init; } = [];

    /// <summary>Thicket that stands in the way.</summary>
    public Plot[] Groves { get; init; } = [];

    /// <summary>Lone clumps of bush or boulder out in the open.</summary>
    public Spot[] Clumps { get; init; } = [];

    public Trail[] Paths { get; init; } = [];

    /// <summary>Ground trodden bare, like the paths.</summary>
    public Plot[] Yards { get; init; } = [];

    public Bridge[] Bridges { get; init; } = [];

    /// <summary>The ways out whose gates belong to this stage.</summary>
    public Neck[] Necks { get; init; } = [];

    /// <summary>
    /// Scenery placed by hand, the landmark first. A prop narrower than the hunter that is set down so near the edge of
    /// the floor, or an obstacle, that he could hardly pass behind it stands back against the edge instead: jutting out
    /// of a wall, it would make a pocket beside it that holds him.
    /// </summary>
    public PlacedProp[] Landmarks
    {
        get => field ??= [.. placed.Select(StandBack)];
        init => (placed, field) = (value, null);
    }

    readonly PlacedProp[] placed = [];

    public required Spot[] BoostPoints { get; init; }

    /// <summary>The outline and the side areas.</summary>
    public IEnumerable<Plot> Clearings => Necks.Select(neck => neck.SideArea).OfType<Plot>().Prepend(Outline);

    /// <summary>The waters, unless they are frozen.</summary>
    public Plot[] OpenWaters => Biome.Liquid.IsSolid ? [] : Waters;

    /// <summary>What blocks the way on dry land.</summary>
    public IEnumerable<Plot> Obstacles =>
    [
        .. Ridges,
        .. Groves,
        .. Clumps.Select(clump => Plot.Circle(clump, ClumpRadius)),
        .. Landmarks.SelectMany(prop => prop.Footprint),
    ];

    /// <summary>Circles that the small dressing leaves free for what the game puts there.</summary>
    public abstract IEnumerable<(Spot At, float Radius)> Reserved { get; }

    /// <summary>Its own necks and those of its neighbours that lead here, all as seen from this stage.</summary>
    public IEnumerable<Neck> Ways => Necks.Concat(WorldPlan.Stages.SelectMany(
        other => other.Necks.Where(neck => neck.LeadsTo == Index),
        (other, neck) => neck with
        {
            LeadsTo = other.Index,
            At = neck.At + other.Centre - Centre,
            Heading = neck.Heading + 180,
            Behind = neck.Ahead,
            Ahead = neck.Behind,
        }));

    public Vector3 ToWorld(Spot spot) => (Centre + spot).Local;

    /// <summary>How far a spot is from the nearest wall, shore or obstacle, necks aside: negative off the floor.</summary>
    public float RoomAt(Spot spot) => RoomAt(spot, Obstacles);

    float RoomAt(Spot spot, IEnumerable<Plot> obstacles)
    {
        var dry = OpenWaters.Select(water => water.DistanceTo(spot)).Append(-Outline.DistanceTo(spot)).Min();
        var floor = Clearings.Skip(1).Select(sideArea => -sideArea.DistanceTo(spot)).Append(dry).Max();
        return obstacles.Select(obstacle => obstacle.DistanceTo(spot)).Append(floor).Min();
    }

    /// <summary>Moves a slender prop straight back from the edge beside it, until it is wholly behind it.</summary>
    PlacedProp StandBack(PlacedProp prop)
    {
        const float Behind = 0.05f;
        const float Step = 0.05f;
        const int Tries = 4;
        if (prop.Prop.Footprint is not [var (centre, radius)] || centre != default || radius * prop.Scale >= Hunter.Radius)
        {
            return prop;
        }

        // He needs this much, and a little to spare, to pass between it and the edge.
        const float Gap = 2 * (Hunter.Radius + Land.WallThickness / 2) + Hunter.Radius;
        radius *= prop.Scale;
        Plot[] others = [.. Ridges, .. Groves, .. Clumps.Select(clump => Plot.Circle(clump, ClumpRadius)),
            .. placed.Where(other => other != prop).SelectMany(other => other.Footprint)];
        float Room(Spot spot) => RoomAt(spot, others);

        var at = prop.At;
        if (Room(at) - radius >= Gap)
        {
            return prop;
        }
        for (var attempt = 0; attempt < Tries && Room(at) > -radius - Behind; attempt++)
        {
            var slope = new Vector2(Room(at + (Step, 0)) - Room(at - (Step, 0)), Room(at + (0, Step)) - Room(at - (0, Step)));
            if (slope == Vector2.Zero)
            {
                break;
            }

            var back = -Vector2.Normalize(slope) * (Room(at) + radius + Behind);
            at += (back.X, back.Y);
        }
        return prop with { At = at };
    }
}
