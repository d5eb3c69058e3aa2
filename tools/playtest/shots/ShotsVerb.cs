/*
 * Defines the shots command, which fills one Album with pictures and reports on them. Command
 * reads the options and opens the album; Run passes it to the tours, the land views and the model
 * sheets in turn. Each of them asks the album which names are wanted, and adds its files and
 * errors to it.
 */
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
        var size = WindowSize.CreateOption();
        var only = new Option<string>("--only")
        {
            Description = "Just the pictures whose names start with this, such as zone-05 or creatures-close",
            HelpName = "NAME",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Saves a picture of every screen and zone, and sheets of every model and clip.")
        {
            folder, size, only,
        };
        command.SetAction(given =>
        {
            // Run has finished with the album by the time it returns its exit code, so disposing
            // of it here is in order.
            using var album = new Album(given.GetRequiredValue(folder), given.GetRequiredValue(only));
            var window = given.GetRequiredValue(size);
            return Run(album, GameSetup.From(given), new Vector2(window.Width, window.Height));
        });
        return command;
    }

    static int Run(Album album, GameSetup setup, Vector2 screenSize)
    {
        Tours.AddTo(album, setup, screenSize);
        LandViews.AddTo(album, screenSize);
        Exhibits.AddTo(album);
        // Makes a mistyped --only fail with exit code 1 instead of passing with no pictures.
        if (album.Files.Count == 0)
        {
            album.Errors.Add("No picture has such a name.");
        }

        album.Errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new { files = album.Files, errors = album.Errors.Count }));
        return album.Errors.Count == 0 ? 0 : 1;
    }
}
