using System.Text.Json.Nodes;

namespace Pellovan.Tests;

/// <summary>One line of the analytics file.</summary>
public sealed record JournalLine(string Kind, string Name, JsonObject Parameters)
{
    public string this[string parameter] => Parameters[parameter]?.ToString() ?? "";
}

public static class Journal
{
    /// <summary>The analytics lines written so far, of all kinds or of one.</summary>
    public static List<JournalLine> Analytics(this TestStage stage, string? kind = null) =>
        !stage.Folder.Exists(EventJournal.FileName) ? [] :
        [
            .. File.ReadLines(stage.Folder.PathOf(EventJournal.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => new JournalLine((string)line["kind"]!, (string)line["name"]!, line["parameters"]!.AsObject()))
                .Where(line => kind is null || line.Kind == kind),
        ];
}
