/*
 * Runs the player at the gates between zones, areas and the home cave, and checks when they open,
 * what their signs say and when the camera shows them. A test usually calls MeetDemandOf to put
 * keys and campfire level into the save, then RunsThrough to steer the player at the gate, and
 * IsNavigable to ask whether mobs could path through it as well. The game is a field because xUnit
 * builds a new instance of the class for each test case, so no gate state carries over. After a
 * restart gates are looked up again by id.
 */
namespace Pellovan.Tests.Game;

public sealed class PassageTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Main_1_2", "NEW ZONE", 2)]
    [InlineData("Main_3_4", "NEW ZONE", 4)]
    [InlineData("Pocket_2_2", "NEW AREA", 2)]
    [InlineData("Pocket_9_9", "NEW AREA", 9)]
    [InlineData("Shortcut_3_100", "NEW SHORTCUT", StageSO.HomeCaveIndex)]
    [InlineData("Pocket_100_102", "CAVE EXPANSION", StageSO.HomeCaveIndex)]
    public void A_gate_that_has_what_it_asks_for_opens_at_once_and_for_good(string id, string toast, int stageBeyond)
    {
        var gate = game.Gate(id);
        MeetDemandOf(gate);
        // Meeting the demand does not open the gate by itself; it is still shut to navigation
        // until the player runs up to it.
        Assert.False(IsNavigable(gate));

        Assert.True(RunsThrough(gate));
        Assert.True(IsNavigable(gate));
        Assert.Equal(stageBeyond, game.Stage);
        Assert.Equal($"UNLOCKED\n<size=60>{toast}", Achievement.Instance.text.Text);
        // Opening uses up the keys that MeetDemandOf handed out, and the same check after the
        // restart shows that they do not come back.
        Assert.All(GateKeys.All, key => Assert.Equal(0, game.Save.GetCollectedQuestItemAmount(key.Item.ID)));

        game.Restart();
        game.Step(3);
        gate = game.Gate(id);
        Assert.Equal("Open", gate.Node.RequireInChildren<Animator>().CurrentClip?.Name);
        Assert.False(gate.requirementParent.IsActive);
        Assert.True(IsNavigable(gate));
        Assert.True(RunsThrough(gate));
        // The gate must load as already open, without announcing the unlocking a second time.
        Assert.DoesNotContain("UNLOCKED", Achievement.Instance.text.Text);
        Assert.All(GateKeys.All, key => Assert.Equal(0, game.Save.GetCollectedQuestItemAmount(key.Item.ID)));
    }

    [Fact]
    public void No_shut_gate_can_be_run_through_jumped_or_squeezed_past_and_no_shortcut_opens_from_its_far_side()
    {
        var gates = Scene.FindAll<Passage>();
        Assert.Equal(30, gates.Count);
        Assert.All(gates, gate =>
        {
            // A shortcut may open from its own side, so it is tried from the far one; the other
            // gates are tried from their own side with their demand unmet.
            var isShortcut = Passage.GetFirstPart(gate.PassageID) == "Shortcut";
            foreach (var drift in (float[])[-1, 0, 1])
            {
                Assert.False(RunsThrough(gate, way: isShortcut ? -1 : 1, drift, jumping: true), gate.PassageID);
            }
            Assert.False(gate.IsOpen || IsNavigable(gate), gate.PassageID);
        });
    }

    [Fact]
    public void A_shortcut_reads_open_from_both_sides_and_says_on_the_far_one_that_it_opens_only_from_its_own_zone()
    {
        var shortcuts = Scene.FindAll<Passage>().FindAll(gate => Passage.GetFirstPart(gate.PassageID) == "Shortcut");
        Assert.NotEmpty(shortcuts);
        foreach (var gate in shortcuts)
        {
            var (own, far) = (int.Parse(Passage.GetZoneInd(gate.PassageID, from: true)), int.Parse(Passage.GetZoneInd(gate.PassageID, from: false)));
            // Far, own, far again makes the extra text go on, off and on, so a sign that is set
            // once and never refreshed would fail.
            foreach (var (stage, isFarSide) in new[] { (far, true), (own, false), (far, true) })
            {
                game.PutPlayerAt(stage == StageSO.HomeCaveIndex ? PlayerAgent.HomePosition : Arrival(WorldPlan.Zone(stage)));
                Assert.Equal(stage, game.Stage);
                Assert.Equal(("UNLOCKED", "", "OPEN"), SignOf(gate));
                Assert.Equal(isFarSide, gate.farSideText!.Node.IsActive);
            }
            Assert.Equal($"Opens only from {WorldPlan.Zone(own).Name}", gate.farSideText!.Text);
        }

        static Vector3 Arrival(ZonePlan zone) => zone.ToWorld(zone.Arrival - (2, 2));
    }

    [Fact]
    public void A_cave_expansion_turns_green_with_the_campfire_level_and_is_pointed_out_at_every_homecoming()
    {
        var gate = game.Gate(BuildingPlans.Mine.Chamber);
        // The campfire starts at level 1, so a delta of 3 gives 4/5, one short of the demand; the
        // next call supplies the last level.
        game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, delta: 3);
        Assert.Equal(("LOCKED", "<sprite name=campfire>4/5", "UPGRADE CAMPFIRE"), SignOf(gate));
        Assert.False(IsPointedOut(gate));

        game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire);
        Assert.Equal(("UNLOCKED", "<sprite name=campfire>5/5", "OPEN"), SignOf(gate));
        Assert.Equal(gate.goalFullfiledColor, gate.goalText.Color);
        Assert.True(IsPointedOut(gate));

        game.StandInMeadow();
        game.WaitOutVistas();
        game.PutPlayerAt(PlayerAgent.HomePosition);
        // The gate was already pointed out above, so this second showing comes from the return
        // home and not from the upgrade.
        Assert.True(IsPointedOut(gate));
    }

    [Fact]
    public void A_sealed_gate_counts_its_key_and_is_shown_from_afar_only_the_first_time()
    {
        var key = GateKeys.Of(3, NeckKind.Main).Item;
        game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: 3);
        Assert.Equal(("LOCKED", $"{key.textGoal}0/1", ""), SignOf(game.Gate("Main_3_4")));

        game.Save.ChangeQuestItemCount(key.ID, 1);
        Assert.Equal(("UNLOCKED", $"{key.textGoal}1/1", ""), SignOf(game.Gate("Main_3_4")));
        Assert.True(IsPointedOut(game.Gate("Main_3_4")));
        // The key is bound to its gate: holding the one for Main_3_4 leaves Main_7_8 locked.
        Assert.False(game.Gate("Main_7_8").isUnlocked);

        game.Restart();
        // Picking up an unrelated item after the restart must not cause the already unlocked gate
        // to be shown again.
        game.Save.ChangeQuestItemCount("pebble", 1);
        Assert.True(game.Gate("Main_3_4").isUnlocked);
        Assert.False(IsPointedOut(game.Gate("Main_3_4")));
    }

    [Fact]
    public void Opening_the_first_gate_lights_its_fires_parts_the_clouds_and_brings_out_the_map_button()
    {
        var (gate, stages) = (game.Gate("Main_1_2"), StageSpawnController.Instance);
        MeetDemandOf(gate);
        game.StandInMeadow();
        Assert.False(game.WorldHud.worldMapButton.Node.IsActive);

        RunsThrough(gate);
        game.Run(1);
        Assert.True(game.WorldHud.worldMapButton.Node.IsActive);
        Assert.True(gate.Node.Named("Fires").IsActive);
        // Alpha of the cloud material over zones 1, 2 and 3: the one over zone 2, just opened, has
        // faded to 0 while its neighbours keep 1.
        Assert.Equal([1, 0, 1], Enumerable.Range(1, 3).Select(zone => stages.ZoneAt(zone).StageClouds!.material!.Color.A));

        game.Restart();
        Assert.True(game.Gate("Main_1_2").Node.Named("Fires").IsActive);
    }

    static (string, string, string) SignOf(Passage gate) => (gate.lockedText.Text, gate.goalText.Text, gate.descriptionText.Text);

    /// <summary>
    /// Asks for a path from 3 units before the gate to 3 units behind it. Straight through is 6
    /// units, so the limit of 7 rejects a complete path that goes round by another way.
    /// </summary>
    static bool IsNavigable(Passage gate)
    {
        var path = new NavPath();
        NavSystem.Current.FindPath(gate.Node.ToWorld(new(0, 0, -3)), gate.Node.ToWorld(new(0, 0, 3)), path);
        return path is { Status: PathStatus.Complete, Length: < 7 };
    }

    /// <summary>Sits through the vistas that are due, and answers whether one of them showed the gate.</summary>
    bool IsPointedOut(Passage gate)
    {
        var shots = Scene.FindAll<VirtualCamera>();
        // The camera with the highest priority is the one in charge, so it is picked anew at each
        // check. A false answer takes the full 10 seconds.
        return game.TryRunUntil(() => shots.MaxBy(shot => shot.Priority)!.Follow == gate.Node, seconds: 10);
    }

    /// <summary>
    /// Writes the demand straight into the save. Levels count from 1, so a demand of 5 needs a
    /// delta of 4, and a demand of 1 is already met.
    /// </summary>
    void MeetDemandOf(Passage gate)
    {
        gate.passageItems?.questCurrencyItems.ForEach(item => game.Save.ChangeQuestItemCount(item.itemSO.ID, item.amount));
        if (gate.requiredTypeLevel > 1)
        {
            game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, delta: gate.requiredTypeLevel - 1);
        }
    }

    /// <param name="way">1 from the gate's own side, -1 from the other.</param>
    /// <param name="drift">How hard he leans toward one wall of the neck.</param>
    bool RunsThrough(Passage gate, float way = 1, float drift = 0, bool jumping = false)
    {
        // Multiplying by way mirrors the run: the player starts 5.5 units short of the gate on
        // either side, and progress along local Z always grows from -5.5 towards 0 at the gate.
        game.PutPlayerAt(gate.Node.ToWorld(new(0, 0, -5.5f * way)));
        game.WaitOutVistas();
        game.Player.EnableDisableTarget(false);
        game.Runtime.Ui.Pointers.Steer((gate.Node.Forward * way + gate.Node.Right * drift * 0.7f).XZ());
        var furthest = float.MinValue;
        // Stops once the player is 2 units past the gate, or after 130 frames when something holds
        // him back.
        for (var frame = 0; frame < 130 && furthest < 2; frame++)
        {
            if (jumping)
            {
                // Pressed again in each frame, so that he keeps trying to jump for the whole run.
                App.Keyboard.Press(Key.Space);
            }
            game.Step();
            furthest = MathF.Max(furthest, gate.Node.ToLocal(game.Player.Node.Position).Z * way);
        }

        game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
        game.Step(2);
        // Without this, a player stuck on the way would count as stopped by the gate, and the
        // tests that expect a shut gate would pass for nothing.
        Assert.True(furthest > -2, $"He never came up to {gate.PassageID}.");
        return furthest > 0;
    }
}
