namespace Pellovan.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The most that is reported before the scene is activated.</summary>
    public const float HeldProgress = 0.9f;

    // A fixed count keeps a headless game the same from run to run.
    const int HeadlessFrames = 10;

    readonly IBaked[] assets;
    int frames;

    internal SceneLoad(SceneDefinition scene)
    {
        Definition = scene;
        assets = App.IsHeadless ? [] : [.. scene.Preload()];
        Baked.Prepare(assets);
    }

    public bool AllowActivation { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal SceneDefinition Definition { get; }

    internal void Advance()
    {
        frames++;
        var share = assets.Length == 0
            ? Math.Min(1, frames / (float)HeadlessFrames)
            : assets.Count(asset => asset.IsReady) / (float)assets.Length;
        IsDone = AllowActivation && share >= 1;
        Progress = IsDone ? 1 : share * HeldProgress;
    }
}
