namespace Pellovan.Content.Zones;

/// <summary>A stage's land measured for the painter and the gardener. Points are the world's x and z.</summary>
sealed class Survey
{
    /// <summary>How far the land goes on beyond where anyone can walk: further than the tallest window sees.</summary>
    public const float Outskirts = 40;

    /// <summary>The ground is laid in squares of this side.</summary>
    public const float TileSize = 4;

    const float FineStep = 0.5f;

    /// <summary>The camera sees the player's head over anything this low, however near it stands.</summary>
    const float HarmlessHeight = 1.15f;

    /// <summary>How much its line of sight climbs for each unit to the south.</summary>
    const float SightSlope = 1.1f;

    const float LongestShade = 9;

    /// <summary>A stage counts for half in <see cref="CommonGround"/> for each such distance from it.</summary>
    const float HalfSay = 2;

    static readonly Dictionary<int, Baked<DistanceMap>> Heartlands = WorldPlan.Stages.ToDictionary(
        plan => plan.Index,
        plan => new Baked<DistanceMap>(() =>
            new DistanceMap(BoundsOf(plan), step: 2, Outskirts).WithArea(Areas.Heartland(plan))));

    /// <summary>A survey takes megabytes, and is let go once everything that is made from it has been baked.</summary>
    static readonly Dictionary<int, WeakReference<Baked<Survey>>> Surveys = [];

    readonly DistanceMap heartland;
    readonly (DistanceMap Heartland, Soil Soil)[] neighbours;

    Survey(LandPlan plan)
    {
        (Plan, Bounds, heartland) = (plan, BoundsOf(plan), Heartlands[plan.Index].Value);
        neighbours = [.. WorldPlan.Stages
            .Where(other => other.Index != plan.Index && other.Centre.DistanceTo(plan.Centre) < Bounds.Size.Length() * 0.7f)
            .Select(other => (Heartlands[other.Index].Value, other.Biome.Soil))];
        Floor = new DistanceMap(Bounds, FineStep, reach: 9).WithArea(Areas.Floor.Value);
        Water = new DistanceMap(Bounds, FineStep, reach: 5).WithArea(Areas.Shores(plan));
        Paths = new DistanceMap(Bounds, FineStep, reach: 2).WithArea([.. plan.Yards.Select(InWorld)]);
        var troddenWays = plan.Ways.Where(way => plan is ZonePlan || way.Kind == NeckKind.Mouth);
        foreach (var trail in plan.Paths.Concat(troddenWays.Select(TrailThrough)))
        {
            foreach (var (from, to) in trail.Points.Zip(trail.Points.Skip(1)))
            {
                Paths.WithLine(from + plan.Centre, to + plan.Centre, trail.Width / 2);
            }
        }
    }

    public LandPlan Plan { get; }

    public Tract Bounds { get; }

    /// <summary>The floor of the whole world, not only this stage's.</summary>
    public DistanceMap Floor { get; }

    public DistanceMap Water { get; }

    public DistanceMap Paths { get; }

    public static Baked<Survey> Of(LandPlan plan)
    {
        lock (Surveys)
        {
            if (!Surveys.TryGetValue(plan.Index, out var known) || !known.TryGetTarget(out var survey))
            {
                survey = new(() => new Survey(plan));
                Surveys[plan.Index] = new(survey);
            }
            return survey;
        }
    }

    public static Tract BoundsOf(LandPlan plan) => Tract
        .Around([.. plan.Clearings.Concat(plan.Waters).SelectMany(shape => shape.Points).Select(point => point + plan.Centre)])
        .Grown(Outskirts, TileSize);

    /// <summary>How tall something of a given radius may be here without hiding a player on a floor.</summary>
    public static float Headroom(Vector2 point, float radius, Func<Vector2, bool> isFloor)
    {
        var side = new Vector2(radius * 0.6f, 0);
        for (var north = 0f; north < LongestShade; north += FineStep)
        {
            var behind = point + new Vector2(0, north);
            if (isFloor(behind) || isFloor(behind - side) || isFloor(behind + side))
            {
                return HarmlessHeight + MathF.Max(0, north - radius * 0.6f) * SightSlope;
            }
        }

        return float.MaxValue;
    }

    public float Headroom(Vector2 point, float radius) => Headroom(point, radius, behind => Floor[behind] < 0);

    /// <summary>Positive where this stage is the nearest, and the more so the further off its neighbours are.</summary>
    public float Claim(Vector2 point)
    {
        var nearestOther = Outskirts - 1;
        foreach (var neighbour in neighbours)
        {
            nearestOther = MathF.Min(nearestOther, neighbour.Heartland[point]);
        }

        return nearestOther - heartland[point];
    }

    /// <summary>A mix of the nearest stages' grounds, on which they agree along their border.</summary>
    public Color CommonGround(Vector2 point)
    {
        var (mix, total) = (Color.White, 0f);
        foreach (var (land, soil) in neighbours.Append((heartland, Plan.Biome.Soil)))
        {
            var say = float.Exp2(-land[point] / HalfSay);
            total += say;
            mix = Color.Lerp(mix, Color.Lerp(soil.Ground.At(0.5f), soil.Wild.From, 0.4f), say / total);
        }

        return mix;
    }

    public Vector2[] InWorld(Plot shape) => [.. shape.Points.Select(point => point + Plan.Centre)];

    static Trail TrailThrough(Neck way) =>
        new(way.Width * 0.4f, way.Along(1 - way.Behind), way.Along(way.SideArea is null ? 3 : way.Ahead - 1));
}
