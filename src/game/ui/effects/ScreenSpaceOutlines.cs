/*
 * Draws outlines in two steps: OnCameraSetup asks for the normals of the filtered objects to be
 * captured into a texture, then Execute runs the camera's colour through the outline material,
 * which can read that texture under a global name. Create builds the pass that holds both
 * materials and both textures, so it must run before AddRenderPasses or Dispose. The textures are
 * kept between frames and remade only when the picture's size changes.
 */
namespace Pellovan.Game.UI;

/// <summary>The render feature that inks the edges of solid things, from their distances and normals.</summary>
public sealed class ScreenSpaceOutlines() : RenderFeature(nameof(ScreenSpaceOutlines))
{
    public const string NormalsShader = "Hidden/ViewSpaceNormals";

    public int renderPassEvent = RenderPassEvent.BeforeSkybox;
    /// <summary>
    /// With all bits set, no layer is left out.
    /// </summary>
    public int outlinesLayerMask = ~0;
    public ScreenSpaceOutlineSettings outlineSettings = new();

    ScreenSpaceOutlinePass screenSpaceOutlinePass = null!;

    public override void Create()
    {
        // An earlier event is raised to BeforePrePasses, and the raised value stays in the field.
        renderPassEvent = Math.Max(renderPassEvent, RenderPassEvent.BeforePrePasses);
        screenSpaceOutlinePass = new ScreenSpaceOutlinePass(renderPassEvent, outlinesLayerMask, outlineSettings);
    }

    public override void AddRenderPasses(IRenderContext context) => context.Enqueue(screenSpaceOutlinePass);

    public override void Dispose(IRenderContext context) => screenSpaceOutlinePass.Release(context);

    public sealed class ScreenSpaceOutlineSettings
    {
        public Color outlineColor = Color.Black;

        /// <summary>The line's width in pixels of a picture 720 high.</summary>
        public float outlineScale = 1;

        /// <summary>An edge is where the jump in distance, as a share of the distance and times the multiplier, exceeds this.</summary>
        public float depthThreshold = 1.5f;
        /// <summary>
        /// With 100 here and a threshold of 1.5, an edge needs a jump of more than 0.015 of the
        /// distance: 0.3 units at a distance of 20.
        /// </summary>
        public float robertsCrossMultiplier = 100;

        /// <summary>A crease is where 1 less the cosine between neighbouring normals exceeds this.</summary>
        public float normalThreshold = 0.4f;

        /// <summary>A surface that turns away from the camera by more than this needs a larger jump, by the multiplier.</summary>
        public float steepAngleThreshold = 0.2f;
        public float steepAngleMultiplier = 25;

        public PixelFormat colorFormat = PixelFormat.Rgba32;
        public FilterMode filterMode = FilterMode.Point;
        public Color backgroundColor = Color.Clear;
    }

    sealed class ScreenSpaceOutlinePass : RenderPass
    {
        static readonly string[] shaderTagIdList =
            ["UniversalForward", "UniversalForwardOnly", "LightweightForward", "SRPDefaultUnlit"];

        readonly Material screenSpaceOutlineMaterial = new("Outlines", "Hidden/Outlines");
        readonly Material normalsMaterial = new("Normals", NormalsShader);
        readonly ScreenSpaceOutlineSettings settings;
        readonly RenderFilter filteringSettings;
        RenderTexture? normals;
        RenderTexture? temporaryBuffer;

        public ScreenSpaceOutlinePass(int renderPassEvent, int layerMask, ScreenSpaceOutlineSettings settings) : base(renderPassEvent)
        {
            (filteringSettings, this.settings) = (new RenderFilter(layerMask, shaderTagIdList), settings);
            // These values are copied into the material once, so changing them later needs another
            // Create. The background colour is read at each camera setup, and the format and
            // filter whenever the normals texture is made.
            screenSpaceOutlineMaterial.SetColor("_OutlineColor", settings.outlineColor);
            screenSpaceOutlineMaterial.SetFloat("_OutlineScale", settings.outlineScale);
            screenSpaceOutlineMaterial.SetFloat("_DepthThreshold", settings.depthThreshold);
            screenSpaceOutlineMaterial.SetFloat("_RobertsCrossMultiplier", settings.robertsCrossMultiplier);
            screenSpaceOutlineMaterial.SetFloat("_NormalThreshold", settings.normalThreshold);
            screenSpaceOutlineMaterial.SetFloat("_SteepAngleThreshold", settings.steepAngleThreshold);
            screenSpaceOutlineMaterial.SetFloat("_SteepAngleMultiplier", settings.steepAngleMultiplier);
        }

        public override void OnCameraSetup(IRenderContext context)
        {
            var (width, height) = (context.CameraColor.Width, context.CameraColor.Height);
            // While normals is null its width compares as null, which differs from any number, so
            // the first setup makes the textures and the height is read only when normals exists.
            if (normals?.Width != width || normals.Height != height)
            {
                // The old pair is released before the fields are overwritten, as nothing else here
                // holds them.
                Release(context);
                normals = new RenderTexture(width, height) { Format = settings.colorFormat, Filter = settings.filterMode, Repeats = true };
                temporaryBuffer = new RenderTexture(width, height);
            }
            context.CaptureNormals(new NormalsCapture(normals, settings.backgroundColor, filteringSettings, normalsMaterial));
        }

        public override void Execute(IRenderContext context)
        {
            // Nothing is drawn until a camera setup has made both textures.
            if (normals is not null && temporaryBuffer is not null)
            {
                context.SetGlobalTexture("_SceneViewSpaceNormals", normals);
                // The material reads the camera's colour, so it draws into the buffer, and the
                // result is then moved back.
                context.Blit(context.CameraColor, temporaryBuffer, screenSpaceOutlineMaterial, shaderPass: 0);
                context.Move(temporaryBuffer, context.CameraColor);
            }
        }

        /// <summary>
        /// Clearing both fields makes the next camera setup create new textures, even at the same
        /// size, and keeps Execute from using released ones.
        /// </summary>
        public void Release(IRenderContext context)
        {
            context.Release(normals);
            context.Release(temporaryBuffer);
            (normals, temporaryBuffer) = (null, null);
        }
    }
}
