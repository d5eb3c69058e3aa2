/*
 * Checks cave buildings and stalls in a running game: their signs, their selling panels, the
 * ground around them and what the mine produces. Tests set levels through the save, move or steer
 * the player, and then look at the panels, the HUD and the pickups. Level 2 is used as the first
 * built level, since a building at level 1 is still an empty site. IsSelling is the shared sign
 * that a card is open.
 */
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class BuildingTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    ProductionBuilding Mine => (ProductionBuilding)game.BuildingOf(B_Mining_0);

    /// <summary>
    /// Finds a selling panel of any building or stall, so tests that care which one opened also
    /// check the spot's playerInside.
    /// </summary>
    static bool IsSelling => PanelController.Instance.Node.GetInChildren<UpgradeSellingPanel>() is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_site_opens_no_panel_until_it_is_built_and_walking_off_closes_it()
    {
        var building = game.BuildingOf(B_ArmorUpgrades);
        game.Visit(building);
        Assert.True(!IsSelling && building.buildingSite!.IsActive);

        game.SetLevel(B_ArmorUpgrades, 2);
        game.Visit(building);
        Assert.True(IsSelling && !building.buildingSite!.IsActive);

        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.True(!IsSelling && game.CaveHud.IsOpen());
    }

    [Fact]
    public void An_empty_site_names_what_it_still_lacks_the_fires_level_the_gate_to_its_chamber_or_only_the_purchase()
    {
        var (lodge, mine) = (game.BuildingOf(B_HelperUpgrades), (Building)Mine);
        // The steps build on one another. Lending the fire 3 levels satisfies the lodge and
        // lending -3 takes them back; level 6 then meets the mine's need for level 5, which leaves
        // its gate, and opening that leaves the purchase.
        var steps = new (Action Change, string Lodge, string Mine)[]
        {
            (() => { }, "level 4", "level 5,\nonce its gate is open"),
            (() => game.Save.LendLevelsOfUpgrade(B_Campfire, 3), "Build it", "level 5,\nonce its gate is open"),
            (() => game.Save.LendLevelsOfUpgrade(B_Campfire, -3), "level 4", "level 5,\nonce its gate is open"),
            (() => game.SetLevel(B_Campfire, 4), "Build it", "level 5,\nonce its gate is open"),
            (() => game.SetLevel(B_Campfire, 6), "Build it", "Open its gate, then"),
            (() => game.Save.UpdateUnlockedPassages(StageSO.HomeCaveIndex, BuildingPlans.Mine.Chamber), "Build it", "Build it"),
        };
        foreach (var (change, lodgeLacks, mineLacks) in steps)
        {
            change();
            game.Step();
            Assert.Contains(lodgeLacks, SignOf(lodge));
            Assert.Contains(mineLacks, SignOf(mine));
            // The sign opens with the building's name on a line of its own, whatever is still
            // lacking.
            Assert.StartsWith($"{mine._buildingSo.name}\n", SignOf(mine));
        }

        static string SignOf(Building building) => building.buildingSite!.RequireInChildren<SitePromise>().label.Text;
    }

    [Fact]
    public void Buildings_and_stalls_stop_the_player_within_their_trigger_and_paths_go_round_them()
    {
        game.Disarm();
        BuildingPlans.All.ToList().ForEach(plan => game.SetLevel(plan.Type, 2));
        foreach (var spot in Scene.FindAll<PanelSpot>())
        {
            var (centre, front) = (spot.Node.Position, spot.Node.ToWorld(new(0, 0, 4.2f)));
            game.PutPlayerAt(front);
            game.WaitOutVistas();
            var nearest = float.MaxValue;
            for (var frame = 0; frame < 60; frame++)
            {
                // The heading is worked out anew each frame, so he keeps pressing towards the
                // centre even if he slides along the side.
                var way = (centre - game.Player.Node.Position).Normalized();
                game.Runtime.Ui.Pointers.Steer(new Vector2(way.X, way.Z));
                game.Step();
                // The smallest distance is kept, because where he ends up need not be the closest
                // he came.
                nearest = MathF.Min(nearest, Vector3.Distance(centre, game.Player.Node.Position));
            }
            // Without letting go of the stick he would go on walking while the next spot is set
            // up.
            game.Runtime.Ui.Pointers.Steer(Vector2.Zero);

            Assert.True(spot.playerInside && IsSelling, $"{spot} did not open.");
            // The lower bound shows that something solid stopped him, the upper that he got right
            // up to it.
            Assert.InRange(nearest, 2, 2.6f);
            Assert.True(NavSystem.Current.IsBlocked(front, centre), $"Paths cross {spot}.");
        }
    }

    [Fact]
    public void A_card_opens_wherever_he_stands_on_its_rugs_or_floor_on_every_side()
    {
        game.Disarm();
        BuildingPlans.All.ToList().ForEach(plan => game.SetLevel(plan.Type, 2));
        var fire = game.BuildingOf(UpgradeType.B_Campfire);
        // Moves each resting spot's offset from the fire into the world, drops those beyond the
        // rugs' reach, and goes 0.45 further out to stand near a rug's edge.
        var rugEdges = WorldPlan.Cave.RestingSpots.Select(spot => fire.Node.Position + (spot - WorldPlan.Cave.Campfire).Local)
            .Where(spot => Vector3.Distance(spot, fire.Node.Position) < CampfireModel.RugReach)
            .Select(spot => spot + (spot - fire.Node.Position).Normalized() * 0.45f);
        // Eight points round each building, 45 degrees apart, at the radius of its floor.
        var floorEdges = BuildingPlans.All.Select(plan => game.BuildingOf(plan.Type)).SelectMany(building =>
            Enumerable.Range(0, 8).Select(side => (building, building.Node.ToWorld(Vectors.FromYaw(side * 45) * Workshops.FloorRadius))));

        foreach (var (spot, point) in rugEdges.Select(point => ((Building)fire, point)).Concat(floorEdges))
        {
            // Points without walkable ground within 0.01 are passed over, as he could not stand
            // there.
            if (NavSystem.Current.Sample(point, 0.01f) is null)
            {
                continue;
            }
            // He is taken away first, so that a panel left open by the point before cannot pass
            // for one opened here.
            game.PutPlayerAt(PlayerAgent.HomePosition with { Z = 12 });
            game.PutPlayerAt(point);
            Assert.True(spot.playerInside && IsSelling, $"Nothing opened at {point}, beside {spot.Node.Name}.");
        }
    }

    [Fact]
    public void Every_hire_has_a_post_with_room_to_work_on_walkable_ground()
    {
        foreach (var plan in BuildingPlans.All)
        {
            var posts = game.BuildingOf(plan.Type).employeePositions;
            Assert.Equal(plan.WorkPosts, posts.Count);
            // Both the post and a point half a unit in front of it must be walkable, which is the
            // room to work.
            Assert.All(posts.SelectMany(post => new[] { post.Node.Position, post.Node.ToWorld(new(0, 0, 0.5f)) }), point =>
                Assert.True(NavSystem.Current.Sample(point, 0.01f) is not null, $"{plan.Name} has a post at {point}."));
        }
    }

    [Theory]
    [InlineData("vendor", "death")]
    [InlineData("vendor", "home")]
    [InlineData("fire", "away")]
    public void Leaving_by_death_or_travel_leaves_the_hud_of_where_he_ends_up(string place, string way)
    {
        game.Disarm();
        game.Visit(place == "fire" ? game.BuildingOf(B_Campfire) : Scene.FindAll<WorldVendor>()[0]);
        Assert.True(IsSelling);

        // The game flow may turn before the physics notices that he has gone.
        switch (way)
        {
            case "death":
                game.Player.TakeDamage(1e9f);
                break;
            case "home":
                game.Player.OnFastTravelHome.Raise();
                // Only the state machine is ticked, with no game step, so the flow turns while the
                // physics still has him at the stall.
                Scene.Require<GameFlowStateMachine>().Tick();
                break;
            default:
                GameEvents.OnWorldColliderTriggered.Raise(1);
                game.Step();
                game.StandInMeadow();
                break;
        }
        game.Run(6);

        // Death leads home just as fast travel does, so only "away" ends outside the cave.
        var atHome = way != "away";
        Assert.Equal((atHome, atHome, !atHome, false), (game.IsInCave, game.CaveHud.IsOpen(), game.WorldHud.IsOpen(), IsSelling));
    }

    [Fact]
    public void The_mine_stacks_coins_up_to_its_storage_and_fills_the_places_that_the_player_empties()
    {
        game.Run(5);
        Assert.Empty(game.Pickups);
        game.SetLevel(B_Mining_0, 2);
        // Read after the level is set, since both figures are the current ones for that level.
        var (interval, storage) = (Mine.produceProductEveryNSecondsCurrent, Mine.maxProductsInStorage);

        // Two coins by now means that the first came within 1.2 seconds and the second one
        // interval later.
        game.Run(1.2f + interval);
        Assert.Equal(2, game.Pickups.Count);
        // More time than the remaining places need, so the count would overshoot if the storage
        // did not stop it.
        game.Run(interval * storage);
        // The positions are copied out now, because the coins are about to be collected.
        var places = game.Pickups.ConvertAll(coin => coin.Node.Position);
        Assert.Equal((storage, $"{storage}/{storage}"), (places.Distinct().Count(), Mine.storageText.Text));

        game.Save.UpdateLevelOfUpgrade(MiningHut_0_Storage);
        Assert.Equal($"{storage}/{storage + 2}", Mine.storageText.Text);

        game.Visit(Mine);
        game.RunUntil(() => Mine.currentProductsInStorage == 0, seconds: 5);
        // One more coin may be made while he is emptying the stack, hence the spare one.
        Assert.InRange(game.Saved(CurrencyType.Gold), storage, storage + 1);

        game.PutPlayerAt(PlayerAgent.HomePosition);
        game.RunUntil(() => game.Pickups.Count == 1, interval + 1);
        // Refilling starts from the bottom. Where several places are equally low, MinBy gives the
        // first in the order the coins were listed.
        Assert.Equal(places.MinBy(place => place.Y), game.Pickups[0].Node.Position);
    }

    [Fact]
    public void Signs_in_the_cave_are_not_read_through_its_roof()
    {
        var sign = game.BuildingOf(B_Campfire).worldLabelText.Node;
        game.StandInMeadow();
        Assert.False(sign.IsActive);
        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.True(sign.IsActive);
    }
}
