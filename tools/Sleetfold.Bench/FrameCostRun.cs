using System.Diagnostics;
using Sleetfold.Content;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Bench;

/// <summary>
/// Loads each scene headless, warms it up, then times frames under a scripted pointer pattern and counts
/// the managed bytes each frame allocates.
/// </summary>
public static class FrameCostRun
{
    public static int Run(string[] args)
    {
        int frames = 1200;
        string? only = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i]);
            else if (args[i] == "--scene" && i + 1 < args.Length) only = args[++i];
        }

        Console.WriteLine($"{"scene",-40} {"median us",10} {"p95 us",10} {"max us",10} {"bytes/frame",12}");
        foreach (string name in SceneList.Create().Names)
        {
            if (only is not null && name != only) continue;
            FrameStats s = Measure(name, frames);
            string note = s.LeftFor is null ? "" : $"  (input led to {s.LeftFor})";
            Console.WriteLine($"{name,-40} {s.MedianUs,10:F1} {s.P95Us,10:F1} {s.MaxUs,10:F1} {s.BytesPerFrame,12:F1}{note}");
        }
        return 0;
    }

    public static FrameStats Measure(string scene, int frames)
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-bench", Guid.NewGuid().ToString("N"));
        var engine = GameSetup.CreateEngine(new GameOptions(data, Seed: 7));
        // Not a first start: the menu would otherwise hand over to the tutorial at once.
        File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
        var driver = new HeadlessDriver(engine);
        driver.LoadScene(scene);
        var input = new ScriptedPointer(engine.Input, 1280, 720);

        for (int i = 0; i < 240; i++) { input.Feed(i); engine.Tick(driver.FrameTime); }

        var ticks = new long[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            input.Feed(240 + i);
            long t0 = Stopwatch.GetTimestamp();
            engine.Tick(driver.FrameTime);
            ticks[i] = Stopwatch.GetTimestamp() - t0;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        string endedIn = engine.ActiveSceneName;
        engine.Shutdown();
        try { Directory.Delete(data, recursive: true); } catch (IOException) { }

        Array.Sort(ticks);
        double toUs = 1e6 / Stopwatch.Frequency;
        return new FrameStats(
            ticks[frames / 2] * toUs,
            ticks[(int)(frames * 0.95)] * toUs,
            ticks[^1] * toUs,
            allocated / (double)frames,
            endedIn == scene ? null : endedIn);
    }
}

/// <summary>Costs of one frame; <see cref="LeftFor"/> names the scene the input led to, if it left the measured one.</summary>
public readonly record struct FrameStats(double MedianUs, double P95Us, double MaxUs, double BytesPerFrame, string? LeftFor);
