namespace Pellovan.Playtest;

/// <summary>Leads a new game from screen to screen, and yields a name whenever there is something to photograph.</summary>
delegate IEnumerable<string> Tour(Session game);

/// <summary>The tours that between them pass every zone and screen of the game.</summary>
static class Tours
{
    static readonly (string Name, Tour Tour)[] All =
    [
        ("zone", ZoneTour.Walk),
        ("hunter", HunterTour.Walk),
        ("cave", BuildingsTour.Walk),
        ("hud", HudTour.Walk),
        ("quests", QuestTours.Screens),
        ("story", QuestTours.Story),
        ("tribe", TribeTour.Walk),
        ("gates", RoadTours.Gates),
        ("travel", RoadTours.Travel),
        ("prey", HuntTour.Walk),
        ("store", ServiceTours.Store),
        ("boost", ServiceTours.Boosts),
        ("ads", ServiceTours.Ads),
        ("settings", ServiceTours.Settings),
        ("start", ServiceTours.Start),
    ];

    public static void AddTo(Album album, GameSetup setup, Vector2 screenSize)
    {
        foreach (var (name, tour) in All.Where(each => album.WantsAnyOf(each.Name)))
        {
            using var game = setup.StartAfresh(name, options => options with { ScreenSize = screenSize });
            game.WaitForCave();
            game.CloseInterruptions();
            album.Add(game, tour(game).Select(stop => $"{name}-{stop}"));
        }
    }
}
