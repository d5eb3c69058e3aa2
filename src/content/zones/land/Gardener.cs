/*
 * Turns a survey into a planting in one pass: the constructor maps the plan's shapes and shuffles
 * the candidate points, then Plant runs the clumps, eight rounds over those points, and the bridge
 * decks. Rounds meet only through the Crowding fields, where earlier ones claim ground that later
 * ones must respect. All chance comes from one dice seeded with the plan's index, so adding,
 * dropping or moving a single draw changes everything planted after it.
 */
namespace Pellovan.Content.Zones;

/// <summary>
/// Scatters a stage's scenery: cliff or thicket wherever nobody can walk, kept low enough never to hide the player,
/// and small things on the open ground. The same plan always gives the same planting.
/// </summary>
sealed class Gardener
{
    /// <summary>The cave's vault hangs just above its tallest rocks.</summary>
    public const float TallestCaveRock = 4;

    const float TallestCliff = 5.6f;
    const float CandidateSpacing = 0.6f;
    const float DeckingLength = 1.32f;

    readonly Survey survey;
    readonly Biome biome;
    readonly Planting planting;
    readonly Dice dice;
    readonly DistanceMap landmarks;
    /// <summary>
    /// Reserved circles and bridges, kept clear of small growth by IsBare and Shallows.
    /// </summary>
    readonly DistanceMap reserved;
    readonly DistanceMap ridges;
    readonly DistanceMap groves;
    readonly Vector2[] candidates;
    /// <summary>
    /// Each kind crowds only its own kind, unless a round also asks another field whether the point
    /// is free.
    /// </summary>
    readonly Crowding cliffs = new();
    readonly Crowding trees = new();
    readonly Crowding shrubs = new();
    readonly Crowding plants = new();

    Gardener(Survey survey)
    {
        var plan = survey.Plan;
        (this.survey, biome, planting) = (survey, plan.Biome, new Planting(plan.Index));
        // Shares the planting's dice rather than seeding a second one.
        dice = planting.Dice;
        ridges = NewMap().WithArea([.. plan.Ridges.Select(survey.InWorld)]);
        groves = NewMap().WithArea([.. plan.Groves.Select(survey.InWorld)]);
        landmarks = Circles(plan.Landmarks.SelectMany(prop => prop.Circles).Concat(plan.Ways.SelectMany(way => way.Gateposts)));
        reserved = Circles(plan.Reserved);
        foreach (var bridge in plan.Bridges)
        {
            // WithLine changes the map in place, so its result can be dropped.
            reserved.WithLine(plan.Centre + bridge.From, plan.Centre + bridge.To, Bridge.Width / 2 + 0.5f);
        }

        // Jitter of up to 0.3 hides the lattice. Points 5 or more from the floor are thinned to
        // about 30 in 100. The shuffle matters because circles go to the first comer, and lattice
        // order would fill the ground in rows.
        candidates = [.. survey.Bounds.Lattice(CandidateSpacing)
            .Select(point => point + dice.InUnitCircle() * CandidateSpacing / 2)
            .Where(point => (survey.Floor[point] < 5 || dice.Roll(0.3f)) && survey.Claim(point) > 0)
            .OrderBy(_ => dice.Value())];

        // No distance exceeds 3 here, so a threshold above that, in Tree for instance, could never
        // be met.
        DistanceMap NewMap() => new(survey.Bounds, step: 1, reach: 3);

        DistanceMap Circles(IEnumerable<(Spot At, float Radius)> circles) => circles.Aggregate(
            NewMap(), (field, circle) => field.WithLine(plan.Centre + circle.At, plan.Centre + circle.At, circle.Radius));
    }

    public static Planting Plant(Survey survey)
    {
        var gardener = new Gardener(survey);
        Array.ForEach(survey.Plan.Clumps, gardener.Clump);
        // The order is a rule: Hedge asks where cliffs stand, Thicket asks about cliffs and trees,
        // and Undergrowth about cliffs and shrubs. Each round sees all candidates before the next
        // begins.
        Action<Vector2>[] rounds =
        [
            gardener.RimCliff, gardener.BackCliff, gardener.Hedge, gardener.Tree, gardener.Thicket,
            gardener.Undergrowth, gardener.Cover, gardener.Shallows,
        ];
        foreach (var round in rounds)
        {
            Array.ForEach(gardener.candidates, round);
        }

        Array.ForEach(survey.Plan.Bridges, gardener.Deck);
        return gardener.planting;
    }

