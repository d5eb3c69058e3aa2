/*
 * Checks how a pool hands its objects out, takes them back and grows. StageWithPool builds a stage
 * with one pool that knows the kind Meat_S alone, and Pebble notes in IsOut which of the two pool
 * callbacks ran last.
 */
using static Pellovan.Game.World.PickupItemType;

namespace Pellovan.Tests.Game;

public class PoolTests
{
    static TestStage StageWithPool(int initialSize) => new(root => root.With(new PoolHolder()).AddChild("Pool")
        .Add(new PebblePool { poolsInfo = [new(Meat_S, () => new Node("Pebble").With(new Pebble()), initialSize)] }));

    [Fact]
    public void Objects_come_out_inactive_and_oldest_first_and_the_pool_grows()
    {
        using var stage = StageWithPool(initialSize: 2);
        var pool = PoolHolder.Get<PebblePool>();
        Assert.Same(pool, PoolHolder.Instance.GetPoolManager(PoolType.PickupItem));
        Assert.Equal(2, pool.Node.Children.Count);

        var first = pool.GetFromPool(Meat_S)!;
        Assert.True(first.IsOut && !first.Node.IsActive);
        first.Node.SetActive(true);
        pool.ReturnToPool(Meat_S, first);
        Assert.True(!first.IsOut && !first.Node.IsActive);

        // The first pebble went to the back of the queue when it was returned, so the other one
        // comes out now; once that is back too, the order is first, then second.
        var second = pool.GetFromPool(Meat_S)!;
        pool.ReturnToPool(Meat_S, second);
        Assert.NotSame(first, second);
        Assert.Same(first, pool.GetFromPool(Meat_S));
        Assert.Same(second, pool.GetFromPool(Meat_S));

        // Both pebbles are out, so a third is made and joins them under the pool's node.
        Assert.NotNull(pool.GetFromPool(Meat_S));
        Assert.Equal(3, pool.Node.Children.Count);
    }

    [Fact]
    public void A_kind_without_a_pool_is_logged_and_yields_nothing()
    {
        using var stage = StageWithPool(initialSize: 0);
        Assert.Null(PoolHolder.Get<PebblePool>().GetFromPool(Meat_XL));
        stage.ExpectError("No pool for type Meat_XL found!");
    }

    sealed class Pebble : Component, IPoolable
    {
        public bool IsOut { get; private set; }

        public void onExitPool() => IsOut = true;

        public void onEnterPool() => IsOut = false;
    }

    sealed class PebblePool() : PoolManager<Pebble, PickupItemType>(PoolType.PickupItem);
}
