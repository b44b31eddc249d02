/*
 * Checks when trigger colliders report enter and exit, by building small physics scenes, stepping
 * them and comparing what the components on the objects recorded. The puck tests share
 * PuckThroughGoal, which puts an EventRecorder on both sides so that a missing or doubled event
 * shows on either one. The punch test counts overlaps instead, because it also measures
 * allocation, and the last test brings a solid fist to a trigger head in three ways of moving.
 * Positions and sizes are chosen so that the overlap, or the lack of it, follows from simple
 * arithmetic along one axis.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Physics;

public class TriggerTests
{
    /// <summary>
    /// The goal is a unit box about the origin, so its faces lie at x = -0.5 and 0.5, and the puck
    /// starts at x = -3 with no gravity to pull it off the axis. At the default speed its centre
    /// reaches the near face after 0.5 s. Speed 0 leaves it outside until a test moves it.
    /// </summary>
    private static PhysicsScene PuckThroughGoal(bool goalEnabled, float speed = 5f)
    {
        return PhysicsScene.Build(s =>
        {
            GameObject goal = s.CreateObject("goal");
            goal.AddComponent(new BoxCollider { IsTrigger = true, Size = Vector3.One, Enabled = goalEnabled });
            goal.AddComponent<EventRecorder>();
            Rigidbody puck = PhysicsScene.Ball(s, "puck", new Vector3(-3f, 0f, 0f), gravity: false);
            puck.Velocity = new Vector3(speed, 0f, 0f);
            puck.GameObject.AddComponent<EventRecorder>();
        });
    }

    [Fact]
    public void BodyPassingThrough_EntersOnceAndExitsOnce_OnBothSides()
    {
        var p = PuckThroughGoal(goalEnabled: true);
        var goal = p.Get<EventRecorder>("goal");
        var puck = p.Get<EventRecorder>("puck");

        // RunUntil stops at the first logged event, so the checks below see the moment of entry,
        // before any exit can be recorded.
        Assert.True(p.Driver.RunUntil(() => goal.Log.Count > 0, 2f));
        Assert.Equal(["enter:puck"], goal.Log);
        Assert.Equal(["enter:goal"], puck.Log);
        Assert.True(p.Get<Rigidbody>("puck").Transform.Position.X < 0f); // caught on the way in

        // At 5 units a second the puck travels another 7.5 units, far past the face at x = 0.5, so
        // the exit must have come by then and a second enter would show.
        p.RunSeconds(1.5f);
        Assert.Equal(["enter:puck", "exit:puck"], goal.Log);
        Assert.Equal(["enter:goal", "exit:goal"], puck.Log);
        Assert.Equal(5f, p.Get<Rigidbody>("puck").Velocity.X, 4); // a trigger does not push
    }

    [Fact]
    public void DisabledTrigger_ReportsNothing()
    {
        var p = PuckThroughGoal(goalEnabled: false);
        // Two seconds would carry the puck from x = -3 to 7, right through the goal, so the empty
        // logs come from the disabled trigger and not from a puck that never arrived.
        p.RunSeconds(2f);

        Assert.Empty(p.Get<EventRecorder>("goal").Log);
        Assert.Empty(p.Get<EventRecorder>("puck").Log);
    }

    [Fact]
    public void SwitchingOffACollider_InsideTheTrigger_RaisesOneExit_ThenNothing()
    {
        var p = PuckThroughGoal(goalEnabled: true, speed: 0f);
        p.Get<Rigidbody>("puck").Transform.Position = Vector3.Zero;
        var goal = p.Get<EventRecorder>("goal");
        // The fight's rule: a fist that lands is switched off from the trigger hook itself.
        goal.OnEnter = other => other.Enabled = false;

        p.RunSeconds(1f);

        // One exit must follow although the collider was switched off inside the enter hook, and
        // the rest of the second must add nothing.
        Assert.Equal(["enter:puck", "exit:puck"], goal.Log);
        // The puck still gets its own enter and exit, though it was the goal's hook that switched
        // the puck's collider off.
        Assert.Equal(["enter:goal", "exit:goal"], p.Get<EventRecorder>("puck").Log);
    }

    [Fact]
    public void ReEnablingTheCollider_EntersAgain()
    {
        var p = PuckThroughGoal(goalEnabled: true, speed: 0f);
        p.Get<Rigidbody>("puck").Transform.Position = Vector3.Zero;
        var goal = p.Get<EventRecorder>("goal");
        p.RunSeconds(0.5f);

        // Nothing moves from here on: the puck stays at the goal's centre, so only the Enabled
        // switch can cause the exit and the second enter. The half seconds between the changes
        // give the physics steps time to report each one.
        var collider = p.Get<SphereCollider>("puck");
        collider.Enabled = false;
        p.RunSeconds(0.5f);
        collider.Enabled = true;
        p.RunSeconds(0.5f);

        Assert.Equal(["enter:puck", "exit:puck", "enter:puck"], goal.Log);
    }

    [Fact]
    public void AFistSwitchedOffAndOnAgain_KeepsItsBody_EntersAsBefore_AndAllocatesNothing()
    {
        var p = PhysicsScene.Build(s =>
        {
            // The head's near side is at z = 0.4 - 0.15 = 0.25. The fist is 0.1 deep, so at z = 0
            // its front is at 0.05, clear of the head, and at z = 0.35 it spans 0.30 to 0.40,
            // inside it.
            GameObject head = s.CreateObject("head", new Vector3(0f, 1.6f, 0.4f));
            head.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.15f });
            head.AddComponent(new Rigidbody { IsKinematic = true });
            head.AddComponent<OverlapCounter>();
            s.CreateObject("fist", new Vector3(0f, 1.6f, 0f)).AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(0.1f, 0.1f, 0.1f) });
        });
        var head = p.Get<OverlapCounter>("head");
        var fist = p.Get<BoxCollider>("fist");
        Transform t = fist.Transform;

        // A punch: on, out to the head and back, off. The first builds; the later ones only switch.
        void Punch()
        {
            fist.Enabled = true;
            p.RunSteps(1);
            t.Position = new Vector3(0f, 1.6f, 0.35f);
            p.RunSteps(2);
            t.Position = new Vector3(0f, 1.6f, 0f);
            p.RunSteps(2);
            fist.Enabled = false;
            p.RunSteps(2);
        }
        Punch();
        Assert.Equal(1, head.Enters);
        Punch();
        Assert.Equal(2, head.Enters);
        // Two punches have already run, so the building done by the first is not counted. The
        // third must still enter and exit, as the counts below show, or zero bytes would prove
        // little.
        long allocated = ThreadAllocations.During(Punch);

        Assert.Equal(0, allocated);
        Assert.Equal((3, 3), (head.Enters, head.Exits));
        Assert.Equal(1, p.World.BodyCount); // off, it takes no part in the simulation: the head's body is left

        // Resized while off, it is built afresh to the new size: too short now to reach.
        fist.Size = new Vector3(0.02f, 0.02f, 0.02f);
        fist.Enabled = true;
        // With a depth of 0.02 the front is at 0.23 + 0.01 = 0.24, just short of the head at 0.25.
        // A body kept at the old size would reach 0.28 and raise a fourth enter.
        t.Position = new Vector3(0f, 1.6f, 0.23f);
        p.RunSteps(2);
        Assert.Equal(3, head.Enters);
        // Now the size changes while the collider is on and the fist stays still: the front grows
        // to 0.28, past 0.25, and that alone must raise the enter.
        fist.Size = new Vector3(0.1f, 0.1f, 0.1f);
        p.RunSteps(2);
        Assert.Equal(4, head.Enters);
    }

    /// <summary>Counts trigger entries and exits without allocating.</summary>
    private sealed class OverlapCounter : Component
    {
        public int Enters { get; private set; }
        public int Exits { get; private set; }

        protected internal override void OnTriggerEnter(Collider other) => Enters++;

        protected internal override void OnTriggerExit(Collider other) => Exits++;
    }

    /// <summary>
    /// MovedByParent gives the fist a collider but no Rigidbody and moves its parent arm. The other
    /// two put a kinematic Rigidbody on the arm itself, moved by a Mover or by MovePosition from
    /// the test loop.
    /// </summary>
    public enum FistDrive { MovedByParent, KinematicMovedEachFrame, KinematicMovePosition }

    [Theory]
    [InlineData(FistDrive.MovedByParent)]
    [InlineData(FistDrive.KinematicMovedEachFrame)]
    [InlineData(FistDrive.KinematicMovePosition)]
    public void KinematicFist_EntersKinematicHeadTrigger(FistDrive drive)
    {
        var p = PhysicsScene.Build(s =>
        {
            GameObject head = s.CreateObject("head", new Vector3(0f, 1.6f, 1f));
            head.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.15f });
            head.AddComponent(new Rigidbody { IsKinematic = true });
            head.AddComponent<EventRecorder>();

            GameObject arm = s.CreateObject("arm", new Vector3(0f, 1.6f, -1f));
            // The child fist starts at z = -1 + 0.3 = -0.7, while in the other cases the arm is
            // the fist and starts at -1. The head's near side is at 0.85, so the fist's front has
            // 1.5 or 1.8 units to go.
            GameObject fist = drive == FistDrive.MovedByParent ? arm.CreateChild("fist", new Vector3(0f, 0f, 0.3f)) : arm;
            fist.AddComponent(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 0.1f) });
            if (drive == FistDrive.MovedByParent) arm.AddComponent(new Mover { Velocity = new Vector3(0f, 0f, 1f) });
            else
            {
                fist.AddComponent(new Rigidbody { IsKinematic = true });
                if (drive == FistDrive.KinematicMovedEachFrame) fist.AddComponent(new Mover { Velocity = new Vector3(0f, 0f, 1f) });
            }
        });
        var head = p.Get<EventRecorder>("head");
        string fistName = drive == FistDrive.MovedByParent ? "fist" : "arm";
        Rigidbody? driven = drive == FistDrive.KinematicMovePosition ? p.Get<Rigidbody>("arm") : null;

        // The loop ends at the first event. The limit of 240 steps, four seconds at 60 a second,
        // makes a fist that never enters fail the assertion below instead of looping for ever.
        for (int i = 0; i < 240 && head.Log.Count == 0; i++)
        {
            if (driven is not null) driven.MovePosition(driven.Transform.Position + new Vector3(0f, 0f, 1f / 60f));
            p.Driver.Step();
        }

        Assert.Equal(["enter:" + fistName], head.Log);
    }
}
