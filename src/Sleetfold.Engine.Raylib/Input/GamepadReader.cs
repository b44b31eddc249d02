using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Input;

/// <summary>
/// Feeds the first connected gamepad into the engine's input: button edges as Raylib reports them, the
/// triggers from their axes, and both sticks with y turned up.
/// A pad that goes away lets go of whatever it held.
/// </summary>
internal sealed class GamepadReader
{
    private const int MaxPads = 4;
    private const float TriggerPressed = 0.5f;

    private readonly bool[] _triggerHeld = new bool[2];
    private int _pad = -1;

    public void Poll(InputState input)
    {
        if (_pad >= 0 && !RL.IsGamepadAvailable(_pad)) LetGo(input);
        if (_pad < 0 && !FindPad()) return;

        foreach ((GamepadButton raylib, PadButton pad) in PadMap.Pairs)
        {
            if (RL.IsGamepadButtonPressed(_pad, raylib)) input.FeedPadPress(pad);
            if (RL.IsGamepadButtonReleased(_pad, raylib)) input.FeedPadRelease(pad);
        }
        Trigger(input, 0, GamepadAxis.LeftTrigger, PadButton.LeftTrigger);
        Trigger(input, 1, GamepadAxis.RightTrigger, PadButton.RightTrigger);
        input.FeedStick(PadStick.Left, Axis(GamepadAxis.LeftX, GamepadAxis.LeftY));
        input.FeedStick(PadStick.Right, Axis(GamepadAxis.RightX, GamepadAxis.RightY));
    }

    private bool FindPad()
    {
        for (int i = 0; i < MaxPads; i++)
        {
            if (!RL.IsGamepadAvailable(i)) continue;
            _pad = i;
            return true;
        }
        return false;
    }

    private void LetGo(InputState input)
    {
        foreach ((_, PadButton pad) in PadMap.Pairs) input.FeedPadRelease(pad);
        input.FeedPadRelease(PadButton.LeftTrigger);
        input.FeedPadRelease(PadButton.RightTrigger);
        input.FeedStick(PadStick.Left, Vector2.Zero);
        input.FeedStick(PadStick.Right, Vector2.Zero);
        _triggerHeld[0] = _triggerHeld[1] = false;
        _pad = -1;
    }

    // Triggers rest at -1 and read +1 fully pulled.
    private void Trigger(InputState input, int index, GamepadAxis axis, PadButton button)
    {
        bool held = RL.GetGamepadAxisMovement(_pad, axis) > TriggerPressed;
        if (held == _triggerHeld[index]) return;
        _triggerHeld[index] = held;
        if (held) input.FeedPadPress(button);
        else input.FeedPadRelease(button);
    }

    private Vector2 Axis(GamepadAxis x, GamepadAxis y) =>
        new(RL.GetGamepadAxisMovement(_pad, x), -RL.GetGamepadAxisMovement(_pad, y));
}
