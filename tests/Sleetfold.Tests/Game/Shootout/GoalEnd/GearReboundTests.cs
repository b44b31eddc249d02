using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>
/// A puck that meets the gear is a save: it comes back out in front of the goaltender instead of skidding up the
/// leaning chest or a tilted pad and dropping in behind him.
/// </summary>
public sealed class GearReboundTests
{
    // Shots at the goaltender himself, standing in his stance: the chest, the mask, the pads, the five-hole's edge.
    [Theory]
    [InlineData(-0.15f, 0.95f)]
    [InlineData(0.1f, 1.15f)]
    [InlineData(0.2f, 0.6f)]
    [InlineData(-0.25f, 0.3f)]
    [InlineData(0.25f, 0.12f)]
    public void AShotAtTheGoaltender_ComesBackOutInFront(float across, float height)
    {
        var rig = GoalRig.Start();
        GameObject puck = rig.Shoot(across, height);
        Assert.False(rig.WentIn(), $"({across}, {height}) went in off the goaltender");
        Assert.True(rig.Goal.Transform.InverseTransformPoint(puck.Transform.Position).Z < -0.5f, "the puck stayed at the goal line");
    }
}
