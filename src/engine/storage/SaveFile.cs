using System.Text.Json;

namespace Pellovan.Engine;

/// <summary>
/// One save file and its backup. However a write ends, the next run finds the old content or the new, whole. The store
/// says when it is written, so that it can write several files as one.
/// </summary>
sealed class SaveFile
{
    /// <summary>Far more than a later version would add to a file in keys of its own, all of them together.</summary>
    public const int MostForUnknownKeys = 256 * 1024;

    static readonly JsonSerializerOptions Json = SaveJson.Writing(SaveJson.MostDepth);

    readonly IFiles files;
    readonly Action changed;
    readonly Func<string, bool> isLater;
    readonly string name;
    readonly string backup;
    readonly string temporary;
    readonly HashSet<string> keysSet = [];

    /// <summary>The keys whose last value could not be written, so that the file is not whole on the disk.</summary>
    readonly HashSet<string> unwritable = [];
    Dictionary<string, JsonElement> members = [];

    /// <summary>Every copy of a key that the file gives more than once, until the key is read and so made one.</summary>
    Dictionary<string, List<JsonElement>> copies = [];

    /// <summary>Keys of a later version's that were checked to be writable as they are, and how large each is.</summary>
    readonly Dictionary<string, int> settled = [];

    /// <summary>Keys that this run has read or written. The others are a later version's, kept while they stay small.</summary>
    readonly HashSet<string> touched = [];

    /// <summary>The file that the members were read from, until it is found damaged.</summary>
    string? source;

    /// <summary>
    /// The backup's copies of each key, as it stood before this run wrote over it: where a key of the file cannot be
    /// read at all, the backup's copy takes its place. Null until they are needed.
    /// </summary>
    Dictionary<string, List<JsonElement>>? backupKeys;

    /// <summary>Whether the next write is to leave the backup as it is, because a key was just taken from it.</summary>
    bool keepsBackup;

    bool isOnDisk;

    /// <summary>Whether it holds changes that no write has landed yet.</summary>
    bool isDue;

