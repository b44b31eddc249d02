using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.Practice;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

public sealed class PortalTests
{
    [Theory]
    // α (angle between the portals' directions), destination yaw, turn of the velocity (degrees)
    [InlineData(90f, 135f, 90f)] // yaw in [90, 270): 180 − α
    [InlineData(90f, 45f, -90f)] // yaw in [0, 90): α − 180
    [InlineData(30f, 300f, -150f)] // yaw in [270, 360): α − 180
    [InlineData(180f, 0f, 0f)]
    [InlineData(0f, 90f, 180f)] // the boundary belongs to the second case
    [InlineData(40f, 270f, -140f)] // and 270 to the first
    [InlineData(40f, -45f, -140f)] // a yaw below zero is read on the circle (315)
    public void TheTurn_DependsOnTheAngleAndOnWhereTheFarPortalFaces(float alpha, float destinationYaw, float turn) =>
        Assert.Equal(turn, TeleportDance.TurnDegrees(alpha, destinationYaw), 3);

    /// <summary>Two portals with triggers in front of their faces and markers in the given directions, and a puck with no gravity.</summary>
    private static (Sleetfold.Engine.Hosting.HeadlessDriver Driver, Rigidbody Puck) Pair(
        Vector3 p1, float yaw1, Vector3 dir1, Vector3 p2, float yaw2, Vector3 dir2, Vector3 puckAt, Vector3 velocity)
    {
        var d = TestHost.Start(s =>
        {
            foreach (var (name, marker, at, yaw, dir) in new[] { (PracticeNames.Portal1, PracticeNames.Direction1, p1, yaw1, dir1), (PracticeNames.Portal2, PracticeNames.Direction2, p2, yaw2, dir2) })
            {
                GameObject portal = s.CreateObject(name, at);
                portal.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
                portal.AddComponent(new BoxCollider { Center = PracticeGadgets.PortalTriggerCentre, Size = PracticeGadgets.PortalTriggerSize, IsTrigger = true });
                portal.AddComponent<TeleportDance>();
                s.CreateObject(marker, at + dir);
            }
            GameObject puck = s.CreateObject(SharedNames.Puck, puckAt);
            puck.AddComponent(new CylinderCollider { Radius = 0.038f, Height = 0.025f });
            puck.AddComponent(new Rigidbody { UseGravity = false, Velocity = velocity });
        });
        return (d, d.Get<Rigidbody>(SharedNames.Puck));
    }

