using System.Diagnostics;
using System.Globalization;

namespace Sleetfold.Bench;

/// <summary>
/// Process start to the first frame of the menu on screen: runs the built game (Release) several times with
/// --report-first-frame --frames 1 and reads the time it prints, measured from the process's start time.
/// The launcher's own clock (start to the line read) is shown beside it.
/// </summary>
public static class StartupRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int runs = cli.Int("--runs", 5);
        string msaa = cli.String("--msaa") ?? "auto";
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        string app = Path.Combine(Repository.Root(), "src", "Sleetfold.App", "bin", "Release", "net10.0", "sleetfold");
        if (!File.Exists(app)) return BenchArgs.Fail($"build the game first: dotnet build -c Release src/Sleetfold.App ({app} is missing)");

        var inApp = new List<double>();
        var launcher = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            string data = Path.Combine(Path.GetTempPath(), "sleetfold-bench", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
            var psi = new ProcessStartInfo(app) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (string a in new[] { "--frames", "1", "--report-first-frame", "--mute", "--seed", "1", "--msaa", msaa, "--data-dir", data })
                psi.ArgumentList.Add(a);
            long t0 = Stopwatch.GetTimestamp();
            using Process p = Process.Start(psi)!;
            string? line;
            double? reported = null, seen = null;
            while ((line = p.StandardOutput.ReadLine()) is not null)
            {
                if (!line.StartsWith("first-frame-ms: ", StringComparison.Ordinal)) continue;
                seen = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                reported = double.Parse(line.AsSpan(16), CultureInfo.InvariantCulture);
            }
            string err = p.StandardError.ReadToEnd();
            p.WaitForExit();
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
            if (reported is null || seen is null) return BenchArgs.Fail($"the game printed no first-frame time (exit {p.ExitCode}): {err.Trim()}");
            inApp.Add(reported.Value);
            launcher.Add(seen.Value);
            Console.WriteLine($"run {i + 1}: {reported:F0} ms in the game's count, {seen:F0} ms by the launcher");
        }
        inApp.Sort();
        launcher.Sort();
        Console.WriteLine($"start to first menu frame: median {Percentiles.Median(inApp):F0} ms, worst {inApp[^1]:F0} ms (launcher median {Percentiles.Median(launcher):F0} ms); target < 1000 ms; {Load.Average()}");
        return 0;
    }
}
