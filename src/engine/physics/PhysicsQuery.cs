namespace Pellovan.Engine.Physics;

/// <summary>Where a ray or a swept sphere first touched something. The ground has no collider.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, float Distance);

/// <summary>Asks what is where. Queries see solid colliders as their nodes stand now, and never triggers.</summary>
public static class PhysicsQuery
{
    /// <summary>No ray needs to be longer than the world is wide.</summary>
    const float LongestCast = 1000;

    /// <summary>Replaces a list's contents with the colliders that touch a sphere, in a repeatable order.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found) =>
        Overlap(RoundedBox.Sphere(centre, radius), layers, found);

    /// <summary>The first thing along a ray. <see cref="Layers.Ground"/> stands for the ground.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, LayerMask layers, float range = LongestCast) =>
        SweepSphere(origin, 0, direction, layers, range);

    /// <summary>The first thing that a moving sphere touches, with the point where its centre then is.</summary>
    public static RayHit? SweepSphere(
        Vector3 origin, float radius, Vector3 direction, LayerMask layers, float range = LongestCast)
    {
        direction = direction.Normalized();
        range = Math.Min(range, LongestCast);
        RayHit? hit = null;
        var toGround = (radius - origin.Y) / direction.Y;
        if (layers.Has(Layers.Ground) && direction.Y < 0 && toGround >= 0 && toGround <= range)
        {
            range = toGround;
            hit = new RayHit(null, origin + direction * range, range);
        }

        var end = RoundedBox.Sphere(origin + direction * range, radius);
        var swept = RoundedBox.Sphere(origin, radius).Bounds.Including(end.Bounds);
        foreach (var piece in PhysicsSystem.Current.Solids.Near(swept, layers))
        {
            if (piece.Solid.Cast(origin, radius, direction, range) is { } distance)
            {
                range = distance;
                hit = new RayHit(piece.Collider, origin + direction * range, range);
            }
        }

        return hit;
    }

    internal static void Overlap(in RoundedBox probe, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var (collider, solid) in PhysicsSystem.Current.Solids.Near(probe.Bounds, layers))
        {
            if (solid.Touches(probe) && (collider.Pieces.Length == 1 || !found.Contains(collider)))
            {
                found.Add(collider);
            }
        }
    }
}
