namespace Pellovan.Content.Clips;

/// <summary>Graphs that are driven by a number in "State" and the trigger "ChangeState".</summary>
public static class NumberedStates
{
    public const string State = "State";
    public const string ChangeState = "ChangeState";

    const float FadeSeconds = 0.14f;

    /// <summary>Each state's pace is the parameter "SpeedMultiplier_" + its name. The first state is the idle one.</summary>
    public static AnimatorGraph Graph(params (int Number, string Name, Clip Clip)[] states)
    {
        var graph = new AnimatorGraph(
        [
            Parameter.Whole(State),
            Parameter.Trigger(ChangeState),
            .. states.Select(state => Parameter.Number(SpeedOf(state.Name), initial: 1)),
        ]);
        foreach (var (number, name, clip) in states)
        {
            // What the game waits for a clip to reach must come after the whole wind-up.
            var staggered = clip.Loops && clip.Events.All(each => each.Name is ClipEvents.Footstep or ClipEvents.WorkStroke);
            var state = graph.Body.State(clip, SpeedOf(name), staggered);
            graph.Body.FromAny(state, FadeSeconds, Condition.On(ChangeState), Condition.Is(State, number));
        }

        return graph;
    }

    // Interned, so that the name the game passes is found by reference.
    static string SpeedOf(string state) => string.Intern("SpeedMultiplier_" + state);
}
