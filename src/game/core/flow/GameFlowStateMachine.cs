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
        flowSPM.OnEnterCaveTrigger |= CurrentState is IWorldDay;
        if (index != flowSPM.currentInitedZone)
        {
            StageSpawnController.Instance.OnNewStageEnter(index, flowSPM.currentInitedZone);
        }
        flowSPM.currentInitedZone = index;
    }

    public void OnWorldColliderTriggered(int index)
    {
        flowSPM.OnEnterWorldTrigger |= CurrentState is ICave;
        if (index != flowSPM.currentInitedZone)
        {
            StageSpawnController.Instance.OnNewStageEnter(index, flowSPM.currentInitedZone);
            iWorldDay.InitWorld(index);
        }
        flowSPM.currentInitedZone = index;
    }
}
