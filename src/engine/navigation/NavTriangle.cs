using System.Runtime.CompilerServices;

namespace Pellovan.Engine.Navigation;

/// <summary>One value for each corner or edge of a triangle.</summary>
[InlineArray(3)]
struct Three<T>
{
    T first;
}

/// <summary>A counter-clockwise triangle of the mesh. Edge i runs from corner i to the next one.</summary>
struct NavTriangle
{
    public const int None = -1;

    public Three<Vector2> Corners;

    /// <summary>The triangle across each edge, or <see cref="None"/> at a wall.</summary>
    public Three<int> Neighbours;

    /// <summary>The gate that covers this triangle, or <see cref="None"/>.</summary>
    public int Gate;

    /// <summary>Shared by the triangles that reach each other without entering or leaving a gate.</summary>
    public int Region;

    public readonly Vector2 Centre => (Corners[0] + Corners[1] + Corners[2]) / 3;

    public readonly Vector2 EndOf(int edge) => Corners[edge == 2 ? 0 : edge + 1];

    /// <summary>Positive on the triangle's side of the edge, and in proportion to the distance from it.</summary>
    public readonly float SideOf(int edge, Vector2 point) =>
        Planar.Cross(EndOf(edge) - Corners[edge], point - Corners[edge]);

    public readonly bool Contains(Vector2 point) =>
        SideOf(0, point) >= 0 && SideOf(1, point) >= 0 && SideOf(2, point) >= 0;

    /// <summary>A quick test against its bounding box: true only if no point of it can be within range.</summary>
    public readonly bool IsBeyond(Vector2 point, float range)
    {
        const float roundingMargin = 0.01f;
        var least = Vector2.MinNative(Corners[0], Vector2.MinNative(Corners[1], Corners[2]));
        var most = Vector2.MaxNative(Corners[0], Vector2.MaxNative(Corners[1], Corners[2]));
        var gap = Vector2.MaxNative(least - point, point - most);
        return gap.X > range + roundingMargin || gap.Y > range + roundingMargin;
    }

    public readonly Vector2 NearestTo(Vector2 point)
    {
        var nearest = point;
        var least = float.MaxValue;
        for (var edge = 0; edge < 3; edge++)
        {
            if (SideOf(edge, point) >= 0)
            {
                continue;
            }

            var candidate = Vectors.NearestOnSegment(Corners[edge], EndOf(edge), point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }
}

/// <summary>A point on the mesh and the triangle that holds it.</summary>
readonly record struct NavSpot(int Triangle, Vector2 Point)
{
    public static NavSpot Nowhere => new(NavTriangle.None, default);

    public bool Exists => Triangle != NavTriangle.None;
}
