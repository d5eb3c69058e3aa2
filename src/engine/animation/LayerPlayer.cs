/*
 * Keeps up to three states of a layer running and mixes them into a pose on request. Advance runs
 * every frame: it follows at most one transition, moves phases and fades on, and raises the events
 * of the current state's leading clip. Apply runs only when bones are wanted and changes none of
 * that progress, so skipping it costs no time or events. The two share the playing array, whose
 * first count entries are in use.
 */
namespace Pellovan.Engine.Animation;

/// <summary>Plays one layer of one animator: its current state, fading in over those it has just left.</summary>
internal sealed class LayerPlayer
{
    const int MostAtOnce = 3;
    const float FaintestWeight = 0.001f;

    readonly Animator animator;
    readonly GraphLayer layer;
    readonly int topBone;

    // Oldest first; the last is the current state.
    readonly Playing[] playing = new Playing[MostAtOnce];
    int count = 1;
    /// <summary>
    /// The parameter revision at which transitions were last tried, so that they are not tried
    /// again until a value changes. Setting it to -1 forces another try.
    /// </summary>
    int revisionTried = -1;

    public LayerPlayer(Animator animator, GraphLayer layer)
    {
        this.animator = animator;
        this.layer = layer;
        topBone = layer.TopBone is null ? Skeleton.NoParent : animator.Skeleton.IndexOf(layer.TopBone);
        // The animator has no stagger yet at this point; its OnAwake draws one and calls Restart,
        // which begins the state again with it.
        playing[0] = Begin(layer.States[0], 0);
    }

    /// <summary>The clip with the greatest share in the current state.</summary>
    public Clip? LeadingClip { get; private set; }

    public void Restart()
    {
        count = 1;
        revisionTried = -1;
        playing[0] = Begin(layer.States[0], 0);
    }

    public void Advance(float seconds)
    {
        FollowTransitions();
        // States being left keep moving while they are covered, but their events are not raised.
        for (var i = 0; i < count - 1; i++)
        {
            Advance(ref playing[i], seconds, out _);
        }

        ref var current = ref playing[count - 1];
        var before = current.Phase;
        LeadingClip = Advance(ref current, seconds, out var unwrapped);
        // A full fade hides everything older, so only the current state is kept.
        if (count > 1 && current.Fade >= 1)
        {
            playing[0] = current;
            count = 1;
        }

        if (LeadingClip is { Events.Length: > 0 } clip && unwrapped > before)
        {
            RaiseEvents(clip, before, unwrapped);
        }
    }

    /// <summary>Lays this layer over <paramref name="pose"/>.</summary>
    public void Apply(Pose pose, Workspace workspace)
    {
        // An empty state on its own leaves the layers below untouched. During a fade it samples as
        // a copy of them, so the layer eases in or out.
        if (count == 1 && playing[0].State.Motion.Clips.Length == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            Sample(playing[i], pose, workspace);
            // The oldest state goes in at full weight, overwriting what the reused pose held.
            // Later ones cover it by their eased fade: 0.25 gives a weight of about 0.16.
            workspace.Layer.BlendTo(workspace.State, i == 0 ? 1 : Curves.Rise(playing[i].Fade, 0, 1));
        }

        pose.BlendTo(workspace.Layer, 1, topBone);
    }

    Playing Begin(GraphState state, float fadeSeconds) =>
        new(state, fadeSeconds) { Phase = state.Staggered ? animator.Stagger : 0 };

    void FollowTransitions()
    {
        var values = animator.Values;
        ref var current = ref playing[count - 1];
        if (revisionTried == values.Revision)
        {
            return;
        }

        revisionTried = values.Revision;
        if ((FirstOpen(layer.AnyStateTransitions, ended: false) ?? FirstOpen(current.State.Transitions, current.Ended))
            is not { } transition)
        {
            return;
        }

        if (count == MostAtOnce)
        {
            // Drops the oldest: count falls to 2 and entries 1 and 2 move to 0 and 1, freeing the
            // last place.
            Array.Copy(playing, 1, playing, 0, --count);
        }

        playing[count++] = Begin(transition.Target, transition.FadeSeconds);
        // The new state's own transitions have not been tried, and would otherwise wait for a
        // parameter to change.
        revisionTried = -1;
    }

    Transition? FirstOpen(List<Transition> transitions, bool ended)
    {
        foreach (var transition in transitions)
        {
            if ((ended || !transition.AtEnd) && animator.Values.TryTake(transition.Conditions))
            {
                return transition;
            }
        }

        return null;
    }

