using System.Globalization;

namespace Sleetfold.Game.Progress;

/// <summary>Paths of the store's files and the text form of their values.</summary>
public static class StoreFile
{
    /// <summary>The data folder path (no trailing separator) followed directly by the file name.</summary>
    public static string PathOf(string dataPath, string fileName) => dataPath + fileName;

    /// <summary>Optional white space around an optional sign and decimal digits, in 32 bits.</summary>
    public static bool TryParseWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// A finite decimal number, culture-invariant ("." as the decimal point). "NaN" and "Infinity" are
    /// refused: a best score of either would compare as beaten by nothing and block every later record.
    /// </summary>
    public static bool TryParseFloat(string? text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value)) return true;
        value = 0f;
        return false;
    }

    public static string FormatWhole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
