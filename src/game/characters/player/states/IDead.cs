namespace PlayerAgentStates;

/// <summary>He goes limp and drops his load, and lies there until the game flow brings him home.</summary>
public sealed class IDead : Component, IAgentState
{
    static readonly Vector3 PuffOffset = new(0, 0.3f, 0);
    static readonly Vector3 PuffEuler = new(-90, 0, 0);

    LogicHolder logicHolder = null!;

    PlayerAgent Player => (PlayerAgent)logicHolder.agent;

    public void Init(LogicHolder logicHolder) => this.logicHolder = logicHolder;

    public void OnEnter()
    {
        logicHolder.SetActiveLogics();
        Player.ragdollManager.ToggleRagdoll(true);
        Player.ToggleLockMovement(true);
        ParticlesController.Instance.PlayAt(TypeOfParticleToEmit.NormalMobDie, Node.Position + PuffOffset, PuffEuler);
        Player.EnableDisableTarget(false);
        Player.OnDeath.Raise();
    }

    public void OnExit() => Player.ragdollManager.ToggleRagdoll(false);
}
