using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>How a CPU shooter lets the puck go, and the aim point that sends it through a chosen point.</summary>
public sealed class PuckShotTests
{
    [Fact]
    public void Release_TakesThePuckOffTheStick_WithItsColliderOnGravityOnAndItsCentreOfMassLowered()
    {
        GameObject puck = null!;
        var driver = TestHost.Start(s =>
        {
            GameObject stick = s.CreateObject("hockeystick", new Vector3(2f, 0.5f, 1f));
            puck = GoalRig.Puck(s, "puck", Vector3.Zero);
            puck.Transform.SetParent(stick.Transform, worldPositionStays: false);
            puck.Transform.LocalPosition = new Vector3(0f, -0.45f, 0.2f);
        });
        Vector3 at = puck.Transform.Position;
        var aim = new Vector3(12f, 1.5f, -1f);

        Vector3 d = PuckShot.Release(puck, aim);

        Assert.Null(puck.Transform.Parent);
        Assert.Equal(at, puck.Transform.Position);
        Assert.Equal(aim - at, d);
        Assert.True(puck.GetComponent<Collider>()!.Enabled);
        Rigidbody body = puck.GetComponent<Rigidbody>()!;
        Assert.True(body.UseGravity);
        Assert.Equal(-PuckShot.CentreOfMassDrop, body.CenterOfMass.Y, 5);
        Assert.True(Vector3.Dot(puck.Transform.Forward, Vector3.Normalize(d)) > 0.9999f);

        driver.Step(2); // the first physics step
        // The impulse (1.5·d.x, 4.5·d.y, 1.5·d.z) over the puck's mass.
        Vector3 v = body.Velocity;
        Assert.Equal(1.5f * d.X / body.Mass, v.X, 3);
        Assert.Equal(1.5f * d.Z / body.Mass, v.Z, 3);
        Assert.InRange(v.Y, 4.5f * d.Y / body.Mass - 0.25f, 4.5f * d.Y / body.Mass);
    }

    // Crossing points and flight times of the levels' kind: low and high corners, short and long flights.
    [Theory]
    [InlineData(0.7f, 0.12f, -0.7f)]
    [InlineData(0.7f, 1.05f, 0.7f)]
    [InlineData(0.45f, 0.1f, 0.65f)]
    [InlineData(0.45f, 1.1f, -0.6f)]
    [InlineData(0.9f, 0.6f, 0f)]
    public void ThePuckPassesTheCrossingPoint_AfterItsFlightTime(float flight, float height, float side)
    {
        GameObject puck = null!;
        var release = new Vector3(14f, 0.05f, 0.4f);
        var driver = TestHost.Start(s =>
        {
            puck = GoalRig.Puck(s, "puck", release);
            puck.GetComponent<Rigidbody>()!.Mass = PuckShot.MassFor(flight);
        });
        var crossing = new Vector3(RinkDimensions.GoalLineX - 0.3f, height, side);

        PuckShot.Release(puck, ShotAim.For(release, crossing, flight));
        Vector3 before = puck.Transform.Position;
        float t = 0f;
        while (puck.Transform.Position.X < crossing.X && t < 2f)
        {
            before = puck.Transform.Position;
            driver.Step();
            t += 1f / 60f;
        }
        Vector3 after = puck.Transform.Position;
        float f = (crossing.X - before.X) / (after.X - before.X);
        Vector3 at = before + (after - before) * f;

        Assert.InRange(t, flight - 0.02f, flight + 1f / 60f + 0.02f);
        // The puck's centre wobbles 4 cm round its lowered centre of mass as it spins.
        Assert.InRange(at.Y, height - 0.05f, height + 0.05f);
        Assert.InRange(at.Z, side - 0.05f, side + 0.05f);
    }
}
