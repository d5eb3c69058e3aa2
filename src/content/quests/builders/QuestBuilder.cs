/*
 * Walks the quest book once, adding the arrows, then the quests, then the deposit spots. Each
 * quest gets a home node with the giver's post and the middle of its scene. QuestScene sets out
 * the bystanders and two empty scripts, which the plan's own Scene callback fills. GoalBuilder
 * then adds the points of interest, and the Quest component comes last because it refers to all of
 * these.
 */
namespace Pellovan.Content.Quests;

/// <summary>Puts the quests and deposit spots into their zones, and adds the arrows.</summary>
public static class QuestBuilder
{
    const float TalkingRange = 3.2f;
    const float MarkHeight = 2.75f;

    /// <summary>Degrees that a giver turns from the camera toward the middle of the zone.</summary>
    const float GiverTurn = 20;

    public static IEnumerable<IBaked> Assets => [.. QuestMarks.Meshes, .. QuestBook.Items.Values.Select(item => item.Mesh)];

    /// <summary>The zones must be stocked with their mobs already.</summary>
    public static void AddAll(Node root, WorldStages stages)
    {
        root.AddChild(GuideArrows.Create()).Add(new QuestPointsOfInterestsController());
        foreach (var plan in QuestBook.Quests)
        {
            Add(plan, stages.Zone(plan.Zone));
        }
        foreach (var plan in QuestBook.Deposits)
        {
            DepositBuilder.Add(plan, stages.Zone(plan.Zone).Node);
        }
    }

    static void Add(QuestPlan plan, ZoneStage stage)
    {
        var home = stage.Node.AddChild($"Quest {plan.Id}");
        var post = home.AddChild("Giver", plan.Site.Giver.Local).With(Pillar(Giver.SolidRadius));
        post.AddChild(new Node("Earshot") { Tag = Tags.QuestTriggerCollider })
            .Add(new SphereCollider { Radius = TalkingRange, IsTrigger = true });
        var mark = QuestMarks.OverGiver(MarkHeight * plan.Giver.Person.Size);
        post.AddChild(mark.Node);

        // 180 faces the camera, and the sign of x turns the giver inward: 200 degrees at x = 5,
        // 160 at x = -5, and 180 at x = 0.
        var giver = new Villager(post, plan.Giver.Person, Vector3.Zero, 180 + GiverTurn * MathF.Sign(plan.Site.Giver.X));
        var middle = home.AddChild("Scene", plan.Site.Scene.Local).With(Pillar(plan.SolidRadius));
        var scene = new QuestScene(middle, giver, plan.Bystanders);
        // The numbers in people index the scene's bystanders, which keep the plan's order. This
        // must come before the plan's Scene callback, since Script.WalkHome copies a person's gaps
        // when it is called, and a gap added later would stay behind as an unseen solid.
        foreach (var (from, to, halfWidth, people) in plan.NarrowGaps)
        {
            var gap = middle.AddChild("Gap")
                .With(new WallCollider { Points = [from, to], Thickness = halfWidth * 2, Height = PillarHeight / 2 });
            Array.ForEach(people, person => scene.Bystanders[person].Gaps.Add(gap));
        }

        plan.Scene(scene);

        // ToList builds the points now, in the order of the goals.
        var points = plan.Goals.Select(goal => GoalBuilder.Add(plan, goal, home, stage)).ToList();
        // Null when no goal has a roaming beast, and then both roaming fields of the quest stay
        // null. Otherwise the point's parent is the beast's own node, where the spawn is found.
        var beastPoint = points.Find(point => point.shouldFollowSingleTarget);
        post.Add(new Quest
        {
            questSO = plan.Asset,
            indicator = mark,
            campfireLevelNeeded = plan.CampfireLevel,
            questAcceptedActionsParent = scene.Accepted.Actions,
            questCompleteActionsParent = scene.Finished.Actions,
            questInterestPointForRoaming = beastPoint,
            roamingDinoGridItem = beastPoint?.itemsOfInterestParent!.Require<RoamingMobSpawn>(),
        });
    }

    /// <summary>Too tall to jump onto.</summary>
    internal static CapsuleCollider Pillar(float radius) => new() { Radius = radius, Height = PillarHeight };

    const float PillarHeight = 16;
}
