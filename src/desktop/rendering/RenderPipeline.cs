/*
 * Builds the outline and edge-smoothing features anew on each call, so callers share no settings
 * or material objects.
 */
namespace Pellovan.Desktop.Rendering;

/// <summary>The features that give the full look, with their settings.</summary>
static class RenderPipeline
{
    public static RenderFeature[] Features() =>
    [
        new ScreenSpaceOutlines
        {
            // IconPainter fixes the size and distance of its models to suit these thresholds, so
            // check the icons too after changing them.
            outlineSettings = new()
            {
                outlineColor = new Color(0.09f, 0.04f, 0.08f),
                depthThreshold = 0.18f,
                steepAngleThreshold = 0.6f,
                steepAngleMultiplier = 0.5f,
            },
        },
        new BlitMaterialFeature("Smooth edges")
        {
            settings = new() { material = new Material("Smooth edges", "SmoothEdges"), renderEvent = RenderPassEvent.AfterTransparents },
        },
    ];
}
