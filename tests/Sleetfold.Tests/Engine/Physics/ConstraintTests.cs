/*
 * Checks that frozen axes stay put under forces, torques and gravity while the free ones still
 * move. The numeric flag values are tested as well, because a mask can be given as a plain integer
 * cast to RigidbodyConstraints, as the mask 120 is here. Each simulated case pushes along frozen
 * and free axes alike, so a body that stands still altogether fails too.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Tests.Engine.Physics;

public class ConstraintTests
{
    [Fact]
    public void FlagValues_MatchTheTunedContent()
    {
        // The position bits add up to 14 and the rotation bits to 112. Mask 120 is 112 + 8, where
        // 8 is FreezePositionZ.
        Assert.Equal(14, (int)RigidbodyConstraints.FreezePosition);
        Assert.Equal(112, (int)RigidbodyConstraints.FreezeRotation);
        Assert.Equal(126, (int)RigidbodyConstraints.FreezeAll);
        Assert.Equal(RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionZ, (RigidbodyConstraints)120);
    }

    [Fact]
    public void Mask120_HoldsRotationAndZ_WhileXAndYMove()
    {
        var p = PhysicsScene.Build(s =>
        {
            PhysicsScene.Ice(s);
            var go = s.CreateObject("stick", new Vector3(0f, 1f, 0f));
            // The yaw makes the starting rotation differ from identity, so a constraint that reset
            // the rotation instead of holding it would be noticed.
            go.Transform.Rotation = Rotation.Euler(0f, 30f, 0f);
            go.AddComponent(new BoxCollider { Size = new Vector3(1f, 0.2f, 0.3f) });
            go.AddComponent(new Rigidbody { Constraints = (RigidbodyConstraints)120 });
        });
        Rigidbody rb = p.Get<Rigidbody>("stick");
        Quaternion start = rb.Transform.Rotation;

        rb.AddForce(new Vector3(2f, 0f, 3f), ForceMode.VelocityChange);
        rb.AddTorque(new Vector3(5f, 5f, 5f), ForceMode.Impulse);
        // Pushed off-centre too, so an unconstrained body would spin.
        rb.AddForceAtPosition(new Vector3(0f, 0f, 4f), rb.Transform.Position + new Vector3(0.5f, 0f, 0f), ForceMode.Impulse);
        p.RunSteps(40);

        Assert.Equal(0f, rb.Transform.Position.Z, 5);
        Assert.True(rb.Transform.Position.X > 0.5f);
        Assert.True(Rotation.Angle(start, rb.Transform.Rotation) < 0.01f);
        Assert.InRange(rb.Transform.Position.Y, 0.05f, 0.15f); // fell onto the ice and rests there
    }

    [Theory]
    [InlineData(RigidbodyConstraints.FreezePositionY, 1)]
    [InlineData(RigidbodyConstraints.FreezePositionX, 0)]
    [InlineData(RigidbodyConstraints.FreezePositionZ, 2)]
    [InlineData(RigidbodyConstraints.FreezeRotationY, 4)]
    public void SingleAxisFreeze_HoldsThatAxisOnly(RigidbodyConstraints freeze, int axis)
    {
        var p = PhysicsScene.Build(s => PhysicsScene.Ball(s, "ball", new Vector3(0f, 5f, 0f)).Constraints = freeze);
        Rigidbody rb = p.Get<Rigidbody>("ball");
        rb.AddForce(new Vector3(1f, 3f, 1f), ForceMode.VelocityChange);
        rb.AddTorque(new Vector3(1f, 1f, 1f), ForceMode.VelocityChange);
        p.RunSteps(10);

        Vector3 pos = rb.Transform.Position - new Vector3(0f, 5f, 0f);
        Vector3 w = rb.AngularVelocity;
        // The axis argument indexes this array: 0 to 2 are displacement, 3 to 5 spin, so
        // FreezeRotationY is 4. The upward push of 3 m/s outweighs gravity over 0.2 s and leaves y
        // about 0.4 m higher when it is free.
        float[] values = [pos.X, pos.Y, pos.Z, w.X, w.Y, w.Z];
        for (int i = 0; i < values.Length; i++)
        {
            if (i == axis) Assert.Equal(0f, values[i], 5);
            else Assert.True(MathF.Abs(values[i]) > 0.05f, $"axis {i} should move: {values[i]}");
        }
    }
}
