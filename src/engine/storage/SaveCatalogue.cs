namespace Pellovan.Engine;

/// <summary>
/// The save files that a game has, by base name, and the type that it reads each of their keys as. A journal that
/// names another file, or holds for a listed key a value that the game could not read as it is, is no journal that the
/// game could have left, and is set aside whole.
/// </summary>
public sealed class SaveCatalogue
{
    readonly Dictionary<string, Dictionary<string, Type>> files = [];

    /// <summary>One with no files, by which every journal is set aside.</summary>
    public static SaveCatalogue Empty { get; } = new();

    /// <summary>Adds a file with the keys whose types it knows; a key left out is read as a later version's.</summary>
    public SaveCatalogue With(string file, params (string Key, Type Type)[] keys)
    {
        var known = files.TryGetValue(file, out var found) ? found : files[file] = [];
        foreach (var (key, type) in keys)
        {
            known[key] = type;
        }
        return this;
    }

    public bool Has(string file) => files.ContainsKey(file);

    public Type? TypeOf(string file, string key) => files.GetValueOrDefault(file)?.GetValueOrDefault(key);

    /// <summary>Whether the key is a later version's: one that the file's listed keys lack. A file listed without keys knows them all.</summary>
    public bool IsLater(string file, string key) => files.TryGetValue(file, out var keys) && keys.Count > 0 && !keys.ContainsKey(key);
}
