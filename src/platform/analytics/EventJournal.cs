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
                DropOlderHalf(line.Length);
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
    /// goes on its own, and the lines before it stay. Only the end of the file is read, as much as the game could have
    /// written: a larger file loses whatever comes before that.
    /// </summary>
    /// <param name="newest">The length of the line just added, which is whole whatever came before it.</param>
    void DropOlderHalf(int newest)
    {
        const string Temporary = $"{FileName}.tmp";
        var whole = folder.ReadEnd(FileName, LargestSize + KeptSize + 1);

        // A line cut off by the start of what was read is not a line of its own.
        var older = whole.AsSpan(0, Math.Max(0, whole.Length - newest));
        var first = whole.Length <= LargestSize + KeptSize ? 0 : older.IndexOf((byte)'\n') is >= 0 and var cut ? cut + 1 : older.Length;
        List<Range> kept = [];
        var size = 0;
        for (var end = whole.Length; end > first;)
        {
            // A line ends in its newline, at end - 1.
            var start = Math.Max(first, whole.AsSpan(0, end - 1).LastIndexOf((byte)'\n') + 1);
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
