using System.Text;
using System.Text.Json;

namespace Pellovan.Tests.Engine;

/// <summary>
/// What a save file may hold as it comes in. Each row either costs the file, which is kept aside while its backup
/// loads, or costs one value alone, which is named in the log and written back mended. Nothing read ever throws.
/// </summary>
public sealed class SaveReadingTests : IDisposable
{
    const string FileName = "SaveFile.json";
    const string Backup = """{ "Record": { "amount": 1 }, "Other": 1 }""";
    const string Whole = "{ \"Record\": { \"amount\": 9, \"weight\": 2.5, \"names\": [\"Ula\", \"Mog\\n\"], \"inner\": { \"level\": 3 }, \"flag\": true, \"empty\": null }, /* note */ \"Other\": 4 // end\n}";

    readonly TestStage stage = new();

    DataFolder Folder => stage.Folder;

    public void Dispose() => stage.Dispose();

    /// <summary>Text that the platform's reader refuses: numbers that JSON forbids, depth past the limit, and the like.</summary>
    public static TheoryData<string> Refused => [
        .. ((string[])["1.e0", "-01", "01", "+1", ".5", "1.", "-", "1e", "0x10", "NaN", "Infinity", "-Infinity", "1_000", "'9'", "nine"])
            .Select(number => $$"""{ "Record": { "amount": {{number}} }, "Other": 4 }"""),
        $$"""{ "Later": {{Nested(64)}}, "Other": 4 }""",
        $$"""{ "Record": { "amount": 9, "later": {{Nested(63)}} }, "Other": 4 }""",
        """{ "Record": { "amount": 9 } "Other": 4 }""",
        """{ "Record": { "amount": 9 }, "Other": 4 } { }""",
        """{ "Record": { "amount": 9 }, "Other": 4, , }""",
        """{ "Record": { "amount": 9 }, "Other": 4 /* open""",
        """{ Record: { "amount": 9 }, "Other": 4 }""",
        """{ "Record": { "amount": "9\x" }, "Other": 4 }""",
        "[]", "null", "4", "\"text\"", "", "   ", "\u0001\u00ff~noise",
    ];

    [Theory]
    [MemberData(nameof(Refused))]
    public void Text_that_is_not_JSON_within_the_limits_costs_the_file_and_its_backup_is_loaded(string text) =>
        ExpectBackup(Encoding.UTF8.GetBytes(text));

    /// <summary>Every cut of a file, whatever token it falls in: just after a backslash, within an escape, a number, a word, a comment.</summary>
    [Fact]
    public void A_file_cut_off_anywhere_costs_the_file_and_its_backup_is_loaded()
    {
        var whole = Encoding.UTF8.GetBytes(Whole.Replace("Mog\\n", "M\\\"o\\u0067\\\\", StringComparison.Ordinal));
        for (var length = 0; length < whole.Length; length++)
        {
            foreach (var file in Directory.GetFiles(Folder.Location, "SaveFile*"))
            {
                File.Delete(file);
            }
            ExpectBackup(whole[..length]);
        }
    }

