namespace Pellovan.Content.Zones;

/// <summary>The still world of one scene: ground, scenery, walls and the navigation mesh.</summary>
public sealed class Land
{
    /// <summary>Neighbouring stages' volumes stop this short of the gate between them, so that nobody is in both.</summary>
    const float VolumeGap = 1;

    /// <summary>
    /// Half of it and the player's radius must fit in the navigation mesh's clearance, or paths lead into gaps that
    /// trap him.
    /// </summary>
    internal const float WallThickness = 0.16f;

    const float GateDepth = 1;

    static readonly Dictionary<int, StageScenery> Scenery =
        WorldPlan.Stages.ToDictionary(plan => plan.Index, plan => new StageScenery(plan));

    static readonly Dictionary<int, Baked<Vector2[]>> Volumes = WorldPlan.Stages.ToDictionary(
        plan => plan.Index,
        plan => new Baked<Vector2[]>(() => [.. Areas.Domain(plan, VolumeGap).Select(point => point - plan.Centre)]));

    static readonly Baked<Mesh> Vault = new(() => Covers.Vault(Survey.Of(WorldPlan.Cave).Value));

    readonly Node node;
    readonly List<Material> groundMaterials = [];

    public Land(Node parent)
    {
        node = parent.AddChild("Land").With(
            new NavSurface(Navigation.Value),
            new StageMoods { moods = [.. WorldPlan.Stages.Select(plan => plan.Biome.Mood)] });
        foreach (var ring in Areas.Floor.Value)
        {
            node.Add(new WallCollider { Points = ring, IsLoop = true, Thickness = WallThickness });
        }

        foreach (var plan in WorldPlan.Stages)
        {
            var stage = node.AddChild(Scenery[plan.Index].Build());
            groundMaterials.AddRange(stage.Require<MeshRenderer>().SharedMaterials);
        }

        // The game begins in the cave.
        var around = Survey.BoundsOf(WorldPlan.Cave).Upward(Covers.Top);
        var dark = new Material("Vault", Material.Unlit) { Blending = Blending.Alpha };
        CaveCeiling = node.AddChild("Vault")
            .With(new MeshRenderer { Mesh = Vault, SharedMaterial = dark, Extent = around })
            .Add(new MaterialFader { material = dark });
        CaveCeilingRocks = node.AddChild(Scenery[WorldPlan.Cave.Index].BuildCover()).Require<MaterialFader>();
        CaveCeilingRocks.material!.Color = Color.White.WithAlpha(0);
    }

    public static Baked<NavMesh> Navigation { get; } = new(BakeNavigation);

    /// <summary>What the first picture needs.</summary>
    public static IEnumerable<IBaked> FirstAssets =>
        [Navigation, .. Scenery[WorldPlan.Cave.Index].Assets, Vault, .. Scenery[1].Assets, .. Volumes.Values];

    /// <summary>The dark around the cave's floor, seen from inside.</summary>
    public MaterialFader CaveCeiling { get; }

    /// <summary>The cave's roof, seen from outside.</summary>
    public MaterialFader CaveCeilingRocks { get; }

    /// <summary>The clouds over a zone with their fader, to go under a node at the zone's centre.</summary>
    public static Node Clouds(ZonePlan plan) => Scenery[plan.Index].BuildCover();

    public static IEnumerable<IBaked> AssetsOf(ZonePlan plan) => Scenery[plan.Index].Assets;

    /// <summary>A trigger over all of a stage up to its gates, for a node at the stage's centre.</summary>
    public static AreaTrigger Volume(LandPlan plan) => new(OutlineOf(plan));

    /// <summary>All of a stage up to its gates, around its centre.</summary>
    public static Vector2[] OutlineOf(LandPlan plan) => Volumes[plan.Index].Value;

    /// <summary>Keeps the ground at its brightest around what the camera follows.</summary>
    public void FocusOn(Node cameraTarget) => node.Add(new ProcShaderCameraPosUpdater
    {
        zoneMats = groundMaterials,
        target = node.AddChild("Focus"),
        camFollowTarget = cameraTarget,
    });

    static NavMesh BakeNavigation()
    {
        var rings = Areas.Floor.Value;
        var navigation = new NavPlan().Floor(rings[0]);
        foreach (var hole in rings.Skip(1))
        {
            navigation.Obstacle(hole);
        }

        foreach (var plan in WorldPlan.Stages)
        {
            foreach (var neck in plan.Necks.Where(neck => neck.Kind != NeckKind.Mouth))
            {
                var barrier = NavPlan.Rectangle(plan.Centre + neck.At, new Vector2(neck.Width, GateDepth), neck.Heading);
                navigation.Gate(neck.GateId(plan.Index), barrier);
            }
        }

        foreach (var zone in WorldPlan.Zones)
        {
            navigation.Obstacle(zone.Centre + zone.Post, TravelPost.SolidRadius);
            if (zone.Vendor is { } stall)
            {
                navigation.Obstacle(zone.Centre + stall, ZonePlan.StallRadius);
            }
        }

        foreach (var quest in QuestBook.Quests)
        {
            var scene = quest.Land.Centre + quest.Site.Scene;
            navigation.Obstacle(scene, quest.SolidRadius);
            navigation.Obstacle(quest.Land.Centre + quest.Site.Giver, Giver.SolidRadius);
            foreach (var bystander in quest.Bystanders)
            {
                navigation.Obstacle(scene + bystander.At, bystander.SolidRadius);
            }

            foreach (var (from, to, halfWidth, _) in quest.NarrowGaps)
            {
                var (start, end) = (scene + from, scene + to);
                var size = new Vector2(halfWidth * 2, start.DistanceTo(end));
                navigation.Obstacle(NavPlan.Rectangle(Vector2.Lerp(start, end, 0.5f), size, start.HeadingTo(end)));
            }
        }

        // A boost may come up at any of its points, and the ways round it are kept whether it is there or not.
        foreach (var plan in WorldPlan.Stages)
        {
            foreach (var point in plan.BoostPoints)
            {
                navigation.Obstacle(plan.Centre + point, Boosts.SolidRadius);
            }
        }

        var cave = WorldPlan.Cave;
        navigation.Obstacle(cave.Campfire, CavePlan.CampfireRadius);
        return cave.Sites.Aggregate(navigation, (plan, site) => plan.Obstacle(site.At, BuildingSite.SolidRadius)).Bake();
    }
}
