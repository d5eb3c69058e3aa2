/*
 * Describes flat figures as functions from a point to a signed distance, each paired with a box
 * that bounds it. The factories build basic figures; the operators, Grown and Turned wrap their
 * operands' functions in new ones, so nothing is computed until DistanceTo runs the whole chain.
 * ShapeSprite calls it for hit tests and hands the shape to the atlas for painting.
 */
namespace Pellovan.Engine.UI;

/// <summary>A flat figure, given by the signed distance to its edge. Join figures with + and cut them with -.</summary>
public sealed class Shape(Area bounds, Func<Vector2, float> distance)
{
    public Area Bounds { get; } = bounds;

    internal Baked<FieldSamples>? Samples { get; set; }

    public static Shape Circle(float x, float y, float radius) => Line(radius * 2, new(x, y), new(x, y));

    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        var (centre, core) = (new Vector2(x, y), new Vector2(width / 2 - radius, height / 2 - radius));
        return new(Area.Around(centre, new(width, height)), point =>
        {
            // Distance to a core shrunk by the radius, less the radius. A 10 by 6 box with radius
            // 1 has the core (4, 2); from (8, 5), beyond is (4, 3), so the result is 5 - 1 = 4.
            // Inside the core the larger negative component counts: -2 - 1 = -3 at the centre.
            var beyond = Vector2.Abs(point - centre) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        });
    }

    /// <summary>A stroke through the points, with round ends and corners.</summary>
    public static Shape Line(float width, params Vector2[] points) =>
        new Shape(BoundsOf(points), point => DistanceToPath(points, point, closed: false)).Grown(width / 2);

    public static Shape Polygon(params Vector2[] corners) => new(
        BoundsOf(corners),
        point => DistanceToPath(corners, point, closed: true) * (Encloses(corners, point) ? -1 : 1));

    public static Shape operator +(Shape a, Shape b) => new(
        a.Bounds.Including(b.Bounds.Min).Including(b.Bounds.Max),
        point => MathF.Min(a.DistanceTo(point), b.DistanceTo(point)));

    /// <summary>
    /// A point stays inside only if it is in a and outside b. Cutting cannot enlarge a, so its
    /// bounds still hold.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) =>
        new(a.Bounds, point => MathF.Max(a.DistanceTo(point), -b.DistanceTo(point)));

    /// <summary>Negative inside the figure.</summary>
    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>The figure swollen all round, which also rounds its corners.</summary>
    public Shape Grown(float by) => new(Bounds.Grown(by), point => distance(point) - by);

    /// <summary>The figure turned counter-clockwise about the origin.</summary>
    public Shape Turned(float degrees)
    {
        // The point is turned backwards instead of the figure, so the wrapped function stays as it
        // is.
        var back = Turn(-degrees);
        return new(Bounds.Transformed(Turn(degrees)), point => distance(Vector2.Transform(point, back)));
    }

    static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    static Area BoundsOf(Vector2[] points) =>
        points.Aggregate(new Area(points[0], points[0]), (area, point) => area.Including(point));

    static float DistanceToPath(Vector2[] points, Vector2 point, bool closed)
    {
        var nearest = float.MaxValue;
        // A closed path starts at its last corner, which makes the closing edge the first segment.
        var from = closed ? points[^1] : points[0];
        foreach (var to in points)
        {
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Vectors.NearestOnSegment(from, to, point)));
            from = to;
        }

        return MathF.Sqrt(nearest);
    }

    static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            // Even-odd rule: each edge crossed to the right of the point flips the result. The
            // first test also keeps level edges out of the division.
            inside ^= from.Y > point.Y != to.Y > point.Y
                && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
            from = to;
        }

        return inside;
    }
}
