/*
 * Drops a ball on a static slab to check the collision events and the bounce. EventRecorder
 * components on both objects log what each side receives, so the two views of one contact can be
 * compared.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Tests.Engine.Physics;

public class ContactTests
{
    [Fact]
    public void BallLandingOnIce_RaisesOneCollisionEnterOnEachSide()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s).AddComponent<EventRecorder>();
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 2f, 0f)).GameObject.AddComponent<EventRecorder>();
        });
        p.RunSeconds(2f);

        var ball = p.Get<EventRecorder>("ball");
        var ice = p.Get<EventRecorder>("ice");
        // The run goes on for over a second after the landing, so a single entry also shows that
        // resting contact raises no further enter event.
        Assert.Equal(["hit:ice"], ball.Log);
        Assert.Equal(["hit:ball"], ice.Log);

        Collision c = ball.Collisions[0];
        Assert.Same(p.Get<BoxCollider>("ice"), c.Collider);
        // The normal points toward the object that receives the event: up for the ball, down for
        // the ice.
        Assert.True(c.Normal.Y > 0.99f, $"normal {c.Normal}");
        Assert.InRange(c.Point.Y, -0.05f, 0.05f);
        Assert.True(c.RelativeVelocity.Y > 4f, $"relative velocity {c.RelativeVelocity}"); // the ice rises toward the ball at ~6 m/s
        Assert.True(ice.Collisions[0].Normal.Y < -0.99f);
        Assert.Same(p.Get<Rigidbody>("ball"), ice.Collisions[0].Rigidbody);
    }

    [Fact]
    public void Bounciness_SendsTheBallBackUp()
    {
        var p = PhysicsScene.Build(s =>
        {
            s.CreateObject("floor", new Vector3(0f, -0.5f, 0f)).AddComponent(new BoxCollider
            {
                Size = new Vector3(10f, 1f, 10f), Material = new PhysicsMaterial { Bounciness = 1f },
            });
            PhysicsScene.Ball(s, "ball", new Vector3(0f, 2f, 0f)).GetComponent<SphereCollider>()!.Material = new PhysicsMaterial { Bounciness = 1f };
        });
        Rigidbody ball = p.Get<Rigidbody>("ball");
        // The ball starts at rest and gravity pulls it down, so a rising speed above 2 m/s can
        // come only from the bounce.
        Assert.True(p.Driver.RunUntil(() => ball.Velocity.Y > 2f, 2f));
    }
}
