using System.Collections.Concurrent;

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

/// <summary>
/// A model's portrait: drawn on first use, framed to fit, outlined, on a clear background. Its colours are
/// premultiplied by their alpha. Keep icons in static fields, as each is drawn once.
/// </summary>
public sealed class IconTexture : Texture
{
    public IconTexture(Func<Node> model, int size = 192) : base(size, size)
    {
        Model = model;
        Announced.Enqueue(this);
    }

    /// <summary>Every icon joins this queue, from which a window draws them ahead of their first use.</summary>
    public static ConcurrentQueue<IconTexture> Announced { get; } = new();

    /// <summary>Builds the detached nodes whose renderers are pictured, in the pose they are built in.</summary>
    public Func<Node> Model { get; }

    /// <summary>Degrees that the model is turned about y; at 0 its front (+z) faces the viewer.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees that the viewer looks down on it.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>Degrees that the picture leans, counter-clockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The part of the model to frame, such as a head; by default all of it.</summary>
    public Extent? Focus { get; init; }
}
