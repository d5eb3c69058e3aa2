/*
 * Proves that the judge of the random player, Invariants, reports a fault when there is one and
 * keeps quiet when there is none. The tests damage a running game by hand, call Check and collect
 * what it reports, either at once or after each of many frames. Some faults count only once they
 * have lasted, and an Invariants object carries that time from one check to the next, so a test
 * passes the same object on to continue a count and makes a new one to start afresh. The last test
 * judges a restart through Monkey instead.
 */
using Pellovan.Playtest;

namespace Pellovan.Tests.Playtest;

public sealed class MonkeyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so no damage
    /// carries over to another test.
    /// </summary>
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_invariant_of_a_frame_can_fail()
    {
        var (invariants, panels, labels) = (new Invariants(), PanelController.Instance, PoolHolder.Get<UIWorldTimerPool>());
        var label = labels.GetFromPool(UIWorldTimerItemType.NormalTimer)!;
        var pocket = WorldPlan.Cave.Necks.First(neck => neck.SideArea is not null);

        Breaks(Invariant.TimeStandsOnlyUnderAModalScreen, () => Time.Scale = 0, () => Time.Scale = 1);
        Breaks(Invariant.TimeStandsOnlyUnderAModalScreen, () => Time.IsHeld = true, () => Time.IsHeld = false);
        Breaks(Invariant.HudMatchesTheGameFlow, () => panels.SetActivePanels(typeof(PlayingPanel)), () => panels.SetActivePanels(typeof(CavePanel)));
        Breaks(Invariant.PlayerIsInTheOpenedWorld, () => PutAt(StageSpawnController.Instance.GetArrivalPoint(2)), () => PutAt(PlayerAgent.HomePosition));
        Breaks(Invariant.PlayerIsInTheOpenedWorld, () => PutAt(WorldPlan.Cave.ToWorld(pocket.Along(5))), () => PutAt(PlayerAgent.HomePosition));
        Breaks(Invariant.PlayerCanMove, () => game.Player.ToggleLockMovement(true), () => game.Player.ToggleLockMovement(false));
        Breaks(Invariant.CurrenciesAreSound, () => game.Give(CurrencyType.Gold, -1), () => game.Give(CurrencyType.Gold, 1));
        // Not repaired, so this has to stay the last check of CurrenciesAreSound; those that
        // follow look only at other invariants.
        Breaks(Invariant.CurrenciesAreSound, () => PlayerInventoryController.Instance.UpdateInstancedBaseCurrency(double.NaN));

        var card = panels.GetPanel<QuestPreliminaryPanel>();
        Breaks(Invariant.WorldCardsKeepOffTheHero, () =>
        {
            card.Show(game.Player.Node);
            card.ContentParent.Position = Camera.Main!.WorldToScreen(game.Player.Node.Position) with { Z = 0 };
            card.ContentParent.LocalScale = new Vector3(WorldPopUpPanel.CardScale);
        }, card.Hide);

        // The first return is the proper one and must not be reported. Only the second, made
        // inside Breaks, puts the same label in the pool twice.
        labels.ReturnToPool(UIWorldTimerItemType.NormalTimer, label);
        Breaks(Invariant.NothingPooledIsHeldTwice, () => labels.ReturnToPool(UIWorldTimerItemType.NormalTimer, label));

        void PutAt(Vector3 point) => game.Player.Node.Position = point;

        void Breaks(Invariant invariant, Action damage, Action? repair = null)
        {
            // The invariant has to hold before the damage, or the report after it would prove
            // nothing. Where the same invariant is broken again, this also shows that the last
            // repair worked. Other invariants may break along with it unnoticed.
            Assert.DoesNotContain(invariant, Broken());
            damage();
            Assert.Contains(invariant, Broken());
            repair?.Invoke();
        }

        List<Invariant> Broken()
        {
            var broken = new List<Invariant>();
            // No frame is stepped between the damage and this check, so the game gets no chance to
            // put the damage right itself.
            invariants.Check((invariant, _) => broken.Add(invariant));
            return broken;
        }
    }

    [Fact]
    public void A_player_held_still_with_open_ground_ahead_is_stuck_but_not_one_who_walks_or_leans_on_a_wall()
    {
        var invariants = new Invariants();
        var motor = game.Player.playerController._motor;
        game.WaitOutVistas();

        Assert.Empty(StuckWhileSteering(Vector2.UnitY, seconds: 1.5f));
        // Five seconds to the left bring him up against the wall, where standing still is no
        // fault. The next walk goes right, back over ground he has just crossed, so with the motor
        // off only the motor can be what holds him.
        Assert.Empty(StuckWhileSteering(-Vector2.UnitX, seconds: 5));
        motor.Enabled = false;
        Assert.NotEmpty(StuckWhileSteering(Vector2.UnitX, seconds: 1.5f));
        motor.Enabled = true;

        List<string> StuckWhileSteering(Vector2 way, float seconds)
        {
            var faults = new List<string>();
            game.Runtime.Ui.Pointers.Steer(way);
            for (var frame = 0; frame < seconds / Session.FrameSeconds; frame++)
            {
                game.Step();
                // Other invariants may fail on the way; only the faults of this one are gathered.
                invariants.Check((invariant, fault) => faults.AddRange(invariant == Invariant.PlayerIsNeverStuck ? [fault] : []));
            }
            game.Runtime.Ui.Pointers.Steer(Vector2.Zero);
            return faults;
        }
    }

    [Fact]
    public void A_solid_cover_that_hides_him_for_over_half_a_second_is_reported_and_a_faded_one_is_not()
    {
        var (fader, camera) = (game.Player.Node.Require<CoverFader>(), Camera.Main!);
        var chest = game.Player.Node.Require<HeroCover>().chest.Position;
        var wall = Scene.Root.AddChild("Wall", Vector3.Lerp(camera.Node.Position, chest, 0.5f));
        wall.LocalScale = new Vector3(4);
        wall.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Rock") });

        var invariants = new Invariants();
        fader.Enabled = false;
        // Both calls share one Invariants object, so the hidden time adds up: 0.4 seconds is under
        // the half second allowed, and 0.2 more makes 0.6.
        Assert.DoesNotContain(Invariant.HeroIsNeverHidden, BrokenOver(invariants, 0.4f));
        Assert.Contains(Invariant.HeroIsNeverHidden, BrokenOver(invariants, 0.2f));

        // He is seen again through the wall once it fades, before half a second is out.
        (invariants, fader.Enabled) = (new Invariants(), true);
        Assert.DoesNotContain(Invariant.HeroIsNeverHidden, BrokenOver(invariants, 2));
        // Shows that the silence above came from the fading and not from a wall that missed him.
        Assert.Equal(CoverFade.FadedOpacity, wall.Require<MeshRenderer>().Opacity, 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_solid_wall_over_his_legs_alone_hides_him_to_the_judge_until_it_fades(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        // One frame under the new screen size, before the camera's position is read below.
        game.Step();
        var (fader, cover, camera) = (game.Player.Node.Require<CoverFader>(), game.Player.Node.Require<HeroCover>(), Camera.Main!);
        var (eye, feet) = (camera.Node.Position, game.Player.Node.Position);

        // An upright face 2 before him whose top edge is seen between his hips and his thighs.
        var thigh = cover.body.Where(point => point.Position.Y < cover.hips.Position.Y).Max(point => point.Position.Y);
        // Halfway between the hips and the highest point of the body below them, measured from the
        // feet: hips at 1.0 and thigh at 0.8 over feet at 0 give 0.9.
        var tall = (cover.hips.Position.Y + thigh) / 2 - feet.Y;
        var across = feet.Z + MathF.Sign(eye.Z - feet.Z) * 2;
        // The point where the line from the eye to that height crosses the wall's plane. With the
        // eye at Z -10 and the feet at 0, the plane is at -2 and the share is 8 / 10 = 0.8 of the
        // way. The eye and the feet must differ in Z, or this divides by zero.
        var edge = Vector3.Lerp(eye, feet + new Vector3(0, tall, 0), (across - eye.Z) / (feet.Z - eye.Z));
        // The wall is 4 high and placed by its centre, so 2 down brings its top edge to the point
        // found.
        var wall = Scene.Root.AddChild("Wall", edge - new Vector3(0, 2, 0));
        wall.LocalScale = new Vector3(4);
        wall.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Rock") });

        var invariants = new Invariants();
        fader.Enabled = false;
        Assert.Contains(Invariant.HeroIsNeverHidden, BrokenOver(invariants, 1));
        (invariants, fader.Enabled) = (new Invariants(), true);
        Assert.DoesNotContain(Invariant.HeroIsNeverHidden, BrokenOver(invariants, 2));
    }

    [Fact]
    public void World_text_left_unfaded_over_him_for_over_half_a_second_is_reported_and_faded_text_is_not()
    {
        game.WaitOutVistas();
        var countdown = PoolHolder.Get<UIWorldTimerPool>()
            .GetFromPool(game.Player.Node.Position, UIWorldTimerItemType.NormalTimer, new Signal<float>())!;
        countdown.OnTimeChange(90);
        var invariants = new Invariants();
        // A full second, twice what is allowed, passes without a report while the rule is in
        // force.
        Assert.DoesNotContain(Invariant.WorldTextKeepsClear, BrokenOver(invariants, 1));

        // Without the game's rule for world text, nothing fades it.
        var rule = App.Ui.WayRule;
        (invariants, App.Ui.WayRule) = (new Invariants(), null);
        Assert.DoesNotContain(Invariant.WorldTextKeepsClear, BrokenOver(invariants, 0.4f));
        Assert.Contains(Invariant.WorldTextKeepsClear, BrokenOver(invariants, 0.2f));
        // The rule is reached through App and not through this test's own objects, so it is put
        // back.
        App.Ui.WayRule = rule;
    }

    [Fact]
    public void Progress_that_a_restart_loses_is_reported()
    {
        var monkey = new Monkey(game, seed: 1);
        // Has to come before the changes below: they then exist only in the running game, and the
        // restart loses them.
        App.Saves.StopSaving();
        game.Save.UpdateLevelOfUpgrade(UpgradeType.Armory_Health);
        game.Save.AddActiveQuest(SOHolder.Instance.GetQuestSOWithID("Main_1"));
        game.OpenRoadTo(2);

        monkey.Restart(away: default);

        var report = monkey.Violations[Invariant.ProgressSurvivesARestart];
        // One fact for each change made above, so a loss of one kind cannot hide another.
        Assert.All(["Armory_Health at level 2", "Main_1 accepted", "Main_1_2 open"], fact => Assert.Contains(fact, report));
    }

    /// <summary>The invariants broken in the frames of so many seconds, once for each frame that breaks one.</summary>
    List<Invariant> BrokenOver(Invariants invariants, float seconds)
    {
        var broken = new List<Invariant>();
        // Goes by the unscaled clock, so a change of Time.Scale does not alter how long the frames
        // are watched.
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            game.Step();
            invariants.Check((invariant, _) => broken.Add(invariant));
        }
        return broken;
    }
}
