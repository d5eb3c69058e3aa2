namespace Pellovan.Content.Zones;

/// <summary>The plane geometry that outlines and trails share.</summary>
static class Splines
{
    const float StepLength = 1.8f;

    /// <summary>Points along the spline through the spots.</summary>
    public static Vector2[] Smooth(Spot[] spots, bool closed)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < (closed ? spots.Length : spots.Length - 1); i++)
        {
            var (from, to) = (At(i), At(i + 1));
            var length = Vector2.Distance(from, to);
            var leaving = Vector2.Normalize(to - At(i - 1)) * length;
            var arriving = Vector2.Normalize(At(i + 2) - from) * length;
            var steps = Math.Max(2, (int)MathF.Round(length / StepLength));
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t));
            }
        }

        return closed ? [.. points] : [.. points, spots[^1]];

        Vector2 At(int i) => spots[closed ? (i + spots.Length) % spots.Length : Math.Clamp(i, 0, spots.Length - 1)];
    }

    /// <summary>From a point to the segment between two others.</summary>
    public static float SquaredDistance(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(point, Vectors.NearestOnSegment(from, to, point));

    /// <summary>The x at which a segment crosses a line of constant y, if it does.</summary>
    public static float? CrossingAt(float y, Vector2 from, Vector2 to) =>
        from.Y > y == to.Y > y ? null : float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
}
