/*
 * Checks forces, torques, drag and gravity against values worked out by hand. The balls come from
 * PhysicsScene.Ball, which sets both drags to zero, so a test sees just the effect it adds. Input
 * is queued on the Rigidbody, the world is stepped, and the resulting velocity is compared with
 * the formula.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Tests.Engine.Physics;

public class ForceTests
{
    // Mass 2 kg, step 0.02 s, push of 10 along x.
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    public void AddForce_ChangesVelocityByMode_AfterOneStep(ForceMode mode, float expectedDv)
    {
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "ball", Vector3.Zero, gravity: false).Mass = 2f);
        Rigidbody rb = p.Get<Rigidbody>("ball");
        // A starting speed other than zero tells adding to the velocity apart from overwriting it.
        rb.Velocity = new Vector3(1f, 0f, 0f);

        // Force gives 10 / 2 × 0.02 = 0.1 and Impulse 10 / 2 = 5. The other two ignore mass:
        // VelocityChange gives 10, Acceleration 10 × 0.02 = 0.2.
        rb.AddForce(new Vector3(10f, 0f, 0f), mode);
        Assert.Equal(1f, rb.Velocity.X, 5); // applied at the step, not at once
        p.RunSteps(1);

        Assert.Equal(1f + expectedDv, rb.Velocity.X, 4);
        Assert.Equal(0f, rb.Velocity.Y, 5);
    }

    [Fact]
    public void AddTorqueImpulse_GivesAngularVelocityOfTorqueOverInertia()
    {
        // Solid ball: I = 2/5 m r² = 0.4 × 2 × 0.25² = 0.05.
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "ball", Vector3.Zero, radius: 0.25f, gravity: false).Mass = 2f);
        Rigidbody rb = p.Get<Rigidbody>("ball");

        // The expected spin is 0.1 / 0.05 = 2 rad/s.
        rb.AddTorque(new Vector3(0f, 0.1f, 0f), ForceMode.Impulse);
        p.RunSteps(1);

        Assert.Equal(2f, rb.AngularVelocity.Y, 3);
    }

    [Theory]
    [InlineData(7f, 7f)]
    [InlineData(50f, 20f)]
    public void MaxAngularVelocity_CutsASpinAboveIt_AndLeavesOneBelowIt(float max, float expected)
    {
        // The impulse alone would spin the ball at 20 rad/s (I = 0.05).
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "ball", Vector3.Zero, radius: 0.25f, gravity: false).Mass = 2f);
        Rigidbody rb = p.Get<Rigidbody>("ball");
        rb.MaxAngularVelocity = max;

        rb.AddTorque(new Vector3(0.6f, 0.8f, 0f), ForceMode.Impulse);
        p.RunSteps(3);

        Assert.Equal(expected, rb.AngularVelocity.Length(), 3);
        // The uncut spin is (12, 16, 0). Limiting x and y separately to 7 would make this ratio 1,
        // so it shows that the axis is kept.
        Assert.Equal(0.8f / 0.6f, rb.AngularVelocity.Y / rb.AngularVelocity.X, 3);
    }

    [Fact]
    public void Drag_IsPerSecond_SoVelocityFallsByAboutDragTimesStepEachStep()
    {
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "ball", Vector3.Zero, gravity: false).Drag = 5f);
        Rigidbody rb = p.Get<Rigidbody>("ball");
        rb.Velocity = new Vector3(10f, 0f, 0f);

        p.RunSteps(1);

        Assert.Equal(10f * (1f - 5f * 0.02f), rb.Velocity.X, 3);
    }

    [Fact]
    public void Gravity_AcceleratesAFreeBodyAtStandardRate()
    {
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "ball", new Vector3(0f, 10f, 0f)));
        // Fifty steps make one second. The exact drop is 4.905 m, and stepping at 0.02 s gives
        // 4.81 or 5.00 depending on whether position or velocity is advanced first, so the range
        // admits both.
        p.RunSteps(50);

        Rigidbody rb = p.Get<Rigidbody>("ball");
        Assert.Equal(-9.81f, rb.Velocity.Y, 2);
        Assert.InRange(rb.Transform.Position.Y, 10f - 5.1f, 10f - 4.8f);
    }
}
