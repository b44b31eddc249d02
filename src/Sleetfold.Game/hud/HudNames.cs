/*
 * Holds the strings that HUD code passes to `Find`, so changing a value here means renaming the
 * scene object to match. Callers such as `HudKeys` and `UIControl` accept a null result, so a
 * mismatch can silently disable a control instead of throwing.
 */
namespace Sleetfold.Game.Hud;

/// <summary>The object names the HUD looks up: its contract with the scene content.</summary>
public static class HudNames
{
    public const string ContinueButton = "ContinueButton";
    public const string MenuButton = "MenuButton";
    public const string PauseButton = "PauseButton";
    public const string ResumeButton = "ResumeButton";
    public const string CameraButton = "CameraButton";
    public const string ScorePlus = "Score_plus";
    public const string Lifes = "Lifes";
    public const string PanelScore = "Panel_score";
    public const string CurrentScore = "current_score";
    /// <summary>
    /// Receives the larger of the stored best and the current score, as does `YouScore`: with 12
    /// stored and 9 scored, both show 12.
    /// </summary>
    public const string BestScore = "best_score";
    public const string YouScore = "you_s";
    public const string NextLevelButton = "NextLevelButton";
    public const string ShootButton = "ShootButton";
    public const string PowerScroll = "PowerScroll";
    public const string PowerWrap = "PowerWrap";
    public const string PowerAddForce = "PowerAddForce";
    public const string LeftScroll = "LeftScroll";
    public const string RightScroll = "RightScroll";
    public const string HandleLeft = "HandleLeft";
    public const string HandleRight = "HandleRight";
    public const string Arrow = "Arrow";
    /// <summary>
    /// Carries the panel's own button, whose child text becomes "TRY AGAIN" after a loss.
    /// </summary>
    public const string NextRound = "NextRound";
    public const string Message = "Message";
    public const string Joystick = "JoystickRight";
    /// <summary>
    /// Parent object: pausing a shootout disables the buttons found beneath it, and resuming
    /// enables them.
    /// </summary>
    public const string ButtonsSaver = "ButtonsSaver";

    /// <summary>The paused screen over the game: its title and its big resume button.</summary>
    public const string PausePanel = "PausePanel";
    public const string PausedTitle = "PausedTitle";
    /// <summary>
    /// While paused, the pause key tries this button before `ResumeButton`, which is still sliding
    /// in.
    /// </summary>
    public const string PauseResumeButton = "PauseResumeButton";
    public const string PauseSettingsButton = "PauseSettingsButton";
}
