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

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// The far end of the strip: three shooters, the nine waiting pucks in front of them, a flash line down
/// each lane for its shots, and the templates of the shot puck ("puck_simple") and of its burst ("boom_2").
/// </summary>
internal static class DodgeShooters
{
    private static readonly Lazy<Material> FlashMaterial = new(() => new Material("LaneFlash", Color.White) { Lit = false, Transparent = true });

    /// <summary>
    /// Layers of the shot pucks and of the ice: the pucks neither fall nor turn and slide without friction,
    /// so their contact with the ice did nothing but cost a narrow-phase test per puck and step.
    /// </summary>
    public const int ShotPuckLayer = 1, IceLayer = 2;

    private static readonly PhysicsMaterial Slick = new() { Friction = 0f, Bounciness = 0.3f };

    public static void Build(Scene scene, DodgeTuning tuning)
    {
        Quaternion facingPlayer = Rotation.Euler(0f, 90f, 0f);
        foreach (ShooterPlacement p in tuning.Shooters)
        {
            GameObject shooter = SkaterFigure.Build(scene, p.Name, p.At, TeamKit.Away, p.Number, StickHold.InHands,
                SkaterAnimation.CreateShooter(), stickName: p.Name + "_stick", rotation: facingPlayer);
            // Slightly turned toward the lanes they feed.
            shooter.Transform.LocalRotation = Rotation.Euler(0f, 90f - p.At.Z * tuning.ShooterTurnPerMetre, 0f);
        }

        for (int k = 0; k < Enemy.LaneCount; k++)
        {
            Vector3 start = Enemy.StartPosition(k);
            GameObject waiting = scene.CreateObject(DodgeNames.WaitingPuckPrefix + (k + 1).ToString(CultureInfo.InvariantCulture), start);
            MeshRenderer waitingMesh = AddPuckMesh(waiting, tuning);
            Flash(scene, k, start, waitingMesh, tuning);
        }

        scene.RegisterTemplate(DodgeNames.PuckTemplate, s => ShotPuck(s, tuning));
        scene.RegisterTemplate(DodgeNames.BurstTemplate, Burst);
    }

    private static MeshRenderer AddPuckMesh(GameObject owner, DodgeTuning tuning)
    {
        float scale = tuning.ShotPuckScale;
        GameObject mesh = owner.CreateChild("puck_mesh", new Vector3(0f, PuckBuilder.RestHeight * scale, 0f));
        mesh.Transform.LocalScale = new Vector3(scale);
        mesh.AddComponent(new FarSizeFloor { Scale = scale, FullSizeWithin = tuning.PuckFullSizeWithin, BaseHeight = PuckBuilder.RestHeight * scale });
        return SceneMeshes.AddRenderer(mesh, PuckBuilder.Mesh(), ArenaMaterials.Puck);
    }

    /// <summary>A hot line down lane k, from its waiting puck to past the skater, lit for a moment by each shot.</summary>
    private static void Flash(Scene scene, int k, Vector3 start, MeshRenderer waiting, DodgeTuning tuning)
    {
        float length = tuning.FlashEndX - start.X;
        var at = new Vector3(start.X + length * 0.5f, IceStripBuilder.CorridorHeight + 0.003f, start.Z);
        GameObject line = scene.CreateObject("LaneFlash_" + (k + 1).ToString(CultureInfo.InvariantCulture), at);
        Mesh mesh = SharedAssets.Mesh(FormattableString.Invariant($"dodge/flash/{length}/{tuning.FlashWidth}/{tuning.FlashColor}"), () => new MeshBuilder("LaneFlash")
            .Grid(length, tuning.FlashWidth, 12, 1, tuning.FlashColor).Build());
        SceneMeshes.AddRenderer(line, mesh, FlashMaterial.Value);
        line.AddComponent(new LaneFlash { Waiting = waiting });
    }

    private static GameObject ShotPuck(Scene scene, DodgeTuning tuning)
    {
        GameObject puck = scene.CreateObject(DodgeNames.PuckTemplate);
        AddPuckMesh(puck, tuning);
        puck.AddComponent(new Rigidbody
        {
            Mass = tuning.ShotPuckMass, Drag = 0f, UseGravity = false,
            Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation,
        });
        puck.AddComponent(new CylinderCollider { Radius = tuning.ShotPuckRadius, Height = 0.1f, Center = new Vector3(0f, 0.02f, 0f), Material = Slick, Layer = ShotPuckLayer });
        SceneEffects.Shadow(scene, puck.Transform, tuning.ShotPuckRadius * 1.5f, IceStripBuilder.CorridorHeight, opacity: 0.5f);
        return puck;
    }

    /// <summary>Sparks where a waiting puck reappears, so the eye finds the lane that fires next.</summary>
    private static GameObject Burst(Scene scene) =>
        SceneEffects.PuckSpawnBurst(scene, DodgeNames.BurstTemplate, Vector3.Zero).GameObject;
}
