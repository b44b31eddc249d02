using System.Globalization;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// How often a goaltender with a human's reaction wins each goal-only level: one volley per seed and level, the
/// bot's reaction drawn per shot from a range, then the share of levels won.
/// </summary>
public static class GoalieBotRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int seeds = cli.Int("--seeds", 20);
        double min = cli.Double("--min-reaction", 0.25), max = cli.Double("--max-reaction", 0.35);
        int only = cli.Int("--level", 0);
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# goalie bot, seeds 1..{seeds}, reaction {min:F2} to {max:F2} s after each release, {Load.Average()}"));
        for (int level = SceneNames.FirstLevel; level <= SceneNames.LastLevel; level++)
        {
            if (only != 0 && level != only) continue;
            int wins = 0, conceded = 0, shots = 0;
            for (int seed = 1; seed <= seeds; seed++)
            {
                var (won, goals, fired) = Play(level, seed, (float)min, (float)max);
                if (won) wins++;
                conceded += goals;
                shots += fired;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"level {level}: won {wins,2}/{seeds}  ({100.0 * wins / seeds,3:F0}%)  pucks in {conceded,3} of {shots,3}"));
        }
        return 0;
    }

    /// <summary>Whether the bot won the level, how many pucks lay in the net at the judgement, and how many were shot.</summary>
    public static (bool Won, int Goals, int Shots) Play(int level, int seed, float minReaction, float maxReaction)
    {
        using var game = BenchGame.Start(LevelNames.SceneOfLevel(SceneNames.GoalOnlyLevelPrefix, level), seed);
        var driver = game.Driver;
        driver.Step();
        var bot = new GoalieBot(driver, new Random(seed * 7919 + level)) { MinReaction = minReaction, MaxReaction = maxReaction };
        CPUGoalOnly shooter = driver.Get<CPUGoalOnly>("shooting");
        while (!shooter.Judged && game.Engine.Time.Time < 90) bot.Frame();
        int goals = 0;
        var goal = driver.FindRequired(SharedNames.Goal).Transform;
        foreach (var o in driver.Scene.Objects)
        {
            if (!o.Name.StartsWith(SharedNames.Puck, StringComparison.Ordinal) || o.GetComponent<Sleetfold.Engine.Physics.Rigidbody>() is null) continue;
            var local = goal.InverseTransformPoint(o.Transform.Position);
            if (local.Z > 0.04f && MathF.Abs(local.X) < 0.95f && local.Y < 1.25f) goals++;
        }
        return (shooter.resultLevel, goals, shooter.ShotsReleased);
    }
}
