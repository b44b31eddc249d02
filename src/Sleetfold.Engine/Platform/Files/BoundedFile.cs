using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Sleetfold.Engine.Platform.Files;

/// <summary>
/// Reads small files that anyone may have put in our way: only a regular file is read, and only up to a
/// cap, so a named pipe, a device, a folder or a huge or endless file is refused at once instead of
/// hanging the game or filling its memory. Never throws for a fault of the disk or the path.
/// </summary>
public static class BoundedFile
{
    public static FileRead Read(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        try
        {
            if (OperatingSystem.IsLinux() && LinuxFiles.Available)
            {
                try
                {
                    return ReadOnLinux(path, maxBytes);
                }
                catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
                {
                    // A C library without statx (or none by that name): the runtime's own calls from now on.
                    LinuxFiles.Available = false;
                }
            }
            return ReadManaged(path, maxBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileRead.Missing;
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            return new FileRead(null, FileProblem.From(e));
        }
    }

    [SupportedOSPlatform("linux")]
    private static FileRead ReadOnLinux(string path, int maxBytes)
    {
        int fd = LinuxFiles.OpenForReading(path, out int errno);
        if (fd < 0)
        {
            if (errno is LinuxFiles.NoSuchFile or LinuxFiles.NotADirectory) return FileRead.Missing;
            return errno is LinuxFiles.NotPermitted or LinuxFiles.AccessDenied
                ? FileRead.Failed(FileFault.NoPermission, "permission denied")
                : FileRead.Failed(FileFault.Other, LinuxFiles.Describe(errno));
        }
        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (!LinuxFiles.TryDescribe(fd, out FileKind kind, out long size))
            return FileRead.Failed(FileFault.Other, LinuxFiles.Describe(Marshal.GetLastPInvokeError()));
        if (kind != FileKind.Regular) return NotAFile(kind);
        if (size > maxBytes) return TooLarge(maxBytes);
        return ReadUpTo(handle, maxBytes);
    }

    private static FileRead ReadManaged(string path, int maxBytes)
    {
        if (Directory.Exists(path)) return NotAFile(FileKind.Directory);
        using SafeFileHandle handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return ReadUpTo(handle, maxBytes);
    }

    // Reads one byte past the cap to tell a file of exactly the cap from one that goes on.
    private static FileRead ReadUpTo(SafeFileHandle handle, int maxBytes)
    {
        byte[] buffer = new byte[Math.Min(maxBytes + 1, 4096)];
        using var content = new MemoryStream();
        long offset = 0;
        while (true)
        {
            int n = RandomAccess.Read(handle, buffer, offset);
            if (n == 0) break;
            offset += n;
            if (offset > maxBytes) return TooLarge(maxBytes);
            content.Write(buffer, 0, n);
        }
        return FileRead.Of(content.ToArray());
    }

    private static FileRead NotAFile(FileKind kind) =>
        FileRead.Failed(FileFault.NotAFile, kind == FileKind.Directory ? "it is a folder" : "it is not a regular file");

    private static FileRead TooLarge(int maxBytes) => FileRead.Failed(FileFault.TooLarge, $"it is larger than {maxBytes} bytes");
}
