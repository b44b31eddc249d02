using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>Pause and resume, and the interactable switches of the shootout's buttons.</summary>
public sealed partial class UIControl
{
    private readonly List<UIButton> _saverButtons = [];

    public bool IsPaused => pause;

    /// <summary>Stops time and brings in Continue, Menu and Resume; refused when paused or after the shot.</summary>
    public void pauseFunc()
    {
        if (pause) return;
        if (!dribling && rotateArrow is { alreadyClick: true }) return;
        pause = true;
        Time.TimeScale = 0f;
        showContinueButton();
        showMenuButton();
        hidePauseButton();
        if (!dribling)
        {
            hideShootButton();
            LeftScrollHide();
            RightScrollHide();
            hidePowerScroll();
        }
        showResumeButton();
        if (_shootout)
        {
            SetSaverButtons(false);
            disableShootButton();
            disableJoystick();
        }
    }

    public void resumeFunc()
    {
        if (!pause) return;
        pause = false;
        Time.TimeScale = 1f;
        hideContinueButton();
        hideMenuButton();
        showPauseButton();
        hideResumeButton();
        if (!dribling)
        {
            hideNextLevelButton();
            if (isShowingPowerScroll)
            {
                showPowerScroll();
            }
            else
            {
                showShootButton();
                LeftScrollStart();
                RightScrollStart();
                if (_powerWithAim) ShowPowerNeedle();
            }
        }
        if (_shootout)
        {
            SetSaverButtons(true);
            enableShootButton();
            enableJoystick();
        }
    }

    /// <summary>The settings over the paused game (the paused screen's cog); the game stays paused beneath them.</summary>
    public void OpenSettings()
    {
        if (pause) Services.Get<ISettingsScreen>()?.Open();
    }

    /// <summary>Makes the camera button non-interactable (the name is historic); nothing without one.</summary>
    public void disableShootButton() => SetCameraButton(false);

    public void enableShootButton() => SetCameraButton(true);

    private void SetCameraButton(bool interactable)
    {
        if (Find(HudNames.CameraButton)?.GetComponent<UIButton>() is { } button) button.Interactable = interactable;
    }

    private void SetSaverButtons(bool interactable)
    {
        if (Find(HudNames.ButtonsSaver) is not { } saver) return;
        _saverButtons.Clear();
        saver.GetComponentsInChildren(_saverButtons);
        foreach (UIButton b in _saverButtons) b.Interactable = interactable;
    }
}
