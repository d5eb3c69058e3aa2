/*
 * Checks what the main camera shows while the player runs, targets, travels and is held by vistas.
 * The stage tests steer through the pointers, step frames and compare positions; the last test
 * plays the whole game at the campfire. Vistas are queued through AddVistaOrder and played by the
 * vista handler, which keeps the player in place until the run is over. Where a test needs to know
 * which shot is on view, it takes the virtual camera with the highest priority and looks at what
 * that follows.
 */
namespace Pellovan.Tests.Game;

public sealed class CameraRigTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Whatever_he_targets_is_on_screen_from_the_moment_it_is_chosen(int width, int height)
    {
        using var stage = new PlayerStage();
        stage.Runtime.ScreenSize = new(width, height);
        var dummy = stage.AddDummy(0, 0);
        for (var heading = 0; heading < 360; heading += 30)
        {
            // He runs up to it, past it and out of range again.
            var direction = Vectors.FromYaw(heading);
            // He starts 16 units from the dummy at the origin and is steered straight through it,
            // once for each of twelve headings.
            stage.Player.OnFastTravelFinish(direction * -16);
            stage.Pointers.Steer(direction.XZ());
            var framesTargeted = 0;
            for (var frame = 0; frame < 300; frame++)
            {
                stage.Step();
                if (stage.Selector.currentTarget is not null)
                {
                    framesTargeted++;
                    Assert.True(Camera.Main!.Sees(dummy.target.Node.Position), $"Heading {heading}, at {stage.Player.Node.Position}");
                }
            }
            // Without this count the check inside the loop would also pass if the dummy were never
            // targeted. The upper limit shows that he lost it again after running past.
            Assert.InRange(framesTargeted, 140, 180);
        }
    }

    [Fact]
    public void The_view_leads_a_run_and_cuts_straight_to_him_after_a_journey()
    {
        using var stage = new PlayerStage();
        stage.Pointers.Steer(Vector2.UnitX);
        stage.Run(2);
        Assert.InRange(Camera.Main!.Node.Position.X - stage.Player.Node.Position.X, 0.5f, 3);

        stage.Pointers.Steer(Vector2.Zero);
        // Standing still for a second lets the lead from the run die away, so that the position
        // below is the plain offset from the player: 25.2 up and 22.8 back.
        stage.Run(1);
        stage.Player.OnFastTravelFinish(new(50, 0, 50));
        // A single frame is allowed, so a camera that glided over from the old place would fail.
        stage.Step();
        Near.Equal(new Vector3(50, 25.2f, 27.2f), Camera.Main.Node.Position);
    }

    [Fact]
    public void Vistas_play_in_turn_and_hold_the_player_until_the_last_is_over()
    {
        using var stage = new PlayerStage();
        var (east, west) = (Scene.Root.AddChild("East", new(40, 0, 0)), Scene.Root.AddChild("West", new(-40, 0, 0)));
        // The last argument is the distance of the shot: -1 leaves it to the default, measured
        // below as 30 units, while 15 is taken as given.
        CameraController.Instance.AddVistaOrder(east, null, 2, -1);
        CameraController.Instance.AddVistaOrder(west, null, 1.5f, 15);
        stage.Pointers.Steer(Vector2.UnitY);

        // East is on view until 2 s and west until 3.5 s, so the checks at 1.9 and 3.4 s fall just
        // before the end of each, and the one at 4.9 s after the run.
        stage.Run(1.9f);
        Assert.Equal(30, Vector3.Distance(Camera.Main!.Node.Position, east.Position), 0.01f);
        stage.Run(1.5f);
        Assert.Equal(15, Vector3.Distance(Camera.Main.Node.Position, west.Position), 0.01f);
        // The stick has been held since the start, so only the vistas can be keeping him at the
        // origin.
        Assert.Equal(Vector3.Zero, stage.Player.Node.Position);
        Assert.False(stage.Player.target.Node.IsActive);

        stage.Run(1.5f);
        Assert.True(stage.Player.Node.Position.Z > 5 && stage.Player.target.Node.IsActive);
        Assert.True(Camera.Main.Sees(stage.Player.Node.Position));
    }

    [Fact]
    public void A_run_of_vistas_cut_short_by_its_node_switched_off_gives_him_back_his_legs()
    {
        using var stage = new PlayerStage();
        var handler = CameraController.Instance._cameraVistaHandler;
        CameraController.Instance.AddVistaOrder(Scene.Root.AddChild("East", new(40, 0, 0)), null, 3, -1);
        stage.Pointers.Steer(Vector2.UnitY);
        stage.Run(1);
        Assert.Equal(Vector3.Zero, stage.Player.Node.Position);

        // The shot would last 3 s and only about 2 s pass in all, so he can move at the end only
        // if switching the node off has ended the run.
        handler.Node.SetActive(false);
        stage.Step();
        handler.Node.SetActive(true);
        stage.Run(1);
        Assert.False(handler.IsPlaying);
        Assert.True(stage.Player.Node.Position.Z > 2 && stage.Player.target.Node.IsActive);
        Assert.Equal(CameraController.CameraState.PlayerIdle, CameraController.Instance.currentState);
    }

    [Fact]
    public void A_pile_of_vistas_shows_each_point_once_and_gives_him_back_his_legs_within_seconds()
    {
        using var stage = new PlayerStage();
        var points = Enumerable.Range(0, 8).Select(i => Scene.Root.AddChild($"Point {i}", Vectors.FromYaw(i * 45) * 40)).ToList();
        // Every point is ordered twice, which makes sixteen orders, more than one run has time
        // for.
        foreach (var point in points.Concat(points))
        {
            CameraController.Instance.AddVistaOrder(point, null, 1.5f);
        }
        stage.Pointers.Steer(Vector2.UnitY);

        var (shown, heldFor) = (new List<Node>(), 0f);
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            stage.Step();
            var follows = Scene.FindAll<VirtualCamera>().MaxBy(shot => shot.Priority)!.Follow;
            // A shot is noted when it differs from the last one noted, so a point that came round
            // again after another would appear twice and fail the comparison.
            if (follows is not null && points.Contains(follows) && shown.LastOrDefault() != follows)
            {
                shown.Add(follows);
            }
            // The stick is held up throughout, so he leaves the exact origin as soon as he is
            // released, and the time spent there is the time he was held.
            heldFor += stage.Player.Node.Position == Vector3.Zero ? Time.Delta : 0;
        }

        // Only whole shots count, so the quotient is cut down to an integer.
        Assert.Equal(points.Take((int)(CameraVistaHandler.MaxRunSeconds / 1.5f)), shown);
        Assert.InRange(heldFor, CameraVistaHandler.MaxRunSeconds, CameraVistaHandler.MaxRunSeconds + 0.25f);
    }

    [Fact]
    public void A_shot_that_a_full_run_has_no_time_for_is_answered_as_not_shown_so_that_it_can_wait_for_the_next()
    {
        using var stage = new PlayerStage();
        var points = Enumerable.Range(0, 5).Select(i => Scene.Root.AddChild($"Point {i}", Vectors.FromYaw(i * 70) * 40)).ToList();
        var taken = points.Take(4).Select(point => CameraController.Instance.AddVistaOrder(point, null, 2)).ToList();

        // The fourth would keep him waiting past the longest run; one shown already in the run counts as shown.
        Assert.Equal([true, true, true, false], taken);
        Assert.True(CameraController.Instance.AddVistaOrder(points[0], null, 2));

        stage.Run(CameraVistaHandler.MaxRunSeconds + 0.5f);
        // The refused order can be made again once the run is over; nothing of the refusal
        // remains.
        Assert.True(CameraController.Instance.AddVistaOrder(points[3], null, 2));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void Feeding_the_fire_in_a_hurry_points_out_each_chamber_it_opens_once(float secondsBetweenClicks)
    {
        using var game = TestGame.Start();
        game.Give(CurrencyType.Meat, 1e7);
        game.Visit(game.BuildingOf(UpgradeType.B_Campfire));
        // Ordered by the fire level that first unlocks each, which is the order in which the shots
        // are expected.
        var chambers = BuildingPlans.All.Where(plan => plan.Chamber != BuildingSO.NoCaveSegment)
            .OrderBy(plan => plan.Unlocks[0]).Select(plan => plan.Chamber).ToList();
        Assert.Equal(3, chambers.Count);

        // Newcomers walk in at every level, so the shots of them crowd the run of fly-overs.
        var shown = new List<string?>();
        var lastLevel = BuildingPlans.All.Max(plan => plan.Unlocks[0]);
        // Runs until the fire is one level past the last first unlock, so that each chamber has
        // had its chance to be shown.
        while (game.Save.GetLevelOfUpgrade(UpgradeType.B_Campfire) <= lastLevel)
        {
            game.Tap(game.CampfirePanel.uiUpgradeItem.buyButton);
            for (var waited = 0f; waited < secondsBetweenClicks; waited += Time.Delta)
            {
                game.Step();
                Look();
            }
        }
        // Shots may still be queued after the last tap; they have to be watched to the end before
        // the list is complete.
        while (CameraController.Instance._cameraVistaHandler.IsPlaying)
        {
            game.Step();
            Look();
        }

        // Shots of newcomers and the gaps between runs are filtered out here. What is left must
        // match in order and number, so a chamber shown twice fails. This relies on the followed
        // node bearing the chamber's name.
        Assert.Equal(chambers, shown.OfType<string>().Where(chambers.Contains));

        void Look()
        {
            var follows = CameraController.Instance._cameraVistaHandler.IsPlaying
                ? Scene.FindAll<VirtualCamera>().MaxBy(shot => shot.Priority)!.Follow?.Name
                : null;
            // Frames of the same shot count once. The null noted between two runs separates them,
            // so a chamber that closes one run and opens the next is still counted twice.
            if (shown.LastOrDefault() != follows)
            {
                shown.Add(follows);
            }
        }
    }
}
