namespace Pellovan.Game.Core;

/// <summary>A finite-state machine over the state components at and below its node. Its owner ticks it.</summary>
public class StateMachine : Component
{
    static readonly List<Transition> EmptyTransitions = [];

    readonly Dictionary<Type, List<Transition>> _transitions = [];
    readonly List<Transition> _anyTransitions = [];
    List<Transition> _currentTransitions = EmptyTransitions;

    public IState? CurrentState { get; private set; }
    public StatePropertiesManager? statePropertiesManager { get; private set; }

    /// <summary>A pooled character runs <see cref="Init"/> at every spawn, and need add its transitions only once.</summary>
    protected bool HasTransitions => _transitions.Count > 0 || _anyTransitions.Count > 0;

    /// <summary>Overrides call this first, then find their states and add their transitions.</summary>
    public virtual void Init() => statePropertiesManager = Node.Get<StatePropertiesManager>();

    /// <summary>Adds a transition out of every state of the same class as <paramref name="from"/>.</summary>
    public void AddTransition(IState from, IState to, Func<bool> condition)
    {
        if (!_transitions.TryGetValue(from.GetType(), out var transitions))
        {
            _transitions[from.GetType()] = transitions = [];
        }

        transitions.Add(new Transition(to, condition));
    }

    /// <summary>Adds a transition that is tried in every state, before the state's own.</summary>
    public void AddAnyTransition(IState to, Func<bool> condition) => _anyTransitions.Add(new Transition(to, condition));

    public IState? GetState() => CurrentState;

    /// <summary>Enters the first active state component of this class.</summary>
    public void SetState<T>() where T : class, IState => SetState(Node.RequireInChildren<T>());

    public void SetState(IState state)
    {
        if (state == CurrentState)
        {
            return;
        }

        CurrentState?.OnExit();
        CurrentState = state;
        _currentTransitions = _transitions.GetValueOrDefault(state.GetType(), EmptyTransitions);
        state.OnEnter();
    }

    /// <summary>Takes at most one transition, then ticks whichever state is current.</summary>
    public void Tick()
    {
        if (GetTransition() is { } transition)
        {
            SetState(transition.To);
        }

        CurrentState?.Tick();
    }

    /// <summary>The first transition whose condition holds. Later ones are not asked, so their triggers stay set.</summary>
    protected Transition? GetTransition() => FirstThatHolds(_anyTransitions) ?? FirstThatHolds(_currentTransitions);

    static Transition? FirstThatHolds(List<Transition> transitions)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            if (transitions[i].Condition())
            {
                return transitions[i];
            }
        }

        return null;
    }

    /// <summary>A state to go to, and when.</summary>
    protected sealed record Transition(IState To, Func<bool> Condition);
}
