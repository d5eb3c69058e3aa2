namespace Pellovan.Content.Zones;

/// <summary>A point on the ground, measured from the centre of its stage and written <c>(x, z)</c>.</summary>
public readonly record struct Spot(float X, float Z)
{
    /// <summary>As a position under a node that stands at the stage's centre.</summary>
    public Vector3 Local => new(X, 0, Z);

    public static implicit operator Spot((float X, float Z) point) => new(point.X, point.Z);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Z);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Z + b.Z);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Z - b.Z);

    /// <summary>The spot at a distance from this one, toward a heading in degrees.</summary>
    public Spot Toward(float heading, float distance)
    {
        var step = MeshBuilder.Heading(heading) * distance;
        return new Spot(X + step.X, Z + step.Z);
    }

    public float DistanceTo(Spot other) => Vector2.Distance(this, other);

    public float HeadingTo(Spot other) => float.RadiansToDegrees(MathF.Atan2(other.X - X, other.Z - Z));
}
