using System.Text.Json;

namespace Pellovan.Platform;

/// <summary>Where the balance spreadsheet is kept.</summary>
public sealed record SpreadsheetSettings(Uri Address, string Id)
{
    public const string KeyVariable = "PELLOVAN_SHEETS_KEY";

    /// <summary>The access key, which lives only in the environment.</summary>
    public static string Key => Environment.GetEnvironmentVariable(KeyVariable) ?? "";
}

/// <summary>
/// What settings.json in the data folder may hold. It is read as a save file is, comments and trailing commas allowed.
/// A malformed setting is named in the log and takes its default; a setting given twice takes its first usable copy.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    public Uri? RemoteConfigUrl { get; init; }
    public Uri? PrivacyPolicyUrl { get; init; }
    public string AdAppKey { get; init; } = "";
    public bool DeveloperConsole { get; init; }
    public SpreadsheetSettings? Spreadsheet { get; init; }

    public static ServiceSettings Load(IFiles files)
    {
        if (ReadObject(files) is not { } root)
        {
            return new();
        }

        return new()
        {
            RemoteConfigUrl = Read(root, "remoteConfigUrl", WebAddress),
            PrivacyPolicyUrl = Read(root, "privacyPolicyUrl", WebAddress),
            AdAppKey = Read(root, "adAppKey", Text) ?? "",
            DeveloperConsole = Read(root, "developerConsole", Flag) ?? false,
            Spreadsheet = Read(root, "spreadsheet", Sheet),
        };
    }

    static JsonElement? ReadObject(IFiles files)
    {
        if (!files.Exists(FileName))
        {
            return null;
        }

        try
        {
            return SaveJson.ReadObject(files.Read(FileName)) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"{FileName} cannot be read as a JSON object, so every setting takes its default.");
            return null;
        }
    }

    static T? Read<T>(JsonElement root, string name, Func<JsonElement, T?> parse)
    {
        List<JsonElement> copies = [.. root.EnumerateObject().Where(member => member.NameEquals(name)).Select(member => member.Value)];
        var usable = copies.FindIndex(member => member.ValueKind != JsonValueKind.Null && parse(member) is not null);
        if (copies.Count > 1)
        {
            Log.Warning($"The setting \"{name}\" in {FileName} is given {copies.Count} times; {(usable < 0 ? "none is usable" : $"copy {usable + 1} counts")}.");
        }
        if (usable < 0 && copies.Exists(member => member.ValueKind != JsonValueKind.Null))
        {
            Log.Warning($"The setting \"{name}\" in {FileName} is malformed and takes its default.");
        }
        return usable < 0 ? default : parse(copies[usable]);
    }

    static string? Text(JsonElement member)
    {
        // Null for no string, or for one with a broken escape.
        return member.ValueKind == JsonValueKind.String ? SaveJson.TextOf(member) : null;
    }

    static bool? Flag(JsonElement member) =>
        member.ValueKind is JsonValueKind.True or JsonValueKind.False ? member.GetBoolean() : null;

    static Uri? WebAddress(JsonElement member) => HttpReader.ParseAddress(Text(member));

    static SpreadsheetSettings? Sheet(JsonElement member) =>
        member.ValueKind == JsonValueKind.Object
        && member.TryGetProperty("address", out var addressMember) && WebAddress(addressMember) is { } address
        && member.TryGetProperty("id", out var idMember) && Text(idMember) is { Length: > 0 } id
            ? new(address, id)
            : null;
}
