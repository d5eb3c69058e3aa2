using System.CommandLine;

namespace Pellovan.Playtest;

/// <summary>The options that every verb takes, and the games that it starts with them.</summary>
sealed record GameSetup(int Seed, DirectoryInfo? DataDir)
{
    public static Option<int> SeedOption { get; } = new("--seed")
    {
        Description = "The same seed gives the same game",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    public static Option<DirectoryInfo> DataDirOption { get; } = new("--data-dir")
    {
        Description = "Where the game saves; a temporary folder when left out",
        HelpName = "DIR",
        Recursive = true,
    };

    public static GameSetup From(ParseResult given) => new(given.GetValue(SeedOption), given.GetValue(DataDirOption));

    /// <summary>Starts the game on whatever save is there.</summary>
    public Session Start() => new(EntryScene.Definition, Seed, DataDir?.FullName);

    /// <summary>Starts the game on a new save, in a new folder of its own inside the data folder.</summary>
    public Session StartAfresh(string name, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var unused = DataDir is null ? null : Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(DataDir.FullName, $"{name}-{number}"))
            .First(path => !Path.Exists(path));
        return new Session(EntryScene.Definition, Seed, unused, configure);
    }
}
