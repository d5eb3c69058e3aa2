/*
 * Checks that values saved to several files by one SaveTogether land in all of those files or in
 * none, whatever stops the disk partway. Exchange writes one number to First and Second in a
 * single call, and Store opens a SaveStore over the stage's folder or over a disk that injects a
 * fault. A new store stands for the next start of the game, at which a journal left in the folder
 * is finished or set aside. The tests therefore set up one state, break it, open another store and
 * compare what it loads, along with the journal file and the log.
 */
namespace Pellovan.Tests.Engine;

/// <summary>Two files changed as one exchange: the first holds "A", the second "B".</summary>
public sealed class ExchangeJournalTests : IDisposable
{
    const string First = "First";
    const string Second = "Second";
    const string Third = "Third";

    /// <summary>The files that a journal may name, and what is read from them.</summary>
    static readonly SaveCatalogue Files = new SaveCatalogue().With(First, ("A", typeof(int))).With(Second, ("B", typeof(int))).With(Third);

    readonly TestStage stage = new();

    DataFolder Folder => stage.Folder;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Two counters walk through the possible cuts: at picks the change at which the exchange dies,
    /// and startAt the change at which each following start dies. After each chain of deaths an
    /// undisturbed store reads both files.
    /// </summary>
    [Fact]
    public void Killed_at_any_change_of_an_exchange_and_of_each_start_that_finishes_it_a_later_run_finds_all_of_it_or_none()
    {
        var found = new HashSet<(int, int)>();
        for (var at = 1; ; at++)
        {
            // Each round starts from 1 in both files. A journal or backup left by the round before
            // would otherwise decide what this one finds.
            foreach (var file in Directory.GetFiles(Folder.Location).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
            {
                File.Delete(file);
            }
            Exchange(Store(Folder), 1);

            var disk = new FaultyDisk(Folder);
            disk.Arm(at, DiskFault.Kill);
            Killable(() => Exchange(Store(disk), 2));
            // The exchange finished before change number at was reached, so every earlier cut has
            // been tried. This is the loop's way out.
            if (!disk.HasStruck)
            {
                break;
            }

            // Each start dies one change later than the one before, until one finishes.
            for (var startAt = 1; disk.HasStruck; startAt++)
            {
                disk.Revive();
                disk.Arm(startAt, DiskFault.Kill);
                Killable(() => Store(disk).Load("A", 0, First));
            }

            // Read through the plain folder, with no fault armed, as an undisturbed start would.
            var store = Store(Folder);
            found.Add((store.Load("A", 0, First), store.Load("B", 0, Second)));
            Assert.False(File.Exists(Folder.PathOf(ExchangeJournal.Name)), $"Cut at change {at}");
        }

        // A mixed pair such as (2, 1) fails here, and so does a run in which one of the two
        // outcomes never came up.
        Assert.Equal([(1, 1), (2, 2)], found.Order());
    }

    /// <summary>
    /// The exchange throws after A and D are changed and before B is. Neither change may reach the
    /// disk, nor stay in the store's memory to go out with a later save.
    /// </summary>
    [Fact]
    public void Changes_that_throw_halfway_through_an_exchange_are_in_no_file_even_after_later_saves_to_the_same_files()
    {
        Exchange(Store(Folder), 1);
        var store = Store(Folder);
        Assert.Equal(1, store.Load("A", 0, First));

        Assert.Throws<InvalidOperationException>(() => store.SaveTogether(() =>
        {
            store.Save("A", 2, First);
            store.Save("D", 2, Third);
            Fail();
            store.Save("B", 2, Second);
        }));
        // Writing an unrelated key to each file would carry along any change that the failed
        // exchange had left behind.
        foreach (var file in (string[])[First, Second, Third])
        {
            store.Save("C", 1, file);
        }

        var later = Store(Folder);
        Assert.Equal((1, 1, 0), (later.Load("A", 0, First), later.Load("B", 0, Second), later.Load("D", 0, Third)));
        Assert.Equal((1, 1, 1), (later.Load("C", 0, First), later.Load("C", 0, Second), later.Load("C", 0, Third)));
        // The store that saw the exception must answer with the old values too, not just a new
        // one.
        Assert.Equal((1, 0), (store.Load("A", 0, First), store.Load("D", 0, Third)));

        static void Fail() => throw new InvalidOperationException("What the exchange shows could not be shown.");
    }

    [Fact]
    public void A_file_that_the_disk_refuses_gets_its_part_of_the_exchange_from_the_journal_at_every_start_until_it_is_written()
    {
        Exchange(Store(Folder), 1);
        // Second alone is refused, so the journal and First still go through.
        var disk = new FullDisk(Folder) { IsFull = true, RefusedFile = Second };
        var store = Store(disk);
        // Exchange drops the result of its own SaveTogether, so an outer one is wrapped round it
        // to see the answer. It is true although Second was not written.
        Assert.True(store.SaveTogether(() => Exchange(store, 2)), "The journal holds the exchange.");
        Assert.True(store.IsFailing);

        store = Store(disk);
        // B is 2 although Second.json still holds 1: the value comes from the journal. The file is
        // refused again at this start, so the store is still failing.
        Assert.Equal((2, 2, true), (store.Load("A", 0, First), store.Load("B", 0, Second), store.IsFailing));

        // A journal that the full disk refuses leaves the one before it standing.
        disk.RefusedFile = null;
        store.Save("C", 1, First);

        disk.IsFull = false;
        store = Store(disk);
        Assert.Equal((2, 2, false), (store.Load("A", 0, First), store.Load("B", 0, Second), store.IsFailing));
        Assert.False(File.Exists(Folder.PathOf(ExchangeJournal.Name)));
        Assert.True(stage.ExpectError($"Could not write {Second}.json") > 0);
        Assert.True(stage.ExpectError($"Could not write {First}.json") > 0);
    }

    /// <summary>
    /// A journal is taken whole or not at all, unlike a save file, in which one bad value costs
    /// itself alone. A row that names "settings", which is not in the catalogue, must not bring in
    /// its sound part for First either.
    /// </summary>
    [Theory]
    [InlineData("{\"First\": {\"A\": 3")]
    [InlineData("{\"../Outside\": {\"A\": 3}}")]
    [InlineData("{\"First\": null, \"Second\": {\"B\": 2}}")]
    [InlineData("[]")]
    [InlineData("a folder")]
    [InlineData("{\"First\": {\"A\": 2}, \"settings\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": 2}, \"Second\": {\"B\": 2}, \"First\": {\"A\": 1}}")]
    [InlineData("{\"First\": {\"A\": 2, \"A\": 1}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": 2, \"Later\": \"\\ud800\"}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": 2, \"\\ud800\": 1}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": \"two\"}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": 2.5}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": 2}, \"Second\": {\"B\": 2,}} trailing")]
    [InlineData("{\"First\": {\"A\": 2, \"Later\": @64}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": -01}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": 2}, \"Second\": {\"B\": 1.e0}}")]
    [InlineData("{\"First\": {\"A\": 2, \"Later\": \"ab\\")]
    [InlineData("{\"First\": {\"A\": 2, \"A\": null}, \"Second\": {\"B\": 2}}")]
    [InlineData("{\"First\": {\"A\": null}, \"Second\": {\"B\": 2}}")]
    [InlineData("")]
    public void A_journal_that_no_exchange_could_have_left_is_kept_aside_and_changes_nothing(string journal)
    {
        // One level deeper than a file may be.
        journal = journal.Replace("@64", $"{new string('[', 64)}{new string(']', 64)}", StringComparison.Ordinal);
        // Both files hold 1, so any part of a journal that was applied would show as another
        // number.
        Exchange(Store(Folder), 1);
        var path = Folder.PathOf(ExchangeJournal.Name);
        if (journal == "a folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(path, journal);
        }

        var store = Store(Folder);

        Assert.Equal((1, 1), (store.Load("A", 0, First), store.Load("B", 0, Second)));
        Assert.False(File.Exists(Path.Combine(Folder.Location, "..", "Outside.json")));
        // The copy set aside is a directory in the "a folder" row, which counts as obstructed, and
        // a plain file in the others.
        Assert.True(Folder.IsObstructed($"{ExchangeJournal.Name}.damaged") || Folder.Exists($"{ExchangeJournal.Name}.damaged"));
        Assert.Single(stage.Logged, line => line.Message.StartsWith(ExchangeJournal.Name, StringComparison.Ordinal));
    }

    [Fact]
    public void Once_saving_has_stopped_nothing_is_written_not_even_a_file_that_was_loaded_from_its_backup()
    {
        var store = Store(Folder);
        // Two saves leave a backup behind, and deleting the file then makes the next store load
        // from that backup.
        store.Save("A", 1, First);
        store.Save("A", 2, First);
        File.Delete(Folder.PathOf($"{First}.json"));

        // The backup's mended value is due, and waits for room on the disk.
        File.WriteAllText(Folder.PathOf($"{First}.json.bak"), "{\"A\": 1, \"A\": 1}");
        var disk = new FullDisk(Folder) { IsFull = true };
        store = Store(disk);
        Assert.Equal((1, true), (store.Load("A", 0, First), store.IsFailing));
        stage.ExpectError($"Could not write {First}.json");

        store.StopSaving();
        disk.IsFull = false;
        // The disk has room again, so a write that comes from the exchange, the plain save or the
        // retry would succeed and show up below.
        Assert.False(store.SaveTogether(() => store.Save("A", 3, First)));
        store.Save("B", 3, Second);
        store.RetryFailedWrites();

        Assert.Empty(disk.Written);
        Assert.False(File.Exists(Folder.PathOf($"{First}.json")));
    }

    static SaveStore Store(IFiles files) => new(files, Files);

    static void Exchange(SaveStore store, int value) => store.SaveTogether(() =>
    {
        store.Save("A", value, First);
        store.Save("B", value, Second);
    });

    /// <summary>
    /// Swallows the simulated death and nothing else, so any other exception still fails the test.
    /// </summary>
    static void Killable(Action run)
    {
        try
        {
            run();
        }
        catch (GameKilledException)
        {
            // The game has died.
        }
    }
}
