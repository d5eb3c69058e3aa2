/*
 * Plays the quests of the quest book from the giver's prompt to the reward, with the save as the
 * only thing that survives between stages. SurvivesRestart describes the giver's home as text,
 * restarts, and demands the same text again; FollowArrowToOne fetches one goal item by the way the
 * arrow points. The order matters: accept, gather, return, collect, and only then compare the
 * finished home with the untouched one. A separate test covers the roaming beast, whose target
 * depends on the state of its quest.
 */
namespace Pellovan.Tests.Game;

/// <summary>Plays each quest by its prompt and its arrow, and restarts at every stage.</summary>
public class QuestStoryTests
{
    public static TheoryData<string> Quests => [.. QuestBook.Quests.Select(quest => quest.Id)];

    [Theory]
    [MemberData(nameof(Quests))]
    public void A_quest_can_be_played_through_and_a_restart_finds_the_same_world(string id)
    {
        var plan = QuestBook.Quests.Single(quest => quest.Id == id);
        using var game = TestGame.Start();
        // Campfire levels start at 1, hence the minus one to land exactly on the level that the
        // quest asks for.
        game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: plan.CampfireLevel - 1);
        var untouched = SurvivesRestart(game, plan, QuestIndicatorType.EXLAMATION_MARK, restartFirst: true);

        game.Accept(plan);
        SurvivesRestart(game, plan, QuestIndicatorType.NONE);
        Assert.All(plan.Gifts, gift => Assert.Equal(gift.Count, game.Held(gift.Item)));

        foreach (var goal in plan.Goals)
        {
            // Items are fetched one at a time, because the arrow is read anew for each and has to
            // lead to one that is still there.
            for (var held = 1; held <= goal.Count; held++)
            {
                FollowArrowToOne(game, plan, goal);
                Assert.Equal(held, game.Held(goal.Item));
            }
        }
        // With the last goal met, the arrow must turn back to the giver.
        Assert.Same(game.GiverOf(plan).Node, game.ArrowOf(plan).goalObject);
        SurvivesRestart(game, plan, QuestIndicatorType.QUESTION_MARK);

        var meat = game.Saved(CurrencyType.Meat);
        game.Approach(plan);
        game.Tap(game.QuestPrompt.openQuestButton);
        game.TapIn<QuestCompletedPanel>("COLLECT");
        // Has to come before the comparison below, since characters still walking would be caught
        // in different places before and after the restart.
        LetWalkersGetHome(game, plan);
        // The finished quest must leave a visible change in the home, and that change must be
        // rebuilt from the save.
        Assert.NotEqual(untouched, SurvivesRestart(game, plan, QuestIndicatorType.NONE));

        Assert.All(plan.Goals, goal => Assert.Equal(0, game.Held(goal.Item)));
        Assert.True(game.Saved(CurrencyType.Meat) > meat);
        Assert.False(game.QuestPrompt.isShown || game.ArrowOf(plan).isActive || game.QuestCorner.questHolder.Node.IsActive);
        Assert.True(plan.Key is null || game.Save.GetCollectedQuestItemAmount(plan.Key.Item.ID) == 1);
    }

    [Fact]
    public void The_roaming_beast_can_be_hunted_only_while_its_quest_needs_it()
    {
        var plan = QuestBook.Quests.Single(quest => quest.Id == "Main_3");
        using var game = TestGame.Start();
        game.Save.UpdateLevelOfUpgrade(UpgradeType.B_Campfire, InvokeOnUpgradeBoughtEvent: false, delta: plan.CampfireLevel - 1);
        game.Approach(plan);
        Assert.True(Beast().Node.IsActive);
        // The beast is visible before the quest is accepted, but its target is off, so it cannot
        // be hunted yet.
        Assert.False(Beast().target.Node.IsActive);

        game.Accept(plan);
        Assert.True(Beast().target.Node.IsActive);
        Assert.Equal(Beast().Node.Position, game.ArrowOf(plan).goalObject!.Position);

        // Having the required items ends the need for the beast even though the quest is not
        // handed in; after the restart it is gone.
        game.Save.GrantQuestItems(plan.Asset.requiredItems);
        game.Restart();
        game.Approach(plan);
        Assert.False(Beast().Node.IsActive);

        // Looked up at each use, because the restart in between makes an earlier reference stale.
        MobAgent Beast() => game.GiverOf(plan).roamingDinoGridItem!.mobAgent!;
    }

    /// <summary>
    /// Gets one more of the goal's item, starting from where the arrow points, and leaves a second
    /// for it to be collected.
    /// </summary>
    static void FollowArrowToOne(TestGame game, QuestPlan plan, Goal goal)
    {
        var point = game.ArrowOf(plan).goalObject!;
        switch (goal)
        {
            case Gather:
                game.Stroll(point.Position);
                break;
            case Hunt:
                game.Stroll(game.OpenGroundNear(point.Position, 3));
                // Several mobs may carry the item; the nearest active one to the arrow's point is
                // taken.
                game.Kill(game.Mobs.Where(mob => mob.Node.IsActive && mob.currentQuestCurrencyItem == goal.Item.Asset)
                    .MinBy(mob => Vector3.Distance(mob.Node.Position, point.Position))!);
                break;
            default:
                // The item comes from another quest's giver. The arrow must lead to that giver,
                // and the item is then put into the save instead of playing the other quest.
                Assert.Equal(game.GiverOf(QuestBook.SourceOf(goal.Item)).Node.Position, point.Position);
                game.Save.ChangeQuestItemCount(goal.Item.Asset.ID, 1);
                break;
        }
        game.Run(1);
    }

    static void LetWalkersGetHome(TestGame game, QuestPlan plan)
    {
        // The gates are switched off so they cannot hold up the walkers, who count as home once no
        // NavAgent is left under the giver's home.
        Scene.FindAll<NavGate>().ForEach(gate => gate.Node.SetActive(false));
        game.RunUntil(() => HomeOf(game, plan).GetInChildren<NavAgent>() is null, seconds: 400);
    }

    /// <summary>
    /// Returns the description so that the caller can compare stages with each other. With
    /// restartFirst, even the first look is taken in a freshly loaded world.
    /// </summary>
    static string SurvivesRestart(TestGame game, QuestPlan plan, QuestIndicatorType mark, bool restartFirst = false)
    {
        if (restartFirst)
        {
            game.Restart();
        }
        var before = Look();
        game.Restart();
        Assert.Equal(before, Look());
        return before;

        string Look()
        {
            game.Approach(plan);
            game.Run(5);
            var (giver, scene) = (game.GiverOf(plan), HomeOf(game, plan).Named("Scene"));
            Assert.Equal(mark, giver.indicator.Shown);
            // Meshes under an Animator are left out, since their matrices change with the moment
            // of the animation; animated things are compared by the name of their clip instead.
            var things = scene.GetAllInChildren<MeshRenderer>().Where(thing => thing.Node.GetInParent<Animator>() is null);
            var fires = scene.GetAllInChildren<ParticleEmitter>();
            var movers = scene.GetAllInChildren<Animator>().Concat(giver.Node.Named(plan.Giver.Person.Name).GetAllInChildren<Animator>());
            return string.Join('\n', things.Concat<Component>(fires).Select(thing => $"{thing} {thing.Node.WorldMatrix}")
                .Concat(movers.Select(mover => $"{mover} {mover.CurrentClip?.Name}")));
        }
    }

    static Node HomeOf(TestGame game, QuestPlan plan) => game.GiverOf(plan).Node.Parent!;
}
