using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>Desktop shortcut: the first player's camera action (C or the pad's north button) presses the HUD's camera button while it is on screen and interactable.</summary>
public sealed class CameraKey : Component
{
    /// <summary>The first player's binding before any rebinding.</summary>
    public static InputBinding Binding => DefaultControls.Of(Players.PlayerOne, PlayerAction.Camera);

    private UIButton? _button;

    protected override void Start() => _button = Find(HudNames.CameraButton)?.GetComponent<UIButton>();

    protected override void Update()
    {
        if (_button is null || !Players.First(Input).IsDown(PlayerAction.Camera) || !_button.IsInteractable) return;
        var centre = _button.GetComponent<UIRect>()?.ScreenCenter;
        if (centre is { } c && c.X >= 0f && c.X <= Scene.ScreenWidth && c.Y >= 0f && c.Y <= Scene.ScreenHeight) _button.Press();
    }
}
