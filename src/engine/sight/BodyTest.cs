using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Sight;

/// <summary>
/// The lines' test of a body bent by bones: posed as it is drawn, and tested where its bones take its corners, by the
/// bone groups of its mesh. Only the leaves that a line passes are skinned.
/// </summary>
static class BodyTest
{
    static readonly PosedBody body = new();

    /// <summary>Lets go of the last body tested, so that the game can let go of it.</summary>
    public static void Forget() => body.Clear();

    /// <param name="unshaped">The mesh that it is drawn with, before its build shapes it.</param>
    /// <param name="passing">The lines that pass its box, one bit a line.</param>
    public static void Cross(
        SkinnedMeshRenderer skin, Mesh unshaped, ReadOnlySpan<Segment> lines, int passing, Predicate<Material> counts,
        Sightline.Found found)
    {
        Meet(skin, unshaped);
        var reaching = 0;
        for (var mask = passing; mask != 0;)
        {
            var line = Sightline.Next(ref mask);
            reaching |= lines[line].Crosses(body.PoseBox) ? 1 << line : 0;
        }
        if (reaching == 0)
        {
            return;
        }
        Pose();
        var (mesh, groups, materials) = (body.Mesh!, body.Groups!, skin.SharedMaterials);
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var hit = new SightlineHit(skin, -1, materials[Math.Min(part, materials.Count - 1)]);
            if (!counts(hit.Material))
            {
                continue;
            }
            var crossing = 0;
            for (var mask = reaching & ~found.Known(hit); mask != 0;)
            {
                var line = Sightline.Next(ref mask);
                crossing |= groups.Crosses(part, lines[line], mesh.Vertices, body.Bones, body.Skinned, body.Carried, body.Kept) ? 1 << line : 0;
            }
            found.Add(hit, crossing);
        }
    }

    /// <summary>
    /// Takes the body in hand: poses and shapes it, and works out the box that its pose holds it in, for the lines to
    /// pass or not. What it gives to hold it in every pose is looser than that.
    /// </summary>
    static void Meet(SkinnedMeshRenderer skin, Mesh unshaped)
    {
        skin.Poser?.PoseForDrawing();
        var mesh = skin.Shaped(unshaped);
        (body.Skin, body.Mesh) = (skin, mesh);
        body.Grouped = skin.IsShapedWithinFull ? unshaped : mesh;
        body.PoseBox = mesh == unshaped ? skin.WorldExtent(unshaped) : skin.PosedExtent(mesh);
    }

    /// <summary>Where the body's bones take its mesh now, worked out once for all the lines that reach it.</summary>
    static void Pose()
    {
        body.Bones = body.Skin!.PosedBones();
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

        /// <summary>The box that its pose holds it in.</summary>
        public Extent PoseBox { get; set; }

        /// <summary>Where each bone takes the vertices that it holds.</summary>
        public Matrix4x4[] Bones { get; set; } = [];
        public Vector3[] Skinned { get; set; } = [];
        public BoneGroups.Kept[] Kept { get; set; } = [];
        public Extent[] Carried { get; set; } = [];

        public void Clear() => (Skin, Mesh, Grouped, Groups, Bones) = (null, null, null, null, []);
    }
}
