using System.Diagnostics;
using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Raylib.UI;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench;

/// <summary>
/// Frame times in a real window, uncapped: for each scene the engine's frames (update and drawing, scripted
/// input) in blocks alternating with a bare Raylib loop drawing the same picture (the same meshes from the
/// same camera, then the same widgets) and with the bare loop's meshes alone, side by side in one run.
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
        // Pictures of the engine's frame and the bare loop's, per scene, to check the copy draws the same.
        string? shots = cli.String("--shots");
        // Escape after the warm-up, and no input after it: a game scene's paused screen, dimmed world and all.
        bool paused = cli.Flag("--paused");
        // Widgets tapped in turn after the warm-up, no input after them: a menu's other views ("buttonPlay,Game_2_Button").
        string[] taps = (cli.String("--taps") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (!Enum.TryParse(msaaText, ignoreCase: true, out MsaaMode msaa)) return BenchArgs.Fail($"--msaa wants on, off or auto, not '{msaaText}'");
        (int width, int height) = cli.Size("--size", 1280, 720);
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        if (WindowOpener.Open(width, height, "Sleetfold bench", msaa, out bool multisampled) is { } problem) return BenchArgs.Fail(problem);
        RL.SetTargetFPS(0);
        Console.WriteLine($"# window {width}x{height}, renderer '{GlRendererInfo.Renderer()}', msaa {msaa} (multisampled: {multisampled}), {frames} frames, uncapped; {Load.Average()}");
        Console.WriteLine($"{"scene",-34} {"median ms",9} {"p95 ms",8} {"fps",6} | {"bare med",8} {"bare p95",8} {"ratio",6} | {"meshes only",11} {"ratio",6} | {"cpu ms",6} {"meshes",6} {"widgets",7} {"load ms",8} {"heap MB",7}");

        int misses = 0;
        string? refused = null;
        using (var renderer = new SceneRenderer(Repository.FontDirectory()))
        using (var bare = new BareLoop())
        using (var fonts = new FontSet(Repository.FontDirectory()))
        using (var game = BenchGame.Start(null))
        {
            GameEngine engine = game.Engine;
            engine.Renderer = renderer;
            engine.ScreenSizeProvider = () => new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
            var input = new ScriptedInput(engine.Input, width, height);
            foreach (string name in SceneList.Create().Names)
            {
                if (only is not null && name != only) continue;
                if (Measure(engine, renderer, bare, fonts, paused || taps.Length > 0 ? null : input, name, frames, shots, paused, taps) is not { } s)
                {
                    // Escape took the player out of the scene (its way back to the menu): there is no paused screen to measure.
                    string now = engine.Overlay?.Name ?? engine.ActiveSceneName;
                    if (only is not null) { refused = $"--paused: Escape leaves {name} (to {now}), so it has no paused screen to measure"; break; }
                    Console.WriteLine($"{name,-34} not measured: Escape leaves it (to {now}), it has no paused screen");
                    continue;
                }
                bool miss = s.Fps < 60 || s.Ratio > 1.25;
                if (miss) misses++;
                double meshesRatio = s.MeshesOnlyMedianMs > 0 ? s.MedianMs / s.MeshesOnlyMedianMs : 0;
                string row = taps.Length > 0 ? $"{name} > {string.Join(" > ", taps)}" : name;
                Console.WriteLine($"{row,-34} {s.MedianMs,9:F2} {s.P95Ms,8:F2} {s.Fps,6:F0} | {s.BareMedianMs,8:F2} {s.BareP95Ms,8:F2} {s.Ratio,6:F2} | {s.MeshesOnlyMedianMs,11:F2} {meshesRatio,6:F2} | {s.CpuMs,6:F1} {s.Meshes,6} {s.Widgets,7} {s.LoadAddsMs,8:F1} {s.HeapMb,7:F1}{(miss ? "  MISS" : "")}");
            }
            engine.Renderer = null;
        }
        RL.CloseWindow();
        if (refused is not null) return BenchArgs.Fail(refused);
        using var self = Process.GetCurrentProcess();
        Console.WriteLine($"# fps from the median frame; ratio = median / bare median (meshes and widgets drawn by plain Raylib calls); meshes only = the bare loop without the widgets;");
        Console.WriteLine($"# cpu ms = the process's CPU time per engine frame, all threads;");
        Console.WriteLine($"# load ms = the load frame minus the median frame; {misses} missed (fps < 60 or ratio > 1.25)");
        Console.WriteLine($"# peak working set {self.PeakWorkingSet64 / 1048576.0:F0} MB; {Load.Average()}");
        return 0;
    }

    // Engine and bare frames alternate in blocks of this many, so the machine's load drifts over both alike.
    private const int Block = 20;

    /// <summary>The scene's figures; null when <paramref name="paused"/> was asked and Escape left the scene instead.</summary>
    private static WindowStats? Measure(GameEngine engine, SceneRenderer renderer, BareLoop bare, FontSet fonts, ScriptedInput? input, string scene, int frames, string? shots,
        bool paused, string[] taps)
    {
        const float dt = 1f / 60f;
        // The load frame: the queued load, the first update and the first drawing with its uploads.
        engine.LoadScene(scene);
        long t0 = Stopwatch.GetTimestamp();
        EngineFrame(engine, dt);
        double loadMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        double heapMb = GC.GetTotalMemory(false) / 1048576.0;

        int fed = 0;
        // Four seconds: the entry transition is over and the widgets have slid into place before the copy.
        for (; fed < 240; fed++) { input?.Feed(fed); EngineFrame(engine, dt); }
        if (paused)
        {
            int loads = 0;
            void Loaded(Sleetfold.Engine.Scenes.Scene _) => loads++;
            engine.SceneLoaded += Loaded;
            engine.Input.FeedKeyPress(Sleetfold.Engine.Input.Key.Escape);
            EngineFrame(engine, dt);
            engine.Input.FeedKeyRelease(Sleetfold.Engine.Input.Key.Escape);
            // The paused screen fades in and the buttons slide into place.
            for (int i = 0; i < 90; i++) EngineFrame(engine, dt);
            engine.SceneLoaded -= Loaded;
            // A paused screen stands in the scene itself; a load, or an overlay on the way to one (an advert), is a way out.
            if (loads > 0 || engine.ActiveSceneName != scene || engine.Overlay is not null) return null;
        }
        if (taps.Length > 0)
        {
            // Each tap goes through the player's path (a press at the widget's centre, the release a frame
            // later); the view it opens slides into place before the next.
            var script = new TapScript(taps.Select((t, i) => new ScriptedTap(t, 1 + i * 90L)), Console.Out);
            for (long f = 1; f <= taps.Length * 90L; f++) { script.BeforeFrame(engine, f); EngineFrame(engine, dt); }
        }
        using BareScene? copy = BareScene.Capture(engine.ActiveScene!);
        using BareUi widgets = BareUi.Capture(engine.ActiveScene!, engine.Overlay, new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight()), fonts);
        var ms = new List<double>(frames);
        var bareMs = new List<double>(frames);
        var meshesMs = new List<double>(frames);
        // The process's CPU time over the engine's frames, all threads (llvmpipe shades on every core): the
        // work itself, which moves less with the machine's load than the wall clock does.
        using var self = Process.GetCurrentProcess();
        double cpuMs = 0;
        while (ms.Count < frames)
        {
            self.Refresh();
            TimeSpan cpu0 = self.TotalProcessorTime;
            Time(ms, () => { input?.Feed(fed++); EngineFrame(engine, dt); });
            self.Refresh();
            cpuMs += (self.TotalProcessorTime - cpu0).TotalMilliseconds;
            if (copy is null) continue;
            Time(bareMs, () => bare.Frame(copy, widgets));
            Time(meshesMs, () => bare.Frame(copy, null));
            // The bare loop drew into the window: the engine's next frame may not take the back buffer for its own.
            renderer.ScreenTouched();
        }
        if (shots is not null && copy is not null)
        {
            RL.BeginDrawing();
            engine.Tick(dt);
            ScreenCapture.SavePng(Path.Combine(shots, scene + ".engine.png"));
            RL.EndDrawing();
            RL.BeginDrawing();
            bare.Draw(copy, widgets);
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            ScreenCapture.SavePng(Path.Combine(shots, scene + ".bare.png"));
            RL.EndDrawing();
        }
        ms.Sort();
        bareMs.Sort();
        meshesMs.Sort();
        double median = Percentiles.Median(ms), bareMedian = Percentiles.Median(bareMs);
        return new WindowStats(median, Percentiles.P95(ms), 1000.0 / median, bareMedian, Percentiles.P95(bareMs),
            bareMedian > 0 ? median / bareMedian : 0, Percentiles.Median(meshesMs), cpuMs / (ms.Count / Block * (Block + 1)), copy?.Count ?? 0, widgets.Count, loadMs - median, heapMb);
    }

    // One block of frames; the first only ends the previous kind of frame and is not counted.
    private static void Time(List<double> into, Action frame)
    {
        frame();
        long last = Stopwatch.GetTimestamp();
        for (int i = 0; i < Block; i++)
        {
            frame();
            long now = Stopwatch.GetTimestamp();
            into.Add((now - last) * 1000.0 / Stopwatch.Frequency);
            last = now;
        }
    }

    // As the game's window loop: the renderer clears the frame it draws.
    private static void EngineFrame(GameEngine engine, float dt)
    {
        RL.BeginDrawing();
        engine.Tick(dt);
        RL.EndDrawing();
    }
}

/// <summary>Window frame times of one scene in milliseconds, beside the bare loop's (the whole picture, and its meshes alone).</summary>
public readonly record struct WindowStats(
    double MedianMs, double P95Ms, double Fps, double BareMedianMs, double BareP95Ms, double Ratio, double MeshesOnlyMedianMs,
    double CpuMs, int Meshes, int Widgets, double LoadAddsMs, double HeapMb);
