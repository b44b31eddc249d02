using System.Text;
using Sleetfold.Engine.Platform.Files;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The store's files in one data folder over one run of the game; the game thread's only way to them.
/// <list type="bullet">
/// <item>A missing file reads as missing (the caller's default).</item>
/// <item>A file that exists but cannot be read (not a regular file, larger than <see cref="MaxFileBytes"/>,
/// no permission, an I/O error) also reads as missing, is named once on stderr, and is left exactly as it
/// is for the rest of the run: nothing is written over it or deletes it.</item>
/// <item>Before a write replaces a file whose text is not a valid value, that text is kept as "NAME.bad".</item>
/// <item>A write goes through <see cref="AtomicFile"/>. One that fails is reported, and its value is kept
/// for the rest of the run: reads see it, and the next write of the same file tries again.</item>
/// </list>
/// </summary>
public sealed class SaveFolder
{
    /// <summary>No value of ours comes near this; anything longer is not one of our files.</summary>
    public const int MaxFileBytes = 4096;

    /// <summary>A corrupt value is kept beside its file under the file's name with this ending.</summary>
    public const string KeptAsideSuffix = ".bad";

    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);
    // Values the disk did not take, by file name; null stands for a delete that did not happen.
    private readonly Dictionary<string, string?> _unsaved = new(StringComparer.Ordinal);

    public SaveFolder(string dataPath, StoreReports reports)
    {
        DataPath = dataPath;
        Reports = reports;
    }

    public string DataPath { get; }
    public StoreReports Reports { get; }

    /// <summary>Where the tags of temporary file names come from; random unless a test needs to know them.</summary>
    public Func<string>? TempTags { get; init; }

    /// <summary>The data folder path (no trailing separator) followed directly by the file name ("/mv").</summary>
    public string PathOf(string fileName) => StoreFile.PathOf(DataPath, fileName);

    /// <summary>Whether this run found the file unreadable, and so leaves it alone.</summary>
    public bool IsUnreadable(string fileName) => _unreadable.Contains(fileName);

    /// <summary>The file's text; null when it is missing or cannot be read.</summary>
    public string? ReadText(string fileName)
    {
        if (_unsaved.TryGetValue(fileName, out string? kept)) return kept;
        if (_unreadable.Contains(fileName)) return null;
        FileRead read = BoundedFile.Read(PathOf(fileName), MaxFileBytes);
        if (read.Problem is { } problem)
        {
            MarkUnreadable(fileName, problem);
            return null;
        }
        return read.Bytes is { } bytes ? Decode(bytes) : null;
    }

    /// <summary>Replaces the file's whole content with the text; true when it reached the disk.</summary>
    /// <param name="isValue">Whether a text now in the file is a value of it; one that is not is kept aside first.</param>
    public bool WriteText(string fileName, string text, Func<string, bool> isValue)
    {
        string path = PathOf(fileName);
        if (!_unreadable.Contains(fileName))
        {
            FileRead current = BoundedFile.Read(path, MaxFileBytes);
            if (current.Problem is { } unreadable) MarkUnreadable(fileName, unreadable);
            else return Replace(fileName, path, current.Bytes, text, isValue);
        }
        _unsaved[fileName] = text;
        Reports.NotSavingOverUnreadable(fileName);
        return false;
    }

    /// <summary>Removes the file. One that cannot be read is left; a delete that fails reads as done for the rest of the run.</summary>
    public void Delete(string fileName)
    {
        string path = PathOf(fileName);
        if (!_unreadable.Contains(fileName) && Directory.Exists(path)) MarkUnreadable(fileName, new FileProblem(FileFault.NotAFile, "it is a folder"));
        if (_unreadable.Contains(fileName))
        {
            _unsaved[fileName] = null;
            return;
        }
        try
        {
            File.Delete(path);
            _unsaved.Remove(fileName);
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            _unsaved[fileName] = null;
            Reports.CannotSave(path, fileName, FileProblem.From(e));
        }
    }

    private bool Replace(string fileName, string path, byte[]? old, string text, Func<string, bool> isValue)
    {
        // Without its copy a corrupt value is not written over: the player may want it back.
        if (old is not null && !isValue(Decode(old)) && AtomicFile.Write(path + KeptAsideSuffix, old, TempTags) is { } notKept)
        {
            _unsaved[fileName] = text;
            Reports.CannotKeepAside(path, path + KeptAsideSuffix, fileName, notKept);
            return false;
        }
        if (AtomicFile.Write(path, Utf8NoMark.GetBytes(text), TempTags) is { } problem)
        {
            _unsaved[fileName] = text;
            Reports.CannotSave(path, fileName, problem);
            return false;
        }
        _unsaved.Remove(fileName);
        return true;
    }

    private void MarkUnreadable(string fileName, FileProblem problem)
    {
        if (_unreadable.Add(fileName)) Reports.CannotRead(PathOf(fileName), fileName, problem);
    }

    // As File.ReadAllText reads: UTF-8 unless a byte-order mark says otherwise.
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Utf8NoMark, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
