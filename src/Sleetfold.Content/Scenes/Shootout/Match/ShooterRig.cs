using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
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

        GameObject stick = scene.CreateObject(SharedNames.Stick, pivot);
        stick.Transform.LocalEulerAngles = new Vector3(0f, t.StickStartYaw, t.StickStartRoll);
        stick.AddComponent(new Rigidbody
        {
            Mass = 1f, Drag = t.StickDrag, UseGravity = false,
            Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation,
        });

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

        GameObject model = stick.CreateChild("stick_model", lowGrip);
        model.Transform.LocalRotation = Rotation.LookRotation(blade, up);
        SceneMeshes.AddRenderer(model, HockeyStick.PlayerMesh(), FigureMaterials.Gloss);
        stick.CreateChild(ShootoutNames.PuckAnchor, bladeMiddle + AnchorFromBlade);

        Quaternion facing = Rotation.Euler(0f, 270f, 0f);
        BuildGrips(stick, lowGrip, Vector3.Zero, facing * Rotation.Euler(30f, 0f, 0f));

        float ankle = FigureProportions.Skater.AnkleHeight;
        var dr = new DrBMain();
        GameObject rf = scene.CreateObject(SharedNames.RightFoot, new Vector3(body.X, ankle, body.Z + dr.offsetForboots));
        scene.CreateObject(SharedNames.LeftFoot, rf.Transform.Position + dr.footOffset_1);
        GameObject figure = SkaterFigure.Build(scene, SharedNames.Body, body, TeamKit.Home, 17, StickHold.None, rotation: facing);
        // The figure's origin sits just above its hips, so the body's heights are the stance's.
        figure.Transform.Find(BoneNames.Root)!.LocalPosition = new Vector3(0f, -(FigureProportions.Skater.PelvisHeight + 0.02f), 0f);

        scene.CreateObject(ShootoutNames.FacingPoint, new Vector3(body.X - t.FacingPointAhead, t.FacingPointDepth, body.Z))
            .AddComponent(new LeadPoint { Body = figure.Transform, Ahead = t.FacingPointAhead, Depth = t.FacingPointDepth, Across = body.Z });

        GameObject puck = BuildPuck(scene, new Vector3(pivot.X, PuckBuilder.RestHeight, pivot.Z), t);

        SceneEffects.Shadow(scene, puck.Transform, 0.055f, targetBase: PuckBuilder.RestHeight, opacity: 0.6f);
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
        puck.AddComponent(new Rigidbody { Mass = t.PlayerPuckMass, UseGravity = false, ContinuousCollision = true, MaxAngularVelocity = 30f });
        puck.AddComponent(new CylinderCollider
        {
            Radius = RinkDimensions.PuckDiameter * 0.5f, Height = RinkDimensions.PuckHeight, Enabled = false,
            Material = new PhysicsMaterial { Friction = 0.1f, Bounciness = 0.2f },
        });
        puck.AddComponent<ShootoutPuck>();
        return puck;
    }

    /// <summary>
    /// The hands' frame on the stick, scaled and turned so the left carry's hand points land on the two grips of
    /// the shaft (left hand low, right hand at the top).
    /// </summary>
    private static void BuildGrips(GameObject stick, Vector3 lowGrip, Vector3 topGrip, Quaternion handFacing)
    {
        var dr = new DrBMain();
        Vector3 low = dr.LHPositionLeft, high = dr.RHPositionLeft;
        Vector3 span = high - low;
        float scale = Vector3.Distance(lowGrip, topGrip) / span.Length();
        Transform s = stick.Transform;
        Vector3 lowWorld = s.TransformPoint(lowGrip), topWorld = s.TransformPoint(topGrip);
        Quaternion turn = Rotation.FromToRotation(span, topWorld - lowWorld);

        GameObject grips = stick.CreateChild("Grips");
        grips.Transform.Rotation = turn;
        grips.Transform.LocalScale = new Vector3(scale);
        grips.Transform.Position = lowWorld - Vector3.Transform(low * scale, turn);

        GameObject lh = grips.CreateChild(SharedNames.LeftHand, low);
        GameObject rh = grips.CreateChild(SharedNames.RightHand, high);
        lh.Transform.Rotation = handFacing;
        rh.Transform.Rotation = handFacing;
    }

    /// <summary>The figures the round end shows in the skater's place: cheering and slumped, facing the skater view.</summary>
    private static void BuildResultFigures(Scene scene, Vector3 at)
    {
        Quaternion towardView = Rotation.Euler(0f, 315f, 0f);
        var ground = new Vector3(at.X, 0f, at.Z);
        foreach ((string name, string state) in (ReadOnlySpan<(string, string)>)[(ShootoutNames.Winner, SkaterAnimation.Win), (ShootoutNames.Loser, SkaterAnimation.Lose)])
        {
            GameObject figure = SkaterFigure.Build(scene, name, ground, TeamKit.Home, 17, StickHold.InHands,
                SkaterAnimation.CreateSkater(state), stickName: name + "_stick", rotation: towardView);
            SceneEffects.Shadow(scene, figure.Transform, 0.45f, opacity: 0.45f);
        }
    }
}
