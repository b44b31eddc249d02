namespace Sleetfold.Engine.Input;

/// <summary>What the player last used: the glyphs on screen and the focus ring follow it.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}
