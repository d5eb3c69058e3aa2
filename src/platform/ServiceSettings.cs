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
/// What settings.json in the data folder may hold. A malformed setting is named in the log and takes its default.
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
            using var stream = new MemoryStream(files.Read(FileName));
            var root = JsonSerializer.Deserialize<JsonElement>(stream);
            return root.ValueKind == JsonValueKind.Object ? root : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"{FileName} cannot be read as a JSON object, so every setting takes its default.");
            return null;
        }
    }

    static T? Read<T>(JsonElement root, string name, Func<JsonElement, T?> parse)
    {
        if (!root.TryGetProperty(name, out var member) || member.ValueKind == JsonValueKind.Null)
        {
            return default;
        }

        var value = parse(member);
        if (value is null)
        {
            Log.Warning($"The setting \"{name}\" in {FileName} is malformed and takes its default.");
        }
        return value;
    }

    static string? Text(JsonElement member)
    {
        try
        {
            return member.GetString();
        }
        catch (InvalidOperationException)
        {
            // It is no string, or one with a broken escape.
            return null;
        }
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
