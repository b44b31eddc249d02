using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The end of a run as the player sees it: once the puck is hit the world dims behind the end buttons and the
/// "GAME OVER" title shows; should the round be re-armed in place, both go again.
/// </summary>
public sealed class RunOverScreen : Component
{
    /// <summary>The title (scene content); hidden while the run goes on.</summary>
    public GameObject Title { get; set; } = null!;

    private IRoundState _round = null!;
    private SceneDimmer? _dimmer;
    private bool _shown;

    public bool IsShown => _shown;

    protected override void Start()
    {
        _round = FindRequired<IRoundState>(SharedNames.Puck);
        _dimmer = Find(SharedNames.HudObject)?.GetComponent<SceneDimmer>();
        Title.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_round.stoping == _shown) return;
        _shown = _round.stoping;
        Title.SetActive(_shown);
        _dimmer?.Dim(this, _shown);
    }
}
