namespace Pellovan.Game.Characters;

/// <summary>How helpers, mobs and tribe members are walked about, and turned to face something while they are.</summary>
public sealed class NavmeshAgentMovementManager : Component
{
    /// <summary>Seconds that forced turning takes to settle.</summary>
    public float forceLookRotationTime = 0.1f;

    /// <summary>How far in front of the faced node the point to look at lies.</summary>
    public float forceTowardsTransformForwardOffset;

    bool forceNavmeshLookRotation;
    Routine? forceLookRotationC;
    Node? forceRotationTowardsTarget;
    Quaternion refQ1;

    public NavAgent NavMeshAgent { get; private set; } = null!;

    public void Init(Node agent) => NavMeshAgent = agent.Require<NavAgent>();

    public void ToggleNavmesh(bool toggle) => NavMeshAgent.Enabled = toggle;

    public void ToggleNavMeshUpdateRotation(bool toggle) => NavMeshAgent.UpdatesRotation = toggle;

    public float CurrentVelocity() => NavMeshAgent.Velocity.Length();

    public float GetSpeed() => NavMeshAgent.Speed;

    public void SetSpeed(float speed) => NavMeshAgent.Speed = speed;

    /// <summary>Does nothing while the agent is inactive or its navigation is switched off.</summary>
    public void RunTo(Vector3 runToPosition) => SetDestination(runToPosition);

    public void SetDestination(Vector3 dest) => NavMeshAgent.SetDestination(dest);

    public void Stop() => SetDestination(NavMeshAgent.Node.Position);

    public void WarpToPosition(Vector3 TargetPosition) => NavMeshAgent.Warp(TargetPosition);

    public void WarpToRotation(Vector3 TargetEuler) => NavMeshAgent.Node.Euler = TargetEuler;

    /// <summary>True when an edge of the navigation mesh lies in the straight way to the point.</summary>
    public bool IsPathValid(Vector3 newPos) => NavSystem.Current.IsBlocked(NavMeshAgent.Node.Position, newPos);

    public void SetBotForceRotationTargetForwardOffset(float forwardOffset) => forceTowardsTransformForwardOffset = forwardOffset;

    public void ToggleBotForceRotation(bool shouldForce, Node? forceRotationTowards)
    {
        forceNavmeshLookRotation = shouldForce;
        forceRotationTowardsTarget = forceRotationTowards;
        ToggleNavMeshUpdateRotation(!shouldForce);
        if (!shouldForce)
        {
            forceLookRotationC?.Stop();
            forceLookRotationC = null;
        }
        else if (forceLookRotationC is not { IsRunning: true } && Node.IsActive)
        {
            forceLookRotationC = StartRoutine(ForceLookRotation());
        }
    }

    IEnumerator<Wait> ForceLookRotation()
    {
        while (forceNavmeshLookRotation)
        {
            if (forceRotationTowardsTarget.Exists())
            {
                TurnToward(forceRotationTowardsTarget);
            }
            yield return Wait.NextFrame;
        }
    }

    void TurnToward(Node target)
    {
        var body = NavMeshAgent.Node;
        var point = target.Position + target.Forward * forceTowardsTransformForwardOffset;
        var direction = (point - body.Position).Flat().Normalized();
        if (direction != Vector3.Zero)
        {
            body.Rotation = QuaternionUtil.SmoothDamp(body.Rotation, Rotations.Look(direction), ref refQ1, forceLookRotationTime);
        }
    }
}
