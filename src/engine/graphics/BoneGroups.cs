using System.Runtime.CompilerServices;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// A skinned mesh's triangles, part by part, grouped by the bone that holds the first corner of each, with the corners
/// that a group uses, their box in the mesh's space (wherever its blend shapes may take them) and every bone that moves
/// them. A body shaped by its build shares the groups of the mesh that it is shaped from. Wherever the bones take the
/// corners, a group stays within one box around that box as each of its bones carries it (a corner held by two bones
/// lies between where each would take it), so a line that misses it misses the triangles, and only the groups that it
/// passes need their corners skinned.
/// </summary>
sealed class BoneGroups
{
    /// <summary>Rounding may leave a skinned corner a hair outside its box; this much more than the size keeps it in.</summary>
    const float Margin = 1e-3f;

    static readonly ConditionalWeakTable<Mesh, BoneGroups> made = [];

    BoneGroups(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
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
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var indices = mesh.Indices(part);
            var byBone = new SortedDictionary<int, List<int>>();
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var bone = vertices[indices[i]].Bones.First;
                if (!byBone.TryGetValue(bone, out var triangles))
                {
                    byBone[bone] = triangles = [];
                }
                triangles.AddRange([indices[i], indices[i + 1], indices[i + 2]]);
            }
            Parts[part] = [.. byBone.Values.Select(triangles => new Group(vertices, lowest, highest, [.. triangles]))];
        }
    }

    /// <summary>For each part, its groups.</summary>
    public Group[][] Parts { get; }

    /// <summary>The groups of a mesh, with boxes that hold it with its blend shapes at any weights from 0 to full.</summary>
    public static BoneGroups Of(Mesh mesh) => made.GetValue(mesh, static mesh => new BoneGroups(mesh));

    /// <summary>
    /// Whether the segment, in the world, passes through a triangle of the part with the bones posed as given: from the
    /// mesh's space to the world, bone by bone. The vertices are the mesh's own, or those of a copy with its blend
    /// shapes applied. Skins into the given room the corners of the groups that it may pass.
    /// </summary>
    public bool Crosses(int part, Segment line, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> posed, Span<Vector3> skinned)
    {
        foreach (var group in Parts[part])
        {
            if (!group.MayCross(line, posed))
            {
                continue;
            }
            foreach (var i in group.Corners)
            {
                var (position, bones) = (vertices[i].Position, vertices[i].Bones);
                var first = Vector3.Transform(position, posed[bones.First]);
                skinned[i] = bones.SecondWeight <= 0
                    ? first
                    : Vector3.Lerp(first, Vector3.Transform(position, posed[bones.Second]), bones.SecondWeight);
            }
            if (line.CrossesAny(skinned, group.Triangles))
            {
                return true;
            }
        }
        return false;
    }

    /// <param name="Triangles">Indices into the mesh's vertices, three a triangle.</param>
    /// <param name="Corners">Each vertex that the triangles use, once.</param>
    /// <param name="Box">Around the corners in the mesh's space, with a margin.</param>
    /// <param name="Bones">Each bone that moves any of the corners.</param>
    public sealed record Group(int[] Triangles, int[] Corners, Extent Box, int[] Bones)
    {
        public Group(Vertex[] vertices, Vector3[] lowest, Vector3[] highest, int[] triangles)
            : this(triangles, [.. triangles.Distinct().Order()], default, [])
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var bones = new SortedSet<int>();
            foreach (var corner in Corners)
            {
                var weights = vertices[corner].Bones;
                (low, high) = (Vector3.Min(low, lowest[corner]), Vector3.Max(high, highest[corner]));
                bones.Add(weights.First);
                if (weights.SecondWeight > 0)
                {
                    bones.Add(weights.Second);
                }
            }
            var box = Extent.Between(low, high);
            Box = box with { HalfSize = box.HalfSize + new Vector3(box.HalfSize.Length() * Margin + Margin) };
            Bones = [.. bones];
        }

        /// <summary>Whether the line passes the box around the group's box as each of the bones, posed as given, carries it.</summary>
        public bool MayCross(Segment line, ReadOnlySpan<Matrix4x4> posed)
        {
            var around = Box.Transformed(posed[Bones[0]]);
            for (var i = 1; i < Bones.Length; i++)
            {
                around = around.Union(Box.Transformed(posed[Bones[i]]));
            }
            return line.Crosses(around);
        }
    }
}
