using static Pellovan.Game.World.StartAnimationAction;

namespace Pellovan.Content.Quests;

/// <summary>What happens at one moment of a quest. Every call adds an action; they all start together.</summary>
/// <param name="gestureDelay">Added to the delay of every gesture.</param>
public sealed class Script(Node actions, float gestureDelay = 0)
{
    public Node Actions => actions;

    /// <summary>The pieces are absent until now, and pop up.</summary>
    public Script Show(params Piece[] pieces) => ShowAfter(0, pieces);

    public Script ShowAfter(float seconds, params Piece[] pieces) =>
        Add(new ObjectEnableAction { objectsToEnable = [.. pieces.Select(piece => Concealed(piece, seconds))] });

    /// <summary>The pieces pop up one after another, <paramref name="gap"/> seconds apart.</summary>
    public Script ShowInTurn(float start, float gap, params IEnumerable<Piece> pieces) =>
        Add(new ObjectEnableAction { objectsToEnable = [.. pieces.Select((piece, place) => Concealed(piece, start + place * gap))] });

    public Script ShowFor(float seconds, Piece piece) =>
        Add(new ObjectEnableAction { objectsToEnable = [Concealed(piece, 0)], disableAfterSeconds = seconds });

    public Script Hide(params Piece[] pieces) =>
        Add(new ObjectDisableAction { objectsToDisable = [.. pieces.Select(piece => piece.Outer)] });

    /// <summary>Sets the piece's angles at once; upright and unturned unless they are given.</summary>
    public Script Turn(Piece piece, Vector3 angles = default) =>
        Add(new RotateObjectAction { objects = [piece.Outer], localEulerAngles = [angles] });

    /// <summary>The people take up the gesture and keep it.</summary>
    public Script Act(Gesture gesture, params Villager[] people) => ActAfter(0, gesture, people);

    public Script ActAfter(float seconds, Gesture gesture, params Villager[] people) => Add(new NPCAnimationPlayerCompleteAction
    {
        _npcAnimationPlayerItems = [.. people.Select(person =>
            new NPCAnimationPlayerCompleteAction.NPCAnimationPlayerItem(person.Animator, (int)gesture, gestureDelay + seconds))],
    });

    /// <summary>They jog all the way to the cave, and are gone from the scene for good.</summary>
    public Script WalkHome(float afterSeconds, params Villager[] people)
    {
        const float Stagger = 0.5f;
        Add(new ObjectDisableAction { objectsToDisable = [.. people.SelectMany(person => person.Gaps)] });
        foreach (var (place, person) in people.Index())
        {
            Add(new MoveNavMeshObject
            {
                agents = [person.Node.Add(new NavAgent { Speed = Strides.JogSpeed, Enabled = false })],
                positions = [WorldPlan.Cave.NewcomerSpot.Local],
                delay = afterSeconds + place * Stagger,
                onTargetReachDisable = true,
            });
        }
        return this;
    }

    /// <summary>The piece waits this far under the ground, and comes up trembling.</summary>
    public Script Raise(Piece piece, float depth, float seconds = 1.6f) => Play(piece, seconds, (pose, phase) => pose.Move(
        0, x: 0.07f * Curves.Wave(phase, cycles: 14) * Curves.Hold(phase, 0, 1, ease: 0.1f), y: depth * (Curves.Rise(phase, 0, 1) - 1)));

    /// <summary>The piece waits at these angles about its foot, and swings into place: a totem is raised, a bridge falls.</summary>
    public Script Swing(Piece piece, float pitch = 0, float roll = 0, float seconds = 1.6f) => Play(piece, seconds, (pose, phase) =>
    {
        var left = Curves.Keys(phase, (0, 1), (0.7f, -0.07f), (0.86f, 0.03f), (1, 0));
        pose.Turn(0, pitch: pitch * left, roll: roll * left);
    });

    /// <summary>The piece lies about, rolled over and this far from its place, and leaps into it after a wait.</summary>
    public Script Leap(Piece piece, Vector3 from, float roll, float wait = 0) => Throw(piece, wait, (pose, flown) =>
    {
        pose.Move(0, from * (1 - flown));
        pose.Turn(0, roll: roll * (1 - flown));
    });

    /// <summary>The piece is flung this far from its place after a wait, and lands rolled over.</summary>
    public Script Toss(Piece piece, Vector3 to, float roll, float wait = 0) => Throw(piece, wait, (pose, flown) =>
    {
        pose.Move(0, to * flown);
        pose.Turn(0, roll: roll * flown);
    });

    /// <summary>Moves the piece as bone 0 of a clip. It waits in the clip's first pose and stays in its last.</summary>
    public Script Play(Piece piece, float seconds, Action<Pose, float> move)
    {
        var graph = new AnimatorGraph(Parameter.Trigger(PlayTrigger), Parameter.Flag(SecondLayerFlag), Parameter.Flag(SkipToEndFlag));
        var before = graph.Body.State(new Clip("Before", 1, (pose, _) => move(pose, 0)));
        var during = graph.Body.State(new Clip("During", seconds, move) { Loops = false });
        var after = graph.Body.State(new Clip("After", 1, (pose, _) => move(pose, 1)));
        before.To(during, 0, Condition.On(PlayTrigger));
        before.To(after, 0, Condition.On(SkipToEndFlag));
        during.AtEnd(after, 0);

        return Add(new StartAnimationAction { animators = [piece.MovedBy(graph)], staysActive = true });
    }

    static Node Concealed(Piece piece, float delay)
    {
        piece.Inner.With(new PopUp { Delay = delay }).SetActive(false);
        return piece.Inner;
    }

    Script Throw(Piece piece, float wait, Action<Pose, float> move)
    {
        const float Flight = 0.7f;
        const float ArcHeight = 1.4f;
        var start = wait / (wait + Flight);
        return Play(piece, wait + Flight, (pose, phase) =>
        {
            move(pose, Curves.Rise(phase, start, 1));
            pose.Move(0, y: ArcHeight * Curves.Hop(phase, start, 1));
        });
    }

    Script Add(OnQuestCompleteAction action)
    {
        actions.AddChild(action.GetType().Name).Add(action);
        return this;
    }
}
