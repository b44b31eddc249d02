using System.Diagnostics;
using Sleetfold.Content;
using Sleetfold.Engine;

namespace Sleetfold.Bench;

/// <summary>
/// Endurance, headless and seeded: a random player drives each game scene for some simulated minutes, then
/// plays the app from the menu until it has switched scenes through the real transitions the asked number of
/// times. Fails on an exception, on anything written to stderr, or on a managed heap or object count that
/// keeps growing. The same options give the same run: every scene load lands on the same frame.
/// </summary>
public static class EnduranceRun
{
    private const int FramesPerSample = 600;
    private const int StuckFrames = 60 * 60;
    // The heap after full collections moves by well under 4% between thirds of a run that keeps nothing (seed 7, 28
    // minutes): 3% and 512 KB on top still catch a leak of about 40 B a frame over such a run.
    private const double HeapSlack = 0.03;

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        var options = new EnduranceOptions(cli.Double("--minutes", 2), cli.Int("--switches", 300), cli.Int("--seed", 1))
        {
            PlantedLeakBytes = cli.Int("--plant-leak", 0),
            Scene = cli.String("--scene"),
        };
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        if (options.Scene is { } only && !GameScenes().Contains(only)) return BenchArgs.Fail($"--scene: '{only}' is not a game scene");

        var problems = new List<string>();
        TextWriter stderr = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        var clock = Stopwatch.StartNew();
        try
        {
            foreach (EndurancePart part in Play(options, p => Console.WriteLine(p.Summary)))
                foreach (GrowthDetector d in part.Detectors)
                    if (d.Problem() is { } p) problems.Add(p);
        }
        catch (Exception e)
        {
            problems.Add($"exception: {e}");
        }
        finally
        {
            Console.SetError(stderr);
        }
        if (captured.ToString() is { Length: > 0 } logged) problems.Add("errors logged: " + logged.Trim());

        string leak = options.PlantedLeakBytes > 0 ? $", a leak of {options.PlantedLeakBytes} B a frame planted" : "";
        Console.WriteLine($"endurance: {clock.Elapsed.TotalSeconds:F1} s wall, seed {options.Seed}{leak}; {Load.Average()}");
        foreach (string p in problems) Console.WriteLine("FAIL " + p);
        Console.WriteLine(problems.Count == 0 ? "endurance: passed" : $"endurance: {problems.Count} problem(s)");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The scenes a player plays in: the catalogue without the development scenes.</summary>
    public static IEnumerable<string> GameScenes() => SceneList.PlayedScenes(SceneList.Create());

    /// <summary>
    /// The whole run: the run-wide caches warmed, each game scene played (or the one asked for), then the switches.
    /// Each part is handed to <paramref name="done"/> as it ends.
    /// </summary>
    public static List<EndurancePart> Play(EnduranceOptions options, Action<EndurancePart>? done = null)
    {
        string[] scenes = GameScenes().ToArray();
        WarmCaches(scenes);
        var parts = new List<EndurancePart>();
        int k = 0;
        foreach (string scene in scenes)
        {
            k++;
            if (options.Scene is { } only && scene != only) continue;
            parts.Add(PlayScene(scene, options, options.Seed + 1000 * k));
            done?.Invoke(parts[^1]);
        }
        parts.Add(SwitchScenes(options));
        done?.Invoke(parts[^1]);
        return parts;
    }

    /// <summary>
    /// Loads every scene once, so the meshes, textures and sounds shared by the whole run are made before any
    /// heap is sampled: a player's first visit to a scene fills them once, and that is not a leak.
    /// </summary>
    private static void WarmCaches(string[] scenes)
    {
        using var game = BenchGame.Start(null);
        foreach (string scene in scenes)
        {
            game.Driver.LoadScene(scene);
            game.Driver.Step(2);
        }
    }

    private static EndurancePart PlayScene(string scene, EnduranceOptions options, int seed)
    {
        using var game = BenchGame.Start(scene, seed);
        GameEngine engine = game.Engine;
        var player = new RandomPlayer(engine, seed) { ButtonBias = 0.1 };
        var heap = GrowthDetector.Climb($"{scene}: managed heap", HeapSlack, 512 * 1024);
        var objects = GrowthDetector.Climb($"{scene}: objects", 0.10, 8);
        var leak = new List<byte[]>();
        var loads = new List<string>();
        long frames = (long)(options.Minutes * 60 * 60);
        long f = 0;
        int reentries = 0;
        engine.SceneLoaded += s => loads.Add($"{f} {s.Name}");
        for (f = 1; f <= frames; f++)
        {
            options.BeforeFrame?.Invoke();
            player.Feed();
            engine.Tick(game.Driver.FrameTime);
            if (options.PlantedLeakBytes > 0) leak.Add(new byte[options.PlantedLeakBytes]);
            if (engine.ActiveSceneName != scene && engine.Overlay is null)
            {
                // The player left (an exit button, the end of a run): back into the scene, as a player would come back.
                reentries++;
                engine.LoadScene(scene);
            }
            if (f % FramesPerSample != 0 || engine.ActiveSceneName != scene) continue;
            heap.Add(options.Heap());
            objects.Add(engine.ActiveScene!.Objects.Count);
        }
        string summary = $"{scene}: {options.Minutes:F1} simulated min, {frames} frames, {player.Taps} button taps, {player.Drags} drags, {player.KeyPresses} keys, {reentries} re-entries, heap {heap.Count} samples{InMegabytes(heap)}";
        GC.KeepAlive(leak);
        return new EndurancePart(summary, loads, [heap, objects]);
    }

