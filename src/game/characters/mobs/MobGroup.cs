/*
 * Keeps a pack's members in step through the signals of their state machines. The first member to
 * attack turns the group to CHASING and sends the living after the player; the first to run home
 * turns it to IDLE and sends them all back. currentState lets only the first report of each kind
 * through, so the orders do not set off further rounds.
 */
using MobStates;

namespace Pellovan.Game.Characters;

/// <summary>Makes a pack of the mobs on the spawn points under it: they set on the player together, and give up together.</summary>
public sealed class MobGroup : Component
{
    readonly List<MobAgent> members = [];

    public enum MobGroupState
    {
        IDLE = 0,
        CHASING = 1,
    }

    public IReadOnlyList<MobAgent> mobs => members;

    public MobGroupState currentState { get; private set; }

    public void Reset()
    {
        while (members.Count > 0)
        {
            RemoveMobFromGroup(members[^1]);
        }
        currentState = MobGroupState.IDLE;
    }

    /// <summary>Listens to every member, once.</summary>
    public void Init()
    {
        foreach (var mob in members)
        {
            var machine = mob.MobAgentStateMachine;
            machine.OnEnterAttackState.AddOnce(OnAnyMobEnterAttackState);
            machine.OnEnterReturnToSpawnState.AddOnce(OnAnyMobToFarFromSpawn);
            machine.OnEnterDeathState.AddOnce(OnAnyMobDie);
        }
    }

    public void AddMobToGroup(MobAgent mobAgent)
    {
        members.Add(mobAgent);
        mobAgent.Group = this;
        // Runs over the whole list again for each new member; AddOnce keeps the earlier ones from
        // being subscribed twice.
        Init();
    }

    public void RemoveMobFromGroup(MobAgent mobAgent)
    {
        var machine = mobAgent.MobAgentStateMachine;
        machine.OnEnterAttackState.Remove(OnAnyMobEnterAttackState);
        machine.OnEnterReturnToSpawnState.Remove(OnAnyMobToFarFromSpawn);
        machine.OnEnterDeathState.Remove(OnAnyMobDie);
        mobAgent.SetForceTarget(null);
        mobAgent.Group = null;
        members.Remove(mobAgent);
        if (members.Count == 0)
        {
            // A group left at CHASING would ignore the first attack of its next members.
            currentState = MobGroupState.IDLE;
        }
    }

    public void OnAnyMobEnterAttackState()
    {
        if (currentState != MobGroupState.CHASING)
        {
            currentState = MobGroupState.CHASING;
            SetForceTargetStateForAllMobs();
        }
    }

    public void OnAnyMobDie()
    {
        // A kill rouses the pack as an attack does, even if the victim never fought back.
        OnAnyMobEnterAttackState();
        // FindAll builds a separate list, so RemoveMobFromGroup can shrink members while this one
        // is walked.
        members.FindAll(mob => mob.stateMachine.CurrentState is IDead).ForEach(RemoveMobFromGroup);
    }

    public void OnAnyMobToFarFromSpawn()
    {
        if (currentState != MobGroupState.IDLE)
        {
            // First, because each member reports back as it turns for home.
            currentState = MobGroupState.IDLE;
            // Clearing the force target matters as much as the state: an idle mob that still had
            // one would set off after the player again.
            OrderTheLiving<IReturnToSpawn>(forceTarget: null);
        }
    }

    public void SetForceTargetStateForAllMobs() => OrderTheLiving<IGoToForceTarget>(PlayerAgent.Instance.Node);

    void OrderTheLiving<TState>(Node? forceTarget) where TState : class, IState
    {
        foreach (var mob in members)
        {
            if (!mob.IsDead())
            {
                mob.SetForceTarget(forceTarget);
                mob.stateMachine.SetState<TState>();
            }
        }
    }
}
