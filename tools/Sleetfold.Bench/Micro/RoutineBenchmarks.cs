/*
 * Times one engine tick while 100 endless routines are live. Setup builds a one-object scene,
 * ticks it once and starts the routines on its component; the benchmark then ticks that same
 * engine again and again.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Bench.Micro;

/// <summary>A frame of 100 routines that each step once per frame, as widget slides do.</summary>
[MemoryDiagnoser]
public class RoutineBenchmarks
{
    private GameEngine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("bench", s => s.CreateObject("owner").AddComponent<Owner>());
        _engine = new GameEngine(catalogue, new Services(Path.GetTempPath(), 1), () => new Vector2(1280, 720));
        _engine.LoadSceneNow("bench");
        _engine.Tick(1f / 60f);
        Owner owner = _engine.ActiveScene!.FindComponent<Owner>()!;
        for (int i = 0; i < 100; i++) owner.StartRoutine(Forever());
    }

    [Benchmark]
    public void Frame() => _engine.Tick(1f / 60f);

    /// <summary>
    /// Never finishes, so the routines started in Setup are still live however many ticks the
    /// benchmark makes.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true) yield return Wait.EndOfFrame;
    }

    private sealed class Owner : Component;
}
