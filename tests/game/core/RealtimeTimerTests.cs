/*
 * Checks the cooldown timers of objects in the world: how they run on while the game is closed,
 * what their labels show and how the labels return to their pool. Build sets up the controller, a
 * Nest to hang timers on, and a canvas with a camera and the label pool. The tests then pass time
 * by running the stage or by restarting it with a time away.
 */
namespace Pellovan.Tests.Game;

public class RealtimeTimerTests
{
    const int Zone = 3;

    static RealtimeTimerController Timers => RealtimeTimerController.Instance;

    [Fact]
    public void A_cooldown_runs_on_by_the_wall_clock_while_the_game_is_closed()
    {
        using var stage = new TestStage(Build);
        Timers.SpawnTimerForObject(Scene.Require<Nest>(), 600, Zone, isOnCooldown: false);
        stage.Restart(away: TimeSpan.FromSeconds(200));

        Assert.True(Timers.IsItemOnCurrentStageWithIdOnCooldown(Nest.Id, Zone, 600));
        // The object's ID comes before the zone. 7 and 3 differ, so a record stored or looked up
        // the wrong way round would be caught.
        Assert.False(Timers.IsItemOnCurrentStageWithIdOnCooldown(Zone, Nest.Id, 600));
        // The timer is taken up where it stands: 600 less the 200 seconds away is 400, which is
        // 6:40.
        Timers.SpawnTimerForObject(Scene.Require<Nest>(), 600, Zone, isOnCooldown: true);
        Assert.Equal("6:40", Scene.Require<Label>().Text);

        // 200 and 400 seconds make exactly 600, and at that point the cooldown is over.
        stage.Restart(away: TimeSpan.FromSeconds(400));
        Assert.False(Timers.IsItemOnCurrentStageWithIdOnCooldown(Nest.Id, Zone, 600));
    }

    [Fact]
    public void The_label_counts_down_over_its_object()
    {
        using var stage = new TestStage(Build);
        Timers.SpawnTimerForObject(Scene.Require<Nest>(), 62, Zone, isOnCooldown: false);
        stage.Run(1.5f);

        // 62 less 1.5 is 60.5, shown without its fraction.
        Assert.Equal("1:00", Scene.Require<Label>().Text);
        var place = Scene.Require<UIWorldTimerItem>().Node.Position.AsVector2();
        // The nest is straight ahead of the camera, at the middle of the screen, and the label's
        // offset lifts it by a tenth of the height: 0.5 becomes 0.6.
        Assert.True(Vector2.Distance(App.ScreenSize * new Vector2(0.5f, 0.6f), place) < 0.5f);
    }

    [Fact]
    public void A_timer_that_ran_out_and_is_removed_again_returns_its_label_once()
    {
        using var stage = new TestStage(Build);
        var nest = Scene.Require<Nest>();
        var timer = Timers.SpawnTimerForObject(nest, 1, Zone, isOnCooldown: false).Require<RealtimeTimer>();
        stage.Run(2);
        // The label went back when the time ran out. A second return would put it into the pool
        // twice, and the next two timers would share one label.
        Timers.RemoveTimer(timer);
        Assert.Equal(1, nest.TimesOver);

        Timers.SpawnTimerForObject(nest, 5, Zone, isOnCooldown: false);
        Timers.SpawnTimerForObject(nest, 9, Zone, isOnCooldown: false);
        Assert.Equal(["0:05", "0:09"], Scene.FindAll<Label>().Select(label => label.Text));

        Timers.ResetSpawnedTimers();
        Assert.Empty(Scene.FindAll<Label>());
    }

    static void Build(Node root)
    {
        root.Add(new RealtimeTimerController()).Init();
        root.AddChild("Nest", new Vector3(0, 0, 10)).Add(new Nest());
        root.AddChild("Canvas").With(new UiRect(), new Canvas(), new PoolHolder(), new UIWorldTimerPool
        {
            camera = root.AddChild("Camera").Add(new Camera()),
            poolsInfo =
            [
                new(UIWorldTimerItemType.NormalTimer,
                    () => new Node("Countdown").With(new UiRect(), new Label(), new UIWorldTimerItem { offset = new(0, 0.1f) })),
            ],
        });
    }

    sealed class Nest : Component, IRealtimeTimerObject
    {
        public const int Id = 7;

        public int TimesOver { get; private set; }

        public void OnTimerOver() => TimesOver++;

        public int GetID() => Id;
    }
}
