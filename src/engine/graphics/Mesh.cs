using Pellovan.Engine.Sight;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// Immutable triangles. A triangle (a, b, c) faces along cross(b - a, c - a), which is clockwise as it is seen.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[][] parts;

    /// <summary>Takes over the arrays. Each part is a list of triangle indices, drawn with a material of its own.</summary>
    public Mesh(Vertex[] vertices, params int[][] parts)
    {
        this.vertices = vertices;
        this.parts = parts;
        Extent = Extent.Around(vertices);
    }

    /// <summary>A square of side 1 around the origin that faces -z, toward a camera that looks along +z.</summary>
    public static Baked<Mesh> Quad { get; } = new(() => new Mesh(
        [QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)], [0, 1, 2, 0, 2, 3]))
    { IsQuick = true };

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public int PartCount => parts.Length;

    public int TriangleCount => parts.Sum(part => part.Length) / 3;

    public Extent Extent { get; }

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    // What the lines of sight split the triangles into, made at the first line that reaches the mesh. A mesh never
    // changes once made, so neither do they; kept here, they are found without a lookup.
    internal TriangleLeaves? Leaves { get; set; }
    internal BoneGroups? Groups { get; set; }

    public ReadOnlySpan<int> Indices(int part = 0) => parts[part];

    /// <summary>A copy with the blend shapes applied at the given weights, each 0 to 100.</summary>
    public Mesh Morphed(ReadOnlySpan<float> weights)
    {
        Vertex[] moved = [.. vertices];
        for (var shape = 0; shape < Math.Min(weights.Length, BlendShapes.Count); shape++)
        {
            var offsets = BlendShapes[shape].Offsets;
            for (var i = 0; i < offsets.Length; i++)
            {
                moved[i].Position += offsets[i] * (weights[shape] / BlendShape.FullWeight);
            }
        }

        return new Mesh(moved, parts);
    }

    static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White) { Uv = new Vector2(u, v) };
}

/// <summary>How far each vertex of a mesh moves at the shape's full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100;
}
