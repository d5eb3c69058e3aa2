/*
 * Walks the player at solid things and judges them by the nearest distance that WalkAt returns.
 * Something solid keeps that distance at or above a known radius, while bare ground lets it fall
 * close to zero. An upper bound goes with each lower one, so that a walk stopped early by
 * something else does not pass.
 */
namespace Pellovan.Tests.Game;

/// <summary>People and pedestals that stand about are in the player's way, and what they offer is still within reach.</summary>
public sealed class BystanderTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Main_2", "Mother")]
    [InlineData("Main_2", "Boy")]
    [InlineData("Main_12", "Boy")]
    [InlineData("Main_10", "Turncoat")]
    public void A_bystander_in_a_quest_scene_stops_the_player(string quest, string person)
    {
        var plan = QuestBook.Quests.Single(each => each.Id == quest);
        // The people stand in a node beside the giver, under the same parent.
        var scene = game.GiverOf(plan).Node.Parent!.Children.Single(child => child.Name == "Scene");
        var bystander = scene.Children.First(child => child.Name == person);

        var nearest = game.WalkAt(bystander.Position, from: bystander.Position - new Vector3(0, 0, 3));
        Assert.InRange(nearest, Hunter.Radius, 2);
    }

    [Fact]
    public void Bystanders_who_walk_home_leave_nothing_solid_where_they_stood()
    {
        // Counts the places really tested, since the loop skips people and could otherwise pass
        // without checking anything.
        var gone = 0;
        foreach (var plan in QuestBook.Quests.Where(plan => plan.Bystanders.Length > 0))
        {
            var quest = game.GiverOf(plan);
            // As a finished quest is replayed at start-up: the people are home at once.
            OnQuestCompleteAction.TriggerAllUnder(quest.questCompleteActionsParent, skipToEnd: true);
            game.Run(2);

            var scene = quest.Node.Parent!.Children.Single(child => child.Name == "Scene");
            foreach (var bystander in plan.Bystanders)
            {
                // The spot is where the plan puts the person, which is compared with where they
                // are now.
                var spot = plan.Land.ToWorld(plan.Site.Scene + bystander.At);
                // Those who walk home go by the navigation mesh.
                var person = scene.Children.First(child => child.Name == bystander.Person.Name);
                // Left out are those with no NavAgent and those less than 3 units from their spot,
                // who may still be in the way.
                if (person.Get<NavAgent>() is null || Vector3.Distance(person.Position, spot) < 3)
                {
                    continue;
                }
                gone++;
                // He comes from outside, on the line from the scene's centre through the spot, so
                // that he need not cross the rest of the scene.
                var outward = (spot - plan.Land.ToWorld(plan.Site.Scene)).Normalized();
                // Coming within half his own radius means that he walked onto the spot itself.
                Assert.InRange(game.WalkAt(spot, from: spot + outward * 3), 0, Hunter.Radius / 2);
            }
        }
        Assert.True(gone >= 2, "some bystanders walk home");
    }

    [Fact]
    public void The_campfire_keeps_him_out_of_its_pit_from_every_side()
    {
        var fire = WorldPlan.Cave.ToWorld(WorldPlan.Cave.Campfire);
        foreach (var heading in Enumerable.Range(0, 8).Select(step => step * 45f))
        {
            var nearest = game.WalkAt(fire, from: fire + Vectors.FromYaw(heading) * 5);
            // His centre must stop at the pit's radius plus his own, with 0.05 to spare for
            // contact, and must still get within 1 unit of the pit's rim.
            Assert.InRange(nearest, CavePlan.CampfireRadius + Hunter.Radius - 0.05f, CavePlan.CampfireRadius + 1);
        }
    }

    [Fact]
    public void A_boost_stops_the_player_at_its_plinth_and_opens_its_card()
    {
        var point = Scene.Add(new Node("Point") { LocalPosition = WorldPlan.Cave.ToWorld(WorldPlan.Cave.BoostPoints[0]) });
        var controller = RewardedBoostController.Instance;
        controller.InstantiateAndSaveNewEvent(controller.GetSOOfType(RewardedBoostType.FixedMeatReward), point, Time.UnixSeconds);

        var nearest = game.WalkAt(point.Position, from: point.Position - new Vector3(0, 0, 4));
        Assert.InRange(nearest, Boosts.SolidRadius + Hunter.Radius - 0.05f, 1.5f);
        // The card has to open from where the plinth stopped him, so its trigger must reach
        // further than the solid part.
        Assert.True(PanelController.Instance.GetPanel<RewardedBoostPanel>().ContentParent.IsActive);
    }
}
