/*
 * Moves the player between zones and the cave by the posts' card, the world map and its travel
 * window, and checks where he arrives and what he is shown. Most tests call OpenRoadTo for the
 * zones they need, then StandAtPost, which puts the card within reach. TapMap clicks a place on
 * the open map, and AssertArrivedIn and AssertHome check position, stage and a closed map
 * together. Other tests measure the map's writing, pin, padlocks and quest marks, or listen for
 * music and requested advertisements.
 */
namespace Pellovan.Tests.Game;

public sealed class TravelTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    static FastTravelPanel Card => PanelController.Instance.GetPanel<FastTravelPanel>();

    static WorldMapPanel Map => PanelController.Instance.GetPanel<WorldMapPanel>();

    /// <summary>
    /// The card's field holds another component, so the button is fetched from the same node.
    /// </summary>
    static PushButton Onward => Card.travelOnwardButton.Node.Require<PushButton>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_post_is_silent_until_the_second_zone_is_open_and_its_card_then_comes_and_goes_with_the_player()
    {
        StandAtPost(1);
        Assert.False(Card.ContentParent.IsActive);

        // Takes him away from the post, so that the next visit is a new arrival with the second
        // zone open.
        game.StandInMeadow();
        game.OpenRoadTo(2);
        StandAtPost(1);
        var post = Camera.Main!.WorldToScreen(Card.followTarget!.Position);
        // The card stands at the post's place on the screen, moved vertically by a share of the
        // screen's height, so the distance grows with the window. Half a pixel of difference is
        // allowed.
        Near.Equal(new Vector3(post.X, post.Y + Card.screenPercentYOffset * App.ScreenSize.Y, 0), Card.ContentParent.Position, 0.5f);

        game.StandInMeadow();
        game.Run(0.5f);
        Assert.False(Card.ContentParent.IsActive);
        Assert.Null(Card.followTarget);
    }

    [Fact]
    public void Earlier_posts_lead_on_to_the_furthest_zone_and_its_post_leads_home()
    {
        game.OpenRoadTo(4);
        StandAtPost(2);
        Assert.False(Card.returnHomeButton.Node.IsActive);
        // With four zones open, going on from the second must skip the third and end in the
        // fourth.
        game.Tap(Onward);
        AssertArrivedIn(4);

        // Travel sets him down at the post less (2, 2). This moves him to the post less (1, 1),
        // where the card is expected.
        StandAtPost(4);
        Assert.False(Onward.Node.IsActive);
        game.Tap(Card.returnHomeButton);
        AssertHome();
        game.Run(0.5f);
        Assert.False(Card.ContentParent.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_home_with_meat_asks_first_and_then_banks_it(bool byMap)
    {
        game.OpenRoadTo(2);
        StandAtPost(2);
        game.Inventory.UpdateInstancedBaseCurrency(12);
        // Read after the meat is picked up. The later before + 12 holds only if carried meat is
        // not counted as saved until he is home.
        var before = game.Saved(CurrencyType.Meat);
        if (byMap)
        {
            game.Tap(Card.openMapButton);
            TapMap(WorldPlan.Cave);
        }
        else
        {
            game.Tap(Card.returnHomeButton);
        }

        // The first tap may only ask: he is still in zone 2, and the map is open only if he came
        // by it.
        Assert.Equal((2, byMap), (game.Stage, Map.IsOpen()));
        // The map and the card each have their own confirmation window, so it is looked up under
        // the one that was used.
        game.Tap((byMap ? Map.Node : Card.Node).Require<UIPlayingReturnHomeConfirmationWindowHandler>().confirmButton);
        AssertHome();
        // The time scale has to be back at 1, so the question leaves nothing slowed behind it.
        Assert.Equal((before + 12, 1f), (game.Saved(CurrencyType.Meat), Time.Scale));
    }

    [Fact]
    public void The_map_opens_on_the_player_and_travels_only_to_places_already_reached()
    {
        game.OpenRoadTo(2);
        StandAtPost(1);
        game.Tap(game.WorldHud.worldMapButton);
        // Off the middle only as far as takes a zone's name out from under the title or from the edge.
        var offset = Map.playerPositionItem.Rect.ScreenPoint - App.ScreenSize / 2;
        Assert.True(MathF.Abs(offset.X) < App.ScreenSize.X / 4 && MathF.Abs(offset.Y) < App.ScreenSize.Y / 4, $"The pin is {offset} off the middle.");
        Assert.Empty(MapFaults());
        Assert.Equal(14, Map.Node.GetAllInChildren<WorldMapZoneItem>().Count(piece => piece.IsDarkened));

        // Zone 3 is not open yet, so the tap must leave him in zone 1 with the map still up.
        TapMap(WorldPlan.Zone(3));
        Assert.Equal((1, true), (game.Stage, Map.IsOpen()));

        TapMap(WorldPlan.Zone(2));
        AssertArrivedIn(2);

        game.Tap(game.WorldHud.worldMapButton);
        // He carries no meat here, so the cave is reached without a question.
        TapMap(WorldPlan.Cave);
        AssertHome();
    }

    [Fact]
    public void Dragging_the_map_moves_it_and_is_no_tap()
    {
        game.OpenRoadTo(2);
        StandAtPost(1);
        game.Tap(Card.openMapButton);
        // Zone 2 is open to travel, so a drag taken for a tap would carry him there and change the
        // stage checked below.
        var (from, by) = (PointOnMap(WorldPlan.Zone(2)), new Vector2(-120, 60));
        game.Runtime.Ui.Pointers.Press(from);
        game.Runtime.Ui.Pointers.Move(from + by / 2);
        game.Runtime.Ui.Pointers.Move(from + by);
        game.Run(0.5f);
        game.Runtime.Ui.Pointers.Release(from + by);
        game.Step(2);
        // The place is worked out again after the drag and compared with where it was. The drag is
        // about 134.2 long, so the map must have moved between about 66.1 and 135.2: it may fall
        // behind the pointer by half, but not run ahead of it.
        Assert.InRange(Vector2.Distance(from, PointOnMap(WorldPlan.Zone(2))), by.Length() / 2 - 1, by.Length() + 1);
        Assert.Equal((1, true), (game.Stage, Map.IsOpen()));

        game.Tap(Map.closeButton);
        Assert.False(Map.IsOpen());
    }

    [Fact]
    public void The_travel_window_goes_where_it_was_last_opened_for()
    {
        game.OpenRoadTo(3);
        StandAtPost(1);
        game.Tap(Card.openMapButton);
        // The window is still closed, so inactive nodes have to be searched as well.
        var window = Map.Node.RequireInChildren<WorldMapTravelWindow>(includeInactive: true);
        // Opened for the cave and closed again, so that a destination kept from this first opening
        // would show when the window is next used for zone 3.
        Map.OpenTravelWindow(Map.caveStage);
        game.Tap(window.closeButton);
        Assert.True(Map.closeButton.Node.IsActive);

        Map.OpenTravelWindow(SOHolder.Instance.GetStageSO(3));
        game.Tap(window.travelButton);
        AssertArrivedIn(3);
        Assert.False(window.Node.ActiveSelf);
    }

    [Fact]
    public void The_dead_do_not_travel_by_the_map()
    {
        game.OpenRoadTo(2);
        StandAtPost(1);
        game.Tap(Card.openMapButton);
        game.Player.TakeDamage(1e9f);
        game.Step(2);
        // Both places could be travelled to by a living player, so only his death can be what
        // holds him in zone 1.
        TapMap(WorldPlan.Zone(2));
        TapMap(WorldPlan.Cave);
        Assert.Equal((1, false), (game.Stage, game.IsInCave));

        // Then death itself brings him home, and AssertHome also demands that the map has closed.
        game.RunUntil(() => game.IsInCave);
        AssertHome();
    }

    [Fact]
    public void A_quests_mark_on_the_map_follows_its_progress()
    {
        game.OpenRoadTo(2);
        game.Step(3);
        var mark = Map.Node.GetAllInChildren<QuestGiverElement>(includeInactive: true)[0];
        var quest = mark.quest.questSO;
        Assert.Equal("!", Shown(isZoneUnlocked: true));
        // The same quest, not yet accepted, shows nothing while its zone is locked.
        Assert.Equal("", Shown(isZoneUnlocked: false));

        game.Save.AddActiveQuest(quest);
        // The save is written directly, so the event that goes with accepting a quest is raised by
        // hand.
        GameEvents.OnQuestAccepted.Raise(quest);
        Assert.Equal("!", Shown(isZoneUnlocked: false));

        // Hands over the full amount of each required item, which turns the mark from "!" to "?".
        quest.requiredItems.ForEach(item => game.Save.ChangeQuestItemCount(item.itemSO.ID, item.amount));
        Assert.Equal("?", Shown(isZoneUnlocked: true));

        game.Save.OnFinishQuest(quest.ID);
        Assert.Equal("", Shown(isZoneUnlocked: true));

        // Joins the visible signs into one word, so that comparing with "!" also demands that
        // neither the question mark nor the lock is showing.
        string Shown(bool isZoneUnlocked)
        {
            mark.UpdateData(isZoneUnlocked);
            return (mark.exclamationMark.Node.ActiveSelf ? "!" : "")
                + (mark.questionMark.Node.ActiveSelf ? "?" : "") + (mark.lockIcon.ActiveSelf ? "lock" : "");
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(16)]
    public void The_map_opens_with_his_pin_and_zones_name_whole_and_no_writing_under_its_title_or_cut_by_the_edge_in_a_wide_or_a_tall_window(
        int furthest)
    {
        game.OpenRoadTo(furthest);
        // Faults are gathered over all windows and places and reported at the end, so one failing
        // run lists them together.
        var faults = new List<string>();
        foreach (var screen in new Vector2[] { new(1280, 720), new(540, 960) })
        {
            game.Runtime.ScreenSize = screen;
            foreach (var zone in WorldPlan.Zones.Take(furthest))
            {
                // At the post, and beside each giver, where a player stops to look.
                var spots = Scene.FindAll<Quest>().Where(giver => giver.Node.GetInParent<ZoneStage>()?.StageIndex == zone.Index)
                    .Select(giver => giver.Node.Position + new Vector3(0, 0, 2)).Prepend(zone.ToWorld(zone.Post - (1, 1)));
                // Prepend puts the post at index 0, so the givers count from 1 in the message.
                foreach (var (spot, at) in spots.Select((spot, index) => (spot, index == 0 ? "the post" : $"giver {index}")))
                {
                    game.PutPlayerAt(spot);
                    game.WaitOutVistas();
                    FastTravelPanel.OpenWorldMap();
                    // Gives the map a frame before its pieces are measured.
                    game.Step();
                    // AddRange runs through the faults at once, while the map is still open.
                    // MapFaults is an iterator and would otherwise measure after the closing tap.
                    faults.AddRange(MapFaults().Select(fault => $"{fault} at {screen} from {at} in {zone.Name}"));
                    game.Tap(Map.closeButton);
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What the open map shows wrongly: writing under its title or cut by the edge, or his place not whole and clear.</summary>
    static IEnumerable<string> MapFaults()
    {
        // The close button has to count as part of the title, or writing hidden beneath it would
        // go unnoticed by the checks below.
        Assert.Contains(Map.title, line => line.Node == Map.closeButton.Node);
        var window = new Area(Vector2.Zero, App.ScreenSize);
        var pieces = Map.Node.GetAllInChildren<WorldMapZoneItem>().Where(piece => piece.Node.IsActive).ToList();
        foreach (var piece in pieces)
        {
            foreach (var writing in piece.Writing())
            {
                if (Map.title.Any(line => !writing.Overlap(line.ScreenArea).IsEmpty))
                {
                    yield return $"{piece.zoneNameText.Text} under the title";
                }
            }
            var name = piece.NameArea();
            // Only a name partly in view is a fault. One that is 100 wide with 30 beyond the edge
            // overlaps by 70 and is reported; one wholly outside has an empty overlap and is
            // passed over.
            if (name.Overlap(window) is { IsEmpty: false } seen && seen != name)
            {
                yield return $"{piece.zoneNameText.Text} cut by the edge";
            }
        }

        // Found by the name of the current zone, so this works only while he stands in one, not in
        // the cave.
        var his = pieces.Single(piece => piece.stageData.stageName == WorldPlan.Zone(StageSpawnController.Instance.currentStageIndex).Name);
        // The window drawn in on all sides by the clear gap, which is scaled from canvas units to
        // pixels.
        var margin = window.Grown(-UiSystem.ClearGap * Canvas.Scale);
        foreach (var part in Map.playerPositionItem.Node.GetAllInChildren<Image>().Select(part => part.Rect.ScreenArea).Append(his.NameArea()))
        {
            // Stricter than for other names: the pin and his zone's name must lie wholly inside
            // the margin, so being out of view altogether is a fault too.
            if (part.Overlap(margin) != part)
            {
                yield return $"his pin or {his.zoneNameText.Text} at the edge";
            }
            if (Map.title.Any(line => !part.Overlap(line.ScreenArea).IsEmpty))
            {
                yield return $"his pin or {his.zoneNameText.Text} under the title";
            }
        }
    }

    [Fact]
    public void Every_zones_padlock_on_the_map_says_what_the_sign_on_the_gate_into_it_says()
    {
        var pieces = Map.Node.GetAllInChildren<WorldMapZoneItem>(includeInactive: true);
        // The first zone is left out. For each of the others exactly one main gate must be found.
        foreach (var zone in WorldPlan.Zones.Skip(1))
        {
            var gate = Scene.FindAll<Passage>().Single(passage => passage.IsMainGateInto(zone.Index));
            var piece = pieces.Single(piece => piece.stageData.stageName == zone.Name);
            AssertAgree();
            gate.passageItems?.questCurrencyItems.ForEach(item => game.Save.ChangeQuestItemCount(item.itemSO.ID, item.amount));
            // Adds only the levels still missing, since earlier gates have already raised the
            // fire. A gate asking for 5 adds 2 at level 3, and at level 6 it adds 0 rather than
            // -1.
            game.Save.UpdateLevelOfUpgrade(
                UpgradeType.B_Campfire, delta: Math.Max(0, gate.requiredTypeLevel - game.Save.GetLevelOfUpgrade(UpgradeType.B_Campfire)));
            AssertAgree();
            // Makes sure the gate really reached its open state, so the second agreement did not
            // just repeat the locked case.
            Assert.Equal("UNLOCKED", gate.lockedText.Text);

            game.OpenRoadTo(zone.Index);
            ShowMap();
            Assert.False(piece.IsDarkened, zone.Name);

            // Refreshes both sides before comparing. The gate's text decides which of the piece's
            // two looks is expected, and sprite and colour must both match.
            void AssertAgree()
            {
                gate.UpdateRequirementVisuals();
                ShowMap();
                Assert.True(piece.IsDarkened, zone.Name);
                var look = gate.lockedText.Text == "UNLOCKED" ? piece.openable : piece.locked;
                Assert.Equal((look.Sprite, look.Color), (piece.lockIcon!.Sprite, piece.lockIcon.Color));
            }
        }

        // Closed first, as it may still be open from the last call, so that each look at it is a
        // fresh opening.
        void ShowMap()
        {
            PanelController.Instance.CloseSinglePanel(Map);
            PanelController.Instance.OpenSinglePanel(Map);
            game.Step();
        }
    }

    [Fact]
    public void Wherever_he_stands_near_a_zones_name_the_pin_that_marks_him_on_the_map_hides_none_of_it()
    {
        game.OpenRoadTo(WorldPlan.Zones.Count);
        game.Runtime.ScreenSize = new(1280, 720);
        var hidden = new List<string>();
        foreach (var zone in WorldPlan.Zones)
        {
            // Offsets from the zone's own origin, turned into world positions below.
            foreach (var (x, z) in ((float, float)[])[(-6, -7), (-3, -8), (0, -7), (3, -6), (6, -7), (4, -4), (-4, -10)])
            {
                game.PutPlayerAt(zone.ToWorld((x, z)));
                FastTravelPanel.OpenWorldMap();
                game.Step();
                // The pin's areas are measured once for this position, then held against the name
                // of every active piece.
                var pin = Map.playerPositionItem.Node.GetAllInChildren<Image>().Select(part => part.Rect.ScreenArea).ToList();
                hidden.AddRange(
                    from piece in Map.Node.GetAllInChildren<WorldMapZoneItem>()
                    where pin.Any(part => !part.Overlap(piece.NameArea()).IsEmpty)
                    select $"{piece.zoneNameText.Text} with him at ({x}, {z}) in {zone.Name}");
                game.Tap(Map.closeButton);
            }
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_pin_leans_away_from_a_quest_mark_that_it_would_hide()
    {
        game.StandInMeadow();
        var mark = Map.Node.GetAllInChildren<QuestGiverElement>(includeInactive: true)[0];
        // Eight units from the giver along Z.
        game.PutPlayerAt(mark.quest.Node.Position - Vector3.UnitZ * 8);
        FastTravelPanel.OpenWorldMap();

        var (head, sign) = (Map.playerPositionItem.Node.Require<LeaningPin>().head, mark.exclamationMark);
        // A hidden mark would make the next check pass without meaning anything.
        Assert.True(sign.Node.IsActive);
        Assert.False(head.ScreenArea.Contains(sign.Rect.ScreenPoint));
    }

    [Fact]
    public void Each_stage_entered_brings_its_own_music()
    {
        game.OpenRoadTo(4);
        // The zones go up and then back down, so the music has to follow the stage entered and not
        // the furthest one reached.
        foreach (var (zone, piece) in new[] { (2, "Palm Shore"), (4, WorldPlan.Zone(4).Name), (1, "Fern Meadow") })
        {
            StandAtPost(zone);
            AssertPlaying(piece);
        }

        IWorldDay.OnPlayerFastTravelHome();
        AssertPlaying("Home");

        void AssertPlaying(string piece)
        {
            // Waits for the change of music to end, since Single below allows just one music
            // source to be playing.
            game.Run(1.2f);
            var sound = SoundController.Instance;
            // Sources that play anything but a music clip are left out, so sound effects do not
            // disturb the count.
            var music = sound.Node.GetAllInChildren<AudioSource>()
                .Where(source => source.IsPlaying && sound.musicClips.Contains(source.Clip));
            Assert.Equal(piece, Assert.Single(music).Clip!.Name);
        }
    }

    // With no gap between interstitials, every one that is asked for reaches the service.
    [Fact]
    public void Entering_zones_and_travelling_ask_for_their_interstitials()
    {
        game.OpenRoadTo(3);
        var ads = AdRequests.Install();
        (AdManager.totalPlaytimeRequiredToShowInterstitialAd, AdManager.delayInSecondsBeforeFirstInterstitialAd) = (0, 0);
        (AdManager.delayInSecondsBetweenInterstitialAds, AdManager.delayInSecondsBetweenRewardedVideoAndInterstitial) = (0, 0);

        AssertAsks(() => StandAtPost(2), "Enter_Zone", "New_Zone_Unlocked");
        // This is his first entry into zone 3, so the new-zone request comes again, followed by
        // the one for the card's onward button.
        AssertAsks(() => game.Tap(Onward), "Enter_Zone", "New_Zone_Unlocked", "Teleport_Max");
        // He is already in zone 3, so walking to its post must ask for nothing.
        AssertAsks(() => StandAtPost(3));
        game.Tap(Card.openMapButton);
        // Zone 2 has been entered before, so only the entry itself asks.
        AssertAsks(() => TapMap(WorldPlan.Zone(2)), "Enter_Zone");

        FastTravelPanel.OpenWorldMap();
        Map.OpenTravelWindow(SOHolder.Instance.GetStageSO(3));
        // Going by the travel window adds its own request, which a tap on the map does not.
        AssertAsks(() => game.Tap(Map.Node.RequireInChildren<WorldMapTravelWindow>().travelButton), "Enter_Zone", "Travel_To_Zone");
        StandAtPost(3);
        AssertAsks(() => game.Tap(Card.returnHomeButton), "Enter_Zone", "Teleport_Home");

        // Clears the record before the move, so only that move's requests are compared, in their
        // order.
        void AssertAsks(Action move, params string[] placements)
        {
            ads.Placements.Clear();
            move();
            Assert.Equal(placements, ads.Placements);
        }
    }

    /// <summary>
    /// Goes through the parent of the map's pieces, so the point follows the map when it is
    /// dragged. A point taken earlier is out of date after the map has moved.
    /// </summary>
    static Vector2 PointOnMap(LandPlan plan) =>
        Map.zonePieceParent.ToWorld(new Vector3(Map.GetWorldMapAnchoredPosition(plan.Centre.Local), 0)).AsVector2();

    /// <summary>
    /// Clicks without checking that anything is there to be hit, so it also serves for taps that
    /// must do nothing.
    /// </summary>
    void TapMap(LandPlan plan)
    {
        game.Runtime.Ui.Pointers.Click(PointOnMap(plan));
        game.Step(3);
    }

    /// <summary>
    /// Waits out any vista that the arrival sets off, then runs a second more so that the card can
    /// come up.
    /// </summary>
    void StandAtPost(int zone)
    {
        var plan = WorldPlan.Zone(zone);
        game.PutPlayerAt(plan.ToWorld(plan.Post - (1, 1)));
        game.WaitOutVistas();
        game.Run(1);
    }

    void AssertArrivedIn(int zone)
    {
        var plan = WorldPlan.Zone(zone);
        Near.Equal(plan.ToWorld(plan.Post - (2, 2)), game.Player.Node.Position, 0.1f);
        Assert.Equal((zone, false, false), (game.Stage, game.IsInCave, Map.IsOpen()));
    }

    void AssertHome()
    {
        Near.Equal(new Vector3(0, 0, 2), game.Player.Node.Position, 0.1f);
        Assert.Equal((StageSO.HomeCaveIndex, true, false), (game.Stage, game.IsInCave, Map.IsOpen()));
    }
}
