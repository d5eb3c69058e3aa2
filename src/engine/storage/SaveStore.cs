namespace Pellovan.Engine;

/// <summary>
/// Values under string keys in named JSON files. Records are saved by their public fields and properties, and read back
/// member by member: a member that cannot be read keeps its default and an item of a list is left out, each named in
/// the log. A lone save is on the disk before it returns. Changes to several files at once, an exchange, go through a
/// journal, so that a later run finds all of them or none.
/// </summary>
public sealed class SaveStore
{
    public const string DefaultFile = "SaveFile";

    readonly IFiles files;
    readonly ExchangeJournal journal;
    readonly SaveCatalogue catalogue;
    readonly Dictionary<string, SaveFile> opened = [];
    bool hasStoppedSaving;
    int gatherings;

    /// <summary>Set when the folder was taken anew, from whatever thread took it, until every file is due there again.</summary>
    volatile bool isFolderNew;

    /// <summary>Finishes first whatever exchange the last run left unfinished.</summary>
    /// <param name="catalogue">The files that a journal may name; without one, every journal is set aside.</param>
    public SaveStore(IFiles files, SaveCatalogue? catalogue = null)
    {
        this.files = files;
        this.catalogue = catalogue ?? SaveCatalogue.Empty;
        journal = new ExchangeJournal(files, this.catalogue);
        foreach (var (file, content) in journal.Read())
        {
            Open(file).Adopt(content);
        }
        if (journal.Stands)
        {
            Log.Info($"The last run ended halfway through an exchange. {ExchangeJournal.Name} finishes it.");
            Flush();
        }
    }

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
            Open(file).Set(key, value);
            Flush();
        }
    }

    /// <summary>
    /// Makes the changes' saves, to any files, land together: a later run finds all of them or none. One exchange inside
    /// another is written with the outer one. Changes that throw halfway are written in no file: each file goes back to
    /// what it held before them, so that no later save writes half of an exchange.
    /// </summary>
    /// <returns>Whether they are on the disk, or in a journal that the next start finishes.</returns>
    public bool SaveTogether(Action changes)
    {
        var before = opened.ToDictionary(pair => pair.Key, pair => pair.Value.Keep());
        gatherings++;
        try
        {
            changes();
        }
        catch
        {
            // A file first opened by the changes is read again from the disk when it is next asked for.
            foreach (var file in opened.Keys.Where(file => !before.ContainsKey(file)).ToList())
            {
                opened.Remove(file);
            }
            foreach (var restore in before.Values)
            {
                restore();
            }
            throw;
        }
        finally
        {
            gatherings--;
        }
        return Flush();
    }

    /// <summary>
    /// Tells it that its folder was taken anew, and holds none of what it wrote: every file that it holds is written
    /// again, with the write that this one may be part of, or else the next.
    /// </summary>
    public void WriteAllAgain() => isFolderNew = true;

    /// <summary>Writes what the disk refused earlier; it may have room again.</summary>
    public void RetryFailedWrites() => Flush();

    /// <summary>Drops every later save of this run, and every write of what was saved before.</summary>
    public void StopSaving() => hasStoppedSaving = true;

    public bool HasKey(string key, string file = DefaultFile) => Open(file).Has(key);

    public bool FileExists(string file) => Open(file).Exists;

    public void DeleteFile(string file)
    {
        Open(file).Delete();
        Flush();
    }

    /// <summary>The name in the data folder of the file with that base name.</summary>
    public static string FileName(string file) => $"{file}.json";

    /// <summary>
    /// Writes every file that holds changes. When there are several, or a journal stands from a write that was refused,
    /// the journal holds them all first; it is deleted once they are all written.
    /// </summary>
    /// <returns>Whether every change is on the disk, or in the journal.</returns>
    bool Flush()
    {
        if (hasStoppedSaving || gatherings > 0)
        {
            return false;
        }

        if (isFolderNew)
        {
            WriteAllAgainExcept([]);
        }

        var due = opened.Where(pair => pair.Value.IsDue).ToList();
        var isKept = true;
        if (due.Count > 1 || (journal.Stands && due.Count > 0))
        {
            if (journal.TryWrite(due.Select(pair => (pair.Key, pair.Value.Members))) is { } refusal)
            {
                due.ForEach(pair => pair.Value.Refuse(refusal));
                due.Clear();
                isKept = false;
            }
        }

        // A journal refused in its turn leaves the one before it, which still holds what the refused files are to hold.
        var isWritten = isKept && due.Aggregate(true, (all, pair) => pair.Value.WriteIfDue() && all);
        if (journal.Stands && isWritten)
        {
            journal.Delete();
        }

        IsFailing = opened.Values.Any(file => file.HasFailed);

        // The folder was taken by this write's first change: what was written before it is not in it.
        if (isFolderNew)
        {
            WriteAllAgainExcept(isWritten ? [.. due.Select(pair => pair.Value)] : []);
            return Flush();
        }
        return isKept && (isWritten || journal.Stands);
    }

    void WriteAllAgainExcept(HashSet<SaveFile> written)
    {
        isFolderNew = false;
        foreach (var file in opened.Values.Where(file => !written.Contains(file)))
        {
            file.Lost();
        }
    }

    SaveFile Open(string file) =>
        opened.TryGetValue(file, out var found) ? found : opened[file] = new SaveFile(files, FileName(file), () => Flush(), key => catalogue.IsLater(file, key));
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
