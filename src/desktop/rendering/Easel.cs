/*
 * Runs one view from start to finish, drawing into CameraColor with a depth buffer of its own.
 * Begin collects the features' passes and readies Contents; the caller fills Contents; Draw then
 * paints solids, early passes, see-through things, overlays and late passes, in that order. Passes
 * call back through the context methods to capture normals, copy pictures or borrow textures.
 * Borrowed textures are kept by name while lent and wait in a stack for reuse once released.
 */
namespace Pellovan.Desktop.Rendering;

/// <summary>Draws views into one texture: solid things, the features' passes, and see-through things between them.</summary>
sealed class Easel : IRenderContext
{
    readonly Device device;
    readonly uint depthBuffer;
    readonly RenderFeature[] features = RenderPipeline.Features();
    readonly List<RenderPass> passes = [];
    readonly Dictionary<string, RenderTexture> lent = [];
    readonly Stack<RenderTexture> spare = new();
    NormalsCapture? normals;

    public Easel(Device device, RenderTexture target)
    {
        (this.device, CameraColor) = (device, target);
        depthBuffer = device.CreateDepthBuffer(target.Width, target.Height);
        Contents = new DrawList(device);
        Array.ForEach(features, feature => feature.Create());
    }

    public RenderTexture CameraColor { get; }

    /// <summary>To be filled between <see cref="Begin"/> and <see cref="Draw"/>.</summary>
    public DrawList Contents { get; }

    public void Begin(in View view, QualityLevel quality)
    {
        normals = null;
        passes.Clear();
        // Without the full look no feature adds a pass, so the view is drawn plainly and no
        // normals are captured.
        for (var i = 0; quality.FullLook && i < features.Length; i++)
        {
            features[i].AddRenderPasses(this);
        }
        foreach (var pass in passes)
        {
            pass.OnCameraSetup(this);
        }
        // This comes after the passes' setup because a pass may call CaptureNormals there, and its
        // filter decides which things are inked.
        Contents.Begin(view, quality, normals?.Filter ?? default);
    }

    public void Draw(in ViewBlock block, Color background)
    {
        device.SetView(block);
        DrawOpaque(background);
        RunPasses(int.MinValue, RenderPassEvent.AfterTransparents);

        // Passes may have drawn to other textures, so the target is set again, now without the
        // normals. The depth buffer still holds the solids, which therefore hide see-through
        // things behind them.
        device.DrawTo(CameraColor, depthBuffer: depthBuffer);
        device.Gl.Enable(EnableCap.DepthTest);
        Contents.Blended.DrawBlended();
        // Without the depth test, overlays cover the scene however near it is.
        device.Gl.Disable(EnableCap.DepthTest);
        Contents.Overlay.DrawBlended();
        device.Gl.Enable(EnableCap.DepthTest);
        RunPasses(RenderPassEvent.AfterTransparents, int.MaxValue);

        // Cleanup waits until the last pass has run, so a later pass can still read what an
        // earlier one made.
        foreach (var pass in passes)
        {
            pass.FrameCleanup(this);
        }
        device.ResetState();
    }

    public void Enqueue(RenderPass pass)
    {
        var place = passes.Count;
        // Keeps the passes sorted by event, with equal ones in order of arrival: if 1, 3, 3 are
        // queued, a new 1 goes to index 1 and a new 3 to the end.
        while (place > 0 && passes[place - 1].Event > pass.Event)
        {
            place--;
        }
        passes.Insert(place, pass);
    }

    public void CaptureNormals(NormalsCapture capture) => normals = capture;

    public void SetGlobalTexture(string name, Texture texture) => device.Textures.Globals[name] = texture;

    public void Blit(RenderTexture source, RenderTexture destination, Material material, int shaderPass)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(shaderPass, 0);
        device.Blit(source, destination, material);
    }

    /// <summary>
    /// No pixels are copied. The two textures trade handles, so the source ends up with the
    /// destination's old picture, and both need the same size and format.
    /// </summary>
    public void Move(RenderTexture source, RenderTexture destination) => device.Textures.Swap(source, destination);

    /// <summary>
    /// All temporaries have the target's size, so a spare one fits any name. It may still hold an
    /// old picture, and a name must be released before it is asked for again.
    /// </summary>
    public RenderTexture GetTemporary(string name) =>
        lent[name] = spare.TryPop(out var texture) ? texture : new RenderTexture(CameraColor.Width, CameraColor.Height);

    public void ReleaseTemporary(string name)
    {
        if (lent.Remove(name, out var texture))
        {
            spare.Push(texture);
        }
    }

    public void Release(RenderTexture? texture) => device.Textures.Release(texture);

    /// <summary>Frees its textures ahead of the context, as when the window has changed size.</summary>
    public void Discard()
    {
        // Features go first, while this context can still release textures for them.
        Array.ForEach(features, feature => feature.Dispose(this));
        foreach (var texture in spare)
        {
            Release(texture);
        }
        Release(CameraColor);
        device.Gl.DeleteRenderbuffer(depthBuffer);
    }

    void DrawOpaque(Color background)
    {
        var gl = device.Gl;
        device.ResetState();
        device.DrawTo(CameraColor, normals?.Target, depthBuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        device.Clear(background.Shaded(background.A));
        if (normals is { } capture)
        {
            device.Clear(capture.Background, attachment: 1);
        }

        gl.Enable(EnableCap.DepthTest);
        Contents.Opaque.DrawOpaque(normals?.Material);
        // Culling front faces leaves the far side of each hull. The solids' depth hides it except
        // where it sticks out past them, which forms the rim. Back-face culling must return for
        // what is drawn next.
        gl.CullFace(TriangleFace.Front);
        Contents.Highlights.DrawOpaque(normals?.Material);
        gl.CullFace(TriangleFace.Back);
    }

    void RunPasses(int firstEvent, int eventLimit)
    {
        foreach (var pass in passes)
        {
            // The upper limit is excluded, so a pass at AfterTransparents runs in the second call
            // and not in both.
            if (pass.Event >= firstEvent && pass.Event < eventLimit)
            {
                pass.Execute(this);
            }
        }
    }
}
