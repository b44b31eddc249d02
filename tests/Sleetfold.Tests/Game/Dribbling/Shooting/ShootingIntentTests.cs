using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The arrow fed intents directly, as a second player's reader or a bot would feed it: aim, lift and the shot.</summary>
public sealed class ShootingIntentTests
{
    private const string Level1 = SceneNames.ShootingLevelPrefix + "1";

    private static float Wrapped(float degrees) => MathF.IEEERemainder(degrees, 360f);

    /// <summary>An intent moves its scrollbar by its travel (clamped to the track) and the arrow turns as the scrollbar says.</summary>
    [Theory]
    [InlineData(Level1, 0.1f, 0f, 15f)]
    [InlineData(Level1, -0.2f, 0.3f, 15f)]
    [InlineData(Level1, 2f, 2f, 15f)]
    [InlineData(SceneNames.ShootingAppleLevel, 0f, 0.4f, 20f)]
    public void AnAimOrLiftIntent_MovesItsScrollbar_AndTurnsTheArrow(string scene, float aim, float lift, float liftDegrees)
    {
        using var rig = new ShootingRig(scene);
        rig.WaitForAiming();
        float aimBefore = rig.Aim.Value, liftBefore = rig.Lift.Value;

        rig.Arrow.Act(new ShootingIntent(aim, lift));

        Assert.Equal(Math.Clamp(aimBefore + aim, 0f, 1f), rig.Aim.Value, 5);
        Assert.Equal(Math.Clamp(liftBefore + lift, 0f, 1f), rig.Lift.Value, 5);
        var turn = rig.Arrow.Transform.LocalEulerAngles;
        Assert.Equal(0f, Wrapped(turn.Y - (rig.Aim.Value * 60f - 30f)), 2);
        Assert.Equal(0f, Wrapped(turn.Z + rig.Lift.Value * liftDegrees), 2);
        Assert.False(rig.Arrow.alreadyClick);
    }

    /// <summary>A shoot intent is the shoot button's press: the shot is taken, and the puck is driven after the wind-up.</summary>
    [Fact]
    public void AShootIntent_TakesTheShot()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        rig.HoldNeedle(-45f);

        rig.Arrow.Act(new ShootingIntent(0f, 0f, Shoot: true));

        Assert.True(rig.Arrow.alreadyClick);
        Assert.Null(rig.Arrow.ShotForce);
        rig.Driver.RunSeconds(RotateArrow.WindUpSeconds + 0.1f);
        Assert.NotNull(rig.Arrow.ShotForce);
        Assert.Equal(0.75f, rig.Arrow.speed, 3);
    }
}
