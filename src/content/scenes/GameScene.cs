/*
 * Assembles the whole game scene in one ordered pass. Build makes the camera, then the screens
 * that need it, then the pools, services, land, player, buildings, tribe and quests, handing the
 * earlier results to the later steps. Several steps search the root for something an earlier one
 * has added, so moving a line can break the lookup. Preload and Later list the assets to bake for
 * this scene.
 */
namespace Pellovan.Content.Scenes;

/// <summary>The scene in which the whole game is played. Each area is built by a file of its own.</summary>
public static class GameScene
{
    public static SceneDefinition Definition { get; } = new("Game", Build) { Preload = Preload, Later = Later };

    static void Build(Node root)
    {
        var camera = CameraRig.AddCamera(root);
        var screens = new GameScreens(root, camera);
        // The countdown pool takes its camera and its parent canvas from screens, so the screens
        // have to exist by now.
        var pools = root.AddChild("Pools").With(new PoolHolder(), WorldCountdowns.Pool(screens));
        Markers.AddPools(pools, screens);
        AddServices(root.AddChild("Services"));
        SceneEffects.AddParticles(root);
        // The SOHolder must already be under the root, so AddServices has to run before this. The
        // cave buildings look it up in the same way.
        root.AddChild("Spreadsheet import").With(StaticDataController.For(root.RequireInChildren<SOHolder>(includeInactive: true)));

        var stages = new WorldStages(root);

        var player = root.AddChild(Hunter.Create());
        var rig = root.AddChild(CameraRig.Create());
        // The target belongs to the camera rig, so the land can only be focused once the rig has
        // been made.
        stages.Land.FocusOn(rig.Require<CameraController>().cameraTarget);
        pools.AddChild("Spears").Add(SpearTemplate.Pool());

        HuntingGrounds.Add(root, pools, stages, player);

        root.AddChild(CaveBuildings.Create(root.RequireInChildren<SOHolder>(includeInactive: true).WithUpgradeIcons()));
        Vendors.AddTo(stages);

        root.AddChild(Tribe.Create());
        root.AddChild(HelperBand.Create());
        pools.AddChild("Helpers").Add(HelperBand.Pool());

        QuestBuilder.AddAll(root, stages);

        root.AddChild("Boosts").With(new RewardedBoostController { rewardedBoostSos = Boosts.All });
        root.AddChild(SkinPreview.CreateRig());

        var flow = new GameflowStatePropertiesManager { currentInitedZone = -1 };
        // The cave and day states share the same two ceiling faders, so both act on the same
        // materials.
        root.AddChild("Game flow").With(
            new GameFlowStateMachine(),
            flow,
            new ICave { caveCeilingMaterialFader = stages.Land.CaveCeiling, caveCeilingRocksMaterialFader = stages.Land.CaveCeilingRocks },
            new IWorldDay
            {
                caveCeilingMaterialFader = stages.Land.CaveCeiling,
                caveCeilingRocksMaterialFader = stages.Land.CaveCeilingRocks,
            });

        // Last, so that everything else has started when it does.
        root.AddChild("Start-up").With(new InitializationController());
    }

    static void AddServices(Node services) => services.With(
        BalanceAssets.CreateHolder([.. QuestBook.Quests.Select(quest => quest.Asset)]).WithMapPieces(),
        new SaveDataController(),
        new PlayTimeTracker(),
        new PlayerInventoryController(),
        new DynamicQualitySettings(),
        new RealtimeTimerController(),
        new AnalyticsController(),
        new LocalNotificationController(),
        GameSounds.CreateController());

    /// <summary>
    /// Only zone 1's hunting grounds are listed here. Later is a lazy query over the zones, so a
    /// zone's assets are not asked for until the sequence reaches it.
    /// </summary>
    static IEnumerable<IBaked> Preload() =>
    [
        .. GameSounds.Assets, .. CaveBuildings.Assets, .. WorldStages.Assets, .. Boosts.Assets, .. QuestBuilder.Assets,
        .. Land.FirstAssets, .. Hunter.Assets, .. Tribe.Assets, .. HelperBand.Assets, .. HuntingGrounds.AssetsOf(WorldPlan.Zone(1)),
    ];

    /// <summary>The further zones are baked while the player is still at home.</summary>
    static IEnumerable<IBaked> Later() => WorldPlan.Zones.SelectMany(zone => Land.AssetsOf(zone).Concat(HuntingGrounds.AssetsOf(zone)));
}
