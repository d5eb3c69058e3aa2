namespace Pellovan.Desktop.Gpu;

/// <summary>The graphics card's copy of each texture, made on first use.</summary>
sealed unsafe class TextureStore(GL gl, AssetSupply assets)
{
    static readonly PixelTexture White = new(1, 1, Baked.From<byte[]>([255, 255, 255, 255]));
    static readonly PixelTexture Clear = new(1, 1, Baked.From(new byte[4]));

    readonly Dictionary<Texture, uint> handles = [];

    /// <summary>Textures for the samplers that a material does not set, by the sampler's name.</summary>
    public Dictionary<string, Texture> Globals { get; } = [];

    /// <summary>Icons that were asked for and are still blank; they are drawn before the next frame.</summary>
    public Queue<IconTexture> WantedIcons { get; } = new();

    /// <summary>Binds a texture to a unit; none is plain white. Unit 0 is left active.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle(texture ?? White));
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public uint Handle(Texture texture)
    {
        if (handles.TryGetValue(texture, out var handle))
        {
            return handle;
        }
        if (texture is PixelTexture image && assets.Fetch(image.Pixels) is null)
        {
            return Handle(Clear);
        }
        if (texture is IconTexture icon)
        {
            WantedIcons.Enqueue(icon);
        }
        return handles[texture] = Create(texture);
    }

    /// <summary>Exchanges the pictures of two textures of the same size and format.</summary>
    public void Swap(RenderTexture a, RenderTexture b) => (handles[a], handles[b]) = (Handle(b), Handle(a));

    public void Release(Texture? texture)
    {
        if (texture is not null && handles.Remove(texture, out var handle))
        {
            gl.DeleteTexture(handle);
        }
    }

    /// <summary>Prepares a finished picture for being shown smaller than it is.</summary>
    public void BuildMipmaps(Texture texture)
    {
        Bind(texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    uint Create(Texture texture)
    {
        var (format, pixels) = texture switch
        {
            PixelTexture image => (image.Format, image.Pixels.Value),
            RenderTexture target => (target.Format, null),
            _ => (PixelFormat.Rgba32, new byte[texture.Width * texture.Height * 4]),
        };
        var (stored, channels, size) = format == PixelFormat.Red8 ? (GLEnum.R8, GLEnum.Red, 1) : (GLEnum.Rgba8, GLEnum.Rgba, 4);
        if (pixels?.Length < texture.Width * texture.Height * size)
        {
            throw new ArgumentException("The texture has fewer pixels than its size asks for.", nameof(texture));
        }

        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(
                GLEnum.Texture2D, 0, (int)stored, (uint)texture.Width, (uint)texture.Height, 0, channels,
                GLEnum.UnsignedByte, first);
        }

        var filter = texture.Filter == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        return handle;
    }

    void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
