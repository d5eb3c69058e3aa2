using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// A skinned mesh's triangles, part by part, in runs of a few neighbours that begin on the same bone, with the box of
/// the corners of each run in the mesh's space (wherever its blend shapes may take them) and every bone that moves
/// them. Wherever the bones take the corners, a run stays within one box around that box as each of its bones
/// carries it (a corner held by two bones lies between where each would take it), so a line that misses it misses the
/// triangles, and only the runs that it passes need their corners skinned. A body shaped by its build shares the runs
/// of the mesh that it is shaped from.
/// </summary>
sealed class BoneGroups
{
    const int MostInAGroup = 32;

    /// <summary>Rounding may leave a skinned corner a hair outside its box; this much more than the size keeps it in.</summary>
    const float Margin = 1e-3f;

    static readonly ConditionalWeakTable<Mesh, BoneGroups> made = [];

    BoneGroups(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var (lowest, highest) = (new Vector3[vertices.Length], new Vector3[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            lowest[i] = highest[i] = vertices[i].Position;
        }
        foreach (var shape in mesh.BlendShapes)
        {
            for (var i = 0; i < Math.Min(shape.Offsets.Length, vertices.Length); i++)
            {
                (lowest[i], highest[i]) = (lowest[i] + Vector3.Min(shape.Offsets[i], default), highest[i] + Vector3.Max(shape.Offsets[i], default));
            }
        }

        Parts = new Group[mesh.PartCount][];
        var groups = new List<Group>();
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var indices = mesh.Indices(part);
            groups.Clear();
            for (var start = 0; start + 2 < indices.Length;)
            {
                var (bone, end) = (vertices[indices[start]].Bones.First, start + 3);
                while (end + 2 < indices.Length && end - start < 3 * MostInAGroup && vertices[indices[end]].Bones.First == bone)
                {
                    end += 3;
                }
                groups.Add(Group.Of(indices[start..end], start, vertices, lowest, highest));
                start = end;
            }
            Parts[part] = [.. groups];
        }
    }

    /// <summary>For each part, its runs.</summary>
    public Group[][] Parts { get; }

    /// <summary>The runs of a mesh, with boxes that hold it with its blend shapes at any weights from 0 to full.</summary>
    public static BoneGroups Of(Mesh mesh) => made.GetValue(mesh, static mesh => new BoneGroups(mesh));

    /// <summary>
    /// Whether the segment, in the world, passes through a triangle of the part with the bones posed as given: from the
    /// mesh's space to the world, bone by bone. The vertices are the mesh's own, or those of a copy with its blend
    /// shapes applied. Skins into the given room the corners of the runs that it may pass.
    /// </summary>
    public bool Crosses(
        int part, ReadOnlySpan<int> indices, Segment line, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> posed,
        Span<Vector3> skinned)
    {
        foreach (ref readonly var group in Parts[part].AsSpan())
        {
            if (!group.MayCross(line, posed))
            {
                continue;
            }
            for (var i = group.FirstVertex; i < group.FirstVertex + group.VertexCount; i++)
            {
                var (position, bones) = (vertices[i].Position, vertices[i].Bones);
                var first = Vector3.Transform(position, posed[bones.First]);
                skinned[i] = bones.SecondWeight <= 0
                    ? first
                    : Vector3.Lerp(first, Vector3.Transform(position, posed[bones.Second]), bones.SecondWeight);
            }
            if (line.CrossesAny(skinned, indices.Slice(group.Start, group.Count)))
            {
                return true;
            }
        }
        return false;
    }

    /// <param name="Start">Where its triangles begin among the part's indices, and how many indices they take.</param>
    /// <param name="FirstVertex">The lowest and the count of the vertices from which its corners come.</param>
    /// <param name="Box">Around the corners in the mesh's space, with a margin.</param>
    /// <param name="Bones">Each bone that moves any of the corners, one bit a bone.</param>
    public readonly record struct Group(int Start, int Count, int FirstVertex, int VertexCount, Extent Box, ulong Bones)
    {
        public static Group Of(ReadOnlySpan<int> triangles, int start, ReadOnlySpan<Vertex> vertices, Vector3[] lowest, Vector3[] highest)
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var (first, last, bones) = (int.MaxValue, int.MinValue, 0UL);
            foreach (var corner in triangles)
            {
                var weights = vertices[corner].Bones;
                (low, high) = (Vector3.Min(low, lowest[corner]), Vector3.Max(high, highest[corner]));
                (first, last) = (Math.Min(first, corner), Math.Max(last, corner));
                bones |= 1UL << weights.First;
                if (weights.SecondWeight > 0)
                {
                    bones |= 1UL << weights.Second;
                }
            }
            var box = Extent.Between(low, high);
            box = box with { HalfSize = box.HalfSize + new Vector3(box.HalfSize.Length() * Margin + Margin) };
            return new Group(start, triangles.Length, first, last - first + 1, box, bones);
        }

        /// <summary>Whether the line passes the box around the group's box as each of the bones, posed as given, carries it.</summary>
        public bool MayCross(Segment line, ReadOnlySpan<Matrix4x4> posed)
        {
            var (bones, around) = (Bones, default(Extent));
            for (var isFirst = true; bones != 0; bones &= bones - 1, isFirst = false)
            {
                var carried = Box.Transformed(posed[BitOperations.TrailingZeroCount(bones)]);
                around = isFirst ? carried : around.Union(carried);
            }
            return line.Crosses(around);
        }
    }
}
