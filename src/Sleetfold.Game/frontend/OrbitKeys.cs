using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The orbit start screen without a mouse: left and right (the arrow keys, A and D, the d-pad or the left stick
/// leant over) turn the arena a quarter turn, Enter, Space or the pad's south button press the start pad as a tap
/// on it would (only while the arena faces a quarter and no transition runs), and a back press goes to the menu.
/// </summary>
public sealed class OrbitKeys : Component
{
    public static readonly InputBinding TurnLeft = new(Key.Left, PadButton.DpadLeft, Key.A, Lean: PadLean.LeftLeft);
    public static readonly InputBinding TurnRight = new(Key.Right, PadButton.DpadRight, Key.D, Lean: PadLean.LeftRight);

    private MenuCamera _orbit = null!;

    protected override void Awake() => _orbit = RequireComponent<MenuCamera>();

    protected override void Update()
    {
        if (_orbit.blockButton) return;
        if (TurnLeft.IsDown(Input)) _orbit.rotateLeft();
        else if (TurnRight.IsDown(Input)) _orbit.rotateRight();
        if (NavigationInput.Submit.IsDown(Input)) _orbit.PressStartPad();
        if (NavigationInput.Back.IsDown(Input)) _orbit.goToMenu();
    }
}
