using System.Runtime.CompilerServices;
using Pellovan.Engine.Animation;
using Pellovan.Engine.Effects;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// A part of something drawn that a line of sight crosses: of a renderer, of one copy of a scattered one, or of the
/// particles of an emitter.
/// </summary>
public readonly record struct SightlineHit(Component Source, int Copy, Material Material)
{
    /// <summary>The fading of the source, or of the copy, that multiplies the material's own opacity.</summary>
    public float Fading => Source switch
    {
        ScatterRenderer scatter when Copy >= 0 => scatter.OpacityOf(Copy),
        Renderer renderer => renderer.Opacity,
        ParticleEmitter emitter => emitter.Opacity,
        _ => 1,
    };

    /// <summary>How opaque the part is drawn, 0 to 1; a see-through material counts as none.</summary>
    public float Opacity => Material.Blending == Blending.Opaque ? Material.Color.A * Fading : 0;
}

/// <summary>
/// What is drawn across a segment, tested against the triangles that the window draws, with or without one. What
/// is not baked yet is not drawn either: it is asked for, and left out until it is there.
/// </summary>
public static class Sightline
{
    static readonly ConditionalWeakTable<ScatterRenderer, Copies> layouts = [];
    [ThreadStatic]
    static Vector3[]? skinned;

    [ThreadStatic]
    static Matrix4x4[]? posed;

    [ThreadStatic]
    static List<Placement>? flying;

