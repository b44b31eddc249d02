using System.Globalization;
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Content.Scenes.Dodge;

/// <summary>
/// The far end of the strip: three shooters, the nine waiting pucks in front of them, and the templates of
/// the shot puck ("puck_simple") and of its burst ("boom_2").
/// </summary>
internal static class DodgeShooters
{
    /// <summary>The shot pucks are drawn larger than life so they read from their launch 21 m away.</summary>
    public const float ShotPuckScale = 1.7f;

    /// <summary>
    /// Mass of a shot puck: with the launch force (s × Speed over one 0.02 s step) it leaves at 3.2 to 6.4 m/s
    /// at a score of 0 and 4.1 to 8.3 m/s at 1000, so it takes 3.3 to 6.6 s to reach the skater at first.
    /// Tuned with the bench's dodge bot: at 0.004 a quarter of its runs ended in the first 20 s; at 0.0044 it
    /// lives through the opening every time and its runs end after one to four minutes, as the ramp bites.
    /// </summary>
    public const float ShotPuckMass = 0.0044f;
    public const float ShotPuckRadius = 0.065f;

    /// <summary>
    /// Layers of the shot pucks and of the ice: the pucks neither fall nor turn and slide without friction,
    /// so their contact with the ice did nothing but cost a narrow-phase test per puck and step.
    /// </summary>
    public const int ShotPuckLayer = 1, IceLayer = 2;

    private static readonly (string Name, Vector3 At, int Number)[] Shooters =
    [
        (DodgeNames.ShooterLeft, new(-21.8f, 0f, -1.0f), 9),
        (DodgeNames.ShooterMiddle, new(-22.4f, 0f, 0f), 22),
        (DodgeNames.ShooterRight, new(-21.8f, 0f, 1.0f), 11),
    ];

    private static readonly PhysicsMaterial Slick = new() { Friction = 0f, Bounciness = 0.3f };

    public static void Build(Scene scene)
    {
        Quaternion facingPlayer = Rotation.Euler(0f, 90f, 0f);
        foreach (var (name, at, number) in Shooters)
        {
            GameObject shooter = SkaterFigure.Build(scene, name, at, TeamKit.Away, number, StickHold.InHands,
                SkaterAnimation.CreateShooter(), stickName: name + "_stick", rotation: facingPlayer);
            // Slightly turned toward the lanes they feed.
            shooter.Transform.LocalRotation = Rotation.Euler(0f, 90f - at.Z * 12f, 0f);
        }

        for (int k = 0; k < Enemy.LaneCount; k++)
        {
            Vector3 start = Enemy.StartPosition(k);
            GameObject waiting = scene.CreateObject(DodgeNames.WaitingPuckPrefix + (k + 1).ToString(CultureInfo.InvariantCulture), start);
            AddPuckMesh(waiting);
        }

        scene.RegisterTemplate(DodgeNames.PuckTemplate, ShotPuck);
        scene.RegisterTemplate(DodgeNames.BurstTemplate, Burst);
    }

    private static void AddPuckMesh(GameObject owner)
    {
        GameObject mesh = owner.CreateChild("puck_mesh", new Vector3(0f, PuckBuilder.RestHeight * ShotPuckScale, 0f));
        mesh.Transform.LocalScale = new Vector3(ShotPuckScale);
        SceneMeshes.AddRenderer(mesh, PuckBuilder.Mesh(), ArenaMaterials.Puck);
    }

    private static GameObject ShotPuck(Scene scene)
    {
        GameObject puck = scene.CreateObject(DodgeNames.PuckTemplate);
        AddPuckMesh(puck);
        puck.AddComponent(new Rigidbody
        {
            Mass = ShotPuckMass, Drag = 0f, UseGravity = false,
            Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation,
        });
        puck.AddComponent(new CylinderCollider { Radius = ShotPuckRadius, Height = 0.1f, Center = new Vector3(0f, 0.02f, 0f), Material = Slick, Layer = ShotPuckLayer });
        SceneEffects.Shadow(scene, puck.Transform, ShotPuckRadius * 1.5f, opacity: 0.5f);
        return puck;
    }

    /// <summary>Sparks where a waiting puck reappears, so the eye finds the lane that fires next.</summary>
    private static GameObject Burst(Scene scene) =>
        SceneEffects.PuckSpawnBurst(scene, DodgeNames.BurstTemplate, Vector3.Zero).GameObject;
}
