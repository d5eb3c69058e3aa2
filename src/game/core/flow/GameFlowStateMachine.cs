namespace Pellovan.Game.Core;

/// <summary>
/// Switches the game between the home cave and the world. A zone is set up the moment it is entered; the change of
/// state follows at the next tick.
/// </summary>
public sealed class GameFlowStateMachine : StateMachine, IUpdate
{
    GameflowStatePropertiesManager flowSPM = null!;
    IWorldDay iWorldDay = null!;

    public override void Init()
    {
        base.Init();
        flowSPM = (GameflowStatePropertiesManager)statePropertiesManager!;
        iWorldDay = Node.RequireInChildren<IWorldDay>();
        var cave = Node.RequireInChildren<ICave>();
        foreach (var state in (IGameFlowState[])[iWorldDay, cave])
        {
            state.Init(flowSPM);
        }

        GameEvents.OnCaveColliderTriggered.Add(OnCaveColliderTriggered);
        GameEvents.OnWorldColliderTriggered.Add(OnWorldColliderTriggered);
        AddTransition(iWorldDay, cave, () => StatePropertiesManager.Consume(ref flowSPM.OnEnterCaveTrigger));
        AddTransition(cave, iWorldDay, () => StatePropertiesManager.Consume(ref flowSPM.OnEnterWorldTrigger));
    }

    public void OnUpdate() => Tick();

    public void OnCaveColliderTriggered(int index)
    {
        // The last place that he was put wins: a journey out in the same frame is undone by this one.
        (flowSPM.OnEnterCaveTrigger, flowSPM.OnEnterWorldTrigger) = (CurrentState is IWorldDay, false);
        if (index != flowSPM.currentInitedZone)
        {
            StageSpawnController.Instance.OnNewStageEnter(index, flowSPM.currentInitedZone);
        }
        flowSPM.currentInitedZone = index;
    }

    public void OnWorldColliderTriggered(int index)
    {
        (flowSPM.OnEnterWorldTrigger, flowSPM.OnEnterCaveTrigger) = (CurrentState is ICave, false);
        if (index != flowSPM.currentInitedZone)
        {
            StageSpawnController.Instance.OnNewStageEnter(index, flowSPM.currentInitedZone);
            iWorldDay.InitWorld(index);
        }
        flowSPM.currentInitedZone = index;
    }
}
