using Pellovan.Engine.Graphics;

namespace Pellovan.Engine;

/// <summary>A scene on its way in. For a window it is baked and built on worker threads.</summary>
public sealed class SceneLoad
{
    /// <summary>The most that is reported before the scene is activated.</summary>
    public const float HeldProgress = 0.9f;

    internal const float CoresWhileLoading = 0.75f;
    const float CoresWhilePlaying = 0.25f;

    // A fixed count keeps a headless game the same from run to run.
    const int HeadlessFrames = 10;

    readonly Task<Node>? building;
    int frames;

    internal SceneLoad(SceneDefinition scene)
    {
        Definition = scene;
        building = App.IsHeadless ? null : BuildAhead(scene);
    }

    public bool AllowActivation { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal SceneDefinition Definition { get; }

    /// <summary>The scene's nodes, when they were built ahead.</summary>
    internal Node? Root => building?.GetAwaiter().GetResult();

    internal void Advance()
    {
        frames++;
        var share = building is null ? Math.Min(1, frames / (float)HeadlessFrames) : Definition.Preloading.Progress;
        IsDone = AllowActivation && (building?.IsCompleted ?? share >= 1);
        Progress = IsDone ? 1 : share * HeldProgress;
    }

    static async Task<Node> BuildAhead(SceneDefinition scene)
    {
        await scene.Preloading.Done.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        var root = scene.Create();
        var renderers = root.GetAllInChildren<Renderer>(includeInactive: true);

        // Without an extent, a renderer needs its mesh even to be found out of sight.
        List<IBaked> first =
        [
            .. renderers.Where(renderer => renderer.Extent is null).SelectMany(renderer => renderer.Meshes),
            .. root.GetAllInChildren<Image>(includeInactive: true).SelectMany(image => image.Sprite?.Assets ?? []),
        ];
        List<IBaked> others = [.. renderers.SelectMany(renderer => renderer.Meshes)];
        await new BakeBatch(() => first, CoresWhileLoading).Done.ConfigureAwait(false);
        _ = new BakeBatch(() => [.. scene.Later(), .. others], CoresWhilePlaying);
        return root;
    }
}
