namespace Sleetfold.Tests.Window;

/// <summary>The command line of the built app, run out of process without a window.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void ListScenes_PrintsTheCatalogue_OneALine()
    {
        AppProcess.Result r = AppProcess.Run(false, "--list-scenes");
        Assert.Equal(0, r.ExitCode);
        string[] lines = r.StdOut.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("dev_backend", lines);
        Assert.Equal(lines.Length, lines.Distinct().Count());
    }

    [Fact]
    public void Headless_RunsFramesAndReportsTheSceneLoad()
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "10", "--scene", "dev_backend", "--seed", "7", "--data-dir", data);
            Assert.True(r.ExitCode == 0, r.StdErr);
            Assert.Contains("scene: dev_backend", r.StdOut.Split('\n', StringSplitOptions.TrimEntries));
            Assert.True(Directory.Exists(data));
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "zero")]
    [InlineData("--size", "1280by720")]
    [InlineData("--seed")]
    [InlineData("--scene", "no_such_scene", "--headless", "--frames", "1")]
    [InlineData("--headless")]
    public void BadArgument_ExitsWithCode2AndOneLineOnStderr(params string[] args)
    {
        AppProcess.Result r = AppProcess.Run(false, args);
        Assert.Equal(2, r.ExitCode);
        string[] errLines = r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(errLines);
        Assert.StartsWith("sleetfold: ", errLines[0]);
    }

    [Fact]
    public void Help_NamesEveryOption()
    {
        AppProcess.Result r = AppProcess.Run(false, "--help");
        Assert.Equal(0, r.ExitCode);
        foreach (string option in new[] { "--scene", "--data-dir", "--size", "--fullscreen", "--mute", "--seed", "--fps", "--headless", "--frames", "--screenshot", "--list-scenes", "--help" })
            Assert.Contains(option, r.StdOut);
    }
}
