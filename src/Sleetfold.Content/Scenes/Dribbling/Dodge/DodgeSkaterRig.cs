using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// The player's skater of the dodge game: the puck, the free stick with its grips, the figure "t-pose"
/// and its foot targets. The skater faces the shooters (−x); its right is +z. The stick's pivot sits on
/// the blade beside the puck, so the stick switch swings the shaft over the puck about it.
/// </summary>
internal static class DodgeSkaterRig
{
    // Where the stick's parts stand before they are moved onto the puck (relative layout, metres).
    private static readonly Vector3 Heel = new(0.10f, 0.06f, 0.10f);
    private static readonly Vector3 LowerGripAim = new(0.72f, 0.78f, 0.30f);
    private static readonly Vector3 BladeAim = new(-0.3f, 0f, -1f);
    private static readonly Vector3 BodyOffsetFromPivot = new(1.15f, 0f, 0.38f);
    private const float BodyHeight = 0.82f;
    private const float AnkleHeight = 0.12f;

    public sealed record Parts(GameObject Puck, GameObject Stick, GameObject Body, IKHandle Rig);

    public static Parts Build(Scene scene, Vector3 puckAt, DodgeTuning tuning)
    {
        // The stick model in its layout, then everything shifted so the puck stands at puckAt.
        Vector3 up = Vector3.Normalize(LowerGripAim - Heel);
        Vector3 lowerGrip = Heel + up * HockeyStick.HeelDrop;
        Vector3 blade = Vector3.Normalize(BladeAim - Vector3.Dot(BladeAim, up) * up);
        Vector3 bladeMiddle = Heel + blade * 0.13f;
        Vector3 pivotLayout = new(bladeMiddle.X, 0.03f, bladeMiddle.Z);
        Vector3 puckLayout = pivotLayout + new Vector3(-0.06f, 0f, 0f);
        Vector3 shift = new Vector3(puckAt.X, 0f, puckAt.Z) - new Vector3(puckLayout.X, 0f, puckLayout.Z);

        GameObject puck = BuildPuck(scene, new Vector3(puckAt.X, PuckBuilder.RestHeight, puckAt.Z), tuning);

        Vector3 pivot = pivotLayout + shift;
        GameObject stick = FreeStick.Build(scene, pivot, new Vector3(0f, 270f, 0f), tuning.StickMass, tuning.StickDrag);
        FreeStick.Model(stick, lowerGrip + shift, blade, up, local: false);

        Vector3 body = pivot + BodyOffsetFromPivot;
        body.Y = BodyHeight;
        Quaternion facing = Rotation.Euler(0f, 255f, 0f);
        BuildGrips(stick, lowerGrip + shift, lowerGrip + shift + up * HockeyStick.TopGrip.Y, facing * Rotation.Euler(30f, 0f, 0f));

        PlayerSkater.Feet(scene, new Vector3(body.X, AnkleHeight, body.Z + 0.3f), new Vector3(0f, 0f, -0.5f));
        // The figure's origin stands at its hips so the rig can place it 0.7 m above the foot target.
        GameObject figure = PlayerSkater.Figure(scene, body, facing, IKHandle.my_offset.Y + AnkleHeight);

        // Shadows anchor the puck and the skater to the ice; the skater's origin is at the hips.
        // Above the lit corridor, which lies over the rink's paint.
        const float lane = IceStripBuilder.CorridorHeight;
        FigureShadows.Puck(scene, puck.Transform, lane);
        SceneEffects.Shadow(scene, figure.Transform, 0.5f, lane, targetBase: BodyHeight, opacity: 0.4f);

        stick.AddComponent<Dribling_main>();
        IKHandle rig = figure.AddComponent(new IKHandle
        {
            camera_offset_3rd = tuning.CameraOffset3rd, FirstLookAhead = tuning.EyesLookAhead, ThirdLookAhead = tuning.BehindLookAhead,
        });
        return new Parts(puck, stick, figure, rig);
    }

    /// <summary>
    /// The hands' frame under the stick: scaled and turned so the controller's left-carry hand points land on
    /// the two grips of the shaft (left hand low, right hand high: a left-shot carry).
    /// </summary>
    private static void BuildGrips(GameObject stick, Vector3 lowGrip, Vector3 topGrip, Quaternion handFacing)
    {
        var dr = new Dribling_main();
        StickGrips.Build(stick, new StickGrips.Hand(SharedNames.LeftHand, dr.LHPositionLeft, handFacing),
            new StickGrips.Hand(SharedNames.RightHand, dr.RHPositionLeft, handFacing),
            Vector3.Distance(lowGrip, topGrip), lowGrip, topGrip, local: false);
    }

    private static GameObject BuildPuck(Scene scene, Vector3 at, DodgeTuning tuning)
    {
        GameObject puck = PuckBuilder.Build(scene, SharedNames.Puck, at);
        puck.AddComponent(new CylinderCollider { IsTrigger = true, Radius = tuning.NearMissRadius, Height = 0.3f });
        puck.AddComponent(new CylinderCollider { Radius = tuning.HitRadius, Height = 0.12f });
        AddSound(puck, SoundBank.NearMissLow, 0.7f);
        AddSound(puck, SoundBank.NearMissHigh, 0.7f);
        AddSound(puck, SoundBank.PuckHit, 1f);
        puck.AddComponent<ColDetection>();
        return puck;
    }

    private static void AddSound(GameObject go, AudioClip clip, float volume) =>
        go.AddComponent(new AudioSource { Clip = clip, Volume = volume });
}
