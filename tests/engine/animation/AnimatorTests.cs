/*
 * Checks the animator on a skeleton of two bones, with the chest one unit above its parent, the
 * hips. Tests build a graph from clips that put the hips at a known x, hand it to Start, step the
 * stage and read a bone through X. The number read thus tells which clip is playing, or how far a
 * blend between two has come. Stepping advances time by a sixtieth of a second a frame, while
 * bones are posed only when they are read or drawn.
 */
namespace Pellovan.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly TestStage stage = new();
    readonly Skeleton skeleton = new();
    readonly int hips;
    readonly int chest;

    public AnimatorTests()
    {
        hips = skeleton.Add("Hips", Skeleton.NoParent, Vector3.Zero);
        chest = skeleton.Add("Chest", hips, Vector3.UnitY);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(true, 100, 300)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 100, 1)]
    public void Each_event_is_raised_once_a_lap_at_any_speed(bool loops, float speed, int laps)
    {
        var clip = Clip.Still("Beat") with { Loops = loops, Events = [new("Start", 0), new("Middle", 0.5f), new("End", 1)] };
        var graph = new AnimatorGraph();
        graph.Body.State(clip);
        var animator = Start(graph);
        animator.Speed = speed;
        int starts = 0, middles = 0, ends = 0;
        animator.Listen("Start", () => starts++);
        animator.Listen("Middle", () => middles++);
        animator.Listen("End", () => ends++);

        // Three seconds, so three laps of the clip at speed 1 and 300 at speed 100. The latter is
        // more than one lap a frame, so events must be counted rather than just checked for.
        stage.Step(180);

        Assert.Equal(laps, middles);
        // A looping clip stops right at a lap's boundary, where rounding decides whether the last
        // End and the next Start have been raised. With three laps, starts may be 3 or 4 and ends
        // 2 or 3; a clip that does not loop must give exactly one.
        Assert.InRange(starts, laps, loops ? laps + 1 : laps);
        Assert.InRange(ends, loops ? laps - 1 : laps, laps);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_which_fades_and_uses_it_up()
    {
        var graph = new AnimatorGraph(Parameter.Trigger("Go"), Parameter.Flag("Ready"));
        var home = graph.Body.State(HipsAt(0));
        var away = graph.Body.State(HipsAt(1));
        home.To(away, 0.5f, Condition.On("Go"), Condition.On("Ready"));
        away.AtEnd(home, 0);
        var animator = Start(graph);

        animator.SetTrigger("Go");
        // The trigger is set but Ready is not, so the state must hold and the trigger must be
        // kept.
        stage.Step(10);
        Assert.Equal(0, X(animator, "Hips"));

        animator.SetBool("Ready", true);
        // A quarter of a second is half of the 0.5 second fade, hence the value midway between 0
        // and 1.
        stage.Step(15);
        Assert.Equal(0.5f, X(animator, "Hips"), 0.01f);
        stage.Step(30);
        Assert.Equal(1, X(animator, "Hips"));
        // Away has run out and gone home, while Ready is still true. A trigger that had not been
        // used up would have begun a new fade by now, and the hips would have left 0.
        stage.Step(40);
        Assert.Equal(0, X(animator, "Hips"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 6)]
    [InlineData(3, 10)]
    public void A_blend_mixes_the_neighbouring_clips(float parameter, float expected)
    {
        var graph = new AnimatorGraph(Parameter.Number("Pace"));
        // Between two points the clips mix linearly: 0.25 lies halfway from 0 to 0.5 and gives 1,
        // and 0.75 gives the mean of 2 and 10, which is 6. Values beyond the ends keep the end
        // clip.
        graph.Body.State(Motion.Blend("Pace", (0, HipsAt(0)), (0.5f, HipsAt(2)), (1, HipsAt(10))));
        var animator = Start(graph);

        animator.SetFloat("Pace", parameter);
        stage.Step(1);

        Assert.Equal(expected, X(animator, "Hips"), 0.001f);
    }

    [Fact]
    public void An_upper_layer_moves_only_its_bones_and_an_override_replaces_only_its_clip()
    {
        var graph = AnimatorGraph.Playing(HipsAt(1));
        graph.AddLayer("Chest").State(new Clip("Lean", 1, (pose, _) =>
        {
            // Must have no effect, as the hips are outside the layer's bones. The chest's 0.5 adds
            // to its parent's x of 1, giving 1.5.
            pose.Move(hips, x: 100);
            pose.Move(chest, x: 0.5f);
        }));
        var animator = Start(graph);
        Assert.Equal((1, 1.5f), (X(animator, "Hips"), X(animator, "Chest")));

        // Overrides are keyed by clip name, so a newly made clip with the same name finds the
        // entry.
        animator.Overrides = new ClipSet { [HipsAt(1).Name] = HipsAt(3) };
        stage.Step(1);

        Assert.Equal((3, 3.5f), (X(animator, "Hips"), X(animator, "Chest")));
    }

    [Fact]
    public void Bones_are_posed_only_when_wanted_and_drawing_does_not_change_what_play_reads()
    {
        var samples = 0;
        var graph = new AnimatorGraph(Parameter.Number("Pace"));
        graph.Body.State(Motion.Blend("Pace", (0, new Clip("Counted", 1, (_, _) => samples++)), (1, HipsAt(1))));
        var animator = Start(graph);
        stage.Step(5);
        Assert.Equal(0, stage.BytesAllocatedIn(30));
        // Thirty-five frames of play have passed without the clip being sampled once.
        Assert.Equal(0, samples);

        Runtime.Current.Animation.PoseForDrawing();
        Assert.Equal(1, samples);
        // No step follows: the next read must use the new parameter, not the pose just made for
        // drawing at 0.
        animator.SetFloat("Pace", 1);

        Assert.Equal(1, X(animator, "Hips"));
    }

    [Fact]
    public void Switched_off_it_leaves_the_bones_as_the_clip_had_them()
    {
        var animator = Start(AnimatorGraph.Playing(HipsAt(2)));

        animator.Enabled = false;

        // Reads the stored bone directly instead of through Bone, since the animator is switched
        // off.
        Assert.Equal(2, animator.Bones[hips].Position.X);
    }

    [Fact]
    public void Aiming_turns_the_chain_toward_the_target_by_its_weight()
    {
        var animator = Start(AnimatorGraph.Playing(HipsAt(0)));
        var target = Scene.Add(new Node("Target") { LocalPosition = new Vector3(5, 1, 5) });
        // The target lies 45 degrees to the side at the chest's height. The chain's shares add up
        // to 1, and half weight leaves 22.5 degrees.
        animator.Modifiers.Add(new LookAtAim { Chain = [(hips, 0.4f), (chest, 0.6f)], Target = target, Weight = 0.5f });

        Assert.Equal(22.5f, animator.Bone("Chest").Node.Yaw, 0.01f);
    }

    static float X(Animator animator, string bone) => animator.Bone(bone).Position.X;

    Clip HipsAt(float x) => new($"At {x}", 1, (pose, _) => pose.Move(hips, x));

    Animator Start(AnimatorGraph graph)
    {
        var model = new Node("Model");
        var animator = model.Animate(skeleton, graph);
        Scene.Add(model);
        return animator;
    }
}
