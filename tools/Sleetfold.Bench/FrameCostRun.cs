using System.Diagnostics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Bench;

/// <summary>
/// Loads each scene headless, warms it up, then times frames under a scripted input pattern, per part
/// of the frame, and counts the managed bytes each frame allocates.
/// </summary>
public static class FrameCostRun
{
    public const int WarmUpFrames = 240;

    // The runtime first runs quickly compiled code and swaps in optimised code for what runs often, in the
    // background, once the program has been calling it for a while: a player's steady state starts after
    // that. A throwaway copy of the scene is played for this long first, so the measured frames run the
    // code a player's would. (A single 240-frame warm-up ran as fast as the machine could, well under a
    // second, and measured the first-pass code: the dodge game's median frame was 4 to 5 times too high.)
    private static readonly TimeSpan JitWarmUp = TimeSpan.FromSeconds(3);

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int frames = cli.Int("--frames", 1200);
        string? only = cli.String("--scene");
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        Console.WriteLine($"# headless, {frames} frames after {JitWarmUp.TotalSeconds:F0} s of play in a throwaway copy and {WarmUpFrames} warm-up frames, {Load.Average()}");
        Console.WriteLine($"{"scene",-34} {"median",8} {"p95",8} {"max",8} {"B/frame",8} {"frames",6} | p95 of {"phys",6} {"ui",6} {"update",6} {"anim",6} {"late",6}");
        int misses = 0;
        foreach (string name in SceneList.Create().Names)
        {
            if (only is not null && name != only) continue;
            FrameStats s = Measure(name, frames);
            bool miss = s.P95Us >= 500 || s.BytesPerFrame > 0;
            if (miss) misses++;
            string note = (s.LeftFor is null ? "" : $"  (input led to {s.LeftFor})") + (miss ? "  MISS" : "") + (s.AllocatingPhases.Length > 0 ? $"  [allocated in {s.AllocatingPhases}]" : "");
            if (only is not null)
            {
                PrintPhases(s.Phases!);
                foreach (WorstFrame w in s.Worst!)
                    Console.WriteLine($"  worst: frame {w.Frame,5} {w.Us,8:F1} us (thread CPU {w.CpuUs,7:F1} us), {w.Bytes,6} B, {w.Collections} collection(s), {w.CompilingUs,6:F1} us compiling");
            }
            Console.WriteLine($"{name,-34} {s.MedianUs,8:F1} {s.P95Us,8:F1} {s.MaxUs,8:F1} {s.BytesPerFrame,8:F1} {s.AllocatingFrames,6} |        {s.PhysicsP95,6:F1} {s.UiP95,6:F1} {s.UpdateP95,6:F1} {s.AnimationP95,6:F1} {s.LateP95,6:F1}{note}");
        }
        Console.WriteLine($"# microseconds; frames = how many of the {frames} allocated at all; a row misses at p95 >= 500 us or any bytes per frame; {misses} missed");
        return 0;
    }

    private static void PrintPhases(IReadOnlyDictionary<FramePhase, double[]> phases)
    {
        foreach ((FramePhase phase, double[] us) in phases)
            Console.WriteLine($"  {phase.ToString().ToLowerInvariant(),-12} median {Percentiles.Median(us),8:F1}  p95 {Percentiles.P95(us),8:F1}  max {us[^1],8:F1}");
    }

    /// <summary>Plays throwaway copies of the scene, each for a second of wall time, until the warm-up is over.</summary>
    private static void WarmJit(string scene)
    {
        var total = Stopwatch.StartNew();
        while (total.Elapsed < JitWarmUp)
        {
            using var game = BenchGame.Start(scene);
            var input = new ScriptedInput(game.Engine.Input, 1280, 720);
            var copy = Stopwatch.StartNew();
            for (int i = 0; copy.Elapsed < TimeSpan.FromSeconds(1); i++) { input.Feed(i); game.Engine.Tick(game.Driver.FrameTime); }
        }
    }

    public static FrameStats Measure(string scene, int frames)
    {
        WarmJit(scene);
        using var game = BenchGame.Start(scene);
        GameEngine engine = game.Engine;
        var input = new ScriptedInput(engine.Input, 1280, 720);
        var phases = new PhaseTimer(frames);
        engine.Probe = phases;

        for (int i = 0; i < WarmUpFrames; i++) { input.Feed(i); engine.Tick(game.Driver.FrameTime); }

        var us = new double[frames];
        var worst = new WorstFrames(5);
        // The clock's first call makes its native stub, which allocates: not in a measured frame.
        WorstFrames.ThreadCpuUs();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int allocatingFrames = 0;
        for (int i = 0; i < frames; i++)
        {
            input.Feed(WarmUpFrames + i);
            int collections = GC.CollectionCount(0);
            TimeSpan compiling = System.Runtime.JitInfo.GetCompilationTime();
            double cpu = WorstFrames.ThreadCpuUs();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            phases.BeginFrame(i);
            engine.Tick(game.Driver.FrameTime);
            us[i] = (Stopwatch.GetTimestamp() - t0) * 1e6 / Stopwatch.Frequency;
            long spent = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (spent != 0) allocatingFrames++;
            worst.Offer(new WorstFrame(WarmUpFrames + i, us[i], WorstFrames.ThreadCpuUs() - cpu, spent, GC.CollectionCount(0) - collections,
                (System.Runtime.JitInfo.GetCompilationTime() - compiling).TotalMicroseconds));
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        phases.EndRecording();
        string endedIn = engine.ActiveSceneName;

        Array.Sort(us);
        return new FrameStats(
            Percentiles.Median(us), Percentiles.P95(us), us[^1],
            allocated / (double)frames, allocatingFrames,
            Percentiles.P95(phases.SortedMicroseconds(FramePhase.Physics, frames)),
            Percentiles.P95(phases.SortedMicroseconds(FramePhase.Ui, frames)),
            Percentiles.P95(phases.SortedMicroseconds(FramePhase.Update, frames)),
            Percentiles.P95(phases.SortedMicroseconds(FramePhase.Animation, frames)),
            Percentiles.P95(phases.SortedMicroseconds(FramePhase.Late, frames)),
            endedIn == scene ? null : endedIn,
            phases.AllocatingPhases(),
            Enum.GetValues<FramePhase>().ToDictionary(p => p, p => phases.SortedMicroseconds(p, frames)),
            worst.Frames);
    }
}

/// <summary>Costs of one frame in microseconds; <see cref="LeftFor"/> names the scene the input led to, if it left the measured one.</summary>
public readonly record struct FrameStats(
    double MedianUs, double P95Us, double MaxUs, double BytesPerFrame, int AllocatingFrames,
    double PhysicsP95, double UiP95, double UpdateP95, double AnimationP95, double LateP95,
    string? LeftFor, string AllocatingPhases, IReadOnlyDictionary<FramePhase, double[]>? Phases = null,
    IReadOnlyList<WorstFrame>? Worst = null);
