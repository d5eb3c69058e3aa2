namespace Pellovan.Engine;

public interface IBaked
{
    /// <summary>True once the asset has been made, or has failed to be.</summary>
    bool IsReady { get; }

    /// <summary>Makes the asset on the calling thread, unless it has been made already.</summary>
    void Bake();
}

/// <summary>An immutable asset that is made at most once a process: on a worker thread when prepared, else on first use.</summary>
public sealed class Baked<T>(Func<T> make) : IBaked
{
    readonly Lazy<T> lazy = new(make);
    volatile bool isReady;
    bool isQueued;

    public bool IsReady => isReady;

    /// <summary>True for what is made in a moment: a frame had better wait for it than go without.</summary>
    public bool IsQuick { get; init; }

    /// <summary>True when making the asset threw; <see cref="Value"/> then throws again.</summary>
    public bool HasFailed => isReady && !lazy.IsValueCreated;

    /// <summary>The asset; waits for it if need be.</summary>
    public T Value
    {
        get
        {
            try
            {
                return lazy.Value;
            }
            finally
            {
                if (!isReady)
                {
                    isReady = true;
                    Interlocked.Increment(ref Baked.made);
                }
            }
        }
    }

    /// <summary>Starts making the asset on a worker thread, for a caller that would rather go without than wait.</summary>
    public void Prepare()
    {
        if (!isReady && !isQueued)
        {
            isQueued = true;
            Baked.Prepare([this]);
        }
    }

    public void Bake() => _ = Value;
}

public static class Baked
{
    internal static int made;

    /// <summary>How many assets have been made, or have failed to be, in this process: it changes whenever one is.</summary>
    public static int MadeCount => Volatile.Read(ref made);

    /// <summary>Wraps an asset that exists already.</summary>
    public static Baked<T> From<T>(T asset)
    {
        var baked = new Baked<T>(() => asset);
        baked.Bake();
        return baked;
    }

    /// <summary>Queues the assets for the worker threads, first things first.</summary>
    public static void Prepare(IEnumerable<IBaked> assets)
    {
        foreach (var asset in assets)
        {
            ThreadPool.QueueUserWorkItem(static queued => Guard.Run(queued.Bake), asset, preferLocal: false);
        }
    }
}
