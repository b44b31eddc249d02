using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// Turns the practice's keys, pad and pointer into <see cref="PracticeIntents"/>. The skating keys repeat as typed
/// keys do (in real time), so a reader that reads them is asked once a frame by the one component that skates.
/// </summary>
public sealed class PracticeInput
{
    // W and S, A and D, or the pad's d-pad and left stick.
    public static readonly InputBinding Forward = new(Key.W, PadButton.DpadUp, Lean: PadLean.LeftUp);
    public static readonly InputBinding Backward = new(Key.S, PadButton.DpadDown, Lean: PadLean.LeftDown);
    public static readonly InputBinding Left = new(Key.A, PadButton.DpadLeft, Lean: PadLean.LeftLeft);
    public static readonly InputBinding Right = new(Key.D, PadButton.DpadRight, Lean: PadLean.LeftRight);

    public static readonly InputBinding ToMenu = new(Key.Escape, PadButton.East, AltPad: PadButton.Start);
    public static readonly InputBinding Again = new(Key.R, PadButton.North);
    public static readonly InputBinding Shoot = new(Key.Space, PadButton.South, AltPad: PadButton.RightTrigger);

    private readonly KeyRepeat _forward = new(Forward);
    private readonly KeyRepeat _back = new(Backward);
    private readonly KeyRepeat _left = new(Left);
    private readonly KeyRepeat _right = new(Right);

    /// <summary>This frame's skating and turns; <paramref name="realSeconds"/> paces the repeats of held keys.</summary>
    public PracticeIntents Skating(InputState input, float realSeconds) => new()
    {
        Skate = _forward.Presses(input, realSeconds) - _back.Presses(input, realSeconds),
        TurnLeft = _left.Presses(input, realSeconds) > 0,
        TurnRight = _right.Presses(input, realSeconds) > 0,
    };

    /// <summary>This frame's shot, again and menu presses.</summary>
    public static PracticeIntents Buttons(InputState input) => new()
    {
        Menu = ToMenu.IsDown(input),
        Again = Again.IsDown(input),
        Shoot = Shoot.IsDown(input),
    };

    /// <summary>This frame's drag of the puck, by the pointer or a stick.</summary>
    public static PracticeIntents Drag(InputState input)
    {
        var left = input.Stick(PadStick.Left);
        var right = input.Stick(PadStick.Right);
        return new PracticeIntents
        {
            DragStarted = input.PointerDown,
            DragHeld = input.PointerHeld,
            DragAt = input.PointerPosition,
            DragMoved = input.PointerDelta,
            Stick = left.LengthSquared() >= right.LengthSquared() ? left : right,
        };
    }
}
