namespace Pellovan.Engine.Animation;

/// <summary>The parameters, states and transitions that animators of one kind share. Not changed once in use.</summary>
public sealed class AnimatorGraph
{
    public AnimatorGraph(params Parameter[] parameters)
    {
        Parameters = parameters;
        Layers = [Body];
    }

    public IReadOnlyList<Parameter> Parameters { get; }

    /// <summary>The layer that moves the whole skeleton.</summary>
    public GraphLayer Body { get; } = new(null);

    internal List<GraphLayer> Layers { get; }

    /// <summary>A graph with no parameters that plays one clip.</summary>
    public static AnimatorGraph Playing(Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.Body.State(clip, staggered: clip.Loops);
        return graph;
    }

    /// <summary>Adds a layer that takes over the named bone and all below it while its state plays something.</summary>
    public GraphLayer AddLayer(string topBone)
    {
        Layers.Add(new GraphLayer(topBone));
        return Layers[^1];
    }
}

/// <summary>A machine of states, one of them current. It begins in the first.</summary>
public sealed class GraphLayer
{
    internal GraphLayer(string? topBone) => TopBone = topBone;

    internal string? TopBone { get; }

    internal List<GraphState> States { get; } = [];

    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <param name="motion">What the new state plays.</param>
    /// <param name="speed">The float parameter that multiplies its pace, if any.</param>
    /// <param name="staggered">Each animator begins at a phase of its own, so that a herd does not move as one.</param>
    public GraphState State(Motion motion, string? speed = null, bool staggered = false)
    {
        States.Add(new GraphState(motion, speed, staggered));
        return States[^1];
    }

    /// <summary>From whichever state is current, the target included, once all the conditions hold.</summary>
    public void FromAny(GraphState target, float fadeSeconds, params Condition[] conditions) =>
        AnyStateTransitions.Add(new Transition(target, fadeSeconds, conditions, AtEnd: false));
}

/// <summary>One state of a layer: what it plays and the ways out of it, tried in the order they were added.</summary>
public sealed class GraphState
{
    internal GraphState(Motion motion, string? speed, bool staggered)
    {
        Motion = motion;
        Speed = speed;
        Staggered = staggered;
    }

    internal Motion Motion { get; }

    internal string? Speed { get; }

    internal bool Staggered { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves as soon as all the conditions hold.</summary>
    public void To(GraphState target, float fadeSeconds, params Condition[] conditions) =>
        Transitions.Add(new Transition(target, fadeSeconds, conditions, AtEnd: false));

    /// <summary>Leaves once the clip has played through and all the conditions hold.</summary>
    public void AtEnd(GraphState target, float fadeSeconds, params Condition[] conditions) =>
        Transitions.Add(new Transition(target, fadeSeconds, conditions, AtEnd: true));
}

internal sealed record Transition(GraphState Target, float FadeSeconds, Condition[] Conditions, bool AtEnd);
