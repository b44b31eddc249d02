using System.Globalization;

namespace Sleetfold.Game.Progress;

/// <summary>The dribbling game's best score, stored encoded, and its readers with their different fallbacks.</summary>
public sealed partial class ProgressStore
{
    /// <summary>
    /// The game's own reader: decoded and parsed as a float, else 0, so a plain-text file reads 0.
    /// </summary>
    public float LoadBestScore() =>
        TryDecodeBestScore(out string? text) && StoreFile.TryParseFloat(text, out float v) ? v : 0f;

    /// <summary>
    /// Writes the score, rounded to a whole number and encoded, when it beats the stored best
    /// (as the game's own reader sees it). True when it wrote: a new record.
    /// </summary>
    public bool SaveBestScore(float score)
    {
        if (!(LoadBestScore() < score)) return false;
        WriteText(StoreFileNames.BestScore, Cipher.Encode(score.ToString("F0", CultureInfo.InvariantCulture)));
        return true;
    }

    /// <summary>The HUD's float reader: decoded as a float, else the plain text as a whole number, else 0.</summary>
    public float LoadBestScoreOrPlainWhole()
    {
        if (TryDecodeBestScore(out string? text) && StoreFile.TryParseFloat(text, out float v)) return v;
        return StoreFile.TryParseWhole(ReadText(StoreFileNames.BestScore), out int plain) ? plain : 0f;
    }

    /// <summary>The HUD's whole-number reader: decoded as a whole number, else the plain text as one, else 0.</summary>
    public int LoadBestScoreWhole()
    {
        if (TryDecodeBestScore(out string? text) && StoreFile.TryParseWhole(text, out int v)) return v;
        return StoreFile.TryParseWhole(ReadText(StoreFileNames.BestScore), out int plain) ? plain : 0;
    }

    /// <summary>The menu's reader: decoded as a float, else the plain text as a float, else 0.</summary>
    public float LoadBestScoreOrPlain()
    {
        if (TryDecodeBestScore(out string? text) && StoreFile.TryParseFloat(text, out float v)) return v;
        return StoreFile.TryParseFloat(ReadText(StoreFileNames.BestScore), out float plain) ? plain : 0f;
    }

    /// <summary>The menu's second score label: a plain float, else 0. Nothing writes it.</summary>
    public float LoadLevelsScore() =>
        StoreFile.TryParseFloat(ReadText(StoreFileNames.LevelsScore), out float v) ? v : 0f;

    /// <summary>Whether the second score label has a stored value to show (a 0 in its place would be made up).</summary>
    public bool HasLevelsScore() => StoreFile.TryParseFloat(ReadText(StoreFileNames.LevelsScore), out _);

    private bool TryDecodeBestScore(out string? text) => Cipher.TryDecode(ReadText(StoreFileNames.BestScore), out text);
}
