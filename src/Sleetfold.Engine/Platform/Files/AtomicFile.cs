using System.Security.Cryptography;

namespace Sleetfold.Engine.Platform.Files;

/// <summary>
/// Replaces a file's whole content so that a crash at any moment leaves either the old content or the
/// new: the bytes go to a fresh temporary file beside the target (a name of its own for each write,
/// created exclusively, so it is never a link or a file someone else holds), are flushed to the disk, and
/// the temporary file is renamed over the target; then the folder is flushed so the rename lasts. A flush
/// that fails is a failed write: before the rename the temporary file is deleted, not put in place.
/// Never throws for a fault of the disk or the path: the problem is returned instead.
/// </summary>
public static class AtomicFile
{
    /// <summary>Temporary files are named "TARGET.TAG.tmp".</summary>
    public const string TempSuffix = ".tmp";

    private const int EntryExists = 17;
    private const int NameAttempts = 4;

    public static string TempPathOf(string path, string tag) => path + "." + tag + TempSuffix;

    /// <summary>16 random hex digits: no two writes, in this process or another, pick the same name.</summary>
    public static string NewTag() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));

    /// <summary>Null when the new content is in place; otherwise why not, with the target untouched.</summary>
    /// <param name="newTag">Where the temporary names' tags come from (<see cref="NewTag"/> unless a test says otherwise).</param>
    public static FileProblem? Write(string path, ReadOnlySpan<byte> bytes, Func<string>? newTag = null)
    {
        string? temp = null;
        try
        {
            using (FileStream stream = CreateTemp(path, newTag ?? NewTag, out temp))
            {
                stream.Write(bytes);
                // A temporary file whose flush failed is never put in place: the disk may not hold what it says.
                FlushToDisk(stream);
            }
            File.Move(temp, path, overwrite: true);
            temp = null;
            // The new content is in place but may not outlast a power cut: told as a failed save, and written again next time.
            FlushFolderOf(path);
            return null;
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            return FileProblem.From(e);
        }
        finally
        {
            if (temp is not null) TryDelete(temp);
        }
    }

    // On Unix the runtime's Flush(flushToDisk: true) passes over a failed fsync, so on Linux it is called here and its error kept.
    private static void FlushToDisk(FileStream stream)
    {
        stream.Flush(flushToDisk: false);
        if (OperatingSystem.IsLinux() && LinuxFiles.Available)
        {
            try
            {
                ThrowOn(LinuxFiles.FlushFile(stream.SafeFileHandle));
                return;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                LinuxFiles.Available = false;
            }
        }
        stream.Flush(flushToDisk: true);
    }

    private static void FlushFolderOf(string path)
    {
        if (!OperatingSystem.IsLinux() || !LinuxFiles.Available || Path.GetDirectoryName(Path.GetFullPath(path)) is not { Length: > 0 } folder) return;
        try
        {
            ThrowOn(LinuxFiles.FlushFolder(folder));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            LinuxFiles.Available = false;
        }
    }

    // As the runtime raises a failed call on Unix: an IOException carrying the errno, so FileProblem reads the fault from it.
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private static void ThrowOn(int errno)
    {
        if (errno != 0) throw new IOException(LinuxFiles.Describe(errno), errno);
    }

    // Only a file this call created is ever deleted again: a name already taken is skipped, not cleared.
    private static FileStream CreateTemp(string path, Func<string> newTag, out string temp)
    {
        for (int attempt = 1; ; attempt++)
        {
            string candidate = TempPathOf(path, newTag());
            try
            {
                var stream = new FileStream(candidate, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
                temp = candidate;
                return stream;
            }
            catch (IOException e) when (IsTaken(e, candidate) && attempt < NameAttempts)
            {
                // Someone else's entry sits at this name; try another.
            }
        }
    }

    private static bool IsTaken(IOException e, string candidate) =>
        e.HResult == EntryExists || File.Exists(candidate) || Directory.Exists(candidate) || new FileInfo(candidate).LinkTarget is not null;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            // A temporary file that cannot be deleted is swept at the next start.
        }
    }
}
