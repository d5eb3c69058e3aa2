/*
 * Builds a small scene with only what the player needs, then initialises it by hand for the tests
 * to steer and step. The base constructor runs Build first, so the nodes exist when the
 * constructor body looks them up. Services are readied before the player, and the camera after
 * him.
 */
namespace Pellovan.Tests.Game;

/// <summary>The player with his stick, spears and camera on bare ground, where nothing else interferes.</summary>
sealed class PlayerStage : TestStage
{
    public PlayerStage() : base(Build)
    {
        Scene.Require<SOHolder>().RegisterInstance();
        Scene.Require<SaveDataController>().Init();
        Scene.Require<PlayerAgent>().Init();
        Scene.Require<CameraController>().Init();
        // Ends a fast travel at the origin, which gives tests a known starting point, and the step
        // lets it settle.
        Player.OnFastTravelFinish(Vector3.Zero);
        Step();
    }

    public PlayerAgent Player => PlayerAgent.Instance;

    public TargetSelectorLogic Selector => Player.logicHolder.RequireLogic<TargetSelectorLogic>();

    public PlayerAgentRangeAttackLogic Attack => Player.logicHolder.RequireLogic<PlayerAgentRangeAttackLogic>();

    public PointerRouter Pointers => Runtime.Ui.Pointers;

    public Agent AddDummy(float x, float z) => AddDummyAt(new(x, 0, z));

    /// <summary>Something to throw at that stands still and takes it.</summary>
    public static Agent AddDummyAt(Vector3 point)
    {
        var node = new Node("Dummy") { LocalPosition = point, Layer = Layers.Mob };
        node.With(new LogicHolder(), new StateMachine(), new HealthManager(), new Agent());
        node.AddChild("Target", new(0, 0.9f, 0)).With(new SphereCollider { Radius = 0.6f }, new Target()).Tag = Tags.Mob;
        var dummy = Scene.Add(node).Require<Agent>();
        dummy.Init();
        // Comes after the agent's own Init, so that this health is the one that stands, large
        // enough to outlast many hits.
        dummy.HealthManager.Init(1e6f);
        return dummy;
    }

    /// <summary>
    /// Static because it is handed to the base constructor, where no instance member may be used
    /// yet.
    /// </summary>
    static void Build(Node root)
    {
        root.AddChild("Services").With(BalanceAssets.CreateHolder([]), new SaveDataController());
        root.AddChild("Pools").With(SpearTemplate.Pool(), new PoolHolder());
        root.AddChild("Stick").With(new Canvas()).AddChild(Joystick.Create());
        SceneEffects.AddParticles(root);
        root.AddChild(Hunter.Create());
        root.AddChild(CameraRig.Create());
        CameraRig.AddCamera(root);
    }
}
