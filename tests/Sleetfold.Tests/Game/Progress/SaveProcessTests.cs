using System.Globalization;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;
using Sleetfold.Tests.Window;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>
/// Real game processes on one data folder: a second copy, and a copy killed at random moments while it
/// saves. The game plays the dodge game headless, holding the stick up so that each round ends soon,
/// and taps Continue: every round pays coins, counts an exit and may set a record.
/// </summary>
public sealed class SaveProcessTests : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly TempFolder _data = new();
    private readonly TempFolder _scripts = new();
    private readonly string _script;

    public SaveProcessTests()
    {
        File.WriteAllText(_data.File(StoreFileNames.FirstStart), "777");
        _script = Path.Combine(_scripts.Path, "rounds.txt");
        // Scene loads release held keys, so the stick is pushed again every few frames.
        File.WriteAllLines(_script, Enumerable.Range(0, 10_000).SelectMany(i => new[] { $"{1 + i * 20} key Up", $"{11 + i * 20} tap ContinueButton" }));
    }

    public void Dispose()
    {
        _data.Dispose();
        _scripts.Dispose();
    }

    [Fact]
    public void SecondCopy_OnTheSameFolder_StopsWithCode3_BeforeTouchingAnySave()
    {
        File.WriteAllText(_data.File(StoreFileNames.Money), "100");
        using (RunningApp first = PlayRounds())
        {
            Assert.True(first.WaitForLine("scene: ", StartLimit), "the first copy did not start: " + first.StdErr);
            // A leftover the second copy would sweep if it took the folder for its own.
            string leftover = _data.File(StoreFileNames.Money) + ".0123456789abcdef.tmp";
            File.WriteAllText(leftover, "7");

            AppProcess.Result second = AppProcess.Run(false, "--headless", "--frames", "30", "--data-dir", _data.Path);

            Assert.Equal(3, second.ExitCode);
            string line = Assert.Single(second.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal($"sleetfold: another copy of the game is using the data folder {_data.Path}; close it first, or give this one its own --data-dir", line);
            Assert.DoesNotContain("scene:", second.StdOut);
            Assert.True(File.Exists(leftover), "the second copy swept the folder");
            first.Kill();
        }
        Assert.True(Whole(StoreFileNames.Money) >= 100);

        // The lock dies with its holder: the next copy plays, and sweeps the leftover.
        AppProcess.Result next = AppProcess.Run(false, "--headless", "--frames", "30", "--scene", "Start_dribling_point_main", "--data-dir", _data.Path);
        Assert.True(next.ExitCode == 0, next.StdErr);
        Assert.Empty(Directory.GetFiles(_data.Path, "*.tmp"));
    }

    [Fact]
    public void SecondCopy_WithoutATerminal_ShowsItsLineInASmallWindow()
    {
        using RunningApp first = PlayRounds();
        Assert.True(first.WaitForLine("scene: ", StartLimit), "the first copy did not start: " + first.StdErr);
        string png = Path.Combine(_scripts.Path, "message.png");

        // Standard error is a pipe here, as from a desktop launcher; --frames closes the window as a player would.
        AppProcess.Result second = AppProcess.Run(true, "--frames", "5", "--screenshot", png, "--data-dir", _data.Path);

        Assert.Equal(3, second.ExitCode);
        Assert.StartsWith("sleetfold: another copy of the game is using the data folder ", Assert.Single(second.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.DoesNotContain("scene:", second.StdOut);
        Raylib_cs.Image image = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            Assert.Equal((640, 220), (image.Width, image.Height));
            // The line's light letters on the dark window, in the upper part where the text goes.
            int letters = 0;
            for (int y = 20; y < 130; y++)
                for (int x = 20; x < 620; x++)
                    if (Raylib_cs.Raylib.GetImageColor(image, x, y) is { R: > 200, G: > 200, B: > 200 }) letters++;
            Assert.True(letters > 500, $"only {letters} letter pixels in the message window");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
        first.Kill();
    }

    // Something that keeps the lock file from being opened, in a folder that still takes saves, and the words for it.
    public static TheoryData<string, string> UnusableLockFiles => new()
    {
        { "a folder", "it is a folder" },
        { "a link loop", "Too many levels of symbolic links" },
        { "a link into a missing folder", "it is a link to {0}/gone/sleetfold.lock, which cannot be made" },
        { "no permission", "permission denied" },
    };

    [Theory]
    [MemberData(nameof(UnusableLockFiles))]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void UnusableLockFile_StopsTheRunWithCode4_BeforeTouchingAnySave(string kind, string cause)
    {
        string lockFile = Path.Combine(_data.Path, SaveFolderLock.FileName);
        switch (kind)
        {
            case "a folder": Directory.CreateDirectory(lockFile); break;
            case "a link loop": File.CreateSymbolicLink(lockFile, lockFile); break;
            case "a link into a missing folder": File.CreateSymbolicLink(lockFile, Path.Combine(_data.Path, "gone", SaveFolderLock.FileName)); break;
            case "no permission":
                File.WriteAllText(lockFile, "");
                File.SetUnixFileMode(lockFile, UnixFileMode.None);
                // Anyone may write in the folder: only the lock file is out of reach.
                File.SetUnixFileMode(_data.Path, (UnixFileMode)0b111_111_111);
                break;
        }
        File.WriteAllText(_data.File(StoreFileNames.Money), "100");
        string leftover = _data.File(StoreFileNames.Money) + ".0123456789abcdef.tmp";
        File.WriteAllText(leftover, "7");
        string[] before = [.. Directory.GetFileSystemEntries(_data.Path).Order(StringComparer.Ordinal)];

        // Root opens any file whatever its permissions, so the permission case runs the game as user nobody.
        string[] asUser = kind == "no permission" && Environment.IsPrivilegedProcess ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : [];
        AppProcess.Result r = AppProcess.RunUnder(asUser, false, "--headless", "--frames", "30", "--data-dir", _data.Path);

        Assert.Equal(4, r.ExitCode);
        string line = Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"sleetfold: cannot lock the data folder {_data.Path}: its lock file sleetfold.lock cannot be used ({string.Format(CultureInfo.InvariantCulture, cause, _data.Path)}); " +
            "fix that, or give this copy its own --data-dir", line);
        Assert.DoesNotContain("scene:", r.StdOut);
        Assert.Equal(before, Directory.GetFileSystemEntries(_data.Path).Order(StringComparer.Ordinal));
        Assert.Equal("100", File.ReadAllText(_data.File(StoreFileNames.Money)));
    }

    [Fact]
    public void CopyKilledAtRandomMoments_LeavesEveryFileOldOrNew_AndTheNextStartIsClean()
    {
        var random = new Random(11);
        int coins = 0, exits = 0;
        for (int kill = 0; kill < 8; kill++)
        {
            using (RunningApp game = PlayRounds())
            {
                Assert.True(game.WaitForLine("scene: ", StartLimit), "the game did not start: " + game.StdErr);
                // Once this copy has saved a round it saves every few frames: the kill lands among its saves.
                Assert.True(WaitUntil(() => TryWhole(StoreFileNames.AdCount) > exits, StartLimit), "the game saved no round: " + game.StdErr);
                Thread.Sleep(random.Next(0, 250));
                game.Kill();
            }

            // Every file holds a whole value, and the counts only ever grow: nothing half-written, nothing lost.
            foreach (string name in StoreFileNames.All.Where(n => File.Exists(_data.File(n))))
            {
                string text = File.ReadAllText(_data.File(name));
                bool valid = name == StoreFileNames.BestScore
                    ? StoredValueCipher.Default.TryDecode(text, out string? plain) && StoreFile.TryParseFloat(plain, out _)
                    : StoreFile.TryParseWhole(text, out _);
                Assert.True(valid, $"after kill {kill}, {name} holds '{text}'");
            }
            int nowCoins = Whole(StoreFileNames.Money), nowExits = Whole(StoreFileNames.AdCount);
            Assert.True(nowCoins >= coins && nowExits >= exits, $"after kill {kill}: coins {coins} -> {nowCoins}, exits {exits} -> {nowExits}");
            (coins, exits) = (nowCoins, nowExits);
        }
        Assert.True(exits >= 8, $"only {exits} rounds were saved over 8 runs");

        AppProcess.Result clean = AppProcess.Run(false, "--headless", "--frames", "5", "--scene", "Start_dribling_point_main", "--data-dir", _data.Path);
        Assert.True(clean.ExitCode == 0, clean.StdErr);
        Assert.Equal("", clean.StdErr);
        Assert.Empty(Directory.GetFiles(_data.Path, "*.tmp"));
        Assert.Empty(Directory.GetFiles(_data.Path, "*.bad"));
        Assert.Equal(coins, Whole(StoreFileNames.Money));
    }

    private RunningApp PlayRounds() => RunningApp.Start("--headless", "--frames", "200000", "--scene", "Start_dribling_point_main",
        "--data-dir", _data.Path, "--seed", "5", "--input", _script);

    private static bool WaitUntil(Func<bool> condition, TimeSpan limit)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > limit) return false;
            Thread.Sleep(5);
        }
        return true;
    }

    // The count as the file holds it now, or -1 while there is none that reads as a whole number.
    private int TryWhole(string name)
    {
        try
        {
            return int.TryParse(File.ReadAllText(_data.File(name)), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : -1;
        }
        catch (IOException)
        {
            return -1;
        }
    }

    private int Whole(string name) =>
        File.Exists(_data.File(name)) ? int.Parse(File.ReadAllText(_data.File(name)), CultureInfo.InvariantCulture) : 0;
}
