namespace Pellovan.Tests;

/// <summary>What a disk does at the change it was armed for.</summary>
public enum DiskFault
{
    /// <summary>The game dies there: nothing after it reaches the disk, and a fresh game starts on what did.</summary>
    Kill,

    /// <summary>That change is refused, and so is every later one to the same file, as by a disk that cannot take it.</summary>
    Refuse,
}

/// <summary>Thrown where the game dies. Nothing in the game catches it as a refused write.</summary>
public sealed class GameKilledException() : Exception(Message)
{
    public new const string Message = "The game was killed here.";
}

/// <summary>
/// A disk that fails at the Nth change made to it, counted from when it is armed: a write, a rename, a delete, or
/// one of the three steps of a replace, done the worst way that a system may do it.
/// </summary>
public sealed class FaultyDisk(IFiles real) : IFiles
{
    int changes;
    int? faultAt;
    DiskFault fault;
    string? refused;

    /// <summary>Whether the armed fault has come about.</summary>
    public bool HasStruck { get; private set; }

    /// <summary>After a kill, every change is dropped, so that what quitting would write never reaches the disk.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Starts a game whose saves all go through a disk of this kind.</summary>
    public static (TestGame Game, FaultyDisk Disk) Start()
    {
        FaultyDisk? made = null;
        var game = TestGame.Start(configure: options => options with { SaveFiles = made = new FaultyDisk(options.DataFolder) });
        return (game, made!);
    }

    /// <param name="at">1 for the very next change.</param>
    public void Arm(int at, DiskFault fault)
    {
        (changes, faultAt, this.fault, HasStruck, refused) = (0, at, fault, false, null);
    }

    /// <summary>Ends the game where it stands, if no fault has ended it yet: nothing more reaches the disk.</summary>
    public void Kill() => (IsDead, faultAt) = (true, null);

    /// <summary>A healthy disk again, for the next game.</summary>
    public void Revive() => (IsDead, faultAt, refused) = (false, null, null);

    public bool Exists(string name) => real.Exists(name);

    public bool IsObstructed(string name) => real.IsObstructed(name);

    public byte[] Read(string name) => real.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var whole = bytes.ToArray();

        // A game that dies while it writes leaves half of the bytes.
        Change(name, () => real.Write(name, whole), () => real.Write(name, whole.AsSpan(0, whole.Length / 2)));
    }

    public void Move(string name, string newName) => Change(name, () => real.Move(name, newName));

    public void MoveAside(string name, string newName) => Change(name, () => real.MoveAside(name, newName));

    public void Replace(string name, string replaced, string backup)
    {
        Change(name, () => real.Delete(backup));
        Change(name, () => real.Move(replaced, backup));
        Change(name, () => real.Move(name, replaced));
    }

    public void Delete(string name) => Change(name, () => real.Delete(name));

    /// <summary>A file with its backup, temporary and damaged copies.</summary>
    static string FamilyOf(string name) => name.Split('.')[0];

    void Change(string name, Action change, Action? dying = null)
    {
        if (IsDead)
        {
            return;
        }

        var isStruck = ++changes == faultAt;
        HasStruck |= isStruck;
        if (isStruck && fault == DiskFault.Refuse)
        {
            refused = FamilyOf(name);
        }
        if (refused == FamilyOf(name))
        {
            throw new IOException("No space left on device");
        }
        if (!isStruck)
        {
            change();
            return;
        }

        dying?.Invoke();
        Kill();
        throw new GameKilledException();
    }
}
