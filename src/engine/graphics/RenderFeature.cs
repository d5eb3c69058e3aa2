namespace Pellovan.Engine.Graphics;

/// <summary>Points in the drawing of a camera's picture. Passes run in the order of these numbers.</summary>
public static class RenderPassEvent
{
    public const int BeforePrePasses = 150;
    public const int AfterOpaques = 300;
    public const int BeforeSkybox = 350;
    public const int AfterTransparents = 500;
}

/// <summary>An extension of the renderer that adds passes over a camera's picture.</summary>
public abstract class RenderFeature(string name)
{
    public string Name { get; } = name;

    /// <summary>Called once, before the first picture.</summary>
    public abstract void Create();

    /// <summary>Called for every picture.</summary>
    public abstract void AddRenderPasses(IRenderContext context);

    /// <summary>Called once, after the last picture.</summary>
    public virtual void Dispose(IRenderContext context) { }
}

/// <summary>One step over a camera's picture.</summary>
public abstract class RenderPass(int renderPassEvent)
{
    public int Event { get; } = renderPassEvent;

    /// <summary>Called before anything is drawn.</summary>
    public virtual void OnCameraSetup(IRenderContext context) { }

    public abstract void Execute(IRenderContext context);

    /// <summary>Called when the picture is complete.</summary>
    public virtual void FrameCleanup(IRenderContext context) { }
}

/// <summary>Chooses among opaque things by their layers and their materials' tags. The default chooses none.</summary>
public readonly record struct RenderFilter(int LayerMask, string[] ShaderTags)
{
    public bool Takes(Node node, Material material) =>
        node.IsOn(LayerMask) && (material.ShaderTag is null || ShaderTags.Contains(material.ShaderTag));
}

/// <summary>Asks that some opaque things also write into a second texture, through a material's shader.</summary>
public readonly record struct NormalsCapture(RenderTexture Target, Color Background, RenderFilter Filter, Material Material);

/// <summary>What the renderer offers to features and their passes.</summary>
public interface IRenderContext
{
    const int EveryPass = -1;

    /// <summary>The picture so far.</summary>
    RenderTexture CameraColor { get; }

    void Enqueue(RenderPass pass);

    /// <summary>For <see cref="RenderPass.OnCameraSetup"/>. The normals are written in the same pass as the colours.</summary>
    void CaptureNormals(NormalsCapture capture);

    /// <summary>Feeds the sampler of that name in every shader whose material does not set it.</summary>
    void SetGlobalTexture(string name, Texture texture);

    /// <summary>Covers the destination with the material's shader, which reads the source as its main texture.</summary>
    /// <param name="shaderPass">A shader has one pass, numbered 0; <see cref="EveryPass"/> is the same.</param>
    void Blit(RenderTexture source, RenderTexture destination, Material material, int shaderPass);

    /// <summary>Puts the source's picture into a destination of the same size without copying; the source loses it.</summary>
    void Move(RenderTexture source, RenderTexture destination);

    /// <summary>Lends a texture of the camera's size until it is given back.</summary>
    RenderTexture GetTemporary(string name);

    void ReleaseTemporary(string name);

    /// <summary>Frees the memory of a texture that is no longer needed.</summary>
    void Release(RenderTexture? texture);
}
