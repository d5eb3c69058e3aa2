namespace Pellovan.Engine.UI;

/// <summary>An upright rectangle, from its bottom-left corner to its top-right one.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Area Inside(Insets insets) =>
        new(Min + new Vector2(insets.Left, insets.Bottom), Max - new Vector2(insets.Right, insets.Top));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Overlap(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The largest area in the middle of this one that has the proportions of <paramref name="size"/>.</summary>
    public Area Fitting(Vector2 size) => Around(Centre, size * MathF.Min(Width / size.X, Height / size.Y));

    /// <summary>The upright bounds of the points as the lens places them on screen, in pixels; empty while any is behind it.</summary>
    public static Area OnScreen(CameraLens lens, ReadOnlySpan<Vector3> points)
    {
        var area = default(Area?);
        foreach (var point in points)
        {
            var seen = lens.WorldToScreen(point);
            if (seen.Z <= 0)
            {
                return default;
            }
            area = area is { } some ? some.Including(seen.AsVector2()) : new Area(seen.AsVector2(), seen.AsVector2());
        }
        return area ?? default;
    }

    /// <summary>The upright bounds of the transformed corners.</summary>
    public Area Transformed(Matrix3x2 matrix)
    {
        var first = Vector2.Transform(Min, matrix);
        return new Area(first, first)
            .Including(Vector2.Transform(Max, matrix))
            .Including(Vector2.Transform(new Vector2(Min.X, Max.Y), matrix))
            .Including(Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
    }
}

/// <summary>Distances inward from the four sides of an area. A single number means the same on all sides.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>The nine named points of a rectangle, as fractions of its size: for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
