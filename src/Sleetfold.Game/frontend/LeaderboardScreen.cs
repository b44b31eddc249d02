using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The leaderboard screen's transitions: in from the menu, and back to it with the back button.</summary>
public sealed class LeaderboardScreen : Component
{
    private SceneTransition _transition = null!;

    public SceneTransition Transition => _transition;

    protected override void Start()
    {
        _transition = SceneTransition.Capture(this, TransitionKind.Menu);
        _transition.StartEntry();
    }

    public void BackToMenu()
    {
        if (!_transition.BlockButton) _transition.StartExit(SceneNames.Menu);
    }
}
