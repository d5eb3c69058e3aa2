namespace Pellovan.Game.Core;

/// <summary>What the pool holder knows of a pool manager.</summary>
public abstract class BasePoolManager : Component
{
    public abstract PoolType GetPoolType();

    /// <summary>Adds the copies that wait in its pools to the list.</summary>
    public abstract void CollectWaiting(List<Component> found);
}

/// <summary>Keeps one pool for each kind of a pooled class.</summary>
public abstract class PoolManager<T, TKind>(PoolType poolType) : BasePoolManager
    where T : Component, IPoolable
    where TKind : struct, Enum
{
    readonly Dictionary<TKind, ObjectPool<T>> pools = [];

    /// <summary>Where the copies live; the manager's own node when left out.</summary>
    public Node? poolObjectsParent { get; init; }
    public required IReadOnlyList<PoolInfo> poolsInfo { get; init; }

    public override PoolType GetPoolType() => poolType;

    public override void CollectWaiting(List<Component> found)
    {
        foreach (var pool in pools.Values)
        {
            found.AddRange(pool.Waiting);
        }
    }

    public virtual void InitPool()
    {
        foreach (var info in poolsInfo)
        {
            pools[info.poolType] = new ObjectPool<T>(info.template, info.initialSize, poolObjectsParent ?? Node);
        }
    }

    /// <summary>An object that is still inactive, or null (and an error) when there is no pool of that kind.</summary>
    public virtual T? GetFromPool(TKind kind) => PoolOf(kind)?.Get();

    public virtual void ReturnToPool(TKind kind, T item) => PoolOf(kind)?.Return(item);

    // Before any component starts, so that start-up can take from the pools wherever it stands in the scene.
    protected override void OnAwake() => InitPool();

    ObjectPool<T>? PoolOf(TKind kind)
    {
        if (!pools.TryGetValue(kind, out var pool))
        {
            Log.Error($"No pool for type {kind} found!");
        }

        return pool;
    }

    /// <summary>One kind: its template, whose root node carries the pooled component, and how many copies are made ahead.</summary>
    public sealed class PoolInfo(TKind poolType, Func<Node> template, int initialSize = 0)
    {
        public TKind poolType { get; } = poolType;
        public Func<Node> template { get; } = template;
        public int initialSize { get; private set; } = initialSize;

        public void SetInitialSize(int size) => initialSize = size;
    }
}
