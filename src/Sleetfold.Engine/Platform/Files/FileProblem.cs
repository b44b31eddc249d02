namespace Sleetfold.Engine.Platform.Files;

/// <summary>A failed file operation: what kind of fault, and the system's own words for it.</summary>
public sealed partial record FileProblem(FileFault Fault, string Detail)
{
    private const int Eisdir = 21, Enospc = 28, Erofs = 30, Edquot = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>The fault an exception from the file APIs stands for. On Unix an IOException carries the errno.</summary>
    public static FileProblem From(Exception e)
    {
        // A rename over a folder: the runtime's "Is a directory" names no fault a player can act on.
        if (e is IOException { HResult: Eisdir }) return new FileProblem(FileFault.NotAFile, "it is a folder");
        FileFault fault = e switch
        {
            UnauthorizedAccessException => FileFault.NoPermission,
            IOException io when io.HResult is Enospc or Edquot or WindowsDiskFull or WindowsHandleDiskFull => FileFault.DiskFull,
            IOException io when io.HResult == Erofs => FileFault.ReadOnly,
            _ => FileFault.Other,
        };
        return new FileProblem(fault, fault == FileFault.NoPermission ? "permission denied" : WithoutPath(e.Message));
    }

    // The runtime quotes the path in its messages ("... : '/a/b'", "the path '/a/b'"); whoever reports the
    // problem names the file itself, so only the system's words are kept.
    private static string WithoutPath(string message)
    {
        string words = QuotedPath().Replace(message, "").Trim().TrimEnd('.');
        return words.Length > 0 ? words : "input or output error";
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\s*(:\s*)?'[^']*'")]
    private static partial System.Text.RegularExpressions.Regex QuotedPath();

    /// <summary>Exceptions the file APIs raise for faults of the disk or the path rather than of the program.</summary>
    public static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or System.Security.SecurityException or NotSupportedException or ArgumentException;
}
