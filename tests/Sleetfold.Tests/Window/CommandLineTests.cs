/*
 * Runs the built app through AppProcess.Run, without asking for a display, and judges it by its
 * exit code, its "scene: " lines on stdout and its errors on stderr. Tests that need stored data
 * make a uniquely named folder, pass it with --data-dir and delete it in a finally block. The tap
 * and script tests run the app more than once on the same folder, so a later run starts with
 * whatever the earlier one left there.
 */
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
        // A scene listed twice would make the distinct count smaller than the number of lines.
        Assert.Equal(lines.Length, lines.Distinct().Count());
    }

    [Fact]
    public void Headless_RunsFramesAndReportsTheSceneLoad()
    {
        // Only the path is made here, not the folder, so the check that it exists after the run
        // shows that the app created it.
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
            // The app may fail before it creates the folder; deleting a missing one would throw
            // and hide the assertion that failed.
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Tap_PressesTheNamedWidgetThroughThePointer_AndTheSceneChanges()
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(data);
            // The file has to be in place before the app starts, and WriteAllText does not create
            // folders, hence the CreateDirectory above.
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            // Play opens the game choice; its ranks button then leads to the leaderboard.
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--seed", "3",
                "--tap", "buttonPlay@200", "--tap", "buttonNextLvls@330");
            Assert.True(r.ExitCode == 0, r.StdErr);
            string[] lines = r.StdOut.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // The whole filtered list is compared, so the menu must load first, the leaderboard
            // second, and any further scene load fails the test. The second tap comes at frame 330
            // of 400, which leaves 70 frames for the change to show.
            Assert.Equal(["scene: Start_dribling_point_menu_simple", "scene: Leaderboard"], lines.Where(l => l.StartsWith("scene: ", StringComparison.Ordinal)));

            // Without the first tap the ranks button is still off screen: the same tap finds nothing to press.
            r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--tap", "buttonNextLvls@330");
            Assert.DoesNotContain("scene: Leaderboard", r.StdOut);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Input_PlaysPointerLinesAndTapsOfTheScript_AndTheSceneChanges()
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            // The script lies in the data folder, so the cleanup below removes it too; the three
            // runs overwrite it in turn.
            string script = Path.Combine(data, "run.txt");
            // A raw press and release where the play button stands, then a tap on the ranks button it reveals.
            File.WriteAllLines(script, ["# menu to leaderboard", "200 press 640 417", "", "201 release 640 417", "330 tap buttonNextLvls"]);
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--seed", "3", "--input", script);
            // Code 0 also shows that the script's "#" line and its blank line are accepted.
            Assert.True(r.ExitCode == 0, r.StdErr);
            Assert.Contains("scene: Leaderboard", r.StdOut.Split('\n', StringSplitOptions.TrimEntries));

            // The same script with the press moved off the button reaches no leaderboard.
            File.WriteAllLines(script, ["200 press 40 40", "201 release 40 40", "330 tap buttonNextLvls"]);
            r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--seed", "3", "--input", script);
            Assert.DoesNotContain("scene: Leaderboard", r.StdOut);

            // A bad line is refused before anything runs, naming the file and the line.
            File.WriteAllLines(script, ["10 press 1 2", "20 jump 3 4"]);
            // The bad line is meant for frame 20 but the run has only 5 frames, so it is refused
            // on reading, not when its turn comes. Lines count from 1: "jump" is on the second,
            // hence "run.txt:2:".
            r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", data, "--input", script);
            Assert.Equal(2, r.ExitCode);
            Assert.Contains("run.txt:2:", r.StdErr);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// xUnit packs the strings of a row into the params array, one command line a row. Some rows
    /// differ from a valid call by one detail: "buttonPlay" lacks its frame, "buttonPlay@0" names
    /// frame 0, and "buttonPlay@9" is refused with --headless but no --frames, as --headless alone
    /// is.
    /// </summary>
    [Theory]
    [InlineData("--tap", "buttonPlay", "--headless", "--frames", "5")]
    [InlineData("--tap", "buttonPlay@0", "--headless", "--frames", "5")]
    [InlineData("--tap", "buttonPlay@9", "--headless")]
    [InlineData("--bogus")]
    [InlineData("--frames", "zero")]
    [InlineData("--size", "1280by720")]
    [InlineData("--seed")]
    [InlineData("--scene", "no_such_scene", "--headless", "--frames", "1")]
    [InlineData("--headless")]
    [InlineData("--input", "/no/such/script.txt", "--headless", "--frames", "5")]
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
        // This list is kept by hand: an option added to the app is checked only once it is added
        // here as well.
        foreach (string option in new[] { "--scene", "--data-dir", "--size", "--fullscreen", "--mute", "--seed", "--fps", "--headless", "--frames", "--screenshot", "--tap", "--input", "--list-scenes", "--help" })
            Assert.Contains(option, r.StdOut);
    }
}
