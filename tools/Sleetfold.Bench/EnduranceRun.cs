/*
 * Works in two phases that share one list of problems: first a separate game for each played
 * scene, run for a fixed number of frames, then a single game begun at the first catalogue scene
 * and run until enough scene loads are counted. Both phases feed a RandomPlayer and tick the
 * engine by hand, while growth detectors collect heap sizes and object counts and are questioned
 * when the phase ends. Run captures stderr around both phases and turns its text, or an exception,
 * into a further problem.
 */
using System.Diagnostics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Bench;

/// <summary>
/// Endurance, headless and seeded: a random player drives each game scene for some simulated minutes, then
/// plays the app from the menu until it has switched scenes through the real transitions the asked number of
/// times. Fails on an exception, on anything written to stderr, or on a managed heap or object count that
/// keeps growing.
/// </summary>
public static class EnduranceRun
{
    /// <summary>
    /// Ten simulated seconds at 60 frames a second; the default two minutes are 7200 frames, so at
    /// most 12 samples a scene.
    /// </summary>
    private const int FramesPerSample = 600;
    private const int StuckFrames = 60 * 60;

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        double minutes = cli.Double("--minutes", 2);
        int switches = cli.Int("--switches", 300);
        int seed = cli.Int("--seed", 1);
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        var problems = new List<string>();
        TextWriter stderr = Console.Error;
        var captured = new StringWriter();
        // Redirected only after the arguments are accepted, so Fail still writes to the real
        // stderr. The finally block restores it even when a phase throws.
        Console.SetError(captured);
        var clock = Stopwatch.StartNew();
        try
        {
            int k = 0;
            // Each scene gets its own seed, 1001, 2001 and so on for seed 1, while the switching
            // phase uses the plain seed.
            foreach (string scene in GameScenes())
                PlayScene(scene, minutes, seed + 1000 * ++k, problems);
            SwitchScenes(switches, seed, problems);
        }
        catch (Exception e)
        {
            // An exception skips whatever was left to play, but the summary is still printed and
            // the exit code is 1.
            problems.Add($"exception: {e}");
        }
        finally
        {
            Console.SetError(stderr);
        }
        if (captured.ToString() is { Length: > 0 } logged) problems.Add("errors logged: " + logged.Trim());

        Console.WriteLine($"endurance: {clock.Elapsed.TotalSeconds:F1} s wall, seed {seed}; {Load.Average()}");
        foreach (string p in problems) Console.WriteLine("FAIL " + p);
        Console.WriteLine(problems.Count == 0 ? "endurance: passed" : $"endurance: {problems.Count} problem(s)");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The scenes a player plays in: the catalogue without the development scenes.</summary>
    public static IEnumerable<string> GameScenes() => SceneList.PlayedScenes(SceneList.Create());

    private static void PlayScene(string scene, double minutes, int seed, List<string> problems)
    {
        using var game = BenchGame.Start(scene, seed);
        GameEngine engine = game.Engine;
        var player = new RandomPlayer(engine, seed) { ButtonBias = 0.1 };
        var heap = new GrowthDetector($"{scene}: managed heap", 0.10, 512 * 1024);
        var objects = new GrowthDetector($"{scene}: objects", 0.10, 8);
        long frames = (long)(minutes * 60 * 60);
        int reentries = 0;
        for (long f = 1; f <= frames; f++)
        {
            player.Feed();
            engine.Tick(game.Driver.FrameTime);
            // While an overlay is up the scene is not reloaded; the check comes round again on the
            // next frame.
            if (engine.ActiveSceneName != scene && engine.Overlay is null)
            {
                // The player left (an exit button, the end of a run): back into the scene, as a player would come back.
                reentries++;
                engine.LoadScene(scene);
            }
            // A sample due while another scene is active is dropped, not postponed, because its
            // object count would belong to that other scene.
            if (f % FramesPerSample != 0 || engine.ActiveSceneName != scene) continue;
            heap.Add(HeapAfterCollect());
            objects.Add(engine.ActiveScene!.Objects.Count);
        }
        Console.WriteLine($"{scene}: {minutes:F1} simulated min, {frames} frames, {player.Taps} button taps, {player.Drags} drags, {player.KeyPresses} keys, {reentries} re-entries, heap {heap.Count} samples");
        Check(problems, heap, objects);
    }

    private static void SwitchScenes(int switches, int seed, List<string> problems)
    {
        using var game = BenchGame.Start(MenuFirst(), seed);
        GameEngine engine = game.Engine;
        var player = new RandomPlayer(engine, seed + 1) { ButtonBias = 0.6 };
        var heap = new GrowthDetector("switches: managed heap", 0.10, 512 * 1024);
        var objects = new Dictionary<string, GrowthDetector>();
        var visits = new Dictionary<string, int>();
        int loads = 0, forced = 0;
        long frames = 0, sinceLoad = 0;
        string? pendingCount = null;
        // Attached after Start has loaded the first scene, so that load is not counted. The
        // handler only records the name; the counting waits until Tick has returned.
        engine.SceneLoaded += s => { loads++; sinceLoad = 0; pendingCount = s.Name; visits[s.Name] = visits.GetValueOrDefault(s.Name) + 1; };
        string[] scenes = GameScenes().ToArray();
        var rng = new Random(seed);
        while (loads < switches)
        {
            player.Feed();
            engine.Tick(game.Driver.FrameTime);
            frames++;
            if (pendingCount is { } loaded)
            {
                pendingCount = null;
                // Scenes differ in size, so entry counts are compared only with earlier entries to
                // the same scene.
                if (!objects.TryGetValue(loaded, out GrowthDetector? d)) objects[loaded] = d = new GrowthDetector($"switches: objects of {loaded} at entry", 0.0, 0);
                d.Add(engine.ActiveScene!.Objects.Count);
                // Forcing a collection is slow, so the heap is sampled on every tenth load only.
                if (loads % 10 == 0) heap.Add(HeapAfterCollect());
            }
            // The counter keeps rising under an overlay, so an overdue switch is forced on the
            // first frame without one.
            if (++sinceLoad >= StuckFrames && engine.Overlay is null)
            {
                // A minute without a switch: the player found no way out; move on so the run keeps switching.
                forced++;
                engine.LoadScene(scenes[rng.Next(scenes.Length)]);
                sinceLoad = 0;
            }
        }
        string visited = string.Join(", ", visits.OrderBy(kv => kv.Key).Select(kv => $"{kv.Key} {kv.Value}"));
        Console.WriteLine($"switches: {loads} scene loads ({forced} forced after a minute without one) in {frames} frames ({frames / 3600.0:F1} simulated min), {player.Taps} button taps; visits: {visited}");
        Check(problems, [heap, .. objects.Values]);
    }

    private static string MenuFirst() => SceneList.Create().Names[0];

    private static void Check(List<string> problems, params GrowthDetector[] detectors)
    {
        foreach (GrowthDetector d in detectors)
            if (d.Problem() is { } p) problems.Add(p);
    }

    private static double HeapAfterCollect()
    {
        // The first collection queues unreachable objects that have finalizers, and the second
        // reclaims them once those have run. Without it they would count as live memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(false);
    }
}
