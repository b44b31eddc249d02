/*
 * Opens a real window, loads one scene and prints, for each group of object names, the wall and
 * CPU time per frame with the group shown and with it hidden. Run warms the scene up, then
 * alternates timed blocks for one group after another through Frame. Wall times are kept per frame
 * and reduced to a median, while CPU time is summed over the blocks and averaged.
 */
using System.Diagnostics;
using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Scenes;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench;

/// <summary>
/// What each part of a scene costs in a window: for each group of named objects, frames with the group
/// shown and hidden alternate in short blocks, so the machine's load drifts the same over both halves.
/// </summary>
public static class PartCostRun
{
    private const int Block = 10;

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int frames = cli.Int("--frames", 300);
        string scene = cli.String("--scene") ?? "dev_arena";
        // Groups split by ';', names in a group by ',': "Glass;Crowd;Ice,Markings".
        string[] groups = (cli.String("--parts") ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (groups.Length == 0) return BenchArgs.Fail("--parts wants groups of object names, as \"Glass;Crowd;Ice,Markings\"");
        (int width, int height) = cli.Size("--size", 1280, 720);
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        if (WindowOpener.Open(width, height, "Sleetfold bench", MsaaMode.Auto, out _) is { } problem) return BenchArgs.Fail(problem);
        // Zero lifts the frame rate cap; with one, the waiting would hide the difference between
        // shown and hidden.
        RL.SetTargetFPS(0);
        Console.WriteLine($"# {scene}, {width}x{height}, '{GlRendererInfo.Renderer()}', {frames} frames shown and {frames} hidden per part; {Load.Average()}");
        Console.WriteLine($"{"part",-40} {"shown ms",8} {"hidden ms",9} {"saves ms",8} | {"cpu shown",8} {"cpu hidden",9} {"cpu saves",8}");
        // Process CPU time per frame (all threads, llvmpipe's included): the work, less moved by the load than wall time.
        using var self = Process.GetCurrentProcess();
        using (var renderer = new SceneRenderer(Repository.FontDirectory()))
        using (var game = BenchGame.Start(null))
        {
            GameEngine engine = game.Engine;
            engine.Renderer = renderer;
            engine.ScreenSizeProvider = () => new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
            engine.LoadScene(scene);
            // Untimed warm-up, so that the cost of starting the scene stays out of the first
            // group's figures.
            for (int i = 0; i < 120; i++) Frame(engine);
            foreach (string group in groups)
            {
                var parts = new List<GameObject>();
                foreach (string name in group.Split(',', StringSplitOptions.TrimEntries))
                {
                    if (engine.ActiveScene!.Find(name) is { } go) parts.Add(go);
                    else Console.WriteLine($"# no object '{name}' in {scene}");
                }
                var shown = new double[frames];
                var hidden = new double[frames];
                double[] cpu = new double[2];
                // Each pair of blocks is one shown (even b) and one hidden (odd b): 300 frames
                // make 60 blocks, 30 of each kind.
                for (int b = 0; b < frames / Block * 2; b++)
                {
                    bool hide = b % 2 == 1;
                    foreach (GameObject go in parts) go.SetActive(!hide);
                    Frame(engine); // the switch frame itself is not counted
                    double[] into = hide ? hidden : shown;
                    // Both blocks of a pair fill the same slots of their own arrays: b = 4 and b =
                    // 5 both start at 20.
                    int at = b / 2 * Block;
                    // Process caches what it has read, so it is refreshed before each reading of
                    // the CPU time.
                    self.Refresh();
                    TimeSpan cpu0 = self.TotalProcessorTime;
                    long last = Stopwatch.GetTimestamp();
                    for (int i = 0; i < Block; i++)
                    {
                        Frame(engine);
                        long now = Stopwatch.GetTimestamp();
                        into[at + i] = (now - last) * 1000.0 / Stopwatch.Frequency;
                        last = now;
                    }
                    self.Refresh();
                    cpu[hide ? 1 : 0] += (self.TotalProcessorTime - cpu0).TotalMilliseconds;
                }
                // The last block leaves the group hidden; it is shown again so the next group is
                // measured in the full scene.
                foreach (GameObject go in parts) go.SetActive(true);
                // Only whole blocks ran: 305 frames give n = 300. The slots past n are still zero
                // and would drag the median down.
                int n = frames / Block * Block;
                double s = Percentiles.Median(Sorted(shown, n)), h = Percentiles.Median(Sorted(hidden, n));
                double cs = cpu[0] / n, ch = cpu[1] / n;
                Console.WriteLine($"{group,-40} {s,8:F2} {h,9:F2} {s - h,8:F2} | {cs,8:F2} {ch,9:F2} {cs - ch,8:F2}");
            }
            // Detached while both are still alive; the game is then disposed before the renderer,
            // and the window closes last.
            engine.Renderer = null;
        }
        RL.CloseWindow();
        Console.WriteLine($"# {Load.Average()}");
        return 0;
    }

    private static double[] Sorted(double[] values, int count)
    {
        // The range makes a new array, so sorting leaves the caller's samples in frame order.
        double[] copy = values[..count];
        Array.Sort(copy);
        return copy;
    }

    private static void Frame(GameEngine engine)
    {
        RL.BeginDrawing();
        engine.Tick(1f / 60f);
        RL.EndDrawing();
    }
}
