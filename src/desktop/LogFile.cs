using System.Globalization;
using System.Text;

namespace Pellovan.Desktop;

/// <summary>
/// Keeps the log in the data folder, one line an entry. It drops its older half when it is full, and a failed write loses
/// only the line.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "pellovan.log";
    public const int MaxBytes = 1 << 20;

    const string Temporary = $"{Name}.tmp";
    const int MaxMessageLength = 20_000;

    readonly Lock gate = new();
    readonly DataFolder folder;

    /// <summary>What is logged while a line is being written, such as a file set aside on the way, follows that line.</summary>
    readonly Queue<LogEntry> following = [];

    bool isWriting;
    LogEntry last;

    public LogFile(DataFolder folder)
    {
        this.folder = folder;
        Location = folder.PathOf(Name);
        Log.Written += Write;
    }

    public string Location { get; }

    /// <summary>Records a crash of the host, and answers the sentence that tells the player about it.</summary>
    public string ReportCrash(object cause)
    {
        Write(new LogEntry(LogLevel.Error, $"Pellovan {App.Version} crashed: {cause}"));
        return $"Pellovan has crashed; the details are in {Location}.";
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>
    /// The text on one line, with every line break and every character that could hide or reorder text (controls, NUL,
    /// direction marks) written as an escape, so that text from outside cannot pass for lines of the game's own.
    /// </summary>
    public static string OnOneLine(string text)
    {
        var escaped = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            var isPair = char.IsHighSurrogate(letter) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (isPair)
            {
                escaped.Append(letter).Append(text[++i]);
                continue;
            }

            _ = letter switch
            {
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ when char.IsSurrogate(letter) || IsHidden(char.GetUnicodeCategory(letter)) =>
                    escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)letter:X4}"),
                _ => escaped.Append(letter),
            };
        }
        return escaped.ToString();

        static bool IsHidden(UnicodeCategory category) => category is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            following.Enqueue(entry);
            if (isWriting)
            {
                return;
            }

            isWriting = true;
            try
            {
                while (following.TryDequeue(out var next))
                {
                    WriteLine(next);
                }
            }
            finally
            {
                isWriting = false;
            }
        }
    }

    void WriteLine(LogEntry entry)
    {
        // A fault that recurs every frame would push out what led up to it.
        if (entry.Level == LogLevel.Error && entry == last)
        {
            return;
        }

        last = entry;
        var message = OnOneLine(entry.Message[..Math.Min(entry.Message.Length, MaxMessageLength)]);
        try
        {
            Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {message}\n"));
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            // There is nowhere left to report it, and the game can go on without its log.
        }
    }

    /// <summary>Adds the line; a full log keeps its newer half, from the first line that starts in it, however large it had grown.</summary>
    void Append(byte[] line)
    {
        if (folder.Append(Name, line) > MaxBytes)
        {
            var newer = folder.ReadEnd(Name, MaxBytes / 2).AsSpan();

            // With no whole line before it, as after one long line from elsewhere, the new line stays alone.
            var older = newer[..Math.Max(0, newer.Length - line.Length)];
            var start = older.IndexOf((byte)'\n') is >= 0 and var end ? end + 1 : older.Length;
            folder.Write(Temporary, newer[start..]);
            folder.Move(Temporary, Name);
        }
    }
}
