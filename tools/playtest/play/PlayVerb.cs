/*
 * Defines the play command, from parsing its options to the exit code. Command builds the three
 * options with Positive and hands their values to Run, which starts a game, lets a PlayThrough
 * drive it and then reads the results out of its Chronicle. Standard output gets the zone table,
 * the balance rows and last a single JSON summary, while problems go to standard error.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Pellovan.Playtest;

/// <summary>Lets the bot play, and prints how it went.</summary>
static class PlayVerb
{
    const int ErrorsShown = 5;

    public static Command Command()
    {
        var minutes = Positive<double>("--minutes", "M", "Stop after this many game minutes");
        var untilZone = Positive<int>("--until-zone", "K", "Stop on reaching this zone");
        var restartEvery = Positive<double>("--restart-every", "M", "Quit and start again after every M game minutes");
        var command = new Command("play", "The bot plays headless, from whatever save is there, by default to the last quest.")
        {
            minutes, untilZone, restartEvery,
        };
        command.SetAction(given => Run(
            GameSetup.From(given), new PlayGoal(given.GetValue(minutes), given.GetValue(untilZone), given.GetValue(restartEvery))));
        return command;
    }

    /// <summary>
    /// The option's type is nullable, so one left out reads as null and not as 0.
    /// </summary>
    public static Option<T?> Positive<T>(string name, string valueName, string description) where T : struct, INumber<T>
    {
        var option = new Option<T?>(name) { HelpName = valueName, Description = description };
        option.Validators.Add(given =>
        {
            // The test is written as "not above zero" so that it also turns away NaN, for which
            // every comparison is false; "value <= 0" would let it through.
            if (!T.TryParse(given.Tokens[^1].Value, provider: null, out var value) || !(value > T.Zero))
            {
                given.AddError($"{name} takes a number above 0.");
            }
        });
        return option;
    }

    static int Run(GameSetup setup, PlayGoal goal)
    {
        // Started before the game, so wallSeconds includes the time that the game takes to start.
        var wallClock = Stopwatch.StartNew();
        using var game = setup.Start();
        var play = new PlayThrough(game, goal);
        Console.WriteLine(ZoneRecord.Heading);
        play.Run(zone => Console.WriteLine(zone));

        var balance = BalanceRow.Measure(play.Chronicle, play.IsFinished);
        balance.ForEach(Console.WriteLine);
        // Append comes after Take, so the failure is printed even when five distinct errors come
        // before it. OfType drops it when it is null.
        foreach (var problem in game.Errors.Distinct().Take(ErrorsShown).Append(play.Failure).OfType<string>())
        {
            Console.Error.WriteLine(problem);
        }

        Console.WriteLine(JsonSerializer.Serialize(
            new
            {
                zone = SaveDataController.Instance.GetFurthestUnlockedStageIndex(),
                play.Chronicle.QuestsFinished,
                play.QuestsTotal,
                gameMinutes = Math.Round(play.Chronicle.Minutes, 2),
                wallSeconds = Math.Round(wallClock.Elapsed.TotalSeconds, 1),
                errors = game.Errors.Count,
                play.Failure,
                stateHash = StateHash.OfCurrentGame(),
                outOfRange = balance.Count(row => !row.IsInRange),
                zones = play.Chronicle.Zones.Select(zone => new
                {
                    zone.Zone,
                    minutes = Math.Round(zone.Minutes, 2),
                    meatPerMinute = Math.Round(zone.MeatPerMinute, 1),
                    zone.Deaths,
                }),
                balance,
            },
            JsonSerializerOptions.Web));
        // Counts every logged error, repeats included, and not just those printed. Balance rows
        // out of range are reported but don't change the exit code.
        return game.Errors.Count == 0 && play.Failure is null ? 0 : 1;
    }
}
