using Pellovan.Desktop;

namespace Pellovan.Playtest;

/// <summary>A folder that fills with the pictures whose names start with <paramref name="only"/>.</summary>
sealed class Album(DirectoryInfo folder, string only) : IDisposable
{
    readonly Photographer photographer = new();

    public List<string> Files { get; } = [];

    /// <summary>What the games logged while they were photographed.</summary>
    public List<string> Errors { get; } = [];

    public bool Wants(string name) => name.StartsWith(only, StringComparison.Ordinal);

    public bool WantsAnyOf(string series) => Wants(series) || only.StartsWith($"{series}-", StringComparison.Ordinal);

    /// <summary>Photographs the game each time <paramref name="stops"/> has led it to something and named it.</summary>
    public void Add(Session game, IEnumerable<string> stops)
    {
        folder.Create();
        foreach (var name in stops.Where(Wants))
        {
            Console.WriteLine(name);
            Files.Add(Path.Combine(folder.FullName, $"{name}.png"));
            photographer.Save(Files[^1]);
        }

        Errors.AddRange(game.Errors);
    }

    public void Dispose() => photographer.Dispose();
}
