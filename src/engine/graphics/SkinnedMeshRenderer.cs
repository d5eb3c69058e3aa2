using Pellovan.Engine.Animation;

namespace Pellovan.Engine.Graphics;

/// <summary>Draws a mesh that is bent by bones, which are ordinary nodes.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 64;
    public const int MaxBlendShapes = 8;

    // How far a pose may reach beyond the modelled one, as a share of the mesh's size.
    const float PoseMargin = 0.4f;

    readonly float[] weights = new float[MaxBlendShapes];
    (Mesh Source, Mesh Result)? morph;
    (int Arrangement, Animator? Animator) poser = (-1, null);
    Matrix4x4[]? posed;
    int posedMoves;

    public SkinnedMeshRenderer() => Shadow = ShadowMode.Moving;

    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's space in the pose it was modelled in.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    /// <summary>Where a bone, as it is posed now, takes the vertices that it holds.</summary>
    public Matrix4x4 MeshToWorld(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;

    /// <summary>
    /// Where each bone, as it is posed now, takes the vertices that it holds: worked out once a pose for every pass
    /// that draws the body and every line of sight that reaches it.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> Posed => PosedBones();

    internal Matrix4x4[] PosedBones()
    {
        // A bone's count of moves rises at its first move after its world matrix is read, and never falls: while
        // the sum stands, no bone has moved since the matrices were worked out from them.
        var moves = 0;
        for (var bone = 0; bone < Bones.Count; bone++)
        {
            moves = unchecked(moves + Bones[bone].Moves);
        }
        if (posed is null || moves != posedMoves)
        {
            posed ??= new Matrix4x4[Bones.Count];
            for (var bone = 0; bone < posed.Length; bone++)
            {
                posed[bone] = MeshToWorld(bone);
            }
            posedMoves = moves;
        }
        return posed;
    }

    private protected override Node BoxAnchor => Bones[0];

    /// <summary>The animator that poses the body, looked for again only once the tree has changed at or above it.</summary>
    internal Animator? Poser
    {
        get
        {
            if (poser.Arrangement != Node.Arrangement)
            {
                poser = (Node.Arrangement, Node.IsUnchangedSince(poser.Arrangement) ? poser.Animator : Node.GetInParent<Animator>());
            }
            return poser.Animator;
        }
    }

    /// <summary>The box that the mesh stays within as the bones are posed now, worked out afresh: for a mesh other than the one drawn.</summary>
    internal Extent PosedExtent(Mesh mesh) => BoxOf(mesh);

    private protected override Extent BoxOf(Mesh mesh) =>
        new Extent(mesh.Extent.Center, mesh.Extent.HalfSize + new Vector3(mesh.Extent.HalfSize.Length() * PoseMargin))
            .Transformed(MeshToWorld(0));

    /// <summary>Whether every blend-shape weight is within 0 to 100, so that the shaped mesh stays within the reach of its shapes.</summary>
    internal bool IsShapedWithinFull { get; private set; } = true;

    /// <summary>Weights run from 0 to 100. They suit a body's build, not animation: each change copies the mesh.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (weights[shape] != weight)
        {
            weights[shape] = weight;
            morph = null;
            IsShapedWithinFull = !weights.AsSpan().ContainsAnyExceptInRange(0, BlendShape.FullWeight);
        }
    }

    /// <summary>The given mesh with this renderer's blend-shape weights applied.</summary>
    public Mesh Shaped(Mesh mesh)
    {
        if (morph is { } made && made.Source == mesh)
        {
            return made.Result;
        }
        if (mesh.BlendShapes.Count == 0 || !weights.AsSpan().ContainsAnyExcept(0))
        {
            return mesh;
        }

        morph = (mesh, mesh.Morphed(weights));
        return morph.Value.Result;
    }
}
