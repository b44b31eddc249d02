using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Platform.Files;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Tells the player and the terminal when a save file cannot be read or written. The terminal gets one
/// line per file and kind of problem, naming the file and why; the window gets a short notice each time a
/// save fails, so a player who keeps playing on a full disk keeps being told.
/// </summary>
public sealed class StoreReports
{
    private readonly TextWriter _errors;
    private readonly NoticeBoard? _notices;
    private readonly HashSet<string> _told = new(StringComparer.Ordinal);

    /// <param name="errors">The terminal's error stream (standard error in the game).</param>
    /// <param name="notices">The window's notice board; null where there is no window to tell.</param>
    public StoreReports(TextWriter errors, NoticeBoard? notices)
    {
        _errors = errors;
        _notices = notices;
    }

    /// <summary>A file that exists but cannot be read; it is left alone for the rest of the run.</summary>
    public void CannotRead(string path, string fileName, FileProblem problem)
    {
        if (_told.Add("read" + fileName))
            _errors.WriteLine($"sleetfold: cannot read the save file {path} ({problem.Detail}); playing with its default and leaving the file as it is");
        _notices?.Post($"Could not read your saved {StoreFileNames.Describe(fileName)}; the file is left as it is.");
    }

    /// <summary>A value that did not reach the disk; the run keeps it and the next save of the file tries again.</summary>
    public void CannotSave(string path, string fileName, FileProblem problem)
    {
        if (_told.Add("save" + fileName))
            _errors.WriteLine($"sleetfold: could not save {path} ({problem.Detail}); playing on, and trying again at its next save");
        _notices?.Post($"Could not save your {StoreFileNames.Describe(fileName)}: {Reason(problem.Fault)}.");
    }

    /// <summary>A value not written because the corrupt text it would replace could not first be kept aside.</summary>
    public void CannotKeepAside(string path, string keptPath, string fileName, FileProblem problem)
    {
        if (_told.Add("save" + fileName))
            _errors.WriteLine($"sleetfold: could not save {path} (its old text, which is not a value, must first be kept as {keptPath}: {problem.Detail}); playing on, and trying again at its next save");
        _notices?.Post($"Could not save your {StoreFileNames.Describe(fileName)}: {Reason(problem.Fault)}.");
    }

    /// <summary>
    /// A value not written because its file could not be read and must not be lost by writing over it. The
    /// terminal heard of the file when it could not be read; the window is told at every save.
    /// </summary>
    public void NotSavingOverUnreadable(string fileName) =>
        _notices?.Post($"Could not save your {StoreFileNames.Describe(fileName)}: the saved file cannot be read.");

    private static string Reason(FileFault fault) => fault switch
    {
        FileFault.DiskFull => "the disk is full",
        FileFault.NoPermission or FileFault.ReadOnly => "the save folder cannot be written",
        FileFault.NotAFile => "something that is not a file is in the way",
        _ => "a disk error",
    };
}
