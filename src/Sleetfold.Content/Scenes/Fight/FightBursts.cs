using System.Numerics;
using Sleetfold.Content.Effects;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>The fight's two impact effects, placed where each punch lands.</summary>
internal static class FightBursts
{
    /// <summary>Sweat thrown off a face by a landed punch: quick bright droplets.</summary>
    public static ParticleBurst Hit(Scene scene) => scene.CreateObject("HitSpray").AddComponent(new ParticleBurst
    {
        Count = 18,
        Mesh = EffectAssets.Chip,
        Material = EffectAssets.Flake,
        Direction = Vector3.UnitY,
        MinSpeed = 1.2f,
        MaxSpeed = 2.8f,
        SpreadDegrees = 80f,
        MinLifetime = 0.25f,
        MaxLifetime = 0.5f,
        Gravity = 7f,
        StartSize = 0.045f,
        EndSize = 0.008f,
        StartColor = Color.FromHex("#F4FBFF"),
        EndColor = Color.FromHex("#BFE4FF00"),
        FloorY = 0f,
    });

    /// <summary>The tell of a loaded punch: a few hot sparks flung off the fist, quick and bright against the crowd.</summary>
    public static ParticleBurst Glint(Scene scene) => scene.CreateObject("WindUpGlint").AddComponent(new ParticleBurst
    {
        Count = 16,
        Mesh = EffectAssets.Chip,
        Material = EffectAssets.Flake,
        Direction = Vector3.UnitY,
        MinSpeed = 0.9f,
        MaxSpeed = 2f,
        SpreadDegrees = 150f,
        MinLifetime = 0.25f,
        MaxLifetime = 0.4f,
        Gravity = 0f,
        StartSize = 0.08f,
        EndSize = 0.015f,
        StartColor = Color.FromHex("#FFE08A"),
        EndColor = Color.FromHex("#FF5A3C00"),
    });

    /// <summary>A puff off the forearms of a blocked punch: slower, fewer, dimmer.</summary>
    public static ParticleBurst Block(Scene scene) => scene.CreateObject("BlockPuff").AddComponent(new ParticleBurst
    {
        Count = 10,
        Mesh = EffectAssets.Chip,
        Material = EffectAssets.Flake,
        Direction = Vector3.UnitY,
        MinSpeed = 0.5f,
        MaxSpeed = 1.3f,
        SpreadDegrees = 90f,
        MinLifetime = 0.2f,
        MaxLifetime = 0.4f,
        Gravity = 2f,
        StartSize = 0.05f,
        EndSize = 0.015f,
        StartColor = Color.FromHex("#DDE6F0C0"),
        EndColor = Color.FromHex("#DDE6F000"),
        FloorY = 0f,
    });
}
