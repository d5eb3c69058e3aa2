/*
 * Starts the whole game through TestGame and checks what holds at start-up, after a restart and
 * after a scene reload. Tests act on the running game, advance it by time or until a condition
 * holds, then read its state, files or analytics.
 */
namespace Pellovan.Tests.Game;

public class StartUpTests
{
    [Fact]
    public void A_new_game_starts_in_the_cave_and_is_saved_at_once()
    {
        using var game = TestGame.Start();

        Assert.True(game.IsInCave);
        Assert.True(game.Folder.Exists("SaveFile.json"));
    }

    [Fact]
    public void Only_the_first_start_is_reported()
    {
        using var game = TestGame.Start();

        game.Restart();

        // Looks for exactly one matching line after two starts, so a report from the restart would
        // fail here.
        Assert.Single(game.Analytics("event"), line => line.Name == "level_start");
    }

    [Fact]
    public void Standing_in_the_cave_allocates_nothing()
    {
        using var game = TestGame.Start();

        // Made as a window makes them to draw, so that the search for what covers him tests real shapes.
        var flames = Scene.FindAll<ParticleEmitter>().SelectMany(emitter => emitter.Layers.ToArray()).Select(layer => layer.Style.Shape.Mesh);
        foreach (var mesh in Scene.FindAll<Renderer>().SelectMany(renderer => renderer.Meshes).Concat(flames))
        {
            mesh.Bake();
        }
        // Lets one-time start-up allocations happen before the 1200 counted frames.
        game.Run(20);

        Assert.Equal(0, game.BytesAllocatedIn(frames: 1200));
    }

    [Fact]
    public void A_reloaded_scene_is_not_disturbed_by_the_listeners_of_the_old_one()
    {
        using var game = TestGame.Start();
        var before = game.Player;
        Scene.Reload();
        // The old player outlives the Reload call, so travelling must wait until he is gone.
        game.RunUntil(() => !before.Exists());
        var entries = 0;
        GameEvents.OnNewZoneEntered.Add(_ => entries++);

        IWorldDay.TravelToZone(1);
        game.Run(1);

        Assert.Equal((1, false), (entries, game.IsInCave));
    }

    [Theory]
    [InlineData(1_000_000, false)]
    [InlineData(1_000_001, true)]
    public void More_than_a_million_skip_its_make_the_player_premium_at_the_next_start(double skipIts, bool premium)
    {
        using var game = TestGame.Start();
        game.Give(CurrencyType.SkipIts, skipIts);

        // Premium is checked only after this restart, since the balance is judged at start-up.
        game.Restart();

        Assert.Equal(premium, Quorvel.isPremium);
    }
}
