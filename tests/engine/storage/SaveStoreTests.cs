/*
 * Checks what a SaveStore loads, keeps and logs when its file, its backup or the disk beneath it
 * goes wrong. A test usually lays down known values with SaveInTurn, then damages the files in the
 * stage's folder or puts a faulty IFiles between the store and that folder. LoadAmount and
 * LoadRecord open a new store, so they show what reached the disk and not what the first store
 * remembers. The three IFiles classes at the end pass calls on to the real folder and interfere
 * with chosen ones: DenyingFiles refuses one kind of step, BlindToCopiesAside hides copies set
 * aside, and FailingFiles breaks one numbered change.
 */
namespace Pellovan.Tests.Engine;

public sealed class SaveStoreTests : IDisposable
{
    const string Key = "Record";
    /// <summary>
    /// The file that a save goes to when no file is named, the same one that SaveStore.DefaultFile
    /// stands for.
    /// </summary>
    const string FileName = "SaveFile.json";

    readonly TestStage stage = new();

    DataFolder Folder => stage.Folder;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each round lets one numbered change fail, either as an error that the store can handle or as
    /// the death of the process. What a new store then loads must be 2, the value before, or 3, the
    /// one being saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_a_write_fails_or_is_cut_short_the_next_load_finds_the_old_value_or_the_new(bool powerCut)
    {
        var found = new HashSet<int>();
        // Write and Replace count as three changes each in FailingFiles, six for the pair, so
        // steps 0 to 7 reach past the end of both.
        for (var step = 0; step < 8; step++)
        {
            // Start again with 2 in the file and 1 in its backup. Whatever the last round left
            // half done must not help or hinder this one.
            new SaveStore(Folder).DeleteFile(SaveStore.DefaultFile);
            SaveInTurn(1, 2);
            var files = new FailingFiles(Folder, step, powerCut);
            var store = new SaveStore(files);
            try
            {
                store.Save(Key, new Record(3));
                // After a refused write the store still answers with the new value from memory. In
                // a power cut the exception may leave the block before this line.
                Assert.Equal(3, store.Load(Key, new Record(0)).amount);
            }
            catch (OperationCanceledException)
            {
                // The process has died.
            }
            found.Add(LoadAmount());
        }

        // A 1 here would mean that a load had fallen back past the last good value. Both 2 and 3
        // must turn up, which shows that the steps fell on either side of the moment when the new
        // value counts.
        Assert.Equal([2, 3], found.Order());
        // A refused write is logged as an error and has to be expected. A power cut leaves the
        // store no chance to report anything.
        if (!powerCut)
        {
            stage.ExpectError("Could not write SaveFile.json");
        }
    }

