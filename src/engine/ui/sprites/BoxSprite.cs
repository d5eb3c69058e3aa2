namespace Pellovan.Engine.UI;

/// <summary>A rounded box that takes any size and stays sharp. Lengths are in UI units.</summary>
public sealed record BoxSprite(Color Fill, float Radius = 0) : Sprite
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 10_000;

    static readonly Color LipShade = new(0.82f, 0.72f, 0.62f);

    public static readonly BoxSprite Plain = new(Color.White);

    /// <summary>The colour at the bottom, for a gradient.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The height of a darker band along the bottom, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a highlight along the top.</summary>
    public float Gloss { get; init; }

    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; }

    public float ShadowBlur { get; init; }

    /// <summary>How far the edge fades out, for glows.</summary>
    public float Blur { get; init; }

    public override void Paint(Painter painter, Area area, Color tint)
    {
        var (top, bottom) = (Fill * tint, (FillBottom ?? Fill) * tint);
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Shadow.A > 0)
        {
            painter.Box(area.Moved(new Vector2(0, -ShadowDrop)), radius, new Ink(Shadow * tint) { Blur = ShadowBlur });
        }

        var face = new Ink(top) { Bottom = bottom, Blur = Blur };
        var body = Lip > 0 ? new Ink(bottom * LipShade) : face;
        painter.Box(area, radius, BorderWidth > 0 ? body with { Edge = Border * tint, EdgeWidth = BorderWidth } : body);

        var inner = area.Grown(-BorderWidth).Inside(new Insets(0, 0, 0, Lip));
        if (Lip > 0)
        {
            painter.Box(inner, radius - BorderWidth, face);
        }

        if (Gloss > 0)
        {
            var margin = MathF.Min(inner.Height * 0.08f, 6);
            var side = margin + (radius - BorderWidth) * 0.3f;
            var shine = inner.Inside(new Insets(side, margin, side, inner.Height * 0.58f));
            painter.Box(shine, radius, new Ink(new Color(1, 1, 1, Gloss * tint.A)));
        }
    }
}
