using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dev.Hud;

/// <summary>
/// A stand-in for the shooting level's aiming arrow in the HUD development scenes: after a short
/// intro it starts the shot clock and brings in the aiming controls (or the power gauge); the shoot
/// press takes the shot and shows the result buttons a second later.
/// </summary>
public sealed class DevAimingArrow : Component, IAimingArrow
{
    private static readonly Wait IntroWait = Wait.Seconds(0.5f);
    private static readonly Wait ResultWait = Wait.Seconds(1f);

    private UIControl _hud = null!;

    /// <summary>Bring in the power gauge instead of the shoot button and the scrollbars.</summary>
    public bool WithPowerGauge { get; init; }

    public bool alreadyClick { get; private set; }

    protected override void Awake() => _hud = FindRequired<UIControl>(SharedNames.HudObject);

    public void positionChange() => StartRoutine(IntroC());

    /// <summary>The shoot press: ignored when taken or paused; after the shot clock ran out it only marks the shot.</summary>
    public void ShootPress()
    {
        if (alreadyClick || _hud.pause) return;
        alreadyClick = true;
        if (_hud.stopReact) return;
        _hud.shoot = true;
        _hud.hidePauseButton();
        _hud.hideShootButton();
        if (WithPowerGauge) _hud.hidePowerScroll();
        StartRoutine(ResultC());
    }

    private IEnumerator IntroC()
    {
        yield return IntroWait;
        StartRoutine(_hud.showTimeOut());
        if (WithPowerGauge)
        {
            _hud.showPowerScroll();
            StartRoutine(_hud.randomPowerValue());
        }
        else
        {
            _hud.showShootButton();
            _hud.LeftScrollStart();
            _hud.RightScrollStart();
        }
        _hud.showPauseButton();
    }

    private IEnumerator ResultC()
    {
        yield return ResultWait;
        _hud.showContinueButton();
        _hud.showMenuButton();
    }
}
