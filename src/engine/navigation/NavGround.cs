namespace Pellovan.Engine.Navigation;

/// <summary>A mesh as one game's gates leave it: islands of ground, each of which can be walked from end to end.</summary>
sealed class NavGround(NavMesh mesh)
{
    public const int AnyIsland = -1;

    const int Shut = -2;

    /// <summary>A line may run this close along the wrong side of an edge without counting as crossing it.</summary>
    const float Tolerance = 0.002f;

    readonly int[] islandOfRegion = new int[mesh.Regions.Count];

    public NavTriangle[] Triangles { get; } = mesh.Triangles;

    public bool HasGate(string name) => mesh.GateNames.Contains(name);

    public void SetClosedGates(List<string> names)
    {
        for (var region = 0; region < islandOfRegion.Length; region++)
        {
            var gate = mesh.Regions[region].Gate;
            islandOfRegion[region] = gate != NavTriangle.None && names.Contains(mesh.GateNames[gate]) ? Shut : AnyIsland;
        }

        for (var region = 0; region < islandOfRegion.Length; region++)
        {
            Flood(region, island: region);
        }
    }

    public int IslandOf(int triangle) => islandOfRegion[Triangles[triangle].Region];

    public bool IsOpen(int triangle) => triangle != NavTriangle.None && IslandOf(triangle) != Shut;

    /// <summary>The open ground nearest to a point, searched in growing rings of cells.</summary>
    public NavSpot Nearest(Vector2 point, float range = float.MaxValue, int island = AnyIsland)
    {
        var grid = mesh.Grid;
        var (column, row) = grid.CellAt(point);
        var nearest = NavSpot.Nowhere;
        var rings = Math.Max(grid.Columns, grid.Rows);
        for (var ring = 0; ring <= rings && (ring - 1) * TriangleGrid.CellSize <= range; ring++)
        {
            for (var down = -ring; down <= ring; down++)
            {
                var stride = Math.Abs(down) == ring ? 1 : 2 * ring;
                for (var across = -ring; across <= ring; across += stride)
                {
                    Narrow(grid.In(column + across, row + down), point, island, ref nearest, ref range);
                    if (nearest.Exists && range == 0)
                    {
                        return nearest;
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether the straight line between two points stays on open ground.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Lines often start on a corner of the mesh; a little way along, there is no doubt about the triangle.
        const float inset = 0.02f;
        var length = Vector2.Distance(from, to);
        var start = length > inset ? Vector2.Lerp(from, to, inset / length) : from;
        var current = Nearest(start, Tolerance).Triangle;
        for (var steps = 0; steps < Triangles.Length && IsOpen(current); steps++)
        {
            var exit = ExitOf(Triangles[current], start, to);
            if (exit == NavTriangle.None)
            {
                return true;
            }

            current = Triangles[current].Neighbours[exit];
        }

        return false;
    }

    /// <summary>The edge through which a line leaves a triangle, or none when it ends inside.</summary>
    int ExitOf(in NavTriangle triangle, Vector2 from, Vector2 to)
    {
        var exit = NavTriangle.None;
        var earliest = float.MaxValue;
        for (var edge = 0; edge < 3; edge++)
        {
            var (before, after) = (triangle.SideOf(edge, from), triangle.SideOf(edge, to));
            var slack = Tolerance * Vector2.Distance(triangle.Corners[edge], triangle.EndOf(edge));
            if (after >= -slack || before <= after)
            {
                continue;
            }

            // A line through a corner touches two edges at once, and should take the one that leads on.
            var crossing = (before + (IsOpen(triangle.Neighbours[edge]) ? 0 : slack)) / (before - after);
            if (crossing < earliest)
            {
                (exit, earliest) = (edge, crossing);
            }
        }

        return exit;
    }

    void Narrow(ReadOnlySpan<int> candidates, Vector2 point, int island, ref NavSpot nearest, ref float range)
    {
        foreach (var triangle in candidates)
        {
            if (Triangles[triangle].IsBeyond(point, range) || (island == AnyIsland ? !IsOpen(triangle) : IslandOf(triangle) != island))
            {
                continue;
            }

            var candidate = Triangles[triangle].NearestTo(point);
            var distance = Vector2.Distance(candidate, point);
            if (distance <= range)
            {
                (nearest, range) = (new NavSpot(triangle, candidate), distance);
            }
        }
    }

    void Flood(int region, int island)
    {
        if (islandOfRegion[region] != AnyIsland)
        {
            return;
        }

        islandOfRegion[region] = island;
        foreach (var neighbour in mesh.Regions[region].Neighbours)
        {
            Flood(neighbour, island);
        }
    }
}
