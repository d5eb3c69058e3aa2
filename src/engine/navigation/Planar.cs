namespace Pellovan.Engine.Navigation;

/// <summary>Geometry on the ground, where a point is (x, z).</summary>
static class Planar
{
    /// <summary>Positive when the second direction turns left from the first, seen from above.</summary>
    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
}
