/*
 * Runs ProgressStore's changing operations on a real temporary folder and checks both the returned
 * value and the text left on disk. The theories seed a file, call one operation and compare; the
 * facts follow counters and markers through several calls that build on each other. The last tests
 * cover how a file is replaced and what happens when that fails: the call still returns the new
 * balance, and nothing is thrown.
 */
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>The read-change-write operations and the file content they leave.</summary>
public sealed class ProgressStoreWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ProgressStore _store;

    public ProgressStoreWriteTests() => _store = new ProgressStore(_folder.Path);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The sum stops at the int limits instead of wrapping: 2147483600 + 100 would pass 2147483647,
    /// so it stays there. Unreadable content counts as 0, so "abc" plus 50 gives 50. A balance may
    /// go below zero, as -30 + 10 = -20 shows.
    /// </summary>
    [Theory]
    [InlineData(null, 15, "15")]
    [InlineData("abc", 50, "50")]
    [InlineData("250", -200, "50")]
    [InlineData("-30", 10, "-20")]
    [InlineData("2147483647", 1, "2147483647")]
    [InlineData("2147483600", 100, "2147483647")]
    [InlineData("-2147483648", -1, "-2147483648")]
    [InlineData("-2147483000", -1000, "-2147483648")]
    public void AddMoney_WritesAndReturnsTheNewBalance_StoppingAtTheEndsOfTheRange(string? before, int amount, string after)
    {
        if (before is not null) _folder.Write(StoreFileNames.Money, before);
        int returned = _store.AddMoney(amount);
        Assert.Equal(after, _folder.Read(StoreFileNames.Money));
        Assert.Equal(int.Parse(after, System.Globalization.CultureInfo.InvariantCulture), returned);
    }

    /// <summary>
    /// The level is the number at the end of the scene's name. A missing or unreadable file lets
    /// any such level in, and a name without a number writes nothing.
    /// </summary>
    [Theory]
    [InlineData("/dll", "5", "Start_dribling_point_main_shoot_2", "5")]
    [InlineData("/dll", "5", "Start_dribling_point_main_shoot_5", "5")]
    [InlineData("/dll", "7", "Start_dribling_point_main_shoot_9", "9")]
    [InlineData("/dll", null, "Start_dribling_point_main_shoot_5", "5")]
    [InlineData("/dll", "abc", "Start_dribling_point_main_shoot_3", "3")]
    [InlineData("/dll", null, "Start_dribling_point_main", null)]
    [InlineData("/dllg", "2", "Start_bullit_goalonly_3", "3")]
    [InlineData("/dllg", "4", "Start_bullit_goalonly_3", "4")]
    public void RaiseLevel_OnlyRaises(string file, string? before, string scene, string? after)
    {
        if (before is not null) _folder.Write(file, before);
        bool wrote = file == StoreFileNames.ShootingLevel ? _store.RaiseShootingLevel(scene) : _store.RaiseGoalLevel(scene);
        Assert.Equal(after, _folder.Read(file));
        // True is expected only when the content changed: level 5 over a stored 5 is no raise and
        // reports false.
        Assert.Equal(after is not null && after != before, wrote);
    }

    /// <summary>
    /// The score is rounded for storing, but 0.4 beats the default 0 before rounding and is a
    /// record although "0" is written. 56.6 does not beat a stored 57. An unenciphered "57" counts
    /// as no score here, so 12 replaces it.
    /// </summary>
    [Theory]
    [InlineData("enc:40", 56.6f, true, "57")]
    [InlineData("enc:57", 56.6f, false, "57")]
    [InlineData("enc:57", 57f, false, "57")]
    [InlineData(null, 0f, false, null)]
    [InlineData(null, 0.4f, true, "0")]
    [InlineData("57", 12f, true, "12")]
    public void SaveBestScore_WritesTheRoundedScoreEncoded_OnlyWhenHigher(string? before, float score, bool record, string? storedText)
    {
        if (before is not null)
            _folder.Write(StoreFileNames.BestScore, before.StartsWith("enc:", StringComparison.Ordinal) ? _store.Cipher.Encode(before[4..]) : before);

        Assert.Equal(record, _store.SaveBestScore(score));

        string? raw = _folder.Read(StoreFileNames.BestScore);
        // Decoding first proves that the file was written through the cipher and lets the row
        // state plain text.
        Assert.Equal(storedText, raw is null ? null : _store.Cipher.Decode(raw));
    }

    [Fact]
    public void ShootoutMatch_CountsFromItsDefaults_AndClearingStartsOver()
    {
        // The round starts at 1 and both scores at 0, so one save gives round 2, two give 2 for
        // you and one gives 1 for the CPU.
        _store.SaveRound();
        Assert.Equal("2", _folder.Read(StoreFileNames.ShootoutRound));
        _store.SaveYouScore();
        _store.SaveYouScore();
        _store.SaveCpuScore();
        Assert.Equal((2, 2, 1), (_store.RoundCheck(), _store.GetYouScore(), _store.GetCpuScore()));

        _store.ClearShootoutMatch();

        // Clearing removes the files instead of writing zeros; the readers then fall back to their
        // defaults, which for the round is 1.
        Assert.Null(_folder.Read(StoreFileNames.ShootoutRound));
        Assert.Null(_folder.Read(StoreFileNames.YouScore));
        Assert.Null(_folder.Read(StoreFileNames.CpuScore));
        Assert.Equal((1, 0, 0), (_store.RoundCheck(), _store.GetYouScore(), _store.GetCpuScore()));
    }

    [Fact]
    public void FreshInstall_Defaults_AndFirstStartIsSeenOnce()
    {
        Assert.Equal(0, _store.GetMoney());
        Assert.False(_store.TryGetShootingLevel(out _));
        Assert.Equal(0f, _store.LoadBestScoreOrPlain());
        Assert.True(_store.IsLocked(4));
        Assert.True(_store.IsLocked(5));

        // Asking has an effect: the first call writes the marker itself, so the same question then
        // answers false. The reads above must not use up that first answer.
        Assert.True(_store.IsFirstStart());
        Assert.Equal("777", _folder.Read(StoreFileNames.FirstStart));
        Assert.False(_store.IsFirstStart());
        Assert.Equal(0, _store.GetMoney());
    }

    [Fact]
    public void UnlockAndRating_WriteTheirMarkers()
    {
        _store.Unlock(5);
        _store.SaveRating(-1);
        Assert.Equal("123", _folder.Read("/lock_state_5"));
        // Each lock has its own file, so opening 5 leaves 4 locked. A number without a lock, such
        // as 1, throws instead of answering.
        Assert.False(_store.IsLocked(5));
        Assert.True(_store.IsLocked(4));
        Assert.Equal("-1", _folder.Read(StoreFileNames.Stars));
        Assert.Throws<ArgumentOutOfRangeException>(() => _store.IsLocked(1));
    }

    [Fact]
    public void SaveSceneCount_AddsOneFromZero_AndTheLookAheadReadsOneMore()
    {
        // GetSceneCount stores nothing; it returns the number the next save will write, so both
        // calls give 1 here and 8 after a stored 7.
        Assert.Equal(1, _store.GetSceneCount());
        Assert.Equal(1, _store.SaveSceneCount());
        _folder.Write(StoreFileNames.AdCount, "7");
        Assert.Equal(8, _store.GetSceneCount());
        Assert.Equal(8, _store.SaveSceneCount());
        Assert.Equal("8", _folder.Read(StoreFileNames.AdCount));
    }

    [Fact]
    public void Write_ReplacesTheWholeContent_AndLeavesNoTemporaryFile()
    {
        _folder.Write(StoreFileNames.Money, "123456789");
        // 123456789 - 123456739 = 50. Going from nine digits to two would leave old digits behind
        // if the file were overwritten without being cut.
        _store.AddMoney(-123456739);

        Assert.Equal("50", _folder.Read(StoreFileNames.Money));
        Assert.Equal(["mv"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Write_ThatCannotReplaceTheTarget_ThrowsNothing_AndCleansUp()
    {
        // A folder where the file should be: the rename fails.
        Directory.CreateDirectory(_folder.File(StoreFileNames.Money));

        // The folder reads as a balance of 0, and the new balance is returned even though it could
        // not be saved.
        Assert.Equal(15, _store.AddMoney(15));

        // The new content goes to a neighbour named with ".tmp" first; a failed rename must not
        // leave it there.
        Assert.False(File.Exists(_folder.File(StoreFileNames.Money) + ".tmp"));
        Assert.True(Directory.Exists(_folder.File(StoreFileNames.Money)));
    }

    [Fact]
    public void Write_IntoAMissingDataFolder_ThrowsNothing_TellsOnce_AndTheRunKeepsTheCoins()
    {
        var errors = new StringWriter();
        // Only the path is made up here, and the store must not create the folder on its own.
        string gone = Path.Combine(_folder.Path, "gone");
        var store = new ProgressStore(new SaveFolder(gone, new StoreReports(errors, notices: null)));

        Assert.Equal(50, store.AddMoney(50));
        // 70 is possible only if the store kept the unsaved 50 in memory, as no file ever held it.
        Assert.Equal(70, store.AddMoney(20));

        Assert.Equal(70, store.GetMoney());
        Assert.False(Directory.Exists(gone));
        string[] lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two saves failed, but Assert.Single demands one line: repeated failures of the same file
        // are not told again.
        Assert.Equal($"sleetfold: could not save {gone}/mv (Could not find a part of the path); playing on, and trying again at its next save", Assert.Single(lines));
    }
}
