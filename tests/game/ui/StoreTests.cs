/*
 * Buys through the store as a player would and checks the purse, the rows, the analytics, the
 * preview and the advertisements. OpenStore comes first, since Press needs the rows on screen.
 * Press alone is enough for goods paid in crystals, while money products also open a sheet that
 * Buy confirms. Several tests restart the game to show that a purchase is kept and is not granted
 * twice. The advertisement tests leave the cave to bring on a break or the banner.
 */
using static Pellovan.Content.Store.StoreProducts;

namespace Pellovan.Tests.Game;

public sealed class StoreTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    static PurchaseSheet Sheet => Scene.Require<PurchaseSheet>();
    static PurchaseOverlay Overlay => StorePurchaseBehaviour.Instance.overlay;
    static SkinPopupPanel Offer => PanelController.Instance.GetPanel<SkinPopupPanel>();
    static bool IsPreviewRunning => VanityRenderCameraController.Instance.renderCamera.Node.IsActive;

    (double, double, double) Purse => (
        Math.Round(game.Saved(CurrencyType.Meat)),
        Math.Round(game.Saved(CurrencyType.Gold)),
        game.Saved(CurrencyType.Crystal));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bundle_pays_minutes_of_income_when_confirmed_and_nothing_when_cancelled()
    {
        OpenStore();
        // Pressed without Buy, because the sheet has to stay open for its cancel button.
        Press(LargeBundle.itemId);
        game.Tap(Sheet.cancelButton);
        Assert.True(Overlay.purchaseFailedPanel.IsActive);
        Assert.Equal((0, 0, 0), Purse);

        // The failure overlay is still up here. Press, inside Buy, runs the game until it has
        // gone.
        Buy(LargeBundle);
        // The labels stand in another order than Purse: meat, crystals, skip-its, gold. So 14374
        // meat reads 14.4K, 13000 crystals 13K and 1198 gold 1.2K.
        Assert.Equal(["14.4K", "13K", "0", "1.2K"], game.Store.currencyTexts.Select(label => label.Text));
        game.Restart();
        Assert.Equal((14374, 1198, 13000), Purse);
        // Single also shows that the cancelled attempt left no business event.
        Assert.Equal("2999", Assert.Single(game.Analytics("business"))["amount"]);
    }

    [Fact]
    public void A_purchase_paid_for_just_before_quitting_is_granted_in_full_once()
    {
        OpenStore();
        Press(SmallBundle.itemId);
        // Clicked and delivered by hand with no frame run afterwards, so the purchase is confirmed
        // but its goods have not reached the purse when the game restarts.
        game.Runtime.Ui.Pointers.Click(game.Runtime.Ui.FindClickPoint(Sheet.confirmButton.Node)!.Value);
        game.Runtime.Ui.Pointers.Deliver();
        Assert.Equal((0, 0, 0), Purse);

        game.Restart();
        Assert.Equal((3312, 276, 900), Purse);
        // The first restart grants the waiting purchase. The second must find nothing left to
        // grant, so the sums stay the same.
        game.Restart();
        Assert.Equal((3312, 276, 900), Purse);
    }

    [Fact]
    public void A_forged_receipt_grants_nothing()
    {
        OpenStore();
        Press(SmallBundle.itemId);
        // Id, type, title and price are those of the real product, so the receipt text is what the
        // refusal has to rest on.
        var product = new Product(SmallBundle.itemId, SmallBundle.productType, SmallBundle.title, SmallBundle.price);
        StorePurchaseBehaviour.Instance.ProcessPurchase(new(product, "forged", "{}", IsRestored: false));

        game.ExpectError("Invalid receipt");
        Assert.Equal((0, 0, 0), Purse);
    }

    [Fact]
    public void A_money_row_told_of_failure_neither_grants_nor_celebrates()
    {
        var motor = Motor.Install();
        var chime = SoundController.Instance.soundEffects.Single(effect => effect.soundType == SoundController.SoundType.ShopPurchase);
        // Failure has to come first: clips, pulses and skip-its are not cleared between the
        // rounds, so a success before it would leave its traces in the check.
        foreach (var isSuccess in new[] { false, true })
        {
            Row(FewSkipIts.itemId).OnPurchaseComplete(isSuccess);
            var hasChimed = Scene.FindAll<AudioSource>()
                .Exists(source => source.Clip is { } clip && chime.clips.Append(chime.clip).Contains(clip));
            Assert.Equal((isSuccess, isSuccess), (hasChimed, motor.Pulses.Contains("peek")));
            Assert.Equal(isSuccess ? 10 : 0, game.Saved(CurrencyType.SkipIts));
        }
    }

    [Fact]
    public void Goods_can_be_bought_with_exactly_their_price_and_not_with_less()
    {
        // The three parts are the price of meat.2, the price of gold.1 and one crystal less than a
        // second gold.1. After two purchases 369 - 250 - 60 = 59 remain, and one more crystal
        // makes exactly 60.
        game.Give(CurrencyType.Crystal, 250 + 60 + 59);
        OpenStore();
        Press("meat.2");
        Press("gold.1");

        Assert.Equal((2865, 48, 59), Purse);
        Assert.False(Row("gold.1").purchaseButton.Interactable);
        game.Give(CurrencyType.Crystal, 1);
        // Refreshes the rows after the gift, so that the button is judged by the new balance
        // before it is pressed.
        game.Store.UpdateUIItems();
        Press("gold.1");
        Assert.Equal((2865, 96, 0), Purse);
    }

    [Fact]
    public void A_power_up_grows_dearer_until_its_last_level()
    {
        const string Id = nameof(PowerUpManager.PowerUpType.PowerUpDamage);
        game.Give(CurrencyType.Crystal, 10_000);
        OpenStore();
        for (var level = 0; level < 20; level++)
        {
            Press(Id);
        }

        var row = (PowerUpUIItem)Row(Id);
        Assert.Equal(
            ("Level 20/20", "200%", "MAX LEVEL"),
            (row.levelText.Text, row.currentPercentageText.Text, row.purchasePriceText.Text));
        Assert.False(row.purchaseButton.Interactable);
        // The twenty levels together cost 5750 crystals, so a change to any one price shows up in
        // this sum.
        Assert.Equal((10_000 - 5750, 200), (game.Saved(CurrencyType.Crystal), game.Player.powerupManager.damagePercentage));
        Assert.Equal("20", game.Analytics("event").Last(line => line.Name == Id)["powerup_level"]);
    }

    [Fact]
    public void The_skin_offer_leads_through_the_store_to_the_skin_and_is_not_made_again()
    {
        // Set before the restart, so that the offer made at that start is still standing when it
        // is to be tapped.
        game.KeepsSkinOffer = true;
        game.Restart();
        game.Run(1);
        Assert.Equal("$7.99", Offer.priceText.Text);
        game.Tap(Offer.purchaseBtn);
        Assert.True(game.Store.IsOpen() && !Sheet.canvas.IsActive);
        // The store opens first and without the sheet. After this wait the preview runs and the
        // sheet can be confirmed, although no row was pressed.
        game.Run(0.6f);
        Assert.True(IsPreviewRunning);
        game.Tap(Sheet.confirmButton);
        Assert.Equal(SaveDataController.MasterSkinID, game.Player._skinEquipManager.currentSkinItem!.skinID);

        game.Restart();
        Assert.False(Offer.IsOpen());
        Assert.Equal((500, 10), (game.Saved(CurrencyType.Crystal), game.Saved(CurrencyType.SkipIts)));
        Assert.True(game.Store.skinBundle.alreadyPurchasedOverlay.ActiveSelf && !game.Store.skinBundle.purchaseButton.Interactable);
    }

    [Fact]
    public void A_declined_offer_stays_away_for_the_run()
    {
        game.StandInMeadow();
        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.True(game.IsInCave);
        Assert.False(Offer.IsOpen() || IsPreviewRunning);
    }

    [Fact]
    public void The_store_holds_the_player_and_the_preview_only_while_it_is_open()
    {
        OpenStore();
        Assert.True(game.Player.playerInputController.lockMovementInput && IsPreviewRunning);
        game.Tap(game.Store.closeButton);
        Assert.False(game.Player.playerInputController.lockMovementInput || IsPreviewRunning);

        OpenStore();
        // The second way out: he leaves the cave with the store still open, and no close button is
        // tapped.
        game.StandInMeadow();
        Assert.False(game.Player.playerInputController.lockMovementInput || IsPreviewRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ad_breaks_stop_the_game_until_closed_keep_their_distance_and_end_with_premium(bool buysEndlessSkipIts)
    {
        game.SetPlaytime(minutes: 6);
        game.Run(120);
        game.StandInMeadow();
        Assert.True(Time.IsHeld);
        // No click point means that the close button cannot be reached while the break has just
        // begun.
        Assert.Null(game.Runtime.Ui.FindClickPoint(game.Ads.interstitial.Node.Require<TimedAdCard>().closeButton.Node));
        game.Tap(game.Ads.interstitial.artworkButton);
        game.CloseAd();
        game.PutPlayerAt(PlayerAgent.HomePosition);
        // He is back in the cave right after closing one break, and this move must not bring
        // another.
        Assert.False(Time.IsHeld);

        // Both purchases have to end the breaks: endless skip-its from its row, or the remove-ads
        // button in the cave.
        if (buysEndlessSkipIts)
        {
            OpenStore();
            Buy(EndlessSkipIts);
            Assert.Equal("∞", game.Store.currencyTexts[2].Text);
        }
        else
        {
            game.Tap(game.CaveHud.IAPRemoveAds);
            game.Tap(Sheet.confirmButton);
        }

        // Longer than the 120 seconds that were enough for the first break, so that its absence
        // comes from the purchase and not from the waiting time.
        game.Run(130);
        Assert.False(game.CaveHud.IAPRemoveAds.Node.ActiveSelf);
        game.StandInMeadow();
        Assert.False(Time.IsHeld);
    }

    [Fact]
    public void An_ad_breaks_bar_closes_it_once_it_reads_that_it_may()
    {
        game.SetPlaytime(minutes: 6);
        game.Run(120);
        game.StandInMeadow();
        var card = game.Ads.interstitial.Node.Require<TimedAdCard>();
        var bar = card.closeBar!;

        // Clicked too early, the bar must change nothing: the card stays and time stays held.
        game.Runtime.Ui.Pointers.Click(bar.Rect.ScreenPoint);
        game.Step(2);
        Assert.True(card.Node.IsActive && Time.IsHeld);

        game.RunUntil(() => card.countdownText.Text == "You may close this now");
        game.Tap(bar);
        Assert.False(card.Node.IsActive || Time.IsHeld);
    }

    [Fact]
    public void The_banner_comes_on_leaving_the_cave_stops_nothing_and_goes_with_the_ads()
    {
        var (service, banner) = (PlatformServices.Current.Ads, game.Ads.banner);
        AdManager.isBannerEnabled = true;
        // Forgets what was initialised at the start, so that the next call brings up the banner on
        // a service already running.
        service.Initialized.Clear();
        service.Initialize("", AdKinds.Banner);
        game.Step();
        Assert.False(banner.Node.IsActive);

        game.StandInMeadow();
        game.Tap(banner.artworkButton);
        Assert.False(Time.IsHeld);
        // Only banner lines are taken, since other advertisements log under the same category. The
        // order counts too.
        Assert.Equal(
            ["Loaded", "Show", "Clicked"],
            game.Analytics("ad").Where(line => line["type"] == "Banner").Select(line => line.Name));

        game.PutPlayerAt(PlayerAgent.HomePosition);
        OpenStore();
        Buy(RemoveAds);
        game.StandInMeadow();
        Assert.False(banner.Node.IsActive);
        Assert.Single(game.Analytics("event"), line => line.Name == "enable_premium");
    }

    /// <summary>
    /// Throws if no row, or more than one, carries the id.
    /// </summary>
    UIItem Row(string id) => game.Store.Rows.Single(row => row.itemDataSO.productID == id);

    /// <summary>
    /// The playtime is set before the cave's display is refreshed, so that the store button is
    /// there to be tapped. The half second lets the panel come up.
    /// </summary>
    void OpenStore()
    {
        game.SetPlaytime(minutes: 6);
        game.CaveHud.ForceUpdateUI();
        game.Tap(game.CaveHud.IAPButton);
        game.Run(0.5f);
    }

    /// <summary>
    /// Waits for the overlay of an earlier purchase to go before it taps the row.
    /// </summary>
    void Press(string id)
    {
        game.RunUntil(() => !Overlay.canvas.IsActive);
        game.Bot.Tap(Row(id).purchaseButton);
    }

    void Buy(IAPItem product)
    {
        Press(product.itemId);
        game.Tap(Sheet.confirmButton);
    }
}
