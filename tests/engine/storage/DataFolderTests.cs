/*
 * Runs the game's storage against real folders on disk that are spoiled beforehand or disturbed
 * while in use, then checks what is left there. xUnit makes a new instance for each test case, so
 * the constructor lays out a fresh temporary root holding a data folder with an outside folder
 * beside it, and `Dispose` removes the root. The tests drive the game through `Session`,
 * `TestStage` or a bare `DataFolder`, and read the results back with plain file calls or a new
 * `SaveStore`, so that they judge what reached the disk and not what a running object remembers.
 */
using System.Text;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Pellovan.Desktop;
using Pellovan.Playtest;

namespace Pellovan.Tests.Engine;

/// <summary>What the game does with what it finds where it writes: the saves' temporary files, the diary, the log and the lock.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Content of the file outside the data folder. A write that went through a link or a hard link
    /// would replace or extend it, which the comparison after the run shows.
    /// </summary>
    const string Kept = "kept in place";

    /// <summary>
    /// Upper bound on a start. Opening a pipe that has nobody at its other end can block forever,
    /// so the test needs a limit of its own.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly string root = Directory.CreateTempSubdirectory("pellovan-").FullName;

    public DataFolderTests()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Outside);
        File.WriteAllText(OutsideFile, Kept);
    }

    /// <summary>
    /// `Data` and `Outside` are siblings under `root`, so a stray write to `Outside` has left the
    /// data folder and is still cleared away with the root.
    /// </summary>
    string Data => Path.Combine(root, "data");
    string Outside => Path.Combine(root, "outside");
    string OutsideFile => Path.Combine(Outside, "file");

    /// <summary>
    /// The recursive delete removes symbolic links themselves and does not go into what they point
    /// to.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Pairs each of the 8 places with each of the 5 obstacles, 40 cases in all. `.probe` is only a
    /// token here, because the real name holds the process id and is put together in the test.
    /// </summary>
    public static TheoryData<string, string> Obstacles()
    {
        // The diary's and the log's temporary files are written when they are trimmed, so they start full.
        string[] places =
        [
            "SaveFile.json.tmp", "preferences.json.tmp", EventJournal.FileName, $"{EventJournal.FileName}.tmp", LogFile.Name,
            $"{LogFile.Name}.tmp", ".lock", ".probe",
        ];
        var cases = new TheoryData<string, string>();
        foreach (var place in places)
        {
            foreach (var obstacle in (string[])["link", "link to nothing", "hard link", "pipe", "folder"])
            {
                cases.Add(place, obstacle);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public async Task Whatever_stands_where_the_game_writes_it_starts_writes_only_inside_its_folder_and_sets_the_thing_aside(
        string place, string obstacle)
    {
        var name = place == ".probe" ? $".probe-{Environment.ProcessId}" : place;
        var path = Path.Combine(Data, name);
        // The file at `name` is skipped because the obstacle is about to be made at that path, and
        // creating a link or a pipe fails where something already stands. If the obstacle is a
        // temporary file, both full files are written.
        FillToTheBrim(EventJournal.FileName, EventJournal.LargestSize, except: name);
        FillToTheBrim(LogFile.Name, LogFile.MaxBytes, except: name);
        // The arms give a `FileSystemInfo` or an exit code, so the target type `object` lets them
        // share one switch. The link to nothing points at a name in `Outside` that would appear if
        // the game wrote through it.
        object _ = obstacle switch
        {
            "link" => File.CreateSymbolicLink(path, OutsideFile),
            "link to nothing" => File.CreateSymbolicLink(path, Path.Combine(Outside, "made")),
            "hard link" => Shell("ln", OutsideFile, path),
            "pipe" => Shell("mkfifo", path),
            _ => Directory.CreateDirectory(path),
        };

        // The game runs on another thread so that the wait below can give up on it. Both `using`
        // objects are disposed before the task completes, so the files are read after the game and
        // the log have closed.
        var start = Task.Run(() =>
        {
            using var game = new Session(new SceneDefinition("Test", _ => { }), dataDir: Data);
            using var log = new LogFile(game.Folder);
            Log.Info("The game has started.");
            App.Saves.Save("Record", 3);
            App.Saves.Save("Setting", 2, Preferences.File);
            PlatformServices.Current.Ads.LogEvent("started", new());
            game.Step();
            return (App.Saves.IsFailing, game.Errors);
        });

        // A start that hangs fails here rather than block.
        var (isFailing, errors) = await start.WaitAsync(Patience);
        Assert.False(isFailing);
        Assert.Empty(errors);
        // Exactly one entry may be here: a second would be `made`, created through the link to
        // nothing.
        Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(Outside));
        Assert.Equal(Kept, File.ReadAllText(OutsideFile));
        Assert.Contains("\"Record\": 3", File.ReadAllText(Path.Combine(Data, "SaveFile.json")));
        Assert.Contains("\"Setting\": 2", File.ReadAllText(Path.Combine(Data, "preferences.json")));
        Assert.Contains("\"started\"", File.ReadAllText(Path.Combine(Data, EventJournal.FileName)));
        Assert.Contains("The game has started.", File.ReadAllText(Path.Combine(Data, LogFile.Name)));

        // The game no longer keeps a lock file, so what stands there is left alone.
        Assert.Equal(place != ".lock", Directory.GetFileSystemEntries(Data).Contains($"{path}.damaged"));
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused_though_the_lock_file_is_deleted()
    {
        // Held until the test ends, since the refusal below depends on the first folder still
        // being open.
        using var first = new DataFolder(Data);
        // `File.Delete` does nothing when the file is absent, so this line holds whether or not a
        // lock file was made.
        File.Delete(Path.Combine(Data, ".lock"));

        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(Data)).Message);
    }

    [Fact]
    public void A_folder_removed_while_playing_is_made_again_with_every_file_held_and_stays_this_games_alone()
    {
        using var stage = new TestStage();
        var location = stage.Folder.Location;
        using var log = new LogFile(stage.Folder);
        var store = new SaveStore(stage.Folder);
        store.Save("Record", 1);
        store.Save("Setting", 2, Preferences.File);

        // While something else stands in its place, saves are refused and the notice shows.
        Directory.Delete(location, recursive: true);
        // A plain file at the folder's path keeps the folder from being made again.
        File.WriteAllText(location, "");
        // Only `Record` is saved here, yet errors are expected for both files: the store also
        // tries to write again the preferences that vanished with the folder.
        store.Save("Record", 3);
        Assert.True(store.IsFailing);
        stage.ExpectError("Could not write SaveFile.json");
        stage.ExpectError("Could not write preferences.json");

        File.Delete(location);
        store.Save("Record", 4);
        Log.Info("Saved again.");

        Assert.False(store.IsFailing);
        // New stores are used because they must load from the disk. `Setting` was last saved
        // before the folder was deleted, so finding 2 shows that the first store wrote back what
        // it held in memory.
        Assert.Equal(4, new SaveStore(stage.Folder).Load("Record", 0));
        Assert.Equal(2, new SaveStore(stage.Folder).Load("Setting", 0, Preferences.File));
        Assert.Contains("Saved again.", File.ReadAllText(log.Location));
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(location)).Message);
    }

    // A sparse file, which costs no room on the disk; read whole it would not even fit in one array.
    const long FarTooLarge = 3L << 30;

    [Theory]
    [InlineData("SaveFile.json")]
    [InlineData("preferences.json")]
    [InlineData("exchange.journal")]
    [InlineData(ServiceSettings.FileName)]
    [InlineData(EventJournal.FileName)]
    [InlineData(LogFile.Name)]
    public void A_file_far_larger_than_the_game_writes_is_set_aside_trimmed_or_left_unread(string name)
    {
        Directory.CreateDirectory(Data);
        // The backups hold values found nowhere else, so loading 5 and 6 proves they were read,
        // both when the main file is too large and when it is missing.
        File.WriteAllText(Path.Combine(Data, "SaveFile.json.bak"), "{\"Record\": 5}");
        File.WriteAllText(Path.Combine(Data, "preferences.json.bak"), "{\"Setting\": 6}");
        using (var huge = File.Create(Path.Combine(Data, name)))
        {
            huge.SetLength(FarTooLarge);
        }

        // This counter grows with every allocation and does not fall when memory is collected, so
        // a large buffer that was already freed would still show in the difference.
        var allocated = GC.GetTotalAllocatedBytes();
        using var game = new Session(new SceneDefinition("Test", _ => { }), dataDir: Data);
        using var log = new LogFile(game.Folder);
        Log.Info("The game has started.");
        PlatformServices.Current.Ads.LogEvent("started", new());
        // Must come before the save of 7, or `Record` would no longer show what was recovered from
        // the backup.
        var (record, setting) = (App.Saves.Load("Record", 0), App.Saves.Load("Setting", 0, Preferences.File));
        var settings = ServiceSettings.Load(game.Folder);
        App.Saves.Save("Record", 7);
        log.ReportCrash("a test");
        game.Step();

        Assert.True(GC.GetTotalAllocatedBytes() - allocated < DataFolder.MostToRead, "A file was read whole.");
        Assert.Empty(game.Errors);
        Assert.False(App.Saves.IsFailing);
        Assert.Equal((5, 6), (record, setting));
        Assert.Equal(new ServiceSettings(), settings);
        Assert.Contains("\"Record\": 7", File.ReadAllText(Path.Combine(Data, "SaveFile.json")));
        Assert.Contains("\"started\"", File.ReadAllText(Path.Combine(Data, EventJournal.FileName)));
        Assert.Contains("crashed: a test", File.ReadAllText(Path.Combine(Data, LogFile.Name)));
        // Making a `FileInfo` does not need the file to exist, but reading `Length` throws if it
        // is missing. So `aside.Length` is read only in the branch that expects a file set aside,
        // and there it checks existence as well as size.
        var (there, aside) = (new FileInfo(Path.Combine(Data, name)), new FileInfo(Path.Combine(Data, $"{name}.damaged")));
        switch (name)
        {
            case ServiceSettings.FileName:
                // The player's own file, which the game never writes: it takes its defaults and is left as it is.
                Assert.Equal(FarTooLarge, there.Length);
                break;
            case EventJournal.FileName or LogFile.Name:
                Assert.InRange(there.Length, 1, LogFile.MaxBytes);
                break;
            default:
                // Set aside as it was, for the player to look at.
                Assert.Equal(FarTooLarge, aside.Length);
                break;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_moved_away_and_made_again_under_a_running_game_is_written_by_one_game_at_a_time(bool isLink)
    {
        using var stage = new TestStage();
        var location = stage.Folder.Location;
        using var log = new LogFile(stage.Folder);
        App.Saves.Save("Record", 1);
        App.Saves.Save("Setting", 2, Preferences.File);
        App.Saves.Save("Skin", 9, "GameSkins");

        // Another folder stands in its place, or a link to one, and a second game takes it.
        Directory.Move(location, $"{location}.old");
        if (isLink)
        {
            Directory.CreateSymbolicLink(location, Outside);
        }
        else
        {
            Directory.CreateDirectory(location);
        }
        // Not a `using`, because it has to be released halfway through the test to let the first
        // game take the folder.
        var second = new DataFolder(location);
        new SaveStore(second).Save("Record", 20);
        // Sorted because the file system promises no order. In the link case the list also holds
        // the file the constructor put in `Outside`.
        var secondFiles = Directory.GetFileSystemEntries(location).Order().ToList();

        // The first saves nothing there while the second runs, however often it tries, and says so.
        App.Saves.Save("Record", 3);
        App.Saves.Save("Setting", 4, Preferences.File);
        Assert.True(App.Saves.IsFailing);
        // The two expected texts stay apart by their punctuation: a comma follows the path in this
        // one and a full stop in the next.
        Assert.Equal(1, stage.ExpectError($"Another game holds the data folder {location}, which is not the folder this game began with."));
        Assert.Equal(3, stage.ExpectError($"Another game holds the data folder {location}."));
        Assert.Equal(secondFiles, Directory.GetFileSystemEntries(location).Order());
        Assert.Equal(20, new SaveStore(second).Load("Record", 0));
        Assert.Contains("Another game holds the data folder", File.ReadAllText(Path.Combine($"{location}.old", LogFile.Name)));

        // Once the second has gone, the first takes the folder and writes there all it holds.
        second.Dispose();
        App.Saves.Save("Record", 5);
        Assert.False(App.Saves.IsFailing);
        var reader = new SaveStore(stage.Folder);
        // Each value comes from a different moment: 5 was saved after the second game left, 4
        // while saving was refused, and 9 before the folder was moved. `Skin` was not saved again,
        // so it can only come from what the first game held.
        Assert.Equal((5, 4, 9), (reader.Load("Record", 0), reader.Load("Setting", 0, Preferences.File), reader.Load("Skin", 0, "GameSkins")));
        // The second game's 20 is not lost: the first game's write turned that file into the
        // backup.
        Assert.Contains("\"Record\": 20", File.ReadAllText(Path.Combine(location, "SaveFile.json.bak")));
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(location)).Message);
        Directory.Delete($"{location}.old", recursive: true);
    }

    public static TheoryData<string, string> LeftOvers()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in (string[])[EventJournal.FileName, LogFile.Name])
        {
            foreach (var damage in (string[])["no newline", "bytes that are not text", "half a character at every cut", "a trim killed after its temporary file", "a trim killed while writing it"])
            {
                cases.Add(name, damage);
            }
        }
        return cases;
    }

    /// <summary>
    /// The diary and the log are read only when they are trimmed: full of what no game writes, or beside the temporary
    /// file of a trim that a kill cut short, they are trimmed all the same and take the next entry whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeftOvers))]
    public void A_full_diary_or_log_that_is_damaged_or_was_cut_short_in_a_trim_is_trimmed_and_takes_the_next_entry_whole(string name, string damage)
    {
        const string Old = "{\"kind\":\"old\"}";
        var (path, size) = (Path.Combine(Data, name), name == LogFile.Name ? LogFile.MaxBytes : EventJournal.LargestSize);
        // The unreadable bytes form lines of 96 bytes and a newline. The formula gives 1 to 255,
        // and a 10 becomes 0 so that no newline falls elsewhere: at `i` = 99, 3069 % 255 + 1 is
        // 10, so 0 is written. The last arm serves both killed trims, with whole lines of 15 bytes
        // that never exceed `size`.
        byte[] full = damage switch
        {
            "no newline" => [.. Enumerable.Repeat((byte)'x', size)],
            "bytes that are not text" => [.. Enumerable.Range(0, size).Select(i => i % 97 == 96 ? (byte)'\n' : (byte)(i * 31 % 255 + 1 is 10 ? 0 : i * 31 % 255 + 1))],
            "half a character at every cut" => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("ü🦖\n", size / 8))),
            _ => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat($"{Old}\n", size / (Old.Length + 1)))),
        };
        File.WriteAllBytes(path, full);
        if (damage.StartsWith("a trim killed", StringComparison.Ordinal))
        {
            // The ending of the case's name picks the length: the one ending in "file" leaves half
            // of `size`, the other a fifth. Either cut may fall inside a line.
            File.WriteAllBytes($"{path}.tmp", full[..(damage.EndsWith("file", StringComparison.Ordinal) ? size / 2 : size / 5)]);
        }

        // The block closes the log and then the game before the file is read below.
        using (var game = new Session(new SceneDefinition("Test", _ => { }), dataDir: Data))
        using (new LogFile(game.Folder))
        {
            Log.Info("The game has started.");
            PlatformServices.Current.Ads.LogEvent("newest", new());
            game.Step();
            Assert.Empty(game.Errors);
        }

        // Text that ends in a newline splits into a last element that is empty: "a\nb\n" gives
        // "a", "b" and "". So `lines[^1]` proves the final newline, and `lines[^2]` is the newest
        // entry.
        var lines = File.ReadAllText(path).Split('\n');
        Assert.InRange(new FileInfo(path).Length, 1, size);
        Assert.Equal("", lines[^1]);
        Assert.Contains(name == LogFile.Name ? " Info: The game has started." : "\"newest\"", lines[^2], StringComparison.Ordinal);
        Assert.False(File.Exists($"{path}.tmp"));
        if (damage.StartsWith("a trim killed", StringComparison.Ordinal))
        {
            // A trim that cut into a line, or mixed in the leftover temporary file, would leave a
            // first or middle line that differs from `Old`.
            Assert.All(lines[..^2], line => Assert.Equal(Old, line));
            // `Assert.All` passes on an empty range, so this count is needed to show that old
            // entries survive. The least that passes is 1001 elements: 999 old lines, the new
            // entry and the empty end.
            Assert.True(lines.Length > 1000, $"Only {lines.Length} lines are kept.");
        }
    }

    // Each as the log should write it.
    [Theory]
    [InlineData(@"zone\n2031-01-01 00:00:00.000 Error: forged")]
    [InlineData(@"back\rover\tand on")]
    [InlineData(@"nul\u0000byte")]
    [InlineData(@"escape\u001B[2Jcode")]
    [InlineData(@"right\u202Eto left\u2066isolated")]
    [InlineData(@"line\u2028separator")]
    [InlineData(@"half \uD800 pair")]
    [InlineData("Grok 🦖 über")]
    public void Text_from_outside_cannot_forge_a_line_of_the_log(string written)
    {
        using var folder = new DataFolder(Data);
        using (new LogFile(folder))
        {
            // The verbatim strings hold a backslash and letters, which `Regex.Unescape` turns into
            // the real characters before logging. The last case has no escapes and must come
            // through unchanged, emoji included.
            Log.Warning($"abTestName is {Regex.Unescape(written)}.");
        }

        // A raw line feed or carriage return in the log would split the entry, and `Assert.Single`
        // would fail on the second line.
        var line = Assert.Single(File.ReadAllLines(Path.Combine(Data, LogFile.Name)));
        Assert.EndsWith($" Warning: abTestName is {written}.", line);
    }

    /// <summary>
    /// Repeats a 15-byte line as often as it fits, so the file never exceeds `size` and falls short
    /// by at most 14 bytes: a size of 100 gives 6 lines, 90 bytes. Nothing is written when `name`
    /// equals `except`.
    /// </summary>
    void FillToTheBrim(string name, int size, string except)
    {
        if (name != except)
        {
            var line = "{\"kind\":\"old\"}\n";
            File.WriteAllText(Path.Combine(Data, name), string.Concat(Enumerable.Repeat(line, size / line.Length)));
        }
    }

    /// <summary>
    /// Starts the program directly, with each argument passed as it is, so paths need no quoting.
    /// Waiting for the exit matters: the link or pipe has to be in place before the game starts.
    /// </summary>
    static int Shell(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
