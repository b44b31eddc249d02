/*
 * Starts the built app through AppProcess.Run with a list of arguments and judges it from outside,
 * by its exit code, its two output streams and the data folder it makes. Tests that let it save
 * give it a folder under the temp directory with a new GUID in its name and delete it in a finally
 * block, so runs of different tests share no state. Menu tests steer by frame number: taps or
 * script lines must fall within --frames, in the order the screens open. A scene change is read
 * from the "scene: NAME" lines. Refused arguments end with code 2, an unusable data folder with
 * code 1.
 */
using Sleetfold.Tests.Window;

namespace Sleetfold.Tests.App;

/// <summary>The command line of the built app, run out of process without a window.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void ListScenes_PrintsTheCatalogue_OneALine()
    {
        AppProcess.Result r = AppProcess.Run(false, "--list-scenes");
        Assert.Equal(0, r.ExitCode);
        // TrimEntries takes off the '\r' of a Windows line end, without which "dev_backend\r"
        // would not equal the name sought; RemoveEmptyEntries drops the empty piece after the last
        // newline.
        string[] lines = r.StdOut.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("dev_backend", lines);
        // A name printed twice makes the distinct count smaller than the number of lines.
        Assert.Equal(lines.Length, lines.Distinct().Count());
    }

    [Fact]
    public void Headless_RunsFramesAndReportsTheSceneLoad()
    {
        // The folder is only named here, not made: the Directory.Exists check after the run shows
        // that the app creates it.
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "10", "--scene", "dev_backend", "--seed", "7", "--data-dir", data);
            // Assert.True carries the app's error text into the failure message, which
            // Assert.Equal on the code would not show.
            Assert.True(r.ExitCode == 0, r.StdErr);
            Assert.Contains("scene: dev_backend", r.StdOut.Split('\n', StringSplitOptions.TrimEntries));
            Assert.True(Directory.Exists(data));
        }
        finally
        {
            // Directory.Delete throws on a missing folder; without the check that error would hide
            // the one that failed the test.
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Tap_PressesTheNamedWidgetThroughThePointer_AndTheSceneChanges()
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            // File.WriteAllText makes no folders, so the data folder has to exist before the entry
            // is put into it.
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            // Play opens the game choice; its ranks button then leads to the leaderboard.
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--seed", "3",
                "--tap", "buttonPlay@200", "--tap", "buttonNextLvls@330");
            Assert.True(r.ExitCode == 0, r.StdErr);
            string[] lines = r.StdOut.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // The scene lines are compared as a whole sequence, so an extra load, a missing one or
            // a changed order fails too, while other output lines are left out.
            Assert.Equal(["scene: Start_dribling_point_menu_simple", "scene: Leaderboard"], lines.Where(l => l.StartsWith("scene: ", StringComparison.Ordinal)));

            // Without the first tap the ranks button is still off screen: the same tap finds nothing to press.
            r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--tap", "buttonNextLvls@330");
            // Searches the raw output, so the text may not turn up even as part of a longer line.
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
            // The script lies inside the data folder, so the clean-up below removes it as well.
            string script = Path.Combine(data, "run.txt");
            // A raw press and release where the play button stands, then a tap on the ranks button it reveals.
            File.WriteAllLines(script, ["# menu to leaderboard", "200 press 640 417", "", "201 release 640 417", "330 tap buttonNextLvls"]);
            // The script holds a '#' line and a blank one, and the run must still end with code 0.
            // Its last step is at frame 330 of 400, which leaves 70 frames for the leaderboard to
            // load.
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--seed", "3", "--input", script);
            Assert.True(r.ExitCode == 0, r.StdErr);
            Assert.Contains("scene: Leaderboard", r.StdOut.Split('\n', StringSplitOptions.TrimEntries));

            // The same script with the press moved off the button reaches no leaderboard.
            File.WriteAllLines(script, ["200 press 40 40", "201 release 40 40", "330 tap buttonNextLvls"]);
            r = AppProcess.Run(false, "--headless", "--frames", "400", "--data-dir", data, "--seed", "3", "--input", script);
            Assert.DoesNotContain("scene: Leaderboard", r.StdOut);

            // A bad line is refused before anything runs, naming the file and the line.
            File.WriteAllLines(script, ["10 press 1 2", "20 jump 3 4"]);
            // The run is 5 frames long and the bad line belongs to frame 20, so the refusal can't
            // come from playing up to it: the script has to be checked in full beforehand.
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
    /// xunit packs the strings of a row into the params array, so rows may differ in length. They
    /// cover malformed values (a frame of 0, a size without 'x'), missing values, options that lack
    /// --frames, and names or paths that don't exist. Here the number of lines and the prefix
    /// count; the exact wording is held by Refusals.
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
    [InlineData("--list-widgets", "--headless")]
    public void BadArgument_ExitsWithCode2AndOneLineOnStderr(params string[] args)
    {
        AppProcess.Result r = AppProcess.Run(false, args);
        Assert.Equal(2, r.ExitCode);
        string[] errLines = r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(errLines);
        Assert.StartsWith("sleetfold: ", errLines[0]);
    }

    [Fact]
    public void ListWidgets_PrintsTheTappableWidgetsWithTheirCentres_WhichATapAtThatPointPresses()
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            // Frame 300 is the last of this run, and the heading checked below repeats that
            // number.
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "300", "--data-dir", data, "--list-widgets");
            Assert.True(r.ExitCode == 0, r.StdErr);
            string[] lines = r.StdOut.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            Assert.Contains("widgets: Start_dribling_point_menu_simple after frame 300, canvas 1280x720", lines);
            // The play button's line gives its centre; the parked back button is not there to be tapped.
            string[] play = Assert.Single(lines, l => l.StartsWith("widget buttonPlay ", StringComparison.Ordinal)).Split(' ');
            // Sets the starting point for the second run: the back button is absent before the
            // press, so its later appearance can be put down to the press.
            Assert.DoesNotContain(lines, l => l.StartsWith("widget buttonBack ", StringComparison.Ordinal));

            string script = Path.Combine(data, "press.txt");
            // A line "widget buttonPlay X Y" splits into four parts or more, with X at index 2 and
            // Y at index 3; they go into the script as printed. The press comes at frame 310,
            // after the frame the centre was listed for, and "600 widgets" lists again at the last
            // frame.
            File.WriteAllLines(script, [$"310 press {play[2]} {play[3]}", $"311 release {play[2]} {play[3]}", "600 widgets"]);
            r = AppProcess.Run(false, "--headless", "--frames", "600", "--data-dir", data, "--input", script);
            Assert.True(r.ExitCode == 0, r.StdErr);
            Assert.Contains(r.StdOut.Split('\n', StringSplitOptions.TrimEntries), l => l.StartsWith("widget buttonBack ", StringComparison.Ordinal));
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Tap_PressesAThingInTheWorldByName_TheOrbitScreensStartPad()
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "600", "--data-dir", data, "--scene", "Orbit_menu",
                "--tap", "startQuad@300");
            Assert.True(r.ExitCode == 0, r.StdErr);
            string[] lines = r.StdOut.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // Only the start of the line is matched, because the position that follows "at " is
            // not fixed by this test.
            Assert.Contains(lines, l => l.StartsWith("tap: startQuad at ", StringComparison.Ordinal));
            Assert.Contains("scene: Start_dribling_point_main", lines);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    [Fact]
    public void UnusableDataFolder_ExitsWithCode1AndOnePlainLine()
    {
        // The GUID path is made a file on purpose, so that it can't serve as a folder.
        string file = Path.Combine(Path.GetTempPath(), "sleetfold-cli-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, "not a folder");
        try
        {
            // Two ways to hit the file: as the data folder itself, and as a parent of it. For a
            // file /tmp/x, the folder /tmp/x is told "it is a file, not a folder", while
            // /tmp/x/saves must name the culprit: "/tmp/x is a file, not a folder".
            foreach ((string folder, string reason) in new[] { (file, "it is a file, not a folder"), (Path.Combine(file, "saves"), file + " is a file, not a folder") })
            {
                AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "1", "--data-dir", folder);
                Assert.Equal(1, r.ExitCode);
                string line = Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
                Assert.Equal($"sleetfold: cannot use the data folder {folder}: {reason}", line);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Pairs a command line with the middle part of its message. The line is split at spaces, so no
    /// argument here may contain one. The second row has two faults and expects the leftmost,
    /// '--bogus', not the '--fps 0' after it. An option after --scene counts as a missing value,
    /// whereas --frames quotes it as a bad number: not '--mute'.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "--bogus", "unknown argument '--bogus'" },
        { "--mute --bogus --fps 0", "unknown argument '--bogus'" },
        { "--scene", "--scene needs a value" },
        { "--scene --mute", "--scene needs a value" },
        { "--data-dir", "--data-dir needs a value" },
        { "--seed", "--seed needs a number" },
        { "--seed x", "--seed wants a whole number, not 'x'" },
        { "--fps 0", "--fps wants a whole number of at least 1, not '0'" },
        { "--frames --mute", "--frames wants a whole number of at least 1, not '--mute'" },
        { "--size 12", "--size wants WIDTHxHEIGHT in pixels, e.g. 1280x720, not '12'" },
        { "--tap play", "--tap wants NAME@FRAME with a frame of at least 1, e.g. buttonPlay@200, not 'play'" },
        { "--tap play@5", "--tap needs --frames N" },
        { "--headless", "--headless needs --frames N" },
        { "--list-widgets --headless", "--list-widgets needs --frames N" },
        { "--screenshot a.png", "--screenshot needs --frames N" },
        { "--headless --frames 2 --screenshot a.png", "--screenshot needs a window; leave out --headless" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadArgument_IsOneLineOnStderr_AndCode2(string args, string why)
    {
        AppProcess.Result r = AppProcess.Run(false, args.Split(' '));
        Assert.Equal(2, r.ExitCode);
        // Assert.Single both demands exactly one line and returns it, so the count and the full
        // text are checked together.
        Assert.Equal($"sleetfold: {why} (see --help)", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // A refused command line must leave standard output empty, so a script that reads it gets
        // no stray text.
        Assert.Empty(r.StdOut);
    }

    [Fact]
    public void ShortHelp_PrintsTheSameTextAsHelp()
    {
        // Putting --mute before -h shows that help is also found when it is not the first
        // argument.
        AppProcess.Result full = AppProcess.Run(false, "--help"), brief = AppProcess.Run(false, "--mute", "-h");
        Assert.Equal(0, brief.ExitCode);
        Assert.StartsWith("Usage: sleetfold [options]", brief.StdOut, StringComparison.Ordinal);
        Assert.Equal(full.StdOut, brief.StdOut);
    }

    [Fact]
    public void Help_NamesEveryOption()
    {
        AppProcess.Result r = AppProcess.Run(false, "--help");
        Assert.Equal(0, r.ExitCode);
        // The list is kept by hand, so a new option has to be added here to be covered.
        foreach (string option in new[] { "--scene", "--data-dir", "--size", "--fullscreen", "--mute", "--seed", "--fps", "--headless", "--frames", "--screenshot", "--tap", "--input", "--list-scenes", "--list-widgets", "--help" })
            Assert.Contains(option, r.StdOut);
    }
}
