using Sleetfold.Engine.Platform.Files;
using Sleetfold.Game.Progress;

namespace Sleetfold.App;

/// <summary>Makes the data folder when missing and takes its lock, so one copy of the game at a time plays on it.</summary>
public static class DataFolder
{
    /// <summary>Null when the run may go on (holding the lock, if the folder takes one); otherwise the exit code, with its line printed.</summary>
    public static int? Open(string path, out FolderLock? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            Console.Error.WriteLine($"sleetfold: cannot use the data folder {path}: {DataFolderCheck.InTheWay(path) ?? FileProblem.From(e).Detail}");
            return ExitCodes.Failed;
        }
        switch (SaveFolderLock.Take(path, out held))
        {
            case FolderLock.Outcome.Busy:
                Console.Error.WriteLine($"sleetfold: another copy of the game is using the data folder {Path.GetFullPath(path)}; close it first, or give this one its own --data-dir");
                return ExitCodes.FolderInUse;
            default:
                // Unavailable: a folder that takes no lock file takes no saves either; each failed save is reported as it happens.
                return null;
        }
    }
}
