using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The shot's input is the pointer anywhere on the screen: the HUD's buttons keep their own presses, a swipe passing
/// over them is still the shot, the countdown text and a press held into the shot phase take nothing away, the
/// pause menu fires nothing, and the countdown gives exactly one second of game time.
/// </summary>
public sealed class ShotInputTests
{
    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1.05f, false)]
    public void TheCountdown_GivesOneSecondFromTheCameraButtonToTheRelease(float hold, bool realShot)
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.KeyDown(Key.C); // the shot phase and its countdown start in this frame
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.KeyUp(Key.C);
        rig.Driver.RunSeconds(hold - 3f / 60f);
        rig.Driver.PointerMove(640f, 600f);
        rig.Driver.PointerUp(640f, 600f);

        Assert.True(rig.Record.shootPressedOut);
        Assert.Equal(realShot, rig.Record.fullDst.Y > 4f);
    }

    [Fact]
    public void APressOnThePauseButton_PausesAndAimsNothing_AndThePauseMenuFiresNothing()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.Tap(HudNames.PauseButton);

        Assert.True(rig.Hud.pause);
        Assert.False(rig.Record.shootPressed, "the press on the pause button started the aim");
        rig.Driver.RunSeconds(1.5f); // the menu slides in; the countdown stands still
        rig.Swipe(new Vector2(300f, 380f), new Vector2(300f, 450f), new Vector2(300f, 540f));
        Assert.False(rig.Record.shootPressedOut, "a swipe while paused fired the shot");
        rig.Driver.Tap(HudNames.PauseResumeButton);

        Assert.False(rig.Hud.pause);
        Assert.False(rig.Record.shootPressedOut, "a tap of the pause menu fired the shot");
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerMove(640f, 600f);
        rig.Driver.PointerUp(640f, 600f);
        Assert.True(rig.Record.shootPressedOut, "no shot after the resume");
    }

    [Fact]
    public void ASwipeThatEndsOverTheHudsButtons_IsTheShot_AndPressesNone()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        Vector2 pause = rig.Driver.ScreenPointOf(HudNames.PauseButton);
        rig.Swipe(new Vector2(640f, 300f), new Vector2(900f, 500f), pause);

        Assert.True(rig.Record.shootPressedOut);
        Assert.False(rig.Hud.pause);
    }

    [Fact]
    public void ASwipeStartingOnTheCountdownText_IsTheShot()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.4f); // the text has slid into place
        Vector2 text = rig.Driver.ScreenPointOf(ShootoutNames.ShotCountdown);
        rig.Swipe(text, text + new Vector2(0f, 100f));

        Assert.True(rig.Record.shootPressedOut);
        Assert.Equal(rig.ToGoal.Y + 5f, rig.Record.fullDst.Y, 3);
    }

    [Fact]
    public void APressHeldWhenThePhaseBegins_StartsTheAim()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PressKey(Key.C);
        rig.Driver.PointerMove(640f, 400f);
        rig.Driver.PointerMove(640f, 500f);
        rig.Driver.PointerUp(640f, 500f);

        Assert.True(rig.Record.shootPressedOut);
        Assert.Equal(rig.ToGoal.Y + 5f, rig.Record.fullDst.Y, 3);
    }

    [Fact]
    public void TheCameraButtonsOwnTap_StartsThePhase_WithoutAShot()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.Tap(HudNames.CameraButton);

        Assert.True(rig.Record.shoot);
        Assert.False(rig.Record.shootPressed);
        rig.Driver.Step(5);
        Assert.False(rig.Record.shootPressedOut);
    }

    [Fact]
    public void UnderTheEntryOverlay_CStartsNothing()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(0.5f);
        rig.Driver.PressKey(Key.C);
        rig.Driver.PressKey(Key.Space);
        Assert.False(rig.Record.shoot, "a key pressed the camera button under the overlay");

        rig.Driver.RunSeconds(1f);
        rig.Driver.PressKey(Key.Space);
        Assert.True(rig.Record.shoot);
    }
}
