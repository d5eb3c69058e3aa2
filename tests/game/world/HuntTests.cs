/*
 * Plays short hunts in a running game and follows the loot from the kill to the save. Meat is
 * first carried in the inventory and reaches the saved balance when the player gets home, while
 * gold goes straight to the save. The remaining tests cover what such a hunt leans on: mobs
 * steering round obstacles, the storage boost and the reuse of pooled pickups. Each test starts
 * and disposes its own game.
 */
namespace Pellovan.Tests.Game;

public class HuntTests
{
    [Fact]
    public void A_dinosaur_that_is_chased_and_speared_becomes_meat_in_the_bank()
    {
        using var game = TestGame.Start();
        var home = game.HomeOf(MobType.Struthiomimus_Baby);
        var mob = game.MeetMob(home, distance: 9);

        game.Bot.BringDown(mob.target);
        game.Bot.WalkTo(mob.Node.Position);
        game.Run(2);
        // Both amounts must be read before the walk home, which empties the inventory into the
        // save; the sum is checked after a restart to prove that it was really stored.
        var (carried, saved) = (game.Inventory.instancedBaseCurrency, game.Saved(CurrencyType.Meat));
        game.Bot.WalkHome();

        Assert.True(carried > 0);
        Assert.Equal(0, game.Inventory.instancedBaseCurrency);
        game.Restart();
        Assert.Equal(saved + carried, game.Saved(CurrencyType.Meat));
    }

    [Fact]
    public void A_full_hunter_leaves_meat_lying_but_still_takes_gold()
    {
        using var game = TestGame.Start();
        game.PutPlayerAt(WorldPlan.Zone(1).ToWorld(WorldPlan.Zone(1).Arrival));
        var (feet, capacity) = (game.Player.Node.Position, game.Inventory.instancedBaseCurrencyMax);
        // One unit of room is enough to take a pickup whole: capacity - 1 + 25 gives capacity +
        // 24. Once over the limit, the next meat, worth 5, stays on the ground.
        game.Inventory.UpdateInstancedBaseCurrency(capacity - 1);

        Loot.DropMeat(25, feet + Vector3.UnitY);
        game.Run(2);
        Assert.Equal(capacity + 24, game.Inventory.instancedBaseCurrency);

        var gold = game.Saved(CurrencyType.Gold);
        Loot.DropMeat(5, feet + new Vector3(3, 1, 0));
        Loot.DropGold(10, feet + Vector3.UnitY);
        game.Run(3);
        Assert.Equal(capacity + 24, game.Inventory.instancedBaseCurrency);
        Assert.Equal(gold + 10, game.Saved(CurrencyType.Gold));
        Assert.Equal(PickupItemType.Meat_M, Assert.Single(game.Pickups).pickupItemType);
    }

    [Fact]
    public void A_mob_walks_round_a_crate_in_its_way()
    {
        using var game = TestGame.Start();
        game.Disarm();
        var mob = game.MeetMob(game.HomeOf(MobType.Struthiomimus_Baby), distance: 6);
        game.WaitOutVistas();
        game.Player.EnableDisableTarget(false);
        var (start, goal) = (mob.Node.Position, game.OpenGroundNear(mob.Node.Position, 9));
        var crate = DestructableSpawnController.Instance.spawnedDestructables[0].Node;
        crate.Position = Vector3.Lerp(start, goal, 0.5f);

        mob.MovementManager.RunTo(goal);
        // The distance is asserted inside the condition, so it is checked throughout the run and
        // not just at the goal. The crate sits halfway along the straight line, which forces a
        // detour.
        game.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(mob.Node.Position, crate.Position) > CrateModel.Size * 0.7f);
            return Vector3.Distance(mob.Node.Position, goal) < 0.1f;
        });
    }

    [Fact]
    public void A_storage_boost_doubles_the_capacity_at_once()
    {
        using var game = TestGame.Start();
        var capacity = game.Inventory.instancedBaseCurrencyMax;

        game.Player.playerActiveEffectManager.ApplyActiveEffect(ActiveEffectType.IncreasedStorage);

        Assert.Equal(capacity * 2, game.Inventory.instancedBaseCurrencyMax);
    }

    [Fact]
    public void A_reused_pickup_has_its_physics_and_its_size_back_and_a_new_rarity()
    {
        using var game = TestGame.Start();
        var pool = PoolHolder.Get<PickupItemPool>();
        // Emptying the pool of this type first makes sure that the second request can be met by
        // the very object collected below, which Assert.Same then confirms.
        pool.Drain(PickupItemType.Meat_S);
        var first = pool.GetFromPool(game.Player.target.Node.Position + Vector3.UnitX * 0.3f, 1, PickupItemType.Meat_S)!;
        first.SetRarity(2);
        first.FreezeItem();
        game.RunUntil(() => !first.Node.IsActive);
        // Being collected shrinks the model, so a reused pickup would stay small if its scale were
        // not restored.
        Assert.InRange(first.Node.Children[0].LocalScale.X, 0.01f, 0.9f);

        game.Disarm();
        var again = pool.GetFromPool(game.Player.Node.Position + Vector3.UnitY * 3, 2000, PickupItemType.Meat_S)!;
        again.SetRarity(1);
        // The pickup was frozen in its first life. Starting 3 units up, it can end below 0.5 only
        // if it falls again.
        game.Run(4);

        Assert.Same(first, again);
        Assert.InRange(again.Node.Position.Y, 0, 0.5f);
        Assert.Equal(Vector3.One, again.Node.Children[0].LocalScale);
        Assert.Equal(
            [PickupModels.MeatBases[1], PickupModels.MeatSkins[1]],
            again.Node.RequireInChildren<MeshRenderer>().SharedMaterials.Take(2));
    }
}
