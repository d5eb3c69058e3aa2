/*
 * Links three states through the triggers and the flag kept in npcSPM. IMoveToDestination raises
 * the arrival trigger when the member is close enough, SendToWork raises the hiring one, and the
 * employed flag decides whether arrival leads to rest or to work.
 */
using NPCStates;
using static Pellovan.Game.Core.StatePropertiesManager;

namespace Pellovan.Game.Characters;

/// <summary>A tribe member walks to the fire and rests there until hired, then walks to a post and works for good.</summary>
public sealed class NPCAgentStateMachine : StateMachine
{
    public NPCAgentStateMachineProperties npcSPM { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        var logicHolder = Node.RequireInChildren<LogicHolder>();
        npcSPM = (NPCAgentStateMachineProperties)statePropertiesManager!;
        var moving = Prepared<IMoveToDestination>();
        var resting = Prepared<IRestingAtCampfire>();
        var working = Prepared<IWorking>();

        AddTransition(moving, resting, HasReachedDestinationAndIsUnemployed);
        AddTransition(moving, moving, OnEmployed);
        AddTransition(resting, moving, OnEmployed);
        AddTransition(moving, working, HasReachedDestinationAndIsEmployed);

        T Prepared<T>() where T : class, IAgentState
        {
            var state = Node.RequireInChildren<T>();
            // Each state gets its holder here, before a transition can enter it.
            state.Init(logicHolder);
            return state;
        }

        // The flag is tested first, so an arrival that belongs to the other transition is left
        // unconsumed for it.
        bool HasReachedDestinationAndIsUnemployed() => !npcSPM.isEmployedFlag && Consume(ref npcSPM.hasReachedCurrDestinationTrigger);

        bool HasReachedDestinationAndIsEmployed() => npcSPM.isEmployedFlag && Consume(ref npcSPM.hasReachedCurrDestinationTrigger);

        bool OnEmployed() => Consume(ref npcSPM.onEmployedTrigger);
    }
}
