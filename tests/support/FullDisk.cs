namespace Pellovan.Tests;

/// <summary>A disk that refuses every write while it is full, as a real one does, and takes them again once it has room.</summary>
public sealed class FullDisk(IFiles real) : IFiles
{
    public bool IsFull { get; set; }

    /// <summary>Starts a game whose saves all go through a disk of this kind.</summary>
    public static (TestGame Game, FullDisk Disk) Start()
    {
        FullDisk? made = null;
        var game = TestGame.Start(configure: options => options with { SaveFiles = made = new FullDisk(options.DataFolder) });
        return (game, made!);
    }

    /// <summary>When set, the one save file that the disk refuses while full, as if that file alone could not be written.</summary>
    public string? RefusedFile { get; set; }

    /// <summary>The files written, in turn.</summary>
    public List<string> Written { get; } = [];

    public bool Exists(string name) => real.Exists(name);

    public bool IsObstructed(string name) => real.IsObstructed(name);

    public byte[] Read(string name) => real.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (IsFull && (RefusedFile is null || name.StartsWith(RefusedFile, StringComparison.Ordinal)))
        {
            throw new IOException("No space left on device");
        }
        real.Write(name, bytes);
        Written.Add(name);
    }

    public void Move(string name, string newName) => real.Move(name, newName);

    public void MoveAside(string name, string newName) => real.MoveAside(name, newName);

    public void Replace(string name, string replaced, string backup) => real.Replace(name, replaced, backup);

    public void Delete(string name) => real.Delete(name);
}
