/*
 * Runs the mob to its spawn point at its own speed, with its target switched off, then heals it
 * and raises the trigger that lets the state machine go to idle.
 */
namespace MobStates;

/// <summary>Running home, where it is healed. Nobody can pick it as a target on the way.</summary>
public sealed class IReturnToSpawn : MobState
{
    const float HomeRadius = 2;

    float cachedMoveSpeed;

    public float runSpeed { get; init; } = 4;

    public override void OnEnter()
    {
        // Read before the speed is changed, because OnExit puts it back.
        cachedMoveSpeed = Movement.GetSpeed();
        Movement.SetSpeed(runSpeed);
        logicHolder.SetActiveLogics();
        Animation.StartRunning();
        Movement.RunTo(Properties.spawnPoint);
        mobAgent.MobAgentStateMachine.OnEnterReturnToSpawnState.Raise();
        // Otherwise an old hit would rouse the mob as soon as it is idle at home.
        Properties.onTakeDamageTrigger = false;
        mobAgent.ToggleTargetEnabled(false);
    }

    public override void Tick()
    {
        if (DistanceFromHome < HomeRadius)
        {
            Properties.reachedSpawnPointTrigger = true;
            mobAgent.ResetHealth();
        }
        CheckLeash();
    }

    public override void OnExit()
    {
        Movement.SetSpeed(cachedMoveSpeed);
        mobAgent.ToggleTargetEnabled(true);
    }
}
