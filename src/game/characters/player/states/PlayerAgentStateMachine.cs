using PlayerAgentStates;

namespace Pellovan.Game.Characters;

/// <summary>The player is idle, attacking or dead. Only a respawn leads out of death.</summary>
public sealed class PlayerAgentStateMachine : StateMachine
{
    public override void Init()
    {
        base.Init();
        var holder = Node.RequireInChildren<LogicHolder>();
        var properties = (PlayerAgentStatePropertiesManager)statePropertiesManager!;
        var selector = holder.RequireLogic<TargetSelectorLogic>();
        var idle = Prepared<IIdle>();
        var attack = Prepared<IAttack>();

        AddTransition(idle, attack, IsTargetAvailable);
        AddTransition(attack, idle, NoTargetAvailable);
        AddAnyTransition(Prepared<IDead>(), HealthIs0);

        bool IsTargetAvailable() => properties.attack;
        bool NoTargetAvailable() => !selector.currentTarget.Exists();
        bool HealthIs0() => holder.agent.IsDead();

        T Prepared<T>() where T : class, IAgentState
        {
            var state = Node.RequireInChildren<T>();
            state.Init(holder);
            return state;
        }
    }
}

/// <summary>What moves the player between states.</summary>
public sealed class PlayerAgentStatePropertiesManager : StatePropertiesManager
{
    /// <summary>Set once he faces his target, and cleared when the attack ends.</summary>
    public bool attack { get; set; }
}