    /// <summary>Adds to the list each part drawn across any of the lines from the eye to the points.</summary>
    /// <param name="ignores">Whether a renderer or emitter is left out whole, before anything of it is tested.</param>
    /// <param name="counts">Whether a part, by its material, is one to look for.</param>
    public static void Cross(
        Vector3 eye, ReadOnlySpan<Vector3> points, int cullingMask, Predicate<Component> ignores, Predicate<Material> counts,
        List<SightlineHit> hits)
    {
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            if (!renderer.Node.IsOn(cullingMask))
            {
                continue;
            }
            var box = renderer.Extent?.Transformed(renderer.Node.WorldMatrix);
            Mesh? mesh = null;
            foreach (var point in points)
            {
                var line = new Segment(eye, point);
                if (box is { } given && !line.Crosses(given))
                {
                    continue;
                }
                mesh ??= ignores(renderer) ? null : Ready(renderer.Mesh) ?? Ready(renderer.LowDetailMesh);
                if (mesh is null)
                {
                    break;
                }
                Cross(renderer, mesh, line, counts, hits);
            }
        }
        foreach (var emitter in Runtime.Current.Graphics.Emitters)
        {
            if (emitter.IsPlaying && emitter.Node.IsOn(cullingMask) && !ignores(emitter))
            {
                CrossParticles(emitter, eye, points, counts, hits);
            }
        }
    }

    /// <summary>
    /// Tests each particle in the air as it would be drawn now, but only of an emitter whose reach a line passes
    /// through, so that the many far away cost a box test each.
    /// </summary>
    static void CrossParticles(
        ParticleEmitter emitter, Vector3 eye, ReadOnlySpan<Vector3> points, Predicate<Material> counts,
        List<SightlineHit> hits)
    {
        var reach = new Extent(emitter.Node.Position, new Vector3(emitter.Reach));
        var near = false;
        foreach (var point in points)
        {
            near |= new Segment(eye, point).Crosses(reach);
        }
        if (!near)
        {
            return;
        }
        flying ??= [];
        foreach (var layer in emitter.Layers)
        {
            var shape = layer.Style.Shape;
            var hit = new SightlineHit(emitter, -1, shape.Material);
            if (!counts(hit.Material) || hits.Contains(hit) || Ready(shape.Mesh) is not { } mesh)
            {
                continue;
            }
            flying.Clear();
            layer.Collect(emitter.Node.WorldMatrix, flying);
            if (CrossesAny(mesh, flying, eye, points))
            {
                hits.Add(hit);
            }
        }
    }

    static bool CrossesAny(Mesh mesh, List<Placement> placements, Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        var shape = TriangleLeaves.Of(mesh);
        foreach (var placement in placements)
        {
            var box = mesh.Extent.Transformed(placement.Transform);
            foreach (var point in points)
            {
                var line = new Segment(eye, point);
                if (!line.Crosses(box) || !Matrix4x4.Invert(placement.Transform, out var toLocal))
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

    static void Cross(Renderer renderer, Mesh mesh, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        switch (renderer)
        {
            case ScatterRenderer scatter:
                CrossCopies(scatter, mesh, line, counts, hits);
                break;
            case SkinnedMeshRenderer skin:
                CrossSkin(skin, skin.Shaped(mesh), line, counts, hits);
                break;
            default:
                if (line.Crosses(renderer.WorldExtent(mesh)) && Matrix4x4.Invert(renderer.Node.WorldMatrix, out var toLocal))
                {
                    CrossLeaves(renderer, -1, mesh, line.Transformed(toLocal), counts, hits);
                }
                break;
        }
    }

    static T? Ready<T>(Baked<T>? asset) where T : class
    {
        if (asset is { IsReady: false, IsQuick: true })
        {
            asset.Bake();
        }
        if (asset is { IsReady: false })
        {
            asset.Prepare();
            return null;
        }
        return asset is { HasFailed: false } ? asset.Value : null;
    }

    static void CrossCopies(
        ScatterRenderer scatter, Mesh mesh, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        if (!layouts.TryGetValue(scatter, out var copies) || copies.World != scatter.Node.WorldMatrix || copies.Mesh != mesh)
        {
            if (Ready(scatter.Placements) is not { } placements)
            {
                return;
            }
            layouts.AddOrUpdate(scatter, copies = new Copies(scatter.Node.WorldMatrix, mesh, placements));
        }
        var (low, high) = (Copies.CellOf(Vector3.Min(line.From, line.To)), Copies.CellOf(Vector3.Max(line.From, line.To)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
            {
                if (!copies.Cells.TryGetValue((x, z), out var inCell))
                {
                    continue;
                }
                foreach (var i in inCell)
                {
                    if (line.Crosses(copies.Extents[i]))
                    {
                        CrossLeaves(scatter, i, mesh, line.Transformed(copies.ToLocal[i]), counts, hits);
                    }
                }
            }
        }
    }

    /// <summary>Poses the body as it would be drawn, and tests its vertices where its bones have taken them.</summary>
    static void CrossSkin(
        SkinnedMeshRenderer skin, Mesh mesh, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        skin.Node.GetInParent<Animator>()?.PoseForDrawing();
        if (!line.Crosses(skin.WorldExtent(mesh)))
        {
            return;
        }
        var vertices = mesh.Vertices;
        if (skinned is null || skinned.Length < vertices.Length)
        {
            skinned = new Vector3[vertices.Length];
        }
        posed ??= new Matrix4x4[SkinnedMeshRenderer.MaxBones];
        for (var bone = 0; bone < skin.Bones.Count; bone++)
        {
            posed[bone] = skin.MeshToWorld(bone);
        }
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, bones) = (vertices[i].Position, vertices[i].Bones);
            var first = Vector3.Transform(position, posed[bones.First]);
            skinned[i] = bones.SecondWeight <= 0
                ? first
                : Vector3.Lerp(first, Vector3.Transform(position, posed[bones.Second]), bones.SecondWeight);
        }
        CrossParts(skin, -1, mesh, skinned.AsSpan(0, vertices.Length), line, counts, hits);
    }

    static void CrossLeaves(
        Renderer renderer, int copy, Mesh mesh, Segment line, Predicate<Material> counts, List<SightlineHit> hits)
    {
        var (shape, materials) = (TriangleLeaves.Of(mesh), renderer.SharedMaterials);
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (!counts(hit.Material) || hits.Contains(hit))
            {
                continue;
            }
            var (triangles, leaves) = shape.Parts[part];
            foreach (var (box, start, count) in leaves)
            {
                if (line.Crosses(box) && line.CrossesAny(shape.Positions, triangles.AsSpan(3 * start, 3 * count)))
                {
                    hits.Add(hit);
                    break;
                }
            }
        }
    }

    static void CrossParts(
        Renderer renderer, int copy, Mesh mesh, ReadOnlySpan<Vector3> positions, Segment line,
        Predicate<Material> counts, List<SightlineHit> hits)
    {
        var materials = renderer.SharedMaterials;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (counts(hit.Material) && !hits.Contains(hit) && line.CrossesAny(positions, mesh.Indices(part)))
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>
    /// The copies of a scattered mesh in world space, worked out again only when its node moves, and filed by the
    /// squares of the ground that their boxes reach, so that a line looks only at those it passes over.
    /// </summary>
    sealed class Copies
    {
        const float CellSize = 8;

        public Copies(Matrix4x4 world, Mesh mesh, Placement[] placements)
        {
            (World, Mesh) = (world, mesh);
            Extents = new Extent[placements.Length];
            ToLocal = new Matrix4x4[placements.Length];
            for (var i = 0; i < placements.Length; i++)
            {
                var transform = placements[i].Transform * world;
                Extents[i] = mesh.Extent.Transformed(transform);
                Matrix4x4.Invert(transform, out ToLocal[i]);
                var (low, high) = (CellOf(Extents[i].Min), CellOf(Extents[i].Max));
                for (var x = low.X; x <= high.X; x++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        (Cells.TryGetValue((x, z), out var inCell) ? inCell : Cells[(x, z)] = []).Add(i);
                    }
                }
            }
        }

        public Dictionary<(int X, int Z), List<int>> Cells { get; } = [];

        public Matrix4x4 World { get; }
        public Mesh Mesh { get; }
        public Extent[] Extents { get; }
        public Matrix4x4[] ToLocal { get; }

        public static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
    }

    readonly record struct Segment(Vector3 From, Vector3 To)
    {
        public Segment Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(From, matrix), Vector3.Transform(To, matrix));

        /// <summary>Whether it passes through the box, by the overlap of the spans between each pair of its faces.</summary>
        public bool Crosses(Extent box)
        {
            var (enter, leave) = (0f, 1f);
            var along = To - From;
            for (var axis = 0; axis < 3; axis++)
            {
                var (start, step, low, high) = (From[axis], along[axis], box.Min[axis], box.Max[axis]);
                if (MathF.Abs(step) < 1e-8f)
                {
                    if (start < low || start > high)
                    {
                        return false;
                    }
                    continue;
                }
                var (a, b) = ((low - start) / step, (high - start) / step);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
                if (enter > leave)
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>Whether it passes through any of the triangles, from either side.</summary>
        public bool CrossesAny(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
        {
            var along = To - From;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var a = positions[triangles[i]];
                var (ab, ac) = (positions[triangles[i + 1]] - a, positions[triangles[i + 2]] - a);
                var side = Vector3.Cross(along, ac);
                var determinant = Vector3.Dot(ab, side);
                if (MathF.Abs(determinant) < 1e-12f)
                {
                    continue;
                }
                var toStart = From - a;
                var u = Vector3.Dot(toStart, side) / determinant;
                var across = Vector3.Cross(toStart, ab);
                var v = Vector3.Dot(along, across) / determinant;
                var t = Vector3.Dot(ac, across) / determinant;
                if (u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < 1)
                {
                    return true;
                }
            }
            return false;
        }
    }
}
