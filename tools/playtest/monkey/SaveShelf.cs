namespace Pellovan.Playtest;

/// <summary>A save from each zone, made by the bot. Those that an earlier run left in the folder are used again.</summary>
sealed class SaveShelf(string folder)
{
    /// <summary>Game minutes in one zone after which the bot gives up.</summary>
    const int Patience = 90;

    /// <summary>Has the bot make the saves that are missing, and answers the errors that were logged meanwhile.</summary>
    public List<string> Stock(int seed)
    {
        if (WorldPlan.Zones.All(zone => Directory.Exists(PathOf(zone.Index))))
        {
            return [];
        }

        using var game = new Session(EntryScene.Definition, seed);
        game.WaitForCave();
        var bot = new Bot(() => game.Step());
        foreach (var zone in WorldPlan.Zones)
        {
            var deadline = Time.Now + Patience * 60;
            bot.PlayUntil(() => IsOpen(zone) || Time.Now > deadline);
            if (!IsOpen(zone))
            {
                throw new BotStuckException($"The bot did not reach zone {zone.Index}.");
            }
            CopySave(game.Folder.Location, PathOf(zone.Index));
            Console.WriteLine($"saved at zone {zone.Index}");
        }
        return game.Errors;

        static bool IsOpen(ZonePlan zone) => SaveDataController.Instance.GetFurthestUnlockedStageIndex() >= zone.Index;
    }

    /// <summary>Starts the game on a copy of a zone's save.</summary>
    public Session Start(int zone, GameSetup setup) => setup.StartAfresh($"monkey-zone-{zone}", options =>
    {
        CopySave(PathOf(zone), options.DataFolder.Location);
        return options;
    });

    static void CopySave(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*.json"))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }

    string PathOf(int zone) => Path.Combine(folder, $"save-zone-{zone}");
}
