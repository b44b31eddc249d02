using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The HUD at the end of a puck's round: menu and continue in, resume, pause and camera out.</summary>
public static class RoundEndButtons
{
    public static void Show(UIControl ui)
    {
        ui.showMenuButton();
        ui.showContinueButton();
        ui.hideResumeButton();
        ui.hidePauseButton();
        ui.hideCameraButton();
    }
}
