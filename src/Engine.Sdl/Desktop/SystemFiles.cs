using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Sdl;

/// <summary>What stands at a path, the path's last step not followed.</summary>
internal enum PathKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A named pipe, a socket or a device: opening one may wait for ever, and reading one may never end.</summary>
    Special,
}

/// <summary>The few calls of the system that .NET does not make for us: what a path is, and a lock on a folder.</summary>
internal static unsafe partial class SystemFiles
{
    private const int NoSuchEntry = 2, NotAFolder = 20;
    private static bool statxMissing;

    public static PathKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() && !statxMissing)
        {
            try
            {
                return LinuxKindOf(path);
            }
            catch (EntryPointNotFoundException)
            {
                statxMissing = true;
            }
        }

        // Elsewhere a named pipe reads as a file, and only a file with no bytes in it is left unopened.
        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? PathKind.Link
            : Directory.Exists(path) ? PathKind.Folder
            : entry.Exists ? PathKind.File
            : PathKind.Missing;
    }

    /// <summary>
    /// Takes the system's lock on a folder for as long as the handle is open; null when another process, or another handle, holds it.
    /// Unlike a lock file, it cannot be deleted from under its holder, and it ends with the process, however that ends.
    /// </summary>
    public static SafeHandle? LockFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows will not delete a file that is open without sharing, so the lock file serves there.
            try
            {
                return File.OpenHandle(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException held) when (held.HResult == unchecked((int)0x80070020))
            {
                return null;
            }
        }

        var descriptor = Open(folder, OperatingSystem.IsLinux() ? 0x80000 : 0x1000000);
        if (descriptor < 0) throw Failure(folder);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        const int Exclusive = 2, NoWait = 4;
        if (Flock(descriptor, Exclusive | NoWait) == 0) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == (OperatingSystem.IsLinux() ? 11 : 35) ? null : throw Failure(folder, error);
    }

    // statx lays its answer out alike on every processor; the type is in the top bits of the mode, at byte 28.
    private static PathKind LinuxKindOf(string path)
    {
        const int WorkingFolder = -100, DoNotFollow = 0x100;
        const uint TypeWanted = 1;
        Span<byte> answer = stackalloc byte[256];
        fixed (byte* into = answer)
        {
            if (StatX(WorkingFolder, path, DoNotFollow, TypeWanted, into) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                return error is NoSuchEntry or NotAFolder ? PathKind.Missing : throw Failure(path, error);
            }
        }

        return (BinaryPrimitives.ReadUInt16LittleEndian(answer[28..]) & 0xF000) switch
        {
            0x8000 => PathKind.File,
            0x4000 => PathKind.Folder,
            0xA000 => PathKind.Link,
            _ => PathKind.Special,
        };
    }

    private static IOException Failure(string path, int? error = null) =>
        new($"{Marshal.GetPInvokeErrorMessage(error ?? Marshal.GetLastPInvokeError())}: '{path}'");

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
