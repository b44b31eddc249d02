using Sleetfold.Engine.Platform.Files;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>Whether a picture can be saved at a path: it ends in .png, and its folder exists or can be made and takes new files.</summary>
public static class ScreenshotPath
{
    /// <summary>Null when the path can be written; otherwise why not, in a few words. Makes the folder when missing.</summary>
    public static string? Problem(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            return "it is not a usable path";
        }
        if (Directory.Exists(full)) return "it is a folder";
        // Raylib picks the format by the ending (and knows it in any case); a picture is only ever saved as PNG.
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return "the picture is saved as PNG, so its name must end in .png";
        string folder = Path.GetDirectoryName(full) ?? full;
        string probe = Path.Combine(folder, "." + AtomicFile.NewTag() + AtomicFile.TempSuffix);
        try
        {
            if (File.Exists(folder)) return $"{folder} is a file, not a folder";
            Directory.CreateDirectory(folder);
            // A file that is created and gone again proves the folder takes new files.
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            return FileProblem.From(e).Detail;
        }
    }
}
