using BenchmarkDotNet.Running;
using Sleetfold.Bench;

// frames: headless cost of a frame in every scene; micro: BenchmarkDotNet micro-benchmarks of hot paths.
string verb = args.Length > 0 ? args[0] : "frames";
string[] rest = args.Length > 0 ? args[1..] : [];
switch (verb)
{
    case "frames":
        return FrameCostRun.Run(rest);
    case "window":
        return WindowRun.Run(rest);
    case "allocs":
        return AllocationRun.Run(rest);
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
        Console.Error.WriteLine($"unknown command '{verb}': use 'frames [--frames N] [--scene NAME]' or 'micro [BenchmarkDotNet options]'");
        return 2;
}
