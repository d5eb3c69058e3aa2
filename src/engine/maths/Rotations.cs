namespace Pellovan.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Turns +z to the direction, with no roll.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.XZ().Length()) * Maths.RadToDeg, direction.Yaw(), 0);

    /// <summary>Turns +z to the direction, and +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var level = Look(direction);
        var localUp = Quaternion.Conjugate(level).Rotate(up);
        return level * Euler(0, 0, MathF.Atan2(-localUp.X, localUp.Y) * Maths.RadToDeg);
    }

    /// <summary>The shortest rotation that takes one direction to another; opposites turn about the vertical if they can.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        return cosine > -0.999999f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
            : About((MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).ProjectOnPlane(from), 180);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.RadToDeg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }

    /// <summary>Each angle is from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var right = rotation.Rotate(Vector3.UnitX);
        var level = forward.XZ().Length();
        var pitch = -MathF.Atan2(forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-right.Z, right.X), 0)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y));
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => radians < -1e-6f ? radians * Maths.RadToDeg + 360 : MathF.Abs(radians) * Maths.RadToDeg;
    }
}
