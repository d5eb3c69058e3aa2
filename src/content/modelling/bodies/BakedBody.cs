namespace Pellovan.Content.Modelling;

/// <summary>The meshes of a body recipe, which runs once, and only when something draws them.</summary>
public sealed class BakedBody
{
    public BakedBody(Func<Body> recipe)
    {
        var meshes = new Lazy<BodyMeshes>(() => recipe().Build());
        Full = new Baked<Mesh>(() => meshes.Value.Full);
        Low = new Baked<Mesh>(() => meshes.Value.Low);
        Shadow = new Baked<Mesh>(() => meshes.Value.Shadow);
    }

    BakedBody(BakedBody source, Func<Mesh, Mesh> reshape)
    {
        Full = new Baked<Mesh>(() => reshape(source.Full.Value));
        Low = new Baked<Mesh>(() => reshape(source.Low.Value));
        Shadow = source.Shadow;
    }

    public Baked<Mesh> Full { get; }

    public Baked<Mesh> Low { get; }

    public Baked<Mesh> Shadow { get; }

    /// <summary>A variant of this body, changed too little to need a shadow of its own.</summary>
    public BakedBody Reshaped(Func<Mesh, Mesh> reshape) => new(this, reshape);

    /// <summary>Draws the body on an animator's bones; <paramref name="extent"/> must hold it in every pose.</summary>
    public SkinnedMeshRenderer Renderer(Animator animator, Material material, Extent extent) => new()
    {
        Mesh = Full,
        LowDetailMesh = Low,
        ShadowMesh = Shadow,
        SharedMaterial = material,
        Extent = extent,
        Bones = animator.Bones,
        BindPoses =
        [
            .. animator.Bones.Select((_, bone) => Matrix4x4.CreateTranslation(-animator.Skeleton.RestPosition(bone))),
        ],
    };
}
