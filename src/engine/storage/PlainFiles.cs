using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellovan.Engine;

/// <summary>
/// Asks what stands at a path without following a link, and opens files in ways that never write through a link nor
/// wait on a pipe. Nothing here throws while it only asks.
/// </summary>
static partial class PlainFiles
{
    public enum Kind
    {
        Missing,
        Plain,
        Link,
        Directory,

        /// <summary>A device, a pipe, a socket, or a chain of links that leads round in a circle.</summary>
        Other,

        /// <summary>The system would not say, as when a folder on the way may not be searched.</summary>
        Unknown,
    }

    const int FromWorkingDirectory = -100;
    const int DoNotFollow = 0x100;
    const int OfTheHandle = 0x1000;
    const uint AskForTypeAndLinks = 0x1 | 0x4;
    const uint AskForIdentity = 0x100;
    const int StatusSize = 256;
    const int LinksOffset = 16;
    const int ModeOffset = 28;
    const int NodeOffset = 32;
    const int DeviceOffset = 136;
    const int TypeBits = 0xF000;

    const int WriteOnly = 0x1;
    const int AtTheEnd = 0x400;
    const int NoWaiting = 0x800;
    const int CloseOnExec = 0x80000;
    const int LockExclusive = 2;
    const int LockOrGiveUp = 4;

    const int NotPermitted = 1;
    const int NoSuchEntry = 2;
    const int NoReader = 6;
    const int Denied = 13;
    const int IsAFolder = 21;
    const int NotAFolder = 20;
    const int TooManyLinks = 40;
    const int WouldWait = 11;

    // Two flags have other values on ARM processors.
    static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;
    static readonly int NoFollow = IsArm ? 0x8000 : 0x20000;
    static readonly int OnlyAFolder = IsArm ? 0x4000 : 0x10000;

    /// <summary>What stands there itself, and how many names its file has.</summary>
    public static (Kind Kind, uint Links) Look(string path, bool followLink = false)
    {
        if (!OperatingSystem.IsLinux())
        {
            return LookElsewhere(path, followLink);
        }

        Span<byte> status = stackalloc byte[StatusSize];
        if (StatX(FromWorkingDirectory, path, followLink ? 0 : DoNotFollow, AskForTypeAndLinks, status) != 0)
        {
            return (Marshal.GetLastPInvokeError() switch
            {
                NoSuchEntry or NotAFolder => Kind.Missing,
                TooManyLinks => Kind.Other,
                _ => Kind.Unknown,
            }, 0);
        }
        return KindOf(status);
    }

    /// <summary>
    /// The device and node of the folder that the path leads to, links followed; null when none is there, or on a
    /// system that does not say.
    /// </summary>
    public static (ulong Device, ulong Node)? FolderAt(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        Span<byte> status = stackalloc byte[StatusSize];
        return StatX(FromWorkingDirectory, path, 0, AskForTypeAndLinks | AskForIdentity, status) == 0
            && KindOf(status).Item1 == Kind.Directory ? IdentityOf(status) : null;
    }

    /// <summary>The device and node of what the handle holds.</summary>
    public static (ulong Device, ulong Node)? IdentityOf(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        Span<byte> status = stackalloc byte[StatusSize];
        return StatX(file.DangerousGetHandle().ToInt32(), "", OfTheHandle, AskForIdentity, status) == 0 ? IdentityOf(status) : null;
    }

    /// <summary>
    /// Forces the folder's names to the disk, so that a file renamed into place or removed stays so through a power cut.
    /// </summary>
    public static void FlushFolder(SafeFileHandle folder)
    {
        if (OperatingSystem.IsLinux() && FSync(folder.DangerousGetHandle().ToInt32()) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: the data folder's names could not be forced to disk.", error);
        }
    }

    /// <summary>Whether something stands there that is neither a plain file nor a link to one.</summary>
    public static bool IsObstacle(string path) => Look(path) switch
    {
        (Kind.Directory or Kind.Other, _) => true,
        (Kind.Link, _) => Look(path, followLink: true).Kind is not (Kind.Plain or Kind.Unknown),
        _ => false,
    };

    /// <summary>
    /// Whether something stands there that the game did not make itself and must not write into: a link of either kind
    /// (a symbolic one, or a file with a second name), or anything but a plain file.
    /// </summary>
    public static bool IsForeign(string path) => Look(path) is not ((Kind.Missing or Kind.Unknown, _) or (Kind.Plain, 1));

