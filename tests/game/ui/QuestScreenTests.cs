/*
 * Checks quests as the player meets them: taking and handing in, the list in the corner, the
 * arrows that lead the way, gathering, and paying at a deposit spot. Each test plays in its own
 * TestGame, mostly by moving the player with Approach, Stroll or PutPlayerAt and tapping buttons.
 * The quest plans are looked up by id once and shared, while progress lives in the game's save, so
 * tests do not affect one another through them. Where a test restarts the game, it checks that the
 * state comes back from that save.
 */
namespace Pellovan.Tests.Game;

public sealed class QuestScreenTests : IDisposable
{
    static readonly QuestPlan Meadow = PlanOf("Main_1");
    static readonly QuestPlan Shore = PlanOf("Main_2");
    static readonly QuestPlan Sand = PlanOf("Side_2");
    static readonly QuestPlan Woods = PlanOf("Main_3");

    readonly TestGame game = TestGame.Start();

    static bool IsVistaPlaying => CameraController.Instance._cameraVistaHandler.IsPlaying;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_cannot_be_taken_below_its_campfire_level()
    {
        game.Approach(Woods);
        Assert.Equal(QuestIndicatorType.LOCK, game.GiverOf(Woods).indicator.Shown);
        Assert.Equal($"CAMPFIRE LEVEL {Woods.CampfireLevel} REQUIRED", game.QuestPrompt.levelText.Text);
        // No point of the button can be clicked, so the lock holds for the pointer and not only in
        // the label.
        Assert.Null(game.Runtime.Ui.FindClickPoint(game.QuestPrompt.openQuestButton.Node));

        // The level starts at 1, so adding one less than the required level reaches it exactly.
        game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, delta: Woods.CampfireLevel - 1);
        Assert.Equal(QuestIndicatorType.EXLAMATION_MARK, game.GiverOf(Woods).indicator.Shown);
    }

    [Fact]
    public void The_page_arrows_still_show_in_a_later_dialog_and_travel_lets_time_run_again()
    {
        game.Approach(Meadow);
        var pages = game.PanelOf<QuestDetailPanel>().dialogTextBox;
        game.Tap(game.QuestPrompt.openQuestButton);
        game.TapIn<QuestDetailPanel>("Close");
        game.Tap(game.QuestPrompt.openQuestButton);
        // On the first page there is nothing to go back to, so the left arrow is invisible while
        // the right one shows. Opening the dialog a second time must not leave the right one faded
        // out.
        Assert.Equal((0, 0, 1), (Time.Scale, AlphaOf(pages.ArrowLeftBtn), AlphaOf(pages.ArrowRightBtn)));

        game.TapIn<QuestDetailPanel>("Next page");
        game.TapIn<QuestDetailPanel>("Next page");
        // Two steps from page 0 lead to page 2, the last one, where the right arrow no longer
        // responds.
        Assert.Equal((Meadow.Plea[2], 1, false), (pages.boxText.Text, AlphaOf(pages.ArrowLeftBtn), pages.ArrowRightBtn.Interactable));

        game.TapIn<QuestDetailPanel>("HOME");
        Assert.Equal((1, true), (Time.Scale, game.IsInCave));

        static float AlphaOf(PushButton arrow) => arrow.Node.Require<Image>().Alpha;
    }

    [Fact]
    public void Handing_in_takes_and_pays_once_and_the_pay_is_saved_at_once()
    {
        var goal = Meadow.Goals[0];
        game.Save.ChangeQuestItemCount(goal.Item.Asset.ID, goal.Count + 2);
        game.Accept(Meadow);
        var finished = 0;
        GameEvents.OnQuestFinished.Add(_ => finished++);

        // Raised twice in a row without a step in between, like a double click that arrives before
        // the prompt can close.
        game.QuestPrompt.openQuestButton.Clicked.Raise();
        game.QuestPrompt.openQuestButton.Clicked.Raise();

        // He had two more than the goal asks for, so 2 left means that they were taken once. The
        // finishing event has not come yet, and still the pay must already be saved.
        Assert.Equal((2, 0), (game.Held(goal.Item), finished));
        // Read back from storage, not from the live save object, to prove that it was really
        // written.
        var written = App.Saves.Load("PlayerSaveData", new SaveDataController.PlayerSaveData());
        Assert.Equal(
            Meadow.Asset.rewards_OnCompleted[0].amount,
            written.CurrencyItems.Single(item => item.CurrencyType == CurrencyType.Meat).amount);
    }

    [Fact]
    public void The_last_fire_gives_no_light_before_its_moment_even_when_an_ad_holds_the_game_up()
    {
        var finale = PlanOf("Main_16");
        game.Approach(finale);
        GameEvents.OnQuestFinished.Raise(finale.Asset);
        var fires = game.GiverOf(finale).Node.Parent!.GetAllInChildren<FireLight>();
        Assert.NotEmpty(fires);

        Time.IsHeld = true;
        // 300 steps pass while time is held, and they must not count toward the lighting of the
        // fire. After the release it is still dark at 1 second and lit by 4.
        game.Step(300);
        Time.IsHeld = false;
        game.Run(1);
        Assert.All(fires, fire => Assert.Equal(0, fire.WorldRadius));

        game.Run(3);
        Assert.All(fires, fire => Assert.True(fire.WorldRadius > 1));
    }

    [Fact]
    public void One_quest_of_each_type_is_selected_and_has_its_arrow()
    {
        game.Accept(Sand);
        game.Accept(Meadow);
        game.Accept(Shore);
        // Shore was accepted after Meadow and took the tick from it, as both are of one type. Sand
        // is of another type and keeps its own. The rows do not follow the order of acceptance, in
        // which Sand came first.
        Assert.Equal([(Meadow.Id, false), (Shore.Id, true), (Sand.Id, true)], Ticks());

        game.Runtime.Ui.Pointers.Click(game.Runtime.Ui.FindClickPoint(game.QuestCorner.Rows[2].checkBox.Node)!.Value);
        game.Step(2);
        // Progress on the unticked quest must not bring its arrow back.
        game.Save.ChangeQuestItemCount(Sand.Goals[0].Item.Asset.ID, 1);
        Assert.Equal((true, false), (game.ArrowOf(Shore).arrowObject.IsActive, game.ArrowOf(Sand).arrowObject.IsActive));

        game.Restart();
        game.Step(3);
        Assert.False(game.ArrowOf(Shore).Node.IsActive || game.QuestCorner.questHolder.Node.IsActive);
        game.Approach(Shore);
        // The choice outlives the restart: Shore is still ticked and Sand still is not.
        Assert.Equal([(Meadow.Id, false), (Shore.Id, true), (Sand.Id, false)], Ticks());
        Assert.True(game.ArrowOf(Shore).arrowObject.IsActive);

        IEnumerable<(string, bool)> Ticks() => game.QuestCorner.Rows.Select(row => (row.questSO.ID, row.checkBox.IsOn));
    }

    [Fact]
    public void The_arrow_leads_back_to_the_giver_and_hides_when_he_is_near()
    {
        game.Accept(Meadow);
        // With all the required items in hand, the arrow's goal is no longer the items but the
        // giver.
        game.Save.GrantQuestItems(Meadow.Asset.requiredItems);
        Assert.True(IsVistaPlaying);
        var (arrow, giver) = (game.ArrowOf(Meadow), game.GiverOf(Meadow).Node.Position);

        game.Stroll(giver + Vector3.UnitX * 7.5f);
        Assert.Matches("^[678]m$", arrow.distanceTextObj.RequireInChildren<Label>().Text);
        // He stands on the +X side of the giver, so an arrow that leads back must point almost
        // straight along -X.
        Assert.True(arrow.arrowObject.IsActive && arrow.arrowObject.Forward.X < -0.95f);
        game.Stroll(giver + Vector3.UnitX * 3.5f);
        Assert.False(arrow.arrowObject.IsActive);

        GameEvents.OnNewZoneEntered.Raise(Meadow.Zone);
        Assert.False(IsVistaPlaying);
    }

    [Fact]
    public void A_gatherable_yields_only_to_a_quest_that_needs_it_and_only_after_an_unbroken_wait()
    {
        var item = Sand.Goals[0].Item;
        var prop = game.GiverOf(Sand).Node.Parent!.RequireInChildren<GatherableItem>();
        var (beside, away) = (prop.Node.Position, game.OpenGroundNear(prop.Node.Position, 4));
        game.Stroll(beside);
        Assert.False(prop.gathering);

        game.Accept(Sand);
        game.Stroll(away);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.PutPlayerAt(beside);
            // Two stays of 0.7 add up to 1.4 times the wait needed, so the item would be his if
            // the time were carried over from one visit to the next.
            game.Run((float)prop.timeToGather * 0.7f);
            game.PutPlayerAt(away);
        }
        Assert.Equal(0, game.Held(item));

        game.PutPlayerAt(beside);
        game.Run((float)prop.timeToGather + 0.1f);
        Assert.Equal((1, true), (game.Held(item), prop.IsDestroyed));
    }

    [Fact]
    public void A_pooled_mob_listens_once_and_forgets_the_item_of_its_last_life()
    {
        game.Accept(Meadow);
        var mob = game.Mobs.First(each => each.questItemOfInterest.shouldShowIndicator);
        var listeners = GameEvents.OnQuestItemsChanged.ListenerCount;

        // Spawned again without a quest item while it is still listening from its first life. The
        // number of listeners must not grow, and the old item must be neither shown nor dropped.
        mob.OnSpawn(SOHolder.Instance.GetStageSO(1).GetMobTier(StagePlans.Of(1).TierOf(mob._mobType)), questCurrencyItem: null);
        Assert.Equal(
            (listeners, QuestIndicatorType.NONE),
            (GameEvents.OnQuestItemsChanged.ListenerCount, mob.questItemOfInterest.questIndicatorWorld.Shown));
        game.Kill(mob);
        Assert.Equal(0, game.Held(Meadow.Goals[0].Item));
    }

    [Fact]
    public void A_point_of_interest_stays_put_when_its_last_source_is_gone()
    {
        game.Accept(Sand);
        var point = game.ArrowOf(Sand).goalObject!;
        var position = point.Position;
        // Copied to a list first, because destroying a source changes the collection that is being
        // walked through.
        point.Require<QuestPointOfInterest>().itemsOfInterestParent!.Children.ToList().ForEach(source => source.Destroy());
        game.Save.ChangeQuestItemCount(Sand.Goals[0].Item.Asset.ID, 1);
        game.Run(1);
        Assert.Equal(position, point.Position);
    }

    [Fact]
    public void A_deposit_spot_is_paid_once_and_its_way_stays_open_after_a_restart()
    {
        var plan = QuestBook.Deposits[0];
        var (land, (item, count)) = (WorldPlan.Zone(plan.Zone), plan.Asks[0]);
        var (spot, away) = (land.ToWorld(plan.Neck.DepositSpot), land.ToWorld(plan.Neck.Along(-10)));
        game.Stroll(spot);
        Assert.True(Card().isShown && IsBarred());
        Assert.False(Card().unlockBtn.Node.IsActive);

        game.Save.ChangeQuestItemCount(item.Asset.ID, count + 1);
        // He leaves and comes back after getting the items, so that the card opens anew and offers
        // its button.
        game.Stroll(away);
        game.Stroll(spot);
        game.Tap(Card().unlockBtn);
        // A second click at once must not pay again: of count + 1 items exactly 1 is left.
        Card().unlockBtn.Clicked.Raise();
        Assert.Equal((1, false), (game.Held(item), IsBarred()));
        game.Stroll(away);
        game.Stroll(spot);
        Assert.False(Card().isShown);

        game.Restart();
        game.Stroll(spot);
        Assert.False(Card().isShown || IsBarred());

        // Card and IsBarred are functions, not stored values, so after the restart they ask the
        // new game and not the one that has ended.
        ItemsNeededPanel Card() => game.PanelOf<ItemsNeededPanel>();
        // Tests a line from 3 before the barrier to 3 behind it, which is blocked only while the
        // way is closed.
        bool IsBarred() => NavSystem.Current.IsBlocked(land.ToWorld(plan.Neck.Along(-3)), land.ToWorld(plan.Neck.Along(3)));
    }

    static QuestPlan PlanOf(string id) => QuestBook.Quests.Single(plan => plan.Id == id);
}
