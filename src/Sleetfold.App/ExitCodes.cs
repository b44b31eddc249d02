namespace Sleetfold.App;

/// <summary>The process's exit codes (README.md lists them) and the one-line reports that go with them.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>No window could be opened, the data folder cannot be used, or the game failed.</summary>
    public const int Failed = 1;

    /// <summary>A bad argument, including a screenshot path that cannot be written.</summary>
    public const int BadArgument = 2;

    /// <summary>Another copy of the game is using the same data folder.</summary>
    public const int FolderInUse = 3;

    /// <summary>The data folder's lock file cannot be made or opened, so the folder cannot be kept to one copy.</summary>
    public const int FolderNotLockable = 4;

    /// <summary>Prints why an argument was refused and gives its exit code.</summary>
    public static int Refuse(string why)
    {
        Console.Error.WriteLine("sleetfold: " + why);
        return BadArgument;
    }

    /// <summary>One line for a failure nothing else caught: what went wrong, not where.</summary>
    public static void ReportCrash(Exception? e)
    {
        string what = e is null ? "an unknown error" : $"{e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")}";
        Console.Error.WriteLine($"sleetfold: the game stopped on an internal error ({what})");
    }
}
