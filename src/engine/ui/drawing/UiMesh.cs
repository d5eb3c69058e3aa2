using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.UI;

/// <summary>How a batch's pixels are coloured, from the cheapest way to the dearest.</summary>
public enum UiShading
{
    Flat,
    Picture,

    /// <summary>By the distance to an edge: of a rounded box, or of a figure in the atlas.</summary>
    Distance,
}

/// <summary>A corner of a quad. Colours are premultiplied RGBA bytes.</summary>
/// <param name="Position">In screen pixels.</param>
/// <param name="Uv">A texture coordinate or, in a box, the offset from its centre.</param>
/// <param name="Figure">A box's half width, half height and radius; or, in w, the span of an atlas field's distances.</param>
/// <param name="Stroke">The swell, the edge's width, and the reciprocal of the softness; for a picture, x is its saturation.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Fill, uint Edge, Vector4 Figure, Vector3 Stroke);

/// <summary>A run of quads that are drawn with one call.</summary>
public readonly record struct UiBatch(UiShading Shading, Texture? Texture, Area Clip, int FirstQuad, int QuadCount);

/// <summary>A frame's UI as quads, back to front.</summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    /// <summary>Counts in the quad whose four vertices were just added.</summary>
    internal void EndQuad(UiShading shading, Texture? texture, Area clip)
    {
        if (Batches is [.., var last] && last.Shading == shading && last.Texture == texture && last.Clip == clip)
        {
            Batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            Batches.Add(new UiBatch(shading, texture, clip, Vertices.Count / 4 - 1, 1));
        }
    }
}
