namespace Pellovan.Engine;

/// <summary>
/// An ordered registry that may change while it is walked: a member that was removed is not visited, and one that was
/// added waits for the next walk. Walking it allocates nothing.
/// </summary>
public sealed class CallList<T> where T : class
{
    readonly List<T?> slots = [];
    int walkers;

    public int Count { get; private set; }

    public void Add(T member)
    {
        slots.Add(member);
        Count++;
    }

    public void Remove(T member)
    {
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(slots[i], member))
            {
                slots[i] = null;
                Count--;
                CloseGaps();
                return;
            }
        }
    }

    /// <summary>Calls every member; one that throws is logged and does not stop the rest.</summary>
    public void Call(Action<T> call)
    {
        foreach (var member in this)
        {
            Guard.Run(member, call);
        }
    }

    public Walk GetEnumerator() => new(this);

    void CloseGaps()
    {
        if (walkers == 0 && slots.Count != Count)
        {
            slots.RemoveAll(static slot => slot is null);
        }
    }

    public struct Walk : IDisposable
    {
        readonly CallList<T> list;
        readonly int end;
        int next;

        internal Walk(CallList<T> list)
        {
            this.list = list;
            end = list.slots.Count;
            list.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose()
        {
            list.walkers--;
            list.CloseGaps();
        }
    }
}
