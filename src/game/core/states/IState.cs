namespace Pellovan.Game.Core;

/// <summary>One state of a <see cref="StateMachine"/>: a component on the machine's node or below it.</summary>
public interface IState
{
    void Tick()
    {
    }

    void OnEnter()
    {
    }

    void OnExit()
    {
    }
}

/// <summary>A state of the player, a mob or a tribe member.</summary>
public interface IAgentState : IState
{
    void Init(LogicHolder logicHolder);
}

/// <summary>A state of a fighting helper.</summary>
public interface IHelperState : IState
{
    void Init(LogicHolder logicHolder);

    void LateTick()
    {
    }
}

/// <summary>A state of the game flow.</summary>
public interface IGameFlowState : IState
{
    void Init(GameflowStatePropertiesManager properties)
    {
    }
}
