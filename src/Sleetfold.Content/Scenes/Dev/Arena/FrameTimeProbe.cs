using Sleetfold.Content.Arena;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Arena;

/// <summary>Prints the scene's triangle count at start and the mean real frame time now and then, to check the scene's cost (run with a high --fps).</summary>
public sealed class FrameTimeProbe : Component
{
    /// <summary>Frames per report.</summary>
    public int Window { get; set; } = 120;

    private double _sum;
    private int _count;
    private int _skip = 10; // The first frames include uploads.

    protected override void Start()
    {
        var renderers = new List<MeshRenderer>();
        Scene.FindComponents(renderers);
        long triangles = 0;
        foreach (MeshRenderer r in renderers)
        {
            triangles += r.Mesh?.TriangleCount ?? 0;
        }
        Console.WriteLine($"scene: {renderers.Count} renderers, {triangles} triangles, {CrowdMeshes.SpectatorCount} spectators");
    }

    protected override void Update()
    {
        if (_skip > 0) { _skip--; return; }
        _sum += Time.UnscaledDeltaTime;
        if (++_count < Window) return;
        Console.WriteLine($"frame: {_sum / _count * 1000.0:0.00} ms mean over {_count} frames");
        _sum = 0;
        _count = 0;
    }
}
