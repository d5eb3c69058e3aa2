namespace Pellovan.Engine;

/// <summary>
/// A place in the scene tree that carries components. A node is inert until it is put under a scene, so a template can
/// build and wire a whole tree before any of it wakes.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool activeSelf = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Physics queries and cameras choose nodes by a mask of layers.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rearranged();
            }
        }
    }

    /// <summary>
    /// Counts the changes anywhere to which node stands under which, to the components that nodes carry and to their
    /// layers: while the count stands, whatever was worked out from those alone still holds.
    /// </summary>
    internal static int Arrangement { get; private set; }

    int arrangedAt;

    /// <summary>
    /// Whether nothing of the node's place in the tree, its components and its layer, nor of those of every node above
    /// it, has changed since <see cref="Arrangement"/> had the given count: whatever was worked out from those alone
    /// still holds.
    /// </summary>
    internal bool IsUnchangedSince(int arrangement)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.arrangedAt > arrangement)
            {
                return false;
            }
        }
        return true;
    }

    void Rearranged() => arrangedAt = ++Arrangement;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>True when the node is in a scene and neither it nor anything above it is switched off.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get => activeSelf; init => activeSelf = value; }

    internal static Node NewRoot() => new("Root") { IsActive = true };

    public void SetActive(bool active)
    {
        if (activeSelf != active)
        {
            activeSelf = active;
            TellParent();
        }
        RefreshActivity();
    }

    /// <summary>Attaches a component, which wakes at once if the node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Rearranged();
        if (component is IMoveListener listener)
        {
            moveListeners = [.. moveListeners, listener];
        }
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the node, for templates written as one expression.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
        {
            Add(part);
        }
        return this;
    }

    /// <summary>Puts a node under this one, keeping its local transform, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition, Layer = Layer });

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (parent.IsWithin(this))
        {
            throw new ArgumentException($"'{Name}' cannot be put under itself.", nameof(parent));
        }

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        TellParent();
        Parent = parent;
        parent.children.Add(this);
        Rearranged();
        TellParent();
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
        }
        RefreshActivity();
    }

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent?.children;
            siblings?.Remove(this);
            siblings?.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellParent();
        }
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public bool IsOn(int layerMask) => (layerMask & 1 << Layer) != 0;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        components.Remove(component);
        Rearranged();
        if (component is IMoveListener)
        {
            moveListeners = [.. components.OfType<IMoveListener>()];
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        while (components.Count > 0)
        {
            components[0].DestroyNow();
        }
        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }
        IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    void TellParent() => Parent?.Get<IChildrenListener>()?.OnChildrenChanged();

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        // The whole subtree changes before any callback runs, so a waking component finds its children active.
        SpreadActivity();
        NotifyComponents();
    }

    bool ShouldBeActive => activeSelf && !IsDestroyed && Parent is { IsActive: true };

    void SpreadActivity()
    {
        IsActive = ShouldBeActive;
        foreach (var child in children)
        {
            if (child.activeSelf)
            {
                child.SpreadActivity();
            }
        }
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf)
            {
                child.NotifyComponents();
            }
            if (i >= children.Count || children[i] != child)
            {
                // A callback rearranged the children. Telling one twice is harmless; missing one is not.
                i = -1;
            }
        }
    }
}
