/*
 * Links triangles that share an edge and groups them into regions, all in the constructor.
 * LinkNeighbours must run first, since it resets the region numbers and FindRegions floods across
 * the links it sets. Both write into the array passed in. NavGround later shuts regions by their
 * gate and joins the others into islands through the neighbour lists built here.
 */
namespace Pellovan.Engine.Navigation;

/// <summary>The ground that can be walked on, as linked triangles. It never changes, so games can share it.</summary>
public sealed class NavMesh
{
    internal NavMesh(NavTriangle[] triangles, string[] gateNames)
    {
        Triangles = triangles;
        GateNames = gateNames;
        LinkNeighbours();
        FindRegions();
        Grid = new TriangleGrid(triangles);
    }

    internal NavTriangle[] Triangles { get; }

    internal string[] GateNames { get; }

    internal TriangleGrid Grid { get; }

    internal List<NavRegion> Regions { get; } = [];

    void LinkNeighbours()
    {
        var owners = new Dictionary<(Vector2 From, Vector2 To), int>(Triangles.Length * 3);
        for (var index = 0; index < Triangles.Length; index++)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                // Triangles wound the same way run along a shared edge in opposite directions, so
                // the owner of P to Q finds its neighbour under Q to P. The corners must be
                // exactly equal to match.
                owners[(Triangles[index].Corners[edge], Triangles[index].EndOf(edge))] = index;
            }
        }

        foreach (ref var triangle in Triangles.AsSpan())
        {
            triangle.Region = NavTriangle.None;
            for (var edge = 0; edge < 3; edge++)
            {
                var reversed = (triangle.EndOf(edge), triangle.Corners[edge]);
                triangle.Neighbours[edge] = owners.GetValueOrDefault(reversed, NavTriangle.None);
            }
        }
    }

    void FindRegions()
    {
        for (var index = 0; index < Triangles.Length; index++)
        {
            if (Triangles[index].Region == NavTriangle.None)
            {
                FloodRegion(index);
            }
        }
    }

    void FloodRegion(int seed)
    {
        var id = Regions.Count;
        var region = new NavRegion(Triangles[seed].Gate, []);
        Regions.Add(region);
        Triangles[seed].Region = id;
        var pending = new Stack<int>([seed]);
        while (pending.TryPop(out var index))
        {
            foreach (var across in Triangles[index].Neighbours)
            {
                if (across == NavTriangle.None)
                {
                    continue;
                }

                ref var neighbour = ref Triangles[across];
                if (neighbour.Region == NavTriangle.None && neighbour.Gate == region.Gate)
                {
                    // Numbered when pushed, not when popped, so that no triangle is pushed twice.
                    neighbour.Region = id;
                    pending.Push(across);
                }
                else if (neighbour.Region != NavTriangle.None && neighbour.Region != id)
                {
                    // Only the region flooded later finds the other already numbered, so it
                    // records the link for both. Regions that share three edges list each other
                    // three times, which NavGround.Flood tolerates.
                    region.Neighbours.Add(neighbour.Region);
                    Regions[neighbour.Region].Neighbours.Add(id);
                }
            }
        }
    }
}

/// <summary>A connected stretch of the mesh that is all under one gate, or under none.</summary>
sealed record NavRegion(int Gate, List<int> Neighbours);
