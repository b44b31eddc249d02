/*
 * Plays one independent fight per seed and sums up the outcomes. Play sets up the game, counts
 * hits and blocks through the fighters' events and lets a FightBot act frame by frame until the
 * result box has decided or the cap is reached. Run prints each fight as it ends and keeps the
 * lengths of decided ones for the median.
 */
using System.Globalization;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// How a way of fighting fares against the CPU fighter: one fight per seed, each until a knock-out or a time cap,
/// then the wins, the losses, the length of the fights and the punches that landed each way.
/// </summary>
public static class FightBotRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int seeds = cli.Int("--seeds", 12);
        double cap = cli.Double("--cap", 120);
        double beat = cli.Double("--beat", 0.35);
        double min = cli.Double("--min-reaction", 0.25), max = cli.Double("--max-reaction", 0.35);
        // A --style without a value also gives null here, but String has then set Error, so the
        // run stops below instead of playing mash.
        string styleName = cli.String("--style") ?? "mash";
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        if (!Enum.TryParse(styleName, ignoreCase: true, out FightStyle style))
            return BenchArgs.Fail($"--style takes mash, watch or idle, not '{styleName}'");

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# fight bot, {style}, beat {beat:F2} s, reaction {min:F2} to {max:F2} s, seeds 1..{seeds}, cap {cap} s, {Load.Average()}"));
        int wins = 0, losses = 0;
        var lengths = new List<double>();
        for (int seed = 1; seed <= seeds; seed++)
        {
            Fight f = Play(seed, style, beat, min, max, cap);
            if (f.Result == UIBox.WinText) wins++;
            else if (f.Result == UIBox.LoseText) losses++;
            // A fight that hit the cap has no result: it counts as neither won nor lost, and its
            // length stays out of the median.
            if (f.Result is not null) lengths.Add(f.Seconds);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"seed {seed,3}: {f.Result ?? "none",-9} {f.Seconds,6:F1} s  punches {f.Punches,3}, landed {f.Landed,2}; the CPU threw {f.CpuPunches,2}, landed {f.Taken,2}, blocked by the CPU {f.CpuBlocked,2}, blocked {f.Blocked,2}"));
        }
        lengths.Sort();
        string length = lengths.Count > 0 ? string.Create(CultureInfo.InvariantCulture, $"median {Percentiles.Median([.. lengths]):F1} s") : "no result";
        Console.WriteLine($"# won {wins}/{seeds}, lost {losses}/{seeds}, fights decided: {length}");
        return 0;
    }

    /// <summary>
    /// Punches are key presses, refused ones included, so Landed can fall well short of them. Taken
    /// and Blocked concern the CPU's punches, CpuBlocked the bot's.
    /// </summary>
    public sealed record Fight(string? Result, double Seconds, int Punches, int Landed, int CpuPunches, int Taken, int CpuBlocked, int Blocked);

    public static Fight Play(int seed, FightStyle style, double beat, double minReaction, double maxReaction, double cap)
    {
        using var game = BenchGame.Start(SceneNames.Fight, seed);
        var driver = game.Driver;
        driver.Step();
        int landed = 0, taken = 0, cpuBlocked = 0, blocked = 0;
        // Subscribed before the entry wait, so nothing that lands during it is missed.
        driver.Get<EnemyMain>(FightNames.HeadColliderEnemy).Landed += _ => landed++;
        driver.Get<HitPlayer>(FightNames.HeadCollider).Landed += _ => taken++;
        driver.Get<HitBlock>(FightNames.CapsuleForBlockEnemy).Blocked += _ => cpuBlocked++;
        driver.Get<HitBlock>(FightNames.CapsuleForBlock).Blocked += _ => blocked++;
        // The fight starts once the entry overlay is gone.
        driver.RunSeconds(1.1f);
        // The bot has its own generator, seeded from the fight's seed (seed 2 gives 15838), so a
        // repeated seed draws the same sequence of random numbers.
        var bot = new FightBot(driver, new Random(seed * 7919)) { Style = style, Beat = beat, MinReaction = minReaction, MaxReaction = maxReaction };
        UIBox box = driver.Get<UIBox>("UIBox");
        // Taken after the entry wait, so neither the cap nor the reported length includes those
        // 1.1 seconds. This is engine time, not wall time.
        double start = game.Engine.Time.Time;
        while (!box.IsDecided && game.Engine.Time.Time - start < cap) bot.Frame();
        return new Fight(box.ResultText, game.Engine.Time.Time - start, bot.Punches, landed, bot.CpuPunches, taken, cpuBlocked, blocked);
    }
}
