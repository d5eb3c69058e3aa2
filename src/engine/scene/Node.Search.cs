/*
 * Looks up components by type, and nodes by a test, with a fresh walk of the tree on each call.
 * Get reads one node, and the searches up and down the tree apply it or the same type test node by
 * node, so a node's own components come before its children's. A plain lookup answers null when
 * nothing matches, and its Require counterpart turns that null into the exception that Missing
 * builds.
 */
namespace Pellovan.Engine;

// Searches are depth first, include the node they start from, and skip switched-off nodes below it unless asked.
public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    public T? Get<T>() where T : class
    {
        // T may be an interface or a base class; of several matches the one attached first wins.
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>
    /// The climb tests no switches, so a component on a switched-off ancestor is found too.
    /// </summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }
        foreach (var child in children)
        {
            // A child that is switched off hides its whole subtree, even nodes whose own switch is
            // on.
            if ((includeInactive || child.activeSelf) && child.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        // The list is not emptied first, so a caller that reuses it has to clear it.
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
            {
                child.GetAllInChildren(found, includeInactive);
            }
        }
    }

    public T Require<T>() where T : class => Get<T>() ?? throw Missing<T>("on");

    public T RequireInParent<T>() where T : class => GetInParent<T>() ?? throw Missing<T>("on or above");

    public T RequireInChildren<T>(bool includeInactive = false) where T : class =>
        GetInChildren<T>(includeInactive) ?? throw Missing<T>("on or under");

    /// <summary>
    /// The test must not add or remove children, since continuing a foreach over a changed List
    /// throws.
    /// </summary>
    public Node? Find(Predicate<Node> matches, bool includeInactive = false)
    {
        if (matches(this))
        {
            return this;
        }
        foreach (var child in children)
        {
            if ((includeInactive || child.activeSelf) && child.Find(matches, includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first node of that name here or below, switched on or not.</summary>
    public Node Named(string wanted) =>
        Find(node => node.Name == wanted, includeInactive: true)
        ?? throw new InvalidOperationException($"There is no node '{wanted}' under '{this}'.");

    /// <summary>
    /// Returns the exception for the caller to throw; the text reads like "There is no Door on or
    /// under 'Level/Hall'."
    /// </summary>
    InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} '{this}'.");
}
