using System.Runtime.CompilerServices;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// A rigid mesh's triangles, part by part, split in halves along their longest side until a few are left in each
/// leaf, with the box of each half and each leaf: a line passes over every half that it misses, and tests only the
/// triangles of the leaves that it passes through.
/// </summary>
sealed class TriangleLeaves
{
    const int MostInALeaf = 24;

    // Made a few times a game, each in a frame, over every corner of a mesh: compiled fully at once, so that its first
    // runs do not stop a frame to be compiled again halfway through a loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    TriangleLeaves(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        Positions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            Positions[i] = vertices[i].Position;
        }
        Parts = new (int[] Triangles, List<(Extent Box, int Start, int Count, int Next)> Boxes)[mesh.PartCount];
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var indices = mesh.Indices(part);
            var order = Enumerable.Range(0, indices.Length / 3).ToArray();
            var centres = new Vector3[order.Length];
            for (var t = 0; t < order.Length; t++)
            {
                centres[t] = (Positions[indices[3 * t]] + Positions[indices[3 * t + 1]] + Positions[indices[3 * t + 2]]) / 3;
            }
            var leaves = new List<(Extent, int, int, int)>();
            Split(order, 0, order.Length, centres, indices, leaves);
            var triangles = new int[order.Length * 3];
            for (var i = 0; i < order.Length; i++)
            {
                indices.Slice(3 * order[i], 3).CopyTo(triangles.AsSpan(3 * i));
            }
            Parts[part] = (triangles, leaves);
        }
    }

    public Vector3[] Positions { get; }

    /// <summary>
    /// For each part, its triangles in the order of the leaves, and the boxes of the halves and the leaves, each half
    /// before its own: a leaf holds a run of whole triangles, a half none, and each box tells where the next one
    /// outside it is.
    /// </summary>
    public (int[] Triangles, List<(Extent Box, int Start, int Count, int Next)> Boxes)[] Parts { get; }

    public static TriangleLeaves Of(Mesh mesh) => mesh.Leaves ??= new TriangleLeaves(mesh);

    /// <summary>Whether the segment, in the mesh's space, passes through a triangle of the part.</summary>
    public bool Crosses(int part, Segment line)
    {
        var (triangles, boxes) = Parts[part];
        for (var i = 0; i < boxes.Count;)
        {
            var (box, start, count, next) = boxes[i];
            if (!line.Crosses(box))
            {
                i = next;
            }
            else if (count > 0 && line.CrossesAny(Positions, triangles.AsSpan(3 * start, 3 * count)))
            {
                return true;
            }
            else
            {
                i++;
            }
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Split(int[] order, int start, int count, Vector3[] centres, ReadOnlySpan<int> indices, List<(Extent, int, int, int Next)> leaves)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = start; i < start + count; i++)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var point = Positions[indices[3 * order[i] + corner]];
                (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
            }
        }
        if (count <= MostInALeaf)
        {
            if (count > 0)
            {
                leaves.Add((Extent.Between(low, high), start, count, leaves.Count + 1));
            }
            return;
        }
        var half = leaves.Count;
        leaves.Add((Extent.Between(low, high), start, 0, 0));

        var size = high - low;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(order, start, count, Comparer<int>.Create((a, b) => centres[a][axis].CompareTo(centres[b][axis])));
        var middle = count / 2;
        Split(order, start, middle, centres, indices, leaves);
        Split(order, start + middle, count - middle, centres, indices, leaves);
        leaves[half] = leaves[half] with { Next = leaves.Count };
    }
}
