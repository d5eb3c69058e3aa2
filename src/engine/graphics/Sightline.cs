using System.Runtime.InteropServices;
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

    static readonly List<(float Along, SightEntry Entry)> found = [];
    static readonly List<SightEntry> near = [];
    static readonly List<SightlineHit> lastHits = [];
    static readonly List<PosedBody> bodies = [];
    static int bodiesMet;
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
        found.Clear();
        bodies.ForEach(static body => body.Clear());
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
            bodiesMet = 0;
            Gather(index, eye, points, cullingMask, ignores);
            foreach (var point in points)
            {
                Cross(new Segment(eye, point), counts, hits);
            }
            for (var i = 0; i < bodiesMet; i++)
            {
                bodies[i].Clear();
            }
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

    /// <summary>Tests what was gathered along the line, nearest first.</summary>
    static void Cross(Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        found.Clear();
        foreach (var entry in near)
        {
            if (line.Enters(entry.Box) is var along and >= 0)
            {
                found.Add((along, entry));
            }
        }
        SortNearestFirst(CollectionsMarshal.AsSpan(found));
        foreach (var (_, entry) in found)
        {
            var (source, component) = (entry.Source, entry.Source.Component);
            isLastLive |= source.IsLive;
            switch (component)
            {
                case ScatterRenderer scatter when Matrix4x4.Invert(source.Copies!.Transforms[entry.Copy], out var toLocal):
                    CrossLeaves(scatter, entry.Copy, source.Mesh!, line.Transformed(toLocal), counts, hits);
                    break;
                case SkinnedMeshRenderer skin:
                    CrossSkin(skin, source.Mesh!, line, counts, hits);
                    break;
                case ParticleEmitter emitter when emitter.IsPlaying:
                    CrossParticles(emitter, line, counts, hits);
                    break;
                case Renderer renderer and not ScatterRenderer when Matrix4x4.Invert(renderer.Node.WorldMatrix, out var toLocal):
                    CrossLeaves(renderer, -1, source.Mesh!, line.Transformed(toLocal), counts, hits);
                    break;
            }
        }
    }

    /// <summary>A line passes a handful of boxes, which are sorted in place, as they come, without a comparer.</summary>
    static void SortNearestFirst(Span<(float Along, SightEntry Entry)> found)
    {
        for (var i = 1; i < found.Length; i++)
        {
            var next = found[i];
            var j = i;
            for (; j > 0 && found[j - 1].Along > next.Along; j--)
            {
                found[j] = found[j - 1];
            }
            found[j] = next;
        }
    }

    /// <summary>Tests each particle in the air as it would be drawn now.</summary>
    static void CrossParticles(ParticleEmitter emitter, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        foreach (var layer in emitter.Layers)
        {
            var shape = layer.Style.Shape;
            var hit = new SightlineHit(emitter, -1, shape.Material);
            if (!counts(hit.Material) || hits.Contains(hit) || Drawn.IfReady(shape.Mesh) is not { } mesh)
            {
                continue;
            }
            if (CrossesAny(mesh, Placed(layer, emitter), line))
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
        if (Runtime.Current.Draw is null)
        {
            return layer.Placed(emitter.Node.WorldMatrix);
        }
        var placing = System.Diagnostics.Stopwatch.GetTimestamp();
        var placed = layer.Placed(emitter.Node.WorldMatrix);
        ticks -= System.Diagnostics.Stopwatch.GetTimestamp() - placing;
        return placed;
    }

    static bool CrossesAny(Mesh mesh, ReadOnlySpan<Placement> placements, Segment line)
    {
        var shape = TriangleLeaves.Of(mesh);
        var reach = mesh.Extent.Center.Length() + mesh.Extent.HalfSize.Length();
        foreach (ref readonly var placement in placements)
        {
            // A particle lies within its reach, stretched as far as its placing can stretch, of where it is placed.
            var place = placement.Transform;
            var stretch = place.X.AsVector3().LengthSquared() + place.Y.AsVector3().LengthSquared() + place.Z.AsVector3().LengthSquared();
            if (line.DistanceSquaredTo(place.Translation) > reach * reach * stretch
                || !line.Crosses(mesh.Extent.Transformed(place)) || !Matrix4x4.Invert(place, out var toLocal))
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
        return false;
    }

    /// <summary>
    /// Poses the body as it will be drawn, reusing a pose that the frame has made already, and tests its vertices where
    /// its bones have taken them once a line has reached the box that its pose holds it in.
    /// </summary>
    static void CrossSkin(SkinnedMeshRenderer skin, Mesh unshaped, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        var body = Met(skin, unshaped);
        if (!line.Crosses(body.PoseBox))
        {
            return;
        }
        if (body.Bones.Length == 0)
        {
            Pose(body, line);
        }
        var (mesh, groups, materials) = (body.Mesh!, body.Groups!, skin.SharedMaterials);
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(skin, -1, materials[Math.Min(part, materials.Count - 1)]);
            if (counts(hit.Material) && !hits.Contains(hit)
                && groups.Crosses(part, line, mesh.Vertices, body.Bones, body.Skinned, body.Carried, body.Kept))
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>
    /// The body as this search knows it, the first line that reaches its box posing it and working out the box that
    /// its pose holds it in: what it gives to hold it in every pose is looser than that.
    /// </summary>
    static PosedBody Met(SkinnedMeshRenderer skin, Mesh unshaped)
    {
        for (var i = 0; i < bodiesMet; i++)
        {
            if (bodies[i].Skin == skin)
            {
                return bodies[i];
            }
        }
        if (bodiesMet == bodies.Count)
        {
            bodies.Add(new PosedBody());
        }
        var body = bodies[bodiesMet++];
        var mesh = skin.Shaped(unshaped);
        (body.Skin, body.Mesh, body.Bones) = (skin, mesh, []);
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
            ticks -= System.Diagnostics.Stopwatch.GetTimestamp() - boxing;
        }
        body.Grouped = skin.IsShapedWithinFull ? unshaped : mesh;
        body.PoseBox = mesh == unshaped ? body.DrawnBox : skin.PosedExtent(mesh);
        return body;
    }

    /// <summary>Where the body's bones take its mesh now, worked out once a search for all the lines that reach it.</summary>
    static void Pose(PosedBody body, Segment line)
    {
        var skin = body.Skin!;
        if (Runtime.Current.Draw is not null && line.Crosses(body.DrawnBox))
        {
            // Drawing places the bones of every body in view in this frame to skin it, and the box that it draws a body
            // by, when a line crosses it, is in view: that is drawing's work, which it then finds done.
            var placing = System.Diagnostics.Stopwatch.GetTimestamp();
            body.Bones = skin.PosedBones();
            ticks -= System.Diagnostics.Stopwatch.GetTimestamp() - placing;
        }
        else
        {
            body.Bones = skin.PosedBones();
        }
        body.Groups = BoneGroups.Of(body.Grouped!);
        var (vertexCount, groupCount) = (body.Mesh!.Vertices.Length, body.Groups.BoxCount);
        if (body.Skinned.Length < vertexCount)
        {
            body.Skinned = new Vector3[vertexCount];
        }
        if (body.Kept.Length < groupCount)
        {
            (body.Kept, body.Carried) = (new BoneGroups.Kept[groupCount], new Extent[groupCount]);
        }
        body.Kept.AsSpan(0, groupCount).Clear();
    }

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

        /// <summary>Where each bone takes the vertices that it holds; none until a line reaches the pose box.</summary>
        public Matrix4x4[] Bones { get; set; } = [];
        public Vector3[] Skinned { get; set; } = [];
        public BoneGroups.Kept[] Kept { get; set; } = [];
        public Extent[] Carried { get; set; } = [];

        /// <summary>Lets go of the body, so that the game can let go of it.</summary>
        public void Clear() => (Skin, Mesh, Grouped, Groups, Bones) = (null, null, null, null, []);
    }

    static void CrossLeaves(Renderer renderer, int copy, Mesh mesh, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        var (shape, materials) = (TriangleLeaves.Of(mesh), renderer.SharedMaterials);
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (counts(hit.Material) && !hits.Contains(hit) && shape.Crosses(part, line))
            {
                hits.Add(hit);
            }
        }
    }
}
