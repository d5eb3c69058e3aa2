/*
 * Composes each icon from simple shapes, where plus joins, minus cuts, Grown thickens and Turned
 * rotates, and wraps the result in a sprite. The order of terms matters: a cut affects only what
 * stands before it, and a shape joined later can fill a hole again. The shared shapes must stay
 * above the sprites made from them, because static fields are initialised in the order they are
 * written.
 */
using static Pellovan.Engine.UI.Shape;

namespace Pellovan.Content.Screens;

/// <summary>Flat icons, white with a dark outline so that an image's colour tints them. They are drawn from -50 to 50.</summary>
public static class Glyphs
{
    const float Outline = 7;

    /// <summary>
    /// The shaft spans -36 to 8 and so overlaps the head, which starts at 2. Growing the union by 4
    /// makes it reach from -40 to 40.
    /// </summary>
    static readonly Shape ArrowShape = (Box(-14, 0, 44, 20) + Polygon(new(2, 30), new(36, 0), new(2, -30))).Grown(4);
    static readonly Shape ChevronShape = Line(20, new(-12, 28), new(16, 0), new(-12, -28));
    static readonly Shape PlusShape = Line(22, new(-29, 0), new(29, 0)) + Line(22, new(0, -29), new(0, 29));

    public static readonly Sprite ArrowRight = Glyph(ArrowShape);
    public static readonly Sprite ArrowLeft = Glyph(ArrowShape.Turned(180));
    /// <summary>
    /// The chevron points right, and positive angles turn anticlockwise, so -90 points it down.
    /// </summary>
    public static readonly Sprite ChevronDown = Glyph(ChevronShape.Turned(-90));
    public static readonly Sprite Cross = Glyph(PlusShape.Turned(45));
    public static readonly Sprite Tick = Glyph(Line(22, new(-30, 0), new(-10, -22), new(30, 24)));
    /// <summary>
    /// Grown applies to the stroke alone. It then ends at -10 while the dot starts at -20, which
    /// keeps them apart.
    /// </summary>
    public static readonly Sprite Exclamation = Glyph(
        Polygon(new(-7, 36), new(7, 36), new(2, -4), new(-2, -4)).Grown(6) + Circle(0, -31, 11));

    public static readonly Sprite Question = Glyph(
        Line(17, new(-17, 22), new(-11, 31), new(1, 34), new(13, 31), new(18, 21), new(13, 11), new(2, 4), new(0, -4))
            + Circle(0, -31, 11));

    /// <summary>
    /// Each bar crosses the centre and sticks out at both ends, so four bars at steps of 45 degrees
    /// give eight teeth. They reach 42, past the disc's 31. The hole is cut last, or the bars would
    /// fill it.
    /// </summary>
    public static readonly Sprite Gear = Glyph(
        Enumerable.Range(0, 4).Aggregate(Circle(0, 0, 31), (gear, spoke) => gear + Box(0, 0, 19, 84, 5).Turned(spoke * 45))
            - Circle(0, 0, 15));

    /// <summary>
    /// The shackle is hollowed before the body is joined, so the body stays solid where the two
    /// overlap. The keyhole is one bracketed shape, cut last.
    /// </summary>
    public static readonly Sprite Lock = Glyph(
        Box(0, 10, 48, 64, 24) - Box(0, 10, 25, 41, 12.5f) + Box(0, -16, 68, 50, 11) - (Circle(0, -11, 8) + Box(0, -21, 7, 18, 3)));

    /// <summary>The lock with its shackle sprung up and free on the right.</summary>
    public static readonly Sprite Unlock = Glyph(
        Box(0, 24, 48, 64, 24) - Box(0, 24, 25, 41, 12.5f) - Box(18, 8, 14, 22, 0) + Box(0, -16, 68, 50, 11)
        - (Circle(0, -11, 8) + Box(0, -21, 7, 18, 3)));

    public static readonly Sprite Video = Glyph(Box(0, 0, 84, 64, 17) - Polygon(new(-9, 14), new(15, 0), new(-9, -14)).Grown(3));

    /// <summary>
    /// The door reaches down to -60, well below the walls' end at -41, so it is open at the bottom.
    /// </summary>
    public static readonly Sprite Home = Glyph(
        (Polygon(new(-37, 2), new(0, 36), new(37, 2)) + Box(0, -17, 50, 38)).Grown(5) - Box(0, -34, 22, 52, 11));

    /// <summary>
    /// The cuts overrun the paper at both ends, so the folds split it into three separate panels.
    /// </summary>
    public static readonly Sprite Map = Glyph(
        Polygon(new(-38, 24), new(-13, 34), new(13, 24), new(38, 34), new(38, -24), new(13, -34), new(-13, -24), new(-38, -34)).Grown(3)
        - Line(4, new(-13, 40), new(-13, -30)) - Line(4, new(13, 30), new(13, -40)));

    public static readonly Sprite Pin = Glyph(
        Circle(0, 13, 29) + Polygon(new(-21, -1), new(21, -1), new(0, -39)).Grown(3) - Circle(0, 13, 12));

    public static readonly Sprite Clock = Glyph(Circle(0, 0, 41) - Line(9, new(0, 24), new(0, 0), new(17, -11)));

    public static readonly Sprite Bolt = Glyph(
        Polygon(new(12, 39), new(-25, -6), new(-3, -6), new(-12, -39), new(25, 8), new(3, 8)).Grown(4));

    /// <summary>
    /// The handle is hollowed first; joining the bag afterwards covers the lower part of that hole.
    /// </summary>
    public static readonly Sprite Shop = Glyph(
        Box(0, 16, 42, 50, 21) - Box(0, 16, 22, 30, 11) + Polygon(new(-28, 9), new(28, 9), new(33, -34), new(-33, -34)).Grown(6));

    public static readonly Sprite Music = Glyph(
        Line(10, new(-12, -24), new(-12, 26), new(30, 35), new(30, -15))
            + Line(10, new(-12, 18), new(30, 27)) + Circle(-23, -25, 16) + Circle(19, -16, 16));

    public static readonly Sprite Speaker = Glyph(
        Polygon(new(-37, 11), new(-20, 11), new(4, 32), new(4, -32), new(-20, -11), new(-37, -11)).Grown(4)
        + Line(10, new(25, 22), new(33, 9), new(33, -9), new(25, -22)));

    public static readonly Sprite Bell = Glyph(
        Box(0, 6, 52, 62, 26) + Box(0, -4, 52, 30) + Line(15, new(-31, -19), new(31, -19)) + Circle(0, -31, 11));

    public static readonly Sprite Vibration = Glyph(
        Box(0, 0, 40, 76, 9) - Circle(0, -26, 5) + Line(9, new(-36, 17), new(-36, -17)) + Line(9, new(36, 17), new(36, -17)));

    /// <summary>A scrap of confetti, with no outline.</summary>
    public static readonly Sprite Confetti = new ShapeSprite(new ShapeLayer(Box(0, 0, 56, 32, 8), Color.White));

    /// <summary>The arrow between a value and the next one.</summary>
    public static readonly Sprite Becomes = new ShapeSprite(new ShapeLayer(ArrowShape, Theme.Green, Theme.Ink, Outline))
    {
        Frame = Area.Around(Vector2.Zero, new Vector2(128)),
    };

    public static ShapeSprite Glyph(Shape shape) => new(new ShapeLayer(shape, Color.White, Theme.Ink, Outline));
}
