namespace Pellovan.Tests;

public static class Pools
{
    /// <summary>Takes the copies that were made ahead, so that the next one returned is the next one handed out.</summary>
    public static void Drain<T, TKind>(this PoolManager<T, TKind> pool, TKind kind)
        where T : Component, IPoolable
        where TKind : struct, Enum
    {
        for (var left = pool.poolsInfo.Last(info => info.poolType.Equals(kind)).initialSize; left > 0; left--)
        {
            pool.GetFromPool(kind)!.Node.SetActive(false);
        }
    }
}
