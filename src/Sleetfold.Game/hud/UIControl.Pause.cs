using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>Pause and resume, and the interactable switch of the camera button.</summary>
public sealed partial class UIControl
{
    private HudPause _pausing = null!;

    public bool IsPaused => pause;

    /// <summary>Stops time and brings in Continue, Menu and Resume; refused when paused or after the shot.</summary>
    public void pauseFunc() => _pausing.Pause();

    public void resumeFunc() => _pausing.Resume();

    /// <summary>The settings over the paused game (the paused screen's cog); the game stays paused beneath them.</summary>
    public void OpenSettings()
    {
        if (pause) Services.Get<ISettingsScreen>()?.Open();
    }

    /// <summary>Makes the camera button non-interactable (the name is historic); nothing without one.</summary>
    public void disableShootButton() => _pausing.SetCameraButton(false);

    public void enableShootButton() => _pausing.SetCameraButton(true);

    private void AttachPause(HudPause pausing) => _pausing = pausing;
}
