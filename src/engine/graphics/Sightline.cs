using System.Runtime.CompilerServices;
using Pellovan.Engine.Animation;

namespace Pellovan.Engine.Graphics;

/// <summary>A part of something drawn that a line of sight crosses: of a renderer, or of one copy of a scattered one.</summary>
public readonly record struct SightlineHit(Renderer Renderer, int Copy, Material Material)
{
    /// <summary>The fading of the renderer, or of the copy, that multiplies the material's own opacity.</summary>
    public float Fading => Renderer is ScatterRenderer scatter && Copy >= 0 ? scatter.OpacityOf(Copy) : Renderer.Opacity;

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
    static readonly ConditionalWeakTable<Mesh, Vector3[]> positions = [];
    [ThreadStatic]
    static Vector3[]? skinned;

    [ThreadStatic]
    static Matrix4x4[]? posed;

    /// <param name="counts">Whether a part, with its material, is one to look for.</param>
    public static void Cross(Vector3 from, Vector3 to, int cullingMask, Func<Renderer, Material, bool> counts, List<SightlineHit> hits)
    {
        var line = new Segment(from, to);
        foreach (var renderer in Runtime.Current.Graphics.Renderers)
        {
            if (!renderer.Node.IsOn(cullingMask)
                || (renderer.Extent is { } given && !line.Crosses(given.Transformed(renderer.Node.WorldMatrix)))
                || (Ready(renderer.Mesh) ?? Ready(renderer.LowDetailMesh)) is not { } mesh)
            {
                continue;
            }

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
                        CrossParts(renderer, -1, mesh, PositionsOf(mesh), line.Transformed(toLocal), counts, hits);
                    }
                    break;
            }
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
        ScatterRenderer scatter, Mesh mesh, Segment line, Func<Renderer, Material, bool> counts, List<SightlineHit> hits)
    {
        if (!layouts.TryGetValue(scatter, out var copies) || copies.World != scatter.Node.WorldMatrix || copies.Mesh != mesh)
        {
            if (Ready(scatter.Placements) is not { } placements)
            {
                return;
            }
            layouts.AddOrUpdate(scatter, copies = new Copies(scatter.Node.WorldMatrix, mesh, placements));
        }
        for (var i = 0; i < copies.Extents.Length; i++)
        {
            if (line.Crosses(copies.Extents[i]))
            {
                CrossParts(scatter, i, mesh, PositionsOf(mesh), line.Transformed(copies.ToLocal[i]), counts, hits);
            }
        }
    }

    /// <summary>Poses the body as it would be drawn, and tests its vertices where its bones have taken them.</summary>
    static void CrossSkin(
        SkinnedMeshRenderer skin, Mesh mesh, Segment line, Func<Renderer, Material, bool> counts, List<SightlineHit> hits)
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

    static Vector3[] PositionsOf(Mesh mesh) => positions.GetValue(mesh, static mesh =>
    {
        var vertices = mesh.Vertices;
        var all = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            all[i] = vertices[i].Position;
        }
        return all;
    });

    static void CrossParts(
        Renderer renderer, int copy, Mesh mesh, ReadOnlySpan<Vector3> positions, Segment line,
        Func<Renderer, Material, bool> counts, List<SightlineHit> hits)
    {
        var materials = renderer.SharedMaterials;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(renderer, copy, materials[Math.Min(part, materials.Count - 1)]);
            if (counts(renderer, hit.Material) && !hits.Contains(hit) && line.CrossesAny(positions, mesh.Indices(part)))
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>The copies of a scattered mesh in world space, worked out again only when its node moves.</summary>
    sealed class Copies
    {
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
            }
        }

        public Matrix4x4 World { get; }
        public Mesh Mesh { get; }
        public Extent[] Extents { get; }
        public Matrix4x4[] ToLocal { get; }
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
