/*
 * Holds the settings by which Button shows its disabled state, and a component that lists
 * graphics. Button applies colorTint to its texts in both modes, while the chosen Transition
 * decides between tinting images and swapping a sprite.
 */
namespace Bralvik;

/// <summary>How a button shows that it cannot be used.</summary>
public sealed class ButtonTransition
{
    public enum Transition
    {
        /// <summary>
        /// As the zero value, this is the mode of a transition that names none.
        /// </summary>
        SpriteSwap = 0,
        ColorTintOnly = 1,
    }

    public Transition transition { get; init; }
    public SpriteSwap spriteSwap { get; init; }
    public ColorTint colorTint { get; init; } = new();

    public readonly record struct SpriteSwap(Sprite? disabledSprite);

    public sealed record ColorTint
    {
        public Color defaultColor { get; init; } = Color.White;
        public Color disabledColorText { get; init; } = new(0.9f, 0.1f, 0.1f);
        public Color disabledColor { get; init; } = new(1, 1, 1, 0.6f);
    }
}

/// <summary>Names the graphics that belong to a button.</summary>
public sealed class ButtonTargetGraphics : Component
{
    public bool autoAssignGraphics { get; init; } = true;
    public Graphic[] targetGraphics { get; init; } = [];

    public Graphic[] GetTargetGraphics() => targetGraphics;
}
