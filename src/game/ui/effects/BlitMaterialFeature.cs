/*
 * Create turns the settings into one pass, or into none when no material is set, and
 * AddRenderPasses queues that pass if there is one. The pass takes its material, pass index and
 * event from the settings at that moment, so a later change to them has no effect until Create
 * runs again.
 */
namespace Pellovan.Game.UI;

/// <summary>The render feature that runs the whole picture through a material.</summary>
public sealed class BlitMaterialFeature(string name) : RenderFeature(name)
{
    public Settings settings = new();

    RenderPass? renderPass;

    public Material? Material => settings.material;

    public override void Create() =>
        renderPass = Material is null ? null : new RenderPass(Material, settings.materialPassIndex, settings.renderEvent);

    public override void AddRenderPasses(IRenderContext context)
    {
        if (renderPass is not null)
        {
            context.Enqueue(renderPass);
        }
    }

    public sealed class Settings
    {
        public Material? material;
        public int materialPassIndex = IRenderContext.EveryPass;
        public int renderEvent = RenderPassEvent.AfterOpaques;
    }

    sealed class RenderPass(Material material, int materialPassIndex, int renderEvent) : Engine.Graphics.RenderPass(renderEvent)
    {
        const string TempTextureName = "_TempBlitMaterialTexture";

        public override void Execute(IRenderContext context)
        {
            var temporary = context.GetTemporary(TempTextureName);
            // The picture goes by way of a temporary, so that the material does not read the
            // texture it is drawing into.
            context.Blit(context.CameraColor, temporary, material, materialPassIndex);
            context.Move(temporary, context.CameraColor);
        }

        public override void FrameCleanup(IRenderContext context) => context.ReleaseTemporary(TempTextureName);
    }
}
