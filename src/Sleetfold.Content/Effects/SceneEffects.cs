using System.Numerics;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Effects;

/// <summary>Ready-made effects for scene builders: the puck-spawn burst, ice spray and blob shadows.</summary>
public static class SceneEffects
{
    /// <summary>Warm sparks thrown up and out where a puck appears.</summary>
    public static ParticleBurst PuckSpawnBurst(Scene scene, string name, Vector3 position, float iceY = 0f)
    {
        GameObject go = scene.CreateObject(name, position);
        return go.AddComponent(new ParticleBurst
        {
            Count = 18,
            Mesh = EffectAssets.Chip,
            Material = EffectAssets.Spark,
            MinSpeed = 1.2f,
            MaxSpeed = 3.2f,
            SpreadDegrees = 70f,
            MinLifetime = 0.3f,
            MaxLifetime = 0.6f,
            StartSize = 0.045f,
            EndSize = 0.005f,
            StartColor = Color.FromHex("#FFD45A"),
            EndColor = Color.FromHex("#FF6A2B00"),
            FloorY = iceY,
        });
    }

    /// <summary>Snow shaved off the ice by a skate or a stopping puck: low, wide and white.</summary>
    public static ParticleBurst IceSpray(Scene scene, string name, Vector3 position, Vector3 direction, float iceY = 0f)
    {
        GameObject go = scene.CreateObject(name, position);
        return go.AddComponent(new ParticleBurst
        {
            Count = 24,
            Mesh = EffectAssets.Chip,
            Material = EffectAssets.Flake,
            Direction = direction,
            MinSpeed = 1.5f,
            MaxSpeed = 3.5f,
            SpreadDegrees = 35f,
            MinLifetime = 0.4f,
            MaxLifetime = 0.8f,
            Gravity = 6f,
            StartSize = 0.035f,
            EndSize = 0.01f,
            StartColor = Color.FromHex("#F4FBFF"),
            EndColor = Color.FromHex("#DDEEFF00"),
            FloorY = iceY,
        });
    }

    /// <summary>A soft shadow on the ice under a target; radius in metres.</summary>
    public static BlobShadow Shadow(Scene scene, Transform target, float radius, float iceY = 0f, float targetBase = 0f, float opacity = 0.55f)
    {
        GameObject go = scene.CreateObject(target.GameObject.Name + "_shadow");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = EffectAssets.ShadowDisc;
        renderer.Material = EffectAssets.Shadow;
        return go.AddComponent(new BlobShadow { Target = target, Radius = radius, GroundY = iceY, TargetBase = targetBase, Opacity = opacity });
    }
}
