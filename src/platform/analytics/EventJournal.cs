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
    /// goes on its own, and the lines before it stay. The file is looked at from its end, never more of it than
    /// <see cref="DataFolder.MostToRead"/>, and only the lines kept are held: a larger file loses what comes before.
    /// </summary>
    /// <param name="newest">The length of the line just added, which is whole whatever came before it.</param>
    void DropOlderHalf(int newest)
    {
        const string Temporary = $"{FileName}.tmp";
        byte[] newer;
        using (var file = folder.OpenToRead(FileName))
        {
            var length = file.Length;
            var lines = new FromTheEnd(file, floor: Math.Max(0, length - DataFolder.MostToRead));
            List<(long Start, int Length)> kept = [];
            var size = 0;
            for (var end = length; end > lines.Floor;)
            {
                // A line ends in its newline, at end - 1. One that began before the part looked at is not whole. The
                // newest is known whole, whatever comes before it, even bytes with no newline at all.
                var start = end == length ? end - newest
                    : lines.LastNewlineBefore(end - 1) is >= 0 and var newline ? newline + 1
                    : lines.Floor == 0 ? 0 : -1;
                if (start < 0)
                {
                    break;
                }

                var line = end - start;
                if (line <= KeptSize)
                {
                    if (size + line > KeptSize)
                    {
                        break;
                    }
                    kept.Add((start, (int)line));
                    size += (int)line;
                }
                end = start;
            }

            newer = new byte[size];
            var at = 0;
            foreach (var (start, line) in Enumerable.Reverse(kept))
            {
                file.Position = start;
                file.ReadExactly(newer, at, line);
                at += line;
            }
        }
        folder.Write(Temporary, newer);
        folder.Move(Temporary, FileName);
    }

    /// <summary>Finds newlines from the end of a file toward its start, reading each part of it once.</summary>
    sealed class FromTheEnd(Stream file, long floor)
    {
        readonly byte[] buffer = new byte[64 * 1024];
        long bufferStart;
        long bufferEnd;

        /// <summary>Where the part looked at begins.</summary>
        public long Floor => floor;

        /// <summary>The place of the last newline before the position and not before the floor; -1 when there is none.</summary>
        public long LastNewlineBefore(long position)
        {
            while (position > floor)
            {
                if (position <= bufferStart || position > bufferEnd)
                {
                    (bufferStart, bufferEnd) = (Math.Max(floor, position - buffer.Length), position);
                    file.Position = bufferStart;
                    file.ReadExactly(buffer, 0, (int)(bufferEnd - bufferStart));
                }

                var found = buffer.AsSpan(0, (int)(position - bufferStart)).LastIndexOf((byte)'\n');
                if (found >= 0)
                {
                    return bufferStart + found;
                }
                position = bufferStart;
            }
            return -1;
        }
    }
}
