namespace Sleetfold.Tests.Window;

/// <summary>The notice board drawn over a scene in a real window.</summary>
public sealed class NoticeWindowTests
{
    [Fact]
    public void UnreadableSave_ShowsANoticeAcrossTheTopOfTheMenu()
    {
        string dir = Path.Combine(Path.GetTempPath(), "sleetfold-notice-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(dir, "data"), png = Path.Combine(dir, "menu.png");
        try
        {
            // A folder where the coins should be: the menu cannot read them, says so, and plays on.
            Directory.CreateDirectory(Path.Combine(data, "mv"));
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");

            AppProcess.Result r = AppProcess.Run(true, "--screenshot", png, "--frames", "40", "--data-dir", data, "--mute", "--seed", "1");

            Assert.True(r.ExitCode == 0, r.StdErr);
            Assert.Contains($"cannot read the save file {data}/mv (it is a folder)", r.StdErr);
            int letters = NoticePixels.Count(png);
            Assert.True(letters > 150, $"only {letters} notice-coloured pixels at the top");
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
