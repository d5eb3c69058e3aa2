using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Pellovan.Engine.Physics;

/// <summary>The world of rigid bodies. It is stepped only while one is awake.</summary>
sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    const float Gravity = 9.81f;
    const float Friction = 0.7f;
    static readonly Vector3 GroundHalfSize = new(600, 10, 600);

    readonly List<PhysicsBody> changed = [];
    readonly List<PhysicsBody> simulated = [];
    bool wasAwake;

    public Simulation()
    {
        World = new World { SolveMode = SolveMode.Deterministic, Gravity = (0, -Gravity, 0), BroadPhaseFilter = this };
        var ground = NewBody(GroundHalfSize.Y * -Vector3.UnitY);
        AddShape(ground, new RoundedBox(default, Quaternion.Identity, GroundHalfSize, 0), Layers.Ground);
    }

    public World World { get; }

    /// <summary>Drops a ball in a world of its own, so that the solver is compiled before the first loot falls.</summary>
    public static void WarmUp()
    {
        const int steps = 120;
        using var rehearsal = new Simulation();
        var ball = rehearsal.NewBody(Vector3.UnitY);
        AddShape(ball, RoundedBox.Sphere(default, 0.9f), Layers.Pickup);
        (ball.MotionType, ball.EnableCcd, ball.Velocity) = (MotionType.Dynamic, true, (0, -20, 0));
        for (var step = 0; step < steps; step++)
        {
            rehearsal.World.Step(Time.FixedDelta, multiThread: false);
        }
    }

    /// <summary>A body that stands still until it is told otherwise.</summary>
    public RigidBody NewBody(Vector3 position)
    {
        var body = World.CreateRigidBody();
        (body.MotionType, body.Position, body.Friction) = (MotionType.Static, position, Friction);
        return body;
    }

    public void AddScenery(SceneryEntry entry)
    {
        var origin = entry.Pieces[0].Piece.Solid.Centre;
        entry.Obstacle = NewBody(origin);

        // The first step after a scene's worth of scenery is slow, and is best taken at once.
        wasAwake = true;
        foreach (var filed in entry.Pieces)
        {
            var solid = filed.Piece.Solid;
            AddShape(entry.Obstacle, solid with { Centre = solid.Centre - origin }, Layers.Default);
        }
    }

    public void RemoveScenery(SceneryEntry entry) => World.Remove(entry.Obstacle!);

    /// <summary>Has a body put into the simulation at the next step, from wherever its node is by then.</summary>
    public void JoinLater(PhysicsBody body)
    {
        if (!changed.Contains(body))
        {
            changed.Add(body);
        }
    }

    public void Forget(PhysicsBody body) => simulated.Remove(body);

    public void Step()
    {
        JoinChanged();
        var isAwake = wasAwake;
        foreach (var body in simulated)
        {
            isAwake |= body.PrepareStep();
        }
        if (!isAwake)
        {
            return;
        }

        World.Step(Time.FixedDelta, multiThread: false);
        wasAwake = false;
        foreach (var body in simulated)
        {
            wasAwake |= body.FinishStep();
        }
    }

    public void Interpolate(float fraction)
    {
        foreach (var body in simulated)
        {
            body.Show(fraction);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Layers.Collide(((SolidShape)proxyA).Layer, ((SolidShape)proxyB).Layer);

    public void Dispose() => World.Dispose();

    static void AddShape(RigidBody body, RoundedBox solid, int layer) =>
        body.AddShape(new SolidShape { Solid = solid, Layer = layer }, MassInertiaUpdateMode.Preserve);

    void JoinChanged()
    {
        foreach (var body in changed)
        {
            Join(body);
        }
        changed.Clear();
    }

    // A limb joins after the one it hangs from, so that it has something to be jointed to and is moved after it.
    void Join(PhysicsBody body)
    {
        if (body.Node.Parent?.GetInParent<PhysicsBody>() is { } above)
        {
            Join(above);
        }
        if (body.TryJoin(this))
        {
            simulated.Add(body);
        }
    }
}
