using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellovan.Platform;

/// <summary>An event's named values, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>;

/// <summary>
/// The file that takes every analytics event as one line of JSON. When it is full, its older half is dropped.
/// </summary>
public sealed class EventJournal(DataFolder folder)
{
    public const string FileName = "analytics.jsonl";
    public const int LargestSize = 1 << 20;

    static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    bool isFailing;

    public void Write(string kind, string name, EventParameters parameters)
    {
        var entry = new { time = Time.Clock.GetUtcNow(), kind, name, parameters };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Json), (byte)'\n'];
        try
        {
            if (Append(line) > LargestSize)
            {
                DropOlderHalf();
            }
            isFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (!isFailing)
            {
                Log.Warning($"Could not write {FileName}: {exception.Message}");
            }
            isFailing = true;
        }
    }

    long Append(byte[] line)
    {
        using var file = new FileStream(folder.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(line);
        return file.Length;
    }

    void DropOlderHalf()
    {
        const string Temporary = $"{FileName}.tmp";
        var whole = folder.Read(FileName);
        var newer = whole.AsSpan(Math.Max(0, whole.Length - LargestSize / 2));
        folder.Write(Temporary, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        folder.Move(Temporary, FileName);
    }
}
