using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Arena;

/// <summary>The one light every arena scene uses: high and a little to the side, as the roof banks give.</summary>
public static class ArenaLighting
{
    public static readonly Color Sun = Color.FromHex("#FFF7EA");
    public static readonly Color Ambient = new(0.50f, 0.54f, 0.62f);

    public static DirectionalLight Add(Scene scene, string name = "Directional Light")
    {
        GameObject go = scene.CreateObject(name);
        go.Transform.LocalEulerAngles = new System.Numerics.Vector3(62f, -35f, 0f);
        var light = go.AddComponent<DirectionalLight>();
        light.Color = Sun;
        light.Intensity = 0.8f;
        light.Ambient = Ambient;
        return light;
    }
}