    /// <summary>Opens a file to read, following a link, and refuses what is not a plain file before it can wait on it.</summary>
    public static SafeFileHandle OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.OpenHandle(path);
        }

        var file = Opened(Open(path, NoWaiting | CloseOnExec, 0), path);
        if (Look(file).Kind != Kind.Plain)
        {
            file.Dispose();
            throw new IOException($"{path} is not a plain file.");
        }
        return file;
    }

    /// <summary>
    /// Opens the game's own file to add to its end: a plain file with one name, reached without a link. Answers null when
    /// anything else stands there, or nothing.
    /// </summary>
    public static SafeFileHandle? OpenToAppend(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return IsForeign(path) || !File.Exists(path) ? null : File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }

        // Looked at first, so that a device is never opened; the open itself still refuses a link and never waits.
        if (Look(path) != (Kind.Plain, 1))
        {
            return null;
        }
        var descriptor = Open(path, WriteOnly | AtTheEnd | NoFollow | NoWaiting | CloseOnExec, 0);
        if (descriptor < 0)
        {
            // What stood there a moment ago has gone, or been swapped for a link, a pipe or a folder.
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or TooManyLinks or NoReader or IsAFolder ? null : throw Failure(error, path);
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Look(file) != (Kind.Plain, 1))
        {
            file.Dispose();
            return null;
        }
        return file;
    }

    /// <summary>Makes a new file where nothing stands. It fails on whatever stands there, a link included, rather than open it.</summary>
    public static SafeFileHandle CreateNew(string path, FileOptions options = FileOptions.None) =>
        File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, options);

    /// <summary>
    /// Takes the folder itself for this game alone, so that no file can be deleted to lose the hold. Answers null when
    /// another game holds it; the hold lasts as long as the handle.
    /// </summary>
    public static SafeFileHandle? HoldFolder(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            try
            {
                return File.OpenHandle(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException)
            {
                return null;
            }
        }

        var folder = Opened(Open(path, OnlyAFolder | CloseOnExec, 0), path);
        if (Flock(folder.DangerousGetHandle().ToInt32(), LockExclusive | LockOrGiveUp) != 0 && Marshal.GetLastPInvokeError() == WouldWait)
        {
            folder.Dispose();
            return null;
        }

        // A file system that keeps no such holds is used without one, as before.
        return folder;
    }

    static (Kind Kind, uint Links) Look(SafeFileHandle file)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        return StatX(file.DangerousGetHandle().ToInt32(), "", OfTheHandle, AskForTypeAndLinks, status) == 0 ? KindOf(status) : (Kind.Unknown, 0);
    }

    static (ulong, ulong) IdentityOf(ReadOnlySpan<byte> status) =>
        (((ulong)BitConverter.ToUInt32(status[DeviceOffset..]) << 32) | BitConverter.ToUInt32(status[(DeviceOffset + 4)..]),
            BitConverter.ToUInt64(status[NodeOffset..]));

    static (Kind, uint) KindOf(ReadOnlySpan<byte> status)
    {
        var links = BitConverter.ToUInt32(status[LinksOffset..]);
        return ((BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits) switch
        {
            0x8000 => Kind.Plain,
            0xA000 => Kind.Link,
            0x4000 => Kind.Directory,
            _ => Kind.Other,
        }, links);
    }

    // The other platforms name no device or pipe apart from a file, and the game has not been run on them.
    static (Kind, uint) LookElsewhere(string path, bool followLink)
    {
        var entry = new FileInfo(path);
        if (!followLink && entry.LinkTarget is not null)
        {
            return (Kind.Link, 1);
        }
        return Directory.Exists(path) ? (Kind.Directory, 1) : entry.Exists ? (Kind.Plain, 1) : (Kind.Missing, 0u);
    }

    /// <summary>The handle of a descriptor, or the exception that the system's answer stands for.</summary>
    static SafeFileHandle Opened(int descriptor, string path) =>
        descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), path);

    static Exception Failure(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error switch
        {
            NoSuchEntry or NotAFolder => new DirectoryNotFoundException(message),
            NotPermitted or Denied => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    // Its record has one layout on every processor, unlike the older calls'.
    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int directory, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
