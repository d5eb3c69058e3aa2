/*
 * Keeps the persistent nodes and the loaded scene side by side under one active root, so that a
 * switch replaces only the latter.
 */
namespace Pellovan.Engine;

/// <summary>Owns the node tree and swaps one scene for the next.</summary>
sealed class SceneHost
{
    public SceneHost()
    {
        Persistent = Top.AddChild("Persistent");
        Loaded = Top.AddChild("Empty");
    }

    public Node Top { get; } = Node.NewRoot();
    public Node Persistent { get; }
    public Node Loaded { get; private set; }
    public SceneDefinition? Definition { get; private set; }
    public SceneLoad? Pending { get; set; }

    public void Switch(SceneDefinition scene, Node? builtAhead = null)
    {
        Loaded.DestroyNow();
        (Loaded, Definition) = (builtAhead ?? scene.Create(), scene);
        Top.AddChild(Loaded);
    }

    public void AdvanceLoad()
    {
        Pending?.Advance();
        if (Pending is { IsDone: true } load)
        {
            // Cleared before the switch, because a component that wakes in the new scene may
            // request another load, which must not be wiped out.
            Pending = null;
            Switch(load.Definition, load.Root);
        }
    }
}