    void Clump(Spot spot)
    {
        var (centre, heading) = (survey.Plan.Centre + spot, dice.Range(100, 260));
        // The shrubs below are planted whatever this answers; the claim only keeps hedge and
        // thicket off the clump.
        shrubs.TryTake(centre, LandPlan.ClumpRadius * 0.8f);
        Shrub(centre.Toward(heading, -0.2f), dice.Range(1.05f, 1.25f));
        Shrub(centre.Toward(heading, 0.9f), dice.Range(0.5f, 0.7f));
        foreach (var turn in (float[])[-70, 55, 130])
        {
            Vector2 point = centre.Toward(heading + turn, dice.Range(1.2f, 1.6f));
            if (plants.TryTake(point, 0.6f))
            {
                planting.Add(dice.Pick(biome.Undergrowth), point.OnGround(), new Vector3(dice.Range(0.65f, 1)));
            }
        }
    }

    void RimCliff(Vector2 point)
    {
        var depth = Depth(point);
        // Rocks are wider than the circles they take, so they merge into a wall. At depth 2 the
        // circle is 1.36 and the rock 2.25, so centres 2.72 apart still overlap.
        if (depth is > 1.4f and < 2.1f && IsRocky(point) && cliffs.TryTake(point, depth * 0.68f))
        {
            Cliff(point, radius: depth + 0.25f, height: dice.Range(1.9f, 3.1f));
        }
    }

    void BackCliff(Vector2 point)
    {
        var depth = Depth(point);
        // Grows with depth from 2.2 to a cap of 3, reached at depth 3.6.
        var radius = MathF.Min(depth - 0.6f, 3f);
        if (depth > 2.8f && IsRocky(point) && cliffs.TryTake(point, radius * 0.6f))
        {
            Cliff(point, radius, height: dice.Range(2.2f, 3.2f) + depth * 0.26f);
        }
    }

    void Cliff(Vector2 point, float radius, float height)
    {
        var cliff = dice.Pick(biome.Cliffs);
        // In the cave the limit is 3.6, which stays under the vault that Covers hangs above
        // TallestCaveRock.
        var tallest = MathF.Min(
            survey.Headroom(point, radius), survey.Plan is CavePlan ? TallestCaveRock * 0.9f : TallestCliff);
        var (width, rise) = (
            radius / Rocks.CliffRadius, MathF.Min(height, tallest * dice.Range(0.85f, 1)) / Rocks.CliffHeight);
        planting.Add(cliff, point.OnGround(), new Vector3(width, rise, width));
        if (survey.Plan is ZonePlan)
        {
            // Plants on a pointed cliff start at 0.88 of its height, below the tip.
            Overgrow(cliff, point.OnGround((cliff.IsFlatTopped ? Rocks.CliffHeight : cliff.Height * 0.88f) * rise), radius, tallest);
        }
    }

    void Overgrow(Prop cliff, Vector3 top, float radius, float tallest)
    {
        var spread = cliff.IsFlatTopped ? radius * 0.6f : radius * 0.2f;
        // A flat top of radius 3 has a spread of 1.8 and gets six tries (1.8 * 1.8 * 1.6 = 5.18);
        // a pointed one has 0.6 and gets one.
        for (var tries = 0; tries < spread * spread * 1.6f; tries++)
        {
            if (dice.Roll(0.3f + 0.35f * biome.Lushness))
            {
                var perched = dice.Pick(dice.Roll(0.3f) && tallest > top.Y + 1 ? biome.Shrubs : biome.Undergrowth);
                planting.Add(perched, top + dice.InUnitCircle().OnGround() * spread, new Vector3(dice.Range(0.65f, 1)));
            }
        }
    }

    /// <summary>An unbroken row where the floor ends in thicket; a few at the foot of a cliff.</summary>
    void Hedge(Vector2 point)
    {
        var isNeeded = cliffs.IsFree(point, 1.1f);
        // Away from cliffs the shrubs stand close and skip the roll, which closes the row.
        // Elsewhere the circle is taken before the roll, so a failed roll leaves a lasting gap;
        // Undergrowth, Cover and Shallows thin themselves the same way.
        if (survey.Floor[point] is > 0.45f and < 1.15f && Depth(point) > 0.4f && survey.Water[point] > 1
            && shrubs.TryTake(point, isNeeded ? 0.68f : 1.2f) && (isNeeded || dice.Roll(0.45f * biome.Lushness)))
        {
            Shrub(point, dice.Range(0.85f, 1.2f));
        }
    }

