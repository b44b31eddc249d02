/*
 * Times a single pointer query against a fixed grid of buttons; Setup loads the scene, ticks it
 * once and keeps its event system, so the benchmark pays for the query alone.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Bench.Micro;

/// <summary>Finding the widget under the pointer among 200 widgets (a menu's worth).</summary>
[MemoryDiagnoser]
public class UIHitTestBenchmarks
{
    private UIEventSystem _events = null!;

    [GlobalSetup]
    public void Setup()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("bench", s =>
        {
            for (int i = 0; i < 200; i++)
            {
                // Twenty to a row, 60 units apart: widget 25 lands at x = 340, y = 100. At 50
                // units a side, neighbours do not overlap.
                var go = s.CreateObject($"w{i}", new Vector3(40f + i % 20 * 60f, 40f + i / 20 * 60f, 0f));
                go.AddComponent<UIRect>().Size = new Vector2(50f, 50f);
                go.AddComponent<UIImage>();
                go.AddComponent<UIButton>();
            }
        });
        var engine = new GameEngine(catalogue, new Services(Path.GetTempPath(), 1), () => new Vector2(1280, 720));
        engine.LoadSceneNow("bench");
        engine.Tick(1f / 60f);
        _events = engine.ActiveScene!.GetSystem<UIEventSystem>()!;
    }

    [Benchmark]
    public Graphic? HitNearTheBack() => _events.HitTest(new Vector2(45f, 45f));
}
