/*
 * Measures how many bytes a scene allocates per frame on this thread once warmed up, and which
 * types they go to. A fresh game plays uncounted warm-up frames, then the measured ones, with
 * input fed before each tick. The total comes from the thread's allocation counter and the type
 * names from runtime samples, so the two need not add up.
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

        using var sampler = new AllocationSampler();
        using var game = BenchGame.Start(scene);
        GameEngine engine = game.Engine;
        var input = new ScriptedInput(engine.Input, 1280, 720);
        bool tracing = cli.Flag("--trace");
        for (int i = 0; i < FrameCostRun.WarmUpFrames; i++) { input.Feed(i); engine.Tick(game.Driver.FrameTime); }
        // Made after the warm-up: the trace counts from its making on.
        var trace = new AllocationTrace(cli.Int("--trace", 40));
        if (tracing) engine.Probe = trace;
        sampler.Start();
        long bytes = 0;
        long windowStart = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            input.Feed(FrameCostRun.WarmUpFrames + i);
            trace.Frame = FrameCostRun.WarmUpFrames + i;
            engine.Tick(game.Driver.FrameTime);
            // Tracing leaves the window open, since a line printed here would allocate on this
            // thread and show up in the trace.
            if ((i + 1) % 600 != 0 || tracing) continue;
            long now = GC.GetAllocatedBytesForCurrentThread();
            bytes += now - windowStart;
            // At i = 599 this prints frames 1-600, counted from the end of the warm-up.
            if (now > windowStart) Console.WriteLine($"  frames {i - 598}-{i + 1}: {now - windowStart} B in {engine.ActiveSceneName}");
            // Read again after the line: its own strings are not the scene's.
            windowStart = GC.GetAllocatedBytesForCurrentThread();
        }
        // Adds the frames after the last full window: 400 of 1000, or the whole run when tracing.
        bytes += GC.GetAllocatedBytesForCurrentThread() - windowStart;
        sampler.Stop();
        engine.Probe = null;
        trace.Print(Console.Out);
        Console.WriteLine($"{scene}: {bytes / (double)frames:F1} bytes per frame over {frames} frames; sampled types:");
        foreach ((string type, long size) in sampler.Top(15)) Console.WriteLine($"  {size,12} B  {type}");
        return 0;
    }
}
