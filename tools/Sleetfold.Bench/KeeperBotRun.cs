using System.Globalization;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// How often a goaltender with a human's reaction stops the CPU skater in the shootout's rounds in goal: one round
/// per seed, the <see cref="GoalieBot"/> reading each shot after its reaction time, then the saves of all rounds.
/// </summary>
public static class KeeperBotRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int seeds = cli.Int("--seeds", 24);
        double min = cli.Double("--min-reaction", 0.25), max = cli.Double("--max-reaction", 0.35);
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# keeper bot, seeds 1..{seeds}, reaction {min:F2} to {max:F2} s after the release, {Load.Average()}"));
        int saved = 0, pressed = 0, idleSaved = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var (goal, presses) = Play(seed, (float)min, (float)max, keep: true);
            if (!goal) saved++;
            pressed += presses;
            if (!Play(seed, (float)min, (float)max, keep: false).Goal) idleSaved++;
        }
        Console.WriteLine($"# saved {saved}/{seeds} ({pressed} presses); standing still saved {idleSaved}/{seeds}");
        return 0;
    }

    /// <summary>Whether the CPU scored, and the saves pressed; without <paramref name="keep"/> nothing is pressed.</summary>
    public static (bool Goal, int Presses) Play(int seed, float minReaction, float maxReaction, bool keep)
    {
        using var game = BenchGame.Start(SceneNames.ShootoutGoal, seed);
        var d = game.Driver;
        d.Step();
        var record = d.Get<StaticValues>(SharedNames.StaticObject);
        var puck = d.FindRequired(SharedNames.Puck);
        var bot = new GoalieBot(d, new Random(seed * 7919), () => record.shootPressedOut ? 1 : 0, () => puck)
        {
            MinReaction = minReaction, MaxReaction = maxReaction,
        };
        double released = -1;
        while (game.Engine.Time.Time < 30)
        {
            if (keep) bot.Frame();
            else d.Step();
            if (record.shootPressedOut && released < 0) released = game.Engine.Time.Time;
            if (released >= 0 && (record.goal || game.Engine.Time.Time - released > 3)) break;
        }
        return (record.goal, bot.Presses);
    }
}
