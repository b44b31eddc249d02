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
        double wrong = cli.Double("--wrong", 0);
        // Which of the player's fights this is (1, the first, meets the gentlest rival).
        int fightsBefore = cli.Int("--fight", 1) - 1;
        string styleName = cli.String("--style") ?? "mash";
        // A rival of one's own in place of the fight's (power, health, the attack pauses' range), for tuning.
        RivalTuning? rival = null;
        if (cli.String("--rival") is { } r)
        {
            float[] v = [.. r.Split(',').Select(x => float.Parse(x, CultureInfo.InvariantCulture))];
            if (v.Length != 4) return BenchArgs.Fail("--rival takes POWER,HEALTH,MINWAIT,MAXWAIT");
            rival = new RivalTuning(v[0], v[1], v[2], v[3]);
        }
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        if (!Enum.TryParse(styleName, ignoreCase: true, out FightStyle style))
            return BenchArgs.Fail($"--style takes mash, watch or idle, not '{styleName}'");

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# fight bot, {style}, rival {rival?.ToString() ?? "the fight's"}, beat {beat:F2} s, reaction {min:F2} to {max:F2} s, wrong presses {wrong:P0}, fight {fightsBefore + 1}, seeds 1..{seeds}, cap {cap} s, {Load.Average()}"));
        int wins = 0, losses = 0;
        var lengths = new List<double>();
        for (int seed = 1; seed <= seeds; seed++)
        {
            Fight f = Play(seed, new FightPlayer(style, beat, min, max, wrong), cap, fightsBefore, rival);
            if (f.Result == UIBox.WinText) wins++;
            else if (f.Result == UIBox.LoseText) losses++;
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

    /// <summary>A way of playing: the bot's style, beat, reaction range and share of wrong presses.</summary>
    public sealed record FightPlayer(FightStyle Style, double Beat, double MinReaction, double MaxReaction, double Wrong = 0);

    /// <summary>One fight from the scene's start, after <paramref name="fightsBefore"/> finished ones (which choose the rival).</summary>
    public static Fight Play(int seed, FightPlayer player, double cap, int fightsBefore, RivalTuning? rival = null)
    {
        using var game = BenchGame.Start(SceneNames.Fight, seed,
            new Dictionary<string, string> { [StoreFileNames.FightsFinished] = fightsBefore.ToString(CultureInfo.InvariantCulture) });
        var driver = game.Driver;
        driver.Step();
        if (rival is not null)
        {
            driver.Get<EnemyShootController>(FightNames.Enemy).Apply(rival);
            driver.Get<EnemyMain>(FightNames.HeadColliderEnemy).Health = rival.Health;
        }
        int landed = 0, taken = 0, cpuBlocked = 0, blocked = 0;
        driver.Get<EnemyMain>(FightNames.HeadColliderEnemy).Landed += _ => landed++;
        driver.Get<HitPlayer>(FightNames.HeadCollider).Landed += _ => taken++;
        driver.Get<HitBlock>(FightNames.CapsuleForBlockEnemy).Blocked += _ => cpuBlocked++;
        driver.Get<HitBlock>(FightNames.CapsuleForBlock).Blocked += _ => blocked++;
        // The fight starts once the entry overlay is gone.
        driver.RunSeconds(1.1f);
        var bot = new FightBot(driver, new Random(seed * 7919))
        {
            Style = player.Style, Beat = player.Beat, MinReaction = player.MinReaction, MaxReaction = player.MaxReaction, WrongPresses = player.Wrong,
        };
        UIBox box = driver.Get<UIBox>("UIBox");
        double start = game.Engine.Time.Time;
        while (!box.IsDecided && game.Engine.Time.Time - start < cap) bot.Frame();
        return new Fight(box.ResultText, game.Engine.Time.Time - start, bot.Punches, landed, bot.CpuPunches, taken, cpuBlocked, blocked);
    }
}
