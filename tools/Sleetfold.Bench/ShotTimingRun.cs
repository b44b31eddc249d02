using System.Globalization;
using Sleetfold.Content.Scenes.Dribbling.Shooting;

namespace Sleetfold.Bench;

/// <summary>
/// Whether a shooting level's power is skill or luck: with the arrow on the target's middle, for each lift in tenths
/// the powers (in hundredths) whose shot breaks the target, the longest run of them as the milliseconds the needle
/// spends over it in one sweep, and what that gives a player who stops the needle with a timing error of 40 or 70 ms
/// (one standard deviation) aimed at the run's middle, against one who presses at a random moment.
/// </summary>
public static class ShotTimingRun
{
    private const int Lifts = 11;
    private const int Powers = 100;

    public static int Run(List<(string Name, ShootingLevel Level)> scenes, string? only, bool verbose)
    {
        Console.WriteLine($"# shot timing: {Lifts} lifts x {Powers} powers at the aim on the target's middle; {Load.Average()}");
        Console.WriteLine("scene                                  best lift  powers        window ms  sure 40 ms  sure 70 ms  random press");
        using var game = BenchGame.Start(null);
        foreach ((string name, ShootingLevel level) in scenes)
        {
            if (only is not null && name != only) continue;
            float aim = ShotWindowRun.AimAtTarget(game.Driver, name, level);
            float half = level.NeedleSeconds / 2f;
            (float Lift, float From, float To, float Ms) best = (0f, 0f, 0f, 0f);
            float bestRandom = 0f;
            for (int li = 0; li < Lifts; li++)
            {
                float lift = li / (Lifts - 1f);
                var pass = new bool[Powers + 1];
                for (int pi = 1; pi <= Powers; pi++) pass[pi] = ShotWindowRun.Breaks(game.Driver, name, aim, lift, pi / (float)Powers);
                float all = 0f;
                int run = 0;
                for (int pi = 1; pi <= Powers + 1; pi++)
                {
                    if (pi <= Powers && pass[pi]) { run++; continue; }
                    if (run == 0) continue;
                    float from = (pi - run - 0.5f) / Powers, to = (pi - 0.5f) / Powers;
                    float ms = 1000f * half * MathF.Abs(SweepShare(to) - SweepShare(from));
                    // A run that reaches full power (or none) goes on over the needle's turn into the next sweep.
                    if (to >= 1f || from <= 0f) ms *= 2f;
                    all += ms;
                    if (ms > best.Ms) best = (lift, from, to, ms);
                    run = 0;
                }
                bestRandom = MathF.Max(bestRandom, all / (2000f * half));
                if (verbose) Console.WriteLine($"  lift {lift:F1}: {Runs(pass)}");
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-38} {best.Lift,9:F1}  {best.From:F3}-{best.To:F3}  {best.Ms,9:F0}  {Sure(best.Ms, 40f),9:P0}  {Sure(best.Ms, 70f),10:P0}  {bestRandom,12:P0}"));
            if (best.Ms > 0f) Players(game, name, level, aim, best.Lift, (best.From + best.To) / 2f);
        }
        return 0;
    }

    private const int Trials = 40;

    /// <summary>Whole shots by two players who have found the lift: one who aims with an error of 0.3° and stops the
    /// needle with a 40 ms error, one who aims as well but presses at a random moment.</summary>
    private static void Players(BenchGame game, string name, ShootingLevel level, float aim, float lift, float power)
    {
        var rng = new Random(7);
        float half = level.NeedleSeconds / 2f, at = SweepShare(power) * half;
        int careful = 0, random = 0;
        for (int i = 0; i < Trials; i++)
        {
            float aimed = aim + Normal(rng) * 0.3f / Sleetfold.Game.Modes.Dribbling.RotateArrow.AimSpan;
            if (ShotWindowRun.Breaks(game.Driver, name, aimed, lift, PowerAt(at + Normal(rng) * 0.04f, half))) careful++;
            if (ShotWindowRun.Breaks(game.Driver, name, aimed, lift, PowerAt((float)rng.NextDouble() * 2f * half, half))) random++;
        }
        Console.WriteLine($"  {Trials} shots at lift {lift:F1}, aim error 0.3 deg: timing error 40 ms passes {careful}, a random press {random}");
    }

    // The power the needle shows t seconds into its swing (full power at 0, none at half, full again at 2 × half).
    private static float PowerAt(float t, float half)
    {
        float period = 2f * half;
        t = ((t % period) + period) % period;
        float u = t <= half ? t / half : (period - t) / half;
        return Math.Clamp(1f - u * u * (3f - 2f * u), 0.001f, 1f);
    }

    private static float Normal(Random rng) =>
        MathF.Sqrt(-2f * MathF.Log(1f - (float)rng.NextDouble())) * MathF.Cos(2f * MathF.PI * (float)rng.NextDouble());

    private static string Runs(bool[] pass)
    {
        var parts = new List<string>();
        for (int pi = 1; pi <= Powers; pi++)
        {
            if (!pass[pi]) continue;
            int start = pi;
            while (pi < Powers && pass[pi + 1]) pi++;
            parts.Add(start == pi ? $"{start / 100f:F2}" : $"{start / 100f:F2}-{pi / 100f:F2}");
        }
        return parts.Count == 0 ? "-" : string.Join(", ", parts);
    }

    /// <summary>
    /// The share of a sweep at which the needle shows power p: it eases from full power to none over a half swing
    /// along a smoothstep, so p = 1 − (3u² − 2u³) at share u.
    /// </summary>
    private static float SweepShare(float p)
    {
        float target = 1f - Math.Clamp(p, 0f, 1f), lo = 0f, hi = 1f;
        for (int i = 0; i < 40; i++)
        {
            float u = (lo + hi) / 2f;
            if (u * u * (3f - 2f * u) < target) lo = u; else hi = u;
        }
        return (lo + hi) / 2f;
    }

    // The chance a press with a normal timing error of sigma ms lands inside a window of ms centred on its aim.
    private static float Sure(float ms, float sigma) => (float)Erf(ms / 2.0 / (sigma * Math.Sqrt(2.0)));

    // Abramowitz and Stegun 7.1.26, good to 1.5e-7.
    private static double Erf(double x)
    {
        double t = 1.0 / (1.0 + 0.3275911 * x);
        double y = 1.0 - (((((1.061405429 * t - 1.453152027) * t) + 1.421413741) * t - 0.284496735) * t + 0.254829592) * t * Math.Exp(-x * x);
        return y;
    }
}
