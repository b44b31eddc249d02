using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// The standing shooter: "Player" on the ice with "shooting" under it and the figure "t-pose" under that, holding
/// the stick "hockeystick" in its right hand (the right hand low, so the blade is on the skater's right, beside the
/// puck); the hand targets ride on the stick, so the arms follow the shot clip and the left hand stays on the
/// shaft; the feet are pinned to "RF" and "LF" and aimed through "Foots", "BootsTarget" and "targetLeftBoot".
/// </summary>
internal static class ShootingSkaterRig
{
    private const float AnkleHeight = 0.12f;
    private const float StanceHalfWidth = 0.24f;
    private const float ToeOutDegrees = 14f;

    /// <param name="puck">The puck's place on the ice.</param>
    /// <param name="forward">The shot's direction along the ice (unit, y = 0).</param>
    /// <param name="rigDrivesCamera">The rig has the main camera: only in a scene without the aiming arrow, which flies it in the levels.</param>
    public static GameObject Build(Scene scene, Vector3 puck, Vector3 forward, ShootingTuning t, bool rigDrivesCamera = false)
    {
        var right = new Vector3(forward.Z, 0f, -forward.X);
        Vector3 stand = puck with { Y = 0f } + forward * t.SkaterFromPuck.X + right * t.SkaterFromPuck.Y;
        Quaternion facing = Rotation.LookRotation(forward);

        GameObject player = scene.CreateObject(ShootingNames.Player, stand);
        GameObject shooting = player.CreateChild(ShootingNames.Shooter);

        Vector3 rf = stand + right * StanceHalfWidth + new Vector3(0f, AnkleHeight, 0f);
        Vector3 lf = stand - right * StanceHalfWidth + new Vector3(0f, AnkleHeight, 0f);
        player.CreateChild(SharedNames.RightFoot).Transform.Position = rf;
        player.CreateChild(SharedNames.LeftFoot).Transform.Position = lf;
        player.CreateChild(SkaterNames.Foots).Transform.Position = rf;
        player.CreateChild(SkaterNames.BootsTarget).Transform.Position = rf + Vector3.Transform(forward, Rotation.Euler(0f, ToeOutDegrees, 0f));
        player.CreateChild(SkaterNames.TargetLeftBoot).Transform.Position = lf + Vector3.Transform(forward, Rotation.Euler(0f, -ToeOutDegrees, 0f));

        // The rig stands the figure's origin 1 m above the right foot target and leans it 30 degrees: the skeleton
        // hangs from that origin, its feet at the ice.
        GameObject figure = PlayerSkater.Figure(scene, stand, facing, IKHandleBullit.my_offset.Y + AnkleHeight + t.SkaterKneeBend,
            SkaterAnimation.CreateSkater());
        figure.Transform.SetParent(shooting.Transform, worldPositionStays: true);

        Transform hand = figure.Transform.FindDeep(BoneNames.RHand)!;
        GameObject stick = HockeyStick.Create(hand.GameObject, SharedNames.Stick, HockeyStick.PlayerMesh(),
            SkaterFigure.StickInHandPosition, SkaterFigure.StickInHandEuler);
        stick.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        BuildGrips(stick, hand, figure.Transform.FindDeep(BoneNames.LHand)!);

        FigureShadows.Hips(scene, figure);
        stick.AddComponent<Dribling_mainBullit>();
        figure.AddComponent(new IKHandleBullit { DrivesCamera = rigDrivesCamera });
        return player;
    }

    /// <summary>
    /// The hand targets' frame under the stick, placed so the controller's left-carry hand points land on the right
    /// hand's own grip (the right hand's goal is where the clip already has it) and on the top of the shaft.
    /// </summary>
    private static void BuildGrips(GameObject stick, Transform rightHand, Transform leftHand)
    {
        var dr = new Dribling_mainBullit();
        Vector3 handInStick = stick.Transform.InverseTransformPoint(rightHand.Position);
        Vector3 top = HockeyStick.TopGrip;
        StickGrips.Build(stick, new StickGrips.Hand(SharedNames.RightHand, dr.RHPositionLeft, rightHand.Rotation),
            new StickGrips.Hand(SharedNames.LeftHand, dr.LHPositionLeft, leftHand.Rotation),
            Vector3.Distance(handInStick, top), handInStick, top, local: true);
    }
}
