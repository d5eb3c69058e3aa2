namespace Pellovan.Game.UI;

/// <summary>Tells a sprite's material which part of its texture the sprite is.</summary>
public sealed class SpriteUVOffset : Component
{
    const string Pivot = "_Pivot";

    /// <summary>True for a sprite renderer on the same node, false for a UI image.</summary>
    public bool isRadial { get; init; }

    /// <summary>The sprite's pixels in its texture; by default all of them.</summary>
    public Area? spriteRect { get; init; }

    protected override void OnStart()
    {
        if (isRadial)
        {
            var renderer = Node.Require<SpriteRenderer>();
            var corners = CornersIn(renderer.Sprite);
            renderer.Material.SetVector(SpriteRenderer.UvOffset, corners);
            renderer.Material.SetVector(Pivot, new Vector4(corners.X + corners.Z, corners.Y + corners.W, 0, 0) / 2);
        }
        else
        {
            var image = Node.Require<Image>();
            var corners = CornersIn((image.Sprite as TextureSprite)?.Texture);
            image.Material?.SetVector(Pivot, new Vector4(corners.X, corners.Z, 0, 0));
        }
    }

    Vector4 CornersIn(Texture? texture) => texture is not null && spriteRect is { } rect
        ? new Vector4(rect.Min, rect.Max.X, rect.Max.Y) / new Vector4(texture.Width, texture.Height, texture.Width, texture.Height)
        : new Vector4(0, 0, 1, 1);
}
