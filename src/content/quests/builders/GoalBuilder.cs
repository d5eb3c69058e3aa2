/*
 * Turns one goal of a quest into nodes and returns the point of interest that refers to them. A
 * Gather goal creates its items under the quest's home, while a Hunt goal marks spawn points that
 * the stage already has and regroups their herds. Any other goal has no sources, and its point
 * stands at the giver of the quest that the item comes from. The sources come first, because the
 * point takes its position from them.
 */
namespace Pellovan.Content.Quests;

/// <summary>Puts the sources of a goal's item into the zone, and the point of interest that leads to them.</summary>
static class GoalBuilder
{
    const int SpareGatherables = 1;
    const float GatheringRange = 2.2f;
    const float SecondsToGather = 1.5f;
    const float ItemScale = 1.15f;

    public static QuestPointOfInterest Add(QuestPlan plan, Goal goal, Node home, ZoneStage stage)
    {
        var sources = goal switch
        {
            Gather gather => AddGatherables(plan, gather, home),
            Hunt hunt => MakeCarriers(plan, hunt, stage),
            _ => null,
        };
        // With a roaming beast among the carriers, the point follows that one node instead of the
        // whole group.
        var beast = sources?.GetInChildren<RoamingMobSpawn>();
        var point = home.AddChild($"Way to {goal.Item.Asset.name}");
        // Gather takes the first child, which is the item nearest the giver, so the goal must have
        // been dealt at least one spot. Positions here are in the world's frame, hence the
        // conversion in GiverOf.
        point.Position = goal switch
        {
            Gather => sources!.Children[0].Position,
            Hunt => sources!.RequireInChildren<MobSpawnPoint>().Node.Position,
            _ => GiverOf(QuestBook.SourceOf(goal.Item)),
        };
        return point.Add(new QuestPointOfInterest
        {
            questSO = plan.Asset,
            questCurrencyItem = goal.Item.Asset,
            itemsOfInterestParent = beast?.Node ?? sources,
            isRespawnable = goal is Hunt,
            shouldFollowSingleTarget = beast is not null,
        });
    }

    static Vector3 GiverOf(QuestPlan plan) => plan.Land.ToWorld(plan.Site.Giver);

    /// <summary>The herds keep their own nodes, and are gathered under one, those nearest the giver first.</summary>
    static Node MakeCarriers(QuestPlan plan, Hunt hunt, ZoneStage stage)
    {
        // The query runs only when the loop below starts, and OrderBy reads everything before it
        // yields the first point. Filter and order are therefore settled before any herd is moved.
        var herds = stage.mobSpawnPointParent.GetAllInChildren<MobSpawnPoint>()
            .Where(point => point._mobType == hunt.Carrier && plan.Land.Outline.DistanceTo(SpotOf(point)) < 0)
            .OrderBy(point => plan.Site.Giver.DistanceTo(SpotOf(point)));
        var carriers = stage.mobSpawnPointParent.AddChild($"Carriers of {hunt.Item.Asset.name}");
        foreach (var point in herds)
        {
            point.questCurrencyItemSO = hunt.Item.Asset;
            // The herd's node moves, not the point's. When two points share a herd, the first
            // brings the second along, and the second is found within the carriers already.
            if (!point.Node.IsWithin(carriers))
            {
                point.Node.Parent!.SetParent(carriers);
            }
        }
        return carriers;

        static Spot SpotOf(MobSpawnPoint point) => (point.Node.LocalPosition.X, point.Node.LocalPosition.Z);
    }

    /// <summary>Each is the nearest to the one before, which is the order that the arrow takes them in.</summary>
    static Node AddGatherables(QuestPlan plan, Gather gather, Node home)
    {
        var parent = home.AddChild(gather.Item.Asset.name);
        var left = SpotsFor(gather, plan.Zone);
        // The spot just used is removed before the next search, or it would be chosen again at
        // distance 0. On a line with the giver at 0 and spots at 2, 5 and -3, the order is 2, 5,
        // -3.
        for (var spot = plan.Site.Giver; left.Count > 0; left.Remove(spot))
        {
            spot = left.MinBy(spot.DistanceTo);
            parent.AddChild(Gatherable(gather)).LocalPosition = spot.Local;
        }
        return parent;
    }

    /// <summary>The zone's gathering goals share out its open spots.</summary>
    static List<Spot> SpotsFor(Gather gather, int zone)
    {
        // Goals for 3 and 2 items claim 4 + 3 = 7 spots: indexes 0 to 3 and 4 to 6. Every goal
        // rebuilds this same list, so ForageSpots must give the same spots for the same count, and
        // no more than asked. Goals are compared by value, so two in one zone must differ
        // somewhere.
        var owners = QuestBook.Quests.Where(quest => quest.Zone == zone)
            .SelectMany(quest => quest.Goals.OfType<Gather>())
            .SelectMany(goal => Enumerable.Repeat(goal, goal.Count + SpareGatherables))
            .ToList();
        return [.. WorldPlan.Zone(zone).ForageSpots(owners.Count).Where((_, index) => owners[index] == gather)];
    }

    static Node Gatherable(Gather gather)
    {
        // The top of the item, whose model is about one unit across before scaling: 0.75 + 1.15 /
        // 2 = 1.325 at the default height.
        var height = gather.Height + ItemScale / 2;
        var node = new Node(gather.Item.Asset.name).With(
            new SphereCollider { Radius = GatheringRange, IsTrigger = true },
            new GatherableItem
            {
                timeToGather = SecondsToGather,
                effectBarHandlerType = UIEffectBarHandlerPoolable.EffectBarHandlerType.GatherableHealthBar,
                screenHeightYoffsetEffectBar = HitFeedback.BarOffsetFor(height + 1.4f),
            });
        node.AddChild(Piece.ModelOf(gather.Patch));
        var item = node.AddChild(gather.Item.Model());
        (item.LocalPosition, item.LocalScale, item.LocalEuler) = (Vector3.UnitY * gather.Height, new(ItemScale), new(-20, 165, 0));
        node.AddChild(QuestMarks.ItemMarker(height, gather.Item.Asset));
        return node;
    }
}
