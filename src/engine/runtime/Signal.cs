namespace Pellovan.Engine;

/// <summary>A signal of any payload.</summary>
public interface ISignal
{
    int ListenerCount { get; }
}

/// <summary>
/// A list of listeners. It may gain and lose them while it is raised; those that it had when raising began are called.
/// A listener that throws is logged and does not stop the rest. One that belongs to a destroyed object is skipped.
/// </summary>
public abstract class SignalBase<TListener> : ISignal where TListener : Delegate
{
    TListener[] listeners = [];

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

    private protected void Tell<TPayload>(TPayload payload, Action<TListener, TPayload> call)
    {
        foreach (var listener in listeners)
        {
            if (listener.Target is not SceneObject { IsDestroyed: true })
            {
                Guard.Run((call, listener, payload), static told => told.call(told.listener, told.payload));
            }
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Tell(0, static (listener, _) => listener());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T payload) => Tell(payload, static (listener, told) => listener(told));
}
