namespace Sleetfold.App;

/// <summary>
/// Why a data folder cannot be made, in plain words, when a file stands in its way: the runtime's own
/// message for that case ("the file already exists", "could not find a part of the path") misleads.
/// </summary>
public static class DataFolderCheck
{
    /// <summary>"it is a file, not a folder", or which file up the path is in the way; null when none is.</summary>
    public static string? InTheWay(string folder)
    {
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
        if (File.Exists(full)) return "it is a file, not a folder";
        for (string? dir = Path.GetDirectoryName(full); dir is not null; dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) return null;
            if (File.Exists(dir)) return $"{dir} is a file, not a folder";
        }
        return null;
    }
}
