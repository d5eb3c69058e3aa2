namespace NPCStates;

/// <summary>The member jogs to a resting spot or a post, and there turns to face the way it faces.</summary>
public sealed class IMoveToDestination : Component, IAgentState
{
    const float ArrivalDistance = 0.1f;

    NPCAgent member = null!;

    NPCAgentStateMachineProperties Properties => member.MobAgentStateMachine.npcSPM;

    Vector3 Destination => Properties.currentDestination!.Position;

    public void Init(LogicHolder logicHolder) => member = (NPCAgent)logicHolder.agent;

    public void OnEnter()
    {
        member.logicHolder.SetActiveLogics();
        member.npcAnimationManager.StartRunning();
        member.MovementManager.RunTo(Destination);
    }

    public void Tick() => Properties.hasReachedCurrDestinationTrigger |= (Destination - member.Node.Position).Flat().Length()
        < ArrivalDistance;

    public void OnExit()
    {
        member.MovementManager.SetBotForceRotationTargetForwardOffset(1);
        member.MovementManager.ToggleBotForceRotation(true, Properties.currentDestination);
        Properties.currentDestination = null;
    }
}

/// <summary>The member sits by the fire, waiting to be hired.</summary>
public sealed class IRestingAtCampfire : Component, IAgentState
{
    NPCAgent member = null!;

    public void Init(LogicHolder logicHolder) => member = (NPCAgent)logicHolder.agent;

    public void OnEnter()
    {
        member.logicHolder.SetActiveLogics();
        member.npcAnimationManager.StartIdling();
    }

    public void OnExit() => member.MovementManager.ToggleBotForceRotation(false, null);
}

/// <summary>The member works at a post. Nothing leads out of this state.</summary>
public sealed class IWorking : Component, IAgentState
{
    NPCAgent member = null!;

    public int yieldResourceEveryNHits { get; init; } = 3;

    public int currentHitCount { get; private set; }

    public void Init(LogicHolder logicHolder) => member = (NPCAgent)logicHolder.agent;

    public void OnEnter()
    {
        member.logicHolder.SetActiveLogics();
        member.npcAnimationManager.StartWorking();
    }

    public void OnWorkDoAction() => currentHitCount = (currentHitCount + 1) % yieldResourceEveryNHits;
}
