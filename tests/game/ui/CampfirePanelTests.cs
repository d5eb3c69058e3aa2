/*
 * Plays the campfire panel the way a player does, and checks payments, levels, offers of buildings
 * and the camera shots they set off. A test first prepares the level and currency, then calls
 * VisitFire to bring up the panel, and taps the buy button once per instalment, mostly with a
 * pause for the payment to run. Results are read from the save data and from Row and Chunks, which
 * look the panel up anew at each use and therefore stay valid after a restart.
 */
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class CampfirePanelTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    UIUpgradeItem Row => game.CampfirePanel.uiUpgradeItem;

    /// <summary>
    /// Only active chunks are listed, so the number of items is the number of instalments of the
    /// current level. The query is lazy and reads the fill amounts when it is enumerated.
    /// </summary>
    IEnumerable<float> Chunks =>
        game.CampfirePanel.Node.Require<UIChunkProgressBarHandler>().steps.Where(chunk => chunk.Node.IsActive)
            .Select(chunk => chunk.FillAmount);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, new[] { 1000 })]
    [InlineData(3, new[] { 449, 550 })]
    [InlineData(4, new[] { 300, 330, 370 })]
    [InlineData(7, new[] { 239, 245, 250, 264 })]
    public void A_level_is_paid_in_chunks_and_rises_with_the_last(int level, int[] payments)
    {
        // A flat price of 1000 makes the instalments comparable between levels. The expected
        // payments are whole amounts and need not add up exactly: 449 and 550 make 999.
        SOHolder.Instance.RequireUpgrade(B_Campfire).GetCostItemData(0).hardcodedPrices = [.. Enumerable.Repeat(1000, 10)];
        game.SetLevel(B_Campfire, level);
        game.Give(CurrencyType.Meat, 5000);
        VisitFire();

        foreach (var (paid, payment) in payments.Index())
        {
            Assert.Equal(level, game.Save.GetLevelOfUpgrade(B_Campfire));
            // Chunks before the current payment are full and the rest empty: at level 7 after two
            // payments, 1, 1, 0, 0. Comparing the sequences also checks the number of chunks.
            Assert.Equal(payments.Select((_, chunk) => chunk < paid ? 1f : 0), Chunks);
            var meat = game.Saved(CurrencyType.Meat);

            game.Tap(Row.buyButton);
            game.Run(0.8f);

            Assert.Equal(meat - payment, game.Saved(CurrencyType.Meat));
        }

        Assert.Equal((level + 1, 1), (game.Save.GetLevelOfUpgrade(B_Campfire), game.Saved(CurrencyType.UnemployedNPC)));
        // The level has risen, so the bar now stands for the next one and starts empty.
        Assert.All(Chunks, fill => Assert.Equal(0, fill));
        Assert.Contains("UPGRADED", Achievement.Instance.text.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_fire_is_raised_up_to_its_last_priced_level_and_no_further()
    {
        var last = UpgradeOffers.LastPricedLevel(SOHolder.Instance.RequireUpgrade(B_Campfire))!.Value;
        game.SetLevel(B_Campfire, last - 1);
        game.Give(CurrencyType.Meat, 1e15);
        VisitFire();
        var bar = game.CampfirePanel.Node.Require<UIChunkProgressBarHandler>();
        Assert.Equal(($"{last - 1}", $"{last}"), (bar.currentLevelText.Text, bar.nextLevelText.Text));
        // Starting one below the top, one round of instalments must be enough to reach it.
        for (var chunk = 0; chunk < UpgradeOffers.Instalments(last - 1); chunk++)
        {
            Assert.True(game.CanBuy(Row));
            game.Tap(Row.buyButton);
            game.Run(0.8f);
        }

        Assert.Equal(last, game.Save.GetLevelOfUpgrade(B_Campfire));
        AssertAtTheTop();
        // The second check shows that the top state is rebuilt from the save and does not hang on
        // the panel that took the last payment.
        game.Restart();
        VisitFire();
        AssertAtTheTop();

        // The bar and the row say that the fire is at its top, as a power-up's row does, rather than offer a level past it.
        void AssertAtTheTop()
        {
            // The bar is fetched again because the one taken before a restart belongs to the old
            // scene.
            bar = game.CampfirePanel.Node.Require<UIChunkProgressBarHandler>();
            Assert.False(game.CanBuy(Row));
            Assert.True(Row.lockedParent.IsActive);
            Assert.Contains(Row.lockedParent.GetAllInChildren<Label>(), label => label.Text == Numbers.MaxLevel);
            // The label may break the text over lines, so line endings are turned into spaces
            // before the comparison.
            Assert.Equal(($"{last}", Numbers.MaxLevel), (bar.currentLevelText.Text, bar.nextLevelText.Text.ReplaceLineEndings(" ")));
            Assert.All(Chunks, fill => Assert.Equal(1, fill));
        }
    }

    [Fact]
    public void Paid_chunks_outlast_walking_off_in_the_middle_of_one_and_a_restart()
    {
        game.SetLevel(B_Campfire, 7);
        game.Give(CurrencyType.Meat, 1e6);
        VisitFire();

        game.Tap(Row.buyButton);
        // No time is allowed after either tap: the first payment is interrupted by a new visit,
        // the second by the restart. Both must still count as paid, giving two full chunks of
        // four.
        VisitFire();
        game.Tap(Row.buyButton);
        game.Restart();
        VisitFire();

        Assert.Equal([1, 1, 0, 0], Chunks);
        Assert.True(game.CanBuy(Row));
    }

    [Fact]
    public void A_building_is_offered_once_the_fire_is_high_enough_and_its_chamber_is_open()
    {
        var level = BuildingPlans.Mine.Unlocks[0];
        int OffersAt(int campfireLevel)
        {
            game.SetLevel(B_Campfire, campfireLevel);
            VisitFire();
            return game.Offers(B_Mining_0).Count;
        }

        // The level alone is not enough: with the chamber still shut, nothing is offered.
        Assert.Equal(0, OffersAt(level));
        game.Save.UpdateUnlockedPassages(StageSO.HomeCaveIndex, BuildingPlans.Mine.Chamber);
        // The tuple is evaluated from left to right, so the fire is left at the higher level and
        // the offer is still there for the next line.
        Assert.Equal((0, 1), (OffersAt(level - 1), OffersAt(level)));
        Assert.False(game.Offers(B_Mining_0)[0].buyButton.Interactable);
    }

    [Fact]
    public void The_whole_cave_can_be_built_from_the_fire_and_every_building_changes_its_look_twice()
    {
        game.Give(CurrencyType.Meat, 1e10);
        var looks = BuildingPlans.All.ToDictionary(plan => plan, _ => new HashSet<Node>());
        foreach (var plan in BuildingPlans.All.Where(plan => plan.Chamber != BuildingSO.NoCaveSegment))
        {
            game.Save.UpdateUnlockedPassages(StageSO.HomeCaveIndex, plan.Chamber);
        }
        // The passages were opened only in the save, so the restart lets the scene come up with
        // them open.
        game.Restart();
        VisitFire();

        // Each pass raises the fire by one level and then buys one building level, so this depends
        // on the sorted unlock levels rising by one each time.
        foreach (var (plan, level) in BuildingPlans.All.SelectMany(plan => plan.Unlocks, (plan, level) => (plan, level))
            .OrderBy(offer => offer.level))
        {
            for (var chunk = 0; chunk < UpgradeOffers.Instalments(level - 1); chunk++)
            {
                game.Tap(Row.buyButton);
                game.Run(0.8f);
            }
            // Shots set off by the fire have to end first, or the check after the purchase could
            // mistake one of them for the building's own.
            game.RunUntil(() => !CameraController.Instance._cameraVistaHandler.IsPlaying);

            game.Tap(Assert.Single(game.Offers(plan.Type)).buyButton);

            // The row holds its place until the fire offers the building's next level.
            Assert.False(game.CanBuy(Assert.Single(game.Offers(plan.Type))));
            Assert.True(CameraController.Instance._cameraVistaHandler.IsPlaying);
            // One look may serve several tiers, hence Distinct; exactly one look may be active at
            // a time.
            looks[plan].Add(Assert.Single(game.BuildingOf(plan.Type).buildingTiers.Distinct(), look => look.IsActive));
        }

        // Each fire level brings one unemployed NPC, so none left over means that the purchases
        // used them all up.
        Assert.Equal(0, game.Saved(CurrencyType.UnemployedNPC));
        Assert.All(looks, building => Assert.Equal(3, building.Value.Count));
    }

    [Fact]
    public void A_spree_of_levels_points_out_each_chamber_once_and_gives_him_back_the_camera_within_seconds()
    {
        // Both comparisons with Keys expect the order of insertion, by unlock level, so nothing
        // may be removed from this dictionary.
        var chambers = BuildingPlans.All.Where(plan => plan.Chamber != BuildingSO.NoCaveSegment)
            .OrderBy(plan => plan.Unlocks[0]).ToDictionary(plan => game.Gate(plan.Chamber).Node, plan => plan.Unlocks[0]);
        game.SetLevel(B_Campfire, chambers.Values.Min() - 1);
        game.Give(CurrencyType.Meat, 1e12);
        VisitFire();
        game.WaitOutVistas();

        // Level after level, as fast as the panel takes the payments.
        var shown = new List<Node>();
        var (heldFor, longestHold, previous) = (0f, 0f, (Node?)null);
        // Notes a chamber whenever the view changes to it, and measures the longest unbroken time
        // for which movement was locked; a single unlocked frame sets heldFor back to 0.
        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                var follows = Scene.FindAll<VirtualCamera>().MaxBy(shot => shot.Priority)!.Follow;
                if (follows != previous && follows is not null && chambers.ContainsKey(follows))
                {
                    shown.Add(follows);
                }
                previous = follows;
                heldFor = game.Player.playerInputController.lockMovementInput ? heldFor + Time.Delta : 0;
                longestHold = MathF.Max(longestHold, heldFor);
            }
        }

        while (game.Save.GetLevelOfUpgrade(B_Campfire) <= chambers.Values.Max() + 1)
        {
            game.Tap(Row.buyButton);
            Watch(0.8f);
        }
        Assert.Equal(chambers.Keys, shown);
        // The lower limit proves that he was held at all, so that the upper one means something.
        Assert.InRange(longestHold, 1, CameraVistaHandler.MaxRunSeconds + 0.05f);

        // Held on the stick, he gets going as soon as the camera is his again.
        var from = game.Player.Node.Position;
        game.Runtime.Ui.Pointers.Steer(-Vector2.UnitY);
        // Long enough for a full run that may still be playing, plus half a second to walk the
        // distance.
        Watch(CameraVistaHandler.MaxRunSeconds + 0.5f);
        game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
        Assert.True(Vector3.Distance(from, game.Player.Node.Position) > 1, $"He stood at {from}.");

        // Those that still wait are pointed out at every homecoming, once each.
        game.StandInMeadow();
        // Shots still under way are played out and the list cleared, so that it holds only what
        // the homecoming sets off.
        game.WaitOutVistas();
        shown.Clear();
        game.PutPlayerAt(PlayerAgent.HomePosition);
        Watch(CameraVistaHandler.MaxRunSeconds + 1);
        Assert.Equal(chambers.Keys, shown);
    }

    void VisitFire() => game.Visit(game.BuildingOf(B_Campfire));
}
