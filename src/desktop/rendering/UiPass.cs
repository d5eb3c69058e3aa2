/*
 * Paints the canvases into one mesh of quads and draws it batch by batch. Each frame, Draw uploads
 * the vertices and any changed rows of the field atlas, sets the blending and the screen size, and
 * then gives each batch its program, texture and clip rectangle. The vertex array, the buffers and
 * the atlas texture are kept between frames.
 */
using System.Runtime.InteropServices;

namespace Pellovan.Desktop.Rendering;

/// <summary>Draws the game's canvases over a finished picture, at the surface's full resolution.</summary>
sealed unsafe class UiPass
{
    readonly Device device;
    readonly GL gl;
    readonly CanvasPainter painter = new();
    readonly RenderTexture atlas = new(FieldAtlas.Side, FieldAtlas.Side) { Format = PixelFormat.Red8 };
    /// <summary>
    /// Indexed by the number of a UiShading, so the enum's values must run from 0 without gaps.
    /// </summary>
    readonly ShaderProgram[] programs;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    /// <summary>
    /// How many quads the index buffer covers; it is refilled only when a mesh has more.
    /// </summary>
    int indexedQuads;

    public UiPass(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        programs = [.. Enum.GetNames<UiShading>().Select(shading => device.Shaders.Get("Ui", $"Ui{shading}"))];
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so the buffer's name need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // The members of UiVertex in order, each as its count of floats; 0 is a colour of four bytes.
        var (location, offset) = (0u, 0);
        // The offsets come to 0, 8, 16, 20, 24 and 40 bytes, and the whole vertex to 52. This list
        // must change together with UiVertex.
        foreach (var floats in (ReadOnlySpan<int>)[2, 2, 0, 0, 4, 3])
        {
            var (count, type) = floats == 0 ? (4, GLEnum.UnsignedByte) : (floats, GLEnum.Float);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, floats == 0, (uint)sizeof(UiVertex), (void*)offset);
            offset += Math.Max(floats, 1) * sizeof(float);
        }
    }

    public void Draw(Surface surface)
    {
        var mesh = painter.Paint(Runtime.Current.Ui);
        // Must come before Upload, which fills whichever index buffer belongs to the bound vertex
        // array.
        gl.BindVertexArray(vertexArray);
        Upload(mesh);
        UploadNewFields();

        device.ResetState();
        device.DrawTo(surface);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Expects colours already multiplied by their alpha; hasStraightAlpha tells the shader
        // which textures are not.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var program in programs)
        {
            program.Use();
            gl.Uniform2(program.Location("screenSize"), App.ScreenSize);
        }

        var pixelsPerPoint = new Vector2(surface.Width, surface.Height) / App.ScreenSize;
        foreach (var batch in mesh.Batches)
        {
            Draw(batch, pixelsPerPoint);
        }

        device.ResetState();
    }

    void Draw(in UiBatch batch, Vector2 pixelsPerPoint)
    {
        var program = programs[(int)batch.Shading];
        program.Use();
        gl.Uniform1(program.Location("hasStraightAlpha"), batch.Texture is PixelTexture ? 1f : 0f);
        // A batch without a texture reads the field atlas.
        device.Textures.Bind(batch.Texture ?? atlas);

        // Rounds both edges rather than the size, so that clips sharing an edge still meet. At 1.5
        // pixels per point, 10.2 to 20.4 becomes 15 to 31.
        var (min, max) = (Vector2.Round(batch.Clip.Min * pixelsPerPoint), Vector2.Round(batch.Clip.Max * pixelsPerPoint));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        // With a buffer bound, this pointer is an offset in bytes: quad 3 starts at 3 * 6 * 4 =
        // 72.
        var firstIndex = (void*)(batch.FirstQuad * 6 * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.QuadCount * 6, DrawElementsType.UnsignedInt, firstIndex);
    }

    void Upload(UiMesh mesh)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), BufferUsageARB.StreamDraw);
        if (mesh.Vertices.Count / 4 <= indexedQuads)
        {
            return;
        }

        // Covers the list's whole capacity, so the indices stay valid until the list itself has to
        // grow.
        indexedQuads = mesh.Vertices.Capacity / 4;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[indexedQuads * 6];
        for (var index = 0; index < indices.Length; index++)
        {
            // Each quad has four vertices and two triangles; quad 1 gets 4, 5, 6 and 4, 6, 7.
            indices[index] = index / 6 * 4 + corners[index % 6];
        }

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    void UploadNewFields()
    {
        var (first, count) = painter.Atlas.TakeChangedRows();
        if (count > 0)
        {
            device.Textures.Bind(atlas);
            // One byte per pixel, so the first changed row starts at first * Side.
            ReadOnlySpan<byte> rows = painter.Atlas.Pixels.AsSpan(first * FieldAtlas.Side);
            gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, FieldAtlas.Side, (uint)count, GLEnum.Red, GLEnum.UnsignedByte, rows);
        }
    }
}
