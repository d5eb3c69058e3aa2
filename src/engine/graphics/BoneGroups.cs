using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// A skinned mesh's triangles, part by part, grouped by the bone that holds the first corner of each, with the box of
/// the corners of each group in the mesh's space (wherever its blend shapes may take them) and every bone that moves
/// them. Wherever the bones take the corners, a group stays within one box around that box as each of its bones
/// carries it (a corner held by two bones lies between where each would take it), so a line that misses it misses the
/// triangles, and only the groups that it passes need their corners skinned. A body shaped by its build shares the
/// groups of the mesh that it is shaped from.
/// </summary>
sealed class BoneGroups
{
    /// <summary>Rounding may leave a skinned corner a hair outside its box; this much more than the size keeps it in.</summary>
    const float Margin = 1e-3f;

    // Made a few times a game, each in a frame, over every corner of a mesh: compiled fully at once, so that its first
    // runs do not stop a frame to be compiled again halfway through a loop.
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
        FirstGroups = new int[mesh.PartCount];
        Triangles = new int[mesh.PartCount][];
        Corners = new int[mesh.PartCount][];
        var (seen, counts, groups) = (new int[vertices.Length], new int[SkinnedMeshRenderer.MaxBones + 1], new List<Group>());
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
            var (sorted, corners, next) = (new int[indices.Length], new List<int>(), counts[..^1]);
            for (var i = 0; i < indices.Length; i += 3)
            {
                indices.Slice(i, 3).CopyTo(sorted.AsSpan(next[vertices[indices[i]].Bones.First], 3));
                next[vertices[indices[i]].Bones.First] += 3;
            }

            groups.Clear();
            for (var bone = 0; bone < SkinnedMeshRenderer.MaxBones; bone++)
            {
                var (start, end) = (counts[bone], counts[bone + 1]);
                if (start == end)
                {
                    continue;
                }
                var firstCorner = corners.Count;
                foreach (var corner in sorted.AsSpan(start, end - start))
                {
                    if (seen[corner] != bone + 1)
                    {
                        seen[corner] = bone + 1;
                        corners.Add(corner);
                    }
                }
                groups.Add(Group.Of(sorted.AsSpan(start, end - start), start, firstCorner, corners.Count - firstCorner, vertices, lowest, highest));
            }
            (Parts[part], Triangles[part], Corners[part], FirstGroups[part]) = ([.. groups], sorted, [.. corners], GroupCount);
            GroupCount += groups.Count;
            seen.AsSpan().Clear();
        }
    }

    /// <summary>For each part, its groups.</summary>
    public Group[][] Parts { get; }

    /// <summary>For each part, how many groups the parts before it have: the groups are counted across the parts.</summary>
    public int[] FirstGroups { get; }

    public int GroupCount { get; }

    /// <summary>For each part, its triangles, group after group.</summary>
    public int[][] Triangles { get; }

    /// <summary>For each part, the vertices that the corners of each group come from, once a group, group after group.</summary>
    public int[][] Corners { get; }

    /// <summary>The groups of a mesh, with boxes that hold it with its blend shapes at any weights from 0 to full.</summary>
    public static BoneGroups Of(Mesh mesh) => mesh.Groups ??= new BoneGroups(mesh);

    /// <summary>
    /// Whether the segment, in the world, passes through a triangle of the part with the bones posed as given: from the
    /// mesh's space to the world, bone by bone. The vertices are the mesh's own, or those of a copy with its blend
    /// shapes applied. What it works out for this pose is kept for the next line in the given room, group by group,
    /// counted across the parts: the box that the bones carry each group in, and the corners of the groups that it may
    /// pass, skinned. The state of each group tells what is kept; all nothing for a new pose.
    /// </summary>
    public bool Crosses(
        int part, Segment line, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> posed, Span<Vector3> skinned,
        Span<Extent> carried, Span<Kept> kept)
    {
        var groups = Parts[part].AsSpan();
        for (var g = 0; g < groups.Length; g++)
        {
            ref readonly var group = ref groups[g];
            var at = FirstGroups[part] + g;
            if (kept[at] == Kept.Nothing)
            {
                (carried[at], kept[at]) = (group.Carried(posed), Kept.Box);
            }
            if (!line.Crosses(carried[at]))
            {
                continue;
            }
            if (kept[at] != Kept.Corners)
            {
                kept[at] = Kept.Corners;
                Skin(Corners[part].AsSpan(group.FirstCorner, group.CornerCount), vertices, posed, skinned);
            }
            if (line.CrossesAny(skinned, Triangles[part].AsSpan(group.Start, group.Count)))
            {
                return true;
            }
        }
        return false;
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

    /// <param name="Start">Where its triangles begin among the part's sorted ones, and how many indices they take.</param>
    /// <param name="FirstCorner">Where its corners begin among the part's, and how many it has.</param>
    /// <param name="Box">Around the corners in the mesh's space, with a margin.</param>
    /// <param name="Bones">Each bone that moves any of the corners, one bit a bone.</param>
    public readonly record struct Group(int Start, int Count, int FirstCorner, int CornerCount, Extent Box, ulong Bones)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Group Of(
            ReadOnlySpan<int> triangles, int start, int firstCorner, int cornerCount, ReadOnlySpan<Vertex> vertices, Vector3[] lowest,
            Vector3[] highest)
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var bones = 0UL;
            foreach (var corner in triangles)
            {
                var weights = vertices[corner].Bones;
                (low, high) = (Vector3.Min(low, lowest[corner]), Vector3.Max(high, highest[corner]));
                bones |= 1UL << weights.First;
                if (weights.SecondWeight > 0)
                {
                    bones |= 1UL << weights.Second;
                }
            }
            var box = Extent.Between(low, high);
            box = box with { HalfSize = box.HalfSize + new Vector3(box.HalfSize.Length() * Margin + Margin) };
            return new Group(start, triangles.Length, firstCorner, cornerCount, box, bones);
        }

        /// <summary>Whether the line passes the box around the group's box as each of the bones, posed as given, carries it.</summary>
        /// <summary>The box around the group's box as each of the bones, posed as given, carries it: no line that misses it crosses the group.</summary>
        public Extent Carried(ReadOnlySpan<Matrix4x4> posed)
        {
            var (bones, around) = (Bones, default(Extent));
            for (var isFirst = true; bones != 0; bones &= bones - 1, isFirst = false)
            {
                var carried = Box.Transformed(posed[BitOperations.TrailingZeroCount(bones)]);
                around = isFirst ? carried : around.Union(carried);
            }
            return around;
        }
    }

    /// <summary>What is kept of a group for one pose.</summary>
    public enum Kept : byte
    {
        Nothing,
        Box,
        Corners,
    }
}
