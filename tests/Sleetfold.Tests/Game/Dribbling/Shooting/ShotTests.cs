/*
 * Plays one shooting level through a ShootingRig and checks the shot from the press to the result.
 * Apart from the table of needle angles and powers, each test builds its own rig, waits for
 * aiming, holds the needle at a known angle or lets the shot clock run out, and then presses or
 * strikes the target. Time only passes when the driver steps, so the tests read state between runs
 * of simulated seconds. ShotForce stays null until the wind-up ends, which makes it the mark of a
 * shot really taken, while the store files show what the level paid.
 */
using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The shot of a level, through the player's input: its power and force, the refused presses and the result's timing.</summary>
public sealed class ShotTests
{
    private static readonly string Level1 = GameCatalogue.Game(2).LevelScene(1);

    /// <summary>
    /// Within the swing the power is (90 - angle) / 180: 45 gives 45 / 180 = 0.25 and -45 gives 135
    /// / 180 = 0.75. The row at 100 leaves that line, which would give a negative power there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(90f, 0f)]
    [InlineData(-90f, 1f)]
    [InlineData(45f, 0.25f)]
    [InlineData(-45f, 0.75f)]
    [InlineData(-1f, 91f / 180f)]
    // Outside the swing the remainder rule gives what it gives: 360 mod 100 = 60, so 150 / 180.
    [InlineData(100f, 150f / 180f)]
    public void PowerFactor_FollowsTheNeedle_LinearlyAcrossItsSwing(float signedAngle, float expected)
    {
        Assert.Equal(expected, PowerFactor.Of(MathEx.WrapDegrees(signedAngle)), 4);
    }

