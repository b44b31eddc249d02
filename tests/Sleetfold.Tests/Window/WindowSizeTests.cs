using System.Globalization;
using Raylib_cs;
using Sleetfold.Tests.Layout;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Tests.Window;

/// <summary>
/// The game in real windows of the sizes a desktop player picks: the canvas each window gets, the menu's
/// start screen laid out whole and apart on it, and the world filling a tall window beyond the canvas.
/// The headless layout tests walk every screen at these sizes; this checks the window agrees.
/// </summary>
public sealed class WindowSizeTests
{
    private const long MenuUpTo = 330;

    [Fact]
    public void MenuAtEverySize_AndATallGame_ShowWholeInTheirWindows()
    {
        string root = Path.Combine(Path.GetTempPath(), "sleetfold-sizes-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(root, "dodge-720x1280.png");
        try
        {
            Job[] jobs = [.. ScreenRoutes.Sizes.Select(size => new Job(size, ScreenRoutes.Menu, MenuUpTo, null)),
                new Job((720, 1280), ScreenRoutes.Dodge, ScreenRoutes.Dodge.Frames, shot)];
            var outputs = new string[jobs.Length];
            // Real windows on a software renderer: run them side by side, a few at a time.
            Parallel.For(0, jobs.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 7) },
                i => outputs[i] = Run(root, jobs[i]));

            var problems = new List<string>();
            for (int i = 0; i < jobs.Length; i++) problems.AddRange(ScreenRoutes.Problems(jobs[i].Size, jobs[i].Route, outputs[i], jobs[i].UpTo));
            Assert.True(problems.Count == 0, string.Join('\n', problems));

            // The canvas is a band across the middle of the tall window; below it the world goes on (the ice
            // in front of the skater) where black bars would be otherwise.
            Image image = RL.LoadImage(shot);
            try
            {
                Assert.Equal(1280, image.Height);
                int ice = 0, samples = 0;
                for (int y = 1100; y < 1270; y += 10)
                    for (int x = 20; x < 700; x += 20)
                    {
                        Color c = RL.GetImageColor(image, x, y);
                        samples++;
                        if (c.R > 150 && c.G > 160 && c.B > 170) ice++;
                    }
                Assert.True(ice > samples / 2, $"only {ice} of {samples} samples below the canvas look like ice");
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, true);
        }
    }

    /// <summary>A run of a route at a window size up to a frame, with an optional picture of frame 300.</summary>
    private sealed record Job((int W, int H) Size, ScreenRoutes.Route Route, long UpTo, string? Shot);

    private static string Run(string root, Job job)
    {
        ((int W, int H) size, ScreenRoutes.Route route, long upTo, string? shot) = job;
        string dir = Path.Combine(root, route.Name + "-" + ScreenRoutes.SizeText(size));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "isMoneyFirst"), "777");
        List<string> lines = route.ScriptLines();
        if (shot is not null) lines.Add("300 shot " + shot);
        string script = Path.Combine(dir, "route.txt");
        File.WriteAllLines(script, lines);
        AppProcess.Result r = AppProcess.Run(true, "--scene", route.StartScene, "--size", ScreenRoutes.SizeText(size),
            "--frames", upTo.ToString(CultureInfo.InvariantCulture), "--input", script, "--data-dir", dir, "--mute", "--seed", "1",
            // Frames of game time, not of the machine's time: a busy machine must not let the run end before frame 300.
            "--virtual-clock");
        Assert.True(r.ExitCode == 0, $"{route.Name} at {ScreenRoutes.SizeText(size)}: exit {r.ExitCode}: {r.StdErr}");
        return r.StdOut;
    }
}
