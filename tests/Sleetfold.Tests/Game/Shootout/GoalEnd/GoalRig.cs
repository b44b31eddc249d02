using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>
/// A goal end on bare ice: "StaticObject", "Goal2" on its line with posts, net and "GoalTrigger", the player's
/// goaltender facing a shooter's spot 12 m out, and a resting "puck". Shots are pucks sent at a point of the
/// goaltender's plane the way a CPU shooter sends them.
/// </summary>
internal sealed class GoalRig
{
    public const float Flight = 0.7f;
    public static readonly Vector3 ShooterSpot = new(RinkDimensions.GoalLineX - 12f, 0f, 0.3f);
    public static readonly Vector3 Release = ShooterSpot + new Vector3(0f, 0.06f, 0f);

    private int _shots;

    private GoalRig(HeadlessDriver driver) => Driver = driver;

    public HeadlessDriver Driver { get; }
    public Scene Scene => Driver.Scene;
    public StaticValues Record => Driver.Get<StaticValues>(SharedNames.StaticObject);
    public GoalTrigger Trigger => Driver.Get<GoalTrigger>(GoalTrigger.ObjectName);
    public GoalTenderController Goalie => Driver.Get<GoalTenderController>("goaltender");
    public Animator GoalieAnimator => Driver.Get<Animator>("goaltender");
    public GameObject Goal => Driver.FindRequired(SharedNames.Goal);

    /// <param name="sceneName">Scenes whose names hold "goal" are the ones where the player keeps goal.</param>
    public static GoalRig Start(string sceneName = "test_goal_end", Action<Scene>? extra = null)
    {
        var driver = TestHost.Start(s =>
        {
            GoalEndBuilder.Record(s);
            GoalEndBuilder.Ice(s);
            GameObject goal = GoalBuilder.Build(s, SharedNames.Goal, new Vector3(RinkDimensions.GoalLineX, 0f, 0f), 90f);
            GoalEndBuilder.Goal(goal);
            Puck(s, SharedNames.Puck, Release + new Vector3(0f, 0f, -3f));
            GameObject shooter = s.CreateObject("shooter", ShooterSpot);
            GoalEndBuilder.PlayerGoaltender(s, goal, shooter.Transform);
            extra?.Invoke(s);
        }, sceneName: sceneName);
        driver.Step(2);
        return new GoalRig(driver);
    }

    /// <summary>A puck as a shooter holds it: collider off, gravity off.</summary>
    public static GameObject Puck(Scene s, string name, Vector3 at)
    {
        GameObject puck = PuckBuilder.Build(s, name, at);
        puck.AddComponent(new Rigidbody { Mass = PuckShot.MassFor(Flight), UseGravity = false, ContinuousCollision = true, MaxAngularVelocity = 30f });
        puck.AddComponent(new CylinderCollider
        {
            Radius = RinkDimensions.PuckDiameter * 0.5f, Height = RinkDimensions.PuckHeight, Enabled = false,
            Material = new PhysicsMaterial { Friction = 0.3f, Bounciness = 0.2f },
        });
        return puck;
    }

    /// <summary>Sends a new puck at a point of the goaltender's plane (across: to its right; height above the ice).</summary>
    public GameObject Shoot(float across, float height)
    {
        GameObject puck = Puck(Scene, "puck_" + ++_shots, Release);
        Vector3 target = GoalEndBuilder.SavePoint(Goal, ShooterSpot, across, height);
        PuckShot.Release(puck, ShotAim.For(Release, target, Flight));
        return puck;
    }

    /// <summary>Whether a puck has gone in by the time it would be well in the net.</summary>
    public bool WentIn()
    {
        Driver.RunSeconds(1.2f);
        return Record.goal;
    }
}
