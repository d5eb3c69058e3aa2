namespace Pellovan.Desktop.Gpu;

/// <summary>Somewhere that a picture ends up: the window, or a framebuffer that stands in for it.</summary>
readonly record struct Surface(uint Framebuffer, int Width, int Height);

/// <summary>Pixels from the bottom left corner.</summary>
readonly record struct Rectangle(int Left, int Bottom, int Width, int Height);

/// <summary>The OpenGL context with everything that was uploaded to it. All of that is freed with the context.</summary>
sealed class Device
{
    readonly uint framebuffer;
    readonly uint readFramebuffer;
    readonly uint emptyVertexArray;
    readonly uint viewBuffer;

    public Device(GL gl)
    {
        Gl = gl;
        Shaders = new ShaderLibrary(gl);
        Meshes = new MeshStore(gl);
        Textures = new TextureStore(gl, Assets);
        (framebuffer, readFramebuffer) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        (emptyVertexArray, viewBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public AssetSupply Assets { get; } = new();
    public ShaderLibrary Shaders { get; }
    public MeshStore Meshes { get; }
    public TextureStore Textures { get; }

    public void DrawTo(Surface surface)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
    }

    public void DrawTo(Texture color, Texture? second = null, uint depthBuffer = 0)
    {
        DrawTo(new Surface(framebuffer, color.Width, color.Height));
        Attach(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color);
        Attach(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, second);
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
        Gl.DrawBuffers([GLEnum.ColorAttachment0, second is null ? GLEnum.None : GLEnum.ColorAttachment1]);
    }

    /// <summary>Makes a framebuffer of its own that always draws into the texture.</summary>
    public Surface CreateSurface(RenderTexture color)
    {
        var surface = new Surface(Gl.GenFramebuffer(), color.Width, color.Height);
        DrawTo(surface);
        Attach(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color);
        return surface;
    }

    public uint CreateDepthBuffer(int width, int height)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        return buffer;
    }

    public void Clear(Color color, int attachment = 0) =>
        Gl.ClearBuffer(BufferKind.Color, attachment, [color.R, color.G, color.B, color.A]);

    /// <summary>Sets the uniform block that all shaders share.</summary>
    public void SetView<T>(in T block) where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<T>(in block), BufferUsageARB.StreamDraw);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Turns off what one pass may have left on and the next must not inherit.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.DepthMask(true);
    }

    /// <summary>Covers the destination with the material's shader, which reads the source as its main texture.</summary>
    public void Blit(Texture source, Texture destination, Material material)
    {
        ResetState();
        DrawTo(destination);
        material.Texture = source;
        Shaders.Get("Screen", material.Shader).Use(material, Textures);
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Stretches a picture over a surface, or over as much of it from the given corner on.</summary>
    public void Copy(Texture source, Surface destination, int left = 0, int bottom = 0)
    {
        DrawTo(destination);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, readFramebuffer);
        Attach(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, source);
        var filter = source.Width == destination.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(
            0, 0, source.Width, source.Height, left, bottom, left + destination.Width, bottom + destination.Height,
            ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Stretches one rectangle of a picture over a rectangle of a surface.</summary>
    public void Copy(Texture source, Rectangle from, Surface destination, Rectangle to)
    {
        DrawTo(destination);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, readFramebuffer);
        Attach(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, source);
        var filter = from.Width == to.Width && from.Height == to.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(
            from.Left, from.Bottom, from.Left + from.Width, from.Bottom + from.Height,
            to.Left, to.Bottom, to.Left + to.Width, to.Bottom + to.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    void Attach(FramebufferTarget target, FramebufferAttachment attachment, Texture? texture) =>
        Gl.FramebufferTexture2D(target, attachment, TextureTarget.Texture2D, texture is null ? 0 : Textures.Handle(texture), 0);
}
