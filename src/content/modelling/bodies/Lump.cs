namespace Pellovan.Content.Modelling;

/// <summary>One solid of a <see cref="Flesh"/>, as a signed distance, with the bone that moves it.</summary>
public abstract class Lump
{
    public required int Bone { get; init; }

    /// <summary>How far from its surface it melts into the lumps before it.</summary>
    public required float Blend { get; init; }

    public required Color Color { get; set; }

    /// <summary>The side that takes the belly colour; zero for none.</summary>
    public Vector3 Underside { get; private set; }

    /// <summary>How much of the back's colour, stripes and spots it shows, 0 to 1.</summary>
    public float Pattern { get; private set; }

    public abstract Extent Extent { get; }

    public abstract float Distance(Vector3 point);

    public Lump Colored(Color color)
    {
        Color = color;
        return this;
    }

    public Lump Marked(Vector3 underside, float pattern = 1)
    {
        (Underside, Pattern) = (underside, pattern);
        return this;
    }
}

/// <summary>A capsule that tapers from one knot to another.</summary>
internal sealed class TaperedLump(Knot from, Knot to) : Lump
{
    readonly Vector3 span = to.At - from.At;

    public override Extent Extent =>
        new Extent(from.At, new Vector3(from.Radius)).Union(new Extent(to.At, new Vector3(to.Radius)));

    public override float Distance(Vector3 point)
    {
        var offset = point - from.At;
        var along = Math.Clamp(Vector3.Dot(offset, span) / span.LengthSquared(), 0, 1);
        return (offset - span * along).Length() - float.Lerp(from.Radius, to.Radius, along);
    }
}

/// <summary>An ellipsoid. Its distance is an estimate, exact on the surface.</summary>
internal sealed class OvalLump(Vector3 center, Vector3 radii) : Lump
{
    public override Extent Extent => new(center, radii);

    public override float Distance(Vector3 point)
    {
        var scaled = (point - center) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        return slope < 1e-6f ? -radii.X : reach * (reach - 1) / slope;
    }
}

/// <summary>A box with rounded edges.</summary>
internal sealed class BoxLump(Vector3 center, Vector3 halfSize, float rounding) : Lump
{
    public override Extent Extent => new(center, halfSize);

    public override float Distance(Vector3 point)
    {
        var beyond = Vector3.Abs(point - center) - halfSize + new Vector3(rounding);
        var inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
    }
}
