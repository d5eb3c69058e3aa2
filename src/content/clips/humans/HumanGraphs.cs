using static Pellovan.Engine.Animation.Condition;

namespace Pellovan.Content.Clips;

/// <summary>What a quest giver does while standing: the values of the parameter "AnimationID".</summary>
public enum Gesture
{
    Habit,
    Beckon,
    Cheer,
    Fret,
    Sit,
    Talk,
    Dance,
}

/// <summary>The animator graphs of the player, the fighting helpers, the tribe and the people of the world.</summary>
public static class HumanGraphs
{
    public const string Forward = "Forward";
    public const string Turn = "Turn";

    const string Side = "Side";
    const string InAir = "InAir";
    const string Overweight = "Overweight";
    const string Throw = "Throw";
    const string Cancel = "Cancel";
    const string Default = "Default";
    const string AnimationId = "AnimationID";
    const string Work = "Work";

    const float WalkShare = Strides.WalkSpeed / Strides.SprintSpeed;
    const float JogShare = Strides.JogSpeed / Strides.SprintSpeed;

    public static AnimatorGraph Player { get; } = PlayerGraph();

    public static AnimatorGraph Helper { get; } = HelperGraph();

    /// <summary>The idle state is the rest at the fire; a post's <see cref="Job"/> set supplies the work.</summary>
    public static AnimatorGraph TribeMember { get; } = NumberedStates.Graph(
        (0, "Idle", Gestures.Rest),
        (1, "Walk", Strides.Walk),
        (2, "Run", Strides.Jog),
        (5, "Work", WorkClips.Hawk with { Name = Work }),
        (15, "OnEmployed", Gestures.Hired));

    /// <summary>Walks (1) or jogs (2) by "State"; in state 0 makes the <see cref="Gesture"/> in "AnimationID".</summary>
    public static AnimatorGraph Villager { get; } = VillagerGraph();

    public static ClipSet Job(Clip work) => new() { [Work] = work };

    /// <summary>What a villager does until a quest asks for something else.</summary>
    public static ClipSet Habit(Clip habit) => new() { [HunterClips.Idle.Name] = habit };

    static AnimatorGraph PlayerGraph()
    {
        var graph = new AnimatorGraph(
            Parameter.Number(Forward),
            Parameter.Number(Side),
            Parameter.Number(Turn),
            Parameter.Flag(Overweight),
            Parameter.Flag(InAir),
            Parameter.Trigger(Throw),
            Parameter.Trigger(Cancel),
            Parameter.Trigger(Default));
        var moving = graph.Body.State(Roaming(upperBody: null));
        var laden = graph.Body.State(Roaming(HunterClips.Laden));
        var jumping = graph.Body.State(HunterClips.Jump);
        graph.Body.FromAny(moving, 0.1f, On(Default));
        moving.To(jumping, 0.08f, On(InAir));
        moving.To(laden, 0.25f, On(Overweight));
        laden.To(jumping, 0.08f, On(InAir));
        laden.To(moving, 0.25f, Off(Overweight));
        jumping.To(moving, 0.1f, Off(InAir));
        AddThrowing(graph, canCancel: true);
        return graph;
    }

    static AnimatorGraph HelperGraph()
    {
        var graph = new AnimatorGraph(Parameter.Number(Forward), Parameter.Trigger(Throw));
        var following = Motion.Blend(
            Forward, (0, HunterClips.Idle), (WalkShare, Strides.Walk), (JogShare, Strides.Jog), (1, Strides.Sprint));
        graph.Body.State(following, staggered: true);
        AddThrowing(graph, canCancel: false);
        return graph;
    }

    static AnimatorGraph VillagerGraph()
    {
        const string state = NumberedStates.State;
        var change = On(NumberedStates.ChangeState);
        var graph = new AnimatorGraph(
            Parameter.Whole(state), Parameter.Whole(AnimationId), Parameter.Trigger(NumberedStates.ChangeState));
        (Gesture, Clip)[] gestures =
        [
            (Gesture.Habit, HunterClips.Idle),
            (Gesture.Beckon, Gestures.Beckon),
            (Gesture.Cheer, Gestures.Cheer),
            (Gesture.Fret, Gestures.Fret),
            (Gesture.Sit, Gestures.Rest),
            (Gesture.Talk, Gestures.Talk),
            (Gesture.Dance, Gestures.Dance),
        ];
        foreach (var (gesture, clip) in gestures)
        {
            graph.Body.FromAny(
                graph.Body.State(clip, staggered: true), 0.3f, change, Is(state, 0), Is(AnimationId, (int)gesture));
        }

        graph.Body.FromAny(graph.Body.State(Strides.Walk, staggered: true), 0.2f, change, Is(state, 1));
        graph.Body.FromAny(graph.Body.State(Strides.Jog, staggered: true), 0.2f, change, Is(state, 2));
        return graph;
    }

    /// <summary>Standing in the middle, a ring of walks around it, and a ring of sprints around that.</summary>
    static Motion Roaming(Action<Pose, float>? upperBody)
    {
        IEnumerable<(Vector2, Clip)> Ring(string name, int count, float speed) =>
            from step in Enumerable.Range(0, count)
            let heading = new Vector2(MathF.Sin(step * MathF.Tau / count), MathF.Cos(step * MathF.Tau / count))
            select (heading * speed / Strides.SprintSpeed, Strides.Toward(name, heading, speed, upperBody));

        return Motion.Blend(
            Side,
            Forward,
            [
                (Vector2.Zero, HunterClips.Idle),
                .. Ring("Walk", 4, Strides.WalkSpeed),
                .. Ring("Sprint", 8, Strides.SprintSpeed),
            ]);
    }

    static void AddThrowing(AnimatorGraph graph, bool canCancel)
    {
        var upperBody = graph.AddLayer(HumanBones.Skeleton.NameOf(HumanBones.Chest));
        var free = upperBody.State(Motion.None);
        var throwing = upperBody.State(HunterClips.Throw);
        if (canCancel)
        {
            // Taken from any state, so that a cancel with nothing to cancel is used up and cannot spoil a later throw.
            upperBody.FromAny(free, 0.12f, On(Cancel));
        }

        upperBody.FromAny(throwing, 0.07f, On(Throw));
        throwing.AtEnd(free, 0.2f);
    }
}
