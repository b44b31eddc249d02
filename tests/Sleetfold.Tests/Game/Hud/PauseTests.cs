/*
 * Follows the HUD through pause and resume, by taps, by Escape and by calling pauseFunc and
 * resumeFunc directly. Pausing sets ui.pause and brings the time scale to 0, yet most checks need
 * widgets to move meanwhile, so the tests let seconds pass and then compare positions. On screen a
 * widget stands at a fraction of the width or height between 0 and 1, and parked ones lie outside
 * that range. What leaves and returns depends on the layout: dribbling, shooting, shooting with
 * the power gauge, or shootout.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>Pause and resume through the corner buttons and Escape, and what keeps sliding while paused.</summary>
public sealed class PauseTests
{
    private const string Dribbling = "Start_dribling_point_main";
    private const string Shooting = "Start_dribling_point_main_shoot_2";
    private const string ShootingPower = "dev_hud_shoot_power";
    private const string Shootout = "Start_bullit_main";

    [Fact]
    public void PauseTap_StopsTime_AndBringsInContinueMenuAndResume_ThenResumeTapUndoesIt()
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        rig.Game.RunSeconds(2f);

        rig.Game.Tap(HudNames.PauseButton);
        Assert.True(ui.pause);
        Assert.Equal(0f, rig.Game.Engine.Time.TimeScale);
        // The time scale is 0 here, so these slides can only finish because they do not run on
        // game time.
        rig.Game.RunSeconds(3f);
        Assert.Equal(rig.At(0.5f, 0.7f).X, rig.PositionOf(HudNames.ContinueButton).X, 0.5f);
        Assert.Equal(rig.At(0.5f, 0.3f).X, rig.PositionOf(HudNames.MenuButton).X, 0.5f);
        Assert.Equal(rig.At(0.89f, 0.9f).Y, rig.PositionOf(HudNames.ResumeButton).Y, 0.5f);
        // Pause and Resume share the corner at 0.89 W, 0.9 H. Whichever is not in use waits above
        // the screen at 1.5 H, so a tap in the corner meets one of them.
        Assert.Equal(1.5f * rig.H, rig.PositionOf(HudNames.PauseButton).Y, 0.5f);

        rig.Game.Tap(HudNames.ResumeButton);
        Assert.False(ui.pause);
        Assert.Equal(1f, rig.Game.Engine.Time.TimeScale);
        rig.Game.RunSeconds(3f);
        Assert.Equal(-0.3f * rig.W, rig.PositionOf(HudNames.ContinueButton).X, 0.5f);
        Assert.Equal(1.3f * rig.W, rig.PositionOf(HudNames.MenuButton).X, 0.5f);
        Assert.Equal(1.5f * rig.H, rig.PositionOf(HudNames.ResumeButton).Y, 0.5f);
        Assert.Equal(rig.At(0.89f, 0.9f).Y, rig.PositionOf(HudNames.PauseButton).Y, 0.5f);
    }

    /// <summary>
    /// Aiming must not be possible while paused, so the shoot button goes to 2.5 W and the sliders
    /// go out on their own sides, to -0.5 W and 1.5 W. Resume has to return all three to exactly
    /// where the intro had put them.
    /// </summary>
    [Fact]
    public void PausingAShootingLevel_TakesTheShootButtonAndSlidersAway_AndResumeBringsThemBack()
    {
        using var rig = new HudRig(Shooting);
        UIControl ui = rig.Enter(Shooting);
        rig.Game.RunSeconds(2f);
        Assert.Equal(0.89f * rig.W, rig.PositionOf(HudNames.ShootButton).X, 0.5f);

        rig.Game.Tap(HudNames.PauseButton);
        Assert.True(ui.pause);
        rig.Game.RunSeconds(3f);
        Assert.Equal(2.5f * rig.W, rig.PositionOf(HudNames.ShootButton).X, 1f);
        Assert.Equal(-0.5f * rig.W, rig.PositionOf(HudNames.LeftScroll).X, 0.5f);
        Assert.Equal(1.5f * rig.W, rig.PositionOf(HudNames.RightScroll).X, 0.5f);

        rig.Game.Tap(HudNames.ResumeButton);
        rig.Game.RunSeconds(3f);
        Assert.Equal(0.89f * rig.W, rig.PositionOf(HudNames.ShootButton).X, 1f);
        Assert.Equal(0.2f * rig.W, rig.PositionOf(HudNames.LeftScroll).X, 0.5f);
        Assert.Equal(0.8f * rig.W, rig.PositionOf(HudNames.RightScroll).X, 0.5f);
    }

    [Fact]
    public void SecondPause_IsRefused()
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        rig.Game.RunSeconds(2f);
        rig.Game.Tap(HudNames.PauseButton);
        rig.Game.RunSeconds(2f);

        // A game mode sends Continue away; a second pause must not bring it back.
        ui.hideContinueButton();
        // Called directly because the Pause button has slid away and cannot be tapped. If the call
        // were not refused, it would show Continue again at 0.5 W.
        ui.pauseFunc();
        rig.Game.RunSeconds(2f);
        Assert.True(ui.pause);
        Assert.Equal(-0.3f * rig.W, rig.PositionOf(HudNames.ContinueButton).X, 0.5f);

        ui.resumeFunc();
        // The second call finds the game already running and must leave the flag and the time
        // scale alone.
        ui.resumeFunc();
        Assert.False(ui.pause);
        Assert.Equal(1f, rig.Game.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Once alreadyClick is set the shot is under way, and both the direct call and the key are
    /// turned down. The time scale is checked as well, since a refusal that still stopped time
    /// would freeze the shot.
    /// </summary>
    [Fact]
    public void Pause_IsRefusedAfterTheShot()
    {
        using var rig = new HudRig(Shooting);
        UIControl ui = rig.Enter(Shooting);
        rig.Game.RunSeconds(1.5f);
        rig.Game.Tap(HudNames.ShootButton);
        Assert.True(ui.rotateArrow!.alreadyClick);

        ui.pauseFunc();
        rig.Game.PressKey(Key.Escape);
        Assert.False(ui.pause);
        Assert.Equal(1f, rig.Game.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Two kinds of movement meet here. The score panel moves step by step on each frame and
    /// arrives while paused; the camera button's hide depends on game time, so it waits and
    /// completes after the resume.
    /// </summary>
    [Fact]
    public void WhilePaused_StepSlidesFinish_ButTheCameraButtonsHideStandsStill()
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        rig.Game.RunSeconds(2f);
        rig.Game.PressKey(Key.Escape);
        Assert.True(ui.pause);

        var cameraBefore = rig.PositionOf(HudNames.CameraButton);
        ui.hideCameraButton();
        ui.panelScoreShow();
        rig.Game.RunSeconds(6f);

        // Compared without a tolerance: with time stopped the button may not move at all.
        Assert.Equal(cameraBefore, rig.PositionOf(HudNames.CameraButton));
        Assert.Equal(rig.H / 1.2f, rig.PositionOf(HudNames.PanelScore).Y, 0.5f);
        Assert.Equal(rig.At(0.89f, 0.9f).Y, rig.PositionOf(HudNames.ResumeButton).Y, 0.5f);

        rig.Game.PressKey(Key.Escape);
        Assert.False(ui.pause);
        rig.Game.RunSeconds(4f);
        // The hide asked for during the pause was kept, not dropped, and now nears its parking
        // place at 1.5 W.
        Assert.True(rig.PositionOf(HudNames.CameraButton).X > 1.4f * rig.W);
    }

    /// <summary>
    /// In the power phase the gauge has taken the place of the aiming controls, so pause has to
    /// move the gauge, and resume has to bring back the gauge and not the sliders.
    /// </summary>
    [Fact]
    public void PausedPowerGauge_LeavesSlowly_AndComesBackOnResume()
    {
        using var rig = new HudRig([ShootingPower], Sleetfold.Content.Scenes.Dev.Hud.DevHudScene.BuildWithPowerGauge);
        UIControl ui = rig.Enter(ShootingPower);
        rig.Game.RunSeconds(2f);
        Assert.True(ui.isShowingPowerScroll);
        Assert.Equal(0.9f * rig.W, rig.PositionOf(HudNames.PowerScroll).X, 0.5f);

        rig.Game.Tap(HudNames.PauseButton);
        rig.Game.RunSeconds(1f);
        float gaugeX = rig.PositionOf(HudNames.PowerScroll).X;
        // Leaving at a 36th of the arrival speed: under way while paused, far from parked.
        Assert.InRange(gaugeX, 0.9f * rig.W + 10f, 1.5f * rig.W);

        rig.Game.Tap(HudNames.ResumeButton);
        rig.Game.RunSeconds(2f);
        Assert.Equal(0.9f * rig.W, rig.PositionOf(HudNames.PowerScroll).X, 0.5f);
        Assert.Equal(ui.powerButtonStart.Y, rig.PositionOf(HudNames.PowerAddForce).Y, 0.5f);
        // The left slider stays parked, which shows that resume restored the power phase instead
        // of starting the aiming over.
        Assert.Equal(-0.5f * rig.W, rig.PositionOf(HudNames.LeftScroll).X, 0.5f);
    }

    /// <summary>
    /// The camera button is locked in place through Interactable, while the joystick slides from
    /// 0.7 W out to 1.5 W. Resume has to reverse both.
    /// </summary>
    [Fact]
    public void PausingAShootout_LocksTheCameraButtonAndPutsTheJoystickAway_AndResumeUndoesBoth()
    {
        using var rig = new HudRig(Shootout);
        UIControl ui = rig.Enter(Shootout);
        UIButton camera = rig.Game.Get<UIButton>(HudNames.CameraButton);
        Assert.True(camera.Interactable);

        ui.pauseFunc();
        rig.Game.RunSeconds(2f);
        Assert.False(camera.Interactable);
        Assert.Equal(rig.At(1.5f, 0.1f).X, rig.PositionOf(HudNames.Joystick).X, 0.5f);

        ui.resumeFunc();
        rig.Game.RunSeconds(2f);
        Assert.True(camera.Interactable);
        Assert.Equal(rig.At(0.7f, 0.1f).X, rig.PositionOf(HudNames.Joystick).X, 0.5f);
    }

    /// <summary>
    /// The button comes in to 0.7 H, and a resume in the shooting layout sends it back up to 1.5 H.
    /// </summary>
    [Fact]
    public void ResumingAShootingLevel_SendsTheNextLevelButtonAway()
    {
        using var rig = new HudRig(Shooting);
        UIControl ui = rig.Enter(Shooting);
        ui.showNextLevelButton();
        rig.Game.RunSeconds(2f);
        Assert.Equal(0.7f * rig.H, rig.PositionOf(HudNames.NextLevelButton).Y, 0.5f);

        // No frame runs between the two calls, so the button's departure is the work of the resume
        // and not of time spent paused.
        ui.pauseFunc();
        ui.resumeFunc();
        rig.Game.RunSeconds(3f);
        Assert.Equal(1.5f * rig.H, rig.PositionOf(HudNames.NextLevelButton).Y, 0.5f);
    }
}
