using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// Keyboard and pad equivalents of the four save buttons (Q, A, E, D, or the left shoulder and trigger and the right
/// ones: high and low on the left, high and low on the right). A key presses its button only while the button is on screen and interactable, so a paused game
/// takes no save from the keys either.
/// </summary>
public sealed class SaveKeys : Component
{
    private readonly UIButton?[] _buttons = new UIButton?[SaveButton.All.Length];

    protected override void Start()
    {
        for (int i = 0; i < SaveButton.All.Length; i++)
            _buttons[i] = Find(SaveButton.All[i].Name)?.GetComponent<UIButton>();
    }

    protected override void Update()
    {
        for (int i = 0; i < _buttons.Length; i++)
            if (SaveButton.All[i].Binding.IsDown(Input) && _buttons[i] is { } button && IsOnScreen(button)) button.Press();
    }

    private bool IsOnScreen(UIButton button)
    {
        if (!button.IsActiveAndEnabled || !button.IsInteractable) return false;
        if (button.GetComponent<UIRect>() is not { } rect) return false;
        var c = rect.ScreenCenter;
        return c.X >= 0f && c.X <= Scene.ScreenWidth && c.Y >= 0f && c.Y <= Scene.ScreenHeight;
    }
}