    private static EndurancePart SwitchScenes(EnduranceOptions options)
    {
        int seed = options.Seed;
        using var game = BenchGame.Start(MenuFirst(), seed);
        GameEngine engine = game.Engine;
        var player = new RandomPlayer(engine, seed + 1) { ButtonBias = 0.6 };
        var heap = GrowthDetector.Climb("switches: managed heap", HeapSlack, 512 * 1024);
        var objects = new Dictionary<string, GrowthDetector>();
        var visits = new Dictionary<string, int>();
        var leak = new List<byte[]>();
        var loads = new List<string>();
        int count = 0, forced = 0;
        long frames = 0, sinceLoad = 0;
        string? pendingCount = null;
        engine.SceneLoaded += s =>
        {
            count++;
            sinceLoad = 0;
            pendingCount = s.Name;
            visits[s.Name] = visits.GetValueOrDefault(s.Name) + 1;
            loads.Add($"{frames} {s.Name}");
        };
        string[] scenes = GameScenes().ToArray();
        var rng = new Random(seed);
        while (count < options.Switches)
        {
            options.BeforeFrame?.Invoke();
            player.Feed();
            engine.Tick(game.Driver.FrameTime);
            frames++;
            if (options.PlantedLeakBytes > 0) leak.Add(new byte[options.PlantedLeakBytes]);
            if (pendingCount is { } loaded)
            {
                pendingCount = null;
                if (!objects.TryGetValue(loaded, out GrowthDetector? d)) objects[loaded] = d = GrowthDetector.Level($"switches: objects of {loaded} at entry", 0.0, 0);
                d.Add(engine.ActiveScene!.Objects.Count);
                if (count % 10 == 0) heap.Add(options.Heap());
            }
            if (++sinceLoad >= StuckFrames && engine.Overlay is null)
            {
                // A minute without a switch: the player found no way out; move on so the run keeps switching.
                forced++;
                engine.LoadScene(scenes[rng.Next(scenes.Length)]);
                sinceLoad = 0;
            }
        }
        string visited = string.Join(", ", visits.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key} {kv.Value}"));
        string summary = $"switches: {count} scene loads ({forced} forced after a minute without one) in {frames} frames ({frames / 3600.0:F1} simulated min), {player.Taps} button taps; visits: {visited}";
        GC.KeepAlive(leak);
        return new EndurancePart(summary, loads, [heap, .. objects.Values]);
    }

    private static string InMegabytes(GrowthDetector heap) =>
        heap.Thirds() is var (a, b, c) ? $" ({a / 1048576:F2}, {b / 1048576:F2}, {c / 1048576:F2} MB over the thirds after the warm-up)" : "";

    private static string MenuFirst() => SceneList.Create().Names[0];

    /// <summary>The managed heap after full collections: what is still held.</summary>
    public static double HeapAfterCollect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(false);
    }
}

/// <summary>What an endurance run is asked to do.</summary>
public sealed record EnduranceOptions(double Minutes, int Switches, int Seed)
{
    /// <summary>Bytes kept for good after every frame: a leak planted to show the heap's detector still catches one.</summary>
    public int PlantedLeakBytes { get; init; }

    /// <summary>Only this game scene is played on its own before the switches; null: every one.</summary>
    public string? Scene { get; init; }

    /// <summary>How the managed heap is sampled.</summary>
    public Func<double> Heap { get; init; } = EnduranceRun.HeapAfterCollect;

    /// <summary>Runs before every frame (a test stalls here to play a slow or loaded machine).</summary>
    public Action? BeforeFrame { get; init; }
}

/// <summary>
/// One part of an endurance run (a scene played on its own, or the switches): its line for the report, every scene
/// load it saw as "frame scene" in order, and the detectors that judge it.
/// </summary>
public sealed record EndurancePart(string Summary, IReadOnlyList<string> Loads, IReadOnlyList<GrowthDetector> Detectors);
