/*
 * Gives the states their shared access to the mob, its managers and its flags, plus the leash
 * check and the target watch. The state machine calls Init on each state first, since nearly all
 * the accessors go through mobAgent.
 */
namespace MobStates;

/// <summary>What all of a mob's states have at hand.</summary>
public abstract class MobState : Component, IAgentState
{
    protected LogicHolder logicHolder { get; private set; } = null!;

    protected MobAgent mobAgent { get; private set; } = null!;

    protected TargetSelectorLogic Selector { get; private set; } = null!;

    protected MobAgentStatePropertiesManager Properties => mobAgent.MobAgentStateMachine.mobSPM;

    protected NavmeshAgentMovementManager Movement => mobAgent.MovementManager;

    protected MobAnimationManager Animation => mobAgent.MobAnimationManager;

    protected Node Body => mobAgent.Node;

    /// <summary>
    /// For handlers that stay subscribed while another state runs, as those of IAttack do.
    /// </summary>
    protected bool IsCurrent => mobAgent.stateMachine.CurrentState == this;

    protected float DistanceFromHome => Vector3.Distance(Body.Position, Properties.spawnPoint);

    /// <summary>
    /// An override must call this before it uses Selector or mobAgent.
    /// </summary>
    public virtual void Init(LogicHolder logicHolder)
    {
        this.logicHolder = logicHolder;
        mobAgent = (MobAgent)logicHolder.agent;
        Selector = logicHolder.RequireLogic<TargetSelectorLogic>();
    }

    public abstract void OnEnter();

    public virtual void Tick()
    {
    }

    public virtual void OnExit()
    {
    }

    protected static Node? OwnerOf(Target? target) => target.Exists() ? target.GetTargetOwnerTransform() : null;

    protected void KeepWatch() => logicHolder.SetActiveLogics(typeof(TargetSelectorLogic));

    /// <summary>Only ever sets the flag; the transition that acts on it clears it.</summary>
    protected void CheckLeash()
    {
        // The limit itself is still within the leash: at 10 units, a distance of 10 passes and
        // 10.1 raises the flag.
        if (Properties.returnToSpawn_fixed_behaviour && DistanceFromHome > Properties.returnToSpawnAfterNUnitsAway)
        {
            Properties.isTooFarFromSpawnFlag = true;
        }
    }
}
