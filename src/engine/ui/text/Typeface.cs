/*
 * Gives letter widths and distance fields from a font embedded in the assembly. The font is parsed
 * once, when the static fields initialise, and Font must stay declared above EmsPerFontUnit, which
 * is computed from it. Advance serves text layout, while Sample returns bytes together with the
 * area they cover in ems.
 */
using StbTrueTypeSharp;

namespace Pellovan.Engine.UI;

/// <summary>The game's one typeface. Lengths are in ems, measured from the pen on the baseline.</summary>
static class Typeface
{
    public const float CapHeight = 0.714f;

    static readonly StbTrueType.stbtt_fontinfo Font = Load();
    static readonly float EmsPerFontUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(Font, 1);

    public static unsafe float Advance(char letter)
    {
        int advance, bearing;
        StbTrueType.stbtt_GetCodepointHMetrics(Font, letter, &advance, &bearing);
        return advance * EmsPerFontUnit;
    }

    /// <summary>Samples the letter's distance field in the form that <see cref="FieldAtlas"/> stores.</summary>
    public static unsafe FieldSamples Sample(char letter, int samplesPerEm, int margin)
    {
        int width, height, left, top;
        var scale = EmsPerFontUnit * samplesPerEm;
        // The outline is stored as 128, and values drop by 127.5 / margin per sample, reaching
        // zero about margin samples outside it.
        var rows = StbTrueType.stbtt_GetCodepointSDF(
            Font, scale, letter, margin, 128, 127.5f / margin, &width, &height, &left, &top);
        // A letter without an outline, such as a blank, has no field.
        if (rows == null)
        {
            return new([], 0, 0, default);
        }

        var values = new byte[width * height];
        for (var row = 0; row < height; row++)
        {
            // The library's top row comes first; the stored bottom row does, hence the flip here
            // and in corner.
            new ReadOnlySpan<byte>(rows + row * width, width).CopyTo(values.AsSpan((height - 1 - row) * width));
        }

        StbTrueType.stbtt_FreeSDF(rows, null);
        var corner = new Vector2(left, -top - height);
        return new(values, width, height, new(corner / samplesPerEm, (corner + new Vector2(width, height)) / samplesPerEm));
    }

    static StbTrueType.stbtt_fontinfo Load()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return StbTrueType.CreateFont(bytes, 0);
    }
}
