/*
 * Checks effects by what they would draw, without drawing them. Drawn asks an emitter's first
 * layer for its placements at the emitter's current position, and that request itself matters for
 * trails, which are laid out between the places where the emitter was seen.
 */
namespace Pellovan.Tests.Engine;

public class EffectTests
{
    /// <summary>
    /// Each particle lives exactly one second and stays put, so counts and positions can be worked
    /// out exactly.
    /// </summary>
    static readonly ParticleStyle Still = new(ParticleShape.Puff, Color.White) { Lifetime = (1, 1), Speed = (0, 0) };

    [Fact]
    public void A_burst_lives_by_game_time_whether_or_not_it_is_drawn()
    {
        using var stage = new TestStage();
        var emitter = stage.Add(new ParticleEmitter(Still with { Burst = 5 }));
        emitter.Play();
        stage.Run(0.6f);
        // Playing again adds a second burst to the first, which is 0.6 seconds old and still
        // alive.
        emitter.Play();
        Assert.Equal(10, Drawn(emitter).Length);
        emitter.Emit(3);
        Assert.Equal(13, Drawn(emitter).Length);

        stage.Run(0.6f);
        // At 1.2 seconds the first five are gone; the second burst and the three emitted by hand,
        // aged 0.6, make 8.
        Assert.Equal(8, Drawn(emitter).Length);

        stage.Run(0.6f);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Drawn(emitter));
    }

    [Fact]
    public void A_trail_is_left_evenly_along_the_way_and_does_not_survive_pooling()
    {
        using var stage = new TestStage();
        var emitter = stage.Add(new ParticleEmitter(Still with { Rate = 20, IsLeftBehind = true }));
        emitter.Play();
        stage.Run(0.5f);
        emitter.Node.Position = new Vector3(10, 0, 0);
        // Half a second at 20 a second owes ten puffs. Nothing was asked for before the move, so
        // they are spread over the way from 0 to 10, about one unit apart.
        Assert.Equal(Enumerable.Range(0, 10), Drawn(emitter).Select(puff => (int)MathF.Round(puff.Transform.M41)).Order().Take(10));
        emitter.Clear();
        Assert.Empty(Drawn(emitter));

        // Switching off and on stands for a return to the pool and reuse; the old trail and the
        // way travelled must be forgotten.
        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        stage.Step();
        Assert.Empty(Drawn(emitter));
    }

    [Fact]
    public void A_tracer_runs_at_its_speed_and_completes_once()
    {
        using var stage = new TestStage();
        var (tracer, completions) = (stage.Add(new Tracer()), 0);
        tracer.Completed.Add(() => completions++);
        // 18 units at 36 a second take half a second, so the tracer is at 9 after a quarter.
        tracer.DrawLine(Vector3.Zero, new Vector3(18, 0, 0), 36);

        stage.Run(0.25f);
        Assert.Equal(9, tracer.Node.Position.X, 0.01f);
        Assert.Equal(0, completions);
        stage.Run(2);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_renderer_is_visible_to_a_headless_camera_without_being_baked()
    {
        using var stage = new TestStage();
        stage.Add(new Camera());
        // Baking this mesh would throw, so the test passes only if visibility is decided without
        // it.
        var marker = stage.Add(new MeshRenderer { Mesh = new(() => throw new InvalidOperationException()) }, new Vector3(0, 0, 20));
        Assert.True(marker.IsVisible);
        marker.Node.Position = new Vector3(40, 0, 20);
        Assert.False(marker.IsVisible);
    }

    static Placement[] Drawn(ParticleEmitter emitter) => emitter.Layers[0].Placed(emitter.Node.WorldMatrix).ToArray();
}
