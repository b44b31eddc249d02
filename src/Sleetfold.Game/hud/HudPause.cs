using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The HUD's pause and resume: the time scale, the widgets that come and go with the pause, in their order, and the
/// shootout's buttons, which take no taps while paused.
/// </summary>
public sealed class HudPause(UIControl hud, PowerGauge? gauge)
{
    private readonly List<UIButton> _saverButtons = [];

    /// <summary>Stops time and brings in Continue, Menu and Resume; refused when paused or after the shot.</summary>
    public void Pause()
    {
        if (hud.pause) return;
        if (!hud.dribling && hud.rotateArrow is { alreadyClick: true }) return;
        hud.pause = true;
        hud.Time.TimeScale = 0f;
        hud.showContinueButton();
        hud.showMenuButton();
        hud.hidePauseButton();
        if (!hud.dribling)
        {
            hud.hideShootButton();
            hud.LeftScrollHide();
            hud.RightScrollHide();
            hud.hidePowerScroll();
        }
        hud.showResumeButton();
        if (hud.IsShootout)
        {
            SetSaverButtons(false);
            SetCameraButton(false);
            hud.disableJoystick();
        }
    }

    public void Resume()
    {
        if (!hud.pause) return;
        hud.pause = false;
        hud.Time.TimeScale = 1f;
        hud.hideContinueButton();
        hud.hideMenuButton();
        hud.showPauseButton();
        hud.hideResumeButton();
        if (!hud.dribling)
        {
            hud.hideNextLevelButton();
            if (hud.isShowingPowerScroll)
            {
                hud.showPowerScroll();
            }
            else
            {
                hud.showShootButton();
                hud.LeftScrollStart();
                hud.RightScrollStart();
                if (gauge is { ComesWithAim: true }) gauge.ShowWithAim();
            }
        }
        if (hud.IsShootout)
        {
            SetSaverButtons(true);
            SetCameraButton(true);
            hud.enableJoystick();
        }
    }

    /// <summary>Makes the camera button interactable or not; nothing without one.</summary>
    public void SetCameraButton(bool interactable)
    {
        if (hud.Find(HudNames.CameraButton)?.GetComponent<UIButton>() is { } button) button.Interactable = interactable;
    }

    private void SetSaverButtons(bool interactable)
    {
        if (hud.Find(HudNames.ButtonsSaver) is not { } saver) return;
        _saverButtons.Clear();
        saver.GetComponentsInChildren(_saverButtons);
        foreach (UIButton b in _saverButtons) b.Interactable = interactable;
    }
}
