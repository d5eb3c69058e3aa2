using Pellovan.Engine.Animation;
using Pellovan.Engine.Effects;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// A part of something drawn that a line of sight crosses: of a renderer, of one copy of a scattered one, or of the
/// particles of an emitter.
/// </summary>
public readonly record struct SightlineHit(Component Source, int Copy, Material Material)
{
    /// <summary>How opaque the part is drawn, 0 to 1; a see-through material counts as none.</summary>
    public float Opacity => Material.IsSolid ? Material.Color.A * Drawn.OpacityOf(Source, Copy) : 0;
}

/// <summary>
/// What is drawn across a segment, tested against the triangles that the window draws, with or without one: the mesh
/// for the quality in force, and only the copies that it shows. What has not been made yet is not drawn either, and
/// nothing is made for a line to test.
/// </summary>
public static class Sightline
{
    const int MostPoints = 4;

    /// <summary>How many lines are tested together, each a bit of a mask.</summary>
    const int LinesTogether = 32;

    static readonly List<SightEntry> near = [];
    static readonly List<SightlineHit> lastHits = [];
    static readonly PosedBody body = new();
    static readonly Vector3[] lastPoints = new Vector3[MostPoints];
    static (Runtime? Game, int Arrangement, Vector3 Eye, int Count, int Mask, Predicate<Component>? Ignores, Predicate<Material>? Counts) last;
    static bool isLastLive;
    static long ticks;

    /// <summary>
    /// The time spent in <see cref="Cross"/> so far, in ticks of <see cref="System.Diagnostics.Stopwatch"/>. In a frame
    /// that is drawn, what drawing does to every body and renderer in the same frame anyway and then finds done is not
    /// counted: posing the bodies, bringing the world matrices of what moved up to date and boxing what gives no box of
    /// its own; and for what is in view, boxing a body by its pose, placing its bones, and placing an emitter's particles.
    /// </summary>
    public static long Ticks => ticks;

    /// <summary>Lets go of whatever the last search kept of a game that has ended.</summary>
    internal static void Forget()
    {
        (last, isLastLive) = (default, false);
        lastHits.Clear();
        near.Clear();
        body.Clear();
    }

    /// <summary>
    /// Adds to the list each part drawn across any of the lines from the eye to the points. The answer is the last
    /// one again while the eye, the points, what the lines pass and the tree have not changed.
    /// </summary>
    /// <param name="ignores">
    /// Whether a renderer or emitter is left out whole, before anything of it is tested. The answer is kept while its
    /// node and every node above it stand in the tree as they did, so it may hang on those alone: on where they stand,
    /// on their layers and on the components that they carry.
    /// </param>
    /// <param name="counts">Whether a part, by its material, is one to look for.</param>
    public static void Cross(
        Vector3 eye, ReadOnlySpan<Vector3> points, int cullingMask, Predicate<Component> ignores, Predicate<Material> counts,
        List<SightlineHit> hits)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var game = Runtime.Current;
        var index = game.Graphics.Sight;
        if (game.Draw is not null)
        {
            // A frame that is drawn poses every body, and places and boxes whatever moved, anyway. Done first, the
            // lines see the bodies as they are drawn, drawing finds it done, and it is drawing's work, not the search's.
            game.Animation.PoseForDrawing();
            index.PrepareAsDrawn(cullingMask);
            ticks -= System.Diagnostics.Stopwatch.GetTimestamp() - start;
        }
        index.Sync(QualityLevels.Index);
        if (IsAsBefore(game, eye, points, cullingMask, ignores, counts, index))
        {
            hits.AddRange(lastHits);
        }
        else
        {
            var first = hits.Count;
            isLastLive = false;
            Gather(index, eye, points, cullingMask, ignores);
            Span<Segment> lines = stackalloc Segment[LinesTogether];
            for (var from = 0; from < points.Length; from += LinesTogether)
            {
                var count = Math.Min(LinesTogether, points.Length - from);
                for (var i = 0; i < count; i++)
                {
                    lines[i] = new Segment(eye, points[from + i]);
                }
                Cross(lines[..count], counts, hits);
            }
            body.Clear();
            Remember(game, eye, points, cullingMask, ignores, counts, hits, first);
        }
        index.ClearChanges();
        ticks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    static bool IsAsBefore(
        Runtime game, Vector3 eye, ReadOnlySpan<Vector3> points, int mask, Predicate<Component> ignores,
        Predicate<Material> counts, SightIndex index)
    {
        if (isLastLive || index.HasChangedEverywhere || last != (game, Node.Arrangement, eye, points.Length, mask, ignores, counts)
            || points.Length > MostPoints || !points.SequenceEqual(lastPoints.AsSpan(0, points.Length)))
        {
            return false;
        }
        foreach (var box in index.Changes)
        {
            foreach (var point in points)
            {
                if (new Segment(eye, point).Crosses(box))
                {
                    return false;
                }
            }
        }
        return true;
    }

