using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.UI;

/// <summary>Something that an image shows or a text carries inline. Sprites are immutable and shared.</summary>
public abstract record Sprite
{
    /// <summary>What can be baked ahead of the sprite's first showing.</summary>
    public virtual IEnumerable<IBaked> Assets => [];

    /// <summary>Whether the sprite, shown in <paramref name="area"/>, is solid at the point.</summary>
    public virtual bool Covers(Area area, Vector2 point) => area.Contains(point);

    public abstract void Paint(Painter painter, Area area, Color tint);
}

/// <summary>A texture, such as a model's portrait or what a camera sees, shown in its own proportions.</summary>
public sealed record TextureSprite(Texture Texture) : Sprite
{
    public override void Paint(Painter painter, Area area, Color tint) =>
        painter.Picture(area.Fitting(new Vector2(Texture.Width, Texture.Height)), Texture, tint);
}
