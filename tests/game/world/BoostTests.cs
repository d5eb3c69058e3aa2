/*
 * Follows rewarded boosts from the moment they may appear, through the card that offers them, to
 * the gift or timed effect they give. Most tests call WalkUpTo, which has the controller place a
 * chosen boost and puts the player on it, and then tap the card's button. With a skip-it in hand
 * the tap pays with that; without one it starts a video. Results are read from the save, the stats
 * and the countdown rows.
 */
using static Pellovan.Game.World.RewardedBoostType;

namespace Pellovan.Tests.Game;

public sealed class BoostTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Looked up on each use, so that a test which restarts the game does not hold on to an
    /// instance from before.
    /// </summary>
    static RewardedBoostController Controller => RewardedBoostController.Instance;
    static RewardedBoostPanel Card => PanelController.Instance.GetPanel<RewardedBoostPanel>();
    /// <summary>
    /// Sorted by enum value, so the order of spawning does not matter, but an expected list must be
    /// in enum order too.
    /// </summary>
    static IEnumerable<RewardedBoostType> Standing => Controller.spawnedRewardBoosts.Select(boost => boost.type).Order();

    static IEnumerable<string> Countdowns => PanelController.Instance.GetPanel<TimedItemsPanel>().uiTimedItems
        .Where(row => row.Node.IsActive).Select(row => row.timeLeftText.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Boosts_need_play_time_and_keep_their_window_and_cool_down_across_restarts()
    {
        RewardedBoostType[] gifts = [FixedMeatReward, FixedGoldReward, FixedGemReward];
        Assert.Empty(Standing);

        game.SetPlaytime(minutes: 60);
        // Each row restarts the game that the row before it left, so the rows are one story and
        // cannot be reordered: the gifts stand, still stand after 2 minutes, are gone after 5 and
        // are back after 11.
        foreach (var (minutesAway, expected) in new[] { (0, gifts), (2, gifts), (5, []), (11, gifts) })
        {
            game.Restart(TimeSpan.FromMinutes(minutesAway));
            Assert.Equal(expected, Standing);
        }
        Assert.Equal(3, Controller.spawnedRewardBoosts.DistinctBy(boost => boost.Node.Position).Count());

        game.StandInMeadow();
        Assert.Equal(gifts, Standing);

        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.Empty(Standing);
        game.StandInMeadow();
        // Single allows just one boost in the scene, and IsType asks for its exact class, so a
        // returned gift would fail here.
        Assert.IsType<ActiveEffectRewardedBoost>(Assert.Single(Scene.FindAll<RewardedBoost>()));
    }

    [Fact]
    public void A_boost_needs_more_than_its_play_time_and_a_stage_that_is_allowed_and_not_forbidden()
    {
        var boost = Controller.GetSOOfType(IncreasedDamage);
        var needed = boost.totalPlaytimeRequirementInMinutes;
        // The limit itself is not enough: play time equal to the requirement fails, and a tenth of
        // a minute more passes.
        game.SetPlaytime(needed);
        Assert.False(RewardedBoostController.HasEnoughPlaytime(needed));
        game.SetPlaytime(needed + 0.1f);
        Assert.True(RewardedBoostController.HasEnoughPlaytime(needed));

        (List<int> Allowed, List<int> Forbidden, int Stage, bool Spawns)[] rules =
        [
            ([], [], 7, true), ([3, 4], [], 4, true), ([3, 4], [], 5, false), ([], [5], 5, false), ([5], [5], 5, false),
        ];
        Assert.All(rules, rule =>
            Assert.Equal(rule.Spawns, RewardedBoostController.CanEventBeSpawnedOnZoneOfID(rule.Allowed, rule.Forbidden, rule.Stage)));
    }

    [Theory]
    [InlineData(FixedMeatReward, CurrencyType.Meat, "FREE MEAT", 144)]
    [InlineData(FixedGoldReward, CurrencyType.Gold, "FREE GOLD", 12)]
    [InlineData(FixedGemReward, CurrencyType.Crystal, "FREE GEMS", 5)]
    public void A_gift_costs_one_skip_it_however_often_it_is_clicked(
        RewardedBoostType type, CurrencyType currency, string title, int amount)
    {
        game.Give(CurrencyType.SkipIts, 3);
        var boost = WalkUpTo(type);
        // For a gift the timer text carries the title; for a timed boost the same text shows the
        // seconds.
        Assert.Equal((title, Numbers.Format(amount, currency)), (Card.boostActiveEffectTimerText.Text, Card.boosterDescriptionText.Text));

        game.Tap(Card.watchRewardedButton);
        game.Tap(Card.watchRewardedButton);
        game.Run(1);

        // Of 3 skip-its 2 are left and the amount is there once, so the second tap neither paid
        // nor gave.
        Assert.Equal((amount, 2), (game.Saved(currency), game.Saved(CurrencyType.SkipIts)));
        Assert.False(boost.Node.IsActive || Card.ContentParent.IsActive);
    }

    [Fact]
    public void A_video_left_early_gives_nothing_and_one_watched_gives_the_reward()
    {
        WalkUpTo(FixedGemReward);
        game.Tap(Card.watchRewardedButton);
        game.Run(4);
        game.CloseAd();
        game.Run(3);
        Assert.Equal(0, game.Saved(CurrencyType.Crystal));

        // He has not moved since the video was closed, so the same card must still be up and take
        // another tap.
        game.Tap(Card.watchRewardedButton);
        game.WatchVideo();
        Assert.Equal(5, game.Saved(CurrencyType.Crystal));
        Assert.Single(Scene.FindAll<Camera>());
    }

    [Fact]
    public void The_card_comes_and_goes_with_the_player_and_is_reported_once()
    {
        var boost = WalkUpTo(FixedMeatReward);
        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.False(Card.isShown);
        // The card shows for a second time here, yet the events below must hold one entry each.
        game.PutPlayerAt(boost.Node.Position);
        Assert.True(Card.isShown);

        Assert.Equal(
            ["rv_available_Free_Meat", "rv_visible_Free_Meat"],
            game.Analytics("event").Select(line => line.Name).Where(name => name.StartsWith("rv_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(IncreasedDamage, 180, "2:59")]
    [InlineData(IncreasedStorage, 180, "2:59")]
    [InlineData(IncreasedMeatGain, 90, "1:29")]
    public void A_timed_boost_doubles_its_stat_for_as_long_as_its_card_and_countdown_say(
        RewardedBoostType type, int seconds, string countdown)
    {
        game.Give(CurrencyType.SkipIts, 1);
        game.StandInMeadow();
        // Measured before the boost is taken, as the yardstick for both the doubling and the
        // return to normal.
        var before = Stat();
        WalkUpTo(type);
        Assert.Equal($"{seconds}s", Card.boostActiveEffectTimerText.Text);

        game.Tap(Card.watchRewardedButton);
        // The countdown is read before the stat: for the meat boost, Stat runs the game until a
        // pickup lands, which would move the time on.
        Assert.Equal([countdown], Countdowns);
        Assert.Equal(2 * before, Stat());

        game.RunUntil(() => !Countdowns.Any(), seconds);
        Assert.Equal(before, Stat());

        double Stat() => type switch
        {
            IncreasedDamage => game.Player.playerActiveEffectManager.damageMultiplier,
            IncreasedStorage => game.Inventory.GetMaxBaseCurrency(),
            _ => MeatFromOnePickup(),
        };
    }

    [Fact]
    public void The_same_boost_taken_again_lengthens_its_one_countdown()
    {
        game.Player.playerActiveEffectManager.ApplyActiveEffect(IncreasedDamage);
        game.Run(60);
        game.Player.playerActiveEffectManager.ApplyActiveEffect(IncreasedDamage);
        game.Run(0.5f);
        // Two boosts of 180 seconds less the 60 and 0.5 that have passed leave 299.5, shown as
        // 4:59. A second row would fail the comparison as well.
        Assert.Equal(["4:59"], Countdowns);
    }

    double MeatFromOnePickup()
    {
        // Taking away what he holds brings the bag to zero, so whatever is in it after the pickup
        // lands came from that pickup. The caller's meat is lost.
        game.Inventory.UpdateInstancedBaseCurrency(-game.Inventory.GetBaseCurrency());
        PoolHolder.Get<PickupItemPool>().GetFromPool(game.Player.Node.Position + Vector3.UnitY, value: 3, PickupItemType.Meat_S);
        game.RunUntil(() => game.Inventory.GetBaseCurrency() > 0);
        return game.Inventory.GetBaseCurrency();
    }

    /// <summary>
    /// Asks the controller for the boost outright, so callers need no play time. In the cave it
    /// uses the plan's first boost point, elsewhere open ground near the player, and it returns the
    /// last entry of the controller's list as the new boost.
    /// </summary>
    RewardedBoost WalkUpTo(RewardedBoostType type)
    {
        var point = Scene.Add(new Node("Point") { LocalPosition = game.OpenGroundNear(game.Player.Node.Position, 4) });
        if (game.IsInCave)
        {
            point.Position = WorldPlan.Cave.ToWorld(WorldPlan.Cave.BoostPoints[0]);
        }
        Controller.InstantiateAndSaveNewEvent(Controller.GetSOOfType(type), point, Time.UnixSeconds);
        game.PutPlayerAt(point.Position);
        game.Run(0.5f);
        return Controller.spawnedRewardBoosts[^1];
    }
}
