using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Pellovan.Content.Zones;

/// <summary>Joins and cuts the shapes of the plans. Every result is in the world's x and z.</summary>
static class Areas
{
    /// <summary>Outlines may stray this far from the plans, which spares a third of the wall pieces.</summary>
    const double Tolerance = 0.1;

    /// <summary>The bank that a neck or an islet keeps between its floor and the water.</summary>
    const double BankWidth = 0.7;

    /// <summary>How near the hunter's middle comes to a wall's line.</summary>
    const double HunterReach = Hunter.Radius + Land.WallThickness / 2;

    static readonly GeometryFactory Factory = new();

    /// <summary>All that can be walked on once every gate is open: first its rim, then the holes in it.</summary>
    public static Baked<Vector2[][]> Floor { get; } = new(() =>
    {
        var obstacles = OverlayNGRobust.Union(WorldPlan.Stages.Select(plan => Join(plan, plan.Obstacles)));
        var whole = Largest(OverlayNGRobust.Union(WorldPlan.Stages.Select(plan => FloorOf(plan, obstacles))));
        return Rings(TopologyPreservingSimplifier.Simplify(whole, Tolerance));
    });

    /// <summary>
    /// The outline of a stage's side areas, its clearing, and its necks up to some way short of their gates.
    /// </summary>
    public static Vector2[] Domain(LandPlan plan, float shortOfGates) =>
        Rings(Largest(Join(plan, [.. plan.Clearings, .. plan.Ways.Select(way => NearSide(way, shortOfGates))])))[0];

    /// <summary>A stage's domain and its waters: the ground that is surely in its colours.</summary>
    public static Vector2[][] Heartland(LandPlan plan) =>
        Rings(Join(plan, [new Plot([.. Domain(plan, 0).Select(point => point - plan.Centre)]), .. plan.Waters]));

    public static Vector2[][] Shores(LandPlan plan) =>
        Rings(Cut(Join(plan, plan.Waters), Causeways(plan).Buffer(BankWidth)));

    /// <param name="obstacles">Those of every stage, since a neck's floor reaches into its neighbour.</param>
    static Geometry FloorOf(LandPlan plan, Geometry obstacles)
    {
        var dry = Cut(Join(plan, [plan.Outline]), Join(plan, plan.OpenWaters));
        var joined = OverlayNGRobust.Union([dry, Causeways(plan), Join(plan, plan.Bridges.Select(bridge => bridge.Deck))]);
        var floor = Cut(joined, obstacles);

        // Ground that the hunter cannot stand on whole is left out: a nook narrower than he is would wedge him.
        return floor.Buffer(-HunterReach).Buffer(HunterReach);
    }

    /// <summary>Corridors and side areas are dry whatever water lies around them.</summary>
    static Geometry Causeways(LandPlan plan) =>
        Join(plan, [.. plan.Clearings.Skip(1), .. plan.Ways.Select(way => NearSide(way, shortOfGate: -0.5f))]);

    static Plot NearSide(Neck way, float shortOfGate) =>
        (way.SideArea is null ? way with { Ahead = -shortOfGate } : way).Corridor;

    static Geometry Join(LandPlan plan, IEnumerable<Plot> shapes) =>
        OverlayNGRobust.Union(shapes.Select(shape => Polygon(shape, plan.Centre))) ?? Factory.CreatePolygon();

    static Geometry Cut(Geometry area, Geometry away) => OverlayNGRobust.Overlay(area, away, SpatialFunction.Difference);

    static Polygon Polygon(Plot shape, Vector2 centre)
    {
        var ring =
            shape.Points.Append(shape.Points[0]).Select(point => new Coordinate(point.X + centre.X, point.Y + centre.Y));
        return Factory.CreatePolygon([.. ring]);
    }

    static Geometry Largest(Geometry area) => PolygonExtracter.GetPolygons(area).MaxBy(piece => piece.Area)!;

    static Vector2[][] Rings(Geometry area) =>
    [
        .. LinearComponentExtracter.GetLines(area).Where(ring => !ring.IsEmpty).Select(ring =>
            ring.Coordinates.SkipLast(1).Select(corner => new Vector2((float)corner.X, (float)corner.Y)).ToArray()),
    ];
}
