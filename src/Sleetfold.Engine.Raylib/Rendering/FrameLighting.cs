using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Camera = Sleetfold.Engine.Rendering.Camera;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// What a frame's lit shader needs from the scene and its camera, in Raylib's axes: the first enabled
/// directional light (or a default one), the fog toward the clear colour, and the camera's veil.
/// </summary>
internal readonly record struct FrameLighting(
    Vector3 LightDirection, Vector3 LightColor, Vector3 Ambient, Vector3 FogColor, Vector2 FogRange,
    Vector4 VeilBottom, Vector4 VeilTop)
{
    private static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));

    /// <summary>The lighting of a scene seen by a camera; the list is scratch space, cleared and reused.</summary>
    public static FrameLighting Of(Scene scene, Camera camera, List<DirectionalLight> lights)
    {
        lights.Clear();
        scene.FindComponents(lights);
        DirectionalLight? light = null;
        foreach (DirectionalLight l in lights)
            if (l.IsActiveAndEnabled) { light = l; break; }

        Vector3 direction = light is null ? DefaultLightDirection : Vector3.Normalize(light.Transform.Forward);
        Vector3 color = light is null ? new Vector3(0.6f) : Rgb(light.Color) * light.Intensity;
        Vector3 ambient = light is null ? new Vector3(0.5f) : Rgb(light.Ambient);
        Vector2 fog = camera.FogEnd > camera.FogStart ? new Vector2(camera.FogStart, camera.FogEnd) : Vector2.Zero;
        return new FrameLighting(AxisConversion.ToRaylib(direction), color, ambient, Rgb(camera.ClearColor), fog,
            Rgba(camera.VeilBottom), Rgba(camera.VeilTop));
    }

    /// <summary>
    /// The colour a camera's empty pixels clear to: its clear colour under the top of its veil, since what
    /// shows of the sky shows at the top of a view.
    /// </summary>
    public static Mathematics.Color ClearColorOf(Camera camera)
    {
        Mathematics.Color c = camera.ClearColor, v = camera.VeilTop;
        return new Mathematics.Color(c.R + (v.R - c.R) * v.A, c.G + (v.G - c.G) * v.A, c.B + (v.B - c.B) * v.A);
    }

    public bool HasFog => FogRange.Y > FogRange.X;
    public bool HasVeil => VeilBottom.W > 0f || VeilTop.W > 0f;

    private static Vector3 Rgb(Mathematics.Color c) => new(c.R, c.G, c.B);

    private static Vector4 Rgba(Mathematics.Color c) => new(c.R, c.G, c.B, c.A);
}
