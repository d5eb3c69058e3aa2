/*
 * Plays games with a band of helpers around the player and checks their formation, throws, health,
 * losses and way through gates. Every test that needs a game begins in StartWith, which places the
 * player on open floor, grants the helper levels and lets four seconds pass so that the band can
 * settle. The tests then act through the player, the save or a helper's agent, and advance time by
 * hand before they look again. Straying measures a helper against PlayerAgent.Instance, so it
 * follows the player of the moment, also after a restart.
 */
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class HelperTests
{
    static readonly Vector3 OpenFloor = new(0, 0, 4);

    static TestGame StartWith(int helpers)
    {
        var game = TestGame.Start();
        game.PutPlayerAt(OpenFloor);
        game.Grant(Helper_ExtraHelper, helpers);
        game.Run(4);
        return game;
    }

    static Agent AddDummy() => PlayerStage.AddDummyAt(OpenFloor + Vector3.UnitZ * 5);

    /// <summary>
    /// A helper's place is the player's position plus the helper's own offset, so 0 means that it
    /// stands exactly where the formation wants it.
    /// </summary>
    static float Straying(HelperAgent helper) =>
        Vector3.Distance(helper.Node.Position, PlayerAgent.Instance.Node.Position + helper.GetDestinationOffset());

    /// <summary>
    /// Inactive nodes are searched too, so the attack state is found even while its node is
    /// switched off.
    /// </summary>
    static HelperStates.IAttack AttackOf(HelperAgent helper) => helper.Node.RequireInChildren<HelperStates.IAttack>(includeInactive: true);

    [Fact]
    public void A_ring_runs_clockwise_from_the_east_and_ends_where_it_began()
    {
        Vector3[] expected =
        [
            new(2, 0, 0), new(0, 0, -2), new(-2, 0, 0), new(0, 0, 2), new(2, 0, 0), new(3, 0, 0), new(-3, 0, 0),
            new(3, 0, 0),
        ];
        // Radius 2 with 4 points steps by 90 degrees and radius 3 with 2 points by 180. Each ring
        // repeats its first point at the end, which gives 5 + 3 = 8 positions.
        var points = HelperSpawnController.GetPositionList(Vector3.Zero, [2, 3], [4, 2]);
        Assert.Equal(expected, points, (a, b) => Vector3.Distance(a, b) < 1e-4f);
    }

    [Fact]
    public void A_band_keeps_its_formation_on_the_run_and_stands_still_when_the_player_does()
    {
        using var game = StartWith(helpers: 7);
        Assert.All(game.Helpers, helper => Assert.InRange(Straying(helper), 0, 0.21f));

        game.Runtime.Ui.Pointers.Steer(Vector2.UnitY);
        game.Run(1);
        Assert.InRange(game.Player.playerController.GetMotorBaseVelocity().Length(), Hunter.Speed - 0.1f, Hunter.Speed + 0.1f);
        // A band on the run may trail its places further than one at rest, so the limit is 0.8
        // here against 0.21 above.
        Assert.All(game.Helpers, helper => Assert.InRange(Straying(helper), 0, 0.8f));

        game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
        game.PutPlayerAt(OpenFloor);
        // The helpers must be near the floor point as soon as PutPlayerAt returns. Other tests
        // rely on this too, when they place the player and expect the band beside him.
        Assert.All(game.Helpers, helper => Assert.InRange(Vector3.Distance(helper.Node.Position, OpenFloor), 0, 1.5f));
        game.Run(3);
        // The value has to be exactly 0. A small remainder would leave the legs moving under a
        // helper that stands still.
        Assert.All(game.Helpers, helper => Assert.Equal(0, helper.Node.RequireInChildren<Animator>().GetFloat(HumanGraphs.Forward)));
    }

    [Fact]
    public void Each_helper_throws_once_for_each_of_the_players_throws_and_hits_for_its_upgraded_share()
    {
        using var game = StartWith(helpers: 3);
        game.Grant(Equipment_Damage, 20);
        var attack = game.Player.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>();
        // Read before Helper_Damage is granted, so that the check below can show that the upgrade,
        // and not just the active effect, raised the share.
        var untrained = AttackOf(game.Helpers[0]).FetchDamageFromSave();
        game.Grant(Helper_Damage, 30);
        game.Player.playerActiveEffectManager.ApplyActiveEffect(ActiveEffectType.IncreasedDamage);
        var spear = attack.FetchDamageFromSave() * attack.FetchDamageMultiplierFromPlayerEffectManager();
        // The upgrade is a percentage of the player's full hit, with the active effect already
        // included, and the result is rounded up. A 30 percent share of a hit of 25 would be 7.5,
        // so 8.
        var share = Math.Ceiling(game.Save.GetValueOfUpgrade(Helper_Damage) / 100 * spear);
        Assert.True(share > untrained * attack.FetchDamageMultiplierFromPlayerEffectManager());

        var dummy = AddDummy();
        List<double> hits = [];
        var health = dummy.HealthManager.currHealth;
        // The callback gets only a factor, so the size of each hit is worked out as the drop in
        // health since the last call.
        dummy.HealthManager.onHealthFactorChange.Add(_ =>
        {
            hits.Add(health - dummy.HealthManager.currHealth);
            health = dummy.HealthManager.currHealth;
        });
        // Stops at the moment the player's fifth spear lands. The helpers throw after him, so
        // their answers to that throw are still to come, and only four full rounds of three have
        // hit.
        game.RunUntil(() => hits.Count(hit => hit == spear) == 5);

        Assert.Equal(4 * 3, hits.Count(hit => hit == share));
        // The total of 17 rules out hits of any other size, which the two filtered counts would
        // miss.
        Assert.Equal(5 + 4 * 3, hits.Count);

        dummy.Node.SetActive(false);
        game.Run(1);
        Assert.All(game.Helpers, helper => Assert.IsType<HelperStates.IIdle>(helper.stateMachine.CurrentState));
        Assert.Empty(Scene.FindAll<Spear>());
    }

    [Theory]
    [InlineData(Armory_HelperHealth)]
    [InlineData(ArmorMaster_HelperHealth)]
    public void A_health_upgrade_heals_the_living_to_a_higher_maximum(UpgradeType upgrade)
    {
        using var game = StartWith(helpers: 2);
        var (hurt, fallen) = (game.Helpers[0].HealthManager, game.Helpers[1]);
        var before = hurt.maxHealth;
        game.Helpers[0].TakeDamage(20);
        fallen.TakeDamage(1e6f);

        game.Grant(upgrade);

        // The first upgrade gives the base and the second adds a percentage to it: 100 with 10
        // percent gives 110. One formula serves both cases because either upgrade raises the
        // product.
        var expected = game.Save.GetValueOfUpgrade(Armory_HelperHealth) * (1 + game.Save.GetValueOfUpgrade(ArmorMaster_HelperHealth) / 100);
        Assert.True(expected > before);
        Assert.Equal(expected, hurt.currHealth, tolerance: 0.01);
        Assert.True(fallen.IsDead());
    }

    [Fact]
    public void A_fallen_helper_costs_one_level_for_good_and_leaves_its_place_empty()
    {
        using var game = StartWith(helpers: 3);
        var fallen = game.Helpers[1];
        fallen.GetTarget().TakeDamage(1e6f);
        // The second blow hits a helper that is already dead and must not cost another level.
        fallen.GetTarget().TakeDamage(1e6f);
        game.Step();
        Assert.False(fallen.Node.IsActive);
        // The level is one more than the number of helpers: three helpers meant level 4, and the
        // fall took it to 3. The grant below brings it back to 4, which is why the restart yields
        // three helpers again.
        Assert.Equal(3, game.Save.GetLevelOfUpgrade(Helper_ExtraHelper));

        game.Grant(Helper_ExtraHelper);
        // The fallen helper stays in the list with its offset, so four different offsets show that
        // the newcomer was not put in its place.
        Assert.Equal(4, game.Helpers.Select(helper => helper.GetDestinationOffset()).Distinct().Count());

        game.Restart();
        Assert.Equal(3, game.Helpers.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_helper_that_falls_before_its_throw_leaves_no_spear_behind(bool hasTakenIt)
    {
        using var game = StartWith(helpers: 1);
        var (helper, hasPlayerThrown) = (game.Helpers[0], false);
        game.Player.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>().onPlayerSpawnSpear.Add(() => hasPlayerThrown = true);
        AddDummy();
        // The two cases stop on either side of the grab: once the player has thrown and the helper
        // is due to answer, or once the helper already holds its spear.
        game.RunUntil(() => hasTakenIt ? AttackOf(helper).currentSpear is not null : hasPlayerThrown);

        helper.TakeDamage(1e6f);

        // The player goes on throwing at the dummy, so his own spears are left out. The search
        // must run its full two seconds without finding another.
        Assert.False(game.TryRunUntil(() => Scene.FindAll<Spear>().Exists(spear => !spear.thrownByPlayer), seconds: 2));
    }

    [Fact]
    public void When_the_player_falls_the_helpers_flee_unharmed_and_come_home_with_him_healed()
    {
        using var game = StartWith(helpers: 2);
        var meadow = WorldPlan.Zone(1).Centre.Local;
        game.PutPlayerAt(meadow);
        game.Run(1);
        game.Helpers[0].TakeDamage(20);

        game.Player.TakeDamage(1e6f);
        game.Run(3);
        // With its target node inactive a helper cannot be found by mobs, which is what keeps it
        // unharmed while it flees toward lower Z.
        Assert.All(game.Helpers, helper => Assert.False(helper.GetTarget().Node.IsActive));
        Assert.All(game.Helpers, helper => Assert.InRange(meadow.Z - helper.Node.Position.Z, 8, 12));

        game.RunUntil(() => game.IsInCave);
        Assert.All(game.Helpers, helper =>
        {
            Assert.True(helper.GetTarget().Node.IsActive && helper.HealthManager.IsHealthFull());
            Assert.InRange(Vector3.Distance(helper.Node.Position, PlayerAgent.HomePosition), 0, 2);
        });
    }

    [Theory]
    [InlineData(1, NeckKind.Main)]
    [InlineData(StageSO.HomeCaveIndex, NeckKind.CaveExpansion)]
    public void Helpers_are_held_by_a_closed_gate_and_follow_through_an_opened_one_also_after_a_restart(int stage, NeckKind kind)
    {
        using var game = StartWith(helpers: 3);
        var plan = WorldPlan.Stage(stage);
        var neck = plan.Necks.First(each => each.Kind == kind);
        Assert.False(FollowAcross());

        Scene.FindAll<Passage>().Single(gate => gate.PassageID == neck.GateId(stage)).OnUnlock();
        Assert.True(FollowAcross());

        // The opened gate has to come back from the save, since nothing unlocks it again after the
        // restart.
        game.Restart();
        Assert.True(FollowAcross());

        // The player alone is lifted over, so the helpers have to find their own way.
        bool FollowAcross()
        {
            // This sets player and band together on one side of the neck. Writing to the motor
            // afterwards moves the player only, 16 units along to the other side.
            game.PutPlayerAt(plan.ToWorld(neck.Along(-8)));
            game.Player.playerController._motor.SetPosition(plan.ToWorld(neck.Along(8)));
            game.Run(5);
            return game.Helpers.Count(helper => Straying(helper) < 2) == 3;
        }
    }

    [Fact]
    public void No_mob_can_find_a_helper_during_a_vista()
    {
        using var game = StartWith(helpers: 1);
        var target = game.Helpers[0].GetTarget().Node;
        // Granting the campfire starts a camera vista, and the target node has to be off at once,
        // not a step later.
        game.Grant(B_Campfire);
        Assert.False(target.IsActive);
        game.Run(2);
        Assert.True(target.IsActive);
    }
}
