namespace Pellovan.Content.Screens;

/// <summary>The colours and boxes that every screen is made of.</summary>
public static class Theme
{
    public const float Border = 6;

    public static readonly Color Ink = Color.Hex(0x35201E);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Sand = Color.Hex(0xF1D9A9);
    public static readonly Color Bark = Color.Hex(0x553833);
    public static readonly Color Clay = Color.Hex(0x8C6242);
    public static readonly Color Orange = Color.Hex(0xFF8C2E);
    public static readonly Color Green = Color.Hex(0x5FCF3A);
    public static readonly Color Leaf = Color.Hex(0x2A8C2A);
    public static readonly Color Blue = Color.Hex(0x38A8F2);
    public static readonly Color Sky = Color.Hex(0x9AD8F5);
    public static readonly Color Red = Color.Hex(0xF04B45);
    public static readonly Color Purple = Color.Hex(0xA764EC);
    public static readonly Color Gold = Color.Hex(0xFFD23C);

    public static readonly BoxSprite Card = Outlined(Cream, 40) with
    {
        FillBottom = Color.Hex(0xFCE8C0),
        Lip = 10,
        Shadow = Ink.WithAlpha(0.35f),
        ShadowDrop = 10,
        ShadowBlur = 20,
    };

    /// <summary>A sunken area on a card: a row of a list, a block of text.</summary>
    public static readonly BoxSprite Well = new(Sand, 26) { Border = Color.Hex(0xDFBF87), BorderWidth = 4 };

    /// <summary>The dark pill of a counter, and the track of a bar.</summary>
    public static readonly BoxSprite Pill = Outlined(Bark, BoxSprite.Round);

    /// <summary>A see-through dark backing for text that stands over the world.</summary>
    public static readonly BoxSprite Shade = new(Ink.WithAlpha(0.72f), 28);

    public static readonly BoxSprite Dim = new(Color.Hex(0x1C1018, 0.62f));

    /// <summary>A soft white disc, to be tinted and put behind a prize.</summary>
    public static readonly BoxSprite Glow = new(Color.White, BoxSprite.Round) { Blur = 110 };

    public static BoxSprite Outlined(Color fill, float radius) => new(fill, radius) { Border = Ink, BorderWidth = Border };

    /// <summary>The thick, glossy box of buttons and title tabs.</summary>
    public static BoxSprite Raised(Color fill, float radius = 30) =>
        Outlined(Color.Lerp(fill, Color.White, 0.08f), radius) with { FillBottom = fill.Shaded(0.95f), Lip = 9, Gloss = 0.22f };

    /// <summary>The backing of an icon on a card.</summary>
    public static BoxSprite Tile(Color fill) =>
        new(Color.Lerp(fill, Color.White, 0.3f), 26) { FillBottom = fill, Border = fill.Shaded(0.78f), BorderWidth = 4 };

    /// <summary>What fills a bar.</summary>
    public static BoxSprite Liquid(Color fill) => new(fill, BoxSprite.Round) { FillBottom = fill.Shaded(0.88f), Gloss = 0.3f };
}

/// <summary>A size, colour and outline of text. Nothing smaller than 32 can be read in the smallest window.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false)
{
    public static readonly TextStyle Heading = new(42, Theme.Bark);
    public static readonly TextStyle Body = new(34, Theme.Bark);
    public static readonly TextStyle Caption = new(32, Theme.Clay);
    public static readonly TextStyle Gain = new(36, Theme.Leaf);

    /// <summary>White and outlined: for buttons, pills and anything over the world.</summary>
    public static readonly TextStyle Bold = new(42, Color.White, IsOutlined: true);
    public static readonly TextStyle Small = Bold with { Size = 32 };
    public static readonly TextStyle Title = Bold with { Size = 48 };
    public static readonly TextStyle Banner = Bold with { Size = 84 };
}