    static void Remember(
        Runtime game, Vector3 eye, ReadOnlySpan<Vector3> points, int mask, Predicate<Component> ignores,
        Predicate<Material> counts, List<SightlineHit> hits, int first)
    {
        last = (game, Node.Arrangement, eye, points.Length, mask, ignores, counts);
        points[..Math.Min(points.Length, MostPoints)].CopyTo(lastPoints);
        lastHits.Clear();
        for (var i = first; i < hits.Count; i++)
        {
            lastHits.Add(hits[i]);
        }
    }

    /// <summary>Takes from the index, once for all the lines, what may stand in their way and is not left out whole.</summary>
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
        var asked = (Node.Arrangement, mask, ignores);
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
        {
            var source = near[i].Source;
            if (source.Asked != asked)
            {
                var node = source.Component.Node;
                if (source.Asked.Mask != mask || source.Asked.Ignores != ignores || !node.StandsAsAt(source.Asked.Arrangement))
                {
                    source.IsLeftOut = !node.IsOn(mask) || ignores(source.Component);
                }
                source.Asked = asked;
            }
            if (!source.IsLeftOut)
            {
                near[kept++] = near[i];
            }
        }
        near.RemoveRange(kept, near.Count - kept);
    }

    /// <summary>
    /// Tests each thing gathered with all the lines that pass its box at once, up to 32 of them, so that what is worked
    /// out for it, where its copy stands, its pose or where its particles are, is worked out once for them all.
    /// </summary>
    static void Cross(ReadOnlySpan<Segment> lines, Predicate<Material> counts, List<SightlineHit> hits)
    {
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
            var (source, component) = (entry.Source, entry.Source.Component);
            isLastLive |= source.IsLive;
            switch (component)
            {
                case ScatterRenderer scatter when Matrix4x4.Invert(source.Copies!.Transforms[entry.Copy], out var toLocal):
                    CrossLeaves(scatter, entry.Copy, source.Mesh!, toLocal, lines, passing, counts, hits);
                    break;
                case SkinnedMeshRenderer skin:
                    CrossSkin(skin, source.Mesh!, lines, passing, counts, hits);
                    break;
                case ParticleEmitter emitter when emitter.IsPlaying:
                    CrossParticles(emitter, lines, passing, counts, hits);
                    break;
                case Renderer renderer and not ScatterRenderer when Matrix4x4.Invert(renderer.Node.WorldMatrix, out var toLocal):
                    CrossLeaves(renderer, -1, source.Mesh!, toLocal, lines, passing, counts, hits);
                    break;
            }
        }
    }

    /// <summary>The next of the lines in the mask, taken out of it.</summary>
    static int Next(ref int mask)
    {
        var line = System.Numerics.BitOperations.TrailingZeroCount(mask);
        mask &= mask - 1;
        return line;
    }

    /// <summary>Tests each particle in the air as it would be drawn now.</summary>
    static void CrossParticles(ParticleEmitter emitter, ReadOnlySpan<Segment> lines, int passing, Predicate<Material> counts, List<SightlineHit> hits)
    {
        foreach (var layer in emitter.Layers)
        {
            var shape = layer.Style.Shape;
            var hit = new SightlineHit(emitter, -1, shape.Material);
            if (!counts(hit.Material) || hits.Contains(hit) || Drawn.IfReady(shape.Mesh) is not { } mesh)
            {
                continue;
            }
            if (CrossesAny(mesh, Placed(layer, emitter), lines, passing))
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>
    /// The layer's particles as they are now, placed once for all the lines and for drawing. A frame that is drawn
    /// places those of every emitter in view, and one that a line reaches is in view: that is drawing's work, done
    /// here first.
    /// </summary>
    static ReadOnlySpan<Placement> Placed(ParticleLayer layer, ParticleEmitter emitter)
    {
        var placing = System.Diagnostics.Stopwatch.GetTimestamp();
        var placed = layer.Placed(emitter.Node.WorldMatrix);
        LeaveToDrawing(placing, Runtime.Current.Draw is not null);
        return placed;
    }

    /// <summary>Takes out of the search's time what it has done since then, when that is drawing's work done first.</summary>
    static void LeaveToDrawing(long since, bool isDrawingsWork)
    {
        if (isDrawingsWork)
        {
            ticks -= System.Diagnostics.Stopwatch.GetTimestamp() - since;
        }
    }

    static bool CrossesAny(Mesh mesh, ReadOnlySpan<Placement> placements, ReadOnlySpan<Segment> lines, int passing)
    {
        var shape = TriangleLeaves.Of(mesh);
        var reach = mesh.Extent.Center.Length() + mesh.Extent.HalfSize.Length();
        foreach (ref readonly var placement in placements)
        {
            // A particle lies within its reach, stretched as far as its placing can stretch, of where it is placed.
            var place = placement.Transform;
            var stretch = place.X.AsVector3().LengthSquared() + place.Y.AsVector3().LengthSquared() + place.Z.AsVector3().LengthSquared();
            var (box, toLocal, isPlaced) = (default(Extent), default(Matrix4x4), false);
            for (var mask = passing; mask != 0;)
            {
                var line = lines[Next(ref mask)];
                if (line.DistanceSquaredTo(place.Translation) > reach * reach * stretch)
                {
                    continue;
                }
                if (!isPlaced)
                {
                    (box, isPlaced) = (mesh.Extent.Transformed(place), true);
                    if (!Matrix4x4.Invert(place, out toLocal))
                    {
                        break;
                    }
                }
                if (!line.Crosses(box))
                {
                    continue;
                }
                var local = line.Transformed(toLocal);
                foreach (var (triangles, _) in shape.Parts)
                {
                    if (local.CrossesAny(shape.Positions, triangles))
                    {
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Poses the body as it will be drawn, reusing a pose that the frame has made already, and tests its vertices where
    /// its bones have taken them with the lines that reach the box that its pose holds it in.
    /// </summary>
    static void CrossSkin(
        SkinnedMeshRenderer skin, Mesh unshaped, ReadOnlySpan<Segment> lines, int passing, Predicate<Material> counts,
        List<SightlineHit> hits)
    {
        Meet(skin, unshaped);
        var reaching = 0;
        for (var mask = passing; mask != 0;)
        {
            var line = Next(ref mask);
            reaching |= lines[line].Crosses(body.PoseBox) ? 1 << line : 0;
        }
        if (reaching == 0)
        {
            return;
        }
        Pose(lines, reaching);
        var (mesh, groups, materials) = (body.Mesh!, body.Groups!, skin.SharedMaterials);
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(skin, -1, materials[Math.Min(part, materials.Count - 1)]);
            if (!counts(hit.Material) || hits.Contains(hit))
            {
                continue;
            }
            for (var mask = reaching; mask != 0;)
            {
                if (groups.Crosses(part, lines[Next(ref mask)], mesh.Vertices, body.Bones, body.Skinned, body.Carried, body.Kept))
                {
                    hits.Add(hit);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Takes the body in hand: shapes it and works out the box that its pose holds it in, for the lines to pass or
    /// not. What it gives to hold it in every pose is looser than that.
    /// </summary>
    static void Meet(SkinnedMeshRenderer skin, Mesh unshaped)
    {
        var mesh = skin.Shaped(unshaped);
        (body.Skin, body.Mesh) = (skin, mesh);
        if (Runtime.Current.Draw is null)
        {
            skin.Poser?.PoseForDrawing();
            body.DrawnBox = mesh == unshaped ? skin.WorldExtent(unshaped) : default;
        }
        else
        {
            // A frame that is drawn has posed every body already, and boxes by its pose each whose box is in view, as
            // that of a body that a line reaches is: that is drawing's work, done here first.
            var boxing = System.Diagnostics.Stopwatch.GetTimestamp();
            body.DrawnBox = skin.WorldExtent(unshaped);
            LeaveToDrawing(boxing, isDrawingsWork: true);
        }
        body.Grouped = skin.IsShapedWithinFull ? unshaped : mesh;
        body.PoseBox = mesh == unshaped ? body.DrawnBox : skin.PosedExtent(mesh);
    }

    /// <summary>Where the body's bones take its mesh now, worked out once for all the lines that reach it.</summary>
    static void Pose(ReadOnlySpan<Segment> lines, int reaching)
    {
        var skin = body.Skin!;
        var isInView = false;
        for (var mask = reaching; mask != 0 && Runtime.Current.Draw is not null && !isInView;)
        {
            isInView = lines[Next(ref mask)].Crosses(body.DrawnBox);
        }
        // Drawing places the bones of every body in view in this frame to skin it, and the box that it draws a body by,
        // when a line crosses it, is in view: then that is drawing's work, which it finds done.
        var placing = System.Diagnostics.Stopwatch.GetTimestamp();
        body.Bones = skin.PosedBones();
        LeaveToDrawing(placing, isInView);
        body.Groups = BoneGroups.Of(body.Grouped!);
        var (vertexCount, boxCount) = (body.Mesh!.Vertices.Length, body.Groups.BoxCount);
        if (body.Skinned.Length < vertexCount)
        {
            body.Skinned = new Vector3[vertexCount];
        }
        if (body.Kept.Length < boxCount)
        {
            (body.Kept, body.Carried) = (new BoneGroups.Kept[boxCount], new Extent[boxCount]);
        }
        body.Kept.AsSpan(0, boxCount).Clear();
    }

    /// <summary>The body being tested, and the room that testing it takes, kept from one body to the next.</summary>
    sealed class PosedBody
    {
        public SkinnedMeshRenderer? Skin { get; set; }
        public Mesh? Mesh { get; set; }
        /// <summary>The mesh whose bone groups it is tested by: the one it is shaped from, while its shapes keep within theirs.</summary>
        public Mesh? Grouped { get; set; }

        public BoneGroups? Groups { get; set; }

        /// <summary>The box that drawing culls the body by, as it is posed now; in a frame that is not drawn, only where it is the pose box.</summary>
        public Extent DrawnBox { get; set; }

        public Extent PoseBox { get; set; }

        /// <summary>Where each bone takes the vertices that it holds.</summary>
        public Matrix4x4[] Bones { get; set; } = [];
        public Vector3[] Skinned { get; set; } = [];
        public BoneGroups.Kept[] Kept { get; set; } = [];
        public Extent[] Carried { get; set; } = [];

        /// <summary>Lets go of the body, so that the game can let go of it.</summary>
        public void Clear() => (Skin, Mesh, Grouped, Groups, Bones) = (null, null, null, null, []);
    }

    static void CrossLeaves(
        Renderer renderer, int copy, Mesh mesh, in Matrix4x4 toLocal, ReadOnlySpan<Segment> lines, int passing,
        Predicate<Material> counts, List<SightlineHit> hits)
    {
        var (shape, materials) = (TriangleLeaves.Of(mesh), renderer.SharedMaterials);
        Span<Segment> local = stackalloc Segment[lines.Length];
        for (var mask = passing; mask != 0;)
        {
            var line = Next(ref mask);
            local[line] = lines[line].Transformed(toLocal);
        }
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (!counts(hit.Material) || hits.Contains(hit))
            {
                continue;
            }
            for (var mask = passing; mask != 0;)
            {
                if (shape.Crosses(part, local[Next(ref mask)]))
                {
                    hits.Add(hit);
                    break;
                }
            }
        }
    }
}
