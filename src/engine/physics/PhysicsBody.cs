using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellovan.Engine.Physics;

/// <summary>
/// Lets its node fall, tumble and be pushed, shaped by the colliders on and under it. While it is kinematic or has no
/// collider switched on, it leaves its node alone and loses its speed. Moving the node moves the body.
/// </summary>
public class PhysicsBody : Component
{
    /// <summary>Radians a second. Anything faster only flickers.</summary>
    const float FastestSpin = 12;

    /// <summary>From this speed on, a small body could cross a thin wall within one step.</summary>
    const float TunnellingSpeed = 8;

    readonly List<Collider> colliders = [];
    readonly List<SolidShape> shapes = [];
    StepPose pose;
    Vector3 centreOfMass;
    float inertia;
    Vector3 force;
    Vector3 torque;
    bool isStirred;
    bool isMoving;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its spin that it loses in a step. With much less, round things roll on and on.</summary>
    public float AngularDamping { get; init; } = 0.1f;

    public float Bounciness { get; init; }

    public bool UseGravity
    {
        get;
        set
        {
            isStirred |= field != value;
            field = value;
        }
    } = true;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rejoin();
            }
        }
    }

    public Vector3 Velocity => IsSimulated ? Rigid!.Velocity : Vector3.Zero;

    internal RigidBody? Rigid { get; private set; }
    internal bool IsSimulated { get; private set; }

    bool IsFree => IsRunning && !IsKinematic && colliders.Count > 0;

    /// <summary>Pushes for the length of the next step: a force of 50 gives a mass of 1 a speed of 1.</summary>
    public void AddForce(Vector3 push) => force += IsFree ? push : default;

    public void AddTorque(Vector3 twist) => torque += IsFree ? twist : default;

    public void AddForceAt(Vector3 push, Vector3 worldPoint)
    {
        AddForce(push);
        AddTorque(Vector3.Cross(worldPoint - Node.Position - Node.Rotation.Rotate(centreOfMass), push));
    }

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        Rejoin();
    }

    internal void Detach(Collider collider)
    {
        colliders.Remove(collider);
        Rejoin();
    }

    internal bool TryJoin(Simulation simulation)
    {
        if (IsSimulated || !IsFree)
        {
            return false;
        }

        Rigid ??= simulation.NewBody(default);
        centreOfMass = Quaternion.Conjugate(Node.Rotation).Rotate(colliders[0].Pieces[0].Centre - Node.Position);
        Place();
        TakeShape(Rigid);
        Rigid.MotionType = MotionType.Dynamic;
        (Rigid.Damping, Rigid.Restitution) = ((0.002f, AngularDamping), Bounciness);
        IsSimulated = true;
        OnJoined(simulation);
        return true;
    }

    /// <summary>Hands the simulation what has been done to the body since the last step; true if anything was.</summary>
    internal bool PrepareStep()
    {
        if (pose.WasMoved(Node))
        {
            Place();
        }
        if (!isStirred && force == default && torque == default)
        {
            return false;
        }

        Rigid!.AffectedByGravity = UseGravity;
        Rigid.Velocity = (Vector3)Rigid.Velocity + force * (Time.FixedDelta / Mass);
        var spin = (Vector3)Rigid.AngularVelocity + torque * (Time.FixedDelta / inertia);
        Rigid.AngularVelocity = spin.ClampLength(FastestSpin);
        Rigid.EnableCcd = Rigid.Velocity.Length() > TunnellingSpeed;
        Rigid.SetActivationState(true);
        (force, torque, isStirred) = (default, default, false);
        return true;
    }

    /// <summary>Takes the step's result; true while the body is still moving.</summary>
    internal bool FinishStep()
    {
        if (isMoving || Rigid!.IsActive)
        {
            Quaternion rotation = Rigid!.Orientation;
            var position = (Vector3)Rigid.Position - rotation.Rotate(centreOfMass);
            isMoving = Rigid.IsActive || position != pose.Position || rotation != pose.Rotation;
            pose.Advance(position, rotation);
            Rigid.EnableCcd = Rigid.Velocity.Length() > TunnellingSpeed;
        }
        return isMoving;
    }

    internal void Show(float fraction) => pose.Show(Node, fraction);

    protected override void OnEnable() => Rejoin();

    protected override void OnDisable() => Rejoin();

    protected override void OnDestroy() => Rigid?.World.Remove(Rigid);

    private protected virtual void OnJoined(Simulation simulation) { }

    private protected virtual void OnLeft() { }

    void Rejoin()
    {
        if (IsSimulated)
        {
            IsSimulated = false;
            PhysicsSystem.Current.Simulation.Forget(this);
            OnLeft();
            Rigid!.ClearShapes(MassInertiaUpdateMode.Preserve);
            Rigid.MotionType = MotionType.Static;
        }

        if (IsFree)
        {
            PhysicsSystem.Current.Simulation.JoinLater(this);
        }
        else
        {
            force = torque = default;
        }
    }

    void Place()
    {
        pose.Reset(Node);
        Rigid!.Position = pose.Position + pose.Rotation.Rotate(centreOfMass);
        Rigid.Orientation = Quaternion.Normalize(pose.Rotation);
        isStirred = true;
    }

    void TakeShape(RigidBody rigid)
    {
        var toBody = Quaternion.Conjugate(pose.Rotation);
        foreach (var collider in colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                if (shapes.Count == rigid.Shapes.Count)
                {
                    shapes.Add(new SolidShape());
                }
                var shape = shapes[rigid.Shapes.Count];
                var centre = toBody.Rotate(piece.Centre - pose.Position) - centreOfMass;
                (shape.Solid, shape.Layer) = (piece with { Centre = centre, Rotation = toBody * piece.Rotation }, collider.Layer);
                rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }
        }

        // It turns like a ball of about its size: nobody can tell, and thin limbs stay calm.
        var size = shapes[0].Solid.HalfSize.Length() + shapes[0].Solid.Radius;
        inertia = 0.4f * Mass * Math.Max(size * size, 0.01f);
        rigid.SetMassInertia(JSymmetricMatrix.Identity * inertia, Mass);
    }
}
