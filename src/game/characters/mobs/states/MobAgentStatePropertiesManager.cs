namespace MobStates;

/// <summary>A mob's temper and stats for this life, and the flags that its transitions read.</summary>
public sealed class MobAgentStatePropertiesManager : StatePropertiesManager
{
    public bool isAttacker_fixed_behaviour;
    public float runawayAtHpFactor;

    /// <summary>The mob is leashed to its spawn point.</summary>
    public bool returnToSpawn_fixed_behaviour;
    public float returnToSpawnAfterNUnitsAway;

    public float health;
    public float damage;
    public float meatAmount;

    public bool onTakeDamageTrigger;
    public bool inAttackAnimationFlag;
    public bool reachedSpawnPointTrigger;
    public bool isTooFarFromSpawnFlag;
    public bool forceReturnToSpawnFlag;

    public Vector3 spawnPoint;

    /// <summary>The player, while the mob's group is chasing him.</summary>
    public Node? forceToTarget;

    public override void ResetFlagsAndTriggers()
    {
        base.ResetFlagsAndTriggers();
        forceToTarget = null;
        onTakeDamageTrigger = inAttackAnimationFlag = reachedSpawnPointTrigger = false;
        isTooFarFromSpawnFlag = forceReturnToSpawnFlag = false;
    }
}
