using System.Globalization;
using System.Security;
using System.Text;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Whole-file text access for the store. Reads return null on any file fault; writes and deletes
/// swallow them, so nothing from the disk ever reaches the player. A write goes to a temporary file
/// in the same folder first and is then renamed over the target, so a crash leaves either the old
/// content or the new, never half of it.
/// </summary>
public static class StoreFile
{
    private const string TempSuffix = ".tmp";
    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The data folder path (no trailing separator) followed directly by the file name.</summary>
    public static string PathOf(string dataPath, string fileName) => dataPath + fileName;

    public static string TempPathOf(string path) => path + TempSuffix;

    public static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            return null;
        }
    }

    /// <summary>Optional white space around an optional sign and decimal digits, in 32 bits.</summary>
    public static bool TryParseWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A decimal number, culture-invariant ("." as the decimal point).</summary>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static string FormatWhole(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Replaces the whole file with the text, creating it when missing.</summary>
    public static void WriteText(string path, string text)
    {
        string temp = TempPathOf(path);
        try
        {
            byte[] bytes = Utf8NoMark.GetBytes(text);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 256, FileOptions.WriteThrough))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            TryDeleteFile(temp);
        }
    }

    public static void Delete(string path) => TryDeleteFile(path);

    private static void TryDeleteFile(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // Nothing to report: the next write replaces the file anyway.
        }
    }

    private static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or SecurityException or NotSupportedException or ArgumentException;
}