    void Tree(Vector2 point)
    {
        var depth = Depth(point);
        if (biome.Trees is [] || depth < 0.9f || survey.Water[point] < 1.5f || landmarks[point] < 2.9f
            || !cliffs.IsFree(point, 0.5f))
        {
            return;
        }

        var tree = dice.Pick(biome.Trees);
        var scale = MathF.Min(
            dice.Range(0.85f, 1.15f) + depth * 0.03f, survey.Headroom(point, tree.Radius * 0.7f) / tree.Height);
        var room = (IsRocky(point) ? 2.4f : 1.4f) / MathF.Sqrt(MathF.Max(biome.Lushness, 0.8f));
        // A tree that headroom would squeeze to 0.7 or less is left out rather than dwarfed.
        if (scale > 0.7f && trees.TryTake(point, scale * room))
        {
            planting.Add(tree, point.OnGround(), new Vector3(scale));
        }
    }

    void Thicket(Vector2 point)
    {
        // The negative radius lets a shrub stand up to 0.1 inside a tree's circle.
        if (Depth(point) > 1.6f && cliffs.IsFree(point, 1.1f) && trees.IsFree(point, -0.1f) && shrubs.TryTake(point, 1.15f))
        {
            Shrub(point, dice.Range(1.05f, 1.5f));
        }
    }

    void Shrub(Vector2 point, float scale)
    {
        var shrub = dice.Pick(biome.Shrubs);
        // Only the height yields to headroom, with 0.2 to spare; the width keeps its scale.
        var rise = MathF.Min(scale, (survey.Headroom(point, scale) + 0.2f) / shrub.Height);
        planting.Add(shrub, point.OnGround(), new Vector3(scale, rise, scale));
    }

    /// <summary>Thick along the boundary, and in a few clumps out in the open.</summary>
    void Undergrowth(Vector2 point)
    {
        var (floor, clump) = (survey.Floor[point], GroundNoise.Smooth(point * 0.33f));
        // Noise sets how far the edge growth reaches in: at 0.6 it stops 1.2 inside the floor
        // (-0.3 - 0.9). Further in, only noise above 0.84 grows a clump.
        var grows = floor > -0.3f - clump * 1.5f ? floor < 3 && cliffs.IsFree(point, 0.6f) : clump > 0.84f;
        if (grows && IsBare(point, 0.7f) && shrubs.IsFree(point, 0)
            && plants.TryTake(point, 0.7f) && dice.Roll(0.62f * biome.Lushness))
        {
            planting.Add(
                dice.Pick(biome.Undergrowth), point.OnGround(),
                new Vector3(dice.Range(0.6f, floor > -1 ? 1.15f : 0.8f)));
        }
    }

    void Cover(Vector2 point)
    {
        if (survey.Floor[point] < -0.5f && IsBare(point, 0.25f) && plants.TryTake(point, 0.6f)
            && dice.Roll((0.2f + GroundNoise.Smooth(point * 0.2f) * 0.5f) * MathF.Sqrt(biome.Lushness)))
        {
            planting.Add(dice.Pick(biome.Cover), point.OnGround(), new Vector3(dice.Range(0.9f, 1.4f)));
        }
    }

    void Shallows(Vector2 point)
    {
        if (biome.Shallows.Length > 0 && survey.Water[point] is > -3.5f and < -0.7f
            && reserved[point] > 0.6f && landmarks[point] > 1.5f
            && plants.TryTake(point, 1.1f) && dice.Roll(0.5f * biome.Lushness))
        {
            planting.Add(dice.Pick(biome.Shallows), point.OnGround(), new Vector3(dice.Range(0.6f, 1)));
        }
    }

    void Deck(Bridge bridge)
    {
        var heading = bridge.From.HeadingTo(bridge.To);
        // Pieces are placed by their middles: a bridge of length 5 gets four, at 0.66, 1.98, 3.3
        // and 4.62.
        for (var along = DeckingLength / 2; along < bridge.From.DistanceTo(bridge.To); along += DeckingLength)
        {
            planting.Add(biome.Decking!, survey.Plan.ToWorld(bridge.From.Toward(heading, along)), Vector3.One, heading);
        }
    }

    /// <summary>How far a point is from all that must stay in sight: the floor, open water and landmarks.</summary>
    float Depth(Vector2 point) => MathF.Min(
        survey.Floor[point], MathF.Min(survey.Water.Unbounded(point) + 0.4f, landmarks.Unbounded(point) + 0.3f));

    /// <summary>
    /// A ridge is rocky even inside a grove; a grove otherwise never is, and noise decides the
    /// rest.
    /// </summary>
    bool IsRocky(Vector2 point) =>
        ridges[point] < 0 || (groves[point] > 0 && GroundNoise.Smooth(point * 0.045f) * 0.98f < biome.Rockiness);

    bool IsBare(Vector2 point, float margin) =>
        survey.Paths[point] > margin && survey.Water[point] > margin + 0.3f && reserved[point] > 0 && landmarks[point] > -0.2f;
}
