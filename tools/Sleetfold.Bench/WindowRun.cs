using System.Diagnostics;
using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Raylib.Rendering;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench;

/// <summary>
/// Frame times in a real window, uncapped: for each scene the engine's frames (update and drawing, scripted
/// input), then a bare Raylib loop drawing the same meshes from the same camera, side by side in one run.
/// Also the time a scene load adds to its frame, and the process's peak memory.
/// </summary>
public static class WindowRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int frames = cli.Int("--frames", 600);
        string? only = cli.String("--scene");
        string msaaText = cli.String("--msaa") ?? "auto";
        if (!Enum.TryParse(msaaText, ignoreCase: true, out MsaaMode msaa)) return BenchArgs.Fail($"--msaa wants on, off or auto, not '{msaaText}'");
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        if (WindowOpener.Open(1280, 720, "Sleetfold bench", msaa, out bool multisampled) is { } problem) return BenchArgs.Fail(problem);
        RL.SetTargetFPS(0);
        Console.WriteLine($"# window 1280x720, renderer '{GlRendererInfo.Renderer()}', msaa {msaa} (multisampled: {multisampled}), {frames} frames, uncapped; {Load.Average()}");
        Console.WriteLine($"{"scene",-34} {"median ms",9} {"p95 ms",8} {"fps",6} | {"bare med",8} {"bare p95",8} {"ratio",6} | {"meshes",6} {"load ms",8} {"heap MB",7}");

        int misses = 0;
        using (var renderer = new SceneRenderer(Repository.FontDirectory()))
        using (var bare = new BareLoop())
        using (var game = BenchGame.Start(null))
        {
            GameEngine engine = game.Engine;
            engine.Renderer = renderer;
            engine.ScreenSizeProvider = () => new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
            var input = new ScriptedInput(engine.Input, 1280, 720);
            foreach (string name in SceneList.Create().Names)
            {
                if (only is not null && name != only) continue;
                WindowStats s = Measure(engine, bare, input, name, frames);
                bool miss = s.Fps < 60 || s.Ratio > 1.25;
                if (miss) misses++;
                Console.WriteLine($"{name,-34} {s.MedianMs,9:F2} {s.P95Ms,8:F2} {s.Fps,6:F0} | {s.BareMedianMs,8:F2} {s.BareP95Ms,8:F2} {s.Ratio,6:F2} | {s.Meshes,6} {s.LoadAddsMs,8:F1} {s.HeapMb,7:F1}{(miss ? "  MISS" : "")}");
            }
            engine.Renderer = null;
        }
        RL.CloseWindow();
        using var self = Process.GetCurrentProcess();
        Console.WriteLine($"# fps from the median frame; ratio = median / bare median; load ms = the load frame minus the median frame; {misses} missed (fps < 60 or ratio > 1.25)");
        Console.WriteLine($"# peak working set {self.PeakWorkingSet64 / 1048576.0:F0} MB; {Load.Average()}");
        return 0;
    }

    private static WindowStats Measure(GameEngine engine, BareLoop bare, ScriptedInput input, string scene, int frames)
    {
        const float dt = 1f / 60f;
        // The load frame: the queued load, the first update and the first drawing with its uploads.
        engine.LoadScene(scene);
        long t0 = Stopwatch.GetTimestamp();
        EngineFrame(engine, dt);
        double loadMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        double heapMb = GC.GetTotalMemory(false) / 1048576.0;

        for (int i = 0; i < 120; i++) { input.Feed(i); EngineFrame(engine, dt); }
        var ms = new double[frames];
        long last = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            input.Feed(120 + i);
            EngineFrame(engine, dt);
            long now = Stopwatch.GetTimestamp();
            ms[i] = (now - last) * 1000.0 / Stopwatch.Frequency;
            last = now;
        }
        Array.Sort(ms);

        var bareMs = new double[frames];
        int meshes = 0;
        using (BareScene? copy = BareScene.Capture(engine.ActiveScene!))
        {
            if (copy is not null)
            {
                meshes = copy.Count;
                for (int i = 0; i < 60; i++) bare.Frame(copy);
                last = Stopwatch.GetTimestamp();
                for (int i = 0; i < frames; i++)
                {
                    bare.Frame(copy);
                    long now = Stopwatch.GetTimestamp();
                    bareMs[i] = (now - last) * 1000.0 / Stopwatch.Frequency;
                    last = now;
                }
                Array.Sort(bareMs);
            }
        }

        double median = Percentiles.Median(ms), bareMedian = Percentiles.Median(bareMs);
        return new WindowStats(median, Percentiles.P95(ms), 1000.0 / median, bareMedian, Percentiles.P95(bareMs),
            bareMedian > 0 ? median / bareMedian : 0, meshes, loadMs - median, heapMb);
    }

    private static void EngineFrame(GameEngine engine, float dt)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        engine.Tick(dt);
        RL.EndDrawing();
    }
}

/// <summary>Window frame times of one scene in milliseconds, beside the bare loop's.</summary>
public readonly record struct WindowStats(
    double MedianMs, double P95Ms, double Fps, double BareMedianMs, double BareP95Ms, double Ratio,
    int Meshes, double LoadAddsMs, double HeapMb);
