using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// Keyboard and pad equivalents of the four save buttons, the first player's save actions (Q, A, E, D, or the left
/// shoulder and trigger and the right ones: high and low on the left, high and low on the right, until rebound). A key
/// presses its button only while the button is on screen and interactable, so a paused game takes no save from the
/// keys either; the button shows pressed while the key is down, as under a finger.
/// </summary>
public sealed class SaveKeys : Component
{
    /// <summary>Whose save actions press the buttons: player 1 but in a versus round the other player keeps goal in.</summary>
    public int Player = Players.PlayerOne;

    private readonly UIButton?[] _buttons = new UIButton?[SaveButton.All.Length];

    protected override void Start()
    {
        for (int i = 0; i < SaveButton.All.Length; i++)
            _buttons[i] = Find(SaveButton.All[i].Name)?.GetComponent<UIButton>();
    }

    protected override void Update()
    {
        PlayerInput player = Players.Of(Input, Player);
        for (int i = 0; i < _buttons.Length; i++)
        {
            if (_buttons[i] is not { } button) continue;
            PlayerAction action = SaveButton.All[i].Action;
            if (player.IsUp(action)) button.ReleaseHeld();
            if (player.IsDown(action) && KeyPresses.IsShown(button)) button.PressHeld();
        }
    }
}
