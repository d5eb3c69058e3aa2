using System.Text.Json;

namespace Pellovan.Engine;

/// <summary>One save file and its backup. However a write ends, the next run finds the old content or the new, whole.</summary>
sealed class SaveFile
{
    /// <summary>Far more than a later version would add to a file in a key of its own.</summary>
    const int MostForAnUnknownKey = 256 * 1024;

    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    readonly IFiles files;
    readonly string name;
    readonly string backup;
    readonly string temporary;
    readonly HashSet<string> keysSet = [];
    Dictionary<string, JsonElement> members = [];

    /// <summary>Keys that the reading mended, to be written back when they are first read.</summary>
    readonly HashSet<string> mended = [];

    /// <summary>Keys that this run has read or written. The others are a later version's, kept while they stay small.</summary>
    readonly HashSet<string> touched = [];

    /// <summary>The file that the members were read from, until it is found damaged.</summary>
    string? source;

    bool isOnDisk;
    int gatherings;

    public SaveFile(IFiles files, string name)
    {
        this.files = files;
        this.name = name;
        backup = $"{name}.bak";
        temporary = $"{name}.tmp";
        ClearTheWay();
        isOnDisk = TryRead(name);
        if (!isOnDisk)
        {
            TryRead(backup);
        }
    }

    public bool Exists => members.Count > 0 || files.Exists(name) || files.Exists(backup);

    /// <summary>Whether its last write was refused, so that what it holds since lives only in memory.</summary>
    public bool HasFailed { get; private set; }

    public bool Has(string key) => members.ContainsKey(key);

    public T Get<T>(string key, T fallback)
    {
        touched.Add(key);
        while (members.TryGetValue(key, out var member))
        {
            List<SaveText.Note> notes = [];
            if (TryConvert(member, key, notes, out T value))
            {
                Report(source ?? name, notes);

                // What was left out or merged is written back, so that the next start finds nothing to mend.
                if (notes.Count > 0 | mended.Remove(key))
                {
                    Set(key, value);
                }
                return value;
            }
            FallBack(key);
        }
        return fallback;
    }

    public void Set<T>(string key, T value)
    {
        touched.Add(key);
        var member = JsonSerializer.SerializeToElement(value, Json);
        keysSet.Add(key);
        if (isOnDisk && members.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, member))
        {
            return;
        }
        members[key] = member;
        isOnDisk = false;
        if (gatherings == 0)
        {
            Write();
        }
    }

    /// <summary>Writes whatever the changes set in one go, and answers whether it is on the disk.</summary>
    public bool SetTogether(Action changes)
    {
        gatherings++;
        try
        {
            changes();
        }
        finally
        {
            gatherings--;
        }

        // An exchange inside another is written with the outer one.
        if (gatherings == 0 && !isOnDisk && members.Count > 0)
        {
            Write();
        }
        return isOnDisk;
    }

    public void RetryFailedWrite()
    {
        if (HasFailed && gatherings == 0 && members.Count > 0)
        {
            Write();
        }
    }

    public void Delete()
    {
        members.Clear();
        (source, isOnDisk, HasFailed) = (null, false, false);

        // The backup goes first: left alone, it would bring the save back.
        Attempt("delete", () =>
        {
            files.Delete(backup);
            files.Delete(name);
        });
    }

    void Write()
    {
        ClearTheWay();
        DropLargeUnknownKeys();

        // While the disk goes on refusing, the log has the first refusal and the end of them.
        var wasFailing = HasFailed;
        isOnDisk = Attempt("write", report: !wasFailing, () =>
        {
            files.Write(temporary, JsonSerializer.SerializeToUtf8Bytes(members, Json));
            if (files.Exists(name))
            {
                files.Replace(temporary, name, backup);
            }
            else
            {
                files.Move(temporary, name);
            }
        });
        HasFailed = !isOnDisk;
        if (wasFailing && isOnDisk)
        {
            Log.Info($"{name} is written again.");
        }
    }

    /// <summary>Sets aside what is not a file where the save, its backup or a write's temporary file belongs, or no write could ever land.</summary>
    void ClearTheWay()
    {
        foreach (var file in (ReadOnlySpan<string>)[name, backup])
        {
            if (files.IsObstructed(file))
            {
                SetAside(file, "is not a plain file");
            }
        }

        // Only a write puts a file there, so anything else that stands there holds nothing of the save.
        if (files.IsObstructed(temporary))
        {
            var aside = PlaceAside(temporary);
            Log.Warning($"{temporary} is not a plain file. It is kept as {aside}.");
            Attempt("set aside", () => files.Move(temporary, aside));
        }
    }

    bool TryRead(string file)
    {
        if (!files.Exists(file))
        {
            return false;
        }

        try
        {
            if (SaveText.Read(files.Read(file)) is not var (json, notes))
            {
                SetAside(file, "is damaged");
                return false;
            }

            members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Json)!;
            source = file;
            Report(file, notes);
            mended.UnionWith(notes.Select(note => note.Key));
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            SetAside(file, "is damaged");
            return false;
        }
    }

    static void Report(string file, List<SaveText.Note> notes)
    {
        foreach (var note in notes)
        {
            Log.Warning($"{file}: {note.Path} was {note.Was}, and is {note.Now}. It could not be read as it was.");
        }
    }

    /// <summary>A key that no part of the game has asked for is a later version's; it stays only while it is small.</summary>
    void DropLargeUnknownKeys()
    {
        foreach (var (key, member) in members.Where(pair => !touched.Contains(pair.Key)).ToList())
        {
            if (member.GetRawText().Length > MostForAnUnknownKey)
            {
                Log.Warning($"{name}: {key}, which this version does not know, is too large to keep, and is left out.");
                members.Remove(key);
            }
        }
    }

    /// <summary>Answers a key of the wrong shape: takes the backup if there is one, else keeps the rest of the file.</summary>
    void FallBack(string key)
    {
        var (damaged, before) = (source, members);
        source = null;
        before.Remove(key);
        if (damaged is not null)
        {
            SetAside(damaged, "is damaged");
        }
        if (damaged == name && TryRead(backup))
        {
            // What this run has saved is newer than the backup, and what the backup lacks is better than nothing.
            foreach (var (other, member) in before.Where(pair => keysSet.Contains(pair.Key) || !members.ContainsKey(pair.Key)))
            {
                members[other] = member;
            }
        }
        Write();
    }

    void SetAside(string file, string fault)
    {
        var aside = PlaceAside(file);
        Log.Warning($"{file} {fault}. It is kept as {aside}, and the backup is loaded if there is one.");
        Attempt("set aside", () => files.Move(file, aside));
    }

    /// <summary>A folder set aside before may stand in the way; a file there is older damage, and makes way.</summary>
    string PlaceAside(string file)
    {
        var aside = $"{file}.damaged";
        for (var count = 2; files.IsObstructed(aside); count++)
        {
            aside = $"{file}.damaged.{count}";
        }
        return aside;
    }

    bool Attempt(string what, Action operation) => Attempt(what, report: true, operation);

    bool Attempt(string what, bool report, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (report)
            {
                Log.Error($"Could not {what} {name}: {exception.Message}");
            }
            return false;
        }
    }

    static bool TryConvert<T>(JsonElement member, string key, List<SaveText.Note> notes, out T value)
    {
        if (!SaveValues.TryRead(member, key, notes, out value))
        {
            return false;
        }

        try
        {
            // Whatever could not be saved again counts as damage, not as a write that fails from now on.
            JsonSerializer.Serialize(Stream.Null, value, Json);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
