using System.Text;

namespace Pellovan.Desktop;

/// <summary>Keeps the log in the data folder. It drops its older half when it is full, and a failed write loses only the line.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "pellovan.log";
    public const int MaxBytes = 1 << 20;

    const int MaxMessageLength = 20_000;

    readonly Lock gate = new();
    LogEntry last;

    public LogFile(DataFolder folder)
    {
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

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            // A fault that recurs every frame would push out what led up to it.
            if (entry.Level == LogLevel.Error && entry == last)
            {
                return;
            }

            last = entry;
            var message = entry.Message[..Math.Min(entry.Message.Length, MaxMessageLength)];
            try
            {
                Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {message}\n"));
            }
            catch (Exception failure) when (DataFolder.IsFileFailure(failure))
            {
                // There is nowhere left to report it, and the game can go on without its log.
            }
        }
    }

    void Append(byte[] line)
    {
        if (new FileInfo(Location) is { Exists: true } file && file.Length + line.Length > MaxBytes)
        {
            var newer = File.ReadAllBytes(Location).AsSpan(^(MaxBytes / 2));
            File.WriteAllBytes(Location, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        File.AppendAllBytes(Location, line);
    }
}
