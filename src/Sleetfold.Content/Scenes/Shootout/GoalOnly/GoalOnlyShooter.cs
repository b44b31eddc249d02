using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Fx = Sleetfold.Content.Effects.SceneEffects;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// The CPU shooter of a goal-only level with its three sounds, its first puck (laid on the ice against its blade,
/// carried by its stick), the "puck" template for the ones after it, the burst where each new puck appears and
/// the aim points of its volley.
/// </summary>
internal static class GoalOnlyShooter
{
    public const string ShooterName = "shooting";
    public const string StickName = "shooting_stick";

    /// <summary>The volley's pucks are drawn (and hit) a third larger than life, so they read from 12 m away.</summary>
    public const float PuckScale = 1.35f;

    public static readonly PhysicsMaterial PuckRubber = new() { Friction = 0.3f, Bounciness = 0.2f };

    /// <summary>The height of a resting puck's centre.</summary>
    public const float RestHeight = PuckBuilder.RestHeight * PuckScale;

    public sealed record Parts(GameObject Figure, GameObject Puck, ParticleBurst Boom, Transform[] AimPoints);

    /// <summary>Where the shooter stands: its distance out from the goal line and its angle off the goal's axis.</summary>
    public static Vector3 Place(GameObject goal, GoalOnlyLevel level)
    {
        // The goal's +z points into the net; out of the mouth is −z, turned toward the goaltender's right for a positive angle.
        Quaternion turn = Rotation.Euler(0f, level.ShooterAngle, 0f);
        Vector3 outward = goal.Transform.TransformDirection(Vector3.Transform(-Vector3.UnitZ, turn));
        return goal.Transform.Position + new Vector3(outward.X, 0f, outward.Z) * level.ShooterDistance;
    }

    public static Parts Build(Scene scene, GameObject goal, GoalOnlyLevel level)
    {
        Vector3 at = Place(goal, level);
        Vector3 toGoal = GoalEndBuilder.Crease(goal) - at;
        GameObject figure = SkaterFigure.Build(scene, ShooterName, at, TeamKit.Away, 19, controller: SkaterAnimation.CreateVolleyShooter(),
            stickName: StickName, rotation: Rotation.LookRotation(new Vector3(toGoal.X, 0f, toGoal.Z)));
        figure.AddComponent(new AudioSource { Clip = SoundBank.Shot });
        figure.AddComponent(new AudioSource { Clip = SoundBank.Fail, Volume = 0.8f });
        figure.AddComponent(new AudioSource { Clip = SoundBank.Cheer, Volume = 0.8f });
        FigureShadows.Hips(scene, figure, 0.45f);

        float mass = PuckShot.MassFor(level.FlightTime);
        GameObject puck = Puck(scene, SharedNames.Puck, at, mass);
        scene.RegisterTemplate(CPUGoalOnly.PuckTemplate, s => Puck(s, CPUGoalOnly.PuckTemplate, Vector3.Zero, mass));
        ParticleBurst boom = Fx.PuckSpawnBurst(scene, "boom", at);
        figure.AddComponent(new ShooterReady { Stick = figure.Transform.FindDeep(StickName), Puck = puck.Transform, Burst = boom.Transform });

        // Every puck lies on the ice when it is let go, so the aim points only need its height.
        var release = new Vector3(0f, RestHeight, 0f);
        var aims = new Transform[level.Shots];
        for (int i = 0; i < aims.Length; i++)
        {
            Corner corner = level.CornerOf(i);
            var (left, right) = GoalEndBuilder.MouthInSavePlane(goal, at, GoalOnlyLevel.IsHigh(corner) ? GoalOnlyLevel.HighCorner : GoalOnlyLevel.LowCorner);
            Vector2 p = level.AimPoint(i, left, right);
            Vector3 crossing = GoalEndBuilder.SavePoint(goal, at, p.X, p.Y);
            aims[i] = scene.CreateObject("aim_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                ShotAim.For(release, crossing, level.FlightTime)).Transform;
        }
        return new Parts(figure, puck, boom, aims);
    }

    /// <summary>A puck as the shooter holds it: its collider off and gravity off until it is let go; a shadow follows it.</summary>
    private static GameObject Puck(Scene scene, string name, Vector3 at, float mass)
    {
        GameObject puck = PuckBuilder.Build(scene, name, at);
        puck.Transform.LocalScale = new Vector3(PuckScale);
        Rigidbody body = CarriedPuck.Add(puck, mass, PuckRubber, angularDrag: 0.2f);
        Fx.Shadow(scene, puck.Transform, 0.06f * PuckScale, targetBase: RestHeight, opacity: 0.5f);
        puck.AddComponent(new PuckTrail { Puck = body, Radius = 0.026f * PuckScale });
        return puck;
    }
}
