/*
 * Checks tweens and sequences by running a test stage for set times and comparing the node's
 * transform, and counts of callbacks, with values worked out by hand. xUnit builds a new instance
 * for each test, so each one gets its own stage and node, and Dispose ends that stage.
 */
namespace Pellovan.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly TestStage stage = new();
    /// <summary>
    /// Initialisers run in textual order, so the stage exists before the node is added to the
    /// scene.
    /// </summary>
    readonly Node node = Scene.Add(new Node("tweened"));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tween_is_out_quad_in_game_time_and_completes_once_on_its_goal()
    {
        var completions = 0;
        node.TweenLocalX(8, 1).OnComplete(() => completions++);

        stage.Run(0.5f);
        Time.Scale = 0;
        stage.Run(2);
        // Out-quad at half time gives 1 - 0.5² = 0.75, and 0.75 of 8 is 6. The two seconds run at
        // zero scale add nothing.
        Near.Equal(new(6, 0, 0), node.LocalPosition);

        Time.Scale = 1;
        stage.Run(2);
        Assert.Equal((8, 1), (node.LocalPosition.X, completions));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_target_never_completes(bool destroy)
    {
        var completed = false;
        var tween = node.TweenScale(0, 1).OnComplete(() => completed = true);
        stage.Run(0.5f);

        (destroy ? node.Destroy : (Action)node.KillTweens)();
        stage.Run(1);

        Assert.False(completed || tween.IsPlaying);
        // Scale runs from 1 towards 0, so it is 0.25 at half time and stays there after either
        // ending.
        Assert.InRange(node.LocalScale.X, 0.2f, 0.3f);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_left_off_in_every_loop()
    {
        var calls = 0;
        new Sequence(node)
            .Then(node.TweenLocalX(2, 1).WithEase(Ease.Linear))
            .Together(node.TweenLocalY(1, 0.5f).WithDelay(0.5f).WithEase(Ease.Linear))
            .ThenWait(1)
            .ThenCall(() => calls++)
            .Then(node.TweenLocalX(6, 1).WithEase(Ease.Linear))
            .WithLoops(2);

        // A loop lasts 3 s: 1 moving, 1 waiting, 1 moving. At 0.25 s X is a quarter of the way to
        // 2; at 2.5 s it is halfway from 2 to 6. The second pass expects the same 0.5, so a loop
        // restarts from the first position, not from 6.
        for (var loop = 1; loop <= 2; loop++)
        {
            stage.Run(0.25f);
            Near.Equal(new(0.5f, 0, 0), node.LocalPosition);
            stage.Run(2.25f);
            Near.Equal(new(4, 1, 0), node.LocalPosition);
            Assert.Equal(loop, calls);
            stage.Run(0.5f);
        }
        stage.Run(1);
        Near.Equal(new(6, 1, 0), node.LocalPosition);
    }

    [Fact]
    public void Punches_and_shakes_swing_both_ways_and_end_where_they_began()
    {
        var (loops, least, most) = (0, 1f, 1f);
        node.PunchScale(new(0.5f), 1);
        node.ShakeRotation(10, 0.3f).WithLoops(3).OnLoop(() => loops++);

        for (var frame = 0; frame < 70; frame++)
        {
            stage.Step();
            (least, most) = (MathF.Min(least, node.LocalScale.X), MathF.Max(most, node.LocalScale.X));
        }

        Assert.True(least < 0.7f && most > 1.45f);
        // Equality is exact, so a small remainder left on the scale or rotation fails.
        Assert.Equal((Vector3.One, Quaternion.Identity, 3), (node.LocalScale, node.LocalRotation, loops));
    }

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of 0.001 may change the value by at most 0.01, which limits the slope to about
            // 10.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01));
        }
    }
}
