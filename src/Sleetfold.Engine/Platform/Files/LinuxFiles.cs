using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Sleetfold.Engine.Platform.Files;

/// <summary>
/// The few system calls the managed file API lacks on Linux: an open that never waits (a named pipe with
/// no writer would block an ordinary open for ever), the type and size of an open file, flushing a file
/// with its error seen, and flushing a folder so a rename inside it survives a power cut. The flag values
/// are those of every Linux architecture .NET runs on; <c>statx</c> has one layout everywhere.
/// </summary>
[SupportedOSPlatform("linux")]
internal static partial class LinuxFiles
{
    private const int ReadOnly = 0, NoControllingTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint WantType = 0x1, WantSize = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, DirectoryType = 0x4000;

    public const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13, NotADirectory = 20;
    private const int InvalidArgument = 22, NotSupported = 95;

    /// <summary>False once a call found the C library without one of these functions.</summary>
    public static bool Available { get; set; } = true;

    /// <summary>Opens for reading without waiting for a writer or taking a terminal; -1 with the errno on failure.</summary>
    public static int OpenForReading(string path, out int errno)
    {
        int fd = Open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        errno = fd < 0 ? Marshal.GetLastPInvokeError() : 0;
        return fd;
    }

    /// <summary>The kind of file behind a descriptor and its size in bytes; false when it cannot be asked.</summary>
    public static unsafe bool TryDescribe(int fd, out FileKind kind, out long size)
    {
        StatxBuffer buffer = default;
        kind = FileKind.Other;
        size = 0;
        if (Statx(fd, "", EmptyPath, WantType | WantSize, &buffer) != 0) return false;
        int type = buffer.Mode & TypeMask;
        kind = type == RegularType ? FileKind.Regular : type == DirectoryType ? FileKind.Directory : FileKind.Other;
        size = (long)buffer.Size;
        return true;
    }

    /// <summary>
    /// Flushes an open file's data to the disk; 0 when it is there (or the file system cannot flush at all),
    /// else the errno. The runtime's own flush passes over an input or output error, so it is asked here.
    /// </summary>
    public static int FlushFile(SafeFileHandle handle) => Fsync(handle) == 0 ? 0 : Flushable(Marshal.GetLastPInvokeError());

    /// <summary>
    /// Flushes a folder's entries to the disk, so a rename inside it lasts; 0 when done, else the errno. A
    /// folder that cannot be opened for it (no read permission) is passed over: its files' data is flushed.
    /// </summary>
    public static int FlushFolder(string folder)
    {
        int fd = Open(folder, ReadOnly | CloseOnExec);
        if (fd < 0) return 0;
        int errno = FsyncFd(fd) == 0 ? 0 : Flushable(Marshal.GetLastPInvokeError());
        _ = Close(fd);
        return errno;
    }

    // Some file systems cannot flush at all (EINVAL, EOPNOTSUPP): nothing is lost that a flush would have kept.
    private static int Flushable(int errno) => errno is InvalidArgument or NotSupported ? 0 : errno;

    public static string Describe(int errno) => Marshal.GetPInvokeErrorMessage(errno);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    internal static partial int Close(int fd);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(SafeFileHandle fd);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FsyncFd(int fd);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int dirfd, string path, int flags, uint mask, StatxBuffer* buffer);

    /// <summary>The kernel's <c>struct statx</c> (256 bytes); only the fields read here are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)] public ushort ModeBits;
        [FieldOffset(40)] public ulong Size;

        public readonly int Mode => ModeBits;
    }
}
