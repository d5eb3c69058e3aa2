namespace HelperStates;

/// <summary>The helper is gone in a puff. Nothing leads out of this state.</summary>
public sealed class IDead : Component, IHelperState
{
    static readonly Vector3 PuffOffset = new(0, 0.3f, 0);
    static readonly Vector3 Upward = new(-90, 0, 0);

    LogicHolder logicHolder = null!;

    public void Init(LogicHolder logicHolder) => this.logicHolder = logicHolder;

    public void OnEnter()
    {
        logicHolder.SetActiveLogics();
        ParticlesController.Instance.PlayAt(TypeOfParticleToEmit.HelperDeath, Node.Position + PuffOffset, Upward);
    }
}
