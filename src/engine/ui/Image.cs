using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.UI;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>Shows a sprite; nothing while it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown instead of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Its colour tints the image, and every other image that shares it.</summary>
    public Material? Material { get; init; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>Whether the node catches the pointer only where the sprite is solid.</summary>
    public bool HitsByShape { get; set; }

    public override void Paint(Painter painter, Area area)
    {
        if (FillAmount == 0 || Color.A <= 0)
        {
            return;
        }

        var before = painter.State;
        if (FillAmount < 1)
        {
            painter.State = FillMode switch
            {
                FillMode.LeftToRight => before with { Window = area with { Max = area.At(new(FillAmount, 1)) } },
                FillMode.BottomToTop => before with { Window = area with { Max = area.At(new(1, FillAmount)) } },
                _ => before with { Sweep = FillAmount },
            };
        }

        (OverrideSprite ?? Sprite)?.Paint(painter, area, Color * Tint * (Material?.Color ?? Color.White));
        painter.State = before;
    }

    internal bool Covers(Vector2 point) => !HitsByShape || (Sprite?.Covers(Rect.Placed, point) ?? false);
}
