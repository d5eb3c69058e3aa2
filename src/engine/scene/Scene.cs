namespace Pellovan.Engine;

/// <summary>A scene as content describes it.</summary>
/// <param name="Build">Builds the scene's nodes under a root that is not yet active, perhaps on a worker thread.</param>
public sealed record SceneDefinition(string Name, Action<Node> Build)
{
    /// <summary>What a game with a window bakes behind the loading bar, so that no frame has to wait for it.</summary>
    public Func<IEnumerable<IBaked>> Preload { get; init; } = () => [];

    /// <summary>What is baked after that, first things first, while the game is already played.</summary>
    public Func<IEnumerable<IBaked>> Later { get; init; } = () => [];

    internal BakeBatch Preloading => field ??= new(Preload, SceneLoad.CoresWhileLoading);

    /// <summary>Starts on <see cref="Preload"/> before anything has asked for the scene.</summary>
    public void StartPreloading() => _ = Preloading;

    internal Node Create()
    {
        var root = new Node(Name);
        Build(root);
        return root;
    }
}

/// <summary>The loaded scene.</summary>
public static class Scene
{
    static SceneHost Host => Runtime.Current.Scenes;

    public static string Name => Root.Name;
    public static Node Root => Host.Loaded;

    /// <summary>Puts a node into the scene, which wakes it, and returns it.</summary>
    public static Node Add(Node node) => Root.AddChild(node);

    /// <summary>Lets a node outlive its scene.</summary>
    public static void Persist(Node node) => node.SetParent(Host.Persistent, keepWorldPose: true);

    public static T? Find<T>(bool includeInactive = false) where T : class => Host.Top.GetInChildren<T>(includeInactive);

    public static T Require<T>(bool includeInactive = false) where T : class => Host.Top.RequireInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Host.Top.GetAllInChildren<T>(includeInactive);

    /// <summary>Replaces the scene at once. For the host; the game itself loads in the background.</summary>
    public static void Load(SceneDefinition scene) => Host.Switch(scene);

    /// <summary>Builds the present scene afresh, a few frames from now.</summary>
    public static void Reload() => LoadInBackground(Host.Definition!, allowActivation: true);

    /// <summary>Starts loading a scene, which takes over once it has loaded and is allowed to.</summary>
    public static SceneLoad LoadInBackground(SceneDefinition scene, bool allowActivation) =>
        Host.Pending = new SceneLoad(scene) { AllowActivation = allowActivation };
}
