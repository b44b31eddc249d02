using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;
using Sleetfold.Tests.Window;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>
/// A save whose flush to the disk fails, made to fail for real: the game runs in a window under strace, which
/// makes fsync return EIO. The first start's marker is the first save of a fresh folder (its own flush, then
/// the folder's); the settings follow.
/// </summary>
public sealed class FlushFaultTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <param name="when">strace's choice of fsync calls that fail: "1+" every one, "2" only the folder's after the marker's rename.</param>
    /// <param name="marker">What the marker file holds afterwards; null when it is not there.</param>
    [InjectedFaultTheory]
    [InlineData("1+", null)]
    [InlineData("2", "777")]
    public void FailedFlush_IsAFailedSave_ToldOnTheTerminalAndInTheWindow(string when, string? marker)
    {
        string data = Path.Combine(_dir.Path, "data"), png = Path.Combine(_dir.Path, "shot.png");

        AppProcess.Result r = AppProcess.RunUnder(Strace.Inject("fsync", "EIO", when), true,
            "--screenshot", png, "--frames", "40", "--data-dir", data, "--mute", "--seed", "1");

        Assert.True(r.ExitCode == 0, r.StdErr);
        string path = data + StoreFileNames.FirstStart;
        Assert.Contains($"sleetfold: could not save {path} (Input/output error); playing on, and trying again at its next save", r.StdErr.Split('\n'));
        // A file whose own flush failed never replaces the save; one whose folder's flush failed is in place, and told all the same.
        Assert.Equal(marker, File.Exists(path) ? File.ReadAllText(path) : null);
        Assert.Empty(Directory.GetFiles(data, "*.tmp"));
        int letters = NoticePixels.Count(png);
        Assert.True(letters > 150, $"only {letters} notice-coloured pixels at the top");
    }
}