    /// <summary>
    /// Text that reads as JSON, of which one value or one copy is not of the shape that the record needs: at the top of
    /// the file, in a record, in a list, in a record in a record. Only that value is lost, and the rest stands.
    /// </summary>
    [Theory]
    // As deep as a file may be, counting its top.
    [InlineData("\"Later\": @63, \"Record\": { \"amount\": 9 }", "9 1 Grok 3 False", 4, "")]
    [InlineData("\"Record\": { \"amount\": 9, \"later\": @62 }", "9 1 Grok 3 False", 4, "")]
    // Wrong shapes at each depth; at the top, the backup's copy stands in.
    [InlineData("\"Record\": \"oops\"", "1 1 Grok 3 False", 4, "Record")]
    [InlineData("\"Record\": null", "1 1 Grok 3 False", 4, "Record")]
    [InlineData("\"Record\": [1, 2]", "1 1 Grok 3 False", 4, "Record")]
    [InlineData("\"Record\": { \"amount\": 9 }, \"Other\": \"four\"", "9 1 Grok 3 False", 1, "Other")]
    [InlineData("\"Record\": { \"amount\": \"9\", \"weight\": 2 }", "0 2 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": \"Ula\" }", "9 1 Grok 3 False", 4, "Record.names")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": [\"Ula\", 7, {}, null, \"Mog\"] }", "9 1 Ula,Mog 3 False", 4, "Record.names[1]")]
    [InlineData("\"Record\": { \"amount\": 9, \"inner\": [] }", "9 1 Grok 3 False", 4, "Record.inner")]
    [InlineData("\"Record\": { \"amount\": 9, \"inner\": { \"level\": \"x\" } }", "9 1 Grok 3 False", 4, "Record.inner.level")]
    [InlineData("\"Record\": { \"amount\": 9, \"inner\": { \"level\": 2.5 } }", "9 1 Grok 3 False", 4, "Record.inner.level")]
    [InlineData("\"Record\": { \"amount\": 9, \"flag\": 1 }", "9 1 Grok 3 False", 4, "Record.flag")]
    [InlineData("\"Record\": { \"amount\": 1e400 }", "0 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": 9, \"weight\": -1e999 }", "9 1 Grok 3 False", 4, "Record.weight")]
    [InlineData("\"Record\": { \"amount\": 3000000000 }", "0 1 Grok 3 False", 4, "Record.amount")]
    // Strings and names that could never be written again.
    [InlineData("\"Record\": { \"amount\": 9, \"names\": [\"\\ud800\", \"Mog\"] }", "9 1 Mog 3 False", 4, "Record.names[0]")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": [\"\\udc00 and more\"] }", "9 1 - 3 False", 4, "Record.names[0]")]
    [InlineData("\"Record\": { \"amount\": 9, \"\\ud800\": 1 }", "9 1 Grok 3 False", 4, "a member of Record")]
    [InlineData("\"\\ud800\": 1, \"Record\": { \"amount\": 9 }", "9 1 Grok 3 False", 4, "a member")]
    [InlineData("\"Record\": { \"amount\": 9, \"later\": \"\\ud800\" }", "9 1 Grok 3 False", 4, "Record.later")]
    // A key given twice keeps the copy that is of its shape; of two that are, what both hold at the most.
    [InlineData("\"Record\": null, \"Record\": { \"amount\": 9 }", "9 1 Grok 3 False", 4, "Record")]
    [InlineData("\"Record\": { \"amount\": 9 }, \"Record\": []", "9 1 Grok 3 False", 4, "Record")]
    [InlineData("\"Record\": \"x\", \"Record\": { \"amount\": 9 }, \"Record\": 5", "9 1 Grok 3 False", 4, "Record")]
    [InlineData("\"Record\": { \"amount\": 9 }, \"Record\": { \"amount\": 2, \"names\": [\"Mog\"] }", "9 1 Mog 3 False", 4, "Record")]
    [InlineData("\"Record\": { \"amount\": 9 }, \"Other\": null, \"Other\": 7, \"Other\": 5", "9 1 Grok 3 False", 7, "Other")]
    [InlineData("\"Record\": { \"amount\": null, \"amount\": 9 }", "9 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": 9, \"amount\": null }", "9 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": \"lots\", \"amount\": 9 }", "9 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": [], \"amount\": {}, \"amount\": 9 }", "9 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": 2.5, \"amount\": 9 }", "9 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": 9, \"amount\": 3 }", "9 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": null, \"amount\": \"x\" }", "0 1 Grok 3 False", 4, "Record.amount")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": null, \"names\": [\"Mog\"] }", "9 1 Mog 3 False", 4, "Record.names")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": \"Ula\", \"names\": [\"Mog\"] }", "9 1 Mog 3 False", 4, "Record.names")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": {}, \"names\": [\"Mog\"] }", "9 1 Mog 3 False", 4, "Record.names")]
    [InlineData("\"Record\": { \"amount\": 9, \"names\": [\"Ula\"], \"names\": [\"Mog\"] }", "9 1 Ula,Mog 3 False", 4, "Record.names")]
    [InlineData("\"Record\": { \"amount\": 9, \"inner\": null, \"inner\": { \"level\": 5 } }", "9 1 Grok 5 False", 4, "Record.inner")]
    [InlineData("\"Record\": { \"amount\": 9, \"inner\": { \"level\": 5 }, \"inner\": [] }", "9 1 Grok 5 False", 4, "Record.inner")]
    [InlineData("\"Record\": { \"amount\": 9, \"inner\": { \"level\": 5 }, \"inner\": { \"level\": null } }", "9 1 Grok 5 False", 4, "Record.inner")]
    [InlineData("\"Record\": { \"amount\": 9, \"flag\": \"yes\", \"flag\": false }", "9 1 Grok 3 False", 4, "Record.flag")]
    [InlineData("\"Record\": { \"amount\": 9, \"flag\": true, \"flag\": false }", "9 1 Grok 3 True", 4, "Record.flag")]
    public void A_value_of_the_wrong_shape_costs_that_value_alone_and_is_written_back_mended(string members, string record, int other, string mended)
    {
        File.WriteAllText(Folder.PathOf($"{FileName}.bak"), Backup);
        var text = members.Replace("@63", Nested(63), StringComparison.Ordinal).Replace("@62", Nested(62), StringComparison.Ordinal);
        var other4 = text.Contains("\"Other\"", StringComparison.Ordinal) ? "" : "\"Other\": 4, ";
        File.WriteAllText(Folder.PathOf(FileName), $$"""{ {{other4}}{{text}} }""");

        var store = new SaveStore(Folder);
        Assert.Equal((record, other), (Shown(store.Load("Record", new Record(-1))), store.Load("Other", 0)));
        Assert.False(File.Exists(Folder.PathOf($"{FileName}.damaged")));
        var warnings = stage.Logged.Where(line => line.Level == LogLevel.Warning).ToList();
        if (mended.Length == 0)
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(warnings, line => line.Message.StartsWith($"{FileName}: {mended} ", StringComparison.Ordinal));
        }

        // What was mended is on the disk, so the next start reads it as it is, and the file can be written.
        store.Save("Other", other + 1);
        var logged = stage.Logged.Count;
        var later = new SaveStore(Folder);
        Assert.Equal((record, other + 1), (Shown(later.Load("Record", new Record(-1))), later.Load("Other", 0)));
        Assert.Equal(logged, stage.Logged.Count);
        Assert.False(later.IsFailing);
    }

    const string AsNew = "-1 1 Grok 3 False";

    /// <summary>
    /// A key at the top of the file that cannot be read at all would take a whole record with it: its backup's copy
    /// stands in, read member by member as the file's would be, while the file's other keys keep their newer values.
    /// With no backup, none that reads, or none that holds a usable copy, the key is left out as before.
    /// </summary>
    [Theory]
    [InlineData("null", """{ "Record": { "amount": 1, "names": ["Mog"] }, "Other": 1 }""", "1 1 Mog 3 False")]
    [InlineData("\"x\"", """{ "Record": { "amount": 1, "names": ["Mog"] }, "Other": 1 }""", "1 1 Mog 3 False")]
    [InlineData("7", """{ "Record": { "amount": 1, "names": ["Mog"] }, "Other": 1 }""", "1 1 Mog 3 False")]
    [InlineData("[1, 2]", """{ "Record": { "amount": 1, "names": ["Mog"] }, "Other": 1 }""", "1 1 Mog 3 False")]
    [InlineData("null", """{ "Record": null, "Record": { "amount": 2, "amount": "x", "names": ["Mog", 5] } }""", "2 1 Mog 3 False")]
    [InlineData("[1, 2]", """{ "Record": { "amount": "lots", "inner": { "level": 4 } } }""", "0 1 Grok 4 False")]
    [InlineData("null", null, AsNew)]
    [InlineData("\"x\"", """{ "Other": 1 }""", AsNew)]
    [InlineData("null", """{ "Record": null }""", AsNew)]
    [InlineData("[1, 2]", """{ "Record": [3], "Record": "y" }""", AsNew)]
    [InlineData("\"x\"", """{ "Record": { "amount": 1 } "Other": 1 }""", AsNew)]
    [InlineData("7", "[]", AsNew)]
    public void A_key_that_cannot_be_read_at_all_takes_its_backups_copy_and_the_other_keys_keep_the_files_values(string value, string? backup, string record)
    {
        if (backup is not null)
        {
            File.WriteAllText(Folder.PathOf($"{FileName}.bak"), backup);
        }
        File.WriteAllText(Folder.PathOf(FileName), $$"""{ "Record": {{value}}, "Other": 4 }""");

        var store = new SaveStore(Folder);
        Assert.Equal((record, 4), (Shown(store.Load("Record", new Record(-1))), store.Load("Other", 0)));
        var isFromBackup = record != AsNew;
        var warning = Assert.Single(stage.Logged, line => line.Message.StartsWith($"{FileName}: Record was {value}, ", StringComparison.Ordinal)).Message;
        Assert.EndsWith(isFromBackup ? $"and is now the copy that {FileName}.bak holds. It could not be read as it was." : "and is left out. It could not be read as it was.", warning);
        Assert.False(File.Exists(Folder.PathOf($"{FileName}.damaged")));

        // What was taken is on the disk, so the next start reads it as it is.
        var logged = stage.Logged.Count;
        var later = new SaveStore(Folder);
        Assert.Equal((record, 4), (Shown(later.Load("Record", new Record(-1))), later.Load("Other", 0)));
        Assert.Equal(logged, stage.Logged.Count);
    }

    /// <summary>A key read before the game writes the file is found in the backup as it was, not in what that write put there.</summary>
    [Fact]
    public void A_key_read_after_a_write_to_its_file_still_finds_the_backups_copy()
    {
        File.WriteAllText(Folder.PathOf($"{FileName}.bak"), """{ "Record": { "amount": 1 }, "Other": 1 }""");
        File.WriteAllText(Folder.PathOf(FileName), """{ "Record": null, "Other": 4 }""");

        var store = new SaveStore(Folder);
        store.Save("Other", 5);
        store.Save("Other", 6);

        Assert.Equal(1, store.Load("Record", new Record(-1)).amount);
        var later = new SaveStore(Folder);
        Assert.Equal((1, 6), (later.Load("Record", new Record(-1)).amount, later.Load("Other", 0)));
    }

    /// <summary>Taking a key from the backup writes the file; cut short at any change of that, the next start takes it again.</summary>
    [Theory]
    [InlineData(DiskFault.Kill)]
    [InlineData(DiskFault.Refuse)]
    public void Cut_short_at_any_change_of_writing_back_a_backups_copy_the_next_start_still_has_it(DiskFault fault)
    {
        var changes = 0;
        for (var at = 1; ; at++)
        {
            foreach (var file in Directory.GetFiles(Folder.Location, $"{FileName}*"))
            {
                File.Delete(file);
            }
            File.WriteAllText(Folder.PathOf($"{FileName}.bak"), """{ "Record": { "amount": 1, "names": ["Mog"] }, "Other": 1 }""");
            File.WriteAllText(Folder.PathOf(FileName), """{ "Record": null, "Other": 4 }""");

            var disk = new FaultyDisk(Folder);
            disk.Arm(at, fault);
            try
            {
                var store = new SaveStore(disk);
                Assert.Equal("1 1 Mog 3 False", Shown(store.Load("Record", new Record(-1))));
                store.Load("Other", 0);
            }
            catch (GameKilledException)
            {
                // The game has died.
            }
            if (fault == DiskFault.Refuse && disk.HasStruck)
            {
                stage.ExpectError($"Could not write {FileName}");
            }
            if (!disk.HasStruck)
            {
                break;
            }

            var later = new SaveStore(Folder);
            Assert.True(("1 1 Mog 3 False", 4) == (Shown(later.Load("Record", new Record(-1))), later.Load("Other", 0)), $"Cut at change {at}");
            changes++;
        }
        Assert.True(changes >= 2, $"Only {changes} changes to the disk.");
    }

    [Fact]
    public void A_string_that_is_not_UTF_8_costs_that_value_alone()
    {
        File.WriteAllText(Folder.PathOf($"{FileName}.bak"), Backup);
        File.WriteAllBytes(Folder.PathOf(FileName), [.. """{ "Record": { "amount": 9, "names": ["Ula", "M"""u8, 0xff, .. """g"] }, "Other": 4 }"""u8]);

        var store = new SaveStore(Folder);
        Assert.Equal(("9 1 Ula 3 False", 4), (Shown(store.Load("Record", new Record(-1))), store.Load("Other", 0)));
        Assert.Contains(stage.Logged, line => line.Message.StartsWith($"{FileName}: Record.names[1] ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_byte_order_mark_comments_and_trailing_commas_are_passed_over()
    {
        File.WriteAllBytes(Folder.PathOf(FileName), [.. "\uFEFF"u8, .. Encoding.UTF8.GetBytes(Whole.Replace("null }", "null, }", StringComparison.Ordinal).Replace("4 //", "4, //", StringComparison.Ordinal))]);

        var store = new SaveStore(Folder);
        Assert.Equal(("9 2.5 Ula,Mog\n 3 True", 4), (Shown(store.Load("Record", new Record(-1))), store.Load("Other", 0)));
        Assert.Empty(stage.Logged);
    }

    /// <summary>A later version's key as deep as a file may hold, and an exchange of two files through the journal, which adds a level.</summary>
    [Fact]
    public void A_deep_later_key_and_an_exchange_of_two_files_land_both_files()
    {
        File.WriteAllText(Folder.PathOf("First.json"), $$"""{ "Later": {{Nested(63)}}, "A": 1 }""");
        var catalogue = new SaveCatalogue().With("First").With("Second");
        var store = new SaveStore(Folder, catalogue);
        Assert.Equal(1, store.Load("A", 0, "First"));

        Assert.True(store.SaveTogether(() =>
        {
            store.Save("A", 2, "First");
            store.Save("B", 2, "Second");
        }));

        Assert.False(store.IsFailing);
        Assert.False(File.Exists(Folder.PathOf(ExchangeJournal.Name)));
        var later = new SaveStore(Folder, catalogue);
        Assert.Equal((2, 2), (later.Load("A", 0, "First"), later.Load("B", 0, "Second")));
        Assert.Contains(Nested(63), File.ReadAllText(Folder.PathOf("First.json")).Replace("\n", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal), StringComparison.Ordinal);

        // The same, left in a journal by a game that ended before it wrote the files, is finished at the next start.
        File.WriteAllText(Folder.PathOf(ExchangeJournal.Name), $$"""{ "First": { "Later": {{Nested(63)}}, "A": 3 }, "Second": { "B": 3 } }""");
        later = new SaveStore(Folder, catalogue);
        Assert.Equal((3, 3), (later.Load("A", 0, "First"), later.Load("B", 0, "Second")));
        Assert.False(File.Exists(Folder.PathOf(ExchangeJournal.Name)));
        Assert.DoesNotContain(stage.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Finishing_a_journal_keeps_every_key_its_files_hold_however_large()
    {
        var large = new string('x', 300_000);
        File.WriteAllText(Folder.PathOf(ExchangeJournal.Name), $$"""{ "First": { "Later": "{{large}}", "A": 3 }, "Second": { "B": 3 } }""");

        _ = new SaveStore(Folder, new SaveCatalogue().With("First").With("Second"));

        Assert.False(File.Exists(Folder.PathOf(ExchangeJournal.Name)));
        Assert.Contains(large, File.ReadAllText(Folder.PathOf("First.json")), StringComparison.Ordinal);
    }

    /// <summary>No reading lets such a member in; should one come, it is dropped rather than holding every later save back.</summary>
    [Fact]
    public void A_member_that_the_writer_refuses_is_left_out_with_a_warning_and_the_file_is_written()
    {
        var file = new SaveFile(Folder, FileName, () => { });
        var deep = JsonDocument.Parse(Nested(70), new JsonDocumentOptions { MaxDepth = 100 }).RootElement;
        file.Adopt(new() { ["Deep"] = deep, ["Other"] = JsonDocument.Parse("4").RootElement });

        Assert.True(file.WriteIfDue());
        Assert.Equal(4, new SaveStore(Folder).Load("Other", 0));
        Assert.DoesNotContain("Deep", File.ReadAllText(Folder.PathOf(FileName)), StringComparison.Ordinal);
        Assert.Single(stage.Logged, line => line.Message == $"{FileName}: Deep could not be written, and is left out.");
    }

    void ExpectBackup(byte[] text)
    {
        File.WriteAllText(Folder.PathOf($"{FileName}.bak"), Backup);
        File.WriteAllBytes(Folder.PathOf(FileName), text);

        var logged = stage.Logged.Count;
        var store = new SaveStore(Folder);
        var shown = Encoding.UTF8.GetString(text);
        Assert.True((1, 1) == (store.Load("Record", new Record(-1)).amount, store.Load("Other", 0)), shown);
        Assert.True(File.Exists(Folder.PathOf($"{FileName}.damaged")), shown);
        Assert.Single(stage.Logged.Skip(logged), line => line.Message.Contains($"{FileName} is damaged", StringComparison.Ordinal));
    }

    /// <summary>A value that holds lists within lists, so many deep.</summary>
    static string Nested(int depth) => $"{new string('[', depth)}{new string(']', depth)}";

    static string Shown(Record record) => FormattableString.Invariant(
        $"{record.amount} {record.weight} {(record.names.Count == 0 ? "-" : string.Join(',', record.names))} {record.inner.level} {record.flag}");

    sealed class Record(int amount)
    {
        public int amount = amount;
        public float weight = 1;
        public List<string> names = ["Grok"];
        public Inner inner = new();
        public bool flag { get; set; }
        public string? empty { get; set; }
    }

    sealed class Inner
    {
        public int level = 3;
    }
}
