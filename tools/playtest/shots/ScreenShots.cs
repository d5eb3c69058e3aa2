using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>Leads a new game from screen to screen, and yields a name whenever there is something to photograph.</summary>
delegate IEnumerable<string> Tour(Session game);

/// <summary>The game's screens, each in a wide window and in a tall one.</summary>
static class ScreenShots
{
    static readonly (string Name, Vector2 Size)[] Windows = [("wide", new(1280, 720)), ("tall", new(540, 960))];

    static readonly (string Name, Tour Tour)[] Tours =
    [
        ("hunter", HunterTour.Walk),
        ("cave", BuildingsTour.Walk),
        ("hud", HudTour.Walk),
        ("quests", QuestTours.Screens),
        ("story", QuestTours.Story),
        ("tribe", TribeTour.Walk),
        ("gates", RoadTours.Gates),
        ("travel", RoadTours.Travel),
        ("hunt", HuntTour.Walk),
        ("store", ServiceTours.Store),
        ("boost", ServiceTours.Boosts),
        ("ads", ServiceTours.Ads),
        ("settings", ServiceTours.Settings),
        ("start", ServiceTours.Start),
    ];

    /// <summary>Saves the pictures whose names start with <paramref name="only"/>, and gives each one's path.</summary>
    public static IEnumerable<string> Save(GameSetup setup, Photographer photographer, DirectoryInfo folder, string only)
    {
        var wanted = Tours.Where(each => each.Name.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(each.Name, StringComparison.Ordinal));
        foreach (var (tour, window) in wanted.SelectMany(_ => Windows, (tour, window) => (tour, window)))
        {
            using var game = setup.StartAfresh(tour.Name, options => options with { ScreenSize = window.Size });
            game.WaitForCave();
            game.CloseInterruptions();
            var names = tour.Tour(game).Select(stop => $"{tour.Name}-{stop}-{window.Name}");
            foreach (var name in names.Where(name => name.StartsWith(only, StringComparison.Ordinal)))
            {
                var path = Path.Combine(folder.FullName, $"{name}.png");
                photographer.Save(path);
                yield return path;
            }

            if (game.Errors is [var error, ..])
            {
                throw new InvalidOperationException($"{tour.Name}: {error}");
            }
        }
    }
}
