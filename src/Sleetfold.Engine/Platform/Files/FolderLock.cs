namespace Sleetfold.Engine.Platform.Files;

/// <summary>
/// An operating-system lock on a file in a folder, held until disposed or until the process ends (the
/// system drops it even after a crash or a kill), so that only one process at a time uses the folder.
/// The lock file stays in place: deleting it would let two processes lock two different files.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream _stream;

    private FolderLock(FileStream stream, string path)
    {
        _stream = stream;
        Path = path;
    }

    public string Path { get; }

    /// <summary>How taking the lock went.</summary>
    public enum Outcome
    {
        Taken,

        /// <summary>Another process holds it.</summary>
        Busy,

        /// <summary>
        /// The lock file cannot be made or opened (a folder or a looping link in its place, no permission, a
        /// read-only folder without one): the problem says why. The folder may still take saves, so this is no
        /// licence to use it unguarded.
        /// </summary>
        Unavailable,
    }

    /// <summary>Takes the lock on <paramref name="fileName"/> in <paramref name="folder"/>, without waiting.</summary>
    public static Outcome TryTake(string folder, string fileName, out FolderLock? taken, out FileProblem? problem)
    {
        string path = System.IO.Path.Combine(folder, fileName);
        taken = null;
        problem = null;
        Outcome outcome = TryOpen(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, ref taken, ref problem);
        // A lock file left in a folder that has since become read-only can still be locked for reading.
        if (outcome == Outcome.Unavailable && File.Exists(path))
        {
            FileProblem? first = problem;
            outcome = TryOpen(path, FileMode.Open, FileAccess.Read, ref taken, ref problem);
            if (outcome == Outcome.Unavailable) problem = first;
        }
        return outcome;
    }

    private static Outcome TryOpen(string path, FileMode mode, FileAccess access, ref FolderLock? taken, ref FileProblem? problem)
    {
        try
        {
            // On Unix the runtime takes flock(LOCK_EX | LOCK_NB) for FileShare.None; on Windows the share mode itself excludes.
            var stream = new FileStream(path, mode, access, FileShare.None, bufferSize: 1);
            taken = new FolderLock(stream, path);
            problem = null;
            return Outcome.Taken;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return Outcome.Busy;
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            problem = Cause(path, e);
            return Outcome.Unavailable;
        }
    }

    // The runtime's words mislead for some entries in the way: a folder reads as "access denied", a link to a
    // missing place as "could not find file".
    private static FileProblem Cause(string path, Exception e)
    {
        if (Directory.Exists(path)) return new FileProblem(FileFault.NotAFile, "it is a folder");
        if (e is FileNotFoundException or DirectoryNotFoundException && new FileInfo(path).LinkTarget is { } target)
            return new FileProblem(FileFault.Other, $"it is a link to {target}, which cannot be made");
        return FileProblem.From(e);
    }

    public void Dispose() => _stream.Dispose();

    // EWOULDBLOCK on Unix, a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException e) => e.HResult is 11 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
