/*
 * Checks the two heads-up displays, one for the cave and one for the world outside, along with the
 * full-load badge, the go-home window and the store and map buttons. Each test gets its own game,
 * which starts in the cave with the cave panel open and is disposed of afterwards. FillUp and
 * OpenWindow bring about the common states, a full load and an open go-home window. Results are
 * read from the nodes' activity, from Time.Scale, which the window sets to 0, and from the saved
 * currencies.
 */
namespace Pellovan.Tests.Game;

public sealed class HudTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public HudTests()
    {
        game.Disarm();
        PanelController.Instance.SetActivePanels(typeof(CavePanel));
    }

    static PlayerInventoryController Load => PlayerInventoryController.Instance;

    UIPlayingReturnHomeConfirmationWindowHandler Window => game.WorldHud.Node.Require<UIPlayingReturnHomeConfirmationWindowHandler>();

    Node Badge => game.WorldHud.Node.Require<UIPlayingStoragetFulIndicatorHandler>().ContentParent;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hud_follows_the_player_out_and_home_again_after_a_death()
    {
        Assert.Equal((true, false), OpenHuds());

        game.StandInMeadow();
        // Takes a change, not a new total, and so can be given a negative number to lighten the
        // load.
        Load.UpdateInstancedBaseCurrency(7);
        Assert.Equal((false, true), OpenHuds());
        Assert.Equal($"7 / {Load.GetMaxBaseCurrency()}", game.WorldHud.baseCurrencyText.Text);

        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.Equal((true, false), OpenHuds());
        // Coming home has turned the 7 carried into 7 saved, which is why the load starts from 0
        // on the next trip.
        Assert.Equal("7", game.CaveHud.baseCurrencyText.Text);

        game.StandInMeadow();
        Assert.StartsWith("0 / ", game.WorldHud.baseCurrencyText.Text);
        // Far more than any health he has, so that one hit kills him. The way home then takes some
        // time, hence the wait below.
        game.Player.TakeDamage(1e9f);
        game.RunUntil(() => game.IsInCave);
        Assert.Equal((true, false), OpenHuds());

        (bool Cave, bool World) OpenHuds() => (game.CaveHud.Node.IsActive, game.WorldHud.Node.IsActive);
    }

    [Fact]
    public void The_cave_hud_shows_only_the_currencies_that_the_player_has()
    {
        var hud = game.CaveHud;
        Label[] optional = [hud.baseGoldCurrencyText, hud.baseCrystalCurrencyText, hud.baseSkipItsCurrencyText];
        Assert.DoesNotContain(optional, label => label.Node.IsActive);

        game.Give(CurrencyType.Gold, 600_000);
        game.Give(CurrencyType.SkipIts, 600_000);

        // The same 600,000 reads as 600K for gold but as ∞ for skip-its. The crystal label is
        // missing from the result because none were given.
        Assert.Equal(["600K", "∞"], optional.Where(label => label.Node.IsActive).Select(label => label.Text));
    }

    /// <summary>
    /// 300 seconds are not enough and 300.5 are, so the limit itself is still too early. Forcing
    /// the store skips the wait even at 0 seconds, and premium takes away only the button that
    /// removes ads.
    /// </summary>
    [Theory]
    [InlineData(false, 300, false, false, false)]
    [InlineData(false, 300.5f, false, true, true)]
    [InlineData(true, 0, false, true, true)]
    [InlineData(true, 0, true, true, false)]
    public void The_store_buttons_wait_for_five_minutes_of_play(bool forced, float playtime, bool premium, bool store, bool removeAds)
    {
        Quorvel.forceStore = forced;
        PlayTimeTracker.Instance.ForceSetCurrentTotalPlaytimeInSeconds(playtime);
        if (premium)
        {
            Quorvel.EnablePremium();
        }

        // The playtime was set directly, so the display is told to look again instead of waiting
        // for its own update.
        game.CaveHud.ForceUpdateUI();

        Assert.Equal((store, removeAds), (game.CaveHud.IAPButton.Node.IsActive, game.CaveHud.IAPRemoveAds.Node.IsActive));
    }

    [Fact]
    public void The_badge_and_the_go_home_button_stand_while_the_load_is_full()
    {
        game.StandInMeadow();
        Assert.False(Badge.IsActive || game.WorldHud.returnHomeButton.Node.IsActive);

        FillUp();
        Assert.True(Badge.IsActive && game.WorldHud.returnHomeButton.Node.IsActive);
        // The badge must be higher on the screen than a point 2 above his feet.
        Assert.True(Badge.Position.Y > Camera.Main!.WorldToScreen(game.Player.Node.Position + 2 * Vector3.UnitY).Y);

        // As when a vendor's screen comes and goes.
        PanelController.Instance.SetActivePanels(typeof(CavePanel));
        game.Run(1);
        PanelController.Instance.SetActivePanels(typeof(PlayingPanel));
        Assert.True(Badge.IsActive);

        // One piece less than full is enough to send both away.
        Load.UpdateInstancedBaseCurrency(-1);
        game.Run(0.4f);
        Assert.False(Badge.IsActive || game.WorldHud.returnHomeButton.Node.IsActive);
    }

    [Fact]
    public void The_go_home_window_stops_the_game_and_can_be_cancelled_and_then_confirmed()
    {
        var carried = OpenWindow();
        Assert.Equal(0, Time.Scale);

        game.Tap(Window.cancelButton);
        Assert.Equal((1, false), (Time.Scale, game.IsInCave));

        // Opened a second time, to show that cancelling leaves the button and the window usable.
        game.Tap(game.WorldHud.returnHomeButton);
        game.Tap(Window.confirmButton);
        Assert.Equal((1, true, false), (Time.Scale, game.IsInCave, Window.content.IsActive));
        Assert.Equal(carried, game.Saved(CurrencyType.Meat));
    }

    [Fact]
    public void One_skip_it_doubles_the_load_beyond_the_capacity()
    {
        game.Give(CurrencyType.SkipIts, 3);
        var carried = OpenWindow();
        // Showing a window that is already open must change nothing: below, only one of the three
        // skip-its is spent.
        Window.Show();

        game.Tap(Window.confirmAdsButton);

        // The load was at its capacity, so twice that can only be reached if the bonus ignores the
        // limit.
        Assert.Equal((2 * carried, 2), (game.Saved(CurrencyType.Meat), game.Saved(CurrencyType.SkipIts)));
    }

    [Fact]
    public void With_no_skip_it_only_a_video_watched_to_its_end_doubles_the_load()
    {
        var ads = new AdScreen();
        PlatformServices.Current.AdPresenter = ads;
        var carried = OpenWindow();

        game.Tap(Window.confirmAdsButton);
        // Closed before its end, the video earns nothing: the window stays up and the game stays
        // stopped, even after 3 seconds.
        ads.Open.Single().Close();
        game.Run(3);
        Assert.True(Window.isShown && Time.Scale == 0);

        game.Tap(Window.confirmAdsButton);
        ads.Watch(game);
        game.Step(2);
        Assert.Equal((2 * carried, 1), (game.Saved(CurrencyType.Meat), Time.Scale));
    }

    [Fact]
    public void Reaching_the_cave_as_the_window_opens_does_not_leave_the_game_stopped()
    {
        OpenWindow();

        // Raised directly, because with time stopped he could not walk into the cave.
        GameEvents.OnCaveColliderTriggered.Raise(StageSO.HomeCaveIndex);
        game.Step();

        Assert.Equal((1, false), (Time.Scale, Window.content.IsActive));
    }

    [Fact]
    public void The_map_button_comes_with_the_second_zone()
    {
        game.StandInMeadow();
        Assert.False(game.WorldHud.worldMapButton.Node.IsActive);

        // Saved before the event is raised, so that whoever hears it finds the passage already
        // open.
        game.Save.UpdateUnlockedPassages(1, "Main_1_2");
        GameEvents.OnOpenPassageWithIDColliderTriggered.Raise("Main_1_2");

        Assert.True(game.WorldHud.worldMapButton.Node.IsActive);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_full_badge_steps_aside_for_a_card_that_pops_up_over_a_giver_beside_the_player(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.StandInMeadow();
        FillUp();
        var card = PanelController.Instance.GetPanel<QuestPreliminaryPanel>();
        // The player's own node serves as the giver, which brings the card as close to the badge
        // as it can get.
        card.Show(game.Player.Node);
        game.Run(1);

        var (badge, covered) = (Badge.Require<UiRect>().ScreenArea, card.ContentParent.Require<UiRect>().ScreenArea);
        Assert.True(badge.Overlap(covered).IsEmpty, $"The badge at {badge} covers the card at {covered}.");
        // The overlap with the screen equals the badge only if the whole badge lies within it.
        Assert.True(new Area(Vector2.Zero, App.ScreenSize).Overlap(badge) == badge, $"The badge at {badge} is off the screen.");
    }

    [Fact]
    public void A_pulsing_hud_allocates_nothing()
    {
        // Mobs that appear during the measurement would add allocations which are not the
        // display's.
        MobSpawnController.Instance.Enabled = false;
        PanelController.Instance.SetActivePanels(typeof(PlayingPanel));
        FillUp();
        // Lets the opening effects end and the pulse settle before bytes are counted.
        game.Run(6);

        Assert.True(Badge.IsActive);
        Assert.Equal(0, game.BytesAllocatedIn(200));
    }

    /// <summary>
    /// Adds a whole capacity to what is there, so the load ends up exactly full when it was empty
    /// before. The half second gives the badge and the button time to appear.
    /// </summary>
    void FillUp()
    {
        Load.UpdateInstancedBaseCurrency(Load.GetMaxBaseCurrency());
        game.Run(0.5f);
    }

    /// <returns>The meat carried.</returns>
    double OpenWindow()
    {
        game.StandInMeadow();
        FillUp();
        game.Tap(game.WorldHud.returnHomeButton);
        return Load.GetBaseCurrency();
    }
}
