namespace Pellovan.Engine;

/// <summary>The file operations that saving is made of. Names are relative to the data folder.</summary>
public interface IFiles
{
    /// <summary>Whether a plain file is there, or a link to one.</summary>
    bool Exists(string name);

    /// <summary>Whether something else stands there: a directory, a device, a pipe, a link to nothing.</summary>
    bool IsObstructed(string name);

    byte[] Read(string name);

    /// <summary>Returns only when the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, or whatever else stands there, in one step, over any file of that name.</summary>
    void Move(string name, string newName);

    /// <summary>Puts a file in another's place in one step, and keeps the other as a backup.</summary>
    void Replace(string name, string replaced, string backup);

    void Delete(string name);
}

/// <summary>Why a data folder cannot be used, as one sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder that holds the saves, the settings and the log. Only one game at a time can have it open.</summary>
public sealed class DataFolder : IFiles, IDisposable
{
    const string LockName = ".lock";

    readonly FileStream heldLock;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game has it open.</exception>
    public DataFolder(string path)
    {
        Location = path;
        try
        {
            Location = Directory.CreateDirectory(path).FullName;

            // An empty file, so that a full disk does not keep the game from starting.
            File.Create(PathOf($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception cause) when (IsFileFailure(cause) || cause is ArgumentException)
        {
            throw Unwritable(cause);
        }

        try
        {
            heldLock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause)
        {
            throw new DataFolderException($"Pellovan is already running with the data folder {Location}.", cause);
        }
        catch (UnauthorizedAccessException cause)
        {
            throw Unwritable(cause);
        }
    }

    public string Location { get; }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Location, name);

    public bool Exists(string name) => File.Exists(PathOf(name)) && !IsObstructed(name);

    public bool IsObstructed(string name) => PlainFiles.IsObstacle(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string name, string newName)
    {
        var (from, to) = (PathOf(name), PathOf(newName));
        if (!Directory.Exists(from))
        {
            File.Move(from, to, overwrite: true);
            return;
        }

        if (File.Exists(to))
        {
            File.Delete(to);
        }
        Directory.Move(from, to);
    }

    public void Replace(string name, string replaced, string backup) => File.Replace(PathOf(name), PathOf(replaced), PathOf(backup));

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => heldLock.Dispose();

    DataFolderException Unwritable(Exception cause) => new($"Pellovan cannot write to the data folder {Location}.", cause);
}
