/*
 * Puts a turning camera and a goal marker on one object, with the puck straight along x, and
 * checks the turn after one frame and after eight seconds, then that the marker has found the goal
 * and kept its values.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>The camera that turns smoothly to the puck, and the inert goal marker.</summary>
public sealed class GoalCameraTests
{
    [Fact]
    public void TheCameraTurnsTowardThePuck_ByTheFrameTimesShareOfTheWayEachFrame()
    {
        var driver = TestHost.Start(s =>
        {
            s.CreateObject(SharedNames.Puck, new Vector3(10f, 0f, 0f));
            s.CreateObject(SharedNames.Goal, new Vector3(26.65f, 0f, 0f));
            GameObject cam = s.CreateObject("cam");
            cam.AddComponent<GoalCameraRotation>();
            cam.AddComponent<LookAtGoal>();
        });
        Transform cam = driver.FindRequired("cam").Transform;
        Quaternion look = Rotation.LookRotation(Vector3.UnitX);
        float before = Rotation.Angle(cam.Rotation, look);
        driver.Step();
        float after = Rotation.Angle(cam.Rotation, look);
        Assert.Equal(90f, before, 1);
        // One frame at 60 a second closes 1/60 of the 90° gap, leaving 88.5°, with 0.3° of
        // tolerance.
        Assert.InRange(after, 90f * (1f - 1f / 60f) - 0.3f, 90f * (1f - 1f / 60f) + 0.3f);

        driver.RunSeconds(8f);
        // Some 480 such steps leave about 0.03° of the 90°, since the gap shrinks by a share and
        // never quite closes.
        Assert.InRange(Rotation.Angle(cam.Rotation, look), 0f, 0.1f);

        LookAtGoal marker = driver.Get<LookAtGoal>("cam");
        Assert.False(marker.isFinish);
        Assert.Equal(5f, marker.smooth);
        Assert.Same(driver.FindRequired(SharedNames.Goal).Transform, marker.goal2Transform);
    }
}
