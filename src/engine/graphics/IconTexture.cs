using System.Collections.Concurrent;

namespace Pellovan.Engine.Graphics;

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

    public IconTexture(Baked<Mesh> mesh, int size = 192) : this(() => new Node("Icon").With(new MeshRenderer { Mesh = mesh }), size)
    {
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
