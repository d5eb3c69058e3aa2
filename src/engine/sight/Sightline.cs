using Pellovan.Engine.Effects;
using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// A part of something drawn that a line of sight crosses: of a renderer, of one copy of a scattered one, or of the
/// particles of an emitter.
/// </summary>
/// <param name="Lines">Which of the lines cross it, one bit a line in the order of their points, for the first 64.</param>
public readonly record struct SightlineHit(Component Source, int Copy, Material Material, ulong Lines = 0)
{
    /// <summary>How opaque the part is drawn, 0 to 1; a see-through material counts as none.</summary>
    public float Opacity => Material.IsSolid ? Material.Color.A * Drawn.OpacityOf(Source, Copy) : 0;

    /// <summary>Whether it is a hit on the same part, whichever lines cross it.</summary>
    public bool IsOn(SightlineHit other) => Source == other.Source && Copy == other.Copy && Material == other.Material;
}

/// <summary>
/// What is drawn across a segment, tested against the triangles that the window draws, with or without one: the mesh
/// for the quality in force, and only the copies that it shows. What has not been made yet is not drawn either, and
/// nothing is made for a line to test.
/// </summary>
public static class Sightline
{
    /// <summary>How many lines are tested together, each a bit of a mask.</summary>
    const int LinesTogether = 32;

    static readonly List<SightEntry> near = [];

    /// <summary>Lets go of whatever the last search kept of a game that has ended.</summary>
    internal static void Forget()
    {
        KeptAnswer.Forget();
        BodyTest.Forget();
        near.Clear();
    }

    /// <summary>
    /// Adds to the list each part drawn across any of the lines from the eye to the points, once, with the lines that
    /// cross it. The answer is the last one again while the eye, the points, what the lines pass and the tree have not
    /// changed.
    /// </summary>
    /// <param name="ignores">
    /// Whether a renderer or emitter is left out whole, before anything of it is tested. The answer is kept while
    /// nothing has changed of its node and every node above it in the tree, so it may hang on those alone: on where they
    /// stand in the tree, on their layers and on the components that they carry.
    /// </param>
    /// <param name="counts">Whether a part, by its material, is one to look for.</param>
    public static void Cross(
        Vector3 eye, ReadOnlySpan<Vector3> points, int cullingMask, Predicate<Component> ignores, Predicate<Material> counts,
        List<SightlineHit> hits)
    {
        var game = Runtime.Current;
        var index = game.Graphics.Sight;
        if (game.Draw is not null)
        {
            // A drawn frame shows every body as posed for drawing. Posed now, before the sync, each is found by the
            // box of the pose that is drawn; with no window, a body is posed only once a line meets it.
            game.Animation.PoseForDrawing();
        }
        index.Sync(QualityLevels.Index);
        var asked = new KeptAnswer.Question(game, Node.Arrangement, eye, cullingMask, ignores, counts);
        if (KeptAnswer.Holds(asked, points, index))
        {
            KeptAnswer.AddTo(hits);
        }
        else
        {
            var first = hits.Count;
            Gather(index, eye, points, cullingMask, ignores);
            var isLive = false;
            Span<Segment> lines = stackalloc Segment[LinesTogether];
            for (var from = 0; from < points.Length; from += LinesTogether)
            {
                var count = Math.Min(LinesTogether, points.Length - from);
                for (var i = 0; i < count; i++)
                {
                    lines[i] = new Segment(eye, points[from + i]);
                }
                isLive |= Cross(lines[..count], from, counts, hits);
            }
            BodyTest.Forget();
            KeptAnswer.Keep(asked, points, isLive, hits, first);
        }
        index.ClearChanges();
    }

