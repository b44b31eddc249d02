using System.Globalization;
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
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// The CPU skater of the rounds in which the player keeps goal: "skating" (away kit) gliding in with the puck on its
/// forehand, its five approach targets in front of the goal, the trigger volume across every approach line, and the
/// thirteen aim points placed so that each shot passes its chosen point of the goaltender's plane.
/// </summary>
internal static class CpuSkaterRig
{
    /// <summary>Where the carried puck rides, in the skater's own axes (it faces +z): ahead of it on the forehand.</summary>
    private static readonly Vector3 PuckOnStick = new(0.42f, PuckBuilder.RestHeight, 0.95f);

    public static CpuPlayer Build(Scene scene, GameObject goal, ShootoutTuning t)
    {
        Quaternion towardGoal = Rotation.Euler(0f, 270f, 0f);
        GameObject skater = SkaterFigure.Build(scene, ShootoutNames.CpuSkater, t.CpuStart, TeamKit.Away, 9, StickHold.InHands,
            SkaterAnimation.CreateShooter(SkaterAnimation.Glide), stickName: ShootoutNames.CpuSkater + "_stick", rotation: towardGoal);
        skater.AddComponent(new AudioSource { Clip = SoundBank.Shot, Volume = 1f });
        SceneEffects.Shadow(scene, skater.Transform, 0.5f, opacity: 0.45f);

        GameObject puck = BuildPuck(scene, skater, t);
        FigureShadows.Puck(scene, puck.Transform);

        var targets = new Transform[t.ApproachTargets.Count];
        for (int i = 0; i < targets.Length; i++)
        {
            Vector2 at = t.ApproachTargets[i];
            targets[i] = scene.CreateObject(Numbered("approach_", i), new Vector3(t.GoalLineX + at.X, 0f, at.Y)).Transform;
        }

        GameObject volume = scene.CreateObject("ShotLine", new Vector3(t.GoalLineX + t.TriggerOut, 0.5f, 0f));
        volume.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 1f, 10f), IsTrigger = true });
        volume.AddComponent<PositionCollider>();

        Transform[] aims = AimPoints(scene, goal, t);
        return skater.AddComponent(new CpuPlayer
        {
            t1 = targets[0], t2 = targets[1], t3 = targets[2], t4 = targets[3], t5 = targets[4],
            p1 = aims[0], p2 = aims[1], p3 = aims[2], p4 = aims[3], p5 = aims[4], p6 = aims[5], p7 = aims[6],
            p8 = aims[7], p9 = aims[8], p10 = aims[9], p11 = aims[10], p12 = aims[11], p_goal = aims[12],
        });
    }

    /// <summary>
    /// The carried puck: its first collider is the shot collider (off until the release), the second a small box the
    /// trigger volume notices, itself a trigger so it pushes nothing on its way. Its mass makes the flight.
    /// </summary>
    private static GameObject BuildPuck(Scene scene, GameObject skater, ShootoutTuning t)
    {
        GameObject puck = PuckBuilder.Build(scene, SharedNames.Puck, Vector3.Zero);
        puck.Transform.SetParent(skater.Transform, worldPositionStays: false);
        puck.Transform.LocalPosition = PuckOnStick;
        CarriedPuck.Add(puck, PuckShot.MassFor(t.CpuFlight), new PhysicsMaterial { Friction = 0.3f, Bounciness = 0.2f });
        puck.AddComponent(new BoxCollider { Size = new Vector3(0.08f, 0.03f, 0.08f), IsTrigger = true });
        puck.AddComponent<GoaltenderTouch>();
        return puck;
    }

    /// <summary>Each aim point stands above its crossing point by what gravity takes over the flight.</summary>
    private static Transform[] AimPoints(Scene scene, GameObject goal, ShootoutTuning t)
    {
        var aims = new Transform[t.AimPoints.Count];
        for (int i = 0; i < aims.Length; i++)
        {
            Vector2 p = t.AimPoints[i];
            string name = i == aims.Length - 1 ? "aim_goal" : Numbered("aim_", i);
            aims[i] = scene.CreateObject(name, AimFor(goal, t, p.X, p.Y)).Transform;
        }
        return aims;
    }

    /// <summary>
    /// The aim point of a shot that passes the goaltender's plane <paramref name="across"/> metres to its right and
    /// <paramref name="height"/> metres up. The flight reaches the aim point's spot on the ice plan at its flight time
    /// wherever the release, so only the release's height (the puck on the ice) counts.
    /// </summary>
    public static Vector3 AimFor(GameObject goal, ShootoutTuning t, float across, float height)
    {
        var shooter = new Vector3(t.GoalLineX + t.ApproachTargets[2].X + 1.5f, 0f, 0f);
        Vector3 crossing = GoalEndBuilder.SavePoint(goal, shooter, across, height);
        return ShotAim.For(shooter with { Y = PuckBuilder.RestHeight }, crossing, t.CpuFlight);
    }

    private static string Numbered(string prefix, int i) => prefix + (i + 1).ToString(CultureInfo.InvariantCulture);
}
