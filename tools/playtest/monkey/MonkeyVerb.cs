/*
 * Runs random play on saves from across the game and turns what breaks into an exit code. The
 * outer Run settles which folder holds the saves; the inner one stocks it, then gives each zone
 * its own game and monkey, and has the bot play on at the end. Problems go to the error stream,
 * progress and a closing JSON line to standard output.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Pellovan.Playtest;

/// <summary>Sets the monkey on a save from each zone in turn, and prints what it broke.</summary>
static class MonkeyVerb
{
    public static Command Command()
    {
        var minutes = PlayVerb.Positive<double>("--minutes", "M", "Game minutes of random play, shared out among the zones");
        minutes.Required = true;
        var command = new Command("monkey", "Random play from saves across the whole game, with invariants checked every frame.") { minutes };
        command.SetAction(given => Run(GameSetup.From(given), given.GetValue(minutes)!.Value));
        return command;
    }

    static int Run(GameSetup setup, double minutes)
    {
        var folder = setup.DataDir ?? Directory.CreateTempSubdirectory("pellovan-");
        try
        {
            return Run(setup, new SaveShelf(folder.FullName), minutes);
        }
        finally
        {
            // A folder named in the setup is kept, so a later run can reuse its saves; a temporary
            // one goes even when play throws.
            if (setup.DataDir is null)
            {
                folder.Delete(recursive: true);
            }
        }
    }

    static int Run(GameSetup setup, SaveShelf saves, double minutes)
    {
        var wallClock = Stopwatch.StartNew();
        var dice = new Dice(setup.Seed);
        var stockErrors = saves.Stock(setup.Seed);
        Show(stockErrors);
        var (errors, violations, restarts, seconds) = (stockErrors.Count, 0, 0, 0.0);
        foreach (var zone in WorldPlan.Zones)
        {
            var seed = dice.Integer(0, 1_000_000);
            using var game = saves.Start(zone.Index, setup with { Seed = seed });
            var monkey = new Monkey(game, seed);
            foreach (var shape in Monkey.Shapes)
            {
                // In seconds: 60 minutes over 5 zones and 3 shapes would give 240 for each shape.
                monkey.Play(minutes * 60 / WorldPlan.Zones.Count / Monkey.Shapes.Length, shape);
            }
            // Read before the hand-over, so the bot's play is left out of gameMinutes, though what
            // it breaks still counts.
            seconds += monkey.Seconds;
            monkey.HandOver();

            Console.WriteLine($"zone {zone.Index,2}: {monkey.Restarts} restarts, {game.Errors.Count} errors, {monkey.Violations.Count} violations");
            Show(game.Errors.Concat(monkey.Violations.Values));
            errors += game.Errors.Count;
            violations += monkey.Violations.Count;
            restarts += monkey.Restarts;
        }

        var (gameMinutes, wallSeconds) = (Math.Round(seconds / 60, 1), Math.Round(wallClock.Elapsed.TotalSeconds, 1));
        Console.WriteLine(JsonSerializer.Serialize(new { errors, violations, restarts, gameMinutes, wallSeconds }));
        return errors + violations == 0 ? 0 : 1;
    }

    static void Show(IEnumerable<string> problems)
    {
        // Repeats are printed once here, but the callers' totals count each.
        foreach (var problem in problems.Distinct())
        {
            Console.Error.WriteLine(problem);
        }
    }
}
