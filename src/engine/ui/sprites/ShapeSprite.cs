namespace Pellovan.Engine.UI;

/// <summary>One coloured figure of a <see cref="ShapeSprite"/>. The outline lies outside the figure.</summary>
public sealed record ShapeLayer(Shape Shape, Color Fill, Color Outline = default, float OutlineWidth = 0);

/// <summary>A drawing made of flat figures, first to last, that stays sharp at any size.</summary>
public sealed record ShapeSprite(params ShapeLayer[] Layers) : Sprite
{
    /// <summary>The part of the figures' plane that is fitted into the image.</summary>
    public Area Frame { get; init; } = Area.Around(Vector2.Zero, new Vector2(100));

    /// <summary>Samples across the frame. Outlines may be up to twelve samples wide.</summary>
    public int Detail { get; init; } = 80;

    public override IEnumerable<IBaked> Assets => Layers.Select(layer => FieldAtlas.SamplesOf(layer.Shape, Step));

    float Step => Frame.Width / Detail;

    public override bool Covers(Area area, Vector2 point)
    {
        var inFrame = Frame.Centre + (point - area.Centre) / ScaleIn(area);
        foreach (var layer in Layers)
        {
            if (layer.Shape.DistanceTo(inFrame) <= layer.OutlineWidth)
            {
                return true;
            }
        }

        return false;
    }

    public override void Paint(Painter painter, Area area, Color tint)
    {
        var scale = ScaleIn(area);
        foreach (var layer in Layers)
        {
            var outline = layer.OutlineWidth * scale;
            var ink = new Ink(layer.Fill * tint) { Swell = outline };
            painter.Field(
                painter.Atlas.Of(layer.Shape, Step),
                area.Centre - Frame.Centre * scale,
                scale,
                outline > 0 ? ink with { Edge = layer.Outline * tint, EdgeWidth = outline } : ink);
        }
    }

    float ScaleIn(Area area) => area.Fitting(Frame.Size).Width / Frame.Width;
}
