namespace Sleetfold.App;

/// <summary>
/// Why a data folder cannot be made, in plain words, when something stands in its way: the runtime's own
/// message for that case ("the file already exists", "could not find a part of the path") misleads.
/// </summary>
public static class DataFolderCheck
{
    /// <summary>"it is a file, not a folder", a link that leads nowhere, or which entry up the path is in the way; null when none is.</summary>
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
        if (Blocking(full) is { } why) return "it " + why;
        for (string? dir = Path.GetDirectoryName(full); dir is not null; dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) return null;
            if (Blocking(dir) is { } up) return $"{dir} {up}";
        }
        return null;
    }

    // What an entry that is no folder is instead; null when there is none, or a folder (a link to one included).
    private static string? Blocking(string path)
    {
        if (Directory.Exists(path) || !File.Exists(path)) return null;
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not { } target) return "is a file, not a folder";
        try
        {
            // A link to a file is a file in the way; one to nothing, or round in a loop, is a broken link.
            return entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } ? "is a file, not a folder" : $"is a link to {target}, which does not exist";
        }
        catch (IOException)
        {
            return $"is a link to {target}, which leads round in a loop";
        }
    }
}
