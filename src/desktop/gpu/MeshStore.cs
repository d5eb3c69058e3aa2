namespace Pellovan.Desktop.Gpu;

/// <summary>One copy of a mesh to draw, as mesh.vert reads it: the columns of its matrix, and its tint.</summary>
readonly record struct Instance(Transform Transform, Vector4 Tint)
{
    public Instance(in Matrix4x4 world, Color tint) : this(new Transform(world), tint.ToVector4())
    {
    }
}

/// <summary>A matrix without its constant column.</summary>
readonly record struct Transform(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Transform(in Matrix4x4 m)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43))
    {
    }
}

/// <summary>The graphics card's copy of each mesh, made on first use and dropped when it has long been out of sight.</summary>
sealed class MeshStore(GL gl)
{
    const int FramesKept = 300;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    long frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
        {
            meshes[mesh] = uploaded = new GpuMesh(gl, mesh, instanceBuffer);
        }
        uploaded.LastUsed = frame;
        return uploaded;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }
        foreach (var (mesh, uploaded) in meshes)
        {
            if (frame - uploaded.LastUsed > FramesKept)
            {
                uploaded.Dispose();
                meshes.Remove(mesh);
            }
        }
    }
}
