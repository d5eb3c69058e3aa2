namespace Pellovan.Game.Core;

/// <summary>Smooth turning.</summary>
public static class QuaternionUtil
{
    /// <summary>One frame of a critically damped turn, the shorter way round.</summary>
    /// <param name="velocity">Kept by the caller between frames; all zeros at first.</param>
    public static Quaternion SmoothDamp(Quaternion current, Quaternion target, ref Quaternion velocity, float smoothTime)
    {
        if (Time.Delta < float.Epsilon)
        {
            return current;
        }

        if (Quaternion.Dot(current, target) <= 0)
        {
            target = -target;
        }

        var next = new Quaternion(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, Time.Delta),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, Time.Delta),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, Time.Delta),
            Maths.SmoothDamp(current.W, target.W, ref velocity.W, smoothTime, Time.Delta));
        if (next.Length() <= 1e-5f)
        {
            return current;
        }

        // Only motion along the unit sphere turns anything.
        next = Quaternion.Normalize(next);
        velocity -= next * Quaternion.Dot(velocity, next);
        return next;
    }
}
