using System.CommandLine;
using System.Text.Json;
using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>Saves pictures of the game for a person to look over.</summary>
static class ShotsVerb
{
    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the pictures",
            HelpName = "DIR",
            Required = true,
        };
        var only = new Option<string>("--only")
        {
            Description = "Just the pictures whose names start with this, such as creatures-close",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Saves sheets of every model and clip, views of the land, and every screen.") { folder, only };
        command.SetAction(given => Run(GameSetup.From(given), given.GetRequiredValue(folder), given.GetRequiredValue(only)));
        return command;
    }

    static void Run(GameSetup setup, DirectoryInfo folder, string only)
    {
        folder.Create();
        using var photographer = new Photographer();
        List<string> files = [];
        var sheets = Exhibits.Collections
            .Where(collection => collection.Name.StartsWith(only, StringComparison.Ordinal)
                || only.StartsWith(collection.Name, StringComparison.Ordinal))
            .SelectMany(collection => ModelSheets.Of(collection.Name, collection.List()));
        foreach (var (name, sheet) in sheets.Where(each => each.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            Console.WriteLine(name);
            files.Add(Path.Combine(folder.FullName, $"{name}.png"));
            sheet.Save(photographer, files[^1]);
        }

        foreach (var view in LandViews.Save(photographer, folder, only).Concat(ScreenShots.Save(setup, photographer, folder, only)))
        {
            Console.WriteLine(Path.GetFileNameWithoutExtension(view));
            files.Add(view);
        }

        Console.WriteLine(JsonSerializer.Serialize(new { files }));
    }
}
