namespace Pellovan.Engine.Graphics;

/// <summary>A straight line between two points, as a line of sight is.</summary>
readonly record struct Segment(Vector3 From, Vector3 To)
{
    /// <summary>A segment that runs less than this along an axis is taken as level with the faces across it.</summary>
    const float Level = 1e-8f;

    public Segment Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(From, matrix), Vector3.Transform(To, matrix));

    /// <summary>How far the point is from the nearest point of the segment, squared.</summary>
    public float DistanceSquaredTo(Vector3 point)
    {
        var along = To - From;
        var length = along.LengthSquared();
        var share = length > 0 ? Math.Clamp(Vector3.Dot(point - From, along) / length, 0, 1) : 0;
        return Vector3.DistanceSquared(From + along * share, point);
    }

    /// <summary>Whether it passes through the box, by the overlap of the spans between each pair of its faces.</summary>
    public bool Crosses(Extent box) => Enters(box) >= 0;

    /// <summary>How far along it first is in the box, from 0 at its start to 1 at its end; -1 if it never is.</summary>
    public float Enters(Extent box)
    {
        var along = To - From;
        if (Vector3.LessThanAny(Vector3.Abs(along), new Vector3(Level)))
        {
            return EntersAlongAFace(box, along);
        }
        // The three pairs of faces at once: where it crosses each face, and the overlap of the spans between each pair.
        var (a, b) = ((box.Min - From) / along, (box.Max - From) / along);
        var (first, last) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enter = MathF.Max(MathF.Max(0, first.X), MathF.Max(first.Y, first.Z));
        var leave = MathF.Min(MathF.Min(1, last.X), MathF.Min(last.Y, last.Z));
        return enter > leave ? -1 : enter;
    }

    /// <summary>A segment level with a pair of faces is in the box between them all along, or never.</summary>
    float EntersAlongAFace(Extent box, Vector3 along)
    {
        var (enter, leave) = (0f, 1f);
        var (low, high) = (box.Min, box.Max);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (From[axis], along[axis]);
            if (MathF.Abs(step) < Level)
            {
                if (start < low[axis] || start > high[axis])
                {
                    return -1;
                }
                continue;
            }
            var (a, b) = ((low[axis] - start) / step, (high[axis] - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter > leave ? -1 : enter;
    }

    /// <summary>Whether it passes through any of the triangles, from either side, short of both its ends.</summary>
    public bool CrossesAny(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
    {
        var along = To - From;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var a = positions[triangles[i]];
            var (ab, ac) = (positions[triangles[i + 1]] - a, positions[triangles[i + 2]] - a);
            var side = Vector3.Cross(along, ac);
            var determinant = Vector3.Dot(ab, side);
            if (MathF.Abs(determinant) < 1e-12f)
            {
                continue;
            }
            // Where it meets the triangle's plane, in the triangle's own terms: each test passes over the rest once one fails.
            var toStart = From - a;
            var u = Vector3.Dot(toStart, side) / determinant;
            if (!(u >= 0 && u <= 1))
            {
                continue;
            }
            var across = Vector3.Cross(toStart, ab);
            var v = Vector3.Dot(along, across) / determinant;
            if (!(v >= 0 && u + v <= 1))
            {
                continue;
            }
            var t = Vector3.Dot(ac, across) / determinant;
            if (t > 0 && t < 1)
            {
                return true;
            }
        }
        return false;
    }
}
