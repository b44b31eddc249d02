using Sleetfold.Engine.Platform.Files;
using Sleetfold.Game.Progress;

namespace Sleetfold.App;

/// <summary>Makes the data folder when missing and takes its lock, so one copy of the game at a time plays on it.</summary>
public static class DataFolder
{
    /// <summary>Null when the run holds the folder's lock and may go on; otherwise the exit code, with its line in <paramref name="report"/>.</summary>
    public static int? Open(string path, out FolderLock? held, out string? report)
    {
        held = null;
        report = null;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            report = $"sleetfold: cannot use the data folder {path}: {DataFolderCheck.InTheWay(path) ?? FileProblem.From(e).Detail}";
            return ExitCodes.Failed;
        }
        switch (SaveFolderLock.Take(path, out held, out FileProblem? problem))
        {
            case FolderLock.Outcome.Taken:
                return null;
            case FolderLock.Outcome.Busy:
                report = $"sleetfold: another copy of the game is using the data folder {Path.GetFullPath(path)}; close it first, or give this one its own --data-dir";
                return ExitCodes.FolderInUse;
            default:
                // Saves may still go through where the lock file cannot be used, and nothing would keep a second copy out.
                report = $"sleetfold: cannot lock the data folder {Path.GetFullPath(path)}: its lock file {SaveFolderLock.FileName} cannot be used " +
                    $"({problem?.Detail ?? "input or output error"}); fix that, or give this copy its own --data-dir";
                return ExitCodes.FolderNotLockable;
        }
    }
}
