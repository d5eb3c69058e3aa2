namespace Pellovan.Engine.UI;

/// <summary>A grid of distances, bottom row first, over an area of a figure's own plane. 128 is the figure's edge.</summary>
readonly record struct FieldSamples(byte[] Values, int Width, int Height, Area Bounds);

/// <summary>Where a figure's distances lie in the atlas, and the area of its own plane that they cover.</summary>
/// <param name="Margin">How far the distances reach on either side of the figure's edge.</param>
public readonly record struct Field(Area Bounds, Area Uv, float Margin);

/// <summary>One texture with the distance fields of all letters and shapes, each sampled when first drawn.</summary>
public sealed class FieldAtlas
{
    public const int Side = 2048;

    const int MarginSamples = 14;
    const int SamplesPerEm = 56;
    const char FirstCommon = ' ';
    const int CommonCount = '~' - FirstCommon + 1;

    static readonly Baked<FieldSamples>[] Common =
        [.. Enumerable.Range(FirstCommon, CommonCount).Select(letter => new Baked<FieldSamples>(() => Sample((char)letter)))];

    readonly Dictionary<char, Field> letters = [];
    readonly Dictionary<Shape, Field> shapes = [];
    int shelfX, shelfY, shelfHeight;
    int firstChangedRow;

    /// <summary>The fields of the letters that most texts are made of.</summary>
    public static IEnumerable<IBaked> CommonLetters => Common;

    public byte[] Pixels { get; } = new byte[Side * Side];

    public Field Of(char letter) => letters.TryGetValue(letter, out var field)
        ? field
        : letters[letter] = Store(
            letter - FirstCommon is >= 0 and < CommonCount ? Common[letter - FirstCommon].Value : Sample(letter),
            1f / SamplesPerEm);

    public Field Of(Shape shape, float step) =>
        shapes.TryGetValue(shape, out var field) ? field : shapes[shape] = Store(SamplesOf(shape, step).Value, step);

    /// <summary>The rows written since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, Math.Max(0, shelfY + shelfHeight - firstChangedRow));
        firstChangedRow = Side;
        return rows;
    }

    internal static Baked<FieldSamples> SamplesOf(Shape shape, float step) => shape.Samples ??= new(() => Sample(shape, step));

    static FieldSamples Sample(char letter) => Typeface.Sample(letter, SamplesPerEm, MarginSamples);

    static FieldSamples Sample(Shape shape, float step)
    {
        var bounds = shape.Bounds.Grown(MarginSamples * step);
        var (width, height) = ((int)MathF.Ceiling(bounds.Width / step), (int)MathF.Ceiling(bounds.Height / step));
        var values = new byte[width * height];
        for (var index = 0; index < values.Length; index++)
        {
            var distance = shape.DistanceTo(bounds.Min + new Vector2(index % width + 0.5f, index / width + 0.5f) * step);
            values[index] = (byte)Math.Clamp(128 - distance / step * 127.5f / MarginSamples, 0, 255);
        }

        return new(values, width, height, bounds with { Max = bounds.Min + new Vector2(width, height) * step });
    }

    Field Store(FieldSamples samples, float step)
    {
        var (values, width, height, bounds) = samples;
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (width > Side || shelfY + height > Side)
        {
            Log.Error("The UI's atlas is full: shapes must be shared, and of less detail.");
            return default;
        }

        for (var row = 0; row < height; row++)
        {
            values.AsSpan(row * width, width).CopyTo(Pixels.AsSpan((shelfY + row) * Side + shelfX));
        }

        var uv = new Area(new Vector2(shelfX, shelfY) / Side, new Vector2(shelfX + width, shelfY + height) / Side);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        firstChangedRow = Math.Min(firstChangedRow, shelfY);
        return new Field(bounds, uv, MarginSamples * step);
    }
}
