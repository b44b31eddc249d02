using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// Game 2, the shooting levels "Start_dribling_point_main_shoot_1" to "_9" and the apple level: the full arena with
/// "Goal2" at the −x end, the standing shooter and the puck out on the ice facing it, the aiming arrow on the puck,
/// the level's target, poles and goaltender, the camera where the aiming view is (the arrow flies it from behind
/// the goal to there at the start), and the shooting HUD, its scrollbars turning the arrow and its shoot button
/// taking the shot. The HUD is built last so its overlay lies on top.
/// </summary>
public static class ShootingScene
{
    /// <summary>The bonus level; the name holds "apple", which makes its lift steeper.</summary>
    public const string AppleLevel = SceneNames.ShootingAppleLevel;

    private static readonly PhysicsMaterial PuckRubber = new() { Friction = 0.1f, Bounciness = 0.3f };

    public static void Register(SceneCatalogue catalogue)
    {
        ShootingLevels.Table.Register(catalogue, Build);
        catalogue.Add(AppleLevel, scene => Build(scene, ShootingLevels.Apple));
    }

    public static void Build(Scene scene, ShootingLevel level)
    {
        ShootingTuning t = ShootingTuning.Default;
        var goalLine = new Vector3(-R.GoalLineX, 0f, 0f);
        var puckAt = new Vector3(level.Spot.X, PuckBuilder.RestHeight, level.Spot.Y);
        Vector3 forward = Flat(level.Target - puckAt);

        BuildCamera(scene, puckAt, forward, level.Target, t);
        ArenaBuilder.BuildFullRink(scene, ArenaOptions.Full with { Goals = false });
        // The goal the shooter faces is "Goal2", at the −x end; the far one is only scenery.
        GameObject goal = GoalBuilder.Build(scene, SharedNames.Goal, goalLine, -90f);
        GoalBuilder.Build(scene, "Goal1", new Vector3(R.GoalLineX, 0f, 0f), 90f);
        ShootingPhysics.Build(scene, goal);

        // The shooter first, so "Bip001 Head_0" and the other bones found by name are the shooter's.
        ShootingSkaterRig.Build(scene, puckAt, forward, t);
        BuildPuck(scene, puckAt, t);
        RotateArrow arrow = ShootingArrow.Build(scene, puckAt, goalLine + GoalBuilder.MouthCentre, level.Target, t);

        Transform? helmet = level.GoaltenderZ is { } across ? ShootingObstacles.Goaltender(scene, goalLine, across) : null;
        ShootingObstacles.Poles(scene, level.Poles);
        GameObject target = ShootingTargetBuilder.Build(scene, level, puckAt, t, helmet);

        ShootingUi.Build(scene, level, target);
        HudContent hud = HudBuilder.Build(scene, HudLayout.For(scene.Name), new HudOptions { ForceButton = false });
        Bind(hud, arrow);
        PowerSwing.Add(hud.PowerNeedle!.GameObject, level.NeedleSeconds);
    }

    /// <summary>The aiming view: behind the puck along the shot, a little to its right, looking past it toward the target.</summary>
    private static void BuildCamera(Scene scene, Vector3 puck, Vector3 forward, Vector3 target, ShootingTuning t)
    {
        var right = new Vector3(forward.Z, 0f, -forward.X);
        Vector3 at = puck - forward * t.CameraBack + right * t.CameraRight;
        at.Y = t.CameraHeight;
        GameObject camera = scene.CreateObject(SharedNames.Camera, at);
        Vector3 look = Vector3.Lerp(puck, target, t.CameraLookShare) with { Y = t.CameraLookHeight };
        camera.Transform.LookAt(look);
        camera.AddComponent(CameraHabits.Play(t.CameraFov));
        camera.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        // Prepares the interstitial when this scene's exit will be a fourth one.
        camera.AddComponent<ShowAd>();
    }

    private static void BuildPuck(Scene scene, Vector3 at, ShootingTuning t)
    {
        GameObject puck = PuckBuilder.Build(scene, SharedNames.Puck, at);
        puck.AddComponent(new Rigidbody
        {
            Mass = t.PuckMass, Drag = t.PuckDrag, AngularDrag = t.PuckAngularDrag, MaxAngularVelocity = t.PuckMaxSpin,
            // A shot covers up to 0.6 m a step: swept, it meets a training pole instead of passing through it.
            ContinuousCollision = true,
        });
        puck.AddComponent(new CylinderCollider { Radius = R.PuckDiameter * 0.5f, Height = R.PuckHeight, Material = PuckRubber });
        puck.AddComponent<ColDetectionBullit>();
        SceneEffects.Shadow(scene, puck.Transform, 0.06f, targetBase: PuckBuilder.RestHeight, opacity: 0.6f);
    }

    /// <summary>Continue plays the level again, Next level goes on, the scrollbars turn the arrow, Shoot shoots.</summary>
    private static void Bind(HudContent hud, RotateArrow arrow)
    {
        UIControl ui = hud.Control;
        hud.Continue.OnClick.AddPersistent(ui.tryAgainGoal);
        hud.NextLevel!.OnClick.AddPersistent(ui.nextLevel);
        hud.Shoot!.OnClick.AddPersistent(arrow.addForcePuck);
        hud.LeftScroll!.OnValueChanged.AddPersistent(_ => arrow.RotateX());
        hud.RightScroll!.OnValueChanged.AddPersistent(_ => arrow.RotateY());
    }

    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0f });
}
