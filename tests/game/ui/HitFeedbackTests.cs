/*
 * Checks what the game shows when something is hurt: health bars, floating texts, the hop of a
 * crate, the flash and recoil of a mob, and the memory this costs. The test framework makes a new
 * instance for each test, so each one starts its own game in the meadow and ends it in Dispose.
 * Tests deal damage, run game time and then look at Bars and Texts, which search the scene again
 * at each read and do not find what has gone back to a pool.
 */
namespace Pellovan.Tests.Game;

public sealed class HitFeedbackTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public HitFeedbackTests()
    {
        game.Disarm();
        game.StandInMeadow();
    }

    static List<UIEffectBarHandlerPoolable> Bars => Scene.FindAll<UIEffectBarHandlerPoolable>();

    static List<UITextParticle> Texts => Scene.FindAll<UITextParticle>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bar_trails_each_hit_and_goes_back_to_its_pool_a_second_after_the_last()
    {
        Hurt(0.4f);
        var handler = Assert.Single(Bars);
        var bar = handler.effectBar;
        // The first hit has no earlier value to trail from, so the effect slider starts at the new
        // health: 1 - 0.4 = 0.6.
        Assert.Equal(0.6f, bar.GetEffectSliderVal(), 0.001f);

        game.Run(0.7f);
        Hurt(0.2f);
        game.Run(0.1f);
        Assert.Equal(0.4f, bar.GetBaseSliderVal(), 0.001f);
        // The base slider is already at 0.4, while the effect slider is still on its way down from
        // 0.6.
        Assert.InRange(bar.GetEffectSliderVal(), 0.45f, 0.58f);
        Assert.Equal(CalcUtils.FormatNumber(game.Player.HealthManager.currHealth), handler.Node.RequireInChildren<Label>().Text);

        // This makes 0.9 seconds since the second hit but 1.6 since the first, so the bar is only
        // still there if the second hit restarted its time. The next 0.2 seconds take it past a
        // second.
        game.Run(0.8f);
        Assert.Same(handler, Assert.Single(Bars));
        game.Run(0.2f);
        Assert.Empty(Bars);
        // A hidden bar that kept listening would go on reacting to a player it no longer belongs
        // to.
        Assert.Equal(0, game.Player.HealthManager.onHealthFactorChange.ListenerCount);

        Hurt(0.1f);
        Assert.Same(handler, Assert.Single(Bars));
    }

    [Fact]
    public void A_bar_that_is_put_away_early_is_in_the_pool_only_once()
    {
        // A hit without damage brings up no bar.
        Hurt(0);
        Assert.Empty(Bars);

        Hurt(0.5f);
        var bar = Assert.Single(Bars);
        game.PutPlayerAt(PlayerAgent.HomePosition);
        Assert.Empty(Bars);
        // The bar is hidden already. If this put it into the pool a second time, the two requests
        // below would be handed the same object.
        bar.ForceHide();

        var pool = PoolHolder.Get<UIEffectBarHandlerPool>();
        Assert.NotSame(pool.GetFromPool(game.Player.Node, bar.type, 0), pool.GetFromPool(game.Player.Node, bar.type, 0));
    }

    [Fact]
    public void Texts_stay_over_their_point_as_the_camera_moves_and_are_reused()
    {
        game.Player.TakeDamage(7.25f);
        game.Player.HealthManager.RestoreHealthToMax(ShowHealParticle: true);
        Assert.Equal(["7", "+7.25"], Texts.Select(text => text.textComponent.Text));
        var (heal, point) = (Texts[1], game.Player.Node.Position + 1.5f * Vector3.UnitY);
        // The gap on screen between the text and its point in the world. It must stay the same
        // while both move across the screen.
        var offset = heal.Node.Position - Camera.Main!.WorldToScreen(point);

        game.PutPlayerAt(game.Player.Node.Position + 3 * Vector3.UnitX);
        game.Run(0.6f);
        Assert.InRange(Vector3.Distance(offset, heal.Node.Position - Camera.Main.WorldToScreen(point)), 0, 0.01f);
        Assert.Equal(1, heal.textComponent.Alpha);

        game.Run(0.4f);
        Assert.Empty(Texts);
        UITextParticlePool.Play("+1", point, UITextParticle.UITextParticleTypes.Heal);
        Assert.Same(heal, Assert.Single(Texts));
        Assert.Equal(1, heal.textComponent.Alpha);
    }

    [Fact]
    public void A_crate_hops_at_a_hit_but_not_again_within_its_cool_down()
    {
        var crate = new Node("Crate") { Layer = Layers.Crate, LocalPosition = game.Player.Node.Position + 3 * Vector3.UnitX };
        var (body, health) = (crate.Add(new PhysicsBody()), crate.Add(new HealthManager()));
        // Raised by half its height, so that the box rests on the node's origin instead of being
        // sunk halfway into the ground.
        crate.Add(new BoxCollider { Size = new(CrateModel.Size), Centre = Vector3.UnitY * CrateModel.Size / 2 });
        var feedback = Scene.Add(crate.WithCrateHitFeedback(crate.AddChild(CrateModel.Create()), body))
            .Require<AgentOnTakeDamageEffectManager>();
        health.Init(10);
        feedback.Init(health);
        game.Run(1);

        Assert.True(Hops());
        game.Run(feedback.forceCooldownInSeconds - 0.15f);
        // The crate must have come to rest, or the speed left from the first hop could be taken
        // for a second one.
        Assert.True(body.Velocity.Length() < 1);
        Assert.False(Hops());
        // The steps taken inside Hops count too, so this last hit comes a little later than one
        // full cool-down after the first.
        game.Run(0.15f);
        Assert.True(Hops());

        bool Hops()
        {
            feedback.OnTakeDamage(1, Vector3.UnitX);
            game.Step(3);
            return body.Velocity.Y > 1;
        }
    }

    [Fact]
    public void A_mob_flashes_and_reels_at_a_hit_and_its_bar_runs_out_when_it_dies()
    {
        var mob = game.MeetMob(game.HomeOf(MobType.Triceratop_Baby), distance: 10);
        var feedback = mob.AgentOnTakeDamageEffectManager!;
        var skin = feedback.knockbackTarget!.RequireInChildren<Renderer>().Material;

        mob.TakeDamage((float)mob.HealthManager.maxHealth / 2);
        game.Step(4);
        Assert.True(skin.GetColor(Material.MultiplierColor).R > 1.5f && feedback.knockbackTarget.LocalPosition.Z < -0.1f);
        game.Run(0.3f);
        Assert.Equal(Color.White, skin.GetColor(Material.MultiplierColor));

        game.Kill(mob);
        Assert.Single(Bars);
        game.Run(0.7f);
        Assert.Empty(Bars);
    }

    [Fact]
    public void A_hit_in_every_fourth_frame_allocates_under_a_kilobyte_a_frame()
    {
        var mob = game.MeetMob(game.HomeOf(MobType.Triceratop_Baby), distance: 10);
        // A first round fills the pools and gets one-time work done, so that only the steady cost
        // is measured.
        Rain();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Rain();

        // One round is 50 hits of 4 frames, which gives the 200 frames to divide by.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 200, 0, 1024);

        void Rain()
        {
            for (var hit = 0; hit < 50; hit++)
            {
                // Two rounds make 100 hits of 1/200 each, half of its health, so the mob lives
                // through the whole measurement.
                mob.TakeDamage((float)mob.HealthManager.maxHealth / 200);
                game.Step(4);
            }
        }
    }

    /// <summary>
    /// The share is of the maximum, not of what is left: 0.4 and then 0.2 leave 0.4 of a full bar.
    /// </summary>
    void Hurt(float share) => game.Player.TakeDamage((float)game.Player.HealthManager.maxHealth * share);
}
