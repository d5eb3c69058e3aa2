namespace Pellovan.Engine;

/// <summary>A component of which a game has one, reachable from anywhere once it has registered.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    static readonly PerGame<TSelf?> registered = new();

    public static TSelf Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(TSelf).Name} has registered yet.");

    public static TSelf? InstanceOrNull => registered.Value is { IsDestroyed: false } instance ? instance : null;

    public void RegisterInstance() => registered.Value = (TSelf)this;

    /// <summary>Registers this component, or destroys it and answers false when another came first.</summary>
    protected bool RegisterOrDestroy()
    {
        if (InstanceOrNull is { } other && other != this)
        {
            Destroy();
            return false;
        }
        RegisterInstance();
        return true;
    }
}
