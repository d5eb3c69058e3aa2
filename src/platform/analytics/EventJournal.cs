using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellovan.Platform;

/// <summary>An event's named values, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>;

/// <summary>
/// The file that takes every analytics event as one line of JSON. When it is full, its older half is dropped, line by
/// line.
/// </summary>
public sealed class EventJournal(DataFolder folder)
{
    public const string FileName = "analytics.jsonl";
    public const int LargestSize = 1 << 20;

    /// <summary>What a trim keeps. A line longer than that could not outlive the next trim, so it is not written.</summary>
    public const int KeptSize = LargestSize / 2;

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
        if (line.Length > KeptSize)
        {
            Log.Warning($"An analytics event of kind {kind} was left out: its {line.Length} bytes are too many for {FileName}.");
            return;
        }

        try
        {
            if (folder.Append(FileName, line) > LargestSize)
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

    /// <summary>
    /// Keeps the newest whole lines that fit in <see cref="KeptSize"/>. A line too long to keep, left by an older game,
    /// goes on its own, and the lines before it stay.
    /// </summary>
    void DropOlderHalf()
    {
        const string Temporary = $"{FileName}.tmp";
        var whole = folder.Read(FileName);
        List<Range> kept = [];
        var size = 0;
        for (var end = whole.Length; end > 0;)
        {
            // A line ends in its newline, at end - 1.
            var start = whole.AsSpan(0, end - 1).LastIndexOf((byte)'\n') + 1;
            var length = end - start;
            if (length <= KeptSize)
            {
                if (size + length > KeptSize)
                {
                    break;
                }
                kept.Add(start..end);
                size += length;
            }
            end = start;
        }

        using var newer = new MemoryStream(size);
        foreach (var line in Enumerable.Reverse(kept))
        {
            newer.Write(whole.AsSpan(line));
        }
        folder.Write(Temporary, newer.GetBuffer().AsSpan(0, size));
        folder.Move(Temporary, FileName);
    }
}
