using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>The practice rink's gadgets: the finish line, the saucer in the slot, the two portals and the ring of cubes.</summary>
internal static class PracticeGadgets
{
    public const string FinishName = "FinishLine";
    public const string SaucerName = "Saucer";
    public const string RingName = "CubeRing";

    /// <summary>
    /// The portal's trigger lies in front of its face and reaches further out than a shot puck travels in two
    /// physics steps (an overlap is seen a step after it begins): a puck is always caught in front, never reaches
    /// the portal's back first, and comes out clear of the other portal's trigger.
    /// </summary>
    public static readonly Vector3 PortalTriggerCentre = new(0f, 0.5f, 0.75f);
    public static readonly Vector3 PortalTriggerSize = new(1.4f, 1f, 1.4f);

    private const float FinishClearance = 0.1f;

    /// <summary>The released puck's surface: it slides far on the ice and comes off the boards with life.</summary>
    public static readonly PhysicsMaterial PuckRubber = new() { Friction = 0.05f, Bounciness = 0.4f };

    private static readonly PhysicsMaterial SaucerSurface = new() { Friction = 0.1f, Bounciness = 0.7f };

    /// <summary>
    /// The chequered line across the rink with a pylon at each end. Its box is a body that cannot move, so the
    /// practice body's kinematic box reports a collision with it.
    /// </summary>
    public static StartFinish Finish(Scene scene, PracticeLayout layout)
    {
        float width = 2f * R.HalfWidth;
        GameObject line = scene.CreateObject(FinishName, new Vector3(layout.FinishX, 0f, 0f));
        SceneMeshes.AddRenderer(line, PracticeMeshes.FinishLine(width, layout.FinishSquare), ArenaMaterials.Markings);
        // Clear of the ice and of the boards: its first collision must be the skater's.
        line.AddComponent(new BoxCollider
        {
            Center = new Vector3(0f, FinishClearance + layout.FinishHeight / 2f, 0f),
            Size = new Vector3(layout.FinishThickness, layout.FinishHeight, width - 2f * FinishClearance),
        });
        line.AddComponent(new Rigidbody { UseGravity = false, Constraints = RigidbodyConstraints.FreezeAll });
        StartFinish finish = line.AddComponent(new StartFinish { PuckMaterial = PuckRubber });
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            GameObject pylon = line.CreateChild("FinishPylon", new Vector3(0f, 0f, side * (R.HalfWidth - 0.6f)));
            SceneMeshes.AddRenderer(pylon, PracticeMeshes.Pylon(), ArenaMaterials.Solid);
        }
        return finish;
    }

    /// <summary>The saucer gliding across the slot; pucks bounce off it.</summary>
    public static GameObject Saucer(Scene scene, PracticeLayout layout)
    {
        GameObject saucer = scene.CreateObject(SaucerName, layout.Saucer);
        SceneMeshes.AddRenderer(saucer, PracticeMeshes.SaucerBody(), ArenaMaterials.Gloss);
        SceneMeshes.AddMeshChild(saucer, "SaucerLights", PracticeMeshes.SaucerLights(), ArenaMaterials.Glow);
        saucer.AddComponent(new CylinderCollider { Radius = PracticeMeshes.SaucerRadius, Height = 0.5f, Center = new Vector3(0f, 0.25f, 0f), Material = SaucerSurface });
        saucer.AddComponent(new DanceSaucer { leftLimit = layout.SaucerLeftLimit, rightLimit = layout.SaucerRightLimit });
        saucer.AddComponent<UpdateMove>();
        SceneEffects.Shadow(scene, saucer.Transform, PracticeMeshes.SaucerRadius * 1.1f, opacity: 0.45f);
        return saucer;
    }

    /// <summary>
    /// Portal 1 or 2 ("Goal_1", "Goal_2") with its direction marker one metre ahead of its face: the frame and
    /// its back are solid, the trigger in front takes a puck to the other portal.
    /// </summary>
    public static GameObject Portal(Scene scene, int portal, Vector3 at, float yaw)
    {
        GameObject go = scene.CreateObject(portal == 1 ? PracticeNames.Portal1 : PracticeNames.Portal2, at);
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        SceneMeshes.AddRenderer(go, PracticeMeshes.PortalFrame(portal), ArenaMaterials.Gloss);
        SceneMeshes.AddMeshChild(go, "PortalMouth", PracticeMeshes.PortalMouth(portal), ArenaMaterials.Glow);
        go.AddComponent(new BoxCollider { Center = PortalTriggerCentre, Size = PortalTriggerSize, IsTrigger = true });
        go.AddComponent<TeleportDance>();

        float face = PracticeMeshes.PortalRadius + 0.06f;
        GameObject back = go.CreateChild("PortalBack", new Vector3(0f, face, -0.03f));
        back.AddComponent(new BoxCollider { Size = new Vector3(2f * PracticeMeshes.PortalRadius + 0.2f, 2f * face, 0.06f), Material = SaucerSurface });

        Vector3 ahead = Vector3.Transform(Vector3.UnitZ, go.Transform.Rotation);
        scene.CreateObject(portal == 1 ? PracticeNames.Direction1 : PracticeNames.Direction2, at + ahead);
        return go;
    }

    /// <summary>The ring of 360 cubes, made a frame after the start by its own component.</summary>
    public static GameObject Ring(Scene scene, PracticeLayout layout)
    {
        GameObject ring = scene.CreateObject(RingName, layout.Ring);
        ring.AddComponent(new CreateCircle { CubeMesh = PracticeMeshes.RingCube(), CubeMaterial = ArenaMaterials.Solid });
        return ring;
    }
}
