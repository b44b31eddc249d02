/*
 * Checks how rigid bodies follow transforms, colliders and scene lifetime while a simulation runs.
 * Tests build a scene through PhysicsScene.Build, advance it by seconds or by physics steps, and
 * read the poses back from the transforms. Several change something midway, such as the parent, a
 * flag, a collider or the scene itself, and then run on to see that the physics world picked the
 * change up. The bounds are loose where they stand for a fall or a slide, and tight where nothing
 * should move.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Physics;

public class BodyTests
{
    [Fact]
    public void CarriedPuck_FollowsItsParent_ThenFallsOnceReleasedToTheWorld()
    {
        var p = PhysicsScene.Build(s =>
        {
            GameObject stick = s.CreateObject("stick", new Vector3(0f, 3f, 0f));
            // The stick is moved through its transform by 2 m/s × 0.5 s = 1 m in the first run, so
            // the puck can keep up only by following its parent.
            stick.AddComponent(new Mover { Velocity = new Vector3(2f, 0f, 0f) });
            GameObject puck = stick.CreateChild("puck", new Vector3(0f, 0f, 0.5f));
            puck.AddComponent(new CylinderCollider { Radius = 0.1f, Height = 0.05f });
            puck.AddComponent(new Rigidbody { UseGravity = false, Mass = 0.17f });
        });
        Rigidbody puck = p.Get<Rigidbody>("puck");
        Transform stick = p.Driver.FindRequired("stick").Transform;

        p.RunSeconds(0.5f);
        Assert.Equal(stick.Position.X, puck.Transform.Position.X, 3);
        Assert.Equal(3f, puck.Transform.Position.Y, 3);

        // The shot: detach, gravity on.
        puck.Transform.SetParent(null);
        puck.UseGravity = true;
        float releasedX = puck.Transform.Position.X;
        p.RunSeconds(0.5f);

        Assert.InRange(puck.Transform.Position.Y, 3f - 1.35f, 3f - 1.0f); // about g t² / 2 = 1.23
        // The stick travels about another metre after the release, so a gap over 0.5 m shows that
        // the parent link is gone. The line below lets the puck keep or lose its speed, but not
        // jump back.
        Assert.True(stick.Position.X - puck.Transform.Position.X > 0.5f); // no longer carried
        Assert.True(puck.Transform.Position.X >= releasedX - 1e-3f);
    }

    [Fact]
    public void KinematicCarryThenDynamic_Falls()
    {
        var p = PhysicsScene.Build(s =>
        {
            GameObject hand = s.CreateObject("hand", new Vector3(0f, 2f, 0f));
            GameObject puck = hand.CreateChild("puck");
            puck.AddComponent(new BoxCollider { Size = new Vector3(0.2f, 0.05f, 0.2f) });
            puck.AddComponent(new Rigidbody { IsKinematic = true });
        });
        Rigidbody puck = p.Get<Rigidbody>("puck");
        p.RunSeconds(0.3f);
        Assert.Equal(2f, puck.Transform.Position.Y, 4);

        puck.Transform.SetParent(null);
        puck.IsKinematic = false;
        // Free fall for 0.4 s covers about 0.78 m and reaches about 3.9 m/s, which leaves both
        // bounds below a wide margin.
        p.RunSeconds(0.4f);

        Assert.True(puck.Transform.Position.Y < 1.5f);
        Assert.True(puck.Velocity.Y < -2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FallingBall_RestsOnAnEnabledBox_AndFallsThroughADisabledOne(bool enabled)
    {
        var p = PhysicsScene.Build(s =>
        {
            GameObject box = s.CreateObject("box");
            box.AddComponent(new BoxCollider { Size = new Vector3(2f, 0.2f, 2f), Enabled = enabled });
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 1f, 0f));
        });
        p.RunSeconds(1.5f);

        // Without the box the ball would drop about 11 m in 1.5 s, so -3 clearly separates falling
        // through from resting.
        float y = p.Get<Rigidbody>("ball").Transform.Position.Y;
        if (enabled) Assert.InRange(y, 0.3f, 0.4f); // 0.1 half thickness + 0.25 radius
        else Assert.True(y < -3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FastSmallBody_PassesAThinWall_UnlessItsCollisionDetectionIsContinuous(bool continuous)
    {
        // A puck-sized ball at 60 m/s moves 0.6 m a substep: thirty times the wall's thickness.
        var p = PhysicsScene.Build(s =>
        {
            s.CreateObject("wall", new Vector3(0f, 0f, 3f)).AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 0.02f) });
            Rigidbody ball = PhysicsScene.Ball(s, "ball", Vector3.Zero, radius: 0.03f, gravity: false);
            ball.ContinuousCollision = continuous;
            ball.Velocity = new Vector3(0f, 0f, 60f);
        });
        // Ten steps of 0.02 s would carry an unhindered ball 12 m, well beyond the wall at z = 3,
        // so staying short of it means the wall stopped the ball.
        p.RunSteps(10);

        float z = p.Get<Rigidbody>("ball").Transform.Position.Z;
        if (continuous) Assert.True(z < 3f, $"the ball went through to z = {z}");
        else Assert.True(z > 3f, $"the ball stopped at z = {z}: the wall should be too thin for a discrete step");
    }

    [Fact]
    public void SwitchingABoxOff_AtRunTime_DropsWhatRestsOnIt()
    {
        var p = PhysicsScene.Build(s =>
        {
            s.CreateObject("box").AddComponent(new BoxCollider { Size = new Vector3(2f, 0.2f, 2f) });
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 0.5f, 0f));
        });
        // The ball falls 0.15 m to its resting height of 0.35 in under 0.2 s, so it lies on the
        // box before the box is switched off. The second half second is enough to fall about 1.2
        // m, past y = 0.
        p.RunSeconds(0.5f);
        p.Get<BoxCollider>("box").Enabled = false;
        p.RunSeconds(0.5f);

        Assert.True(p.Get<Rigidbody>("ball").Transform.Position.Y < 0f);
    }

    [Fact]
    public void DestroyingABoxCollider_AtRunTime_DropsWhatRestsOnIt()
    {
        var p = PhysicsScene.Build(s =>
        {
            s.CreateObject("box").AddComponent(new BoxCollider { Size = new Vector3(2f, 0.2f, 2f) });
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 0.5f, 0f));
        });
        p.RunSeconds(0.5f);
        // This destroys the component and not its object, which is why the box can still be found
        // at the end while its collider is gone.
        p.Scene.Destroy(p.Get<BoxCollider>("box"));
        p.RunSeconds(0.5f);

        Assert.True(p.Get<Rigidbody>("ball").Transform.Position.Y < 0f);
        Assert.Null(p.Driver.FindRequired("box").GetComponent<BoxCollider>());
    }

    [Fact]
    public void DestroyingAnObject_RemovesItsBody()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s);
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 1f, 0f));
        });
        p.RunSteps(2);
        // The ice has a collider but no Rigidbody and still counts as a body, so ice and ball make
        // 2.
        Assert.Equal(2, p.World.BodyCount);

        p.Scene.Destroy(p.Driver.FindRequired("ball"));
        p.RunSteps(2);

        Assert.Equal(1, p.World.BodyCount);
        // The ray ends at y = 0.5, above the ice but past the height where the ball hung, so a hit
        // could come only from a leftover ball shape.
        Assert.False(p.World.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 4.5f, out _));
    }

    [Fact]
    public void UnloadingTheScene_EndsItsWorld()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s);
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 1f, 0f));
        });
        // World is looked up on the driver's current scene at each access, so the old world must
        // be kept in a local before the load.
        PhysicsWorld old = p.World;
        p.RunSteps(2);

        p.Driver.LoadScene("physics");
        p.RunSteps(2);

        Assert.NotSame(old, p.World);
        // The count stays at the 2 steps taken before the load, which shows that the old world is
        // no longer stepped. Its ray misses although the ice lay within reach, so its bodies are
        // gone too.
        Assert.Equal(2, old.StepCount);
        Assert.False(old.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, out _));
        Assert.True(p.World.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, out _));
    }

    [Fact]
    public void CenterOfMass_LeavesTheTransformWhereItIs()
    {
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "puck", new Vector3(1f, 2f, 3f), gravity: false));
        Rigidbody rb = p.Get<Rigidbody>("puck");
        p.RunSteps(1);

        // The offset is changed after a first step, so it reaches a body that is already
        // simulated. With gravity off nothing else moves the puck, hence the exact comparison of
        // the position, while the mass centre drops to 2 - 0.04 = 1.96.
        rb.CenterOfMass += new Vector3(0f, -0.04f, 0f);
        p.RunSteps(5);

        Assert.Equal(new Vector3(1f, 2f, 3f), rb.Transform.Position);
        Assert.Equal(new Vector3(1f, 1.96f, 3f).Y, rb.WorldCenterOfMass.Y, 5);
    }

    [Theory]
    [InlineData(0f, 4.5f, 6f)]
    [InlineData(1f, 0f, 0.5f)]
    public void IceFriction_DecidesHowFarASlidingPuckKeepsItsSpeed(float friction, float minSpeed, float maxSpeed)
    {
        var p = PhysicsScene.Build(s =>
        {
            // Ice and puck get the same friction, so it does not matter which surface's value
            // would win.
            PhysicsScene.Ice(s, friction);
            GameObject puck = s.CreateObject("puck", new Vector3(0f, 0.05f, 0f));
            puck.AddComponent(new CylinderCollider { Radius = 0.1f, Height = 0.1f, Material = new PhysicsMaterial { Friction = friction } });
            puck.AddComponent(new Rigidbody { Mass = 0.17f, AngularDrag = 0f, Constraints = RigidbodyConstraints.FreezeRotation });
        });
        Rigidbody rb = p.Get<Rigidbody>("puck");
        // The puck starts touching the ice and gets a few steps to settle before it is pushed.
        // With friction 1 it slows by about 9.81 m/s², so 5 m/s is used up in roughly half a
        // second, inside the one second run.
        p.RunSteps(5);
        rb.Velocity = new Vector3(5f, 0f, 0f);
        p.RunSeconds(1f);

        Assert.InRange(rb.Velocity.X, minSpeed, maxSpeed);
    }
}
