using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// The last search's answer, kept while nothing that it hangs on changes: the same question, the same points, no
/// body or emitter on its lines, and no change in the index on any of its lines.
/// </summary>
static class KeptAnswer
{
    /// <summary>Only a search of so few points is kept; the cover search asks for nine.</summary>
    const int MostPoints = 16;

    static readonly List<SightlineHit> hits = [];
    static readonly Vector3[] points = new Vector3[MostPoints];
    static (Question Asked, int Count, bool IsLive) last;

    /// <summary>Everything but the points that a search's answer hangs on.</summary>
    public readonly record struct Question(
        Runtime? Game, int Arrangement, Vector3 Eye, int Mask, Predicate<Component>? Ignores, Predicate<Material>? Counts);

    public static bool Holds(in Question asked, ReadOnlySpan<Vector3> to, SightIndex index)
    {
        if (last.IsLive || index.HasChangedEverywhere || last.Asked != asked || last.Count != to.Length
            || to.Length > MostPoints || !to.SequenceEqual(points.AsSpan(0, to.Length)))
        {
            return false;
        }
        foreach (var box in index.Changes)
        {
            foreach (var point in to)
            {
                if (new Segment(asked.Eye, point).Crosses(box))
                {
                    return false;
                }
            }
        }
        return true;
    }

    public static void AddTo(List<SightlineHit> found) => found.AddRange(hits);

    /// <summary>Keeps the answer, the hits from the first on.</summary>
    /// <param name="isLive">Whether a line passed a body or emitter: then the answer is never kept.</param>
    public static void Keep(in Question asked, ReadOnlySpan<Vector3> to, bool isLive, List<SightlineHit> found, int first)
    {
        last = (asked, to.Length, isLive);
        to[..Math.Min(to.Length, MostPoints)].CopyTo(points);
        hits.Clear();
        for (var i = first; i < found.Count; i++)
        {
            hits.Add(found[i]);
        }
    }

    public static void Forget()
    {
        last = default;
        hits.Clear();
    }
}
