using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Window;

/// <summary>
/// Escape on the menu's start view ends the built game as its window's close button does: the loop ends at once, the
/// window's place is kept, the data folder's lock is let go, and the exit code is 0. And the name given ahead.
/// </summary>
public sealed class QuitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_OnTheStartView_EndsTheRunCleanly_LongBeforeItsFrames(bool window)
    {
        using var data = new TempFolder();
        data.Write(StoreFileNames.FirstStart, "777");
        string script = Path.Combine(data.Path, "quit.txt");
        // The widget list far on would print only if the run went on past the Escape.
        File.WriteAllLines(script, ["300 key Escape", "301 keyup Escape", "1900 widgets"]);
        string[] mode = window ? ["--virtual-clock", "--mute"] : ["--headless"];
        AppProcess.Result r = AppProcess.Run(window, [.. mode, "--frames", "2000", "--data-dir", data.Path, "--input", script]);
        Assert.True(r.ExitCode == 0, r.StdErr);
        Assert.DoesNotContain("widgets:", r.StdOut);
        if (window) Assert.Contains("window = ", data.Read(SettingsStore.FileName));

        // The lock went with the run: the next copy on the folder plays.
        AppProcess.Result next = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", data.Path);
        Assert.True(next.ExitCode == 0, next.StdErr);
    }

    [Fact]
    public void Name_IsKeptForTheBoard_AndOneWithNothingToShowIsRefused()
    {
        using var data = new TempFolder();
        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", data.Path, "--name", "  Ice  Cold ");
        Assert.True(r.ExitCode == 0, r.StdErr);
        Assert.Equal("Ice Cold", data.Read(PlayerName.FileName));

        r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", data.Path, "--name", "!!");
        Assert.Equal(2, r.ExitCode);
        Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("Ice Cold", data.Read(PlayerName.FileName));
    }
}
