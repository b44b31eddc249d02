using Sleetfold.Engine.Platform.Files;

namespace Sleetfold.Game.Progress;

/// <summary>
/// One game per data folder: the run holds an operating-system lock on "sleetfold.lock" in the folder from
/// before its first read of a save to its end, so a second copy started on the same folder stops before it
/// reads or writes anything. The holder then sweeps the temporary files a crash may have left.
/// </summary>
public static class SaveFolderLock
{
    public const string FileName = "sleetfold.lock";

    /// <summary>
    /// Takes the folder's lock. Busy: another copy holds it. Unavailable: the lock file cannot be used, and
    /// <paramref name="problem"/> says why; a run must not play on the folder then, since saves may still
    /// go through while nothing keeps a second copy out.
    /// </summary>
    public static FolderLock.Outcome Take(string dataPath, out FolderLock? held, out FileProblem? problem)
    {
        FolderLock.Outcome outcome = FolderLock.TryTake(dataPath, FileName, out held, out problem);
        if (outcome == FolderLock.Outcome.Taken) StoreLeftovers.Sweep(dataPath);
        return outcome;
    }
}
