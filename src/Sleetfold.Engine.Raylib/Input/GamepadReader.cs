using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Input;

/// <summary>
/// Feeds every connected gamepad into the engine's input under its own number: button edges as Raylib reports
/// them, the triggers from their axes, and both sticks with y turned up. A pad that goes away is reported gone
/// (it lets go of whatever it held, and its player loses it).
/// </summary>
internal sealed class GamepadReader
{
    private const float TriggerPressed = 0.5f;

    private readonly bool[] _connected = new bool[InputState.MaxPads];
    private readonly bool[,] _triggerHeld = new bool[InputState.MaxPads, 2];

    public void Poll(InputState input)
    {
        for (int pad = 0; pad < InputState.MaxPads; pad++)
        {
            bool available = RL.IsGamepadAvailable(pad);
            if (_connected[pad] && !available) LetGo(input, pad);
            _connected[pad] = available;
            if (available) Read(input, pad);
        }
    }

    private void Read(InputState input, int pad)
    {
        foreach ((GamepadButton raylib, PadButton button) in PadMap.Pairs)
        {
            if (RL.IsGamepadButtonPressed(pad, raylib)) input.FeedPadPress(button, pad);
            if (RL.IsGamepadButtonReleased(pad, raylib)) input.FeedPadRelease(button, pad);
        }
        Trigger(input, pad, 0, GamepadAxis.LeftTrigger, PadButton.LeftTrigger);
        Trigger(input, pad, 1, GamepadAxis.RightTrigger, PadButton.RightTrigger);
        input.FeedStick(PadStick.Left, Axis(pad, GamepadAxis.LeftX, GamepadAxis.LeftY), pad);
        input.FeedStick(PadStick.Right, Axis(pad, GamepadAxis.RightX, GamepadAxis.RightY), pad);
    }

    private void LetGo(InputState input, int pad)
    {
        input.FeedPadGone(pad);
        _triggerHeld[pad, 0] = _triggerHeld[pad, 1] = false;
    }

    // Triggers rest at -1 and read +1 fully pulled.
    private void Trigger(InputState input, int pad, int index, GamepadAxis axis, PadButton button)
    {
        bool held = RL.GetGamepadAxisMovement(pad, axis) > TriggerPressed;
        if (held == _triggerHeld[pad, index]) return;
        _triggerHeld[pad, index] = held;
        if (held) input.FeedPadPress(button, pad);
        else input.FeedPadRelease(button, pad);
    }

    private static Vector2 Axis(int pad, GamepadAxis x, GamepadAxis y) =>
        new(RL.GetGamepadAxisMovement(pad, x), -RL.GetGamepadAxisMovement(pad, y));
}
