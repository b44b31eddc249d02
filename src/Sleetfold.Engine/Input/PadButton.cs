namespace Sleetfold.Engine.Input;

/// <summary>
/// The buttons of a standard gamepad, named by where they sit rather than by what one maker prints on them:
/// the four face buttons by compass point, the d-pad, the shoulders and triggers, the two middle buttons and
/// the sticks pressed in. Backends map their own button codes onto these.
/// </summary>
public enum PadButton
{
    None,
    South, East, West, North,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Back, Start,
    LeftStick, RightStick,
}
