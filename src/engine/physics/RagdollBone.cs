using Jitter2.Dynamics.Constraints;

namespace Pellovan.Engine.Physics;

/// <summary>
/// A body on a bone, jointed at its node to the nearest such bone above it. It starts kinematic; when it is made so
/// again, its bone goes back to where the animation left it.
/// </summary>
public sealed class RagdollBone : PhysicsBody
{
    readonly List<Constraint> joint = [];
    (Vector3 Position, Quaternion Rotation) animatedPose;

    public RagdollBone() => (IsKinematic, UseGravity) = (true, false);

    /// <summary>Degrees that it can swing away from the pose in which it was let go.</summary>
    public float Swing { get; init; } = 60;

    /// <summary>Degrees that it can turn about its own length.</summary>
    public float Twist { get; init; } = 25;

    private protected override void OnJoined(Simulation simulation)
    {
        animatedPose = (Node.LocalPosition, Node.LocalRotation);
        if (Node.Parent?.GetInParent<RagdollBone>() is not { IsSimulated: true } above)
        {
            return;
        }

        var length = ((Vector3)Rigid!.Position - Node.Position).Normalized();
        var axis = length == default ? Node.Up : length;
        Add<BallSocket>().Initialize(Node.Position);
        Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Swing));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));

        T Add<T>() where T : Constraint, new()
        {
            var constraint = simulation.World.CreateConstraint<T>(above.Rigid!, Rigid);
            joint.Add(constraint);
            return constraint;
        }
    }

    private protected override void OnLeft()
    {
        foreach (var constraint in joint.Where(constraint => constraint.IsValid))
        {
            Rigid!.World.Remove(constraint);
        }
        joint.Clear();
        (Node.LocalPosition, Node.LocalRotation) = animatedPose;
    }
}
