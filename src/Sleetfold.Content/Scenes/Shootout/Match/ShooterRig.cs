using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// The player's skater of the shooting rounds: the stick "hockeystick" pivoting at the top hand, its blade on the
/// ice ahead with the puck anchor "pt" in front of it, the hand targets on the shaft, the figure "t-pose" (home
/// kit) over its foot targets, the point "pto" it faces, the carried puck, and the two result figures. Everything
/// stands at the scene's root, so local and world positions agree as the controllers expect. The skater faces −x.
/// </summary>
internal static class ShooterRig
{
    private const float BladeHalf = 0.13f;
    private const float BladeCentreHeight = 0.035f;
    private const float StartBodyHeight = 0.85f;

    // The puck in front of the blade's face, placed so the anchor's shift in a switch moves it along the blade.
    private static readonly Vector3 AnchorFromBlade = new(0f, -0.17f, -0.055f);

    public sealed record Parts(GameObject Stick, GameObject Body, GameObject Puck, DrBMain Skater, IkBMain Rig);

    public static Parts Build(Scene scene, ShootoutTuning t)
    {
        Vector3 body = t.SkaterStart with { Y = StartBodyHeight };
        var pivot = new Vector3(body.X + t.TopHandFromBody.X, t.TopHandHeight, body.Z + t.TopHandFromBody.Z);

        GameObject stick = FreeStick.Build(scene, pivot, new Vector3(0f, t.StickStartYaw, t.StickStartRoll), 1f, t.StickDrag);

        // In the stick's own axes: the blade ahead along −z and below, lying across (along x); the shaft rises
        // from the heel to the top hand at the pivot. The roll of the left carry tilts it all to one side.
        float h = (t.TopHandHeight - BladeCentreHeight) / MathF.Cos(t.StickStartRoll * MathF.PI / 180f);
        float shaft = HockeyStick.HeelDrop + HockeyStick.TopGrip.Y;
        float reach = MathF.Sqrt(shaft * shaft - h * h - BladeHalf * BladeHalf);
        var bladeMiddle = new Vector3(0f, -h, -reach);
        Vector3 heel = bladeMiddle + new Vector3(BladeHalf, 0f, 0f);
        Vector3 up = Vector3.Normalize(-heel);
        Vector3 across = -Vector3.UnitX;
        Vector3 blade = Vector3.Normalize(across - Vector3.Dot(across, up) * up);
        Vector3 lowGrip = heel + up * HockeyStick.HeelDrop;

        FreeStick.Model(stick, lowGrip, blade, up, local: true);
        stick.CreateChild(ShootoutNames.PuckAnchor, bladeMiddle + AnchorFromBlade);

        Quaternion facing = Rotation.Euler(0f, 270f, 0f);
        BuildGrips(stick, lowGrip, Vector3.Zero, facing * Rotation.Euler(30f, 0f, 0f));

        float ankle = FigureProportions.Skater.AnkleHeight;
        var dr = new DrBMain();
        PlayerSkater.Feet(scene, new Vector3(body.X, ankle, body.Z + dr.offsetForboots), dr.footOffset_1);
        // The figure's origin sits just above its hips, so the body's heights are the stance's.
        GameObject figure = PlayerSkater.Figure(scene, body, facing, FigureProportions.Skater.PelvisHeight + 0.02f);

        scene.CreateObject(ShootoutNames.FacingPoint, new Vector3(body.X - t.FacingPointAhead, t.FacingPointDepth, body.Z))
            .AddComponent(new LeadPoint { Body = figure.Transform, Ahead = t.FacingPointAhead, Depth = t.FacingPointDepth, Across = body.Z });

        GameObject puck = BuildPuck(scene, new Vector3(pivot.X, PuckBuilder.RestHeight, pivot.Z), t);

        FigureShadows.Puck(scene, puck.Transform);
        SceneEffects.Shadow(scene, figure.Transform, 0.5f, targetBase: StartBodyHeight, opacity: 0.4f);

        DrBMain skater = stick.AddComponent<DrBMain>();
        IkBMain rig = figure.AddComponent<IkBMain>();
        BuildResultFigures(scene, body);
        return new Parts(stick, figure, puck, skater, rig);
    }

    /// <summary>
    /// The player's puck: its first collider is the shot collider (off while carried), gravity off until the shot;
    /// swept, so the shot cannot pass through thin gear, and its spin capped.
    /// </summary>
    private static GameObject BuildPuck(Scene scene, Vector3 at, ShootoutTuning t)
    {
        GameObject puck = PuckBuilder.Build(scene, SharedNames.Puck, at);
        CarriedPuck.Add(puck, t.PlayerPuckMass, new PhysicsMaterial { Friction = 0.1f, Bounciness = 0.2f });
        puck.AddComponent<ShootoutPuck>();
        puck.AddComponent<GoaltenderTouch>();
        return puck;
    }

    /// <summary>
    /// The hands' frame on the stick, scaled and turned so the left carry's hand points land on the two grips of
    /// the shaft (left hand low, right hand at the top).
    /// </summary>
    private static void BuildGrips(GameObject stick, Vector3 lowGrip, Vector3 topGrip, Quaternion handFacing)
    {
        var dr = new DrBMain();
        Transform s = stick.Transform;
        StickGrips.Build(stick, new StickGrips.Hand(SharedNames.LeftHand, dr.LHPositionLeft, handFacing),
            new StickGrips.Hand(SharedNames.RightHand, dr.RHPositionLeft, handFacing),
            Vector3.Distance(lowGrip, topGrip), s.TransformPoint(lowGrip), s.TransformPoint(topGrip), local: false);
    }

    /// <summary>The figures the round end shows in the skater's place: cheering and slumped, facing the skater view.</summary>
    private static void BuildResultFigures(Scene scene, Vector3 at)
    {
        Quaternion towardView = Rotation.Euler(0f, 315f, 0f);
        var ground = new Vector3(at.X, 0f, at.Z);
        foreach ((string name, string state) in (ReadOnlySpan<(string, string)>)[(ShootoutNames.Winner, SkaterAnimation.Win), (ShootoutNames.Loser, SkaterAnimation.Lose)])
        {
            GameObject figure = SkaterFigure.Build(scene, name, ground, PlayerSkater.Kit, PlayerSkater.Number, StickHold.InHands,
                SkaterAnimation.CreateSkater(state), stickName: name + "_stick", rotation: towardView);
            SceneEffects.Shadow(scene, figure.Transform, 0.45f, opacity: 0.45f);
        }
    }
}
