namespace Pellovan.Content.Templates;

/// <summary>Stocks the zones from their plans, and adds the pools, spawners and grid that bring them to life.</summary>
public static class HuntingGrounds
{
    /// <summary>
    /// The grid keeps at least one cell alive to each side of the player. That must cover the 21 units that the camera
    /// sees sideways, his run between two samples, and the length of a boss.
    /// </summary>
    const float CellSize = 33;

    const int CellsAcross = 13;

    /// <summary>Short, so that a traveller does not arrive on empty ground and watch it fill.</summary>
    const float SampleSeconds = 0.2f;

    /// <summary>Crates count their ids from 0, and share the saved cooldowns with the bosses.</summary>
    const int FirstBossId = 1000;

    const float CrateTurn = 25;

    static readonly Vector3 SouthWestCorner = new(-170, 0, -220);

    public static void Add(Node root, Node pools, WorldStages stages, Node player)
    {
        pools.AddChild("Mobs").Add(MobTemplate.Pool());
        pools.AddChild("Crates").Add(CrateTemplate.Pool());
        pools.AddChild("Pickups").Add(PickupTemplate.Pool());
        root.AddChild("Spawners").With(
            new MobSpawnController(),
            new MobSpawnPointGameTimeRespawnController(),
            new DestructableSpawnController(),
            new GridController
            {
                rowColumnCount = CellsAcross,
                totalGridSize = CellsAcross * CellSize,
                tickRateInSeconds = SampleSeconds,
                offset = -SouthWestCorner,
                debugPlayerTransform = [player],
            });

        foreach (var zone in WorldPlan.Zones)
        {
            var stage = stages.Zone(zone.Index);
            AddHerds(stage.mobSpawnPointParent.With(new GridItemParent()), zone);
            AddCrates(stage.destructablesSpawnPointParent.With(new GridItemParent()), zone);
        }
    }

    /// <summary>The full meshes come first: baking one makes the coarser ones as well, and another worker would only wait for it.</summary>
    public static IEnumerable<IBaked> AssetsOf(ZonePlan zone)
    {
        var parts = zone.Herds.SelectMany(herd => MobModels.Of(herd.Type)
            .Model()
            .GetAllInChildren<Renderer>(includeInactive: true)).ToList();
        return parts.Select(part => part.Mesh).OfType<IBaked>().Concat(parts.SelectMany(part => part.Meshes)).Distinct();
    }

    static void AddHerds(Node parent, ZonePlan zone)
    {
        foreach (var (index, herd) in zone.Herds.Index())
        {
            var node = parent.AddChild(herd.Type.ToString());
            if (herd.Kind == HerdKind.Roaming)
            {
                AddRoamer(node, zone, herd);
                continue;
            }
            if (herd.Kind == HerdKind.Pack)
            {
                node.Add(new MobGroup());
            }
            foreach (var home in zone.HomesOf(herd))
            {
                var point = node.AddChild("Spawn point", home.Local).With(new IsVisible(), MarkerFor(herd.Type));
                _ = herd.Kind == HerdKind.Boss ? AsLair(point, zone, herd, FirstBossId + index) : AsHome(point, zone, herd);
            }
        }
    }

    static Node AsHome(Node point, ZonePlan zone, Herd herd) =>
        point.With(SpawnPointFor(zone, herd), new MobGridItem { shouldFollow = true, ResetPositionOnDisableOrDeath = true });

    /// <summary>A boss faces the camera, and comes back the moment that its countdown ends.</summary>
    static Node AsLair(Node point, ZonePlan zone, Herd herd, int id)
    {
        point.Yaw = 200;
        return point.With(
            new RespawnableMobSpawnPoint
            {
                _mobType = herd.Type,
                tierType = MobTierType.Dino_Tier_Boss,
                stageIndex = zone.Index,
                id = id,
                ShouldSpawnEvenIfVisibleByCamera = true,
            },
            new RespawnableMobGridItem { shouldFollow = true, ResetPositionOnDisableOrDeath = true });
    }

    static void AddRoamer(Node node, ZonePlan zone, Herd herd)
    {
        var path = node.AddChild("Round");
        foreach (var waypoint in herd.Round)
        {
            path.AddChild("Waypoint", waypoint.Local);
        }
        node.AddChild("Spawn point", herd.At.Local).With(SpawnPointFor(zone, herd), new RoamingMobSpawn { pathParent = path });
    }

    static MobSpawnPoint SpawnPointFor(ZonePlan zone, Herd herd) => new()
    {
        _mobType = herd.Type,
        tierType = StagePlans.Of(zone.Index).TierOf(herd.Type),
        stageIndex = zone.Index,
        randomRotation = true,
        isRoaming = herd.Kind == HerdKind.Roaming,
    };

    /// <summary>Draws nothing. It is the mob's size, so that not even a tail comes back on screen.</summary>
    static MeshRenderer MarkerFor(MobType type)
    {
        var build = MobModels.Of(type);
        var (reach, height) = (build.Reach, build.Height);
        return new MeshRenderer { Extent = Extent.Between(new(-reach, 0, -reach), new(reach, height, reach)) };
    }

    static void AddCrates(Node parent, ZonePlan zone)
    {
        var dice = new Dice(zone.Index);
        foreach (var (id, crate) in zone.Crates.Index())
        {
            parent.AddChild(crate.Tier.ToString(), crate.At.Local)
                .With(new DestructableSpawnPoint { destructableTierType = crate.Tier, id = id, stageIndex = zone.Index })
                .With(new DestructableGridItem())
                .Yaw = dice.Range(-CrateTurn, CrateTurn);
        }
    }
}
