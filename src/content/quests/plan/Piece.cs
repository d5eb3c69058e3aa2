namespace Pellovan.Content.Quests;

/// <summary>
/// A thing in a scene. Hiding it and showing it switch different nodes, so what is shown on acceptance and hidden at
/// the end stays hidden in whichever order the two are replayed.
/// </summary>
public sealed class Piece
{
    static readonly Skeleton OneBone = NewSkeleton();

    Node model;

    public Piece(Node parent, Node model, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Outer = parent.AddChild(new Node(model.Name) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw), LocalScale = new(scale) });
        Inner = Outer.AddChild("Shown");
        this.model = Inner.AddChild(model);
    }

    public Node Outer { get; }

    public Node Inner { get; }

    /// <summary>A prop whose shadow follows it.</summary>
    public static Node ModelOf(Prop prop) =>
        new Node(prop.Name).With(new MeshRenderer { Mesh = prop.Mesh, SharedMaterial = prop.Material, Shadow = ShadowMode.Moving });

    /// <summary>Tips it over, to be righted by <see cref="Script.Turn"/>.</summary>
    public Piece Tipped(float pitch = 0, float roll = 0)
    {
        Outer.LocalRotation *= Rotations.Euler(new Vector3(pitch, 0, roll));
        return this;
    }

    /// <summary>Keeps it moving as bone 0 of a clip, round and round.</summary>
    public Piece Looping(float seconds, Action<Pose, float> move)
    {
        MovedBy(AnimatorGraph.Playing(new Clip("Loop", seconds, move)));
        return this;
    }

    /// <summary>Keeps it rising and sinking, <paramref name="lag"/> of a beat behind its neighbours.</summary>
    public Piece Bobbing(float height, float seconds, float lag = 0) =>
        Looping(seconds, (pose, phase) => pose.Move(0, y: height * Curves.Wave(phase, lag: lag)));

    /// <summary>Hangs it, with whatever moves it already, on the one bone of a new animator.</summary>
    public Animator MovedBy(AnimatorGraph graph)
    {
        var mover = Inner.AddChild("Mover");
        var animator = mover.Animate(OneBone, graph);
        model.SetParent(animator.Bones[0]);
        model = mover;
        return animator;
    }

    static Skeleton NewSkeleton()
    {
        var skeleton = new Skeleton();
        skeleton.Add("Moved", Skeleton.NoParent, Vector3.Zero);
        return skeleton;
    }
}
