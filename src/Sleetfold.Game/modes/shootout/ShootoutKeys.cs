using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// Desktop keys of the shootout scenes: C or Space press the camera button (the shot phase, or the view), and
/// Q, A, E, D the four save buttons (high left, low left, high right, low right). A key presses its button only
/// where a tap at the button's centre would reach it: on screen, interactable, not covered (by the transition
/// overlay, say).
/// </summary>
public sealed class ShootoutKeys : Component
{
    public const Key SaveLeftTopKey = Key.Q, SaveLeftBotKey = Key.A, SaveRightTopKey = Key.E, SaveRightBotKey = Key.D;

    private UIButton? _camera;
    private UIButton? _leftTop, _leftBot, _rightTop, _rightBot;

    protected override void Start()
    {
        _camera = ButtonOf(HudNames.CameraButton);
        _leftTop = ButtonOf(SaveButtonNames.LeftTop);
        _leftBot = ButtonOf(SaveButtonNames.LeftBot);
        _rightTop = ButtonOf(SaveButtonNames.RightTop);
        _rightBot = ButtonOf(SaveButtonNames.RightBot);
    }

    protected override void Update()
    {
        if (Input.IsKeyDown(Key.C) || Input.IsKeyDown(Key.Space)) PressIfReachable(_camera);
        if (Input.IsKeyDown(SaveLeftTopKey)) PressIfReachable(_leftTop);
        if (Input.IsKeyDown(SaveLeftBotKey)) PressIfReachable(_leftBot);
        if (Input.IsKeyDown(SaveRightTopKey)) PressIfReachable(_rightTop);
        if (Input.IsKeyDown(SaveRightBotKey)) PressIfReachable(_rightBot);
    }

    private UIButton? ButtonOf(string name) => Find(name)?.GetComponent<UIButton>();

    private void PressIfReachable(UIButton? button)
    {
        if (button is null || !button.IsActiveAndEnabled || button.GetComponent<UIRect>() is not { } rect) return;
        if (!TappableList.IsOnCanvas(Scene, rect.ScreenCenter)) return;
        if (Scene.GetSystem<UIEventSystem>()?.PressTargetAt(rect.ScreenCenter) != button) return;
        button.Press();
    }
}