    /// <summary>
    /// The first change to the disk fails and later ones succeed. The second save holds an equal
    /// value, so a store that skipped it as unchanged would leave the disk without the record.
    /// </summary>
    [Fact]
    public void A_failed_write_is_made_good_by_the_next_save_even_of_the_same_value()
    {
        var store = new SaveStore(new FailingFiles(Folder, failAt: 0, powerCut: false));
        store.Save(Key, new Record(5));
        store.Save(Key, new Record(5));

        Assert.Equal(1, stage.ExpectError("Could not write"));
        Assert.Equal(5, LoadAmount());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Record\": {\"amou")]
    [InlineData("\u0001\u00ff~noise")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"Record\": {\"amount\": 1} \"Other\": 2}")]
    [InlineData("{\"Record\": {\"amount\": 1}} trailing")]
    public void A_damaged_file_is_kept_aside_and_its_backup_is_loaded(string damage)
    {
        // Leaves 2 in the file and 1 in the backup, so a load that gives 1 can only have come from
        // the backup.
        SaveInTurn(1, 2);
        File.WriteAllText(Folder.PathOf(FileName), damage);

        Assert.Equal(1, LoadAmount());
        // The second start must find the same value with nothing more to complain of: the log may
        // hold one line about damage after both.
        Assert.Equal(1, LoadAmount());
        Assert.Equal(damage, File.ReadAllText(Folder.PathOf($"{FileName}.damaged")));
        Assert.Single(stage.Logged, line => line.Message.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>The same damage in a file and its backup: what could not be read is lost, and no more.</summary>
    [Theory]
    [InlineData("\"amount\": \"16\"", 0, 1, "Grok", 1)]
    [InlineData("\"amount\": 20.5", 0, 1, "Grok", 1)]
    [InlineData("\"amount\": 1e400", 0, 1, "Grok", 1)]
    [InlineData("\"amount\": 3000000000", 0, 1, "Grok", 1)]
    [InlineData("\"amount\": 2e1", 20, 1, "Grok", 0)]
    [InlineData("\"amount\": 20.0", 20, 1, "Grok", 0)]
    [InlineData("\"amount\": 9, \"weight\": 1e999", 9, 1, "Grok", 1)]
    [InlineData("\"amount\": 9, \"weight\": 2.5e0", 9, 2.5f, "Grok", 0)]
    [InlineData("\"amount\": 9, \"names\": null", 9, 1, "Grok", 1)]
    [InlineData("\"amount\": 9, \"names\": [\"Ula\", null, \"Mog\"]", 9, 1, "Ula Mog", 1)]
    [InlineData("\"amount\": 9, \"names\": [\"Ula\", 7, {}]", 9, 1, "Ula", 2)]
    [InlineData("\"amount\": 9, \"names\": [\"Ula\", \"\\ud800\", \"Mog\"]", 9, 1, "Ula Mog", 1)]
    [InlineData("\"amount\": 9, \"names\": [\"Ula\", \"Mog\",], // the tribe\n \"weight\": 2, /* kg */", 9, 2, "Ula Mog", 0)]
    [InlineData("\"amount\": 9, \"names\": \"Ula\"", 9, 1, "Grok", 1)]
    [InlineData("\"amount\": 9, \"names\": [\"Ula\"], \"names\": [\"Mog\"], \"amount\": 4", 9, 1, "Ula Mog", 2)]
    public void One_bad_member_costs_that_member_and_the_rest_stands(string members, int amount, float weight, string names, int warnings)
    {
        // With the same text in both places, the backup cannot stand in for what is lost.
        foreach (var file in (string[])[FileName, $"{FileName}.bak"])
        {
            File.WriteAllText(Folder.PathOf(file), $$"""{ "Record": { {{members}} }, "Other": 4 }""");
        }

        var store = new SaveStore(Folder);
        var record = store.Load(Key, new Record(-1));
        // An amount that cannot be read becomes 0, not the fallback's -1, because the record
        // itself was read. Weight and names keep their initial 1 and Grok. In the row with keys
        // given twice, 9 and 4 give 9, and the two lists are joined to "Ula Mog".
        Assert.Equal((amount, weight, names), (record.amount, record.weight, string.Join(' ', record.names)));
        Assert.Equal(4, store.Load("Other", 0));
        // Counts one warning for each mended place: the names "Ula", 7 and {} give two, while 20.0
        // and 2e1 are whole numbers and give none.
        Assert.Equal(warnings, stage.Logged.Count(line => line.Level == LogLevel.Warning && line.Message.StartsWith($"{FileName}: {Key}", StringComparison.Ordinal)));
        Assert.False(File.Exists(Folder.PathOf($"{FileName}.damaged")));

        // What was mended is on the disk, so the next start reads it as it is.
        var logged = stage.Logged.Count;
        Assert.Equal(names, string.Join(' ', LoadRecord().names));
        Assert.Equal(logged, stage.Logged.Count);
    }

    /// <summary>
    /// "Later" is a key that the store is never asked for. It is dropped if its whole value is a
    /// string that cannot be written, loses just the bad part if that lies deeper, and keeps one
    /// copy if it is given twice.
    /// </summary>
    [Theory]
    [InlineData("\"\\ud800\"", "Later", false)]
    [InlineData("{ \"x\": [1, \"\\udc00 and more\"] }", "Later.x[1]", true)]
    [InlineData("\"a\", \"Later\": \"b\"", "Later", true)]
    public void A_later_versions_key_is_kept_while_it_can_be_written_back(string value, string mended, bool isKept)
    {
        File.WriteAllText(Folder.PathOf(FileName), $$"""{ "Later": {{value}}, "Other": 4 }""");

        var store = new SaveStore(Folder);
        Assert.Equal(4, store.Load("Other", 0));
        // Saving another key rewrites the file, so Later survives only if the store carries it
        // along.
        store.Save(Key, new Record(3));

        Assert.False(store.IsFailing);
        Assert.Equal(3, LoadAmount());
        Assert.Single(stage.Logged, line => line.Message.StartsWith($"{FileName}: {mended} was ", StringComparison.Ordinal));
        Assert.Equal(isKept, File.ReadAllText(Folder.PathOf(FileName)).Contains("\"Later\"", StringComparison.Ordinal));
    }

    /// <summary>A later version's keys are kept in the file's order while all of them together stay small.</summary>
    [Theory]
    [InlineData("300000", "", "Later0")]
    [InlineData("100000 100000 100000", "Later0 Later1", "Later2")]
    [InlineData("1000 300000 1000", "Later0 Later2", "Later1")]
    public void A_later_versions_keys_are_kept_up_to_one_bound_for_the_whole_file(string sizes, string kept, string dropped)
    {
        // The sizes are string lengths. Two keys of 100000 fit and a third does not, so the bound
        // counts them together. In the last row the key of 300000 is passed over and the small one
        // after it is still kept.
        var keys = sizes.Split(' ').Select((size, i) => $"\"Later{i}\": \"{new string('x', int.Parse(size))}\"");
        File.WriteAllText(Folder.PathOf(FileName), $"{{ {string.Join(", ", keys)}, \"Small\": [1, 2, 3] }}");

        var store = new SaveStore(Folder);
        store.Save(Key, new Record(3));
        // A second save rewrites the file once more, yet the dropped key may be reported only
        // once.
        store.Save(Key, new Record(4));

        var written = File.ReadAllText(Folder.PathOf(FileName));
        // The first row keeps no numbered key. Without RemoveEmptyEntries its empty text would
        // split into one empty name and be searched for.
        Assert.All(kept.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append("Small"), key => Assert.Contains($"\"{key}\"", written, StringComparison.Ordinal));
        Assert.DoesNotContain($"\"{dropped}\"", written, StringComparison.Ordinal);
        Assert.Single(stage.Logged, line => line.Message.Contains($"{dropped}, which this version does not know", StringComparison.Ordinal));
    }

    /// <summary>
    /// A directory, a link or a device may stand in the place of the file, its backup or its
    /// temporary file. It has to be moved out of the way whole, and the save must still land.
    /// </summary>
    [Theory]
    [InlineData(FileName, "directory")]
    [InlineData(FileName, "link to nothing")]
    [InlineData(FileName, "device")]
    [InlineData($"{FileName}.bak", "directory")]
    [InlineData($"{FileName}.bak", "link to a directory")]
    [InlineData($"{FileName}.tmp", "directory")]
    [InlineData($"{FileName}.bak", "directory where one was set aside")]
    public void What_is_not_a_file_where_a_save_belongs_is_kept_aside_and_saving_goes_on(string place, string obstacle)
    {
        SaveInTurn(1, 2);
        var path = Folder.PathOf(place);
        // Clears the place for the obstacle. File.Delete does nothing if no file is there, as may
        // be the case for the temporary file.
        File.Delete(path);
        // The row with a copy already set aside makes two directories: the .damaged one first and
        // then, through its parent, the obstacle itself. The name that the store would choose
        // first is thus taken.
        _ = obstacle switch
        {
            "directory" => Directory.CreateDirectory(path),
            "directory where one was set aside" => Directory.CreateDirectory($"{path}.damaged").Parent!.CreateSubdirectory(place),
            "link to a directory" => File.CreateSymbolicLink(path, Directory.CreateDirectory(Folder.PathOf("elsewhere")).FullName),
            "link to nothing" => File.CreateSymbolicLink(path, Folder.PathOf("nowhere")),
            _ => File.CreateSymbolicLink(path, "/dev/null"),
        };

        var store = new SaveStore(Folder);
        // With the file itself gone the backup's 1 is loaded. An obstacle anywhere else leaves the
        // file and its 2 untouched.
        Assert.Equal(place == FileName ? 1 : 2, store.Load(Key, new Record(0)).amount);
        store.Save(Key, new Record(3));

        Assert.False(store.IsFailing);
        Assert.Equal(3, LoadAmount());
        Assert.True(Folder.IsObstructed($"{place}.damaged"));
        Assert.Single(stage.Logged, line => line.Message.Contains($"{place} is not a plain file", StringComparison.Ordinal));
    }

    /// <summary>
    /// Two refused saves of one file make a single error line. Once the disk has room, saving the
    /// other file also writes the one that was waiting, with its latest value, 4.
    /// </summary>
    [Fact]
    public void A_refused_file_is_written_by_the_next_save_of_any_file_and_the_log_has_one_line_for_the_spell()
    {
        var disk = new FullDisk(Folder) { IsFull = true };
        var store = new SaveStore(disk);
        store.Save(Key, new Record(3));
        store.Save(Key, new Record(4));
        store.Save("Other", 1, "Other");
        Assert.True(store.IsFailing);

        disk.IsFull = false;
        // The value is the same as before, but saving it is what sets off another try at
        // everything refused.
        store.Save("Other", 1, "Other");
        Assert.False(store.IsFailing);
        Assert.Equal(4, LoadAmount());
        Assert.Equal(1, stage.ExpectError($"Could not write {FileName}"));
        Assert.Equal(1, stage.ExpectError("Could not write Other.json"));
        Assert.Single(stage.Logged, line => line.Message == $"{FileName} is written again.");
    }

    /// <param name="isSeen">False for a copy that appears after the new one's name was chosen, before it is moved there.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_damaged_copy_never_replaces_one_kept_aside_before(bool isSeen)
    {
        // The file is about to be damaged, so the load has to come from the backup, which holds 1.
        SaveInTurn(1, 2);
        File.WriteAllText(Folder.PathOf($"{FileName}.damaged"), "the only copy of lost progress");
        File.WriteAllText(Folder.PathOf(FileName), "{");

        // The blind disk hides the older copy, so the store picks its name as if it were free, and
        // the move meets a file there. The record must load from the backup either way.
        Assert.Equal(1, new SaveStore(isSeen ? Folder : new BlindToCopiesAside(Folder)).Load(Key, new Record(0)).amount);
        Assert.Equal("the only copy of lost progress", File.ReadAllText(Folder.PathOf($"{FileName}.damaged")));
        if (isSeen)
        {
            // With the older copy in sight, the new one takes the next name, ending in .2.
            Assert.Equal("{", File.ReadAllText(Folder.PathOf($"{FileName}.damaged.2")));
        }
        else
        {
            stage.ExpectError($"Could not set aside {FileName}");
        }
    }

    /// <summary>
    /// JSON has no way to write NaN, so the second save is refused with nothing wrong on the disk.
    /// The file keeps 1 until the key gets a value that can be written.
    /// </summary>
    [Fact]
    public void A_value_that_cannot_be_written_is_a_refused_write_until_the_key_holds_one_that_can()
    {
        var store = new SaveStore(Folder);
        store.Save(Key, new Record(1));
        store.Save(Key, new Record(2) { weight = float.NaN });
        // A successful save of another file must not clear the failure, nor log it a second time.
        store.Save("Other", 1, "Other");
        Assert.True(store.IsFailing);
        Assert.Equal(1, LoadAmount());

        store.Save(Key, new Record(3));
        Assert.False(store.IsFailing);
        Assert.Equal(3, LoadAmount());
        Assert.Equal(1, stage.ExpectError($"Could not write {FileName}"));
    }

    [Fact]
    public void A_loaded_value_that_could_never_be_written_again_does_not_make_a_save_throw()
    {
        // The escape is half of a surrogate pair: it passes as JSON text, but there is no valid
        // UTF-8 for it when the file is written again.
        File.WriteAllText(Folder.PathOf(FileName), "{\"Unknown\": \"\\ud800\", \"Record\": {\"amount\": 1}}");
        var store = new SaveStore(Folder);
        store.Save(Key, new Record(2));

        // The value was dropped as the file loaded, with a warning, so the write lands.
        Assert.False(store.IsFailing);
        Assert.Equal(2, LoadAmount());
        Assert.Single(stage.Logged, line => line.Message.StartsWith($"{FileName}: Unknown was ", StringComparison.Ordinal));
        Assert.DoesNotContain("Unknown", File.ReadAllText(Folder.PathOf(FileName)), StringComparison.Ordinal);
    }

    // A folder that may be listed but not changed, or a link in it to a place that may not be entered.
    [Theory]
    [InlineData(nameof(IFiles.IsObstructed), false, false)]
    [InlineData(nameof(IFiles.Write), false, true)]
    [InlineData(nameof(IFiles.Move), false, true)]
    [InlineData(nameof(IFiles.Replace), true, true)]
    public void Access_denied_at_any_step_of_a_save_is_handled_as_a_disk_refusing_it(string step, bool hasFile, bool isRefused)
    {
        // Replace needs a file to replace, whereas Move is the step that puts a first file in its
        // place. That is why only the Replace row starts with a save.
        if (hasFile)
        {
            SaveInTurn(1);
        }

        var store = new SaveStore(new DenyingFiles(Folder, step));
        store.Save(Key, new Record(3));

        // Being denied a look at whether the place is obstructed does not stop the save. The other
        // three steps are needed for it, so a denial there counts as a refused write.
        Assert.Equal(isRefused, store.IsFailing);
        // A refused save leaves the earlier 1 if there was a file, or nothing, in which case
        // LoadRecord's fallback of 0 comes back. Otherwise the new 3 is there.
        Assert.Equal(isRefused ? hasFile ? 1 : 0 : 3, LoadAmount());
        if (isRefused)
        {
            stage.ExpectError($"Could not write {FileName}");
        }
    }

    /// <summary>
    /// An empty list is no record, so Record is left out and the fallback's 0 is returned, while
    /// Other keeps its 4.
    /// </summary>
    [Fact]
    public void With_no_backup_one_bad_key_does_not_cost_the_others()
    {
        File.WriteAllText(Folder.PathOf(FileName), "{\"Record\": [], \"Other\": 4}");

        Assert.Equal(0, LoadAmount());
        Assert.Equal(4, new SaveStore(Folder).Load("Other", 0));
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_backup()
    {
        // The second save leaves a backup that holds 1. If deleting spared it, the next load would
        // bring that 1 back.
        SaveInTurn(1, 2);
        new SaveStore(Folder).DeleteFile(SaveStore.DefaultFile);

        Assert.Equal(0, LoadAmount());
        Assert.False(new SaveStore(Folder).FileExists(SaveStore.DefaultFile));
    }

    /// <summary>
    /// Saves the amounts one after another through one store, so the file ends with the last and
    /// its backup with the one before: 1, 2 leaves 2 in the file and 1 in the backup.
    /// </summary>
    void SaveInTurn(params int[] amounts)
    {
        var store = new SaveStore(Folder);
        Array.ForEach(amounts, amount => store.Save(Key, new Record(amount)));
    }

    int LoadAmount() => LoadRecord().amount;

    /// <summary>
    /// Opens a new store each time, so the answer comes from the disk. An amount of 0 means that no
    /// record was found.
    /// </summary>
    Record LoadRecord() => new SaveStore(Folder).Load(Key, new Record(0));

    sealed class Record(int amount)
    {
        public int amount = amount;
        public float weight = 1;
        /// <summary>
        /// A list that is not empty from the start shows whether names was read: Grok comes back
        /// when it was not.
        /// </summary>
        public List<string> names = ["Grok"];
    }

    /// <summary>Denies access to one kind of step, as the system does to a folder or link that may not be entered.</summary>
    sealed class DenyingFiles(IFiles real, string step) : IFiles
    {
        public bool Exists(string name) => real.Exists(name);

        public bool IsObstructed(string name) => Deny(nameof(IsObstructed), () => real.IsObstructed(name));

        public byte[] Read(string name) => real.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // A span cannot be captured by a lambda, so the bytes are copied to an array first.
            var whole = bytes.ToArray();
            Deny(nameof(Write), () => real.Write(name, whole));
        }

        public void Move(string name, string newName) => Deny(nameof(Move), () => real.Move(name, newName));

        public void MoveAside(string name, string newName) => real.MoveAside(name, newName);

        public void Replace(string name, string replaced, string backup) => Deny(nameof(Replace), () => real.Replace(name, replaced, backup));

        public void Delete(string name) => real.Delete(name);

        /// <summary>
        /// Wraps an operation without a result so that both kinds share one check. The lambda
        /// returns a value, so this calls the generic overload and not itself.
        /// </summary>
        void Deny(string asked, Action operation) => Deny(asked, () =>
        {
            operation();
            return true;
        });

        /// <summary>
        /// Throws before the operation runs, so a denied step leaves the real folder as it was.
        /// </summary>
        T Deny<T>(string asked, Func<T> operation) =>
            asked == step ? throw new UnauthorizedAccessException($"Access to the path is denied ({asked}).") : operation();
    }

    /// <summary>Sees nothing kept aside, as though each copy there were made just after the look.</summary>
    sealed class BlindToCopiesAside(IFiles real) : IFiles
    {
        public bool Exists(string name) => !IsAside(name) && real.Exists(name);

        public bool IsObstructed(string name) => !IsAside(name) && real.IsObstructed(name);

        public byte[] Read(string name) => real.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes) => real.Write(name, bytes);

        public void Move(string name, string newName) => real.Move(name, newName);

        /// <summary>
        /// Passed on unchanged to the real folder, which does hold the older copy. This is where
        /// the hidden name clashes.
        /// </summary>
        public void MoveAside(string name, string newName) => real.MoveAside(name, newName);

        public void Replace(string name, string replaced, string backup) => real.Replace(name, replaced, backup);

        public void Delete(string name) => real.Delete(name);

        /// <summary>
        /// Matches numbered copies such as .damaged.2 as well.
        /// </summary>
        static bool IsAside(string name) => name.Contains(".damaged", StringComparison.Ordinal);
    }

    /// <summary>Fails one change to the disk: before it, halfway through it or just after it.</summary>
    sealed class FailingFiles(IFiles real, int failAt, bool powerCut) : IFiles
    {
        /// <summary>
        /// Counts changes over the whole life of the object, across calls of every kind, and goes
        /// on counting after the failure, so just one change fails.
        /// </summary>
        int step;

        public bool Exists(string name) => real.Exists(name);

        public bool IsObstructed(string name) => real.IsObstructed(name);

        public byte[] Read(string name) => real.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            var whole = bytes.ToArray();
            // The file is first empty, then half written, then whole: ten bytes go through lengths
            // 0, 5 and 10. A failure at the second of these leaves an empty file, and at the third
            // one cut in half.
            InSteps(() => real.Write(name, []), () => real.Write(name, whole.AsSpan(0, whole.Length / 2)), () => real.Write(name, whole));
        }

        public void Move(string name, string newName) => InSteps(() => real.Move(name, newName));

        public void MoveAside(string name, string newName) => InSteps(() => real.MoveAside(name, newName));

        // The worst way that a system may do it, with a moment in which only the backup exists.
        public void Replace(string name, string replaced, string backup) =>
            InSteps(() => real.Delete(backup), () => real.Move(replaced, backup), () => real.Move(name, replaced));

        public void Delete(string name) => InSteps(() => real.Delete(name));

        void InSteps(params Action[] changes)
        {
            foreach (var change in changes)
            {
                // The check comes before the change, so failAt 0 leaves the disk untouched, and a
                // failure between two changes leaves the first of them done.
                if (step++ == failAt)
                {
                    // An IOException is what a full disk would raise, and the store handles it.
                    // The other type stands for the death of the process and is caught by the test
                    // itself.
                    throw powerCut ? new OperationCanceledException() : new IOException("No space left on device");
                }
                change();
            }
        }
    }
}
