namespace Pellovan.Tests;

/// <summary>A disk that refuses every write while it is full, as a real one does, and takes them again once it has room.</summary>
public sealed class FullDisk(IFiles real) : IFiles
{
    public bool IsFull { get; set; }

    /// <summary>The files written, in turn.</summary>
    public List<string> Written { get; } = [];

    public bool Exists(string name) => real.Exists(name);

    public bool IsObstructed(string name) => real.IsObstructed(name);

    public byte[] Read(string name) => real.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }
        real.Write(name, bytes);
        Written.Add(name);
    }

    public void Move(string name, string newName) => real.Move(name, newName);

    public void Replace(string name, string replaced, string backup) => real.Replace(name, replaced, backup);

    public void Delete(string name) => real.Delete(name);
}
