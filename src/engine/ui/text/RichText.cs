using System.Globalization;

namespace Pellovan.Engine.UI;

/// <summary>One letter or inline sprite of a text, with the style that the tags before it gave it.</summary>
public readonly record struct TextPiece(char Letter, string? SpriteName, float Size, float Rise, Color? Color)
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSide = 1.3f;

    public float Advance { get; } = Size * (SpriteName is null ? Typeface.Advance(Letter) : SpriteSide);
}

/// <summary>
/// Reads the tags &lt;sprite name=meat&gt;, &lt;size=60&gt; (or 60%), &lt;sup&gt; and &lt;color=#90EE90&gt; (or black,
/// white). A tag holds until its closing tag or the end of the text. Anything else in angle brackets is plain text.
/// </summary>
public static class RichText
{
    const float SuperscriptSize = 0.72f;
    const char SpriteLetter = '\uFFFC';

    public static void Parse(string text, float fontSize, List<TextPiece> pieces)
    {
        pieces.Clear();
        var style = new Style(fontSize);
        for (var index = 0; index < text.Length; index++)
        {
            var length = text[index] == '<' ? text.AsSpan(index + 1).IndexOf('>') : -1;
            var tag = length > 0 ? text.AsSpan(index + 1, length) : default;
            if (tag.StartsWith("sprite name="))
            {
                pieces.Add(style.Piece(SpriteLetter, tag["sprite name=".Length..].Trim('"').ToString()));
            }
            else if (!style.Apply(tag, fontSize))
            {
                pieces.Add(style.Piece(text[index], null));
                continue;
            }

            index += length + 1;
        }
    }

    static float? ReadSize(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0
            ? value[^1] == '%' ? fontSize * size / 100 : size
            : null;

    static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };

    struct Style(float size)
    {
        float size = size;
        bool superscript;
        Color? color;

        public readonly TextPiece Piece(char letter, string? spriteName) => superscript
            ? new(letter, spriteName, size * SuperscriptSize, size * (1 - SuperscriptSize) * Typeface.CapHeight, color)
            : new(letter, spriteName, size, 0, color);

        /// <summary>False when the tag is not a known one.</summary>
        public bool Apply(ReadOnlySpan<char> tag, float fontSize)
        {
            switch (tag)
            {
                case "sup" or "/sup":
                    superscript = tag[0] != '/';
                    return true;
                case "/size":
                    size = fontSize;
                    return true;
                case "/color":
                    color = null;
                    return true;
                case var _ when tag.StartsWith("size=") && ReadSize(tag["size=".Length..], fontSize) is { } newSize:
                    size = newSize;
                    return true;
                case var _ when tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } newColor:
                    color = newColor;
                    return true;
                default:
                    return false;
            }
        }
    }
}
