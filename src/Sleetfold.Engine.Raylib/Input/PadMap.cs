using Raylib_cs;
using Sleetfold.Engine.Input;

namespace Sleetfold.Engine.Raylib.Input;

/// <summary>
/// Raylib's gamepad buttons (its standard layout, read by position) for the engine's pad buttons. The triggers
/// are read from their axes instead (<see cref="GamepadReader"/>): Raylib derives their buttons from the axes at
/// a light touch, and two readings of one trigger would press and release it out of turn.
/// </summary>
internal static class PadMap
{
    public static readonly (GamepadButton Raylib, PadButton Pad)[] Pairs =
    [
        (GamepadButton.RightFaceDown, PadButton.South), (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceLeft, PadButton.West), (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp), (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft), (GamepadButton.LeftFaceRight, PadButton.DpadRight),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleLeft, PadButton.Back), (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftThumb, PadButton.LeftStick), (GamepadButton.RightThumb, PadButton.RightStick),
    ];
}
