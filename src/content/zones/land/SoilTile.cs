namespace Pellovan.Content.Zones;

/// <summary>
/// The fine detail that repeats all over the ground. Red is the biome's marks and green the pebbles on its paths, both
/// there where they are above a half; blue frays the edges of things, and alpha is the swell of its liquid.
/// </summary>
static class SoilTile
{
    /// <summary>The units of ground that the tile covers.</summary>
    public const int Span = 16;

    const int TexelsPerUnit = 16;

    /// <summary>The distance from a mark's edge, in units, at which its channel is full or empty.</summary>
    const float MarkRange = 0.25f;

    static readonly Tract Square = new(Vector2.Zero, new Vector2(Span));

    static readonly Dictionary<SoilPattern, PixelTexture> Tiles = Enum.GetValues<SoilPattern>().ToDictionary(
        pattern => pattern,
        pattern => GroundPicture.Of(Square, TexelsPerUnit, () => point => Texel(pattern, point), repeats: true));

    public static PixelTexture Of(SoilPattern pattern) => Tiles[pattern];

    static Color Texel(SoilPattern pattern, Vector2 point)
    {
        var marks = pattern switch
        {
            SoilPattern.Specks => Specks(point, cellsAcross: 22, share: 0.3f, salt: 10),
            SoilPattern.Ripples => Ripples(point),
            _ => Cracks(point),
        };
        var pebbles = Specks(point, cellsAcross: 24, share: 0.33f, salt: 20);
        var swell = GroundNoise.Smooth(point * new Vector2(0.5f, 1), 8) * 0.7f + GroundNoise.Smooth(point, 16) * 0.3f;
        return new Color(
            0.5f + marks / MarkRange / 2, 0.5f + pebbles / MarkRange / 2, GroundNoise.Smooth(point * 2, 32), swell);
    }

    static float Specks(Vector2 point, int cellsAcross, float share, int salt)
    {
        var place = point * cellsAcross / Span;
        var (x, y) = ((int)place.X, (int)place.Y);
        var centre = new Vector2(
            x + 0.3f + 0.4f * GroundNoise.OfCell(x, y, salt), y + 0.3f + 0.4f * GroundNoise.OfCell(x, y, salt + 1));
        var radius =
            GroundNoise.OfCell(x, y, salt + 2) < share ? float.Lerp(0.09f, 0.19f, GroundNoise.OfCell(x, y, salt + 3)) : -1;
        return (radius - Vector2.Distance(place, centre)) * Span / cellsAcross;
    }

    static float Ripples(Vector2 point)
    {
        var phase = point.Y * 0.875f + point.X * 0.25f + GroundNoise.Smooth(point / 2, 8) * 1.1f;
        var width = (GroundNoise.Smooth(point / 2 + new Vector2(3, 5), 8) - 0.4f) * 0.3f;
        return width - MathF.Abs(Maths.Repeat(phase, 1) - 0.5f);
    }

    /// <summary>The borders between scattered points, broken off here and there.</summary>
    static float Cracks(Vector2 point)
    {
        const int CellsAcross = 8;
        var place = point * CellsAcross / Span;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = ((int)place.X + cell % 3 - 1, (int)place.Y + cell / 3 - 1);
            var (column, row) = (x & (CellsAcross - 1), y & (CellsAcross - 1));
            var distance = Vector2.Distance(
                place, new Vector2(x + GroundNoise.OfCell(column, row, 1), y + GroundNoise.OfCell(column, row, 2)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return (GroundNoise.Smooth(point / 2, 8) - 0.3f) * 0.17f - (second - nearest);
    }
}
