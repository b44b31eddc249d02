using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sleetfold.Engine;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Bench.Micro;

/// <summary>Moving the root of a 20-bone chain and reading the tip's world position, as a figure does each frame.</summary>
[MemoryDiagnoser]
public class TransformBenchmarks
{
    private Transform _root = null!;
    private Transform _tip = null!;
    private float _angle;

    [GlobalSetup]
    public void Setup()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("bench", _ => { });
        var engine = new GameEngine(catalogue, new Services(Path.GetTempPath(), 1), () => new Vector2(1280, 720));
        Scene scene = engine.LoadSceneNow("bench");
        GameObject node = scene.CreateObject("root");
        _root = node.Transform;
        for (int i = 0; i < 20; i++) node = node.CreateChild($"bone{i}", new Vector3(0f, 0.1f, 0f));
        _tip = node.Transform;
    }

    [Benchmark]
    public Vector3 MoveRootReadTip()
    {
        _angle += 1f;
        _root.LocalRotation = Rotation.Euler(0f, _angle, 0f);
        return _tip.Position;
    }
}
