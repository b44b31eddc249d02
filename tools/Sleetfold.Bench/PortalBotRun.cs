using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// How much aim the practice's portals take. From the start of free play a player flicks the puck at a portal as it
/// stands on screen: a drag from the puck toward the portal's mouth, off by an angle drawn per flick within
/// <c>--spread</c> degrees, then a short look; again and again, re-aimed from wherever the puck has got to, until
/// the puck goes through or the flicks run out. Per portal: the runs that got there and the flicks it took.
/// </summary>
public static class PortalBotRun
{
    public static int Run(string[] args)
    {
        var cli = new BenchArgs(args);
        int seeds = cli.Int("--seeds", 12);
        int most = cli.Int("--flicks", 30);
        double spread = cli.Double("--spread", 10);
        double pixels = cli.Double("--drag", 160);
        int frames = cli.Int("--drag-frames", 30);
        if (cli.Error is { } error) return BenchArgs.Fail(error);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# portal bot: drags of {pixels:F0} px in {frames} frames at a portal's mouth on screen, each off by up to {spread:F0}°, at most {most} a run, seeds 1..{seeds}; {Load.Average()}"));
        foreach (string portal in new[] { PracticeNames.Portal1, PracticeNames.Portal2 })
        {
            var taken = new List<int>();
            for (int seed = 1; seed <= seeds; seed++)
            {
                int flicks = Play(portal, seed, most, (float)spread, (float)pixels, frames);
                if (flicks > 0) taken.Add(flicks);
            }
            taken.Sort();
            string median = taken.Count > 0 ? taken[taken.Count / 2].ToString(CultureInfo.InvariantCulture) : "-";
            Console.WriteLine($"{portal}: through in {taken.Count,2} of {seeds} runs, median {median} flicks  [{string.Join(" ", taken)}]");
        }
        return 0;
    }

    /// <summary>The flicks it took to send the puck through <paramref name="portal"/>, or 0 if it never went through.</summary>
    public static int Play(string portal, int seed, int most, float spread, float pixels, int frames)
    {
        using var game = BenchGame.Start(SceneNames.Practice, seed);
        HeadlessDriver d = game.Driver;
        var rng = new Random(seed * 7919);
        d.Step();
        d.RunSeconds(1.2f);
        var finish = d.Scene.FindComponent<StartFinish>()!;
        d.KeyDown(Key.W);
        d.RunUntil(() => finish.Crossed, 10f);
        d.KeyUp(Key.W);
        d.RunSeconds(2f);
        d.Tap(PracticeNames.ShotUi);
        var run = d.Scene.FindComponent<PracticeRun>()!;
        d.RunUntil(() => run.Phase == PracticePhase.Free, 6f);
        d.RunSeconds(1f); // the side camera settles

        Camera camera = d.Get<Camera>(PracticeRun.FreeCameraName);
        Transform puck = d.FindRequired(SharedNames.Puck).Transform;
        Vector3 mouth = d.FindRequired(portal).Transform.TransformPoint(new Vector3(0f, 0f, 0.3f)) with { Y = 0f };
        bool sent = false;
        void Watch() => sent |= puck.Parent?.GameObject.Name is PracticeNames.Portal1 or PracticeNames.Portal2;
        for (int flick = 1; flick <= most; flick++)
        {
            Vector2 screen = d.Scene.ScreenSize;
            Vector3 from3 = camera.WorldToScreenPoint(puck.Position, screen), to3 = camera.WorldToScreenPoint(mouth, screen);
            var from = new Vector2(from3.X, from3.Y);
            Vector2 way = new Vector2(to3.X, to3.Y) - from;
            if (way.LengthSquared() < 1e-6f) way = Vector2.UnitY;
            way = Vector2.Normalize(way);
            float r = (float)((rng.NextDouble() * 2.0 - 1.0) * spread * Math.PI / 180.0);
            way = new Vector2(way.X * MathF.Cos(r) - way.Y * MathF.Sin(r), way.X * MathF.Sin(r) + way.Y * MathF.Cos(r));

            d.PointerDown(from.X, from.Y);
            for (int i = 1; i <= frames; i++)
            {
                Vector2 at = from + way * (pixels * i / frames);
                d.PointerMove(at.X, at.Y);
                Watch();
            }
            Vector2 end = from + way * pixels;
            d.PointerUp(end.X, end.Y);
            // A look at where it is going before the next flick.
            for (int i = 0; i < 20 && !sent; i++)
            {
                d.Step();
                Watch();
            }
            if (sent) return flick;
        }
        return 0;
    }
}
