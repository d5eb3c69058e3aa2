namespace Pellovan.Engine.Physics;

/// <summary>
/// Everything within a radius of a box. With the right sides at zero this is also a sphere, a capsule or a stretch of
/// wall, so it is the one solid that physics knows.
/// </summary>
readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    const float Touching = 1e-3f;

    public static RoundedBox Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    public Aabb Bounds
    {
        get
        {
            var extents = new Vector3(Radius);
            for (var axis = 0; axis < 3 && HalfSize != Vector3.Zero; axis++)
            {
                extents += Vector3.Abs(Rotation.Rotate(Vector3.Zero.WithElement(axis, HalfSize[axis])));
            }
            return new Aabb(Centre - extents, Centre + extents);
        }
    }

    /// <summary>The point of the inner box that is nearest to a point.</summary>
    public Vector3 CoreNearest(Vector3 point) => HalfSize == Vector3.Zero
        ? Centre
        : Centre + Vector3.Transform(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize), Rotation);

    public bool Touches(in RoundedBox other)
    {
        var (mine, theirs) = NearestCores(other);
        var reach = Radius + other.Radius;
        return Vector3.DistanceSquared(mine, theirs) <= reach * reach;
    }

    /// <summary>The way out for another solid and the gap between the two, which is negative where they overlap.</summary>
    public (Vector3 Normal, float Gap) Separation(in RoundedBox other)
    {
        var (mine, theirs) = NearestCores(other);
        var distance = Vector3.Distance(mine, theirs);
        var (normal, gap) = distance > Touching ? ((theirs - mine) / distance, distance) : SidewaysOut(theirs);
        return (normal, gap - Radius - other.Radius);
    }

    /// <summary>How far a sphere gets along a unit direction before it touches, if it does within range.</summary>
    public float? Cast(Vector3 origin, float radius, Vector3 direction, float range)
    {
        // The solid is convex, so the plane at its nearest point can never be crossed later than the solid itself.
        for (var travelled = 0f; travelled <= range;)
        {
            var point = origin + direction * travelled;
            var offset = CoreNearest(point) - point;
            var gap = offset.Length() - Radius - radius;
            if (gap <= Touching)
            {
                return travelled;
            }

            var closing = Vector3.Dot(Vector3.Normalize(offset), direction);
            if (closing <= Touching)
            {
                break;
            }

            travelled += gap / closing;
        }

        return null;
    }

    Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));

    /// <summary>Projects back and forth between the inner boxes, which settles at once when both stand upright.</summary>
    (Vector3 Mine, Vector3 Theirs) NearestCores(in RoundedBox other)
    {
        const int mostRounds = 8;
        var (mine, theirs) = (Centre, other.Centre);
        for (var round = 0; round < mostRounds; round++)
        {
            var before = theirs;
            mine = CoreNearest(theirs);
            theirs = other.CoreNearest(mine);
            if (Vector3.DistanceSquared(before, theirs) < Touching * Touching)
            {
                break;
            }
        }

        return (mine, theirs);
    }

    /// <summary>For a point in the inner box: through the nearest face that looks neither at the sky nor the ground.</summary>
    (Vector3 Normal, float Gap) SidewaysOut(Vector3 point)
    {
        var local = ToLocal(point);
        var best = (Normal: Vector3.UnitX, Gap: float.MinValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var face = Vector3.Transform(Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1), Rotation);
            var gap = Math.Abs(local[axis]) - HalfSize[axis];
            if (Math.Abs(face.Y) < 0.75f && gap > best.Gap)
            {
                best = (face, gap);
            }
        }

        return best;
    }
}
