/*
 * Covers two limits on fast bodies. A ball shot at a thin wall must pass it with plain stepping
 * and be stopped with continuous collision, and a strong impulse must not spin a body beyond its
 * MaxAngularVelocity. Each case has a counterpart without the protection, which proves that the
 * setup really is fast enough to need it.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Tests.Engine.Physics;

/// <summary>Fast small bodies: the sweep that keeps them from passing through thin colliders, and the spin limit.</summary>
public class FastBodyTests
{
    // A puck-sized ball at 30 m/s covers 0.6 m per 0.02 s step, twelve times the wall's thickness.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABallFasterThanAWallIsThickPerStep_PassesThroughIt_UnlessItSweeps(bool continuous, bool passes)
    {
        var p = PhysicsScene.Build(s =>
        {
            s.CreateObject("wall", new Vector3(0f, 0f, 5f)).AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 0.05f) });
            Rigidbody ball = PhysicsScene.Ball(s, "ball", new Vector3(0.1f, 0.05f, 0f), radius: 0.04f, gravity: false);
            ball.ContinuousCollision = continuous;
        });
        Rigidbody ball = p.Get<Rigidbody>("ball");
        ball.Velocity = new Vector3(0f, 0f, 30f);

        // A free ball would cover 15 m, far past the wall at z = 5. Its steps end at 4.8 and 5.4,
        // on either side of the wall, without touching it at those points.
        p.RunSeconds(0.5f);

        Assert.Equal(passes, ball.Transform.Position.Z > 5f);
        if (!passes) Assert.True(ball.Velocity.Z < 0.1f, $"velocity after the wall {ball.Velocity}");
    }

    [Fact]
    public void MaxAngularVelocity_ScalesAnImpulsiveSpinDownToTheLimit_KeepingItsAxis()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ball(s, "limited", Vector3.Zero, radius: 0.04f, gravity: false).MaxAngularVelocity = 12f;
            PhysicsScene.Ball(s, "free", new Vector3(2f, 0f, 0f), radius: 0.04f, gravity: false);
        });
        Rigidbody limited = p.Get<Rigidbody>("limited"), free = p.Get<Rigidbody>("free");
        var torque = new Vector3(3f, 4f, 0f);
        limited.AddTorque(torque, ForceMode.Impulse);
        free.AddTorque(torque, ForceMode.Impulse);

        p.RunSteps(3);

        Assert.Equal(12f, limited.AngularVelocity.Length(), 3);
        // Cutting x and y to 12 separately would turn the axis toward the diagonal and give a dot
        // product of about 0.99, so this bound demands that the whole vector is scaled.
        Assert.True(Vector3.Dot(Vector3.Normalize(limited.AngularVelocity), Vector3.Normalize(torque)) > 0.999f);
        Assert.True(free.AngularVelocity.Length() > 100f, $"free spin {free.AngularVelocity.Length()}");
    }
}
