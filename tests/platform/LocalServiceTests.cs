/*
 * Tests two files in the data folder of a TestStage: the settings file, fed with broken text, and
 * the analytics journal, driven past its size limit. The settings tests go through Load, which
 * writes the text and reads it back, and then look at the stage's log. The journal test writes
 * through PlatformServices.Current and reads back with stage.Analytics, so the stage has to be
 * started first.
 */
namespace Pellovan.Tests.Platform;

public sealed class LocalServiceTests
{
    /// <summary>
    /// These rows are sound JSON with one unusable value, so only that value is lost: with
    /// "spreadsheet": 7 the key is still "abc". Whole settings are compared, so a change to another
    /// setting fails too.
    /// </summary>
    [Theory]
    [InlineData("remoteConfigUrl", "\"file:///etc/passwd\"")]
    [InlineData("privacyPolicyUrl", "\"/privacy-policy\"")]
    [InlineData("privacyPolicyUrl", "\"https://example.org/\\ud800\"")]
    [InlineData("developerConsole", "\"yes\"")]
    [InlineData("spreadsheet", """{ "address": "ftp://example.org", "id": "x" }""")]
    [InlineData("spreadsheet", """{ "address": "https://example.org" }""")]
    [InlineData("spreadsheet", "7")]
    public void A_malformed_setting_is_named_and_takes_its_default_while_the_rest_hold(string name, string json)
    {
        using var stage = new TestStage();
        Assert.Equal(new ServiceSettings { AdAppKey = "abc" }, Load(stage, $$"""{ "adAppKey": "abc", "{{name}}": {{json}} }"""));
        // Single throws unless the log holds exactly one entry, so a fault reported twice fails as
        // well.
        Assert.Contains(name, stage.Logged.Single().Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "developerConsole": true""")]
    public void A_settings_file_that_is_no_object_leaves_the_defaults(string json)
    {
        using var stage = new TestStage();
        Assert.Equal(new ServiceSettings(), Load(stage, json));
        Assert.Contains(ServiceSettings.FileName, stage.Logged.Single().Message);
    }

    /// <summary>settings.json comes in by the same door as the saves: "" for the defaults, with the file named in the log.</summary>
    [Theory]
    [InlineData("{ \"adAppKey\": \"abc\", /* the key */ }", "abc")]
    [InlineData("{ \"adAppKey\": null, \"adAppKey\": \"abc\" }", "abc")]
    [InlineData("{ \"adAppKey\": 7, \"adAppKey\": \"abc\", \"adAppKey\": \"def\" }", "abc")]
    [InlineData("{ \"adAppKey\": \"\\ud800\", \"adAppKey\": \"abc\" }", "abc")]
    [InlineData("{ \"adAppKey\": \"abc\", \"developerConsole\": -01 }", "")]
    [InlineData("{ \"adAppKey\": \"abc\", \"developerConsole\": NaN }", "")]
    [InlineData("{ \"adAppKey\": \"abc\", \"developerConsole\": 1.e0 }", "")]
    [InlineData("\uFEFF{ \"adAppKey\": \"abc\" }", "abc")]
    [InlineData("{ \"adAppKey\": [\"abc\"], \"adAppKey\": {}, \"adAppKey\": \"abc\" }", "abc")]
    [InlineData("{ \"adAppKey\": \"abc\\", "")]
    [InlineData("{ \"adAppKey\": \"abc\", \"later\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]] }", "abc")]
    [InlineData("{ \"adAppKey\": \"abc\", \"later\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]] }", "")]
    public void A_settings_file_is_read_as_a_save_is_and_nothing_in_it_throws(string json, string key)
    {
        using var stage = new TestStage();
        // Of a repeated name the first usable value counts: 7, "abc", "def" gives "abc". Broken
        // syntax such as -01 costs the whole file, even a key that stands before it.
        Assert.Equal(new ServiceSettings { AdAppKey = key }, Load(stage, json));
        if (key.Length == 0)
        {
            Assert.Contains(ServiceSettings.FileName, stage.Logged.Single().Message);
        }
    }

    // A line far longer than the file may be: none, one shortly before the end or at the end, or one that an older game
    // left in the file.
    [Theory]
    [InlineData(null, false)]
    [InlineData(290, false)]
    [InlineData(299, false)]
    [InlineData(290, true)]
    public void The_analytics_file_stays_bounded_and_keeps_its_newest_lines_whole(int? longLineAt, bool isLeftOver)
    {
        const int Events = 300;
        using var stage = new TestStage();
        var longName = new string('x', 3 * EventJournal.LargestSize);
        for (var i = 0; i < Events; i++)
        {
            if (i == longLineAt && isLeftOver)
            {
                var line = $$"""{"kind":"start","name":"{{longName}}"}""";
                // Written straight to the file, past the journal and its limit, so that the
                // journal meets a long line it did not write.
                File.AppendAllText(stage.Folder.PathOf(EventJournal.FileName), line + "\n");
            }
            else if (i == longLineAt)
            {
                PlatformServices.Current.Analytics.Initialize(longName);
            }
            // JSON needs at least two characters to escape a line break, so each event takes over
            // 10,000 bytes. An unescaped break would split the event, as the journal is read line
            // by line.
            PlatformServices.Current.Ads.LogEvent($"{i}", new() { ["text"] = new string('\n', 5000) });
        }

        // A long line still in the file would fail here, since its name is no number.
        var kept = stage.Analytics().ConvertAll(line => int.Parse(line.Name));
        Assert.InRange(stage.Folder.Read(EventJournal.FileName).Length, EventJournal.LargestSize / 3, EventJournal.LargestSize);
        // If 40 lines are kept, they must be 260 to 299 in that order, without a gap.
        Assert.Equal(Enumerable.Range(Events - kept.Count, kept.Count), kept);
        // Only a long line that came in through the service is logged as left out.
        Assert.Equal(longLineAt is null || isLeftOver ? 0 : 1, stage.Logged.Count(entry => entry.Message.Contains("left out")));
    }

    static ServiceSettings Load(TestStage stage, string json)
    {
        File.WriteAllText(stage.Folder.PathOf(ServiceSettings.FileName), json);
        return ServiceSettings.Load(stage.Folder);
    }
}
