/*
 * Uploads a mesh once, then draws many copies of one of its parts in a single call. The
 * constructor records the layout of two buffers in a vertex array: the mesh's own vertices, and an
 * instance buffer that MeshStore passes to its meshes in common. Draw refills that shared buffer
 * just before drawing, so its content belongs to the latest call. MeshStore stamps LastUsed and
 * calls Dispose on meshes that have gone unused, after which they must not be drawn.
 */
using System.Buffers;

namespace Pellovan.Desktop.Gpu;

/// <summary>A mesh in the graphics card's memory, laid out for mesh.vert.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Floats per attribute, in the field order of PackedVertex: 22 floats, so 88 bytes a vertex.
    /// The record, this table and the shader's inputs have to change together.
    /// </summary>
    static readonly int[] VertexAttributeSizes = [3, 3, 4, 4, 4, 4];
    static readonly int[] InstanceAttributeSizes = [4, 4, 4, 4];

    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly uint instanceBuffer;
    readonly (int First, int Count)[] parts;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (this.gl, this.instanceBuffer) = (gl, instanceBuffer);
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);

        // The pool may lend a longer array than asked for, so the loop and the upload go by the
        // mesh's own vertex count. BufferData copies the data, which lets the array go back right
        // after it.
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices[i] = new PackedVertex(mesh.Vertices[i]);
            HasMarkings |= mesh.Vertices[i].Markings is { Belly: > 0 } or { StripeWidth: > 0 } or { SpotSize: > 0 };
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.Vertices.Length), BufferUsageARB.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(vertices);
        DescribeAttributes(0, VertexAttributeSizes, divisor: 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Locations carry on after the vertex attributes, so instances take 6 to 9. A divisor of 1
        // advances them once per copy instead of once per vertex.
        DescribeAttributes(VertexAttributeSizes.Length, InstanceAttributeSizes, divisor: 1);

        List<int> indices = [];
        parts = new (int, int)[mesh.PartCount];
        for (var part = 0; part < parts.Length; part++)
        {
            // Parts lie end to end in one index buffer. Parts of 6 and 3 indices become (0, 6) and
            // (6, 3), and Draw starts the second at byte 24.
            parts[part] = (indices.Count, mesh.Indices(part).Length);
            indices.AddRange(mesh.Indices(part));
        }
        // The vertex array remembers this binding, so it must still be bound here; Draw relies on
        // that and does not bind the index buffer itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);
    }

    public bool HasMarkings { get; }
    public long LastUsed { get; set; }

    public void Draw(int part, ReadOnlySpan<Instance> instances)
    {
        var (first, count) = parts[part];
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)instances.Length);
    }

    public void Dispose()
    {
        // The instance buffer is not deleted, because other meshes draw from it too.
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void DescribeAttributes(int firstLocation, int[] sizes, uint divisor)
    {
        var (location, offset, stride) = ((uint)firstLocation, 0, (uint)sizes.Sum() * sizeof(float));
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += size * sizeof(float);
        }
    }

    readonly record struct PackedVertex(
        Vector3 Position, Vector3 Normal, Color Color, Vector4 Finish, Markings Markings, Vector4 UvAndBones)
    {
        public PackedVertex(in Vertex vertex) : this(
            vertex.Position, vertex.Normal, vertex.Color,
            new Vector4(vertex.Ink, vertex.Glow, vertex.Sway, vertex.Bones.SecondWeight),
            vertex.Markings,
            new Vector4(vertex.Uv, vertex.Bones.First, vertex.Bones.Second))
        {
        }
    }
}