    /// <summary>
    /// Takes from the index, once for all the lines, what may stand in their way and is not left out whole. Whether
    /// it is left out is asked again only once its node, or one above it, has changed in the tree.
    /// </summary>
    static void Gather(SightIndex index, Vector3 eye, ReadOnlySpan<Vector3> points, int mask, Predicate<Component> ignores)
    {
        near.Clear();
        if (points.IsEmpty)
        {
            return;
        }
        var (low, high) = (eye, eye);
        foreach (var point in points)
        {
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }
        index.Find(SightIndex.Around(low, high), near);
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
        {
            var source = near[i].Source;
            var (arrangement, askedMask, askedIgnores, isLeftOut) = source.LeftOut;
            if (arrangement != Node.Arrangement || askedMask != mask || askedIgnores != ignores)
            {
                var node = source.Component.Node;
                if (askedMask != mask || askedIgnores != ignores || !node.IsUnchangedSince(arrangement))
                {
                    isLeftOut = !node.IsOn(mask) || ignores(source.Component);
                }
                source.LeftOut = (Node.Arrangement, mask, ignores, isLeftOut);
            }
            if (!isLeftOut)
            {
                near[kept++] = near[i];
            }
        }
        near.RemoveRange(kept, near.Count - kept);
    }

    /// <summary>
    /// Tests each thing gathered with all the lines that pass its box at once, up to 32 of them, so that what is worked
    /// out for it, where its copy stands, its pose or where its particles are, is worked out once for them all. Tells
    /// whether a line passed a body or emitter, which may look different in the next frame with nothing moved.
    /// </summary>
    /// <param name="from">How many lines come before these.</param>
    static bool Cross(ReadOnlySpan<Segment> lines, int from, Predicate<Material> counts, List<SightlineHit> hits)
    {
        var found = new Found(hits, from);
        var isLive = false;
        foreach (var entry in near)
        {
            var passing = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                passing |= lines[i].Crosses(entry.Box) ? 1 << i : 0;
            }
            if (passing == 0)
            {
                continue;
            }
            var source = entry.Source;
            isLive |= source.IsLive;
            switch (source.Component)
            {
                case ScatterRenderer scatter when Matrix4x4.Invert(source.Copies!.Transforms[entry.Copy], out var toLocal):
                    RigidTest.Cross(scatter, entry.Copy, source.Mesh!, toLocal, lines, passing, counts, found);
                    break;
                case SkinnedMeshRenderer skin:
                    BodyTest.Cross(skin, source.Mesh!, lines, passing, counts, found);
                    break;
                case ParticleEmitter emitter when emitter.IsPlaying:
                    ParticleTest.Cross(emitter, lines, passing, counts, found);
                    break;
                case Renderer renderer and not ScatterRenderer when Matrix4x4.Invert(renderer.Node.WorldMatrix, out var toLocal):
                    RigidTest.Cross(renderer, -1, source.Mesh!, toLocal, lines, passing, counts, found);
                    break;
            }
        }
        return isLive;
    }

    /// <summary>The hits found so far, to which the tests add the lines of this batch that cross each part.</summary>
    /// <param name="From">How many lines come before the batch.</param>
    internal readonly record struct Found(List<SightlineHit> Hits, int From)
    {
        /// <summary>The lines of the batch, one bit a line, that are known to cross the part already.</summary>
        public int Known(SightlineHit part)
        {
            foreach (var hit in Hits)
            {
                if (hit.IsOn(part))
                {
                    return From >= 64 ? ~0 : (int)(hit.Lines >> From);
                }
            }
            return 0;
        }

        /// <summary>Adds the part with the lines of the batch that cross it, if any do.</summary>
        public void Add(SightlineHit part, int lines)
        {
            if (lines == 0)
            {
                return;
            }
            var mask = From >= 64 ? 0 : (ulong)(uint)lines << From;
            for (var i = 0; i < Hits.Count; i++)
            {
                if (Hits[i].IsOn(part))
                {
                    Hits[i] = Hits[i] with { Lines = Hits[i].Lines | mask };
                    return;
                }
            }
            Hits.Add(part with { Lines = mask });
        }
    }

    /// <summary>The next of the lines in the mask, taken out of it.</summary>
    internal static int Next(ref int mask)
    {
        var line = System.Numerics.BitOperations.TrailingZeroCount(mask);
        mask &= mask - 1;
        return line;
    }
}
