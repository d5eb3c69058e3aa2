namespace Pellovan.Engine;

/// <summary>
/// A list of listeners. It may gain and lose them while it is raised; those that it had when raising began are called.
/// A listener that throws is logged and does not stop the rest.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private protected TListener[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void Add(TListener listener) => listeners = [.. listeners, listener];

    /// <summary>Removes the listener, however often it was added.</summary>
    public void Remove(TListener listener)
    {
        if (Array.IndexOf(listeners, listener) >= 0)
        {
            listeners = Without(listeners, listener);
        }

        static TListener[] Without(TListener[] all, TListener unwanted) => Array.FindAll(all, other => !other.Equals(unwanted));
    }

    /// <summary>Makes the listener the last one, and listen exactly once.</summary>
    public void AddOnce(TListener listener)
    {
        Remove(listener);
        Add(listener);
    }

    public void Clear() => listeners = [];
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in listeners)
        {
            Guard.Run(listener);
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T payload)
    {
        foreach (var listener in listeners)
        {
            Guard.Run(payload, listener);
        }
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in listeners)
        {
            Guard.Run((listener, first, second), static call => call.listener(call.first, call.second));
        }
    }
}
