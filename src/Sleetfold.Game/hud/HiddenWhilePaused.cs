using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Hud;

/// <summary>
/// Marks a widget of the game that must not show through the paused screen (a count in the middle of the ice
/// would stand between its buttons): the <see cref="PauseScreen"/> fades it out with the pause and back with the
/// resume. It works through a group of its own, so whatever else shows or hides the widget is left alone.
/// </summary>
public sealed class HiddenWhilePaused : Component
{
    private UIGroup? _group;

    protected override void Awake() => _group = GetComponent<UIGroup>() ?? GameObject.AddComponent<UIGroup>();

    /// <summary>How much of the widget shows: 0 while paused, 1 at play.</summary>
    public void Show(float amount)
    {
        if (_group is not null) _group.Alpha = amount;
    }
}
