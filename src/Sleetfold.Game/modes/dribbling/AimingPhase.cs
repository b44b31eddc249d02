using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>Brings in the aiming controls once: the shot clock (a routine of the arrow, so the shot can stop it) and the HUD's controls.</summary>
public sealed class AimingPhase
{
    private Component _owner = null!;
    private UIControl _ui = null!;

    /// <summary>The aiming controls have been brought in.</summary>
    public bool Shown { get; set; }

    public void Attach(Component owner, UIControl ui)
    {
        _owner = owner;
        _ui = ui;
    }

    public void Begin()
    {
        Shown = true;
        _owner.StartRoutine(_ui.showTimeOut());
        _ui.showShootButton();
        _ui.LeftScrollStart();
        _ui.RightScrollStart();
        _ui.showPauseButton();
        _ui.ShowPowerNeedle();
    }
}
