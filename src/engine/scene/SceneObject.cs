using System.Diagnostics.CodeAnalysis;

namespace Pellovan.Engine;

/// <summary>What nodes and components have in common: they can be destroyed.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this object at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
