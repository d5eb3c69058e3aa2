namespace Pellovan.Engine;

/// <summary>
/// Values under string keys in named JSON files. Records are saved by their public fields and properties, and read back
/// member by member: a member that cannot be read keeps its default and an item of a list is left out, each named in
/// the log. A lone save is on the disk before it returns.
/// </summary>
public sealed class SaveStore(IFiles files)
{
    public const string DefaultFile = "SaveFile";

    readonly Dictionary<string, SaveFile> opened = [];
    bool hasStoppedSaving;

    /// <summary>Whether the disk refuses a file, so that progress made since lives only in memory until a write lands.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>A fresh copy of the saved value, or the fallback when there is none.</summary>
    public T Load<T>(string key, T fallback, string file = DefaultFile)
    {
        var opened = Open(file);
        var value = opened.Get(key, fallback);
        IsFailing |= opened.HasFailed;
        return value;
    }

    /// <summary>Each save tries again what the disk refused before.</summary>
    public void Save<T>(string key, T value, string file = DefaultFile)
    {
        if (!hasStoppedSaving)
        {
            var written = Open(file);
            written.Set(key, value);
            RetryAllBut(written);
        }
    }

    /// <summary>Makes the changes' saves to one file in a single write, so that a later run finds all of them or none.</summary>
    /// <returns>Whether they are on the disk.</returns>
    public bool SaveTogether(Action changes, string file = DefaultFile)
    {
        var written = Open(file);
        var isOnDisk = written.SetTogether(changes);
        RetryAllBut(written);
        return isOnDisk;
    }

    /// <summary>Writes what the disk refused earlier; it may have room again.</summary>
    public void RetryFailedWrites() => RetryAllBut(null);

    /// <summary>Drops every later save of this run.</summary>
    public void StopSaving() => hasStoppedSaving = true;

    public bool HasKey(string key, string file = DefaultFile) => Open(file).Has(key);

    public bool FileExists(string file) => Open(file).Exists;

    public void DeleteFile(string file)
    {
        Open(file).Delete();
        RetryAllBut(null);
    }

    void RetryAllBut(SaveFile? written)
    {
        if (!hasStoppedSaving)
        {
            foreach (var file in opened.Values)
            {
                if (file != written)
                {
                    file.RetryFailedWrite();
                }
            }
        }

        IsFailing = false;
        foreach (var file in opened.Values)
        {
            IsFailing |= file.HasFailed;
        }
    }

    /// <summary>The name in the data folder of the file with that base name.</summary>
    public static string FileName(string file) => $"{file}.json";

    SaveFile Open(string file) => opened.TryGetValue(file, out var found) ? found : opened[file] = new SaveFile(files, FileName(file));
}

/// <summary>Small settings that belong to the installation rather than to the progress.</summary>
public sealed class Preferences(SaveStore store)
{
    public const string File = "preferences";

    public bool HasKey(string key) => store.HasKey(key, File);

    public int GetInt(string key, int fallback = 0) => store.Load(key, fallback, File);

    public string GetString(string key, string fallback = "") => store.Load(key, fallback, File);

    public void SetInt(string key, int value) => store.Save(key, value, File);

    public void SetString(string key, string value) => store.Save(key, value, File);

    public void DeleteAll() => store.DeleteFile(File);
}
