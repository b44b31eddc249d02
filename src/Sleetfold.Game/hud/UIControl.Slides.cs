using System.Numerics;
using Sleetfold.Engine.Routines;

namespace Sleetfold.Game.Hud;

/// <summary>The slide operations: each stops the slide its widget's slot holds and starts the new one.</summary>
public sealed partial class UIControl
{
    private HudWidgets _widgets = null!;

    /// <summary>The Continue button's shown position; the aiming arrow moves it left before showing it beside Next level.</summary>
    public Vector3 continueButton_endPosition
    {
        get => _widgets.Continue.Shown;
        set => _widgets.Continue.Shown = value;
    }

    public void showContinueButton() => _widgets.Continue.Show();
    public void hideContinueButton() => _widgets.Continue.Hide();
    public void showMenuButton() => _widgets.Menu.Show();
    public void hideMenuButton() => _widgets.Menu.Hide();
    public void showPauseButton() => _widgets.PauseButton.Show();
    public void hidePauseButton() => _widgets.PauseButton.Hide();
    public void showResumeButton() => _widgets.Resume.Show();
    public void hideResumeButton() => _widgets.Resume.Hide();
    public void showCameraButton() => _widgets.Camera.Show();
    public void hideCameraButton() => _widgets.Camera.Hide();

    public void showNextLevelButton() => _widgets.NextLevel?.Show();
    public void hideNextLevelButton() => _widgets.NextLevel?.Hide();
    public void showShootButton() => _widgets.ShootButton?.Show();
    public void hideShootButton() => _widgets.ShootButton?.Hide();

    /// <summary>The same slide as <see cref="showShootButton"/>.</summary>
    public void nextLevelButton() => showShootButton();

    public void LeftScrollStart() => _widgets.LeftScroll?.Show();
    public void LeftScrollHide() => _widgets.LeftScroll?.Hide();
    public void RightScrollStart() => _widgets.RightScroll?.Show();
    public void RightScrollHide() => _widgets.RightScroll?.Hide();

    public void enableJoystick() => _widgets.Joystick?.Show();
    public void disableJoystick() => _widgets.Joystick?.Hide();

    public void panelScoreShow() => _widgets.PanelScore?.Show();
    public void panelScoreHide() => _widgets.PanelScore?.Hide();

    // Score and lives slides keep no slot: nothing stops them.

    public void hideScoreMain() => StartRoutine(_widgets.ScoreMain.HideIE());

    /// <summary>Slides "Score_main" in (no slot).</summary>
    public Routine showScoreMain() => StartRoutine(_widgets.ScoreMain.ShowIE());

    /// <summary>Slides "Lifes" in (no slot).</summary>
    public Routine showLifes() => StartRoutine(_widgets.Lifes.ShowIE());

    private void AttachWidgets(HudWidgets widgets) => _widgets = widgets;
}
