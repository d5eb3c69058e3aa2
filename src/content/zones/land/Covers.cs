namespace Pellovan.Content.Zones;

/// <summary>What hides a stage from outside it, and the dark that closes round the cave from within.</summary>
static class Covers
{
    /// <summary>No cover reaches higher than this.</summary>
    public const float Top = 8;

    const float CloudHeight = 2.4f;
    const float CloudSpacing = 2.5f;
    const float VaultHeight = Gardener.TallestCaveRock + 0.2f;
    const float VaultStep = 2;

    /// <summary>How far north of a thing, for each unit of its height, lies the ground that it is seen against.</summary>
    const float Lean = 0.9f;

    static readonly Color VaultColor = Color.Hex(0x1a1020);

    public static Prop RoofRock { get; } = Rocks.Crag((0x54486c, 0xa48c94), (0x84748c, 0x6cac54), seed: 3);

    public static Prop Cloud(Paint paint) => new(mesh =>
    {
        (mesh.Ink, mesh.Glow, mesh.Sway) = (0.12f, 0.72f, 0.16f);
        mesh.Ellipsoid(Sketch.Up(1), new(2.9f, 1.9f, 2.9f), paint, 12);
        foreach (var heading in mesh.Around(4, jitter: 20))
        {
            var size = mesh.Between(1.5f, 2.1f);
            mesh.Ellipsoid(Sketch.Out(heading, 2.5f, 0.5f), new(size, size * 0.75f, size), paint, 10);
        }
    });

    /// <summary>Clouds over a zone's own floor, around its centre, well clear of every way into it.</summary>
    public static Placement[] Clouds(Survey survey, Prop cloud)
    {
        var (plan, planting, crowding) = (survey.Plan, new Planting(survey.Plan.Index), new Crowding());
        var approaches =
            plan.Ways.Where(way => way.SideArea is null).Select(way => (Vector2)(plan.Centre + way.At)).ToArray();
        foreach (var corner in survey.Bounds.Lattice(1.5f).OrderBy(_ => planting.Dice.Value()))
        {
            var seenAgainst = corner + new Vector2(0, CloudHeight * 2 * Lean);
            var coversZone = survey.Floor[seenAgainst] < 4 || survey.Water[seenAgainst] < 2;
            var sparesNeighbours = MathF.Min(survey.Claim(seenAgainst), survey.Claim(corner)) > 11
                && approaches.All(gate => Vector2.Distance(gate, seenAgainst) > 9);
            if (coversZone && sparesNeighbours && crowding.TryTake(corner, CloudSpacing))
            {
                var position = (corner - plan.Centre).OnGround(CloudHeight + planting.Dice.Range(0, 1.2f));
                planting.Add(cloud, position, new Vector3(planting.Dice.Range(0.85f, 1.15f)));
            }
        }

        return planting.Of(cloud);
    }

    /// <summary>Rock over the cave's floor, sinking toward its ways out so as not to hide whoever stands there.</summary>
    public static Placement[] Roof(Survey cave)
    {
        const float Radius = 2.6f;
        var (planting, crowding) = (new Planting(seed: 0), new Crowding());
        foreach (var point in cave.Bounds.Lattice(1).OrderBy(_ => planting.Dice.Value()))
        {
            if (cave.Floor[point] < 1 && cave.Claim(point) > Radius * 2 + 1 && crowding.TryTake(point, Radius * 0.46f))
            {
                var headroom = Survey.Headroom(point, Radius, behind => cave.Floor[behind] < 0 && cave.Claim(behind) < 2);
                var height = MathF.Min(headroom, planting.Dice.Range(5, 6.6f));
                var width = Radius / Rocks.CliffRadius;
                planting.Add(RoofRock, point.OnGround(), new Vector3(width, height / Rocks.CliffHeight, width));
            }
        }

        return planting.Of(RoofRock);
    }

    /// <summary>A sheet above the cave's rocks that is clear over the floor and darkens away from it.</summary>
    public static Mesh Vault(Survey cave)
    {
        var mesh = new MeshBuilder { Ink = 0 };
        foreach (var corner in cave.Bounds.Lattice(VaultStep))
        {
            Vector2[] square =
            [
                corner, corner + new Vector2(0, VaultStep), corner + new Vector2(VaultStep),
                corner + new Vector2(VaultStep, 0),
            ];
            if (square.Any(point => Darkness(point) > 0))
            {
                mesh.Quad(Corner(square[0]), Corner(square[1]), Corner(square[2]), Corner(square[3]));
            }
        }

        return mesh.Build();

        int Corner(Vector2 point) => mesh.Corner(
            new Vector3(point.X, VaultHeight, point.Y - VaultHeight * Lean),
            Vector3.UnitY,
            VaultColor.WithAlpha(Darkness(point)));

        // The north walls are seen from the front, so the light reaches further up the picture there.
        float Darkness(Vector2 point) =>
            Maths.SmoothStep(1, 6.5f, MathF.Min(cave.Floor[point], cave.Floor[point - new Vector2(0, 2)]))
            * Maths.SmoothStep(-15, -3, cave.Claim(point)) * 0.94f;
    }
}
