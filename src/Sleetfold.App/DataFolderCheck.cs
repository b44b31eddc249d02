namespace Sleetfold.App;

/// <summary>
/// Makes sure progress can be kept in the data folder before the game starts: the folder exists or can be
/// made, and a file can be written in it and removed. A problem is one plain reason, not a runtime message.
/// </summary>
public static class DataFolderCheck
{
    /// <summary>Null when the folder is usable; otherwise why not, in a few words.</summary>
    public static string? Problem(string folder)
    {
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "that is not a usable path";
        }
        if (File.Exists(full)) return "it is a file, not a folder";
        if (FileInTheWay(full) is { } file) return $"{file} is a file, not a folder";
        string probe = Path.Combine(full, $".write-check-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(full);
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "no permission to write there";
        }
        catch (IOException e)
        {
            TryDelete(probe);
            return Reason(e);
        }
    }

    // The nearest existing folder up the path, when it is really a file.
    private static string? FileInTheWay(string full)
    {
        for (string? dir = Path.GetDirectoryName(full); dir is not null; dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) return null;
            if (File.Exists(dir)) return dir;
        }
        return null;
    }

    // Errors the runtime has no type for come through as Unix numbers (28, 30) or Windows codes (39, 112);
    // anything else keeps the first line of the runtime's words.
    private static string Reason(IOException e) => e switch
    {
        FileNotFoundException or DirectoryNotFoundException => "a folder cannot be made there",
        _ => (e.HResult & 0xFFFF) switch
        {
            28 or 39 or 112 => "the disk is full",
            30 => "the disk is read-only",
            _ => e.Message.Split('\n')[0].Trim().TrimEnd('.'),
        },
    };

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
