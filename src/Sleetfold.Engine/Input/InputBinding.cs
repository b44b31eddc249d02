namespace Sleetfold.Engine.Input;

/// <summary>
/// One action of the player on the keyboard and the gamepad: a key (and a second one, such as WASD beside the
/// arrows), a pad button (and a second one) and a lean of a stick. Components ask it instead of naming keys, and
/// glyphs on screen show its first key or its first pad button, whichever device the player used last.
/// </summary>
public readonly record struct InputBinding(Key Key, PadButton Pad, Key AltKey = Key.None, PadButton AltPad = PadButton.None,
    PadLean Lean = PadLean.None)
{
    public bool IsDown(InputState input) =>
        input.IsKeyDown(Key) || input.IsPadDown(Pad) || (AltKey != Key.None && input.IsKeyDown(AltKey))
        || (AltPad != PadButton.None && input.IsPadDown(AltPad)) || input.IsLeanDown(Lean);

    public bool IsHeld(InputState input) =>
        input.IsKeyHeld(Key) || input.IsPadHeld(Pad) || (AltKey != Key.None && input.IsKeyHeld(AltKey))
        || (AltPad != PadButton.None && input.IsPadHeld(AltPad)) || input.IsLeanHeld(Lean);

    /// <summary>Let go this frame, with nothing else of the binding still held.</summary>
    public bool IsUp(InputState input)
    {
        bool released = input.IsKeyUp(Key) || input.IsPadUp(Pad) || (AltKey != Key.None && input.IsKeyUp(AltKey))
            || (AltPad != PadButton.None && input.IsPadUp(AltPad)) || input.IsLeanUp(Lean);
        return released && !IsHeld(input);
    }
}
