namespace Pellovan.Engine.UI;

/// <summary>A run of pieces that stand on one line. Its size is that of its largest piece.</summary>
public readonly record struct TextLine(int Start, int End, float Width, float FontSize)
{
    const float Spacing = 1.24f;

    public float Height => FontSize * Spacing;

    /// <summary>The distance from the line's top down to its baseline; capitals stand in the middle of the line.</summary>
    public float Drop => (Height + FontSize * Typeface.CapHeight) / 2;
}

/// <summary>A rich text broken into lines.</summary>
public sealed class TextBlock
{
    // Rounding must not break a line that was measured to fit.
    const float Slack = 0.01f;

    float fontSize;
    float brokenAt = float.NaN;

    public List<TextPiece> Pieces { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public void Read(string text, float size)
    {
        RichText.Parse(text, size, Pieces);
        fontSize = size;
        brokenAt = float.NaN;
    }

    /// <summary>Breaks lines at newlines, and at blanks to keep within the width. Words stay whole.</summary>
    public Vector2 Break(float width)
    {
        if (width == brokenAt)
        {
            return Size;
        }

        brokenAt = width;
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, lastBlank, pen) = (0, -1, 0f);
        for (var index = 0; index < Pieces.Count; index++)
        {
            var letter = Pieces[index].Letter;
            pen += Pieces[index].Advance;
            lastBlank = letter is ' ' or '\n' ? index : lastBlank;
            if (letter == '\n' || (pen > width + Slack && lastBlank > start))
            {
                AddLine(start, lastBlank);
                (index, start, pen) = (lastBlank, lastBlank + 1, 0);
            }
        }

        AddLine(start, Pieces.Count);
        return Size;
    }

    void AddLine(int start, int end)
    {
        var (width, size) = (0f, start == end ? fontSize : 0);
        for (var index = start; index < end; index++)
        {
            width += Pieces[index].Advance;
            size = MathF.Max(size, Pieces[index].Size);
        }

        var line = new TextLine(start, end, width, size);
        Lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + line.Height);
    }
}
