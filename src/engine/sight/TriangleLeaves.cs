using System.Runtime.CompilerServices;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// A rigid mesh's triangles, part by part, split in halves by <see cref="MedianSplit"/>, with the box of each half and
/// each leaf: a line passes over every half that it misses, and tests only the triangles of the leaves that it passes
/// through.
/// </summary>
sealed class TriangleLeaves
{
    // Compiled fully at once, as the split is, and for the same reason.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    TriangleLeaves(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        Positions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            Positions[i] = vertices[i].Position;
        }
        var most = 0;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            most = Math.Max(most, mesh.Indices(part).Length / 3);
        }
        var (low, high, room, halves) = (new Vector3[most], new Vector3[most], new (float, int)[most], new List<MedianSplit.Half>());
        Parts = new (int[] Triangles, MedianSplit.Half[] Boxes)[mesh.PartCount];
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var indices = mesh.Indices(part);
            var order = new int[indices.Length / 3];
            for (var t = 0; t < order.Length; t++)
            {
                var (a, b, c) = (Positions[indices[3 * t]], Positions[indices[3 * t + 1]], Positions[indices[3 * t + 2]]);
                (order[t], low[t], high[t]) = (t, Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            }
            halves.Clear();
            MedianSplit.Split(order, 0, order.Length, low, high, room, halves);
            var triangles = new int[order.Length * 3];
            for (var i = 0; i < order.Length; i++)
            {
                indices.Slice(3 * order[i], 3).CopyTo(triangles.AsSpan(3 * i));
            }
            Parts[part] = (triangles, [.. halves]);
        }
    }

    public Vector3[] Positions { get; }

    /// <summary>For each part, its triangles in the order of the leaves, and its halves and leaves, each half before its own.</summary>
    public (int[] Triangles, MedianSplit.Half[] Boxes)[] Parts { get; }

    public static TriangleLeaves Of(Mesh mesh) => mesh.Leaves ??= new TriangleLeaves(mesh);

    /// <summary>Whether the segment, in the mesh's space, passes through a triangle of the part.</summary>
    public bool Crosses(int part, Segment line)
    {
        var (triangles, boxes) = Parts[part];
        for (var i = 0; i < boxes.Length;)
        {
            ref readonly var half = ref boxes[i];
            if (!line.Crosses(half.Box))
            {
                i = half.Next;
            }
            else if (half.IsLeaf && line.CrossesAny(Positions, triangles.AsSpan(3 * half.Start, 3 * half.Count)))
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
}
