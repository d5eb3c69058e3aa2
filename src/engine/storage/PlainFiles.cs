using System.Runtime.InteropServices;

namespace Pellovan.Engine;

/// <summary>Tells a plain file from the other things that may stand at a path: a directory, a device, a pipe, a link to nothing.</summary>
static partial class PlainFiles
{
    const int FromWorkingDirectory = -100;
    const uint AskForType = 0x1;
    const int StatusSize = 256;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int RegularFile = 0x8000;

    /// <summary>Whether something stands there that is neither a plain file nor a link to one.</summary>
    public static bool IsObstacle(string path)
    {
        if (Directory.Exists(path))
        {
            return true;
        }

        var entry = new FileInfo(path);
        if (!entry.Exists)
        {
            return false;
        }
        try
        {
            if (entry.LinkTarget is not null && entry.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
            {
                return true;
            }
        }
        catch (IOException)
        {
            // Links that lead round in a circle.
            return true;
        }

        // The other platforms name no device or pipe apart from a file, and the game has not been run on them.
        return OperatingSystem.IsLinux() && !IsRegularOnLinux(path);
    }

    static bool IsRegularOnLinux(string path)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        try
        {
            // What cannot be asked about is left to the read or the write, which report it.
            return StatX(FromWorkingDirectory, path, 0, AskForType, status) != 0
                || (BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits) == RegularFile;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    // Its record has one layout on every processor, unlike the older calls'.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int directory, string path, int flags, uint mask, Span<byte> status);
}
