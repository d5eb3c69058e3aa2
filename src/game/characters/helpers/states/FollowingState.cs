namespace HelperStates;

/// <summary>What the states of a living helper share: keeping its place in the formation around the player.</summary>
public abstract class FollowingState : Component, IHelperState
{
    /// <summary>A little faster than the player.</summary>
    const float CatchUpSpeed = 7;

    /// <summary>Within this of its place, a helper moves exactly as fast as the player.</summary>
    public float isInPlaceOffset { get; init; } = 0.2f;

    protected HelperAgent helperAgent { get; private set; } = null!;

    protected PlayerAgent Player { get; private set; } = null!;

    protected NavmeshAgentMovementManager Movement => helperAgent.MovementManager;

    public virtual void Init(LogicHolder logicHolder) => (helperAgent, Player) = ((HelperAgent)logicHolder.agent, PlayerAgent.Instance);

    public abstract void OnEnter();

    public virtual void OnExit()
    {
    }

    public virtual void LateTick()
    {
        // His fall sends the helpers running, and there is nobody to follow until he is home.
        var goal = Player.IsDead() ? Movement.NavMeshAgent.Destination : Player.Node.Position + helperAgent.GetDestinationOffset();
        var isInPlace = Vector3.Distance(Node.Position, goal) <= isInPlaceOffset;
        var playerSpeed = Player.playerController.GetMotorBaseVelocity().Length();
        Movement.SetSpeed(isInPlace ? playerSpeed : CatchUpSpeed);
        helperAgent.HelperAnimationManager.SetForwardAnimation(isInPlace ? playerSpeed : Movement.CurrentVelocity());
        Movement.RunTo(goal);
    }
}
