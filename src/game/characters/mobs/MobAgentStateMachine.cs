/*
 * Moves a mob between its states by a table of predicates over the flags in mobSPM, the target
 * selector and the health manager. Init fetches those, hands the LogicHolder to the states and
 * fills the table. The states and MobAgent raise the flags, and a predicate that acts on a
 * one-shot flag clears it through Consume, as its last operand. The states raise the three signals
 * on being entered; MobGroup listens and answers by setting states directly, past the table.
 */
using MobStates;

namespace Pellovan.Game.Characters;

/// <summary>When a mob rests, attacks, flees, follows its pack, runs home and dies.</summary>
public sealed class MobAgentStateMachine : StateMachine
{
    HealthManager health = null!;
    TargetSelectorLogic selector = null!;

    public MobAgentStatePropertiesManager mobSPM { get; private set; } = null!;

    /// <summary>
    /// Raised from inside the state's OnEnter, so a listener that sets another state does so while
    /// this one is still being entered.
    /// </summary>
    public Signal OnEnterAttackState { get; } = new();
    public Signal OnEnterReturnToSpawnState { get; } = new();
    public Signal OnEnterDeathState { get; } = new();

    /// <summary>The mob walks a round of waypoints, and heeds nobody.</summary>
    public bool roaming { get; init; }

    bool TargetInSight => selector.currentTarget.Exists();

    /// <summary>
    /// A raised leash flag rules out attacking, so a mob past its limit cannot slip from idle or
    /// chase into attack before the flag is consumed.
    /// </summary>
    bool WillAttack => mobSPM.isAttacker_fixed_behaviour && !mobSPM.isTooFarFromSpawnFlag;

    public override void Init()
    {
        base.Init();
        mobSPM = Node.Require<MobAgentStatePropertiesManager>();
        var logicHolder = Node.RequireInChildren<LogicHolder>();
        (health, selector) = (logicHolder.agent.HealthManager, logicHolder.RequireLogic<TargetSelectorLogic>());
        foreach (var state in Node.GetAllInChildren<MobState>())
        {
            state.Init(logicHolder);
        }
        // Init can be called again on the same machine, and without this check the whole table
        // would be added twice.
        if (!HasTransitions)
        {
            AddTransitions();
        }
    }

    public void SetPath(Node pathParent) => Node.RequireInChildren<IRoaming>().SetPath(pathParent);

    void AddTransitions()
    {
        var (idle, attack, flee) = (State<IIdle>(), State<IAttack>(), State<IRunFromTransform>());
        var (chase, goHome) = (State<IGoToForceTarget>(), State<IReturnToSpawn>());
        if (!roaming)
        {
            AddTransition(idle, flee, OnDamageTakenAndIsNotAttacker);
            AddTransition(idle, flee, TargetInSightAndIsNotAttacker);
            // With runawayAtHpFactor at 0.25, a health factor of exactly 0.25 is enough. Passing
            // clears isAttacker_fixed_behaviour, so from then on the predicates for non-attackers
            // apply.
            AddTransition(attack, flee, TargetInSightAndIsAttackerAndHpReachedRunThreshold);
        }
        AddTransition(idle, attack, TargetInSightAndIsAttacker);
        AddTransition(idle, attack, OnDamageTakenAndIsAttacker);
        AddTransition(idle, goHome, IsToFarFromSpawnAndNotInAttackAnimation);
        AddTransition(idle, chase, HasForceTargetAndNoTargetsInRange);
        // While the pack has a force target, attack gives way to chase whenever no swing is
        // running, and a target in sight leads straight back to attack. The flag keeps a swing
        // from being cut short here.
        AddTransition(attack, chase, HasForceTargetAndNotInAttackAnimation);
        AddTransition(attack, idle, NoTargetsInRange);
        AddTransition(attack, idle, IsToFarFromSpawnAndNotInAttackAnimation);
        AddTransition(flee, idle, NoTargetsInRange);
        AddTransition(goHome, idle, HasReturnedToSpawn);
        AddTransition(chase, attack, TargetInSightAndIsAttacker);
        AddTransition(chase, goHome, IsToFarFromSpawnAndNotInAttackAnimation);
        AddAnyTransition(State<IDead>(), health.IsHealth0);
        AddAnyTransition(goHome, ShouldForceReturnToSpawn);
    }

    T State<T>() where T : MobState => Node.RequireInChildren<T>();

    /// <summary>
    /// The temper is tested before Consume, so the predicate that does not suit the mob leaves the
    /// hit for the one that does.
    /// </summary>
    bool OnDamageTakenAndIsNotAttacker() =>
        !mobSPM.isAttacker_fixed_behaviour && StatePropertiesManager.Consume(ref mobSPM.onTakeDamageTrigger);

    bool OnDamageTakenAndIsAttacker() => WillAttack && StatePropertiesManager.Consume(ref mobSPM.onTakeDamageTrigger);

    bool TargetInSightAndIsNotAttacker() => TargetInSight && !mobSPM.isAttacker_fixed_behaviour;

    bool TargetInSightAndIsAttacker() => TargetInSight && WillAttack;

    /// <summary>A mob that loses its nerve does not get it back in this life.</summary>
    bool TargetInSightAndIsAttackerAndHpReachedRunThreshold() =>
        TargetInSight && !mobSPM.inAttackAnimationFlag && health.GetHealthFactor() <= mobSPM.runawayAtHpFactor
        && StatePropertiesManager.Consume(ref mobSPM.isAttacker_fixed_behaviour);

    /// <summary>
    /// Consume comes last so that the flag is cleared only when the mob really turns home. During a
    /// swing it stays raised, and the mob leaves once the swing is over.
    /// </summary>
    bool IsToFarFromSpawnAndNotInAttackAnimation() =>
        mobSPM.returnToSpawn_fixed_behaviour && !mobSPM.inAttackAnimationFlag
        && StatePropertiesManager.Consume(ref mobSPM.isTooFarFromSpawnFlag);

    bool HasForceTargetAndNoTargetsInRange() => mobSPM.forceToTarget.Exists() && !TargetInSight;

    bool HasForceTargetAndNotInAttackAnimation() => mobSPM.forceToTarget.Exists() && !mobSPM.inAttackAnimationFlag;

    bool NoTargetsInRange() => !TargetInSight;

    bool HasReturnedToSpawn() => StatePropertiesManager.Consume(ref mobSPM.reachedSpawnPointTrigger);

    bool ShouldForceReturnToSpawn() => StatePropertiesManager.Consume(ref mobSPM.forceReturnToSpawnFlag);
}
