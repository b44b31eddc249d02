using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// Turns the practice's keys, pad and pointer into <see cref="PracticeIntents"/>: the first player's practice actions
/// (W and S, A and D, or the d-pad and the left stick; Space, R, until rebound) and the menu keys. The skating keys
/// repeat as typed keys do (in real time), so a reader that reads them is asked once a frame by the one component that skates.
/// </summary>
public sealed class PracticeInput
{
    /// <summary>Back to the menu: the menus' own keys, not a player's action.</summary>
    public static readonly InputBinding ToMenu = new(Key.Escape, PadButton.East, AltPad: PadButton.Start);

    private readonly KeyRepeat _forward = new(Key.None);
    private readonly KeyRepeat _back = new(Key.None);
    private readonly KeyRepeat _left = new(Key.None);
    private readonly KeyRepeat _right = new(Key.None);

    /// <summary>This frame's skating and turns; <paramref name="realSeconds"/> paces the repeats of held keys.</summary>
    public PracticeIntents Skating(InputState input, float realSeconds)
    {
        PlayerInput player = Players.First(input);
        return new PracticeIntents
        {
            Skate = Presses(_forward, player, PlayerAction.PracticeForward, realSeconds) - Presses(_back, player, PlayerAction.PracticeBack, realSeconds),
            TurnLeft = Presses(_left, player, PlayerAction.PracticeLeft, realSeconds) > 0,
            TurnRight = Presses(_right, player, PlayerAction.PracticeRight, realSeconds) > 0,
        };
    }

    private static int Presses(KeyRepeat repeat, PlayerInput player, PlayerAction action, float realSeconds) =>
        repeat.Presses(player.IsDown(action), player.IsHeld(action), realSeconds);

    /// <summary>This frame's shot, again and menu presses.</summary>
    public static PracticeIntents Buttons(InputState input)
    {
        PlayerInput player = Players.First(input);
        return new PracticeIntents
        {
            Menu = ToMenu.IsDown(input),
            Again = player.IsDown(PlayerAction.PracticeAgain),
            Shoot = player.IsDown(PlayerAction.PracticeShoot),
        };
    }

    /// <summary>This frame's drag of the puck, by the pointer or a stick.</summary>
    public static PracticeIntents Drag(InputState input) => new()
    {
        DragStarted = input.PointerDown,
        DragHeld = input.PointerHeld,
        DragAt = input.PointerPosition,
        DragMoved = input.PointerDelta,
        Stick = Players.First(input).EitherStick(),
    };
}
