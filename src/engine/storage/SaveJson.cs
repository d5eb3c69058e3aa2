using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellovan.Engine;

/// <summary>
/// The door through which every save file comes in: the platform's JSON reader, which passes over comments and
/// trailing commas and goes no deeper than the writer may. Text that it refuses, or whose top is no object, is damage to
/// the file as a whole. What it lets through that could not be written again, such as a key given twice or a string
/// with half a character, is mended value by value: by type where records are made of it (<see cref="SaveValues"/>),
/// and here for a value that no record is made of, such as a later version's key.
/// </summary>
public static class SaveJson
{
    /// <summary>How deep a save file may be, its top object counted; its writer goes no deeper either.</summary>
    public const int MostDepth = 64;

    /// <summary>What was changed at one place of a file. <see cref="Key"/> is the top member that holds it.</summary>
    public sealed record Note(string Key, string Path, string Was, string Now);

    public static JsonDocumentOptions Options(int depth) =>
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = depth };

    public static JsonSerializerOptions Writing(int depth, bool indented = true) => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        WriteIndented = indented,
        MaxDepth = depth,
    };

    /// <summary>The top object of the text, or null when the text is not JSON, is deeper than allowed or has no object at its top.</summary>
    public static JsonElement? ReadObject(ReadOnlyMemory<byte> text, int depth = MostDepth)
    {
        // An editor may put a byte order mark first; it is no part of the JSON.
        if (text.Span.StartsWith("\uFEFF"u8))
        {
            text = text[3..];
        }

        try
        {
            // The document lives as long as the values read from it; it holds no handle.
            var document = JsonDocument.Parse(text, Options(depth));
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The members of an object, in order, copies of one name included; a name that cannot be read is left out with a note.</summary>
    public static List<(string Name, JsonElement Value)> Members(JsonElement element, string key, string path, List<Note> notes)
    {
        List<(string, JsonElement)> members = [];
        foreach (var property in element.EnumerateObject())
        {
            if (NameOf(property) is { } name)
            {
                members.Add((name, property.Value));
            }
            else
            {
                notes.Add(new(key, path.Length > 0 ? $"a member of {path}" : "a member", $"named with half a character, holding {Shown(property.Value, briefly: false)}", "left out"));
            }
        }
        return members;
    }

    /// <summary>The name, or null for one with half a character or a broken escape.</summary>
    public static string? NameOf(JsonProperty property)
    {
        try
        {
            return property.Name;
        }
        catch (Exception exception) when (IsBrokenText(exception))
        {
            return null;
        }
    }

    /// <summary>The string, or null for one with half a character or a broken escape.</summary>
    public static string? TextOf(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (Exception exception) when (IsBrokenText(exception))
        {
            return null;
        }
    }

    /// <summary>How the reader says that a string holds half a character (the first) or bytes that are not UTF-8 (the second).</summary>
    static bool IsBrokenText(Exception exception) => exception is InvalidOperationException or ArgumentException;

    /// <summary>
    /// A value that no record is made of, as it can be written again: copies of one key are merged (objects member by
    /// member, lists joined, the larger number, a switch that is on, and null loses to anything), and a string or a name
    /// with half a character is left out. Null when nothing of it is left.
    /// </summary>
    public static JsonElement? Settle(IReadOnlyList<JsonElement> copies, string key, List<Note> notes)
    {
        if (copies.Count == 1 && IsSettled(copies[0]))
        {
            return copies[0];
        }
        return Merge(copies, key, key, notes, out var node) ? JsonSerializer.SerializeToElement(node, Writing(MostDepth)) : null;
    }

    /// <summary>Whether it holds no key given twice, and no string or name that could not be written again.</summary>
    public static bool IsSettled(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return TextOf(element) is not null;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    if (!IsSettled(item))
                    {
                        return false;
                    }
                }
                return true;
            case JsonValueKind.Object:
                HashSet<string> names = [];
                foreach (var property in element.EnumerateObject())
                {
                    if (NameOf(property) is not { } name || !names.Add(name) || !IsSettled(property.Value))
                    {
                        return false;
                    }
                }
                return true;
            default:
                return true;
        }
    }

    static bool Merge(IReadOnlyList<JsonElement> copies, string key, string path, List<Note> notes, out JsonNode? node)
    {
        node = null;
        List<int> usable = [.. Enumerable.Range(0, copies.Count).Where(i => copies[i].ValueKind != JsonValueKind.String || TextOf(copies[i]) is not null)];
        if (usable.Count == 0)
        {
            notes.Add(new(key, path, Shown(copies[0], briefly: false), "left out"));
            return false;
        }

        // The first copy that holds something decides what the value is; null stands only when all are null.
        var shape = copies[usable.FirstOrDefault(i => copies[i].ValueKind != JsonValueKind.Null, usable[0])];
        List<int> places = [.. usable.Where(i => SameKind(copies[i], shape))];
        List<JsonElement> kept = [.. places.Select(i => copies[i])];
        if (copies.Count > 1)
        {
            notes.Add(new(key, path, GivenTimes(copies), Kept(places)));
        }

        switch (shape.ValueKind)
        {
            case JsonValueKind.Object:
                var merged = new JsonObject();
                var members = kept.SelectMany(copy => Members(copy, key, path, notes)).GroupBy(member => member.Name);
                foreach (var member in members)
                {
                    if (Merge([.. member.Select(pair => pair.Value)], key, $"{path}.{member.Key}", notes, out var value))
                    {
                        merged[member.Key] = value;
                    }
                }
                node = merged;
                return true;
            case JsonValueKind.Array:
                var list = new JsonArray();
                var index = 0;
                foreach (var item in kept.SelectMany(copy => copy.EnumerateArray()))
                {
                    if (Merge([item], key, $"{path}[{index++}]", notes, out var value))
                    {
                        list.Add(value);
                    }
                }
                node = list;
                return true;
            case JsonValueKind.Number:
                node = JsonValue.Create(kept.MaxBy(copy => copy.GetDouble()));
                return true;
            case JsonValueKind.True or JsonValueKind.False:
                node = JsonValue.Create(kept.Any(copy => copy.ValueKind == JsonValueKind.True));
                return true;
            case JsonValueKind.String:
                node = JsonValue.Create(TextOf(kept[0]));
                return true;
            default:
                return true;
        }

        static bool SameKind(JsonElement copy, JsonElement shape) =>
            copy.ValueKind == shape.ValueKind || (IsFlag(copy) && IsFlag(shape));

        static bool IsFlag(JsonElement element) => element.ValueKind is JsonValueKind.True or JsonValueKind.False;
    }

    /// <summary>How the log names the copies of a value given several times.</summary>
    public static string GivenTimes(IReadOnlyList<JsonElement> copies) =>
        $"given {copies.Count} times ({string.Join(", ", copies.Select(copy => Shown(copy, briefly: true)))})";

    /// <summary>Which copies, counted from 0, a value given several times now holds, for the log.</summary>
    public static string Kept(IReadOnlyList<int> places)
    {
        List<string> named = [.. places.Select(place => place switch
        {
            0 => "first",
            1 => "second",
            2 => "third",
            _ => $"{place + 1}th",
        })];
        return named.Count == 1 ? $"the {named[0]} copy" : $"one, with all that the {string.Join(" and ", named)} copies hold";
    }

    /// <summary>A short rendering of a value as it stood in the file: its text, or what kind of thing it is.</summary>
    public static string Shown(JsonElement element, bool briefly)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object when briefly:
                return "an object";
            case JsonValueKind.Array when briefly:
                return $"a list of {element.GetArrayLength()}";
            default:
                // Bytes that are not UTF-8 are shown as the replacement character.
                var raw = JsonMarshal.GetRawUtf8Value(element);
                var text = Encoding.UTF8.GetString(raw[..Math.Min(raw.Length, 240)]);
                return text.Length > 60 || raw.Length > 240 ? $"{text[..Math.Min(text.Length, 60)]}…" : text;
        }
    }
}
