namespace Pellovan.Engine.Graphics;

/// <summary>A picture that shaders can read. Its first row is the bottom one, at v = 0.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Whether it tiles; otherwise its edges stretch outward.</summary>
    public bool Repeats { get; init; }

    public FilterMode Filter { get; init; } = FilterMode.Bilinear;
}

public enum FilterMode
{
    Point,
    Bilinear,
}

public enum PixelFormat
{
    /// <summary>Four bytes a pixel: red, green, blue, alpha.</summary>
    Rgba32,

    /// <summary>One byte a pixel, read as red.</summary>
    Red8,
}

/// <summary>A texture whose pixels are computed, once, when something first draws it.</summary>
public sealed class PixelTexture(int width, int height, Baked<byte[]> pixels, PixelFormat format = PixelFormat.Rgba32)
    : Texture(width, height)
{
    public Baked<byte[]> Pixels { get; } = pixels;

    public PixelFormat Format { get; } = format;
}

/// <summary>A texture that a camera draws into. Its colours are premultiplied by their alpha.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public PixelFormat Format { get; set; }
}
