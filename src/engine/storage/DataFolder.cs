using Microsoft.Win32.SafeHandles;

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

    /// <summary>Renames a file, or whatever else stands there, without following a link, and never over anything.</summary>
    /// <exception cref="IOException">Something stands at the new name.</exception>
    void MoveAside(string name, string newName);

    /// <summary>Puts a file in another's place in one step, and keeps the other as a backup.</summary>
    void Replace(string name, string replaced, string backup);

    void Delete(string name);
}

/// <summary>Why a data folder cannot be used, as one sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause) : Exception(message, cause);

/// <summary>
/// The folder that holds the saves, the settings and the log. Only one game at a time can have it open. The game writes
/// only files that it makes anew, never into a link, and makes the folder again if it goes while the game runs.
/// </summary>
public sealed class DataFolder : IFiles, IDisposable
{
    readonly Lock gate = new();
    SafeFileHandle heldFolder;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game has it open.</exception>
    public DataFolder(string path)
    {
        Location = path;
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            heldFolder = PlainFiles.HoldFolder(Location) ?? throw AlreadyRunning();

            // An empty file, so that a full disk does not keep the game from starting.
            MakeAnew($".probe-{Environment.ProcessId}", FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception cause) when (IsFileFailure(cause) || cause is ArgumentException)
        {
            heldFolder?.Dispose();
            throw new DataFolderException($"Pellovan cannot write to the data folder {Location}.", cause);
        }
    }

    public string Location { get; }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The first name beside a file at which nothing stands, so that nothing set aside before is ever replaced.</summary>
    public static string AsideName(IFiles files, string name)
    {
        var aside = $"{name}.damaged";
        for (var count = 2; files.Exists(aside) || IsInTheWay(files, aside); count++)
        {
            aside = $"{name}.damaged.{count}";
        }
        return aside;
    }

    /// <summary>
    /// Whether something other than a plain file stands there. What cannot even be asked about is left to the write,
    /// which reports it.
    /// </summary>
    public static bool IsInTheWay(IFiles files, string name)
    {
        try
        {
            return files.IsObstructed(name);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }

    public string PathOf(string name) => Path.Combine(Location, name);

    public bool Exists(string name) => File.Exists(PathOf(name)) && !IsObstructed(name);

    public bool IsObstructed(string name) => PlainFiles.IsObstacle(PathOf(name));

    public byte[] Read(string name)
    {
        using var file = PlainFiles.OpenToRead(PathOf(name));
        var bytes = new byte[RandomAccess.GetLength(file)];
        var read = 0;
        for (int last; read < bytes.Length && (last = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0;)
        {
            read += last;
        }
        return bytes[..read];
    }

    /// <summary>Makes the file anew, whatever stood there: a link, a pipe or a folder is set aside, an old file removed.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = MakeAnew(name);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>
    /// Adds to the end of the game's own file, and answers its length. When a link, a pipe or anything else stands in its
    /// place, that is set aside and the file made anew.
    /// </summary>
    public long Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = PlainFiles.OpenToAppend(PathOf(name)) ?? MakeAnew(name);
        var end = RandomAccess.GetLength(file);
        RandomAccess.Write(file, bytes, end);
        return end + bytes.Length;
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

    public void MoveAside(string name, string newName) => SetAside(PathOf(name), PathOf(newName));

    public void Replace(string name, string replaced, string backup) => File.Replace(PathOf(name), PathOf(replaced), PathOf(backup));

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => heldFolder.Dispose();

    /// <summary>A new file where nothing stands. What stood there is set aside, or removed if it was only the game's own file.</summary>
    SafeFileHandle MakeAnew(string name, FileOptions options = FileOptions.None)
    {
        var path = PathOf(name);
        if (PlainFiles.IsForeign(path))
        {
            var aside = AsideName(this, name);
            SetAside(path, PathOf(aside));
            Log.Warning($"{name} is not a plain file of its own. It is kept as {aside}.");
        }
        else if (File.Exists(path))
        {
            File.Delete(path);
        }

        try
        {
            return PlainFiles.CreateNew(path, options);
        }
        catch (DirectoryNotFoundException)
        {
            MakeAgain();
            return PlainFiles.CreateNew(path, options);
        }
    }

    /// <summary>Moves it aside without following a link, and over nothing.</summary>
    static void SetAside(string path, string aside)
    {
        // A link to a directory is renamed as one, the link itself and not what it points to.
        if (PlainFiles.Look(path).Kind == PlainFiles.Kind.Directory || Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside, overwrite: false);
        }
    }

    /// <summary>Makes the folder again after it went, and takes it for this game, unless another game has taken it since.</summary>
    void MakeAgain()
    {
        lock (gate)
        {
            Directory.CreateDirectory(Location);
            var held = PlainFiles.HoldFolder(Location) ?? throw new IOException($"Another game has taken the data folder {Location}.");
            heldFolder.Dispose();
            heldFolder = held;
        }
    }

    DataFolderException AlreadyRunning() => new($"Pellovan is already running with the data folder {Location}.", null);
}