    /// <summary>
    /// The first two rows differ only in lift and expect the same power: lift scales the force, not
    /// the speed field.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f)]
    [InlineData(0f, 1f, 0.5f)]
    [InlineData(-90f, 0f, 1f)]
    [InlineData(-45f, 0.5f, 0.75f)]
    [InlineData(90f, 1f, 0f)]
    public void TheShot_TakesItsPowerFromTheNeedle_AndDrivesThePuckAtTheAimPoint(float needle, float lift, float power)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Lift, lift);
        rig.HoldNeedle(needle);
        // Both positions are read before the press, because the expected force is built from where
        // the puck rested and it moves once the force is applied.
        Vector3 aim = rig.Driver.FindRequired(ShootingNames.ArrowGoal).Transform.Position;
        Vector3 puck = rig.Puck.Transform.Position;
        rig.Driver.Tap(HudNames.ShootButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Arrow.ShotForce is not null, 1f));

        Assert.Equal(power, rig.Arrow.speed, 4);
        // The vector to the aim point is not normalized, so its length counts too. For needle -45
        // and lift 0.5 the factor is ForceScale * 0.75 * 1.5, that is 1.125 times ForceScale.
        Vector3 expected = (aim - puck) * (RotateArrow.ForceScale * power * (lift + 1f));
        // The tolerance is a thousandth of the expected force, but at least 0.001, so the row with
        // zero power does not demand an exact match.
        Assert.True(Vector3.Distance(expected, rig.Arrow.ShotForce!.Value) < 1e-3f * MathF.Max(1f, expected.Length()),
            $"force {rig.Arrow.ShotForce} against {expected}");
        rig.Driver.RunSeconds(0.5f);
        if (power == 0f) Assert.True(rig.Puck.Velocity.Length() < 0.01f, $"a shot without power moved the puck at {rig.Puck.Velocity}");
        else Assert.True(rig.Puck.Velocity.Length() > 1f);
    }

    [Fact]
    public void FullLift_DoublesTheForce_AtTheSameNeedleAngle()
    {
        // A fresh rig for each lift, as a rig takes only one shot. Both use needle -30, power 120
        // / 180, so the power cancels out and the ratio is (1 + 1) / (0 + 1) = 2.
        float Force(float lift)
        {
            using var rig = new ShootingRig(Level1);
            rig.WaitForAiming();
            rig.SetScrollbar(rig.Lift, lift);
            rig.HoldNeedle(-30f);
            rig.Driver.Tap(HudNames.ShootButton);
            Assert.True(rig.Driver.RunUntil(() => rig.Arrow.ShotForce is not null, 1f));
            return rig.Arrow.ShotForce!.Value.Length();
        }
        Assert.Equal(2f, Force(1f) / Force(0f), 3);
    }

    [Fact]
    public void ASecondPressOfShoot_DoesNothing()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        Animator shooter = rig.Driver.FindRequired(ShootingNames.Shooter).GetComponentInChildren<Animator>()!;
        int shots = 0;
        shooter.StateEntered += (_, state) => { if (state.Name == SkaterAnimation.Shooting) shots++; };
        // The two angles lie far apart, 150 / 180 here against 30 / 180 at 60 degrees, so a second
        // press that counted would show in the speed and the force.
        rig.HoldNeedle(-60f);
        rig.Driver.Tap(HudNames.ShootButton);
        // The button leaves at the press; a second press can still come by the key or the button's own action.
        rig.HoldNeedle(60f);
        rig.Driver.PressKey(Key.Space);
        rig.Driver.RunSeconds(1f);
        Vector3 first = rig.Arrow.ShotForce!.Value;
        rig.Driver.Get<UIButton>(HudNames.ShootButton).Press();
        rig.Driver.RunSeconds(1f);

        // 300 degrees is the held -60 wrapped to a positive angle.
        Assert.Equal(PowerFactor.Of(300f), rig.Arrow.speed, 4);
        Assert.Equal(first, rig.Arrow.ShotForce);
        Assert.Equal(1, shots);
    }

    [Fact]
    public void APressWhilePaused_DoesNothing_AndAPressAfterResuming_Shoots()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        rig.Driver.Tap(HudNames.PauseButton);
        Assert.True(rig.Hud.pause);
        rig.Driver.Step(3);
        // The pause takes the shoot button off the screen; its press (as the Space key gives it) is refused anyway.
        Assert.False(rig.OnScreen(HudNames.ShootButton));
        rig.Driver.Get<UIButton>(HudNames.ShootButton).Press();
        rig.Driver.RunSeconds(1f);
        Assert.False(rig.Arrow.alreadyClick);
        Assert.Null(rig.Arrow.ShotForce);

        rig.Driver.Tap(HudNames.ResumeButton);
        rig.Driver.RunSeconds(1f);
        Assert.True(rig.OnScreen(HudNames.ShootButton));
        rig.Driver.Tap(HudNames.ShootButton);
        // The force comes only after the wind-up, so the run goes a tenth of a second past it.
        rig.Driver.RunSeconds(RotateArrow.WindUpSeconds + 0.1f);
        Assert.True(rig.Arrow.alreadyClick);
        Assert.NotNull(rig.Arrow.ShotForce);
    }

    [Fact]
    public void APressAfterTheShotClockRanOut_TakesNoShot_ButTheCameraGoesToTheRestingPuck()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        // Attached before the clock runs out, otherwise the sound of the time-out would be missed.
        SoundLog sounds = SoundLog.Attach(rig.Driver.Engine);
        Animator shooter = rig.Driver.FindRequired(ShootingNames.Shooter).GetComponentInChildren<Animator>()!;
        Assert.True(rig.Driver.RunUntil(() => rig.Hud.stopReact, UIControl.ShotClockSeconds + 1f));
        rig.Driver.Step(5);
        // The clock took the shoot button away at once; its press still comes through the button's own action.
        Assert.False(rig.OnScreen(HudNames.ShootButton));
        rig.Driver.Get<UIButton>(HudNames.ShootButton).Press();
        // This flag records the press, not a shot: it is set here although ShotForce stays null.
        Assert.True(rig.Arrow.alreadyClick);
        Transform camera = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        // The puck stays at rest, so this point is fixed, and the camera must cover more than four
        // fifths of the way to it in the 3 seconds.
        Vector3 above = rig.Puck.Transform.Position + rig.Arrow.targetOffset;
        float before = Vector3.Distance(camera.Position, above);
        rig.Driver.RunSeconds(3f);

        Assert.Null(rig.Arrow.ShotForce);
        Assert.False(rig.Hud.shoot);
        Assert.False(shooter.IsInState(0, SkaterAnimation.Shooting));
        Assert.True(rig.Puck.Velocity.Length() < 0.01f);
        Assert.True(rig.Driver.FindRequired(ShootingNames.ArrowMesh).ActiveSelf, "no shot, so the arrow stays");
        Assert.True(Vector3.Distance(camera.Position, above) < before * 0.2f);
        // The time-out's word came with the let-down sound, once, and no slap.
        Assert.Equal(["fail"], sounds.Effects("click"));
    }

    /// <summary>The result reads the permission 3 s after the force: a strike before gives Next level and 30 coins, after only Continue.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    [InlineData(3.5f, false)]
    public void ATargetStruckBeforeTheResult_OffersTheNextLevel_OneStruckAfter_OnlyContinue_AndBothPassTheLevel(float afterForce, bool nextLevel)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        // A shot without power, so only the strike below reaches the target.
        rig.HoldNeedle(90f);
        rig.Driver.Tap(HudNames.ShootButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Arrow.ShotForce is not null, 1f));
        rig.Driver.RunSeconds(afterForce);
        rig.StrikeTarget();
        Assert.True(rig.Driver.RunUntil(() => rig.Hud.nextLevelPermission, 0.2f));
        Assert.True(rig.Target.GetComponent<Breakable>()!.IsBroken);
        // Runs to 1.5 s past the later of result and strike: a strike at 1 s runs 2 + 1.5 more,
        // one at 3.5 s just 1.5.
        rig.Driver.RunSeconds(MathF.Max(RotateArrow.ResultSeconds - afterForce, 0f) + 1.5f);

        // The level is stored in all four rows, while the coins below depend on the strike coming
        // before the result.
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.ShootingLevel));
        Assert.Equal(nextLevel, rig.OnScreen(HudNames.NextLevelButton));
        Assert.True(rig.OnScreen(HudNames.ContinueButton));
        Assert.True(rig.OnScreen(HudNames.MenuButton));
        Assert.Equal(nextLevel ? "30" : null, rig.Folder.Read(StoreFileNames.Money));
    }

    [Fact]
    public void ATargetStruckAfterTheShotClockRanOut_PassesNothing()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        Assert.True(rig.Driver.RunUntil(() => rig.Hud.stopReact, UIControl.ShotClockSeconds + 1f));
        rig.StrikeTarget();
        rig.Driver.RunSeconds(1f);

        Assert.True(rig.Target.GetComponent<Breakable>()!.IsBroken, "the target still breaks");
        // Unlike a late strike after a shot, one after the time-out grants no permission, so no
        // level is stored.
        Assert.False(rig.Hud.nextLevelPermission);
        Assert.Null(rig.Folder.Read(StoreFileNames.ShootingLevel));
        Assert.True(rig.OnScreen(HudNames.ContinueButton));
        Assert.False(rig.OnScreen(HudNames.NextLevelButton));
    }
}
