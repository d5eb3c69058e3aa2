/*
 * Plays a save to its end, then measures scenes against it and reports the results by scene name.
 * Run calls FinishGame first, because the late scenes start from the files it returns. With
 * --window the scenes are drawn and arrivals in zones are timed too; without it nothing is drawn,
 * the walk scenes are added and the bot hunts on for a few hours. Errors from the playthrough and
 * the scenes end up in one list, which decides the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>Measures what a frame costs in a few fixed scenes.</summary>
static class BenchVerb
{
    /// <summary>How long the bot hunts on after the last quest, when nothing new is left to be built.</summary>
    const int EncoreHours = 3;

    /// <summary>
    /// An hour of game time at 60 frames a second: 216,000 frames.
    /// </summary>
    const int FramesPerHour = 60 * 60 * 60;

    static readonly int[] Qualities = [0, 1];

    public static Command Command()
    {
        var window = new Option<bool>("--window") { Description = "Draw the scenes, uncapped, at quality 0 and 1" };
        var command = new Command("bench", "Measures frame times and allocation. The bot first finishes whatever save is there.") { window };
        command.SetAction(given => Run(GameSetup.From(given), given.GetValue(window)));
        return command;
    }

    static int Run(GameSetup setup, bool isDrawn)
    {
        Dictionary<string, object> report = [];
        List<string> errors = [];
        List<Census> growth = [];
        // FinishGame has disposed of its own game when it returns, so the scenes can start theirs.
        // It also fills growth and errors.
        var scenes = new BenchScenes(setup, FinishGame(setup, isDrawn ? 0 : EncoreHours, growth, errors));
        (string Name, Action<FrameMeter> Play)[] main = [("idle", scenes.Idle), ("first", scenes.First), ("last", scenes.Last)];
        if (isDrawn)
        {
            using var photographer = new Photographer();
            Measure("floor", BenchScenes.Floor, new FrameMeter(photographer));
            foreach (var (name, play) in main)
            {
                Array.ForEach(Qualities, quality => Measure($"{name}-q{quality}", play, new FrameMeter(photographer, quality)));
            }
            foreach (var quality in Qualities)
            {
                var meter = new ArrivalMeter(photographer, quality);
                scenes.Arrivals(meter);
                report[$"arrivals-q{quality}"] = meter.Result();
                Console.WriteLine($"arrivals-q{quality} {report[$"arrivals-q{quality}"]}");
            }
        }
        else
        {
            foreach (var (name, play) in main.Append(("walk", scenes.Walk)).Append(("arrows", scenes.Arrows)))
            {
                Measure(name, play, new FrameMeter());
            }
        }

        errors.AddRange(scenes.Errors);
        errors.ForEach(Console.Error.WriteLine);
        report["growth"] = growth;
        report["errors"] = errors.Count;
        // Stays the last line written to standard output, after the progress lines, so that a
        // caller can pick the JSON out.
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return errors.Count == 0 ? 0 : 1;

        void Measure(string name, Action<FrameMeter> play, FrameMeter meter)
        {
            play(meter);
            report[name] = meter.Result();
            Console.WriteLine($"{name,-9}{report[name]}");
        }
    }

    /// <summary>The late scenes start from a save that was really played. Answers its files as they were at the last quest.</summary>
    static Dictionary<string, byte[]> FinishGame(GameSetup setup, int encoreHours, List<Census> growth, List<string> errors)
    {
        using var game = setup.Start();
        var play = new PlayThrough(game, new PlayGoal(Minutes: null, UntilZone: null, RestartEvery: null));
        play.Run(_ => Count());
        // Read before the encore, so that the extra hours of hunting do not change the save that
        // the scenes start from.
        var save = Directory.GetFiles(game.Folder.Location, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

        var bot = new Bot(() => game.Step());
        // A playthrough that did not finish gets no encore, and neither does a drawn run, which
        // passes 0 hours.
        for (var hour = 0; hour < encoreHours && play.IsFinished; hour++)
        {
            var end = Time.Frame + FramesPerHour;
            bot.PlayUntil(() => Time.Frame >= end);
            Count();
        }
        // Failure is null when nothing went wrong, and OfType drops it then.
        errors.AddRange(game.Errors.Append(play.Failure).OfType<string>());
        return save;

        void Count()
        {
            growth.Add(Census.Take());
            Console.WriteLine(growth[^1]);
        }
    }
}
