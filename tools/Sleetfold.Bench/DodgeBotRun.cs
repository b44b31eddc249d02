using System.Globalization;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Bench;

/// <summary>
/// How long a plain dodging player survives the puck-dodge game: one run per seed, each until the first hit
/// or a time cap, then the distribution of the survival times and the scores.
/// </summary>
public static class DodgeBotRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int seeds = cli.Int("--seeds", 20);
        int first = cli.Int("--first", 1);
        double cap = cli.Double("--cap", 180);
        int reaction = cli.Int("--reaction-frames", 15);
        bool idle = cli.Flag("--idle");
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        Console.WriteLine(idle
            ? $"# idle player (never touches the stick), seeds {first}..{first + seeds - 1}, cap {cap} s, {Load.Average()}"
            : $"# dodge bot, seeds {first}..{first + seeds - 1}, cap {cap} s, reaction {reaction} frames, {Load.Average()}");
        var times = new List<double>();
        var scores = new List<double>();
        for (int seed = first; seed < first + seeds; seed++)
        {
            (double seconds, float score) = Play(seed, cap, idle ? null : reaction);
            times.Add(seconds);
            scores.Add(score);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed,3}: {seconds,6:F1} s  score {score,7:F0}"));
        }
        times.Sort();
        double[] t = [.. times];
        int over20 = times.Count(s => s >= 20), over30 = times.Count(s => s >= 30), over60 = times.Count(s => s >= 60);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# survival s: min {t[0]:F1}  median {Percentiles.Median(t):F1}  max {t[^1]:F1}  mean {times.Average():F1}; >=20 s {over20}/{t.Length}, >=30 s {over30}/{t.Length}, >=60 s {over60}/{t.Length}"));
        scores.Sort();
        double[] sc = [.. scores];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# score: min {sc[0]:F0}  median {Percentiles.Median(sc):F0}  max {sc[^1]:F0}; coins a run: median {Math.Floor(Percentiles.Median(sc) / 10):F0}"));
        return 0;
    }

    /// <summary>
    /// Seconds from the scene's start to the hit (the cap if none), and the score then; with no reaction the
    /// player never touches the stick, which no run should reward.
    /// </summary>
    public static (double Seconds, float Score) Play(int seed, double cap, int? reaction)
    {
        using var game = BenchGame.Start(SceneNames.Dribbling, seed);
        var driver = game.Driver;
        driver.Step();
        DodgeBot? bot = reaction is { } frames ? new DodgeBot(driver) { ReactionFrames = frames } : null;
        ColDetection col = driver.Get<ColDetection>(SharedNames.Puck);
        Dribling_main skater = driver.Get<Dribling_main>(SharedNames.Stick);
        while (!col.stoping && game.Engine.Time.Time < cap)
        {
            if (bot is null) driver.Step();
            else bot.Frame();
        }
        return (game.Engine.Time.Time, skater.scoreMain);
    }
}
