using System.Runtime.InteropServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>What all the copies in one draw call have in common.</summary>
/// <param name="Owner">Set for what must be drawn alone: a skinned mesh, or anything that is sorted by distance.</param>
readonly record struct BatchKey(Mesh Mesh, int Part, Material Material, Component? Owner = null, bool IsInked = true);

/// <summary>Copies of a mesh, gathered into as few draw calls as can be. It is refilled every frame without allocating.</summary>
sealed class BatchList(Device device, ShaderOptions options = default)
{
    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = new();
    readonly Transform[] bones = new Transform[SkinnedMeshRenderer.MaxBones];

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Key = default;
            batch.Instances.Clear();
            spare.Push(batch);
        }
        batches.Clear();
        byKey.Clear();
    }

    public void Add(in BatchKey key, ReadOnlySpan<Instance> instances, float distance = 0)
    {
        if (!byKey.TryGetValue(key, out var batch))
        {
            byKey[key] = batch = spare.TryPop(out var reused) ? reused : new Batch();
            (batch.Key, batch.Distance, batch.Arrival) = (key, distance, batches.Count);
            batches.Add(batch);
        }
        batch.Instances.AddRange(instances);
    }

    /// <summary>Draws solid things, like ones together, and through the normals material if there is one.</summary>
    public void DrawOpaque(Material? normalsMaterial = null)
    {
        batches.Sort(static (a, b) =>
            (a.Key.Material.Order, a.Key.Owner is null, a.Arrival).CompareTo((b.Key.Material.Order, b.Key.Owner is null, b.Arrival)));
        foreach (var batch in batches)
        {
            Draw(batch, normalsMaterial?.Shader);
        }
    }

    /// <summary>Draws see-through things from the farthest to the nearest.</summary>
    public void DrawBlended()
    {
        var gl = device.Gl;
        batches.Sort(static (a, b) =>
            (a.Key.Material.Order, b.Distance, a.Arrival).CompareTo((b.Key.Material.Order, a.Distance, b.Arrival)));
        gl.Enable(EnableCap.Blend);
        foreach (var batch in batches)
        {
            var blending = batch.Key.Material.Blending;
            if (blending == Blending.Opaque)
            {
                // A fading solid shows only its nearest surface, not its insides.
                gl.DepthMask(true);
                gl.ColorMask(false, false, false, false);
                Draw(batch, null);
                gl.ColorMask(true, true, true, true);
            }

            var behind = blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
            gl.DepthMask(false);
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            Draw(batch, null);
        }
    }

    void Draw(Batch batch, string? normalsShader)
    {
        var (mesh, material) = (device.Meshes.Get(batch.Key.Mesh), batch.Key.Material);
        var skin = batch.Key.Owner as SkinnedMeshRenderer;
        var switches = options
            | (skin is null ? 0 : ShaderOptions.Skinned)
            | (mesh.HasMarkings && material.Shader == Material.Toon ? ShaderOptions.Marked : 0);

        var program = device.Shaders.Get("Mesh", material.Shader, switches, normalsShader);
        program.Use(material, device.Textures);
        if (!batch.Key.IsInked)
        {
            device.Gl.Uniform1(program.Location(Material.InkProperty), 0f);
        }
        if (skin is not null)
        {
            SetBones(program, skin);
        }
        device.Switch(EnableCap.CullFace, !material.TwoSided);
        mesh.Draw(batch.Key.Part, CollectionsMarshal.AsSpan(batch.Instances));
    }

    void SetBones(ShaderProgram program, SkinnedMeshRenderer skin)
    {
        var posed = skin.Posed;
        for (var bone = 0; bone < posed.Length; bone++)
        {
            bones[bone] = new Transform(posed[bone]);
        }
        var floats = MemoryMarshal.Cast<Transform, float>(bones.AsSpan(0, skin.Bones.Count));
        device.Gl.UniformMatrix3x4(program.Location("bones[0]"), (uint)skin.Bones.Count, false, floats);
    }

    sealed class Batch
    {
        public BatchKey Key { get; set; }
        public float Distance { get; set; }
        public int Arrival { get; set; }
        public List<Instance> Instances { get; } = [];
    }
}
