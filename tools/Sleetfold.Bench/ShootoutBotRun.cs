using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// How each swipe of the shootout fares against the CPU goaltender: per seed the skater glides in for a different
/// time before the camera button starts the shot phase, so the puck is let go at a different spot off the middle,
/// then one swipe shoots. Per swipe: the goals, split by the side of the goal the puck was let go on, and the saves
/// the goaltender chose.
/// </summary>
public static class ShootoutBotRun
{
    /// <summary>
    /// The swipes: a tap, then drags a fifth of the screen long, every 15° round from straight up (0°) through
    /// right (90°) and down (180°) to left (−90°), as directions in screen fractions (what the shot reads).
    /// </summary>
    public static IEnumerable<(string Name, Vector2 Drag)> Swipes()
    {
        yield return ("tap", Vector2.Zero);
        for (int angle = -165; angle <= 180; angle += 15)
        {
            float r = angle * MathF.PI / 180f;
            yield return (string.Create(CultureInfo.InvariantCulture, $"{angle,4}°"), new(0.2f * 1280f * MathF.Sin(r), 0.2f * 720f * MathF.Cos(r)));
        }
    }

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int seeds = cli.Int("--seeds", 24);
        bool each = cli.Flag("--each");
        if (cli.Error is { } error) return BenchArgs.Fail(error);

        Console.WriteLine($"# shootout bot, seeds 1..{seeds}, the shot phase started 1.2 to 3.0 s in; swipes 0° up, 90° right, 180° down; {Load.Average()}");
        int all = 0, shots = 0;
        foreach (var (name, drag) in Swipes())
        {
            int goals = 0, plusShots = 0, plusGoals = 0;
            var saves = new SortedDictionary<string, int>(StringComparer.Ordinal);
            for (int seed = 1; seed <= seeds; seed++)
            {
                Shot s = Play(seed, drag);
                if (each)
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"  {name} seed {seed,2}: let go {s.Side,5:F2} m across, crossed the line at {s.Across,5:F2} m, {s.Height,4:F2} m up: {(s.Goal ? "goal" : "no goal")}, {s.Save}"));
                if (s.Goal) goals++;
                if (s.Side >= 0f)
                {
                    plusShots++;
                    if (s.Goal) plusGoals++;
                }
                saves[s.Save] = saves.GetValueOrDefault(s.Save) + 1;
            }
            int minusShots = seeds - plusShots, minusGoals = goals - plusGoals;
            all += goals;
            shots += seeds;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-9} goals {goals,2}/{seeds}  (puck let go at +z: {plusGoals}/{plusShots}, at -z: {minusGoals}/{minusShots})  saves: {string.Join(", ", saves.Select(p => $"{p.Key} {p.Value}"))}"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# goals {all}/{shots} ({100.0 * all / shots:F0}%)"));
        return 0;
    }

    /// <summary>
    /// One shot: whether it went in, where the puck was let go across the goal (m, +z or −z), where and how high it
    /// crossed the goal line (NaN when it never did), the save played.
    /// </summary>
    public readonly record struct Shot(bool Goal, float Side, float Across, float Height, string Save);

    public static Shot Play(int seed, Vector2 drag)
    {
        using var game = BenchGame.Start(SceneNames.ShootoutShoot, seed);
        var d = game.Driver;
        d.Step();
        d.RunSeconds(1.2f + 1.8f * (float)new Random(seed).NextDouble());
        d.PressKey(Key.C);
        d.RunSeconds(0.4f); // the stick squares to the goal and carries the puck round
        var record = d.Get<StaticValues>(SharedNames.StaticObject);
        var puck = d.FindRequired(SharedNames.Puck).Transform;
        var goal = d.FindRequired(SharedNames.Goal).Transform;
        var goalie = d.Get<Animator>("cpu_goaltender");
        string save = "none";
        goalie.StateEntered += (layer, state) =>
        {
            if (layer == 0 && state.Name != Sleetfold.Content.Figures.Animators.GoaltenderAnimation.Stance) save = state.Name;
        };

        var from = new Vector2(640f, 300f);
        d.PointerDown(from.X, from.Y);
        d.PointerMove(from.X + drag.X / 2f, from.Y + drag.Y / 2f);
        d.PointerMove(from.X + drag.X, from.Y + drag.Y);
        float side = puck.Position.Z - goal.Position.Z;
        d.PointerUp(from.X + drag.X, from.Y + drag.Y);
        float across = float.NaN, height = float.NaN;
        d.RunUntil(() =>
        {
            if (float.IsNaN(across) && puck.Position.X <= goal.Position.X)
            {
                across = puck.Position.Z - goal.Position.Z;
                height = puck.Position.Y;
            }
            return record.goal && !float.IsNaN(across);
        }, 3f);
        return new Shot(record.goal, side, across, height, save);
    }
}
