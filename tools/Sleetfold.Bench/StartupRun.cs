using System.Diagnostics;
using System.Globalization;

namespace Sleetfold.Bench;

/// <summary>
/// Process start to the first frame on screen, the game's menu beside the bare Raylib-cs program that opens the same
/// 1280x720 window and clears it (tools/Sleetfold.BareStart), run in turn in one go so load drifts hit both alike.
/// Each run reports its own time to the first frame (from its process start) and its peak memory at exit; the
/// launcher's clock gives the whole run (start to exit, with --frames 1). By default both are the Release builds;
/// --app and --bare take other ones, such as the published release folders.
/// </summary>
public static class StartupRun
{
    /// <param name="StartScene">The menu's own first frame (built and drawn under the cover the game puts up first).</param>
    private sealed record Sample(double FirstFrame, double StartScene, double Whole, double PeakMib);

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int runs = cli.Int("--runs", 7);
        string msaa = cli.String("--msaa") ?? "auto";
        string root = Repository.Root();
        string app = cli.String("--app") ?? Path.Combine(root, "src", "Sleetfold.App", "bin", "Release", "net10.0", "sleetfold");
        string bare = cli.String("--bare") ?? Path.Combine(root, "tools", "Sleetfold.BareStart", "bin", "Release", "net10.0", "sleetfold-bare");
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        if (!File.Exists(app)) return BenchArgs.Fail($"build the game first: dotnet build -c Release src/Sleetfold.App ({app} is missing)");
        if (!File.Exists(bare)) return BenchArgs.Fail($"build the bare program first: dotnet build -c Release tools/Sleetfold.BareStart ({bare} is missing)");

        var game = new List<Sample>();
        var reference = new List<Sample>();
        for (int i = 0; i < runs; i++)
        {
            if (Measure(bare, []) is not { } b) return BenchArgs.Fail("the bare program printed no first-frame time");
            string data = Path.Combine(Path.GetTempPath(), "sleetfold-bench", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            Sample? g = Measure(app, ["--frames", "1", "--report-first-frame", "--mute", "--seed", "1", "--msaa", msaa, "--data-dir", data]);
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
            if (g is null) return BenchArgs.Fail("the game printed no first-frame time");
            reference.Add(b);
            game.Add(g);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"run {i + 1}: game {g.FirstFrame:F0} ms to the first frame, {g.StartScene:F0} ms to the menu's, {g.Whole:F0} ms whole, {g.PeakMib:F0} MiB peak; bare {b.FirstFrame:F0} ms, {b.Whole:F0} ms, {b.PeakMib:F0} MiB"));
        }
        Report("first frame (the menu's cover)", game, reference, s => s.FirstFrame, "ms", 1.5);
        Report("the menu built and drawn under it", game, reference, s => s.StartScene, "ms", null);
        Report("whole run", game, reference, s => s.Whole, "ms", null);
        Report("peak memory", game, reference, s => s.PeakMib, "MiB", 1.25);
        Console.WriteLine(Load.Average());
        return 0;
    }

    private static void Report(string what, List<Sample> game, List<Sample> bare, Func<Sample, double> pick, string unit, double? aim)
    {
        double g = Median(game.Select(pick)), b = Median(bare.Select(pick));
        string goal = aim is { } a ? string.Create(CultureInfo.InvariantCulture, $" (aim {a:F2})") : "";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what}: median {g:F0} {unit} against the bare program's {b:F0} {unit}, ratio {g / b:F2}{goal}"));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.ToList();
        sorted.Sort();
        return Percentiles.Median(sorted);
    }

    private static Sample? Measure(string program, string[] arguments)
    {
        var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in arguments) psi.ArgumentList.Add(a);
        long t0 = Stopwatch.GetTimestamp();
        using Process p = Process.Start(psi)!;
        double? first = null, start = null, peak = null;
        string? line;
        while ((line = p.StandardOutput.ReadLine()) is not null)
        {
            if (line.StartsWith("first-frame-ms: ", StringComparison.Ordinal)) first = double.Parse(line.AsSpan(16), CultureInfo.InvariantCulture);
            else if (line.StartsWith("start-scene-frame-ms: ", StringComparison.Ordinal)) start = double.Parse(line.AsSpan(22), CultureInfo.InvariantCulture);
            else if (line.StartsWith("peak-memory-kib: ", StringComparison.Ordinal)) peak = double.Parse(line.AsSpan(17), CultureInfo.InvariantCulture) / 1024.0;
        }
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        double whole = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        return first is { } f && peak is { } m ? new Sample(f, start ?? f, whole, m) : null;
    }
}
