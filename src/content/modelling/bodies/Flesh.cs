namespace Pellovan.Content.Modelling;

/// <summary>Lumps that melt into one smooth surface: a body, a jaw, a tunic. Measured in the body's frame.</summary>
public sealed class Flesh
{
    const float ChainBlend = 0.04f;

    // Grid cells along the average side, for each square root of the triangles that will be kept.
    const float Fineness = 1.6f;

    readonly Body body;
    readonly List<Lump> lumps = [];
    SkinPainter? painter;

    internal Flesh(Body body, Color color, int triangles) => (this.body, Color, Triangles) = (body, color, triangles);

    /// <summary>The colour of the lumps added from now on.</summary>
    public Color Color { get; set; }

    /// <summary>What shows on lumps that are <see cref="Lump.Marked"/>. Set it before seating anything.</summary>
    public Pelt Pelt { get; set; } = new();

    internal int Triangles { get; }

    internal IEnumerable<Lump> Lumps => lumps;

    internal SkinPainter Painter => painter ??= MakePainter();

    Frame Frame => body.Frame;

    /// <summary>A tapered capsule.</summary>
    public Lump Limb(int bone, Knot from, Knot to, float blend) =>
        Add(
            new TaperedLump(Frame.Place(from), Frame.Place(to)) { Bone = bone, Blend = blend * Frame.Scale, Color = Color });

    /// <summary>A limb from each knot to the next, on the bone of the same number; only the first melts in widely.</summary>
    public Lump[] Chain(ReadOnlySpan<int> bones, ReadOnlySpan<Knot> knots, float blend)
    {
        var links = new Lump[knots.Length - 1];
        for (var i = 0; i < links.Length; i++)
        {
            var bone = bones[Math.Min(i, bones.Length - 1)];
            links[i] = Limb(bone, knots[i], knots[i + 1], i == 0 ? blend : MathF.Min(blend, ChainBlend));
        }

        return links;
    }

    /// <summary>An ellipsoid.</summary>
    public Lump Blob(int bone, Vector3 center, Vector3 radii, float blend) =>
        Add(
            new OvalLump(Frame.Place(center), radii * Frame.Scale) { Bone = bone, Blend = blend * Frame.Scale, Color = Color });

    /// <summary>A box whose edges are rounded with the radius <paramref name="rounding"/>.</summary>
    public Lump Box(int bone, Vector3 center, Vector3 halfSize, float rounding, float blend) =>
        Add(new BoxLump(Frame.Place(center), halfSize * Frame.Scale, rounding * Frame.Scale)
        {
            Bone = bone,
            Blend = blend * Frame.Scale,
            Color = Color,
        });

    /// <summary>Where a line from a point inside leaves the flesh as it is so far.</summary>
    public Seat Seat(Vector3 inside, Vector3 direction)
    {
        var (field, step) = (Painter.Field, Painter.Cell);
        var point = Frame.Place(inside);
        direction = Vector3.Normalize(direction);
        for (var depth = -field.Distance(point); depth > 0; depth = -field.Distance(point))
        {
            point += direction * MathF.Max(depth / 2, step / 8);
        }

        var vertex = Painter.Paint(point, null);
        return new Seat(point, vertex.Normal, vertex.Bones);
    }

    Lump Add(Lump lump)
    {
        lumps.Add(lump);
        painter = null;
        return lump;
    }

    SkinPainter MakePainter()
    {
        var field = new DistanceField([.. lumps]);
        var size = field.Extent.HalfSize * 2;
        return new SkinPainter(field, MathF.Cbrt(size.X * size.Y * size.Z) / (Fineness * MathF.Sqrt(Triangles)), Pelt);
    }
}

/// <summary>The layout of a flesh's markings. The belly, stripe and spot colours are the material's.</summary>
public sealed record Pelt
{
    /// <summary>The colour that the skin darkens to along the back.</summary>
    public Color? Back { get; init; }

    /// <summary>How squarely the surface must face its lump's underside to be belly, -1 to 1.</summary>
    public float BellyLine { get; init; } = 0.35f;

    /// <summary>Stripes for each unit of the body's length.</summary>
    public float StripeFrequency { get; init; } = 1.5f;

    /// <summary>The share of the spine that stripes cover; they taper down the flanks.</summary>
    public float StripeWidth { get; init; }

    public float SpotSize { get; init; }
}
