/*
 * Moves through three zones for a kill, a crate, a pack and a boss. Walk enters each zone, sets a
 * sturdy player near the target with Brave and lets the game play on by itself.
 */
namespace Pellovan.Playtest;

/// <summary>A kill, a crate with its countdown, a pack and a boss.</summary>
static class HuntTour
{
    /// <summary>
    /// The longest wait, in seconds, for a kill or a countdown. When it runs out, the tour goes on
    /// and the picture is taken anyway.
    /// </summary>
    const float Patience = 10;

    public static IEnumerable<string> Walk(Session game)
    {
        var mobs = MobSpawnController.Instance.spawnedMobs;
        var (meadow, canyon, plains) = (WorldPlan.Zone(1), WorldPlan.Zone(6), WorldPlan.Zone(4));
        game.Enter(meadow);
        game.Brave(meadow, meadow.Herds.First(herd => herd.Type == MobType.Triceratop_Baby).At - (0, 6));
        var alive = mobs.Count;
        game.TryRunUntil(() => mobs.Count < alive, Patience);
        game.Run(0.3f);
        yield return "kill";

        game.Brave(meadow, meadow.Crates[0].At + (-6, 2));
        game.TryRunUntil(() => Scene.Find<RealtimeTimer>() is not null, Patience);
        game.Run(0.6f);
        yield return "crate";

        game.Enter(canyon);
        game.Brave(canyon, canyon.Herds.First(herd => herd.Kind == HerdKind.Pack).At - (0, 8));
        game.Run(1.2f);
        yield return "pack";

        game.Enter(plains);
        game.Brave(plains, plains.Herds.First(herd => herd.Kind == HerdKind.Boss).At - (4, 4));
        game.Run(2.6f);
        yield return "boss";
    }
}
