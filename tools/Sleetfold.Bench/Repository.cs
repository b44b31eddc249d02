/*
 * Locates the checkout by climbing parent folders until the solution file appears, and derives
 * asset paths from it.
 */
namespace Sleetfold.Bench;

/// <summary>Finds the checkout the tool runs from (the folder with Sleetfold.slnx).</summary>
public static class Repository
{
    public static string Root()
    {
        // The program's own folder is tried before the working directory; GetDirectoryName returns
        // null above the root, which ends each climb.
        for (string? dir = AppContext.BaseDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "Sleetfold.slnx"))) return dir;
        for (string? dir = Environment.CurrentDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "Sleetfold.slnx"))) return dir;
        throw new DirectoryNotFoundException("Run the bench from inside the Sleetfold checkout.");
    }

    public static string FontDirectory() => Path.Combine(Root(), "assets", "fonts");
}
