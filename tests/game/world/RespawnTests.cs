/*
 * Covers what happens after a mob, boss or crate is destroyed: its loot, its countdown and its
 * return. Tests stand the player near a spawn point, destroy what lives there, then let game time
 * pass or restart with time spent away, and look at the same point again. Bosses and crates show a
 * RealtimeTimer that goes on while the game is closed. References to spawn points are fetched
 * again after a restart.
 */
namespace Pellovan.Tests.Game;

public sealed class RespawnTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The return is refused while the spot is in view and not granted the moment the player
    /// leaves. With a cooldown of 30 the mob is still missing about 31 + 13 = 44 seconds after the
    /// kill and back by 46; with 15 it is missing at 21.5 and back by 23.5.
    /// </summary>
    [Theory]
    [InlineData(SaveDataController.DefaultSkinID, 30)]
    [InlineData(SaveDataController.MasterSkinID, 15)]
    public void A_killed_mob_comes_back_after_its_cooldown_but_never_on_screen(string skin, float cooldown)
    {
        game.Save.SaveEquippedPlayerSkinID(skin);
        game.Disarm();
        var home = game.HomeOf(MobType.Struthiomimus_Baby);
        var spot = home.Node.Position;
        game.Kill(game.MeetMob(home, distance: 7));

        game.Run(cooldown + 1);
        Assert.Null(home.GetMobAgent());

        game.PutPlayerAt(WorldPlan.Zone(1).ToWorld((10, 20)));
        game.Run(cooldown / 2 - 2);
        Assert.Null(home.GetMobAgent());
        game.Run(2);
        Near.Equal(spot, home.GetMobAgent()!.Node.Position);
    }

    [Fact]
    public void A_boss_leaves_minutes_of_meat_and_one_countdown_that_outlasts_a_restart()
    {
        var lair = game.HomeOf(MobType.Triceratops_Adult_Boss);
        var spot = lair.Node.Position;
        var seconds = lair.Node.Require<RespawnableMobSpawnPoint>().data.BaseRespawnInSeconds;
        game.Disarm();
        var boss = game.MeetMob(lair, distance: 7);
        game.Run(0.5f);
        game.Kill(boss);
        game.Player.EnableDisableTarget(false);
        Assert.Equal(Numbers.GetMeatAmountBasedOnZoneMeatPerMinute(1, 12), game.Pickups.Sum(pickup => pickup.value));
        Near.Equal(spot, Assert.Single(Scene.FindAll<RealtimeTimer>()).Node.Position);

        game.Run(40);
        // Forty seconds of play must have come off the countdown, with 2 seconds of slack either
        // way.
        Assert.InRange(Assert.Single(Scene.FindAll<RealtimeTimer>()).currentTimeLeft, seconds - 42, seconds - 38);

        // 40 seconds played and seconds - 60 away leave about 20 on the countdown, so the lair is
        // still empty on arrival and filled within 22.
        game.Restart(away: TimeSpan.FromSeconds(seconds - 60));
        lair = game.HomeOf(MobType.Triceratops_Adult_Boss);
        game.Player.EnableDisableTarget(false);
        game.Disarm();
        game.PutPlayerAt(game.OpenGroundNear(spot, 7));
        Assert.Null(lair.GetMobAgent());
        game.RunUntil(() => lair.GetMobAgent() is not null, seconds: 22);
        game.Step();
        // The countdown must go away with the boss's return, after one more step.
        Assert.Empty(Scene.FindAll<RealtimeTimer>());
    }

    [Theory]
    [InlineData(DestructableTierType.Meat_Crate_Tier_0, CurrencyType.Meat, 72)]
    [InlineData(DestructableTierType.Gold_Crate_Tier_0, CurrencyType.Gold, 6)]
    [InlineData(DestructableTierType.Crystal_Crate_Tier_0, CurrencyType.Crystal, 3)]
    [InlineData(DestructableTierType.SkipIt_Crate_Tier_0, CurrencyType.SkipIts, 1)]
    public void A_broken_crate_drops_its_loot_once_and_stays_away_across_a_restart(
        DestructableTierType tier, CurrencyType currency, float worth)
    {
        // The agent is kept in a local so that both blows hit the same object, whatever the item
        // refers to after the first. The second must not add loot, or the sum would be twice the
        // worth.
        var crate = VisitCrate(tier)._zombieAgent!;
        crate.TakeDamage(float.MaxValue);
        crate.TakeDamage(float.MaxValue);
        Assert.All(game.Pickups, pickup => Assert.Equal(currency, pickup.currencyType));
        Assert.Equal(worth, game.Pickups.Sum(pickup => pickup.value));
        var cooldown = Assert.Single(Scene.FindAll<RealtimeTimer>()).currentTimeLeft;

        game.Restart(away: TimeSpan.FromSeconds(cooldown - 20));
        var item = VisitCrate(tier);
        Assert.Null(item._zombieAgent);
        // At most 20 seconds are left after the time away; the lower bound leaves room for the
        // visit itself.
        Assert.InRange(item.realtimeTimer!.currentTimeLeft, 10, 20);
        game.RunUntil(() => item._zombieAgent is not null, seconds: 21);
    }

    [Fact]
    public void Spears_break_a_reused_crate_and_only_its_present_spawn_point_hears_of_it()
    {
        // This crate is visited first and left unbroken, so that its spawn point could wrongly
        // react when the second crate is broken.
        VisitCrate(DestructableTierType.SkipIt_Crate_Tier_0);
        var item = VisitCrate(DestructableTierType.Meat_Crate_Tier_0);
        game.Disarm(false);

        game.RunUntil(() => item._zombieAgent is null, seconds: 6);

        // A single countdown, belonging to the crate just broken, shows that the earlier spawn
        // point did not start one.
        Assert.Same(item.realtimeTimer, Assert.Single(Scene.FindAll<RealtimeTimer>()));
    }

    /// <summary>
    /// Puts the player beside the first spawn point of the tier and gives its crate time to appear.
    /// The agent of the returned item is still null while a countdown runs. Throws if the world has
    /// no point of that tier.
    /// </summary>
    DestructableGridItem VisitCrate(DestructableTierType tier)
    {
        var point = game.SpawnPoints<DestructableSpawnPoint>().First(point => point.destructableTierType == tier).Node;
        game.Disarm();
        game.Player.EnableDisableTarget(false);
        game.PutPlayerAt(game.OpenGroundNear(point.Position, 2.5f));
        game.Run(1.1f);
        return point.Require<DestructableGridItem>();
    }
}
