using System.Runtime.CompilerServices;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// Splits a run of triangles in halves, by their middles along the longest side of the box around them, until a few
/// are left in each leaf: a line passes over every half that it misses. The triangle leaves of a rigid mesh and the
/// leaves of a body's bone groups are both split so.
/// </summary>
static class MedianSplit
{
    public const int MostInALeaf = 24;

    /// <summary>A half, or a leaf of a few triangles.</summary>
    /// <param name="Box">Around its triangles.</param>
    /// <param name="Start">Where its triangles begin in the order, and how many it has.</param>
    /// <param name="Next">Where the next half or leaf outside it is in the list.</param>
    public readonly record struct Half(Extent Box, int Start, int Count, bool IsLeaf, int Next);

    /// <summary>
    /// Puts the run of triangles in the order of the leaves, and adds to the list each half before its own halves,
    /// and each leaf.
    /// </summary>
    /// <param name="order">The triangles by number.</param>
    /// <param name="low">For each triangle by number, the lowest corner of its box; and the highest.</param>
    /// <param name="room">Room for sorting, as long as the run at least: shared by every split, each done with it before its halves are split.</param>
    // Made a few times a game, each in a frame, over every triangle of a mesh: compiled fully at once, so that its first
    // runs do not stop a frame to be compiled again halfway through a loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Split(
        int[] order, int start, int count, ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high, (float Along, int Triangle)[] room,
        List<Half> halves)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = start; i < start + count; i++)
        {
            (min, max) = (Vector3.Min(min, low[order[i]]), Vector3.Max(max, high[order[i]]));
        }
        if (count <= MostInALeaf)
        {
            if (count > 0)
            {
                halves.Add(new Half(Extent.Between(min, max), start, count, IsLeaf: true, halves.Count + 1));
            }
            return;
        }
        var at = halves.Count;
        halves.Add(new Half(Extent.Between(min, max), start, count, IsLeaf: false, Next: 0));

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var along = room.AsSpan(0, count);
        for (var t = 0; t < count; t++)
        {
            var triangle = order[start + t];
            along[t] = (low[triangle][axis] + high[triangle][axis], triangle);
        }
        along.Sort();
        for (var t = 0; t < count; t++)
        {
            order[start + t] = along[t].Triangle;
        }
        var half = count / 2;
        Split(order, start, half, low, high, room, halves);
        Split(order, start + half, count - half, low, high, room, halves);
        halves[at] = halves[at] with { Next = halves.Count };
    }
}
