namespace Pellovan.Content.Modelling;

/// <summary>
/// The colours at the two ends of a shape. Written as a colour, as <c>0xRRGGBB</c>, or as a pair of either.
/// </summary>
public readonly record struct Paint(Color From, Color To)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(int rgb) => Color.Hex(rgb);

    public static implicit operator Paint((Color From, Color To) ends) => new(ends.From, ends.To);

    public static implicit operator Paint((int From, int To) ends) => new(Color.Hex(ends.From), Color.Hex(ends.To));

    public Color At(float share) => Color.Lerp(From, To, share);

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shaded(float brightness) => new(From.Shaded(brightness), To.Shaded(brightness));
}