    Clip? Advance(ref Playing entry, float seconds, out float unwrapped)
    {
        entry.Fade = entry.FadeSeconds > 0 ? MathF.Min(1, entry.Fade + seconds / entry.FadeSeconds) : 1;
        var leading = Lead(entry.State.Motion, out var cyclesPerSecond);
        var speed = entry.State.Speed is { } parameter ? animator.Values[parameter] : 1;
        // From phase 0.9, 0.4 seconds of a 2-second clip gives 1.1, which wraps to 0.1 if it
        // loops. A negative speed holds the phase still.
        unwrapped = entry.Phase + MathF.Max(0, seconds * speed * cyclesPerSecond);
        if (unwrapped >= 1 && !entry.Ended)
        {
            entry.Ended = true;
            // Reaching the end changes no parameter, so transitions that wait for it need this to
            // be tried. Ended stays set through later laps.
            revisionTried = -1;
        }

        if (leading is { Loops: true })
        {
            entry.Phase = Curves.Wrap(unwrapped);
        }
        else
        {
            // Capping unwrapped as well means a held last frame raises no more events.
            entry.Phase = unwrapped = MathF.Min(unwrapped, 1);
        }

        return leading;
    }

    Clip? Lead(Motion motion, out float cyclesPerSecond)
    {
        Span<float> weights = stackalloc float[motion.Clips.Length];
        motion.Weigh(animator.Values, weights);
        Clip? leading = null;
        var greatest = 0f;
        cyclesPerSecond = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] < FaintestWeight)
            {
                continue;
            }

            var clip = animator.Resolve(motion.Clips[i]);
            // All the clips share one phase, so their rates are mixed: equal parts of a 1-second
            // and a 2-second clip run at 0.75 cycles a second.
            cyclesPerSecond += weights[i] / clip.Seconds;
            if (weights[i] > greatest)
            {
                (leading, greatest) = (clip, weights[i]);
            }
        }

        return leading;
    }

    void RaiseEvents(Clip clip, float from, float to)
    {
        // A long step may span several laps: from 0.9 to 2.3, an event at 0 is raised at 1 and 2,
        // and one at 0.5 only at 1.5.
        for (var lap = 0; lap <= (clip.Loops ? to : 0); lap++)
        {
            foreach (var (name, phase) in clip.Events)
            {
                // An event at the very start belongs to the step that leaves it, any other to the one that reaches it.
                var at = lap + phase;
                if (phase == 0 ? from <= at && at < to : from < at && at <= to)
                {
                    animator.Raise(name);
                }
            }
        }
    }

    void Sample(in Playing entry, Pose below, Workspace workspace)
    {
        var clips = entry.State.Motion.Clips;
        Span<float> weights = stackalloc float[clips.Length];
        entry.State.Motion.Weigh(animator.Values, weights);
        workspace.State.CopyFrom(below);
        var total = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            if (weights[i] >= FaintestWeight)
            {
                total += weights[i];
                animator.Resolve(clips[i]).Sample(workspace.Clip, entry.Phase);
                KeepFacing(workspace.Clip, below);
                // Dividing by the running total keeps the shares right: weights 0.5, 0.3 and 0.2
                // blend at 1, 0.375 and 0.2. The first replaces the copy of the pose below.
                workspace.State.BlendTo(workspace.Clip, weights[i] / total);
            }
        }
    }

    /// <summary>A throw goes straight ahead however the hips below it swing.</summary>
    void KeepFacing(Pose sampled, Pose below)
    {
        if (topBone != Skeleton.NoParent)
        {
            var support = below.RotationOf(below.Skeleton.ParentOf(topBone));
            // Undoes the turn of the parent below: if that is 30 degrees, the bone gets 30 degrees
            // less, and so faces as the clip alone has it.
            sampled[topBone].Rotation = Quaternion.Conjugate(support) * sampled.RotationOf(topBone);
        }
    }

    /// <summary>The poses an animator mixes in: one clip's, one state's and one layer's.</summary>
    internal sealed class Workspace(Skeleton skeleton)
    {
        public Pose Clip { get; } = new(skeleton);

        public Pose State { get; } = new(skeleton);

        public Pose Layer { get; } = new(skeleton);
    }

    /// <summary>
    /// A value type, so it must be advanced by reference into the array; progress made on a copy
    /// would be lost.
    /// </summary>
    record struct Playing(GraphState State, float FadeSeconds)
    {
        public float Phase { get; set; }

        /// <summary>How far it has faded in, from 0 to 1.</summary>
        public float Fade { get; set; }

        public bool Ended { get; set; }
    }
}
