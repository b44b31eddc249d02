using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Rendering;

/// <summary>A perspective camera looking along its object's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 500f;
    public Color ClearColor { get; set; } = new(0.05f, 0.07f, 0.12f);

    /// <summary>Distance fog toward the clear colour, from FogStart to FogEnd (world units); off when FogEnd &lt;= FogStart.</summary>
    public float FogStart { get; set; }
    public float FogEnd { get; set; }

    /// <summary>Cameras draw in rising depth; the highest-depth enabled camera is the main one.</summary>
    public int Depth { get; set; }

    /// <summary>The enabled camera with the highest depth on an active object, or null.</summary>
    public static Camera? Main(Scene scene)
    {
        Camera? best = null;
        // Indexed: foreach over the IReadOnlyList would box an enumerator every frame.
        IReadOnlyList<GameObject> objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            GameObject go = objects[i];
            if (!go.ActiveInHierarchy) continue;
            var cam = go.GetComponent<Camera>();
            if (cam is { Enabled: true } && (best is null || cam.Depth > best.Depth)) best = cam;
        }
        return best;
    }
}
