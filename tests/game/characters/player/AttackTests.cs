/*
 * Checks the player's attack on a small stage with dummies: how he picks and faces a target, when
 * he throws, what enters the damage and when a spear in flight may still hit. PlayerStage provides
 * the player with his selector and attack, and damage is read as the health a dummy has lost. The
 * last two tests leave the player's attack aside and use SpearGrip directly, because they need
 * control over who holds a spear and when it is thrown.
 */
namespace Pellovan.Tests.Game;

public sealed class AttackTests
{
    static double Wounds(Agent agent) => agent.HealthManager.maxHealth - agent.HealthManager.currHealth;

    [Fact]
    public void He_turns_to_a_target_behind_him_and_then_throws_at_a_steady_beat()
    {
        using var stage = new PlayerStage();
        var dummy = stage.AddDummy(0, -6);
        List<float> yawAtThrows = [];
        stage.Attack.onPlayerSpawnSpear.Add(() => yawAtThrows.Add(stage.Player.Node.Yaw));
        stage.Run(3.15f);

        Assert.Equal(5, yawAtThrows.Count);
        // The target lies at yaw 180. The first throw may come as soon as he is within 30 degrees
        // of it, so he need not have finished the turn.
        Assert.InRange(MathF.Abs(yawAtThrows[0]), 150, 180);
        Assert.Equal(5 * stage.Attack.FetchDamageFromSave(), Wounds(dummy));
    }

    /// <summary>
    /// Direction 350 allows 320 to 380: yaw 15 counts as 375 and is inside, 25 counts as 385 and is
    /// not. Yaw -170 is the same as 190 and fits into 150 to 210.
    /// </summary>
    [Theory]
    [InlineData(15, 350, true)]
    [InlineData(25, 350, false)]
    [InlineData(-170, 180, true)]
    [InlineData(100, 45, false)]
    public void He_faces_a_target_within_30_degrees_to_either_side_also_across_north(float yaw, float direction, bool facing) =>
        Assert.Equal(facing, PlayerAgentStates.IIdle.IsAngleWithinBoundaries(yaw, direction - 30, direction + 30));

    [Fact]
    public void A_target_is_kept_until_another_is_dangerously_near_or_it_leaves_the_range()
    {
        using var stage = new PlayerStage();
        List<Agent?> announced = [];
        stage.Selector.onTargetChanged.Add(target => announced.Add(target?.agent));
        var first = stage.AddDummy(0, 6);
        stage.Step(5);
        var second = stage.AddDummy(0, 4);
        stage.Step(5);
        // The second dummy is nearer, at 4 against 6 units, but not near enough to take over. The
        // first was announced once and not again while it was kept.
        Assert.Equal([first], announced);

        second.Node.Position = new(0, 0, 2.5f);
        stage.Step(5);
        second.Node.Position = new(0, 0, 20);
        stage.Step(5);
        // At 2.5 units the second takes over. Once it is out of range its loss is announced as
        // null before the first is chosen again.
        Assert.Equal([first, second, null, first], announced);
    }

    [Fact]
    public void Skin_power_up_and_boost_all_enter_the_damage()
    {
        using var stage = new PlayerStage();
        var basic = SaveDataController.Instance.GetValueOfUpgrade(UpgradeType.Equipment_Damage);
        stage.Player._skinEquipManager.EquipSkin(SaveDataController.MasterSkinID);
        SaveDataController.Instance._PowerUpsSaveData.IncreasePowerUpLevel(nameof(PowerUpManager.PowerUpType.PowerUpDamage));
        // The level was raised directly in the save data, so the manager is initialised again to
        // pick it up before the throw.
        stage.Player.powerupManager.Init();
        stage.Player.playerActiveEffectManager.ApplyActiveEffect(ActiveEffectType.IncreasedDamage);
        var dummy = stage.AddDummy(0, 5);
        stage.RunUntil(() => Wounds(dummy) > 0);
        // Power-up and skin are added as percentages, 10 plus MasterDamage, then rounded up, and
        // the boost doubles the rounded result. A base of 15 with 20 for the skin would give 15 *
        // 130 / 100 = 19.5, so 20, and then 40.
        Assert.Equal(2 * Math.Ceiling(basic * (110 + HunterSkins.MasterDamage) / 100), Wounds(dummy));
    }

    [Fact]
    public void Losing_the_target_in_the_wind_up_cancels_the_throw()
    {
        using var stage = new PlayerStage();
        var dummy = stage.AddDummy(0, 5);
        // A spear in the hand marks the wind-up: it has been taken but not thrown.
        stage.RunUntil(() => stage.Attack.currentSpear is not null);
        var spear = stage.Attack.currentSpear;
        dummy.Node.Position = new(0, 0, 20);
        stage.Run(1.5f);
        Assert.False(spear.Exists());
        Assert.Equal(0, Wounds(dummy));
    }

    [Fact]
    public void His_aim_passes_straight_from_a_fallen_target_to_the_next()
    {
        using var stage = new PlayerStage();
        var (first, second) = (stage.AddDummy(0, 5), stage.AddDummy(1, 6));
        stage.Run(0.5f);
        first.Node.SetActive(false);
        stage.Run(0.5f);

        var aim = Scene.Require<LookAtAim>();
        Assert.Same(second.target.Node, aim.Target);
        Assert.InRange(aim.Weight, 0.9f, 1);
    }

    [Theory]
    [InlineData("is back in its pool", 0)]
    [InlineData("lives again", 0)]
    [InlineData("can no longer be selected", 5)]
    public void A_spear_in_flight_hits_its_target_only_in_the_life_that_it_was_thrown_at(string fate, float wounds)
    {
        using var stage = new PlayerStage();
        var dummy = stage.AddDummy(0, 20);
        var grip = new SpearGrip(stage.Attack.playerHandTransform);
        grip.Take(5, thrownByPlayer: false);
        var spear = grip.Held!;
        grip.Throw(dummy.target);
        // After three steps the spear is still on its way over the 20 units, so the change below
        // happens in mid-flight.
        stage.Step(3);

        (fate == "can no longer be selected" ? dummy.target.Node : dummy.Node).SetActive(false);
        if (fate == "lives again")
        {
            // Switched off, on and initialised, the dummy is the same object in a new life, which
            // the old spear must not wound.
            dummy.Node.SetActive(true);
            dummy.Init();
        }
        stage.Step();
        // A spear whose victim's life has ended goes within a step. If only the target node is
        // off, the victim lives on and the spear keeps flying.
        Assert.Equal(wounds > 0, spear.Node.IsActive);
        stage.Run(1);
        Assert.Equal(wounds, Wounds(dummy));
    }

    [Fact]
    public void A_spear_that_the_pool_reclaims_is_forgotten_by_the_hand_that_held_it()
    {
        using var stage = new PlayerStage();
        var dummy = stage.AddDummy(0, 20);
        PoolHolder.Get<WeaponPool>().Drain(WeaponPool.WeaponType.Spear);
        var (idler, other) = (new SpearGrip(stage.Attack.playerHandTransform), new SpearGrip(stage.Attack.playerHandTransform));
        idler.Take(5, thrownByPlayer: false);
        var spear = idler.Held;
        stage.Run(3.2f);

        other.Take(7, thrownByPlayer: false);
        // The spear now belongs to the other hand. Neither throwing nor discarding through the old
        // grip may affect it, or the other would lose its spear or the dummy would be hit.
        idler.Throw(dummy.target);
        idler.Discard();
        stage.Run(1);
        Assert.Same(spear, other.Held);
        Assert.Equal(0, Wounds(dummy));
    }
}
