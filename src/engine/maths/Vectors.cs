namespace Pellovan.Engine;

/// <summary>What the game asks of vectors beyond System.Numerics. Angles are in degrees.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Negligible ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > Negligible ? vector / length : default;

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    /// <summary>The vector dropped onto the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>A world point as a point of the ground plan.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A point of the ground plan as a world point.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>The heading from +z toward +x, between -180 and 180.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    public static Vector3 FromYaw(float yaw) => new(MathF.Sin(yaw * Maths.DegToRad), 0, MathF.Cos(yaw * Maths.DegToRad));

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

    /// <summary>From 0 to 180; 0 when either vector has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.RadToDeg;
    }

    /// <summary>Turns one vector toward another at an even rate while blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Maths.Clamp01(t);
        if (from.Length() <= Negligible || to.Length() <= Negligible)
        {
            return Vector3.Lerp(from, to, t);
        }
        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Rotate(from.Normalized()) * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The point of a segment that lies nearest to another point.</summary>
    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return from == to ? from : from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
    }
}
