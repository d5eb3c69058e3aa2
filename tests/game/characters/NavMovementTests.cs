/*
 * Tests movement on a small stage without the full game: first the agent that walks and turns a
 * mob, then the finder that picks free points on the navigation mesh. Each test case gets its own
 * stage, which Dispose closes.
 */
namespace Pellovan.Tests.Game;

public sealed class NavMovementTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Forced_turning_overrides_the_walk_survives_pooling_and_hands_turning_back()
    {
        var movement = new NavmeshAgentMovementManager();
        var mob = Scene.Add(new Node("Mob").With(new NavAgent(), movement));
        var threat = Scene.Root.AddChild("Threat", new(1000, 0, 0));
        movement.Init(mob);
        movement.ToggleBotForceRotation(true, threat);
        mob.SetActive(false);
        movement.RunTo(new(0, 0, 9));
        mob.SetActive(true);
        stage.Run(1);
        // The order to run was given while the mob was inactive, as in a pool, and must not take
        // effect once it is switched on.
        Assert.Equal(default, mob.Position);

        movement.ToggleBotForceRotation(true, threat);
        movement.RunTo(new(0, 0, 50));
        stage.Run(1);
        // The threat lies far along +X, which is yaw 90, while the walk goes along +Z, which is
        // yaw 0. The yaw therefore tells which of the two steers the turning.
        Assert.Equal(90, mob.Yaw, 1f);

        movement.ToggleBotForceRotation(false, null);
        stage.Run(1);
        Assert.Equal(0, mob.Yaw, 1f);
        Assert.Equal(movement.GetSpeed(), movement.CurrentVelocity(), 0.01f);

        movement.Stop();
        var stoppedAt = mob.Position;
        stage.Run(1);
        Assert.Equal(stoppedAt, mob.Position);
    }

    [Fact]
    public void The_point_finder_takes_open_ground_but_no_spot_under_a_mob_or_off_the_mesh()
    {
        stage.Add(new NavSurface(new NavPlan().Floor(NavPlan.Rectangle(default, new(20, 20))).Bake()));
        var finder = stage.Add(new NavPointFinderLogic());
        var point = Assert.NotNull(finder.GetPointOnNavmesh(default, 5));
        Assert.True(point is { X: > 0, Y: 0, Z: > 0 });
        Assert.Equal(5, point.Length(), 0.01f);
        Assert.Null(finder.GetPointOnNavmesh(default, 30));

        Scene.Add(new Node("Mob") { Layer = Layers.Mob, Tag = Tags.Mob }.With(new BoxCollider { Size = new(12, 1, 12) }));
        // The box reaches 6 units from the centre along X and Z, so it covers every point at
        // distance 5.
        Assert.Null(finder.GetPointOnNavmesh(default, 5));
    }
}
