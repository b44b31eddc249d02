/*
 * Pins what ProgressStore returns for missing, malformed and valid files. Each row gives a file,
 * its content, the key of a reader and the expected text; the test writes the content, and Read
 * turns the key into a store call and the result into text. Values are compared as strings so that
 * one theory can cover numbers, flags and "none".
 */
using System.Globalization;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>What each reader makes of a file's content. "enc:" marks content stored through the cipher.</summary>
public sealed class ProgressStoreReadTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ProgressStore _store;

    /// <summary>
    /// Field initialisers run before this body, so the folder already exists. xUnit builds a new
    /// instance for each row, which gives every row an empty folder.
    /// </summary>
    public ProgressStoreReadTests() => _store = new ProgressStore(_folder.Path);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Defaults differ by reader: money falls back to 0, the round to 1, a level to "none" and a
    /// lock to locked. Whole-number readers allow a sign and outer spaces but refuse fractions and
    /// 2147483648, one past the int range. For the best score, bestGame takes enciphered text only,
    /// bestMenu also plain text with a fraction, and the two Hud readers plain whole numbers only.
    /// Any number opens a lock, 0 as well as 123.
    /// </summary>
    [Theory]
    [InlineData("/mv", null, "money", "0")]
    [InlineData("/mv", "abc", "money", "0")]
    [InlineData("/mv", " -12 ", "money", "-12")]
    [InlineData("/mv", "+7", "money", "7")]
    [InlineData("/mv", "12.5", "money", "0")]
    [InlineData("/mv", "2147483648", "money", "0")]
    [InlineData("/mv", "", "money", "0")]
    [InlineData("/dll", null, "shootingLevel", "none")]
    [InlineData("/dll", "abc", "shootingLevel", "none")]
    [InlineData("/dll", "3", "shootingLevel", "3")]
    [InlineData("/dllg", "9", "goalLevel", "9")]
    [InlineData("/score_total_time", null, "bestGame", "0")]
    [InlineData("/score_total_time", null, "bestMenu", "0")]
    [InlineData("/score_total_time", "enc:57", "bestGame", "57")]
    [InlineData("/score_total_time", "enc:57", "bestMenu", "57")]
    [InlineData("/score_total_time", "enc:57", "bestHud", "57")]
    [InlineData("/score_total_time", "enc:57", "bestHudWhole", "57")]
    [InlineData("/score_total_time", "57", "bestGame", "0")]
    [InlineData("/score_total_time", "57", "bestMenu", "57")]
    [InlineData("/score_total_time", "57", "bestHud", "57")]
    [InlineData("/score_total_time", "57", "bestHudWhole", "57")]
    [InlineData("/score_total_time", "57.5", "bestMenu", "57.5")]
    [InlineData("/score_total_time", "57.5", "bestHud", "0")]
    [InlineData("/score_total_time", "57.5", "bestHudWhole", "0")]
    [InlineData("/score_total_time", "enc:abc", "bestMenu", "0")]
    [InlineData("/score_total_time", "enc:abc", "bestGame", "0")]
    [InlineData("/score_total_levels", "12.5", "levelsScore", "12.5")]
    [InlineData("/score_total_levels", "1,5", "levelsScore", "0")]
    [InlineData("/score_total_levels", null, "levelsScore", "0")]
    [InlineData("/bullitRound", null, "round", "1")]
    [InlineData("/bullitRound", "x", "round", "1")]
    [InlineData("/bullitRound", "4", "round", "4")]
    [InlineData("/youScore", null, "you", "0")]
    [InlineData("/cpuScore", "2", "cpu", "2")]
    [InlineData("/lock_state_4", "0", "locked4", "False")]
    [InlineData("/lock_state_4", "123", "locked4", "False")]
    [InlineData("/lock_state_4", null, "locked4", "True")]
    [InlineData("/lock_state_4", "abc", "locked4", "True")]
    [InlineData("/.stars", "2", "rated", "True")]
    [InlineData("/.stars", "-1", "rated", "True")]
    [InlineData("/.stars", null, "rated", "False")]
    [InlineData("/adcount", null, "nextSceneCount", "1")]
    [InlineData("/adcount", "7", "nextSceneCount", "8")]
    [InlineData("/adcount", "junk", "nextSceneCount", "1")]
    public void Read_GivesValueOrItsOwnDefault(string file, string? content, string reader, string expected)
    {
        // Null leaves the file missing. The range from 4 cuts off "enc:", and the rest is
        // enciphered with the store's own cipher so that the store can decode it.
        if (content is not null)
            _folder.Write(file, content.StartsWith("enc:", StringComparison.Ordinal) ? _store.Cipher.Encode(content[4..]) : content);

        Assert.Equal(expected, Read(reader));
        // A failed read never repairs or deletes the file.
        Assert.Equal(content is null, _folder.Read(file) is null);
    }

    [Fact]
    public void Read_OfAFolderInPlaceOfTheFile_GivesTheDefault()
    {
        // The path exists but cannot be read as a file, and the reader must give its default
        // instead of throwing.
        Directory.CreateDirectory(_folder.File(StoreFileNames.Money));
        Assert.Equal(0, _store.GetMoney());
    }

    /// <summary>
    /// The keys do not mirror the method names: "bestHud" calls LoadBestScoreOrPlainWhole and
    /// "bestHudWhole" calls LoadBestScoreWhole. An unknown key throws, so a mistyped row fails with
    /// its key named.
    /// </summary>
    private string Read(string reader) => reader switch
    {
        "money" => Text(_store.GetMoney()),
        "shootingLevel" => _store.TryGetShootingLevel(out int l) ? Text(l) : "none",
        "goalLevel" => _store.TryGetGoalLevel(out int g) ? Text(g) : "none",
        "bestGame" => Text(_store.LoadBestScore()),
        "bestMenu" => Text(_store.LoadBestScoreOrPlain()),
        "bestHud" => Text(_store.LoadBestScoreOrPlainWhole()),
        "bestHudWhole" => Text(_store.LoadBestScoreWhole()),
        "levelsScore" => Text(_store.LoadLevelsScore()),
        "round" => Text(_store.RoundCheck()),
        "you" => Text(_store.GetYouScore()),
        "cpu" => Text(_store.GetCpuScore()),
        "locked4" => _store.IsLocked(4).ToString(),
        "rated" => _store.IsRated().ToString(),
        "nextSceneCount" => Text(_store.GetSceneCount()),
        _ => throw new ArgumentException(reader),
    };

    /// <summary>
    /// The invariant culture keeps 57.5 from becoming "57,5" on some machines, and a whole float
    /// prints without decimals, as "57".
    /// </summary>
    private static string Text(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
