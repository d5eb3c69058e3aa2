/*
 * Turns a plan's outlines into the triangles of a NavMesh. Bake shrinks the joined floors and
 * grows obstacles and gates by the clearance, then Cut splits the plane along those outlines and
 * the tile borders. One point inside each piece decides whether it is dropped, kept, or kept under
 * a gate. Kept pieces are triangulated, and Triangle reverses their winding.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Index.Strtree;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Pellovan.Engine.Navigation;

/// <summary>Cuts the ground along every outline of a plan and triangulates the pieces that can be walked on.</summary>
static class NavBaker
{
    /// <summary>The ground is also cut into tiles, which keeps each piece quick to triangulate.</summary>
    const double TileSize = 16;

    /// <summary>Snapping the cuts to millimetres makes neighbouring pieces share their corners exactly.</summary>
    static readonly PrecisionModel Snapping = new(1000);

    /// <summary>
    /// A right-angled corner needs a mitre of about 1.41, within the limit, and stays sharp; a 60
    /// degree corner would need 2 and is cut off.
    /// </summary>
    static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };
    static readonly GeometryFactory Factory = new();

    public static NavMesh Bake(NavPlan plan)
    {
        // Floors are joined before shrinking: two that overlap by 1, with a clearance of 0.6,
        // would otherwise each lose 0.6 there and leave a gap of 0.2.
        var floor = OverlayNGRobust.Union(plan.Floors.Select(outline => Grown(outline, 0)))?
            .Buffer(-plan.Clearance, Mitred);
        if (floor is null || floor.IsEmpty)
        {
            throw new ArgumentException("The plan has no floor wide enough to walk on.", nameof(plan));
        }

        var obstacles = plan.Obstacles.Select(outline => Grown(outline, plan.Clearance)).ToList();
        var gates = plan.Gates.Select(gate => Grown(gate.Outline, plan.Clearance)).ToList();
        var onFloor = new IndexedPointInAreaLocator(floor);
        var obstacleIndex = new STRtree<Geometry>();
        obstacles.ForEach(obstacle => obstacleIndex.Insert(obstacle.EnvelopeInternal, obstacle));

        var triangles = new List<NavTriangle>();
        foreach (var piece in Cut([floor, .. obstacles, .. gates], floor.EnvelopeInternal))
        {
            // No outline runs through a piece, so one point answers for all of it. A centroid
            // could fall outside a bent piece.
            var inside = piece.InteriorPoint.Coordinate;
            bool Covers(Geometry area) => SimplePointInAreaLocator.IsContained(inside, area);
            if (onFloor.Locate(inside) == Location.Interior && !obstacleIndex.Query(new Envelope(inside)).Any(Covers))
            {
                // The first gate in plan order wins where several overlap, and its index matches
                // the names passed to NavMesh; -1 means no gate.
                var gate = gates.FindIndex(Covers);
                triangles.AddRange(new ConstrainedDelaunayTriangulator(piece).GetTriangles()
                    .Select(triangle => Triangle(triangle, gate)));
            }
        }

        return new NavMesh([.. triangles], [.. plan.Gates.Select(gate => gate.Name)]);
    }

    static Geometry Grown(Vector2[] outline, float margin)
    {
        var ring = outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y));
        return Factory.CreatePolygon([.. ring]).Buffer(margin, Mitred);
    }

    static ICollection<Geometry> Cut(List<Geometry> areas, Envelope bounds)
    {
        var outlines = areas.SelectMany(NetTopologySuite.Geometries.Utilities.LinearComponentExtracter.GetLines)
            .Select(ring => Factory.CreateLineString(ring.Coordinates));
        // The union splits lines wherever they meet, which the polygonizer needs to find closed
        // rings.
        var cuts = OverlayNG.Overlay(
            Factory.CreateMultiLineString([.. outlines]),
            Factory.CreateMultiLineString([.. TileBorders(bounds)]),
            SpatialFunction.Union,
            Snapping);
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        polygonizer.Add(cuts);
        return polygonizer.GetPolygons();
    }

    static IEnumerable<LineString> TileBorders(Envelope bounds)
    {
        // Each tile draws only its left and bottom sides. A floor from x = 0 to 30 gets upright
        // lines at -1 and 15.
        var (left, bottom, right, top) = (bounds.MinX - 1, bounds.MinY - 1, bounds.MaxX + 1, bounds.MaxY + 1);
        for (var x = left; x < right; x += TileSize)
        {
            for (var y = bottom; y < top; y += TileSize)
            {
                yield return Factory.CreateLineString([new(x + TileSize, y), new(x, y), new Coordinate(x, y + TileSize)]);
            }
        }
    }

    static NavTriangle Triangle(NetTopologySuite.Triangulate.Tri.Tri clockwise, int gate)
    {
        var triangle = new NavTriangle { Gate = gate };
        for (var corner = 0; corner < 3; corner++)
        {
            // Reading corners 2, 1, 0 turns clockwise into counter-clockwise.
            var point = clockwise.GetCoordinate(2 - corner);
            triangle.Corners[corner] = new Vector2((float)point.X, (float)point.Y);
        }

        return triangle;
    }
}
