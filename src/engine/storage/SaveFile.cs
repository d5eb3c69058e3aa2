using System.Text.Json;

namespace Pellovan.Engine;

/// <summary>
/// One save file and its backup. However a write ends, the next run finds the old content or the new, whole. The store
/// says when it is written, so that it can write several files as one.
/// </summary>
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
    readonly Action changed;
    readonly string name;
    readonly string backup;
    readonly string temporary;
    readonly HashSet<string> keysSet = [];

    /// <summary>The keys whose last value could not be written, so that the file is not whole on the disk.</summary>
    readonly HashSet<string> unwritable = [];
    Dictionary<string, JsonElement> members = [];

    /// <summary>Keys that the reading mended, to be written back when they are first read.</summary>
    readonly HashSet<string> mended = [];

    /// <summary>Keys that this run has read or written. The others are a later version's, kept while they stay small.</summary>
    readonly HashSet<string> touched = [];

    /// <summary>The file that the members were read from, until it is found damaged.</summary>
    string? source;

    bool isOnDisk;

    /// <summary>Whether it holds changes that no write has landed yet.</summary>
    bool isDue;

    /// <param name="changed">Asked to write it, and whatever goes with it, after a change that no save made.</param>
    public SaveFile(IFiles files, string name, Action changed)
    {
        this.files = files;
        this.changed = changed;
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
                    changed();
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
        keysSet.Add(key);
        JsonElement member;
        try
        {
            member = JsonSerializer.SerializeToElement(value, Json);
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            // What it held before is kept, and the file counts as refused until the key holds a value that can be written.
            unwritable.Add(key);
            Refuse("write", report: !HasFailed, exception);
            (isOnDisk, HasFailed) = (false, true);
            return;
        }

        unwritable.Remove(key);
        if (isOnDisk && members.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, member))
        {
            return;
        }
        members[key] = member;
        (isOnDisk, isDue) = (false, true);
    }

    /// <summary>
    /// Whether it holds changes that are not on the disk, such as a refused write's, or what it wrote has gone from the
    /// disk since, as with a folder removed while the game runs.
    /// </summary>
    public bool IsDue => isDue || (isOnDisk && members.Count > 0 && !files.Exists(name));

    /// <summary>The keys and values as they are to be written.</summary>
    public IReadOnlyDictionary<string, JsonElement> Members => members;

    /// <summary>Writes its changes, if it has any, and answers whether none are left off the disk.</summary>
    public bool WriteIfDue()
    {
        if (IsDue)
        {
            Write();
            isDue = !isOnDisk;
        }
        return !isDue && unwritable.Count == 0;
    }

    /// <summary>What it wrote is not where it wrote it, as in a folder that stands in the data folder's place.</summary>
    public void Lost() => (isOnDisk, isDue) = (false, isDue || members.Count > 0);

    /// <summary>Takes what an exchange that was cut short meant it to hold, which is newer than what it read.</summary>
    public void Adopt(Dictionary<string, JsonElement> content)
    {
        members = content;
        (source, isOnDisk, isDue) = (null, false, true);
    }

    /// <summary>Takes note of what it holds now, and answers what brings that back, for an exchange that is given up.</summary>
    public Action Keep()
    {
        var (kept, keys, unwritten, toMend) = (new Dictionary<string, JsonElement>(members), keysSet.ToArray(), unwritable.ToArray(), mended.ToArray());
        var (wasFrom, wasOnDisk, wasDue, hadFailed) = (source, isOnDisk, isDue, HasFailed);
        return () =>
        {
            members = kept;
            Refill(keysSet, keys);
            Refill(unwritable, unwritten);
            Refill(mended, toMend);
            (source, isOnDisk, isDue, HasFailed) = (wasFrom, wasOnDisk, wasDue, hadFailed);
        };

        static void Refill(HashSet<string> set, string[] items)
        {
            set.Clear();
            set.UnionWith(items);
        }
    }

    /// <summary>Its write was not even tried, because what had to go before it was refused.</summary>
    public void Refuse(string why)
    {
        if (!HasFailed)
        {
            Log.Error($"Could not write {name}: {why}");
        }

        // What it holds is now off the disk, though nothing in it changed: a file that had only gone from the disk too.
        (isOnDisk, isDue, HasFailed) = (false, true, true);
    }

    public void Delete()
    {
        members.Clear();
        unwritable.Clear();
        (source, isOnDisk, isDue, HasFailed) = (null, false, false, false);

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
        isOnDisk = TrySerialise(out var bytes, report: !wasFailing) && Attempt("write", report: !wasFailing, () =>
        {
            files.Write(temporary, bytes);
            if (files.Exists(name))
            {
                files.Replace(temporary, name, backup);
            }
            else
            {
                files.Move(temporary, name);
            }
        });
        HasFailed = !isOnDisk || unwritable.Count > 0;
        if (wasFailing && !HasFailed)
        {
            Log.Info($"{name} is written again.");
        }
    }

    /// <summary>
    /// Sets aside what is not a file where the save or its backup belongs, or no write could ever land. The write's
    /// temporary file is made anew by the folder, whatever stands there.
    /// </summary>
    void ClearTheWay()
    {
        foreach (var file in (ReadOnlySpan<string>)[name, backup])
        {
            if (DataFolder.IsInTheWay(files, file))
            {
                SetAside(file, "is not a plain file");
            }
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

    /// <summary>Names in the log each thing that the reading of a file left out or merged.</summary>
    public static void Report(string file, List<SaveText.Note> notes)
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
        isDue = true;
        changed();
    }

    void SetAside(string file, string fault) => Attempt("set aside", () =>
    {
        var aside = PlaceAside(file);
        Log.Warning($"{file} {fault}. It is kept as {aside}, and the backup is loaded if there is one.");
        files.MoveAside(file, aside);
    });

    /// <summary>Whatever was set aside before stays: it may be the only copy of lost progress.</summary>
    string PlaceAside(string file) => DataFolder.AsideName(files, file);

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
            Refuse(what, report, exception);
            return false;
        }
    }

    /// <summary>A value that cannot be written, such as half of a surrogate pair read from an edited file, refuses the write as a full disk would.</summary>
    bool TrySerialise(out byte[] bytes, bool report)
    {
        try
        {
            bytes = JsonSerializer.SerializeToUtf8Bytes(members, Json);
            return true;
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            Refuse("write", report, exception);
            bytes = [];
            return false;
        }
    }

    void Refuse(string what, bool report, Exception exception)
    {
        if (report)
        {
            Log.Error($"Could not {what} {name}: {exception.Message}");
        }
    }

    static bool IsUnwritable(Exception exception) =>
        exception is JsonException or ArgumentException or NotSupportedException or InvalidOperationException;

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
        catch (Exception exception) when (IsUnwritable(exception))
        {
            return false;
        }
    }
}
