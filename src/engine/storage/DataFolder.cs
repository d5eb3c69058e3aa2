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
/// only files that it makes anew, never into a link. Before each change it makes sure that its path still leads to the
/// folder it holds: one made again, moved in or linked there in its place is taken for this game, unless another game
/// holds it, in which case nothing is changed there.
/// </summary>
public sealed class DataFolder : IFiles, IDisposable
{
    /// <summary>
    /// Far more than any file that the game reads whole could hold if the game wrote it; a file larger than this is
    /// refused as damaged, unread.
    /// </summary>
    public const int MostToRead = 32 << 20;

    readonly Lock gate = new();
    SafeFileHandle heldFolder;

    /// <summary>What the held folder is on its disk, where the system says.</summary>
    (ulong Device, ulong Node)? held;

    /// <summary>Whether another game holds what stands at the path, so that this game writes nothing there.</summary>
    bool isParted;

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
            held = PlainFiles.IdentityOf(heldFolder);
        }
        catch (Exception cause) when (IsFileFailure(cause) || cause is ArgumentException)
        {
            heldFolder?.Dispose();
            throw new DataFolderException($"Pellovan cannot write to the data folder {Location}.", cause);
        }
    }

    /// <summary>
    /// Raised when the game has taken a folder that stands at its path in place of the one it held: nothing in it is
    /// what the game wrote, so all that the game holds is to be written again.
    /// </summary>
    public event Action? Taken;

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

    /// <exception cref="IOException">Also when the file holds more than <see cref="MostToRead"/>: it is not read.</exception>
    public byte[] Read(string name)
    {
        using var file = PlainFiles.OpenToRead(PathOf(name));
        var length = RandomAccess.GetLength(file);
        return length <= MostToRead
            ? ReadFrom(file, 0, (int)length)
            : throw new IOException($"{name} holds {length} bytes, more than the game ever writes in it.");
    }

    /// <summary>A plain file to read in parts, as a file too large to read whole is.</summary>
    public FileStream OpenToRead(string name) => new(PlainFiles.OpenToRead(PathOf(name)), FileAccess.Read, bufferSize: 0);

    /// <summary>The last bytes of a file, at most that many; whatever comes before them is never read.</summary>
    public byte[] ReadEnd(string name, int most)
    {
        using var file = PlainFiles.OpenToRead(PathOf(name));
        var length = RandomAccess.GetLength(file);
        var start = Math.Max(0, length - most);
        return ReadFrom(file, start, (int)(length - start));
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
    /// <remarks>
    /// While another game holds what stands at the path, the lines go to the folder that this game holds, wherever it is
    /// now, so that what happened is in its own log.
    /// </remarks>
    public long Append(string name, ReadOnlySpan<byte> bytes)
    {
        var folder = Location;
        try
        {
            Hold();
        }
        catch (IOException) when (isParted && OperatingSystem.IsLinux())
        {
            folder = $"/proc/self/fd/{heldFolder.DangerousGetHandle()}";
        }

        var path = Path.Combine(folder, name);
        using var file = PlainFiles.OpenToAppend(path) ?? MakeAnew(path, FileOptions.None, isHeld: true);
        var end = RandomAccess.GetLength(file);
        RandomAccess.Write(file, bytes, end);
        return end + bytes.Length;
    }

    public void Move(string name, string newName) => ChangeNames(() =>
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
    });

    public void MoveAside(string name, string newName) => ChangeNames(() => SetAside(PathOf(name), PathOf(newName)));

    public void Replace(string name, string replaced, string backup) =>
        ChangeNames(() => File.Replace(PathOf(name), PathOf(replaced), PathOf(backup)));

    public void Delete(string name) => ChangeNames(() => File.Delete(PathOf(name)));

    public void Dispose() => heldFolder.Dispose();

    /// <summary>
    /// Makes sure that the path leads to the folder this game holds, and takes what stands there now if it does not.
    /// </summary>
    /// <exception cref="IOException">Another game holds what stands there, or something else than a folder does.</exception>
    void Hold()
    {
        lock (gate)
        {
            if (held is null || PlainFiles.FolderAt(Location) is { } there && there == held)
            {
                return;
            }

            // A folder removed is made again; anything else in its place is refused by this.
            Directory.CreateDirectory(Location);
            if (PlainFiles.HoldFolder(Location) is not { } taken)
            {
                var wasParted = isParted;

                // Set first: the log's own line goes through here.
                isParted = true;
                if (!wasParted)
                {
                    Log.Error($"Another game holds the data folder {Location}, which is not the folder this game began with. " +
                        "This game saves nothing until it can hold the folder there.");
                }
                throw new IOException($"Another game holds the data folder {Location}.");
            }

            heldFolder.Dispose();
            (heldFolder, held, isParted) = (taken, PlainFiles.IdentityOf(taken), false);
            Log.Warning($"The data folder {Location} is not the folder this game began with. The game holds it now, and writes in it all it holds.");
            Taken?.Invoke();
        }
    }

    static byte[] ReadFrom(SafeFileHandle file, long start, int length)
    {
        var bytes = new byte[length];
        var read = 0;
        for (int last; read < bytes.Length && (last = RandomAccess.Read(file, bytes.AsSpan(read), start + read)) > 0;)
        {
            read += last;
        }
        return bytes[..read];
    }

    /// <summary>Renames or removes in the held folder, and forces the folder's names to disk.</summary>
    void ChangeNames(Action change)
    {
        Hold();
        change();
        PlainFiles.FlushFolder(heldFolder);
    }

    SafeFileHandle MakeAnew(string name, FileOptions options = FileOptions.None) => MakeAnew(PathOf(name), options, isHeld: false);

    /// <summary>A new file where nothing stands. What stood there is set aside, or removed if it was only the game's own file.</summary>
    /// <param name="isHeld">Whether the folder was made sure of already.</param>
    SafeFileHandle MakeAnew(string path, FileOptions options, bool isHeld)
    {
        if (!isHeld)
        {
            Hold();
        }

        var name = Path.GetFileName(path);
        if (PlainFiles.IsForeign(path))
        {
            var aside = AsideName(this, name);
            SetAside(path, Path.Combine(Path.GetDirectoryName(path)!, aside));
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
        catch (DirectoryNotFoundException) when (!isHeld)
        {
            // It went between the look and the write.
            Hold();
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

    DataFolderException AlreadyRunning() => new($"Pellovan is already running with the data folder {Location}.", null);
}
