/*
 * Builds the stages' node tree under a root: the land first, then a "Stages" node holding the cave
 * and the zones. Each stage gets a trigger volume, gate passages and boost points, all placed
 * relative to its own node. One StageSpawnController goes on last, because it is handed the
 * finished stage components.
 */
namespace Pellovan.Content.Templates;

/// <summary>The land, and on it a stage for the cave and for each zone. A stage's node stands at its plan's centre.</summary>
public sealed class WorldStages
{
    public WorldStages(Node root)
    {
        Land = new Land(root);
        var parent = root.AddChild("Stages");
        Cave = AddCave(parent.AddChild(WorldPlan.Cave.Name), WorldPlan.Cave);
        Zones = [.. WorldPlan.Zones.Select(plan => AddZone(parent.AddChild(plan.Name, plan.Centre.Local), plan))];
        // The cave leads this list, so zone n is at n here but at n - 1 in Zones.
        parent.Add(new StageSpawnController { _stages = [Cave, .. Zones] });
    }

    public static IEnumerable<IBaked> Assets => [.. GateLook.Assets, .. TravelPost.Assets];

    public Land Land { get; }

    public HomeCaveStage Cave { get; }

    /// <summary>In order: zone n is at n - 1.</summary>
    public IReadOnlyList<ZoneStage> Zones { get; }

    /// <summary>
    /// Zone(1) is Zones[0]; an index of 0 or one past the last zone throws.
    /// </summary>
    public ZoneStage Zone(int index) => Zones[index - 1];

    static HomeCaveStage AddCave(Node node, CavePlan plan)
    {
        node.AddChild(new Node("Volume") { Tag = Tags.AreaColliderCave }).Add(Land.Volume(plan));
        Gates.AddPassages(node, plan);
        var boostPoints = AddBoostPoints(node, plan);
        // Zip pairs points and types by position and stops at the shorter list, so a point without
        // a matching type gets no spawn component.
        foreach (var (point, type) in boostPoints.Children.Zip(Boosts.CavePoints))
        {
            point.Add(new RewardedBoostSpawnPoint { rewardedBoostType = type });
        }
        return node.Add(new HomeCaveStage { StageIndex = plan.Index, limitedTimedEventPointParent = boostPoints });
    }

    static ZoneStage AddZone(Node node, ZonePlan plan)
    {
        // First, because a stage takes the first fader under it for its clouds.
        node.AddChild(Land.Clouds(plan));
        node.AddChild(new Node("Volume") { Tag = Tags.AreaColliderWorld })
            .With(Land.Volume(plan), new ZoneCollider { zoneInd = plan.Index });
        Gates.AddPassages(node, plan);
        return node.Add(new ZoneStage
        {
            StageIndex = plan.Index,
            mobSpawnPointParent = node.AddChild("Mobs"),
            destructablesSpawnPointParent = node.AddChild("Crates"),
            limitedTimedEventPointParent = AddBoostPoints(node, plan),
            fastTravelPostT = node.AddChild(TravelPost.Create(plan)),
        });
    }

    /// <summary>
    /// The points are offsets from the plan's centre, so they fit only under the stage's own node.
    /// </summary>
    static Node AddBoostPoints(Node stage, LandPlan plan)
    {
        var points = stage.AddChild("Boost points");
        foreach (var point in plan.BoostPoints)
        {
            points.AddChild("Boost point", point.Local);
        }
        return points;
    }
}
