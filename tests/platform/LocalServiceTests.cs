namespace Pellovan.Tests.Platform;

public sealed class LocalServiceTests
{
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

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_its_newest_lines_whole()
    {
        using var stage = new TestStage();
        for (var i = 0; i < 300; i++)
        {
            PlatformServices.Current.Ads.LogEvent($"{i}", new() { ["text"] = new string('\n', 5000) });
        }

        var kept = stage.Analytics().ConvertAll(line => int.Parse(line.Name));
        Assert.InRange(stage.Folder.Read(EventJournal.FileName).Length, EventJournal.LargestSize / 3, EventJournal.LargestSize);
        Assert.Equal(Enumerable.Range(300 - kept.Count, kept.Count), kept);
    }

    static ServiceSettings Load(TestStage stage, string json)
    {
        File.WriteAllText(stage.Folder.PathOf(ServiceSettings.FileName), json);
        return ServiceSettings.Load(stage.Folder);
    }
}
