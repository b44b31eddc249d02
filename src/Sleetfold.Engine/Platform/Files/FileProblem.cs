namespace Sleetfold.Engine.Platform.Files;

/// <summary>A failed file operation: what kind of fault, and the system's own words for it.</summary>
public sealed record FileProblem(FileFault Fault, string Detail)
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
        string words = WithoutQuoted(message).Trim().TrimEnd('.');
        return words.Length > 0 ? words : "input or output error";
    }

    // Drops every quoted run with the blanks and the colon before it. A scan rather than a regular expression, so
    // the release build carries no regular-expression engine for this one use.
    private static string WithoutQuoted(string message)
    {
        var kept = new System.Text.StringBuilder(message.Length);
        int i = 0;
        while (i < message.Length)
        {
            int end = QuotedRunEnd(message, i);
            if (end < 0) kept.Append(message[i++]);
            else i = end;
        }
        return kept.ToString();
    }

    // Where a run of blanks, an optional colon with blanks after it, and a quoted text starting at START ends; -1 when
    // no such run starts there.
    private static int QuotedRunEnd(string s, int start)
    {
        int j = SkipBlanks(s, start);
        if (j < s.Length && s[j] == ':') j = SkipBlanks(s, j + 1);
        if (j >= s.Length || s[j] != '\'') return -1;
        int close = s.IndexOf('\'', j + 1);
        return close < 0 ? -1 : close + 1;
    }

    private static int SkipBlanks(string s, int i)
    {
        while (i < s.Length && char.IsWhiteSpace(s[i])) i++;
        return i;
    }

    /// <summary>Exceptions the file APIs raise for faults of the disk or the path rather than of the program.</summary>
    public static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or System.Security.SecurityException or NotSupportedException or ArgumentException;
}
