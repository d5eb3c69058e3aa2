/*
 * Starts a whole game, lays countdowns and quest marks at chosen spots, and compares their screen
 * areas and opacities with the HUD, the window and the player. The screen size is set before
 * anything is measured, once wide and once tall, because the areas compared are screen areas. Game
 * time is then run so that fades settle before an opacity is read. GroundUnder turns a screen
 * point back into a place in the world, and WorldTextFaults passes on what WorldText itself
 * reports.
 */
using Pellovan.Playtest;

namespace Pellovan.Tests.Game;

/// <summary>
/// World text is every sign, name, plate and countdown laid over the world. Unfaded it lies off the HUD and whole inside
/// the window, and over the player it fades as a cover does.
/// </summary>
public sealed class WorldTextTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a case gets a game of its own and
    /// Dispose ends it.
    /// </summary>
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_countdown_fades_over_him_and_steps_off_the_hud_or_fades_under_it_and_at_the_edge(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.StandInMeadow();
        game.WaitOutVistas();
        // The text's parent is measured, so that the whole counter counts as HUD and not just its
        // figures.
        var counter = game.WorldHud.baseCurrencyText.Node.Parent!.Require<UiRect>().ScreenArea;
        var window = new Area(Vector2.Zero, App.ScreenSize);
        // One countdown stands at his feet, one behind the currency counter and one 4 pixels
        // inside the right edge. At 1280 by 720 the last aims at (1276, 450), where text centred
        // on the point would be cut.
        var (over, under, edge) = (Countdown(game.Player.Node.Position), Countdown(GroundUnder(counter.Centre)),
            Countdown(GroundUnder(new Vector2(window.Max.X - 4, window.Centre.Y + window.Height / 8))));
        game.Run(1);

        Assert.Equal(CoverFade.FadedOpacity, over.Shown, 0.01f);
        // Stepping aside and fading out both pass; only text that is visible and still overlaps
        // the counter fails.
        Assert.True(under.Shown < 0.05f || under.Rect.ScreenArea.Overlap(counter).IsEmpty, $"{under.Rect.ScreenArea} under {counter}");
        Assert.True(edge.Shown < 0.05f || edge.Rect.ScreenArea.Overlap(window) == edge.Rect.ScreenArea, $"{edge.Rect.ScreenArea} cut");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void In_the_cave_and_every_zone_no_world_text_lies_unfaded_under_the_hud_at_the_edge_or_over_him(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        var faults = new List<string>();
        game.WaitOutVistas();
        game.Run(1);
        // AddRange reads the faults at once, in the state the game is in now. They are gathered,
        // not asserted one by one, so that a single run names them all.
        faults.AddRange(WorldTextFaults().Select(fault => $"{fault} in the cave"));

        // With the HUD as full as it gets: quests in the list, a boost's countdown, meat carried.
        game.OpenRoadTo(WorldPlan.Zones.Count);
        foreach (var id in (string[])["Main_1", "Side_2", "Main_2"])
        {
            game.Save.AddActiveQuest(SOHolder.Instance.GetQuestSOWithID(id));
        }
        game.Player.Node.Require<PlayerActiveEffectManager>().ApplyActiveEffect(RewardedBoostType.IncreasedDamage);
        foreach (var zone in WorldPlan.Zones.Take(6))
        {
            // A part with no ZoneStage above it gives null, which equals no index, so it is left
            // out.
            bool InZone(Component part) => part.Node.GetInParent<ZoneStage>()?.StageIndex == zone.Index;
            var spots = Scene.FindAll<Quest>().Where(InZone).Select(giver => (giver.Node.Position + new Vector3(0, 0, 2), "a giver"))
                .Concat(Scene.FindAll<Passage>().Where(InZone).Select(gate => (gate.Node.Position - new Vector3(0, 0, 3), "a gate")))
                .Concat(Scene.FindAll<DestructableSpawnPoint>().Where(InZone).Take(4).Select(crate => (crate.Node.Position, "a crate")))
                .Prepend((zone.ToWorld(zone.Post - (1, 1)), "the post"));
            foreach (var (spot, at) in spots)
            {
                game.PutPlayerAt(spot);
                // The argument is a change and not a total, so the call adds to what he already
                // carries.
                game.Inventory.UpdateInstancedBaseCurrency(3);
                foreach (var crate in Scene.FindAll<DestructableSpawnPoint>().Where(InZone))
                {
                    // Countdowns are put on the zone's crates afresh at each spot and reset after
                    // the reading, so that none is left to count at the next spot.
                    RealtimeTimerController.Instance.SpawnTimerForObject(crate, 300, zone.Index, isOnCooldown: false);
                }
                game.WaitOutVistas();

                // Long enough for the camera to come to rest over him and for what it then shows over him to fade.
                game.Run(2);
                faults.AddRange(WorldTextFaults().Select(fault => $"{fault} at {at} in {zone.Name}"));
                RealtimeTimerController.Instance.ResetSpawnedTimers();
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_givers_mark_fades_under_the_quest_list_and_across_the_windows_edge_and_shows_whole_in_the_clear(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.StandInMeadow();
        var quest = SOHolder.Instance.GetQuestSOWithID("Side_2");
        game.Save.AddActiveQuest(quest);
        GameEvents.OnQuestAccepted.Raise(quest);
        game.WaitOutVistas();
        var giver = Scene.FindAll<Quest>().First(quest => quest.Node.GetInParent<ZoneStage>()?.StageIndex == 1 && quest.indicator.ShownSign is not null);
        var mark = giver.indicator;
        game.Run(1);
        var list = game.QuestCorner.questHolder.ScreenArea;
        var window = new Area(Vector2.Zero, App.ScreenSize);
        // An empty list could never be overlapped, so the search below would fail for the wrong
        // reason.
        Assert.False(list.IsEmpty);

        var seen = new List<string>();
        // Each place is a test on the mark's drawn area: whole in the window but touching the
        // list, partly out of the window, or centred in the window inset by a quarter of its size
        // and off the player.
        foreach (var (place, where) in ((Func<Area, bool>, string)[])[
            (drawn => drawn.Overlap(window) == drawn && !drawn.Overlap(list).IsEmpty, "under the quest list"),
            (drawn => !drawn.Overlap(window).IsEmpty && drawn.Overlap(window) != drawn, "across the edge"),
            (drawn => window.Inside(new Insets(window.Width / 4, window.Height / 4)).Contains(drawn.Centre)
                && drawn.Overlap(HeroOnScreen.Area()).IsEmpty, "in the clear")])
        {
            var found = false;
            // Tries up to 15 by 13 standing places, 2 units apart. Both loops stop on the first
            // match and leave the player there, which the opacity reading below relies on.
            for (var x = -14; x <= 14 && !found; x += 2)
            {
                for (var z = -12; z <= 12 && !found; z += 2)
                {
                    game.PutPlayerAt(giver.Node.Position + new Vector3(x, 0, z));
                    found = place(mark.ScreenArea(Camera.Main!));
                }
            }
            Assert.True(found, $"no place puts the mark {where}");
            game.Run(1);
            seen.Add($"{where}: {mark.ShownSign!.Opacity:F2}");
        }
        Assert.Equal([$"under the quest list: {CoverFade.FadedOpacity:F2}", $"across the edge: {CoverFade.FadedOpacity:F2}", "in the clear: 1.00"], seen);
    }

    static WorldFollower Countdown(Vector3 point)
    {
        // Nothing here keeps the new signal, so the time is handed to the countdown directly.
        var countdown = PoolHolder.Get<UIWorldTimerPool>().GetFromPool(point, UIWorldTimerItemType.NormalTimer, new Signal<float>())!;
        countdown.OnTimeChange(341);
        return countdown.Node.Require<WorldFollower>();
    }

    /// <summary>A point on the ground about him that the camera sees at the screen point, or near it.</summary>
    Vector3 GroundUnder(Vector2 screen)
    {
        var feet = game.Player.Node.Position;
        // Projects 81 by 81 points, half a unit apart and up to 20 units from him on each axis,
        // and takes the one drawn nearest. They lie at the height of his feet, and a screen point
        // beyond their reach still gets the closest of them.
        return (from x in Enumerable.Range(-40, 81)
                from z in Enumerable.Range(-40, 81)
                select feet + new Vector3(x, 0, z) / 2)
            .MinBy(point => Vector2.Distance(Camera.Main!.WorldToScreen(point).AsVector2(), screen));
    }

    static IEnumerable<string> WorldTextFaults() => WorldText.Faults().Select(fault => fault.Fault);
}
