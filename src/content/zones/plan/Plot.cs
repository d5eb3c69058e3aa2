namespace Pellovan.Content.Zones;

/// <summary>An area of the ground with a smooth outline.</summary>
public sealed class Plot(Vector2[] points)
{
    public Vector2[] Points { get; } = points;

    /// <summary>The closed curve through these spots.</summary>
    public static Plot Through(params Spot[] spots) => new(Splines.Smooth(spots, closed: true));

    /// <summary>A slightly lumpy ellipse, turned by some degrees.</summary>
    public static Plot Oval(Spot centre, float halfWidth, float halfDepth, float turn = 0)
    {
        const int Lumps = 7;
        return Through([.. Enumerable.Range(0, Lumps).Select(i =>
        {
            var swell = 1 + 0.1f * MathF.Sin(i * 2.6f + centre.X * 1.7f + centre.Z);
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Lumps);
            return centre.Toward(turn + 90, sin * halfWidth * swell).Toward(turn, cos * halfDepth * swell);
        })]);
    }

    /// <summary>A winding strip with narrowed ends, such as a stream or a wall of rock.</summary>
    public static Plot Band(float width, params Spot[] course)
    {
        var (left, right) = (new List<Spot>(), new List<Spot>());
        for (var i = 0; i < course.Length; i++)
        {
            var heading = course[Math.Max(i - 1, 0)].HeadingTo(course[Math.Min(i + 1, course.Length - 1)]);
            var halfWidth = width * (i == 0 || i == course.Length - 1 ? 0.36f : 0.5f);
            left.Add(course[i].Toward(heading - 90, halfWidth));
            right.Insert(0, course[i].Toward(heading + 90, halfWidth));
        }

        var head = course[0].Toward(course[1].HeadingTo(course[0]), width * 0.35f);
        var tail = course[^1].Toward(course[^2].HeadingTo(course[^1]), width * 0.35f);
        return Through([head, .. left, tail, .. right]);
    }

    public static Plot Circle(Spot centre, float radius) =>
        new([.. Enumerable.Range(0, 8).Select(i => (Vector2)centre.Toward(i * 45, radius))]);

    /// <summary>The rectangle around the line between two spots.</summary>
    public static Plot Strip(Spot from, Spot to, float width)
    {
        var side = default(Spot).Toward(from.HeadingTo(to) + 90, width / 2);
        return new Plot([from - side, to - side, to + side, from + side]);
    }

    /// <summary>How far a point is from the outline: negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var inside = false;
        var nearest = float.MaxValue;
        var previous = Points[^1];
        foreach (var corner in Points)
        {
            nearest = MathF.Min(nearest, Splines.SquaredDistance(point, previous, corner));
            inside ^= Splines.CrossingAt(point.Y, previous, corner) > point.X;
            previous = corner;
        }

        return MathF.Sqrt(nearest) * (inside ? -1 : 1);
    }
}