    [Theory]
    // first portal's yaw, its direction, second's yaw, its direction, the turn expected
    [InlineData(45f, 45f, 135f, 135f, 90f)]
    [InlineData(0f, 0f, 0f, 180f, 0f)] // facing apart: the puck keeps going the way it went
    [InlineData(0f, 0f, 200f, 90f, 90f)]
    public void APuckEnteringTheFirstPortal_LeavesTheSecond_AtItsHeightAbove_WithItsVelocityTurned(
        float yaw1, float dirYaw1, float yaw2, float dirYaw2, float turn)
    {
        var p1 = new Vector3(0f, 0f, 0f);
        var p2 = new Vector3(20f, 0.4f, 5f); // the far portal stands higher: the height is kept above it
        Vector3 front = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, yaw1, 0f));
        Vector3 velocity = -3f * front;
        const float height = 0.3f;
        var (d, puck) = Pair(p1, yaw1, Dir(dirYaw1), p2, yaw2, Dir(dirYaw2), p1 + 2f * front + new Vector3(0f, height, 0f), velocity);
        Transform t = puck.Transform;

        Assert.True(d.RunUntil(() => t.Parent?.GameObject.Name == PracticeNames.Portal2, 2f), "the puck never came out of the second portal");
        Transform far = d.FindRequired(PracticeNames.Portal2).Transform;
        Vector3 local = far.InverseTransformPoint(t.Position);
        Assert.Equal(height, t.Position.Y - p2.Y, 2);
        Assert.Equal(-TeleportDance.SideShift, local.X, 2);
        Assert.True(local.Z < 0f, $"it came out at local z {local.Z}, in front of the far portal");
        Vector3 expected = Vector3.Transform(velocity, Rotation.Euler(0f, turn, 0f));
        Assert.True(Vector3.Distance(expected, puck.Velocity) < 0.05f, $"velocity {puck.Velocity}, expected {expected}");
    }

    /// <summary>
    /// Either way through: a puck entering the second portal leaves the first. How far the direction markers stand
    /// from their portals changes nothing, only the way they lie.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 3f)]
    [InlineData(true, 1f, 1f)]
    [InlineData(true, 0.5f, 4f)]
    public void APuck_LeavesTheOtherPortal_TurnedByTheWayTheMarkersLie(bool intoTheSecond, float marker1, float marker2)
    {
        var p1 = new Vector3(0f, 0f, 0f);
        var p2 = new Vector3(20f, 0.4f, 5f);
        const float yaw1 = 45f, yaw2 = 135f;
        const float alpha = 135f; // the first marker straight ahead of its portal, the second along yaw 180°
        Vector3 at = intoTheSecond ? p2 : p1;
        Vector3 front = Dir(intoTheSecond ? yaw2 : yaw1);
        var (d, puck) = Pair(p1, yaw1, marker1 * Dir(yaw1), p2, yaw2, marker2 * Dir(180f), at + 2f * front + new Vector3(0f, 0.3f, 0f), -3f * front);
        string exit = intoTheSecond ? PracticeNames.Portal1 : PracticeNames.Portal2;
        Transform t = puck.Transform;

        Assert.True(d.RunUntil(() => t.Parent is not null, 2f), "the puck went through no portal");
        Assert.Equal(exit, t.Parent!.GameObject.Name);
        Transform far = d.FindRequired(exit).Transform;
        Vector3 local = far.InverseTransformPoint(t.Position);
        Assert.Equal(-TeleportDance.SideShift, local.X, 2);
        Assert.Equal(0.3f, t.Position.Y - far.Position.Y, 2); // as high above the far portal as above the near one
        Assert.InRange(local.Z, -1.5f, 0f); // just out of its back
        Vector3 expected = Vector3.Transform(-3f * front, Rotation.Euler(0f, TeleportDance.TurnDegrees(alpha, intoTheSecond ? yaw1 : yaw2), 0f));
        Assert.True(Vector3.Distance(expected, puck.Velocity) < 0.05f, $"velocity {puck.Velocity}, expected {expected}");
    }

    [Fact]
    public void OnlyAnObjectNamedPuck_IsSent()
    {
        var (d, puck) = Pair(Vector3.Zero, 0f, Vector3.UnitZ, new Vector3(20f, 0f, 0f), 180f, Vector3.UnitZ,
            new Vector3(0f, 0.2f, 2f), new Vector3(0f, 0f, -3f));
        puck.GameObject.Name = "puck_simple";
        d.RunSeconds(1.5f);
        Assert.Null(puck.Transform.Parent);
        Assert.True(puck.Transform.Position.Z < -1f, "it should have gone straight through");
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(30f)] // a slap shot's speed: caught in front all the same, and out clear of the other portal
    public void TheRinksPortals_SendAPuckOnceAndOnTowardTheGoal(float speed)
    {
        PracticeLayout layout = PracticeLayout.Default;
        var d = TestHost.Start(s =>
        {
            PracticeGadgets.Portal(s, 1, layout.Portal1, layout.Portal1Yaw);
            PracticeGadgets.Portal(s, 2, layout.Portal2, layout.Portal2Yaw);
            Vector3 front = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, layout.Portal1Yaw, 0f));
            GameObject puck = s.CreateObject(SharedNames.Puck, layout.Portal1 + 3f * front + new Vector3(0f, 0.0125f, 0f));
            puck.AddComponent(new CylinderCollider { Radius = 0.038f, Height = 0.025f });
            puck.AddComponent(new Rigidbody { UseGravity = false, ContinuousCollision = true, Velocity = -speed * front });
        });
        Transform t = d.FindRequired(SharedNames.Puck).Transform;
        int sends = 0;
        Transform? parent = null;
        for (int i = 0; i < 90; i++)
        {
            d.Step();
            if (t.Parent != parent) { sends++; parent = t.Parent; }
        }
        Assert.Equal(1, sends);
        Assert.Equal(PracticeNames.Portal2, parent?.GameObject.Name);
        // Out of the second portal's back, heading for the goal's mouth.
        Vector3 toGoal = Vector3.Normalize(layout.GoalLine - layout.Portal2);
        Vector3 heading = Vector3.Normalize(d.Get<Rigidbody>(SharedNames.Puck).Velocity);
        Assert.True(Vector3.Dot(heading, toGoal) > 0.98f, $"heading {heading}, toward the goal {toGoal}");
    }

    private static Vector3 Dir(float yaw) => Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f));
}
