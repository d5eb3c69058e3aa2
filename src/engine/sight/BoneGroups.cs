using System.Numerics;
using System.Runtime.CompilerServices;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// A skinned mesh's triangles, part by part, grouped by the bone that holds the first corner of each, and each group
/// split by <see cref="MedianSplit"/> into leaves of a few triangles. Each group and each leaf has the box of its
/// corners in the mesh's space (wherever its blend shapes may take them) and every bone that moves them. Wherever the
/// bones take the corners, a group or leaf stays within one box around that box as each of its bones carries it (a
/// corner held by two bones lies between where each would take it), so a line that misses it misses the triangles, and
/// only the leaves that it passes need their corners skinned. A body shaped by its build shares the groups of the mesh
/// that it is shaped from.
/// </summary>
sealed class BoneGroups
{
    /// <summary>Rounding may leave a skinned corner a hair outside its box; this much more than the size keeps it in.</summary>
    const float Margin = 1e-3f;

    // Compiled fully at once, as the split is, and for the same reason.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        Leaves = new Leaf[mesh.PartCount][];
        FirstGroups = new int[mesh.PartCount];
        FirstLeaves = new int[mesh.PartCount];
        Triangles = new int[mesh.PartCount][];
        Corners = new int[mesh.PartCount][];
        var (seen, counts, groups, leaves) = (new int[vertices.Length], new int[SkinnedMeshRenderer.MaxBones + 1], new List<Group>(), new List<Leaf>());
        var leafCount = 0;
        var most = 0;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            most = Math.Max(most, mesh.Indices(part).Length / 3);
        }
        var (low, high, order, room, halves) = (new Vector3[most], new Vector3[most], new int[most], new (float, int)[most], new List<MedianSplit.Half>());
        for (var part = 0; part < mesh.PartCount; part++)
        {
            // The triangles are sorted by the bone of their first corner, bone after bone.
            var indices = mesh.Indices(part)[..(mesh.Indices(part).Length / 3 * 3)];
            counts.AsSpan().Clear();
            for (var i = 0; i < indices.Length; i += 3)
            {
                counts[vertices[indices[i]].Bones.First + 1] += 3;
            }
            for (var bone = 1; bone < counts.Length; bone++)
            {
                counts[bone] += counts[bone - 1];
            }
            var (byBone, corners, next) = (new int[indices.Length], new List<int>(), counts[..^1]);
            for (var i = 0; i < indices.Length; i += 3)
            {
                indices.Slice(i, 3).CopyTo(byBone.AsSpan(next[vertices[indices[i]].Bones.First], 3));
                next[vertices[indices[i]].Bones.First] += 3;
            }
            for (var t = 0; t < indices.Length / 3; t++)
            {
                var (a, b, c) = (byBone[3 * t], byBone[3 * t + 1], byBone[3 * t + 2]);
                order[t] = t;
                low[t] = Vector3.Min(lowest[a], Vector3.Min(lowest[b], lowest[c]));
                high[t] = Vector3.Max(highest[a], Vector3.Max(highest[b], highest[c]));
            }

            groups.Clear();
            leaves.Clear();
            for (var bone = 0; bone < SkinnedMeshRenderer.MaxBones; bone++)
            {
                var (start, end) = (counts[bone] / 3, counts[bone + 1] / 3);
                if (start == end)
                {
                    continue;
                }
                halves.Clear();
                MedianSplit.Split(order, start, end - start, low, high, room, halves);
                var firstLeaf = leaves.Count;
                foreach (var half in halves)
                {
                    if (half.IsLeaf)
                    {
                        AddLeaf(half, order, byBone, vertices, (seen, leafCount), corners, leaves);
                    }
                }
                var (box, bones) = (leaves[firstLeaf].Box, 0UL);
                foreach (var leaf in leaves[firstLeaf..])
                {
                    (box, bones) = (box.Union(leaf.Box), bones | leaf.Bones);
                }
                groups.Add(new Group(firstLeaf, leaves.Count - firstLeaf, box, bones));
            }
            var sorted = new int[indices.Length];
            for (var t = 0; t < indices.Length / 3; t++)
            {
                byBone.AsSpan(3 * order[t], 3).CopyTo(sorted.AsSpan(3 * t));
            }
            (Parts[part], Leaves[part], Triangles[part], Corners[part]) = ([.. groups], [.. leaves], sorted, [.. corners]);
            (FirstGroups[part], FirstLeaves[part]) = (GroupCount, leafCount);
            (GroupCount, leafCount) = (GroupCount + groups.Count, leafCount + leaves.Count);
        }
        BoxCount = GroupCount + leafCount;
    }

    /// <summary>For each part, its groups.</summary>
    public Group[][] Parts { get; }

    /// <summary>For each part, the leaves of its groups, group after group.</summary>
    public Leaf[][] Leaves { get; }

    /// <summary>For each part, how many groups the parts before it have: the groups are counted across the parts.</summary>
    public int[] FirstGroups { get; }

    /// <summary>For each part, how many leaves the parts before it have: they are counted across the parts, after the groups.</summary>
    public int[] FirstLeaves { get; }

    public int GroupCount { get; }

    /// <summary>How many groups and leaves there are in all: what is kept for a pose is kept for each.</summary>
    public int BoxCount { get; }

    /// <summary>For each part, its triangles, leaf after leaf.</summary>
    public int[][] Triangles { get; }

    /// <summary>For each part, the vertices that the corners of each leaf come from, once a leaf, leaf after leaf.</summary>
    public int[][] Corners { get; }

    /// <summary>The groups of a mesh, with boxes that hold it with its blend shapes at any weights from 0 to full.</summary>
    public static BoneGroups Of(Mesh mesh) => mesh.Groups ??= new BoneGroups(mesh);

    /// <summary>
    /// Whether the segment, in the world, passes through a triangle of the part with the bones posed as given: from the
    /// mesh's space to the world, bone by bone. The vertices are the mesh's own, or those of a copy with its blend
    /// shapes applied. What it works out for this pose is kept for the next line in the given room, group by group and
    /// leaf by leaf, counted across the parts: the box that the bones carry each in, and the corners of the leaves that
    /// it may pass, skinned. The state of each tells what is kept; all nothing for a new pose.
    /// </summary>
    public bool Crosses(
        int part, Segment line, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> posed, Span<Vector3> skinned,
        Span<Extent> carried, Span<Kept> kept)
    {
        var groups = Parts[part].AsSpan();
        var leaves = Leaves[part].AsSpan();
        for (var g = 0; g < groups.Length; g++)
        {
            ref readonly var group = ref groups[g];
            var at = FirstGroups[part] + g;
            if (kept[at] == Kept.Nothing)
            {
                (carried[at], kept[at]) = (Carried(group.Box, group.Bones, posed), Kept.Box);
            }
            if (!line.Crosses(carried[at]))
            {
                continue;
            }
            for (var l = group.FirstLeaf; l < group.FirstLeaf + group.LeafCount; l++)
            {
                ref readonly var leaf = ref leaves[l];
                var leafAt = GroupCount + FirstLeaves[part] + l;
                if (kept[leafAt] == Kept.Nothing)
                {
                    // A group of one leaf is carried in the group's box.
                    (carried[leafAt], kept[leafAt]) = (group.LeafCount == 1 ? carried[at] : Carried(leaf.Box, leaf.Bones, posed), Kept.Box);
                }
                if (group.LeafCount > 1 && !line.Crosses(carried[leafAt]))
                {
                    continue;
                }
                if (kept[leafAt] != Kept.Corners)
                {
                    kept[leafAt] = Kept.Corners;
                    Skin(Corners[part].AsSpan(leaf.FirstCorner, leaf.CornerCount), vertices, posed, skinned);
                }
                if (line.CrossesAny(skinned, Triangles[part].AsSpan(leaf.Start, leaf.Count)))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>The box around the given box as each of the bones, posed as given, carries it: no line that misses it crosses what is in it.</summary>
    static Extent Carried(Extent box, ulong bones, ReadOnlySpan<Matrix4x4> posed)
    {
        var around = box.Transformed(posed[BitOperations.TrailingZeroCount(bones)]);
        for (bones &= bones - 1; bones != 0; bones &= bones - 1)
        {
            around = around.Union(box.Transformed(posed[BitOperations.TrailingZeroCount(bones)]));
        }
        return around;
    }

    static void Skin(ReadOnlySpan<int> corners, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> posed, Span<Vector3> skinned)
    {
        foreach (var i in corners)
        {
            var (position, bones) = (vertices[i].Position, vertices[i].Bones);
            var first = Vector3.Transform(position, posed[bones.First]);
            skinned[i] = bones.SecondWeight <= 0
                ? first
                : Vector3.Lerp(first, Vector3.Transform(position, posed[bones.Second]), bones.SecondWeight);
        }
    }

    /// <summary>Adds a leaf for a run of the split: its place among the sorted triangles, its corners, its box with a margin and its bones.</summary>
    /// <param name="seen">
    /// For each vertex, one more than the last leaf whose corners took it, counted across the parts; and how many
    /// leaves the parts before this one have.
    /// </param>
    static void AddLeaf(
        MedianSplit.Half half, int[] order, int[] byBone, ReadOnlySpan<Vertex> vertices, (int[] Marks, int Before) seen,
        List<int> corners, List<Leaf> leaves)
    {
        var (firstCorner, mark, bones) = (corners.Count, seen.Before + leaves.Count + 1, 0UL);
        for (var t = half.Start; t < half.Start + half.Count; t++)
        {
            foreach (var corner in byBone.AsSpan(3 * order[t], 3))
            {
                if (seen.Marks[corner] != mark)
                {
                    seen.Marks[corner] = mark;
                    corners.Add(corner);
                    var weights = vertices[corner].Bones;
                    bones |= 1UL << weights.First;
                    if (weights.SecondWeight > 0)
                    {
                        bones |= 1UL << weights.Second;
                    }
                }
            }
        }
        var box = half.Box with { HalfSize = half.Box.HalfSize + new Vector3(half.Box.HalfSize.Length() * Margin + Margin) };
        leaves.Add(new Leaf(3 * half.Start, 3 * half.Count, firstCorner, corners.Count - firstCorner, box, bones));
    }

    /// <param name="FirstLeaf">Where its leaves begin among the part's, and how many it has.</param>
    /// <param name="Box">Around the corners of all its leaves in the mesh's space, with a margin.</param>
    /// <param name="Bones">Each bone that moves any of the corners, one bit a bone.</param>
    public readonly record struct Group(int FirstLeaf, int LeafCount, Extent Box, ulong Bones);

    /// <param name="Start">Where its triangles begin among the part's sorted ones, and how many indices they take.</param>
    /// <param name="FirstCorner">Where its corners begin among the part's, and how many it has.</param>
    /// <param name="Box">Around the corners in the mesh's space, with a margin.</param>
    /// <param name="Bones">Each bone that moves any of the corners, one bit a bone.</param>
    public readonly record struct Leaf(int Start, int Count, int FirstCorner, int CornerCount, Extent Box, ulong Bones);

    /// <summary>What is kept of a group or leaf for one pose.</summary>
    public enum Kept : byte
    {
        Nothing,
        Box,
        Corners,
    }
}
