using Pellovan.Engine.Graphics;

namespace Pellovan.Engine.Effects;

/// <summary>A bright rim around the meshes on and below its node, to make a small thing easy to see.</summary>
public sealed class OutlineHighlight : Component
{
    public Color Color { get; init; } = Color.White;

    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; init; } = 3;

    /// <summary>Switches the rim on for as long as the meshes last.</summary>
    public void Init()
    {
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Highlight = new Highlight(Color, Width);
        }
    }
}
