/*
 * Holds the named colours the wardrobe shares, and Tipped, which makes a root-to-tip Paint from
 * one colour: the root stays as given, while the tip is shaded by 1.25 and then moved 15 percent
 * toward Sand.
 */
namespace Pellovan.Content.Models;

/// <summary>The colours of hair, hides and trinkets.</summary>
internal static class Dyes
{
    public static readonly Color Chestnut = Color.Hex(0x84401e);
    public static readonly Color Raven = Color.Hex(0x3e3048);
    public static readonly Color Ginger = Color.Hex(0xe2621f);
    public static readonly Color Blond = Color.Hex(0xf8c848);
    public static readonly Color Silver = Color.Hex(0xc4c4d4);
    public static readonly Color Snow = Color.Hex(0xfaf6f0);

    public static readonly Color Leather = Color.Hex(0x94592e);
    /// <summary>
    /// Tipped mixes this in, so a change here also shifts the tips of hair, grass leaves and beard
    /// whiskers.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xecd09a);
    public static readonly Color Ivory = Color.Hex(0xfff6dc);
    public static readonly Color Slate = Color.Hex(0x74748e);
    public static readonly Color Crimson = Color.Hex(0xd8302c);
    public static readonly Color Rose = Color.Hex(0xff7ea0);
    public static readonly Color Plum = Color.Hex(0x9a54b8);
    public static readonly Color Turquoise = Color.Hex(0x2cc4c0);
    public static readonly Color Leaf = Color.Hex(0x4cb048);
    public static readonly Color Pine = Color.Hex(0x22785a);
    /// <summary>
    /// FlowerCrown compares its petals with this value to choose a contrasting heart.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffc83c);

    /// <summary>From a colour at the root to a sunnier one at the tip.</summary>
    public static Paint Tipped(this Color color) => new(color, Color.Lerp(color.Shaded(1.25f), Sand, 0.15f));
}
