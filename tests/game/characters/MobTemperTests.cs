/*
 * Sets single mobs, packs and roaming beasts against a disarmed player and checks when they graze,
 * attack, flee, give up and go home. xUnit creates a new instance of the class for each test case,
 * so every case gets its own game from the field and the constructor and closes it in Dispose.
 * Meet brings the player to a mob that belongs to the world, while SpawnAlone puts a new one at a
 * chosen spot. From there the tests wound the mob or steer the player, and advance time until the
 * mob's state or position shows its temper.
 */
using MobStates;

namespace Pellovan.Tests.Game;

public sealed class MobTemperTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public MobTemperTests()
    {
        game.Disarm();
        game.Step();
    }

    HealthManager PlayerHealth => game.Player.HealthManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timid_mob_grazes_until_it_is_hit_and_then_runs_out_of_range()
    {
        var mob = Meet(MobType.Struthiomimus_Baby, distance: 7);
        var heading = mob.Node.Rotation;
        // Grazing shows as a turn of more than 50 degrees. The distance check that follows proves
        // that the mob turned on the spot and neither came nearer nor fled.
        game.RunUntil(() => Rotations.Angle(heading, mob.Node.Rotation) > 50, seconds: 16);
        Assert.InRange(DistanceTo(mob), 6.9f, 7.1f);

        mob.TakeDamage(1);
        game.Run(3);

        Assert.IsType<IIdle>(mob.stateMachine.CurrentState);
        Assert.True(DistanceTo(mob) > Hunter.TargetRange + 1);
    }

    [Fact]
    public void Every_kind_that_attacks_lands_blow_after_blow_on_a_player_who_stands_still()
    {
        game.PutPlayerAt(WorldPlan.Zone(1).ToWorld(WorldPlan.Zone(1).Arrival));
        foreach (var type in Enum.GetValues<MobType>().Where(type => MobKinds.Of(type).isAttacker))
        {
            // Refilled for each kind, so that the player survives them all and the loss measured
            // below belongs to this kind alone.
            PlayerHealth.Init(1e6f);
            var mob = SpawnAlone(type, game.OpenGroundNear(game.Player.Node.Position, 4));
            // Two blows take 2 times the damage and three take 3 times, so a limit of 2.5 is
            // passed only by the third and leaves room for rounding.
            var threeBlows = 2.5 * mob.MobAgentStateMachine.mobSPM.damage;

            Assert.True(game.TryRunUntil(() => PlayerHealth.currHealth < 1e6 - threeBlows, seconds: 7), $"{type} did not");
            MobSpawnController.Instance.DespawnMob(mob);
        }
    }

    [Fact]
    public void A_wall_stops_the_player_and_a_fighter_comes_round_it()
    {
        var (zone, navigation) = (WorldPlan.Zone(1), NavSystem.Current);
        var across = Vector3.UnitX * 3.5f;
        // Walks a grid of 40 by 40 cells with offsets from -20 to 19: cell 85 gives (85 % 40 - 20,
        // 85 / 40 - 20) = (-15, -18). The point taken has no walkable ground within 1.5 units, but
        // open ground 3.5 units to either side along X.
        var wall = Enumerable.Range(0, 1600).Select(cell => zone.ToWorld((cell % 40 - 20, cell / 40 - 20))).First(point =>
            navigation.Sample(point, 1.5f) is null && IsOpen(point - across) && IsOpen(point + across));
        PlayerHealth.Init(1e6f);
        game.PutPlayerAt(wall - across);
        game.WaitOutVistas();
        game.Runtime.Ui.Pointers.Steer(Vector2.UnitX);
        game.Run(0.7f);
        game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
        // He starts at -3.5 from the wall. A result between -3.4 and 0 means that he did move, but
        // never got past the middle of the wall.
        Assert.InRange(game.Player.Node.Position.X - wall.X, 0.1f - across.X, 0);

        game.PutPlayerAt(wall - across);
        var mob = SpawnAlone(MobType.Triceratop_Baby, wall + across);
        game.RunUntil(() =>
        {
            // A tiny wound at each check renews the fighter's interest, which would otherwise run
            // out during the detour, and costs it next to no health.
            mob.TakeDamage(1e-4f);
            Assert.True(IsOpen(mob.Node.Position), "It cut through the wall.");
            // Being near is not enough, as the mob could be close on the far side. It must have
            // reached the player's side of the wall as well.
            return mob.Node.Position.X < wall.X && DistanceTo(mob) < 3;
        }, seconds: 10);

        bool IsOpen(Vector3 point) => navigation.Sample(point, 0.05f) is not null;
    }

    [Theory]
    [InlineData(MobType.Triceratop_Baby)]
    [InlineData(MobType.TRex_Adult_Boss)]
    public void A_blow_misses_a_player_who_runs_during_the_wind_up(MobType type)
    {
        game.PutPlayerAt(WorldPlan.Zone(1).ToWorld((0, -12)));
        // The mob starts 1.5 units outside its reach, so it has to walk up first and the whole
        // wind-up can be observed from its beginning.
        var mob = SpawnAlone(type, game.Player.Node.Position + Vector3.UnitX * (MobModels.Of(type).Reach + 1.5f));
        var properties = mob.MobAgentStateMachine.mobSPM;
        game.RunUntil(() => properties.inAttackAnimationFlag);

        game.Run(0.3f);
        game.Runtime.Ui.Pointers.Steer(Vector2.UnitY);
        // The player keeps running until the attack animation is over. His full health then shows
        // that a blow counts only if he is still within reach when it falls, not when it was
        // begun.
        game.RunUntil(() => !properties.inAttackAnimationFlag);

        Assert.True(PlayerHealth.IsHealthFull());
    }

    [Fact]
    public void A_bluffer_fights_until_it_is_badly_hurt_and_then_only_runs()
    {
        var mob = Meet(MobType.Triceratop_Baby, distance: 3);
        game.RunUntil(() => mob.stateMachine.CurrentState is IAttack);

        // Three quarters of the maximum in one blow leaves the mob alive with a quarter of its
        // health, low enough to turn it from fighting to fleeing.
        mob.TakeDamage((float)mob.HealthManager.maxHealth * 0.75f);
        game.RunUntil(() => mob.stateMachine.CurrentState is IRunFromTransform, seconds: 2);
        game.RunUntil(() => mob.stateMachine.CurrentState is IIdle);
        game.PutPlayerAt(game.OpenGroundNear(mob.Node.Position, 2));

        Assert.IsType<IRunFromTransform>(mob.stateMachine.CurrentState);
    }

    [Fact]
    public void A_mob_with_no_leash_loses_interest_unless_it_is_hit_again()
    {
        var mob = Meet(MobType.Triceratop_Baby, distance: 8);
        // Without speed the mob can neither reach the player nor leave, so only the time since the
        // last hit decides its state.
        mob.MovementManager.SetSpeed(0);
        game.WaitOutVistas();
        // The five hits span 7.5 seconds, longer than the 5 seconds of quiet after which the mob
        // is idle below. It can still be attacking at the end only because each hit starts the
        // wait afresh.
        for (var hit = 0; hit < 5; hit++)
        {
            mob.TakeDamage(0.1f);
            game.Run(1.5f);
            Assert.IsType<IAttack>(mob.stateMachine.CurrentState);
        }

        game.Run(5);
        Assert.IsType<IIdle>(mob.stateMachine.CurrentState);
    }

    [Fact]
    public void A_fighter_lured_beyond_its_leash_runs_home_untouchable_and_heals()
    {
        var home = WorldPlan.Zone(1).ToWorld((0, -12));
        game.PutPlayerAt(home + Vector3.UnitX * 4);
        var mob = SpawnAlone(MobType.Raptor_Adult, home);
        mob.TakeDamage(1);

        LureAway(mob, WorldPlan.Zone(1).ToWorld((24, 6)));
        Assert.InRange(Vector3.Distance(home, mob.Node.Position), 16, 17);
        // The target is switched off on the way home, which makes the mob untouchable; it must be
        // on again once the mob has arrived.
        Assert.False(mob.target.Node.IsActive);

        game.Run(4);
        Assert.IsType<IIdle>(mob.stateMachine.CurrentState);
        Assert.True(Vector3.Distance(home, mob.Node.Position) < 2 && mob.target.Node.IsActive && mob.HealthManager.IsHealthFull());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_sets_on_the_player_together_and_goes_home_together(bool byADeath)
    {
        var first = Meet(MobType.Raptor_Baby, distance: 13);
        var pack = first.Group!;
        var others = pack.mobs.Where(mob => mob != first).ToList();
        Assert.NotEmpty(others);
        // The first mob's pack starts out calm, so the attack below can only come from what
        // happens to that one member.
        Assert.All(others, mob => Assert.IsType<IIdle>(mob.stateMachine.CurrentState));

        first.TakeDamage(byADeath ? float.MaxValue : 1);
        game.RunUntil(() => others.All(mob => DistanceTo(mob) < 9) && !PlayerHealth.IsHealthFull(), seconds: 8);
        // A dead member leaves its group, while a wounded one stays in it. The pack has to be
        // roused in both cases.
        Assert.Equal(byADeath, first.Group is null);

        // Sending a single member home must turn the whole pack around within one step.
        others[0].ReturnToSpawnPoint();
        game.Step();
        Assert.All(pack.mobs, mob => Assert.IsType<IReturnToSpawn>(mob.stateMachine.CurrentState));
    }

    [Fact]
    public void A_pack_that_was_wiped_out_comes_back_calm_and_still_a_pack()
    {
        var home = game.HomeOf(MobType.Raptor_Baby);
        var pack = Meet(MobType.Raptor_Baby, distance: 3).Group!;
        var size = pack.mobs.Count;
        game.Run(1);
        // Loops over a copy because the deaths change the pack's own list.
        pack.mobs.ToList().ForEach(game.Kill);
        game.PutPlayerAt(PlayerAgent.HomePosition - Vector3.UnitX * 8);
        // The player waits far away, long enough for the pack to be spawned again.
        game.Run(31);

        var mob = game.MeetMob(home, distance: 13);
        game.Run(1);
        // Read from the group object taken before the deaths: the returning mobs must join that
        // same pack in full number and find it idle.
        Assert.Equal((size, MobGroup.MobGroupState.IDLE), (pack.mobs.Count, pack.currentState));

        mob.TakeDamage(1);
        game.Step();
        Assert.All(pack.mobs, member => Assert.NotNull(member.MobAgentStateMachine.mobSPM.forceToTarget));
    }

    [Fact]
    public void Roaming_beasts_walk_their_whole_round_on_open_ground_even_when_sent_home()
    {
        var roamers = game.SpawnPoints<RoamingMobSpawn>();
        Assert.Equal(2, roamers.Count);
        foreach (var roamer in roamers)
        {
            if (roamer.mobAgent is null)
            {
                roamer.Spawn();
            }
            var (mob, zone) = (roamer.mobAgent!, WorldPlan.Zone(roamer.spawnPoint.stageIndex));
            // An order to go home must not break a roamer's round, so it is given before the walk
            // is followed.
            mob.ReturnToSpawnPoint();
            // The first waypoint is added again at the end to close the round: A, B, C is followed
            // as A, B, C, A.
            foreach (var waypoint in roamer.pathParent.Children.Append(roamer.pathParent.Children[0]))
            {
                game.RunUntil(() =>
                {
                    var spot = new Spot(mob.Node.Position.X, mob.Node.Position.Z) - zone.Centre;
                    // Checked all along the walk and not just at the waypoints, so a path that
                    // cuts a corner too closely fails with the spot in the message.
                    Assert.True(zone.RoomAt(spot) > 1, $"{mob._mobType} brushes something at {spot}");
                    return Vector3.Distance(mob.Node.Position, waypoint.Position) < 0.3f;
                });
            }
            Assert.False(mob.target.Node.IsActive);
        }
    }

    MobAgent Meet(MobType type, float distance)
    {
        // Init sets the maximum along with the health. The player outlives the fight, and
        // IsHealthFull still turns false at the first blow.
        PlayerHealth.Init(1e6f);
        return game.MeetMob(game.HomeOf(type), distance);
    }

    MobAgent SpawnAlone(MobType type, Vector3 position) => MobSpawnController.Instance
        .SpawnSpecific(game.Add(new MobSpawnPoint { _mobType = type, tierType = MobTierType.Dino_Tier_0, stageIndex = 1 }, position))
        .Require<MobAgent>();

    /// <summary>Walks toward a point, waiting whenever the mob falls behind, until it gives up.</summary>
    void LureAway(MobAgent mob, Vector3 goal) => game.RunUntil(() =>
    {
        // Steering takes a flat direction of length 1. Beyond 6 units the player stops, since a
        // mob left too far behind might give up for that reason and not because of its leash.
        game.Runtime.Ui.Pointers.Steer(DistanceTo(mob) < 6 ? (goal - game.Player.Node.Position).XZ().Normalized() : Vector2.Zero);
        return mob.stateMachine.CurrentState is IReturnToSpawn;
    });

    float DistanceTo(MobAgent mob) => Vector3.Distance(mob.Node.Position, game.Player.Node.Position);
}
