/*
 * Plays the running game through TestGame to check what death, fast travel, upgrades and saved
 * skins do to the player. Tests that need him outdoors begin with GoHunting, which stands him
 * beside the zone 1 post and sets his load; Die or a travel button then acts on him, and the game
 * is stepped on before the outcome is compared. AssertWellAtHome gathers what must hold once he is
 * back in the cave. State lives in the one TestGame of each test instance and in the singletons
 * behind it.
 */
using PlayerAgentStates;

namespace Pellovan.Tests.Game;

public sealed class LifeAndTravelTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Read from the game at each use rather than kept, so it still gives the current player after
    /// game.Restart().
    /// </summary>
    PlayerAgent Player => game.Player;

    static PlayerInventoryController Load => PlayerInventoryController.Instance;

    static PanelInteractionEvents Buttons => PanelController.Instance.panelInteractionEvents;

    static Vector3 Post => WorldPlan.Zone(1).ToWorld(WorldPlan.Zone(1).Post);

    public void Dispose() => game.Dispose();

    [Fact]
    public void He_flops_drops_his_load_and_wakes_at_home_four_seconds_later()
    {
        GoHunting(carrying: 23);
        var head = Player.Node.Named("Head");
        var standingHeight = head.Position.Y;
        Die();
        // Stick and jump key are worked on the dead man, so the unchanged position below also
        // shows that input does not move him.
        game.Runtime.Ui.Pointers.Steer(Vector2.UnitX);
        App.Keyboard.Press(Key.Space);
        game.Run(3.8f);

        Assert.False(game.IsInCave || Player.target.Node.IsActive);
        Near.Equal(BesidePost(), Player.Node.Position);
        Assert.InRange(head.Position.Y, 0, standingHeight / 2);
        Assert.Equal(0, Load.GetBaseCurrency());
        // The load may lie split over several pickups, so their values are summed: together they
        // must be worth the 23 he carried.
        Assert.Equal(23, Scene.FindAll<PickupItem>().Sum(meat => meat.value));

        // The stick must be let go before he wakes, or he would walk off and be neither idle nor
        // at the home position.
        game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
        // Brings the total to 3.8 + 0.4 = 4.2 seconds, just past the four at which he wakes.
        game.Run(0.4f);
        AssertWellAtHome();
        Assert.Equal(0, game.Saved(CurrencyType.Meat));
        Assert.Equal(standingHeight, Player.Node.RequireInChildren<Animator>().Bone("Head").Position.Y, 0.1f);
    }

    [Fact]
    public void The_dead_do_not_travel()
    {
        GoHunting();
        var deaths = 0;
        Player.OnDeath.Add(() => deaths++);
        Die();
        // Both buttons are pressed while he lies dead, each with two steps to take effect, and
        // neither may move him or add a second death to the count.
        Buttons.OnUITravelHomeButtonPress();
        game.Step(2);
        Buttons.OnUITravelForwardButtonPress();
        game.Step(2);
        Assert.False(game.IsInCave);
        Near.Equal(BesidePost(), Player.Node.Position);

        game.Run(4.2f);
        AssertWellAtHome();
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_death_inside_the_cave_ends_at_home_too()
    {
        Die();
        game.Run(4.2f);
        AssertWellAtHome();
    }

    [Fact]
    public void A_vista_that_ends_while_he_is_dead_does_not_raise_him()
    {
        GoHunting();
        // The following run of 2 seconds is meant to outlast this vista yet stay short of the four
        // seconds after which he wakes anyway.
        CameraController.Instance.AddVistaOrder(Player.Node, null, 1);
        Die();
        game.Run(2);
        Assert.True(Player.playerInputController.lockMovementInput);
        Assert.False(Player.target.Node.IsActive);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("forward")]
    [InlineData("death")]
    public void Travel_and_death_drop_the_vistas_and_put_the_camera_on_him_at_once(string way)
    {
        GoHunting();
        var far = Scene.Root.AddChild("Far away", Player.Node.Position + new Vector3(60, 0, 60));
        // Four orders of 2 against 1 second of play leave vistas outstanding when he goes. Even in
        // the death case, 1 + 4.2 = 5.2 seconds stays below 4 × 2 = 8.
        for (var shot = 0; shot < 4; shot++)
        {
            CameraController.Instance.AddVistaOrder(far, null, 2);
        }
        game.Run(1);

        switch (way)
        {
            case "home":
                Buttons.OnUITravelHomeButtonPress();
                break;
            case "forward":
                Buttons.OnUITravelForwardButtonPress();
                break;
            default:
                Die();
                game.Run(4.2f);
                break;
        }
        game.Step(2);

        Assert.False(CameraController.Instance._cameraVistaHandler.IsPlaying);
        // Sight is checked before each step, so frame 0 already counts: a camera that only glides
        // back to him would fail.
        for (var frame = 0; frame < 300; frame++)
        {
            Assert.True(Camera.Main!.Sees(Player.Node.Position), $"He is out of sight {frame} frames after the {way}.");
            game.Step();
        }
        Assert.False(Player.playerInputController.lockMovementInput);
    }

    [Fact]
    public void Travelling_home_banks_the_load_and_heals_him()
    {
        GoHunting(carrying: 12);
        // Without a wound first, the health check in AssertWellAtHome would say nothing about
        // healing.
        Player.TakeDamage(3);
        Buttons.OnUITravelHomeButtonPress();
        game.Step(3);
        AssertWellAtHome();
        Assert.Equal(12, game.Saved(CurrencyType.Meat));
    }

    [Fact]
    public void Travelling_forward_sets_him_down_beside_the_post_of_the_furthest_zone()
    {
        GoHunting();
        // Moves him to the other side of the post from BesidePost, where GoHunting left him, so
        // that only the journey can bring him back there.
        game.PutPlayerAt(Post + new Vector3(3, 0, 3));
        Buttons.OnUITravelForwardButtonPress();
        game.Step(3);
        Near.Equal(BesidePost(), Player.Node.Position);
    }

    [Fact]
    public void With_a_full_load_he_leaves_meat_lying_but_still_takes_gold()
    {
        GoHunting();
        // The load is filled before anything drops, so meat finds no room, while gold is counted
        // in the save and not in the load.
        Load.UpdateInstancedBaseCurrency(Load.GetMaxBaseCurrency());
        Loot.DropGold(1, Player.Node.Position + Vector3.UnitY);
        Loot.DropMeat(1, Player.Node.Position + new Vector3(0, 1, -3));
        game.Run(2);
        Assert.Equal(1, game.Saved(CurrencyType.Gold));
        Assert.Equal(Load.GetMaxBaseCurrency(), Load.GetBaseCurrency());
    }

    [Fact]
    public void Armour_takes_its_share_of_a_blow_and_only_a_health_upgrade_heals()
    {
        var health = Player.HealthManager;
        game.Save.UpdateLevelOfUpgrade(UpgradeType.Armory_DamageReduction);
        var reduction = game.Save.GetValueOfUpgrade(UpgradeType.Armory_DamageReduction);
        var before = health.maxHealth;
        Player.TakeDamage(8);
        // An upgrade unrelated to health comes between the blow and the check, so the exact health
        // below also proves that it healed nothing.
        game.Save.UpdateLevelOfUpgrade(UpgradeType.Equipment_Damage);
        Assert.True(reduction > 0);
        // The reduction is a percentage: at 25, a blow of 8 would cost 8 × 0.75 = 6. The check
        // above that it is positive keeps this from passing on an unreduced blow.
        Assert.Equal(before - 8 * (1 - reduction / 100), health.currHealth, 1e-4);

        game.Save.UpdateLevelOfUpgrade(UpgradeType.Armory_Health);
        Assert.True(health.IsHealthFull() && health.maxHealth > before);
    }

    [Theory]
    [InlineData(SaveDataController.MasterSkinID, SaveDataController.MasterSkinID)]
    [InlineData("skin_Unheard_Of", SaveDataController.DefaultSkinID)]
    public void He_wakes_in_the_saved_skin_and_in_no_other(string saved, string worn)
    {
        game.Save.SaveEquippedPlayerSkinID(saved);
        game.Restart();
        // A skin counts as shown if even one of its parts is active, so Assert.Single fails on
        // leftovers of a second skin as well as on none at all.
        var shown = Player._skinEquipManager.skinItems.Where(skin => skin.itemsToEnable.Any(part => part.IsActive));
        Assert.Equal(worn, Assert.Single(shown).skinID);
    }

    static Vector3 BesidePost() => Post + new Vector3(-2, 0, -2);

    /// <summary>
    /// Waits until he is out of the cave and no vista is playing, and only then sets the load, so
    /// each test starts from exactly the amount asked for.
    /// </summary>
    void GoHunting(double carrying = 0)
    {
        game.PutPlayerAt(BesidePost());
        game.RunUntil(() => !game.IsInCave && !CameraController.Instance._cameraVistaHandler.IsPlaying);
        Load.UpdateInstancedBaseCurrency(carrying);
    }

    void Die()
    {
        // Far above any health he could have, while half the maximum leaves headroom before float
        // arithmetic overflows to infinity.
        Player.TakeDamage(float.MaxValue / 2);
        // The state is checked after one step, and IsType accepts only IDead itself, not a type
        // derived from it.
        game.Step();
        Assert.IsType<IDead>(Player.stateMachine.CurrentState);
    }

    void AssertWellAtHome()
    {
        // His target is switched off while he is dead, so its being active again is part of having
        // woken.
        Assert.True(game.IsInCave && Player.target.Node.IsActive);
        Assert.False(Player.playerInputController.lockMovementInput);
        Assert.IsType<IIdle>(Player.stateMachine.CurrentState);
        Near.Equal(PlayerAgent.HomePosition, Player.Node.Position);
        Assert.Equal(Player.FetchHealthFromSave(), Player.HealthManager.currHealth, 1e-3);
    }
}
