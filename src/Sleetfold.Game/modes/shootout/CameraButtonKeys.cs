using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The camera button's desktop keys in the shootout, the first player's shot camera action: C or Space (the pad's north or south button) press it (the shot phase where the player shoots,
/// the other view in goal). A key presses it only where a tap at its centre would reach it: on screen,
/// interactable, not covered (by the transition overlay, say), so the shot's one second never starts unseen.
/// </summary>
public sealed class CameraButtonKeys : Component
{
    /// <summary>The first player's binding before any rebinding.</summary>
    public static InputBinding Binding => DefaultControls.Of(Players.PlayerOne, PlayerAction.ShotCamera);

    /// <summary>Whose shot camera action presses it: player 1 but in a versus round player 2 shoots in.</summary>
    public int Player = Players.PlayerOne;

    private UIButton? _camera;

    protected override void Start() => _camera = Find(HudNames.CameraButton)?.GetComponent<UIButton>();

    protected override void Update()
    {
        if (Players.Of(Input, Player).IsDown(PlayerAction.ShotCamera)) PressIfReachable(_camera);
    }

    private void PressIfReachable(UIButton? button)
    {
        if (Reachable(Scene, button)) button!.Press();
    }

    /// <summary>A tap at the button's centre would press it: on screen, interactable, not covered.</summary>
    public static bool Reachable(Scene scene, UIButton? button)
    {
        if (button is null || !button.IsActiveAndEnabled || button.GetComponent<UIRect>() is not { } rect) return false;
        if (!TappableList.IsOnCanvas(scene, rect.ScreenCenter)) return false;
        return scene.GetSystem<UIEventSystem>()?.PressTargetAt(rect.ScreenCenter) == button;
    }
}
