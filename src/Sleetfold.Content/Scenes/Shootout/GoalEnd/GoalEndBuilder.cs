using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.GoalEnd;

/// <summary>
/// The pieces of every scene with a goal in play: the shared record "StaticObject", the goal's posts, net and
/// "GoalTrigger" with its two sounds, ice that pucks land and slide on, and the goaltenders.
/// </summary>
public static class GoalEndBuilder
{
    public const string IceColliderName = "IceCollider";

    /// <summary>Metres in front of the goal line where the goaltender stands, at the top of the crease.</summary>
    public const float CreaseDepth = 0.3f;

    public static readonly PhysicsMaterial IceSurface = new() { Friction = 0.04f, Bounciness = 0.3f };

    /// <summary>"StaticObject" with the scene's <see cref="StaticValues"/>.</summary>
    public static StaticValues Record(Scene scene) => scene.CreateObject(SharedNames.StaticObject).AddComponent<StaticValues>();

    /// <summary>A static slab under the whole rink whose top face is the ice.</summary>
    public static GameObject Ice(Scene scene)
    {
        GameObject ice = scene.CreateObject(IceColliderName, new Vector3(0f, -0.5f, 0f));
        ice.AddComponent(new BoxCollider
        {
            Size = new Vector3(2f * RinkDimensions.HalfLength, 1f, 2f * RinkDimensions.HalfWidth), Material = IceSurface,
        });
        return ice;
    }

    /// <summary>
    /// The goal's posts and net, and its trigger "GoalTrigger" carrying the goal-scored sound (first) and the
    /// goal-conceded sound (second).
    /// </summary>
    public static GoalTrigger Goal(GameObject goal)
    {
        GameObject trigger = GoalColliders.Add(goal, GoalTrigger.ObjectName);
        trigger.AddComponent(new AudioSource { Clip = SoundBank.GoalHorn, Volume = 0.8f });
        trigger.AddComponent(new AudioSource { Clip = SoundBank.Conceded, Volume = 0.9f });
        return trigger.AddComponent<GoalTrigger>();
    }

    /// <summary>Where a goaltender stands in front of a goal (world).</summary>
    public static Vector3 Crease(GameObject goal) => goal.Transform.TransformPoint(new Vector3(0f, 0f, -CreaseDepth));

    /// <summary>
    /// A point of the plane the goaltender stands in, seen from the shooter: <paramref name="across"/> metres to the
    /// goaltender's right of the middle (left is negative) and <paramref name="height"/> metres above the ice.
    /// </summary>
    public static Vector3 SavePoint(GameObject goal, Vector3 shooter, float across, float height)
    {
        Vector3 at = Crease(goal);
        Vector3 right = Vector3.Transform(Vector3.UnitX, Facing(at, shooter));
        return at + right * across + new Vector3(0f, height, 0f);
    }

    /// <summary>
    /// The goal mouth as the shooter sees it in the goaltender's plane: how far to the goaltender's left (negative)
    /// and right the inside of each post stands there, at a height above the ice.
    /// </summary>
    public static (float Left, float Right) MouthInSavePlane(GameObject goal, Vector3 shooter, float height)
    {
        Vector3 at = Crease(goal);
        Quaternion facing = Facing(at, shooter);
        Vector3 normal = Vector3.Transform(Vector3.UnitZ, facing), right = Vector3.Transform(Vector3.UnitX, facing);
        var eye = new Vector3(shooter.X, height, shooter.Z);
        float Lateral(float side)
        {
            Vector3 post = goal.Transform.TransformPoint(new Vector3(side * RinkDimensions.GoalWidth * 0.5f, height, 0f));
            float t = Vector3.Dot(at - eye, normal) / Vector3.Dot(post - eye, normal);
            return Vector3.Dot(eye + (post - eye) * t - at, right);
        }
        float a = Lateral(-1f), b = Lateral(1f);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>The rotation of a goaltender at <paramref name="at"/> that faces <paramref name="shooter"/>.</summary>
    public static Quaternion Facing(Vector3 at, Vector3 shooter)
    {
        Vector3 toShooter = shooter - at;
        return Rotation.LookRotation(new Vector3(toShooter.X, 0f, toShooter.Z));
    }

    /// <summary>
    /// The player's goaltender (home kit) at the top of the crease, facing <paramref name="shooter"/>, its gear
    /// solid, its saves on a controller the save buttons call.
    /// </summary>
    public static GoalTenderController PlayerGoaltender(Scene scene, GameObject goal, Transform shooter, string name = "goaltender")
    {
        Vector3 at = Crease(goal);
        GameObject figure = GoaltenderFigure.Build(scene, name, at, TeamKit.Home, 31, rotation: Facing(at, shooter.Position));
        GoaltenderColliders.Add(figure);
        FigureShadows.Hips(scene, figure, 0.55f, 0.45f);
        return figure.AddComponent(new GoalTenderController { targetShoot = shooter });
    }

    /// <summary>
    /// The CPU goaltender (away kit) at the top of the crease of a goal whose mouth faces +x (at −x): under a
    /// parent "&lt;name&gt;_crease" turned 180° about y, so its slide along local z follows the puck's world z, and
    /// facing +x, in the middle of the yaw range it keeps to.
    /// </summary>
    public static GoaltenderBehavior CpuGoaltender(Scene scene, GameObject goal, string name = "cpu_goaltender")
    {
        GameObject crease = scene.CreateObject(name + "_crease", Crease(goal));
        crease.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        GameObject figure = GoaltenderFigure.Build(scene, name, Vector3.Zero, TeamKit.Away, 1);
        figure.Transform.SetParent(crease.Transform, worldPositionStays: false);
        figure.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        GoaltenderColliders.Add(figure);
        FigureShadows.Hips(scene, figure, 0.55f, 0.45f);
        return figure.AddComponent<GoaltenderBehavior>();
    }

    /// <summary>Binds the HUD's four save buttons to the goaltender's saves, and their keys (Q, A, E, D) to the buttons.</summary>
    public static void BindSaves(HudContent hud, GoalTenderController goaltender)
    {
        if (hud.Control.GetComponent<SaveKeys>() is null) hud.Control.GameObject.AddComponent<SaveKeys>();
        hud.SaveLeftTop?.OnClick.AddPersistent(goaltender.saveLeftTop);
        hud.SaveLeftBot?.OnClick.AddPersistent(goaltender.saveLeftBot);
        hud.SaveRightTop?.OnClick.AddPersistent(goaltender.saveRightTop);
        hud.SaveRightBot?.OnClick.AddPersistent(goaltender.saveRightBot);
    }
}
