using Pellovan.Engine.Effects;

namespace Pellovan.Engine.Graphics;

/// <summary>
/// What the window draws, answered in one place for the window and for whatever must agree with it, such as the
/// lines of sight: which mesh, and how faded.
/// </summary>
public static class Drawn
{
    static readonly Func<Baked<Mesh>?, Mesh?> ready = IfReady;

    /// <summary>
    /// The mesh drawn at that quality, fetched as the caller fetches assets. While the one for the quality is being
    /// baked the other stands in, so that nothing vanishes at a change.
    /// </summary>
    public static Mesh? MeshOf(Renderer renderer, QualityLevel quality, Func<Baked<Mesh>?, Mesh?> fetch)
    {
        var (wanted, other) = Choices(renderer, quality);
        return fetch(wanted) ?? (other is { IsReady: true } ? fetch(other) : null);
    }

    /// <summary>Whether the mesh is the one for the quality, and not one standing in for it while it is made.</summary>
    public static bool IsWanted(Renderer renderer, QualityLevel quality, Mesh mesh) => IfReady(Choices(renderer, quality).Wanted) == mesh;

    static (Baked<Mesh>? Wanted, Baked<Mesh>? Other) Choices(Renderer renderer, QualityLevel quality)
    {
        var low = renderer.LowDetailMesh ?? renderer.Mesh;
        return quality.FullLook ? (renderer.Mesh, low) : (low, renderer.Mesh);
    }

    /// <summary>The mesh drawn at that quality if it has been made already; nothing is made for asking.</summary>
    public static Mesh? ReadyMeshOf(Renderer renderer, QualityLevel quality) => MeshOf(renderer, quality, ready);

    /// <summary>The asset once it has been made; null while it is not, or if making it failed.</summary>
    public static T? IfReady<T>(Baked<T>? asset) where T : class => asset is { IsReady: true, HasFailed: false } ? asset.Value : null;

    /// <summary>What multiplies the opacity of the materials of a renderer, of one copy of a scattered one, or of an emitter's particles.</summary>
    /// <param name="copy">The copy of a scattered mesh, or -1 for the whole.</param>
    public static float OpacityOf(Component source, int copy = -1) => source switch
    {
        ScatterRenderer scatter when copy >= 0 => scatter.OpacityOf(copy),
        Renderer renderer => renderer.Opacity,
        ParticleEmitter emitter => emitter.Opacity,
        _ => 1,
    };

    /// <summary>Fades one of them; at 1 or more it is whole again.</summary>
    public static void SetOpacity(Component source, int copy, float opacity)
    {
        switch (source)
        {
            case ParticleEmitter emitter:
                emitter.Opacity = opacity;
                break;
            case ScatterRenderer scatter when copy >= 0:
                if (opacity >= 1)
                {
                    scatter.CopyOpacities.Remove(copy);
                }
                else
                {
                    scatter.CopyOpacities[copy] = opacity;
                }
                break;
            case Renderer renderer:
                renderer.Opacity = opacity;
                break;
        }
    }
}
