using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The dashed line on the ice that says where across the goal the shot goes.</summary>
public sealed class AimGuideTests
{
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0f });

    // The guide lies along the arrow's heading whatever the lift, on the ice, and the shot flies over it.
    [Theory]
    [InlineData(8, 0.35f, 0f, 0.6f)]
    [InlineData(8, 0.7f, 1f, 0.9f)]
    [InlineData(9, 0.65f, 0.6f, 1f)]
    public void TheGuideTurnsWithTheAimNotTheLift_AndTheShotFliesAlongIt(int level, float aim, float lift, float power)
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(level));
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Aim, aim);
        rig.SetScrollbar(rig.Lift, lift);
        rig.Driver.Step();
        GameObject guide = rig.Driver.FindRequired(AimGuide.ObjectName);
        Transform dashes = guide.Transform.Children[0];
        Assert.True(dashes.GameObject.ActiveInHierarchy);
        Vector3 along = -guide.Transform.Right;
        Assert.Equal(0f, along.Y, 3);
        Vector3 heading = Flat(-rig.Arrow.Transform.Right);
        Assert.True(Vector3.Dot(along, heading) > 0.99999f, $"guide {along} against arrow {heading}");
        Assert.InRange(guide.Transform.Position.Y, 0f, 0.01f);

        Vector3 start = rig.Puck.Transform.Position;
        Assert.True(rig.ShootAtPower(power));
        Assert.True(rig.Driver.RunUntil(() => !dashes.GameObject.ActiveInHierarchy, 1f), "the guide goes with the arrow at the shot");
        // Sideways off the guide's line as the puck travels its first 8 metres.
        Vector3 side = Vector3.Cross(Vector3.UnitY, along);
        Assert.True(rig.Driver.RunUntil(() => Vector3.Dot(rig.Puck.Transform.Position - start, along) > 8f, 3f));
        Assert.InRange(Vector3.Dot(rig.Puck.Transform.Position - start, side), -0.05f, 0.05f);
    }
}
