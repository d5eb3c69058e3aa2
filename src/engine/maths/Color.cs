namespace Pellovan.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);
}
