/*
 * Switches a helper between IIdle and IAttack by the isTargetSelected flag of its properties
 * manager. Init hands the logic holder to the states and adds the two transitions; LateTick checks
 * them and then runs the current state's own late tick.
 */
using HelperStates;

namespace Pellovan.Game.Characters;

/// <summary>A helper attacks for as long as the player has a target. Its death is set from outside.</summary>
public sealed class HelperAgentStateMachine : StateMachine
{
    public HelperStatePropertiesManager helperSPM { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        var logicHolder = Node.RequireInChildren<LogicHolder>();
        helperSPM = (HelperStatePropertiesManager)statePropertiesManager!;
        foreach (var state in Node.GetAllInChildren<IHelperState>())
        {
            state.Init(logicHolder);
        }

        // A repeated Init must not add the pair a second time.
        if (!HasTransitions)
        {
            var (idle, attack) = (Node.RequireInChildren<IIdle>(), Node.RequireInChildren<IAttack>());
            AddTransition(idle, attack, TargetInSightAndIsAttacker);
            AddTransition(attack, idle, NoTargetsInRange);
        }

        bool TargetInSightAndIsAttacker() => helperSPM.isTargetSelected;

        bool NoTargetsInRange() => !helperSPM.isTargetSelected;
    }

    public void LateTick()
    {
        // Switching first lets a newly entered state do its late tick in the same frame.
        if (GetTransition() is { } transition)
        {
            SetState(transition.To);
        }

        (CurrentState as IHelperState)?.LateTick();
    }
}
