namespace Pellovan.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on a skeleton. Time and clip events advance every frame, but the bones are
/// posed only for drawing or when the game asks for one (see <see cref="Bone"/>), so an unseen animator is nearly free.
/// </summary>
public sealed class Animator : Component
{
    readonly LayerPlayer[] layers;
    readonly Node[] bones;
    readonly List<(string Name, Action Listener)> listeners = [];
    Pose? pose;
    LayerPlayer.Workspace? workspace;
    (Clip Clip, float Phase)? frozen;
    bool posedForPlay;
    bool posedForDrawing;

    /// <summary>Makes a node for each bone below <paramref name="model"/>; see <see cref="AnimatedNodes.Animate"/>.</summary>
    internal Animator(Node model, Skeleton skeleton, AnimatorGraph graph)
    {
        Skeleton = skeleton;
        Values = new ParameterValues(graph.Parameters);
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(this, layer))];
        bones = new Node[skeleton.Count];
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var parent = skeleton.ParentOf(bone);
            bones[bone] = new Node(skeleton.NameOf(bone)) { LocalPosition = skeleton.RestOffset(bone) };
            (parent == Skeleton.NoParent ? model : bones[parent]).AddChild(bones[bone]);
        }
    }

    public Skeleton Skeleton { get; }

    /// <summary>The bones' nodes, to skin to and to hang things on. Play reads them through <see cref="Bone"/>.</summary>
    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Clips played in place of the graph's own. Changing it keeps the states and the parameters.</summary>
    public ClipSet? Overrides { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused, as a model shown on a screen should.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Adjust the pose, in order, after the clips have made it.</summary>
    public List<IPoseModifier> Modifiers { get; } = [];

    /// <summary>The clip that the whole body played most of in the last frame.</summary>
    public Clip? CurrentClip => layers[0].LeadingClip;

    internal ParameterValues Values { get; }

    /// <summary>The phase at which this animator begins a staggered state.</summary>
    internal float Stagger { get; private set; }

    public float GetFloat(string parameter) => Values[parameter];

    public int GetInteger(string parameter) => (int)Values[parameter];

    public bool GetBool(string parameter) => Values[parameter] != 0;

    public void SetFloat(string parameter, float value) => Values.Set(parameter, ParameterKind.Number, value);

    public void SetInteger(string parameter, int value) => Values.Set(parameter, ParameterKind.Whole, value);

    public void SetBool(string parameter, bool value) => Values.Set(parameter, ParameterKind.Flag, value ? 1 : 0);

    public void SetTrigger(string parameter) => Values.Set(parameter, ParameterKind.Trigger, 1);

    /// <summary>Calls <paramref name="listener"/> whenever a clip passes an event of this name.</summary>
    public void Listen(string clipEvent, Action listener) => listeners.Add((clipEvent, listener));

    /// <summary>Plays every layer from the start of its first state.</summary>
    public void Restart()
    {
        foreach (var layer in layers)
        {
            layer.Restart();
        }

        posedForPlay = posedForDrawing = false;
    }

    public Bone Bone(string name) => new(this, bones[Skeleton.IndexOf(name)]);

    /// <summary>Shows one frame of a clip from now on, whatever the graph does: for icons and model sheets.</summary>
    public void Freeze(Clip clip, float phase)
    {
        frozen = (clip, phase);
        WriteBones();
    }

    public void PoseForDrawing()
    {
        if (!posedForPlay && !posedForDrawing)
        {
            WriteBones();
            posedForDrawing = true;
        }
    }

    /// <summary>Never trusts a pose made for drawing: that one may have seen older parameters than this one would.</summary>
    internal void PoseForPlay()
    {
        if (!posedForPlay)
        {
            WriteBones();
            posedForPlay = true;
        }
    }

    internal void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            posedForPlay = posedForDrawing = false;
            layer.Advance(seconds * Speed);
        }
    }

    internal Clip Resolve(Clip clip) => Overrides?.Resolve(clip) ?? clip;

    internal void Raise(string clipEvent)
    {
        for (var i = 0; i < listeners.Count && IsRunning; i++)
        {
            if (listeners[i].Name == clipEvent)
            {
                listeners[i].Listener();
            }
        }
    }

    protected override void OnAwake()
    {
        Stagger = Runtime.Current.Animation.NextStagger();
        Restart();
    }

    protected override void OnEnable() => Runtime.Current.Animation.Animators.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Animation.Animators.Remove(this);

        // Switched off by itself, it leaves the bones where the clips had them, for a ragdoll to fall from.
        if (!Enabled)
        {
            PoseForPlay();
        }
    }

    void WriteBones()
    {
        pose ??= new Pose(Skeleton);
        workspace ??= new LayerPlayer.Workspace(Skeleton);
        if (frozen is var (clip, phase))
        {
            clip.Sample(pose, phase);
        }
        else
        {
            pose.Reset();
            foreach (var layer in layers)
            {
                layer.Apply(pose, workspace);
            }
        }

        foreach (var modifier in Modifiers)
        {
            modifier.Modify(pose, this);
        }

        for (var bone = 0; bone < bones.Length; bone++)
        {
            (bones[bone].LocalPosition, bones[bone].LocalRotation, bones[bone].LocalScale) = pose[bone];
        }
    }
}

/// <summary>Adjusts a pose after the clips have made it. It keeps no state, as it runs only when a pose is wanted.</summary>
public interface IPoseModifier
{
    void Modify(Pose pose, Animator animator);
}

public static class AnimatedNodes
{
    /// <summary>Gives a model an animator, and a node for each bone of the skeleton.</summary>
    public static Animator Animate(this Node model, Skeleton skeleton, AnimatorGraph graph) =>
        model.Add(new Animator(model, skeleton, graph));
}
