using BenchmarkDotNet.Running;
using Sleetfold.Bench;

// frames: headless frame cost per scene; window: frame times in a window beside a bare Raylib loop; startup: start to
// first menu frame; endurance: random play and scene switches; census, allocs: what a scene holds and allocates;
// parts: what named parts of a scene cost in a window; shotwindow: how forgiving each shooting level is;
// latency: the frame each input shows in; pictures: how far two screenshots of the same frame differ; micro: BenchmarkDotNet micro-benchmarks of hot paths.
string verb = args.Length > 0 ? args[0] : "frames";
string[] rest = args.Length > 0 ? args[1..] : [];
switch (verb)
{
    case "frames":
        return FrameCostRun.Run(rest);
    case "window":
        return WindowRun.Run(rest);
    case "parts":
        return PartCostRun.Run(rest);
    case "endurance":
        return EnduranceRun.Run(rest);
    case "dodgebot":
        return DodgeBotRun.Run(rest);
    case "goaliebot":
        return GoalieBotRun.Run(rest);
    case "shootoutbot":
        return ShootoutBotRun.Run(rest);
    case "keeperbot":
        return KeeperBotRun.Run(rest);
    case "portalbot":
        return PortalBotRun.Run(rest);
    case "fightbot":
        return FightBotRun.Run(rest);
    case "shotwindow":
        return ShotWindowRun.Run(rest);
    case "startup":
        return StartupRun.Run(rest);
    case "allocs":
        return AllocationRun.Run(rest);
    case "latency":
        return Sleetfold.Bench.Latency.LatencyRun.Run(rest);
    case "pictures":
        return PictureDiff.Run(rest);
    case "census":
        foreach (string name in Sleetfold.Content.SceneList.Create().Names)
        {
            using var game = BenchGame.Start(name);
            game.Driver.Step(2);
            Console.WriteLine($"{name}: {SceneCensus.Of(game.Engine.ActiveScene!)}");
        }
        return 0;
    case "micro":
        BenchmarkSwitcher.FromAssembly(typeof(FrameCostRun).Assembly).Run(rest);
        return 0;
    default:
        Console.Error.WriteLine($"unknown command '{verb}': use frames, window, parts, startup, endurance, dodgebot, goaliebot, shootoutbot, keeperbot, fightbot, portalbot, shotwindow, census, allocs, latency, pictures or micro (see docs/performance.md)");
        return 2;
}
