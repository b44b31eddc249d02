using Sleetfold.Engine.Platform.Files;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Removes temporary files that a crash or a kill left in the data folder: "NAME.TAG.tmp" of a store
/// file or of its kept-aside copy, and "NAME.tmp" of older builds. Only the holder of the folder's lock
/// may sweep, since another copy's write in progress would otherwise lose its file.
/// </summary>
public static class StoreLeftovers
{
    private const int TagLength = 16;
    private static readonly System.Buffers.SearchValues<char> HexDigits = System.Buffers.SearchValues.Create("0123456789abcdefABCDEF");

    /// <summary>The number of leftovers removed. Folders and anything not named as ours are left alone.</summary>
    public static int Sweep(string dataPath)
    {
        var ours = new HashSet<string>(StringComparer.Ordinal);
        foreach (string name in StoreFileNames.Written)
        {
            ours.Add(name.TrimStart('/'));
            ours.Add(name.TrimStart('/') + SaveFolder.KeptAsideSuffix);
        }
        int removed = 0;
        try
        {
            foreach (string entry in Directory.EnumerateFiles(dataPath, "*" + AtomicFile.TempSuffix))
            {
                if (!IsOurs(Path.GetFileName(entry), ours)) continue;
                try
                {
                    File.Delete(entry);
                    removed++;
                }
                catch (Exception e) when (FileProblem.IsFileFault(e))
                {
                    // Left for the next start; it is never read.
                }
            }
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            // A folder that cannot be listed has nothing we could remove either.
        }
        return removed;
    }

    private static bool IsOurs(string fileName, HashSet<string> ours)
    {
        string stem = fileName[..^AtomicFile.TempSuffix.Length];
        if (ours.Contains(stem)) return true;
        int dot = stem.Length - TagLength - 1;
        return dot > 0 && stem[dot] == '.' && ours.Contains(stem[..dot]) && !stem.AsSpan(dot + 1).ContainsAnyExcept(HexDigits);
    }
}