    /// <param name="changed">Asked to write it, and whatever goes with it, after a change that no save made.</param>
    /// <param name="isLater">
    /// Whether a key is known to be a later version's, so that it is made writable as soon as it is read; the others are
    /// when they are first written, unless the game reads them first.
    /// </param>
    public SaveFile(IFiles files, string name, Action changed, Func<string, bool>? isLater = null)
    {
        this.files = files;
        this.changed = changed;
        this.isLater = isLater ?? (_ => false);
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
        if (!members.TryGetValue(key, out var member))
        {
            return fallback;
        }

        List<SaveJson.Note> notes = [];
        List<JsonElement> given = copies.Remove(key, out var several) ? several : [member];
        if (TryConvert(given, key, notes, out T value))
        {
            Report(source ?? name, notes);

            // What was left out or merged is written back, so that the next start finds nothing to mend.
            if (notes.Count > 0)
            {
                Set(key, value);
                changed();
            }
            return value;
        }

        // A value of the wrong shape costs that value alone, at the top of the file as within a record. At the top, where
        // it would take the whole of a record with it, the backup's copy stands in for it when one reads.
        Report(source ?? name, notes);
        var was = SaveJson.Shown(given[0], briefly: false);
        members.Remove(key);
        (isOnDisk, isDue) = (false, true);
        if (FromBackup(key, out T kept))
        {
            Log.Warning($"{name}: {key} was {was}, and is now the copy that {backup} holds. It could not be read as it was.");
            Set(key, kept);
            keepsBackup = true;
            changed();
            return kept;
        }

        Log.Warning($"{source ?? name}: {key} was {was}, and is left out. It could not be read as it was.");
        changed();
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
    public IReadOnlyDictionary<string, JsonElement> Members
    {
        get
        {
            Settle();
            return members;
        }
    }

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
    /// <remarks>Every key is kept, whatever its size: the run that wrote the journal held them all.</remarks>
    public void Adopt(Dictionary<string, JsonElement> content)
    {
        (members, copies, backupKeys) = (content, [], []);
        touched.UnionWith(content.Keys);
        (source, isOnDisk, isDue) = (null, false, true);
    }

    /// <summary>Takes note of what it holds now, and answers what brings that back, for an exchange that is given up.</summary>
    public Action Keep()
    {
        var (kept, keys, unwritten) = (new Dictionary<string, JsonElement>(members), keysSet.ToArray(), unwritable.ToArray());
        var (wasFrom, wasOnDisk, wasDue, hadFailed, severalKept) = (source, isOnDisk, isDue, HasFailed, new Dictionary<string, List<JsonElement>>(copies));
        return () =>
        {
            (members, copies) = (kept, severalKept);
            Refill(keysSet, keys);
            Refill(unwritable, unwritten);
            settled.Clear();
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
        copies.Clear();
        (backupKeys, keepsBackup) = ([], false);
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
        Settle();

        // What the game has not read yet may still need the backup, which this write would put out of reach.
        if (backupKeys is null && members.Keys.Any(key => !touched.Contains(key) && !isLater(key)))
        {
            BackupKeys();
        }

        // While the disk goes on refusing, the log has the first refusal and the end of them.
        var wasFailing = HasFailed;
        isOnDisk = TrySerialise(out var bytes, report: !wasFailing) && Attempt("write", report: !wasFailing, () =>
        {
            files.Write(temporary, bytes);

            // A key just taken from the backup is written over the file, and the backup stays until that has landed.
            if (files.Exists(name) && !keepsBackup)
            {
                files.Replace(temporary, name, backup);
            }
            else
            {
                files.Move(temporary, name);
            }
        });
        keepsBackup &= !isOnDisk;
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
            if (SaveJson.ReadObject(files.Read(file)) is not { } top)
            {
                SetAside(file, "is damaged");
                return false;
            }

            List<SaveJson.Note> notes = [];
            (members, copies) = ([], []);
            foreach (var (key, value) in SaveJson.Members(top, "", "", notes))
            {
                if (members.TryAdd(key, value))
                {
                    continue;
                }
                if (!copies.TryGetValue(key, out var several))
                {
                    copies[key] = several = [members[key]];
                }
                several.Add(value);
            }
            source = file;
            Report(file, notes);
            foreach (var key in members.Keys.Where(isLater).ToList())
            {
                isDue |= !SettleLater(key);
            }
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            SetAside(file, "is damaged");
            return false;
        }
    }

    /// <summary>The backup's copy of a key, read member by member as the file's are; false when it has none that reads.</summary>
    bool FromBackup<T>(string key, out T value)
    {
        value = default!;
        if (!BackupKeys().Remove(key, out var given))
        {
            return false;
        }

        List<SaveJson.Note> notes = [];
        if (!TryConvert(given, key, notes, out value))
        {
            return false;
        }
        Report(backup, notes);
        return true;
    }

    /// <summary>
    /// The backup's keys, read once: when the file itself was read, and before this run writes over the backup. A
    /// backup that does not read has none, and is left as it is.
    /// </summary>
    Dictionary<string, List<JsonElement>> BackupKeys()
    {
        if (backupKeys is not null)
        {
            return backupKeys;
        }

        backupKeys = [];
        if (source != name || !files.Exists(backup))
        {
            return backupKeys;
        }
        try
        {
            if (SaveJson.ReadObject(files.Read(backup)) is { } top)
            {
                foreach (var (key, value) in SaveJson.Members(top, "", "", []))
                {
                    (backupKeys.TryGetValue(key, out var several) ? several : backupKeys[key] = []).Add(value);
                }
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // A backup that cannot be read has nothing to give.
        }
        return backupKeys;
    }

    /// <summary>Names in the log each thing that the reading of a file left out or merged.</summary>
    public static void Report(string file, List<SaveJson.Note> notes)
    {
        foreach (var note in notes)
        {
            Log.Warning($"{file}: {note.Path} was {note.Was}, and is {note.Now}. It could not be read as it was.");
        }
    }

    /// <summary>
    /// Makes each key that no part of the game has asked for, a later version's, one that can be written back: copies
    /// of it merged, and what could not be written left out. They stay, in the file's order, while all of them together
    /// are small; the rest are left out.
    /// </summary>
    void Settle()
    {
        var room = MostForUnknownKeys;
        foreach (var key in members.Keys.Where(key => !touched.Contains(key)).ToList())
        {
            if (!settled.ContainsKey(key))
            {
                SettleLater(key);
            }
            if (!settled.TryGetValue(key, out var size))
            {
                continue;
            }
            if (size > room)
            {
                Log.Warning($"{name}: {key}, which this version does not know, would take the keys of a later version past {MostForUnknownKeys / 1024} KiB, and is left out.");
                members.Remove(key);
                settled.Remove(key);
                (isOnDisk, isDue) = (false, true);
                continue;
            }
            room -= size;
        }
    }

    /// <summary>Makes a later version's key writable, and answers whether it was so as it stood.</summary>
    bool SettleLater(string key)
    {
        List<SaveJson.Note> notes = [];
        List<JsonElement> given = copies.Remove(key, out var several) ? several : [members[key]];
        var value = SaveJson.Settle(given, key, notes);
        Report(source ?? name, notes);
        if (value is { } writable)
        {
            members[key] = writable;
            settled[key] = writable.GetRawText().Length;
        }
        else
        {
            members.Remove(key);
        }
        return notes.Count == 0;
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

    /// <summary>
    /// The file as it is to be written. A member that the writer refuses, which no reading lets in, is left out with a
    /// warning, so that it does not hold every later save back.
    /// </summary>
    bool TrySerialise(out byte[] bytes, bool report)
    {
        try
        {
            bytes = JsonSerializer.SerializeToUtf8Bytes(members, Json);
            return true;
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            foreach (var (key, member) in members.ToList())
            {
                if (!IsWritable(member))
                {
                    Log.Warning($"{name}: {key} could not be written, and is left out.");
                    members.Remove(key);
                }
            }
        }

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

        static bool IsWritable(JsonElement member)
        {
            try
            {
                JsonSerializer.Serialize(Stream.Null, new Dictionary<string, JsonElement> { [""] = member }, Json);
                return true;
            }
            catch (Exception exception) when (IsUnwritable(exception))
            {
                return false;
            }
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

    static bool TryConvert<T>(IReadOnlyList<JsonElement> given, string key, List<SaveJson.Note> notes, out T value)
    {
        if (!SaveValues.TryRead(given, key, notes, out value))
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
