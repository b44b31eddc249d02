using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sleetfold.Engine;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Bench.Micro;

/// <summary>
/// A figure's frame for its transforms: moving the root of a 20-bone chain and reading the tip's world
/// position; and posing a skeleton (a spine with two arms and two legs, 41 bones) bone by bone from the
/// root down, then reading every bone's world position, as the animator and the renderer do.
/// </summary>
[MemoryDiagnoser]
public class TransformBenchmarks
{
    private Transform _root = null!;
    private Transform _tip = null!;
    private readonly List<Transform> _skeleton = [];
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

        GameObject pelvis = scene.CreateObject("pelvis");
        _skeleton.Add(pelvis.Transform);
        GameObject spine = Limb(pelvis, "spine", 8);
        for (int side = 0; side < 2; side++)
        {
            Limb(spine, $"arm{side}", 8);
            Limb(pelvis, $"leg{side}", 8);
        }
    }

    private GameObject Limb(GameObject from, string name, int bones)
    {
        GameObject node = from;
        for (int i = 0; i < bones; i++)
        {
            node = node.CreateChild($"{name}{i}", new Vector3(0f, 0.1f, 0f));
            _skeleton.Add(node.Transform);
        }
        return node;
    }

    [Benchmark]
    public Vector3 MoveRootReadTip()
    {
        _angle += 1f;
        _root.LocalRotation = Rotation.Euler(0f, _angle, 0f);
        return _tip.Position;
    }

    [Benchmark]
    public Vector3 PoseSkeletonReadAll()
    {
        _angle += 1f;
        Quaternion turn = Rotation.Euler(_angle * 0.1f, 0f, 0f);
        foreach (Transform bone in _skeleton) bone.LocalRotation = turn;
        Vector3 sum = Vector3.Zero;
        foreach (Transform bone in _skeleton) sum += bone.Position;
        return sum;
    }
}
