using System.Globalization;
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// How forgiving each shooting level is: with the arrow aimed at the target's middle, the share of a grid of lifts
/// and powers (0 to 1 in tenths, 0.04 to 1 in 0.04 steps) whose shot breaks the target in the real scene, and how many
/// degrees of aim either side of the middle still break it at the middle of the passing powers. A small share and a
/// narrow aim mean a level that wants skill; every level must have some.
/// </summary>
public static class ShotWindowRun
{
    private const int Lifts = 11;
    private const int Powers = 25;

    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        string? only = cli.String("--scene");
        bool timing = cli.Flag("--timing");
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        var scenes = new List<(string Name, ShootingLevel Level)>();
        for (int n = SceneNames.FirstLevel; n <= SceneNames.LastLevel; n++) scenes.Add((GameCatalogue.Game(2).LevelScene(n), ShootingLevels.Table[n]));
        scenes.Add((SceneNames.ShootingAppleLevel, ShootingLevels.Apple));

        if (timing) return ShotTimingRun.Run(scenes, only, cli.Flag("--verbose"));
        Console.WriteLine($"# shot windows: {Lifts} lifts x {Powers} powers at the aim on the target's middle; {Load.Average()}");
        Console.WriteLine("scene                                   grid pass   lifts that pass   aim either side");
        bool allPass = true;
        using var game = BenchGame.Start(null);
        foreach ((string name, ShootingLevel level) in scenes)
        {
            if (only is not null && name != only) continue;
            float aim = AimAtTarget(game.Driver, name, level);
            int passed = 0;
            var passing = new List<(float Lift, float Power)>();
            for (int li = 0; li < Lifts; li++)
                for (int pi = 1; pi <= Powers; pi++)
                {
                    float lift = li / (Lifts - 1f), power = pi / (float)Powers;
                    if (!Breaks(game.Driver, name, aim, lift, power)) continue;
                    passed++;
                    passing.Add((lift, power));
                }
            string lifts = passing.Count == 0 ? "-" : $"{passing.Min(p => p.Lift):F1} to {passing.Max(p => p.Lift):F1}";
            string spread = passing.Count == 0 ? "-" : AimSpread(game.Driver, name, aim, passing) + " deg";
            allPass &= passed > 0;
            Console.WriteLine($"{name,-38} {100f * passed / (Lifts * Powers),8:F1}%   {lifts,-16}   {spread}");
        }
        Console.WriteLine(allPass ? "shot windows: every level can be passed" : "shot windows: a level no shot passes");
        return allPass ? 0 : 1;
    }

    /// <summary>The aim scrollbar's value that turns the arrow onto the target's middle where the scene has it.</summary>
    internal static float AimAtTarget(HeadlessDriver d, string scene, ShootingLevel level)
    {
        Aiming(d, scene);
        Vector3 target = d.FindRequired("Target").Transform.Position;
        var puck = new Vector3(level.Spot.X, 0f, level.Spot.Y);
        var mouth = new Vector3(-RinkDimensions.GoalLineX, 0f, 0f);
        float pivot = Yaw(mouth - puck), wanted = Yaw(target - puck);
        return (wanted - pivot + RotateArrow.AimSpan / 2f) / RotateArrow.AimSpan;
    }

    private static (int Lift, int Power) Cell(float lift, float power) =>
        ((int)MathF.Round(lift * (Lifts - 1)), (int)MathF.Round(power * Powers));

    private static float Yaw(Vector3 d) => MathF.Atan2(d.Z, -d.X) * 180f / MathF.PI;

    /// <summary>
    /// Degrees of aim either side of the target's middle that still break it, at the passing cells deepest inside
    /// the passing region (the most passing neighbours): the shots a player who has found the power would take.
    /// </summary>
    private static string AimSpread(HeadlessDriver d, string scene, float aim, List<(float Lift, float Power)> passing)
    {
        var set = new HashSet<(int, int)>();
        foreach ((float l, float p) in passing) set.Add(Cell(l, p));
        int Depth((float Lift, float Power) c)
        {
            (int li, int pi) = Cell(c.Lift, c.Power);
            int n = 0;
            for (int dl = -1; dl <= 1; dl++)
                for (int dp = -1; dp <= 1; dp++)
                    if (set.Contains((li + dl, pi + dp))) n++;
            return n;
        }
        // The widest aim among the few deepest cells: one cell alone may sit where an obstacle's edge crosses it.
        float best = 0f;
        foreach ((float lift, float power) in passing.OrderByDescending(Depth).Take(4))
        {
            const float step = 0.002f;
            int left = 0, right = 0;
            while (left < 60 && Breaks(d, scene, aim - (left + 1) * step, lift, power)) left++;
            while (right < 60 && Breaks(d, scene, aim + (right + 1) * step, lift, power)) right++;
            best = MathF.Max(best, (left + right) * 0.5f * step * RotateArrow.AimSpan);
        }
        return best.ToString("F1", CultureInfo.InvariantCulture);
    }

    /// <summary>One shot in a fresh copy of the level: the scrollbars set, the needle held at the power, the shoot button's action.</summary>
    internal static bool Breaks(HeadlessDriver d, string scene, float aim, float lift, float power)
    {
        Aiming(d, scene);
        d.Get<UIScrollbar>(HudNames.LeftScroll).Value = aim;
        d.Get<UIScrollbar>(HudNames.RightScroll).Value = lift;
        Sleetfold.Engine.Scenes.GameObject needle = d.FindRequired(HudNames.PowerScroll);
        needle.GetComponent<KeyframeAnimation>()!.Stop();
        needle.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f - 180f * power);
        RotateArrow arrow = d.Get<RotateArrow>(HudNames.Arrow);
        UIControl hud = d.Get<UIControl>(SharedNames.HudObject);
        arrow.addForcePuck();
        Rigidbody puck = d.Get<Rigidbody>(SharedNames.Puck);
        d.RunUntil(() => arrow.ShotForce is not null, 1f);
        d.RunSeconds(0.3f);
        d.RunUntil(() => hud.nextLevelPermission || puck.Velocity.LengthSquared() < 0.01f, 3f);
        return hud.nextLevelPermission;
    }

    private static void Aiming(HeadlessDriver d, string scene)
    {
        d.LoadScene(scene);
        d.RunUntil(() => d.Get<RotateArrow>(HudNames.Arrow).showUI, 12f);
    }
}
