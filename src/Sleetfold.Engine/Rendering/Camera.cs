using System.Numerics;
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

    /// <summary>
    /// A colour laid over everything the camera draws, graded from the bottom of its view to the top; each
    /// end's alpha is its strength (transparent, the default, is no veil). The world pass mixes it into each
    /// pixel it draws anyway, so darkening a backdrop behind menus costs no full-screen layer of widgets.
    /// </summary>
    public Color VeilBottom { get; set; } = Color.Clear;
    public Color VeilTop { get; set; } = Color.Clear;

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

    /// <summary>
    /// The world ray from the near plane through a screen point (pixels from the bottom-left of a screen of
    /// <paramref name="screenSize"/> pixels). The centre of the screen gives the camera's forward.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPixels, Vector2 screenSize)
    {
        float tanHalf = MathF.Tan(0.5f * FieldOfView * MathEx.Deg2Rad);
        float aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;
        float nx = screenSize.X > 0f ? 2f * screenPixels.X / screenSize.X - 1f : 0f;
        float ny = screenSize.Y > 0f ? 2f * screenPixels.Y / screenSize.Y - 1f : 0f;
        var local = new Vector3(nx * tanHalf * aspect, ny * tanHalf, 1f);
        Quaternion rot = Transform.Rotation;
        Vector3 origin = Transform.Position + Vector3.Transform(local * NearClip, rot);
        return new Ray(origin, Vector3.Transform(local, rot));
    }

    /// <summary>
    /// Screen pixels (from the bottom-left) of a world point, with z the depth in front of the camera in world
    /// units; a point behind the camera has a negative z.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenSize)
    {
        Vector3 local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        float tanHalf = MathF.Tan(0.5f * FieldOfView * MathEx.Deg2Rad);
        float aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;
        float z = MathF.Abs(local.Z) < 1e-7f ? 1e-7f : local.Z;
        float nx = local.X / (z * tanHalf * aspect);
        float ny = local.Y / (z * tanHalf);
        return new Vector3((nx + 1f) * 0.5f * screenSize.X, (ny + 1f) * 0.5f * screenSize.Y, local.Z);
    }
}
