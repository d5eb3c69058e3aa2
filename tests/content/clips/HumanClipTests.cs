/*
 * Plays human and raider animations on a bare test stage and checks what the game relies on: feet
 * that hold the ground, and events that arrive in the right number and order. Start puts an
 * animator for a given graph into the scene, Change moves it to another state, and listeners count
 * or record events while the stage steps. The test runner creates a new instance for every case,
 * so no stage is shared.
 */
namespace Pellovan.Tests.Content;

public sealed class HumanClipTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 1, Strides.WalkSpeed)]
    [InlineData(0, 1, Strides.JogSpeed)]
    [InlineData(0, 1, Strides.SprintSpeed)]
    [InlineData(1, 0, Strides.SprintSpeed)]
    [InlineData(-0.6f, -0.8f, Strides.SprintSpeed)]
    public void A_planted_foot_does_not_slide(float x, float z, float speed)
    {
        var clip = Strides.Toward("Stride", new Vector2(x, z), speed);
        var pose = new Pose(HumanBones.Skeleton);
        // Adds the distance the body has covered by this phase to the foot's place in the pose.
        // While the foot is planted the two cancel out, so the sum should stay put.
        Vector3 FootAt(float phase)
        {
            clip.Sample(pose, phase);
            return pose.PositionOf(HumanBones.Left.Foot) + new Vector3(x, 0, z) * speed * clip.Seconds * phase;
        }

        Assert.All([0.06f, 0.1f, 0.15f], phase => Assert.InRange(Vector3.Distance(FootAt(0.03f), FootAt(phase)), 0, 0.03f));
    }

    [Fact]
    public void A_cancelled_throw_releases_nothing_and_a_stray_cancel_does_not_spoil_the_next()
    {
        var animator = Start(HumanGraphs.Player);
        var throws = 0;
        animator.Listen("OnThrow", () => throws++);

        // The first cancel comes 12 steps into the throw, before the release. The second finds
        // nothing to cancel and must not linger and swallow a later throw.
        foreach (var trigger in new[] { "Throw", "Cancel", "Cancel" })
        {
            animator.SetTrigger(trigger);
            stage.Step(12);
        }

        Assert.Equal(0, throws);
        for (var i = 0; i < 3; i++)
        {
            animator.SetTrigger("Throw");
            stage.Step(37);
        }

        Assert.Equal(3, throws);
    }

    [Fact]
    public void A_hired_member_finishes_the_cheer_and_then_does_the_work_of_the_post()
    {
        var animator = Start(HumanGraphs.TribeMember);
        animator.Overrides = HumanGraphs.Job(WorkClips.Mine);
        var strokes = 0;
        animator.Listen("OnWorkingDoAction", () => strokes++);
        // Only the end of the cheer moves the member on to state 5, so strokes can be counted only
        // if the cheer was played out.
        animator.Listen("OnEmployedAnimationCompleted", () => Change(animator, 5));

        Change(animator, 15);

        stage.RunUntil(() => strokes == 2, seconds: 5);
        Assert.Same(WorkClips.Mine, animator.CurrentClip);
    }

    [Fact]
    public void A_raider_strikes_after_the_wind_up_and_then_ends_the_swing()
    {
        var animator = Start(MobAnimation.Graph);
        animator.Overrides = RaiderClips.For(walkSpeed: 2, runSpeed: 4, swingSeconds: 1);
        List<string> heard = [];
        animator.Listen("OnMeleeAttackDoDamage", () => heard.Add("blow"));
        animator.Listen("OnMeleeAttackFinishAnimation", () => heard.Add("end"));

        Change(animator, 5);
        // After 25 steps the raider must still be winding up; 40 more must bring both events, the
        // blow first.
        stage.Step(25);
        Assert.Empty(heard);
        stage.Step(40);

        Assert.Equal(["blow", "end"], heard);
    }

    static void Change(Animator animator, int state)
    {
        // The number is set first so that it is in place when the trigger is acted on.
        animator.SetInteger("State", state);
        animator.SetTrigger("ChangeState");
    }

    static Animator Start(AnimatorGraph graph) =>
        Scene.Add(new Node("Model")).Animate(HumanBones.Skeleton, graph);
}
