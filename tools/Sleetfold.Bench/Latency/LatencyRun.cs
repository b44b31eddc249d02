using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Raylib.Rendering;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench.Latency;

/// <summary>
/// latency [--case TEXT] [--look N] [--size WxH] [--shots DIR] [--draw-all]: for each input of the table
/// (<see cref="LatencyCases"/>) plays its scene twice on the virtual clock from a fresh load, once without the input
/// and once with it, and compares the pictures of the same frames pixel for pixel. The frame before the input must
/// match (else the runs are out of step and prove nothing); the input must show in the frame it was fed before,
/// the first frame drawn after it. Exit 1 when any input shows later, shows not at all within N frames (default 6),
/// or its runs are out of step; 2 for bad arguments or no display. Frames before the one ahead of the input are run
/// without drawing (the same in both runs); --draw-all draws every frame.
/// </summary>
public static class LatencyRun
{
    private const float FrameTime = 1f / 60f;

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        string? only = cli.String("--case");
        int look = cli.Int("--look", 6);
        string? shots = cli.String("--shots");
        bool drawAll = cli.Flag("--draw-all");
        (int width, int height) = cli.Size("--size", 1280, 720);
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        LatencyCase[] cases = [.. LatencyCases.All().Where(c => only is null || c.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            || c.Scene.Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (cases.Length == 0) return BenchArgs.Fail($"no input of the table matches '{only}'");
        if (shots is not null) Directory.CreateDirectory(shots);

        if (WindowOpener.Open(width, height, "Sleetfold latency", MsaaMode.Auto, out _) is { } problem) return BenchArgs.Fail(problem);
        RL.SetTargetFPS(0);
        Console.WriteLine($"# window {width}x{height}, renderer '{GlRendererInfo.Renderer()}', {cases.Length} inputs, looking {look} frames on; {Load.Average()}");
        Console.WriteLine($"{"input",-46} {"scene",-34} {"event",-30} {"frame",5}  {"shows",5} {"pixels",8}");
        int late = 0;
        using (var renderer = new SceneRenderer(Repository.FontDirectory()))
        {
            foreach (LatencyCase c in cases)
            {
                LatencyOutcome o = Measure(renderer, c, look, drawAll, shots);
                if (!o.InTime) late++;
                string shows = o.Frames is { } n ? $"+{n}" : "-";
                Console.WriteLine($"{c.Name,-46} {c.Scene,-34} {c.Measured,-30} {c.At,5}  {shows,5} {o.Pixels,8} {(c.InWorld ? "world" : c.OnWidget is not null ? "widget" : ""),6}  {o.Verdict}");
            }
        }
        RL.CloseWindow();
        Console.WriteLine($"# shows: the first frame whose picture differs from the run without the input, +1 = the frame the input went in before;");
        Console.WriteLine($"# pixels: how many differ in that frame (world: outside the widgets, which must show the input there); {late} of {cases.Length} not in the next frame; {Load.Average()}");
        return late == 0 ? 0 : 1;
    }

    private static LatencyOutcome Measure(SceneRenderer renderer, LatencyCase c, int look, bool drawAll, string? shots)
    {
        if (Play(renderer, c, measured: false, look, drawAll, out string? problem) is not { } control
            || Play(renderer, c, measured: true, look, drawAll, out problem) is not { } test)
            return new LatencyOutcome(null, 0, problem!);
        if (ScreenPicture.Differing(control[0].Pixels, test[0].Pixels) is var before and > 0)
            return new LatencyOutcome(null, before, "OUT OF STEP: the frame before the input differs");
        for (int i = 1; i < control.Length; i++)
        {
            int pixels = ScreenPicture.Differing(control[i].Pixels, test[i].Pixels, Union(control[i].Covered, test[i].Covered));
            if (pixels == 0) continue;
            if (shots is not null) Save(shots, c, control[i].Pixels, test[i].Pixels);
            return new LatencyOutcome(i, pixels, i == 1 ? "ok" : $"LATE by {i - 1} frame{(i == 2 ? "" : "s")}");
        }
        if (shots is not null) Save(shots, c, control[1].Pixels, test[1].Pixels);
        return new LatencyOutcome(null, 0, $"NOT SEEN in {look} frames");
    }

    private static bool[]? Union(bool[]? a, bool[]? b)
    {
        if (a is null || b is null) return a ?? b;
        for (int i = 0; i < a.Length; i++) a[i] |= b[i];
        return a;
    }

    /// <summary>
    /// Pictures of the frame before the measured one and of <paramref name="look"/> frames from it, with the pixels
    /// their widgets cover when the input must show in the world; null on a problem.
    /// </summary>
    private static (byte[] Pixels, bool[]? Covered)[]? Play(SceneRenderer renderer, LatencyCase c, bool measured, int look, bool drawAll, out string? problem)
    {
        problem = null;
        LatencyStep[] steps = [.. c.Shared.OrderBy(s => s.Frame)];
        using var game = BenchGame.Start(null);
        GameEngine engine = game.Engine;
        engine.ScreenSizeProvider = () => new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
        game.Driver.LoadScene(c.Scene);
        var pictures = new (byte[] Pixels, bool[]? Covered)[look + 1];
        long first = c.At - 1, last = c.At + look - 1;
        int next = 0;
        for (long f = 1; f <= last; f++)
        {
            for (; next < steps.Length && steps[next].Frame <= f; next++)
                if (steps[next].Frame == f && !steps[next].Feed(engine, out problem)) return null;
            if (measured && f == c.At && !c.Measured.Feed(engine, out problem)) return null;
            if (!drawAll && f < first)
            {
                engine.Renderer = null;
                engine.Tick(FrameTime);
                continue;
            }
            engine.Renderer = renderer;
            RL.BeginDrawing();
            engine.Tick(FrameTime);
            if (f >= first) pictures[f - first] = (ScreenPicture.Grab(), Covered(engine, c));
            RL.EndDrawing();
        }
        engine.Renderer = null;
        return pictures;
    }

    // The pixels the comparison leaves out: none, the widgets' (for the world), or all but one widget's.
    private static bool[]? Covered(GameEngine engine, LatencyCase c)
    {
        if (!c.InWorld && c.OnWidget is null) return null;
        int w = RL.GetScreenWidth(), h = RL.GetScreenHeight();
        var covered = new bool[w * h];
        if (c.OnWidget is { } widget) WidgetMask.MarkAllBut(engine.Overlay ?? engine.ActiveScene, widget, w, h, covered);
        else
        {
            WidgetMask.Mark(engine.ActiveScene, w, h, covered);
            WidgetMask.Mark(engine.Overlay, w, h, covered);
        }
        return covered;
    }

    private static unsafe void Save(string dir, LatencyCase c, byte[] control, byte[] test)
    {
        string name = string.Concat(c.Name.Select(ch => char.IsLetterOrDigit(ch) ? ch : '_'));
        foreach ((string kind, byte[] pixels) in new[] { ("without", control), ("with", test) })
            fixed (byte* data = pixels)
            {
                var image = new Image { Data = data, Width = RL.GetScreenWidth(), Height = RL.GetScreenHeight(), Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                RL.ExportImage(image, Path.Combine(dir, $"{name}.{kind}.png"));
            }
    }

    private readonly record struct LatencyOutcome(int? Frames, int Pixels, string Verdict)
    {
        public bool InTime => Frames == 1;
    }
}
