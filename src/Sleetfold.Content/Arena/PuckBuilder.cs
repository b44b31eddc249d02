using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>The puck: 7.6 cm across, 2.5 cm thick, its origin at its centre (so it rests at y = 1.25 cm).</summary>
public static class PuckBuilder
{
    public const float RestHeight = R.PuckHeight * 0.5f;

    public static Mesh Mesh() => SharedAssets.Mesh("props/puck", () =>
    {
        var b = new MeshBuilder("Puck");
        b.Cylinder(R.PuckDiameter * 0.5f, R.PuckHeight, 20, Palette.Puck);
        // A faint band round the edge so the puck reads as round at a distance.
        b.Cylinder(R.PuckDiameter * 0.5f + 0.0008f, R.PuckHeight * 0.4f, 20, Palette.Puck.Scaled(2.2f), caps: Caps.None);
        return b.Build();
    });

    /// <summary>A puck object (renderer only; scenes add bodies and colliders) resting on the ice at (x, z).</summary>
    public static GameObject Build(Scene scene, string name, Vector3 position)
    {
        GameObject puck = scene.CreateObject(name, position);
        SceneMeshes.AddRenderer(puck, Mesh(), ArenaMaterials.Puck);
        return puck;
    }
}
