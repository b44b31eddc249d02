using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>The slide operations: each stops the slide its widget's slot holds and starts the new one.</summary>
public sealed partial class UIControl
{
    public void showContinueButton() => _continue.Show();
    public void hideContinueButton() => _continue.Hide();
    public void showMenuButton() => _menu.Show();
    public void hideMenuButton() => _menu.Hide();
    public void showPauseButton() => _pauseButton.Show();
    public void hidePauseButton() => _pauseButton.Hide();
    public void showResumeButton() => _resume.Show();
    public void hideResumeButton() => _resume.Hide();
    public void showCameraButton() => _camera.Show();
    public void hideCameraButton() => _camera.Hide();

    public void showNextLevelButton() => _nextLevel?.Show();
    public void hideNextLevelButton() => _nextLevel?.Hide();
    public void showShootButton() => _shootButton?.Show();
    public void hideShootButton() => _shootButton?.Hide();

    /// <summary>The same slide as <see cref="showShootButton"/>.</summary>
    public void nextLevelButton() => showShootButton();

    public void LeftScrollStart() => _leftScroll?.Show();
    public void LeftScrollHide() => _leftScroll?.Hide();
    public void RightScrollStart() => _rightScroll?.Show();
    public void RightScrollHide() => _rightScroll?.Hide();

    public void enableJoystick() => _joystick?.Show();
    public void disableJoystick() => _joystick?.Hide();

    public void panelScoreShow() => _panelScore?.Show();
    public void panelScoreHide() => _panelScore?.Hide();

    // Score and lives slides keep no slot: nothing stops them.

    public void hideScoreMain() => StartRoutine(_scoreMain.HideIE());

    /// <summary>Slides "Score_main" in (no slot).</summary>
    public Routine showScoreMain() => StartRoutine(_scoreMain.ShowIE());

    /// <summary>Slides "Lifes" in (no slot).</summary>
    public Routine showLifes() => StartRoutine(_lifes.ShowIE());

    /// <summary>Slides the power gauge and its two buttons in, and the aiming controls out.</summary>
    public void showPowerScroll()
    {
        if (_powerScroll is null) return;
        _powerC.Start(this, PowerSlide(_powerScrollStart, powerButtonStart, PowerInStep, markShown: true));
        LeftScrollHide();
        RightScrollHide();
        hideShootButton();
    }

    /// <summary>
    /// Slides the power gauge and its two buttons in beside the aiming controls, which stay: the shooting levels'
    /// needle swings while the player aims. From then on a resume brings the gauge back with the aiming controls.
    /// </summary>
    public void ShowPowerNeedle()
    {
        if (_powerScroll is null) return;
        _powerWithAim = true;
        _powerC.Start(this, PowerSlide(_powerScrollStart, powerButtonStart, PowerInStep, markShown: false));
    }

    /// <summary>The old name of <see cref="ShowPowerNeedle"/>, for the one caller in the shooting levels' arrow until it moves over.</summary>
    internal void showPowerNeedle() => ShowPowerNeedle();

    public void hidePowerScroll()
    {
        if (_powerScroll is null) return;
        _powerC.Start(this, PowerSlide(_powerScrollEnd, powerButtonEnd, PowerOutStep, markShown: false));
    }

    /// <summary>
    /// Moves the power button, the gauge and the force button, in that order, each its own step toward its
    /// own target; only the gauge's x ends the slide.
    /// </summary>
    private IEnumerator PowerSlide(Vector3 gaugeTarget, Vector3 buttonTarget, SlideStep step, bool markShown)
    {
        if (markShown) isShowingPowerScroll = true;
        while (PowerStop.ShouldContinue(_powerScroll!.Position, gaugeTarget))
        {
            float f = step.Factor(Time);
            Approach(_powerWrap!, buttonTarget, f);
            Approach(_powerScroll, gaugeTarget, f);
            Approach(_powerAddForce!, buttonTarget, f);
            yield return Wait.EndOfFrame;
        }
    }

    private static void Approach(Transform t, Vector3 target, float f)
    {
        Vector3 p = t.Position;
        t.Position = p + (target - p) * f;
    }
}
