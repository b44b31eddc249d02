/*
 * Measures how much managed memory a scene's frames allocate on this thread. Run plays warm-up
 * frames first, so start-up allocations stay out of the count, then ticks the engine under
 * scripted input. The thread's byte counter gives the average, while the sampler attributes bytes
 * to types and the optional trace to frame phases.
 */
using Sleetfold.Engine;

namespace Sleetfold.Bench;

/// <summary>Runs one scene long enough for the runtime's allocation samples to name what it allocates.</summary>
public static class AllocationRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        string? scene = cli.String("--scene");
        int frames = cli.Int("--frames", 30000);
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        if (scene is null) return BenchArgs.Fail("allocs needs --scene NAME");

        // Created before the game but ignores samples until Start, after the warm-up.
        using var sampler = new AllocationSampler();
        using var game = BenchGame.Start(scene);
        GameEngine engine = game.Engine;
        var input = new ScriptedInput(engine.Input, 1280, 720);
        for (int i = 0; i < FrameCostRun.WarmUpFrames; i++) { input.Feed(i); engine.Tick(game.Driver.FrameTime); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        sampler.Start();
        var trace = new AllocationTrace(cli.Int("--trace", 40));
        if (cli.Flag("--trace")) engine.Probe = trace;
        long windowStart = before;
        for (int i = 0; i < frames; i++)
        {
            // Numbering carries on from the warm-up, so the input script does not restart at zero.
            input.Feed(FrameCostRun.WarmUpFrames + i);
            trace.Frame = FrameCostRun.WarmUpFrames + i;
            engine.Tick(game.Driver.FrameTime);
            // Reports every 600 frames, so i = 599 prints "frames 1-600"; with a probe attached,
            // the trace replaces these reports.
            if ((i + 1) % 600 != 0 || engine.Probe is not null) continue;
            long now = GC.GetAllocatedBytesForCurrentThread();
            if (now > windowStart) Console.WriteLine($"  frames {i - 598}-{i + 1}: {now - windowStart} B in {engine.ActiveSceneName}");
            windowStart = now;
        }
        sampler.Stop();
        engine.Probe = null;
        trace.Print(Console.Out);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{scene}: {bytes / (double)frames:F1} bytes per frame over {frames} frames; sampled types:");
        foreach ((string type, long size) in sampler.Top(15)) Console.WriteLine($"  {size,12} B  {type}");
        return 0;
    }
}
