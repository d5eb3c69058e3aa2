namespace Pellovan.Engine;

/// <summary>Interpolation and smoothing. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at the two ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises from 0 at one edge to 1 at the other, flat at both.</summary>
    public static float SmoothStep(float edge0, float edge1, float value)
    {
        var t = InverseLerp(edge0, edge1, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value wrapped into the range from 0 to the length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The share of a gap that closes in a time step when it closes at an exponential rate.</summary>
    public static float Approach(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    /// <summary>A critically damped spring that never overshoots; the caller keeps the velocity between frames.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        if (seconds <= 0)
        {
            return from;
        }

        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = from - to;
        var drift = (velocity + stiffness * gap) * seconds;
        var gapLeft = (gap + drift) * decay;
        var overshoots = Vector3.Dot(gap, gapLeft) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshoots ? to : to + gapLeft;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var speed = Vector3.UnitX * velocity;
        var result = SmoothDamp(Vector3.UnitX * from, Vector3.UnitX * to, ref speed, smoothTime, seconds);
        velocity = speed.X;
        return result.X;
    }
}
