using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The pause menu's restart in the shootout: the match starts over, as it does from the menu, with the record
/// cleared and the first round's scene loaded through the HUD's exit (which counts it for the adverts).
/// </summary>
public sealed class MatchRestart : Component
{
    private UIControl _hud = null!;

    protected override void Awake() =>
        _hud = RequireComponent<UIControl>();

    /// <summary>Clears the match record and leaves for round 1.</summary>
    public void restartMatch()
    {
        ProgressStore.For(Services).ClearShootoutMatch();
        _hud.LeaveFor(SceneNames.ShootoutShoot);
    }
}
