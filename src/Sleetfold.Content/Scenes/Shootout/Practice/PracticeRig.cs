using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Figures.Clips;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>
/// The practice body "MainBody" and what it carries, in its own axes (forward +z, right +x, origin on the puck's
/// carry spot, so a turn pivots about the puck): "t-pose", the skater's frame, stands where the puck's follower
/// keeps it (0.5 m from the puck in world +z once the body faces −x) and holds the figure "Staff" with the puck on
/// its blade; "MainCamera" rides behind; the aim arrow lies ahead, hidden until the shot is set up.
/// </summary>
internal static class PracticeRig
{
    /// <summary>Where the figure's blade works the puck, in the figure's own axes (measured from its carry clip).</summary>
    private static readonly Vector3 CarrySpot = new(0.66f, 0f, 1.02f);

    // The camera behind and above the skater, and the point it looks at (body axes).
    // Off to the right of the skater, so the puck and the arrow ahead of it show beside him.
    private static readonly Vector3 CameraAt = new(0.8f, 2.5f, -5.2f);
    private static readonly Vector3 CameraLooksAt = new(0.1f, 0.4f, 3f);

    /// <summary>The arrow's origin ahead of the shot spot: the shot goes straight along the ice.</summary>
    private const float ArrowAhead = 4.5f;

    public sealed record Parts(GameObject Body, MainDance Dance, GameObject Skater, GameObject Staff, GameObject Puck, GameObject Camera);

    public static Parts Build(Scene scene, PracticeLayout layout)
    {
        GameObject body = scene.CreateObject(PracticeNames.MainBody, layout.Start);
        body.Transform.LocalEulerAngles = new Vector3(0f, layout.StartYaw, 0f);
        MainDance dance = body.AddComponent<MainDance>();
        body.AddComponent<UpdateDance>();
        // Kinematic: the keys move it; it meets the finish line's fixed body, which reports the collision.
        body.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        body.AddComponent(new BoxCollider { Center = new Vector3(-0.3f, 1f, -0.4f), Size = new Vector3(1.6f, 1.8f, 1.6f) });
        body.AddComponent(new AudioSource { Clip = SoundBank.SkateLoop, Loop = true, PlayOnAwake = true, Volume = 0.35f });

        // The skater's frame sits so that the puck is 0.5 m from it toward world −z while the body faces −x.
        Vector3 puckInSkater = -new Vector3(0.5f, 0f, 0f);
        GameObject skater = body.CreateChild(SharedNames.Body, -puckInSkater);
        GameObject staff = SkaterFigure.Build(scene, PracticeNames.Staff, Vector3.Zero, PlayerSkater.Kit, PlayerSkater.Number, StickHold.InHands, PracticeAnimation.CreateSkater());
        staff.Transform.SetParent(skater.Transform, worldPositionStays: false);
        staff.Transform.LocalPosition = puckInSkater - CarrySpot;
        staff.Transform.LocalRotation = Quaternion.Identity;

        GameObject puck = PuckBuilder.Build(scene, SharedNames.Puck, Vector3.Zero);
        puck.Transform.SetParent(skater.Transform, worldPositionStays: false);
        puck.Transform.LocalPosition = puckInSkater + new Vector3(0f, PuckBuilder.RestHeight, 0f);
        puck.AddComponent(new Animator { Controller = PracticeAnimation.CreatePuck(SharedNames.Puck) });
        puck.AddComponent(new PuckDance());
        FigureShadows.Puck(scene, puck.Transform);
        FigureShadows.Hips(scene, staff);

        GameObject camera = body.CreateChild(PracticeNames.MainCamera, CameraAt);
        camera.Transform.LocalRotation = Rotation.LookRotation(CameraLooksAt - CameraAt);
        camera.AddComponent(CameraHabits.Play());
        KeyframeAnimation sway = camera.AddComponent<KeyframeAnimation>();
        sway.AddClip(HandheldSway(camera.Transform), "sway").Enabled = true;

        Vector3 shotSpot = skater.Transform.LocalPosition + puckInSkater + PuckClips.ShotSpot;
        GameObject arrow = body.CreateChild(PracticeNames.Arrow, new Vector3(shotSpot.X, 0.012f, shotSpot.Z + ArrowAhead));
        SceneMeshes.AddRenderer(arrow, PracticeMeshes.Arrow(), ArenaMaterials.Glow);
        arrow.SetActive(false);

        return new Parts(body, dance, skater, staff, puck, camera);
    }

    /// <summary>A slow handheld drift about the camera's place and aim, a few centimetres and under a degree.</summary>
    private static KeyframeClip HandheldSway(Transform camera)
    {
        Vector3 p = camera.LocalPosition, e = camera.LocalEulerAngles;
        var clip = new KeyframeClip("sway", KeyframeWrapMode.Loop);
        clip.SetCurve(KeyframeProperty.LocalPositionX, Wave(p.X, 0.05f, 3.1f, 0f));
        clip.SetCurve(KeyframeProperty.LocalPositionY, Wave(p.Y, 0.04f, 3.1f, 0.4f));
        clip.SetCurve(KeyframeProperty.LocalEulerX, Wave(e.X, 0.5f, 3.1f, 0.8f));
        clip.SetCurve(KeyframeProperty.LocalEulerY, Wave(MathEx.WrapDegrees(e.Y + 180f) - 180f, 0.6f, 3.1f, 1.6f));
        clip.SetCurve(KeyframeProperty.LocalEulerZ, Wave(0f, 0.7f, 3.1f, 2.2f));
        return clip;
    }

    /// <summary>A smooth loop round <paramref name="centre"/> over <paramref name="period"/> seconds, started a phase in.</summary>
    private static KeyframeCurve Wave(float centre, float amplitude, float period, float phase)
    {
        const int keys = 9;
        var k = new CurveKey[keys];
        for (int i = 0; i < keys; i++)
        {
            float t = period * i / (keys - 1);
            k[i] = new CurveKey(t, centre + amplitude * MathF.Sin(MathF.Tau * (t + phase) / period));
        }
        return new KeyframeCurve(k);
    }
}
