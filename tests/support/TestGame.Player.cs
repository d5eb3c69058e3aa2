namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public PlayerAgent Player => PlayerAgent.Instance;

    /// <summary>Sets the player down somewhere, and lets the triggers there notice him.</summary>
    public void PutPlayerAt(Vector3 point)
    {
        Player.OnFastTravelFinish(point);
        Step(3);
    }

    /// <summary>Something to throw at that stands still and takes it.</summary>
    public Agent AddDummy(Vector3 point, float health = 1e6f)
    {
        var node = new Node("Dummy") { LocalPosition = point, Layer = Layers.Mob };
        node.With(new LogicHolder(), new StateMachine(), new HealthManager(), new Agent());
        node.AddChild("Target", new(0, 0.9f, 0)).With(new SphereCollider { Radius = 0.6f }, new Target()).Tag = Tags.Mob;
        var dummy = Scene.Add(node).Require<Agent>();
        dummy.Init();
        dummy.HealthManager.Init(health);
        return dummy;
    }
}
