using static Pellovan.Content.Screens.Kit;

namespace Pellovan.Content.Screens;

/// <summary>The sunburst behind whatever is shown off.</summary>
public static class Showcase
{
    const int RayCount = 12;

    static readonly Sprite Rays = new ShapeSprite(new ShapeLayer(
        Enumerable.Range(0, RayCount)
            .Select(ray => Shape.Polygon(new(0, 0), new(48, 6.5f), new(48, -6.5f)).Turned(ray * 360f / RayCount))
            .Aggregate((all, ray) => all + ray),
        Color.White.WithAlpha(0.22f)))
    { Detail = 300 };

    /// <summary>A picture on a tile of rays. <paramref name="reach"/> is how far across the rays and their glow spread.</summary>
    public static Node Of(Image picture, Color color, float reach) => Group(
        "Showcase",
        Group("Light", Icon(Rays, reach * 1.8f), Icon(Theme.Glow, reach * 0.55f).Tinted(Color.White.WithAlpha(0.55f)))
            .With(new Mask()).Stretch(8),
        picture).On(Theme.Tile(color));
}
