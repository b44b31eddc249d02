namespace Sleetfold.Engine.Input;

/// <summary>
/// One action of the player on the keyboard and the gamepad: a key (and a second one, such as WASD beside the
/// arrows), a pad button (and a second one) and a lean of a stick. Components ask it instead of naming keys, and
/// glyphs on screen show its first key or its first pad button, whichever device the player used last. Asked
/// without a pad number it reads every pad; with one, only that pad (none for -1), as a player's own controls do.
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

    public bool IsDown(InputState input, int pad) =>
        IsKeyDown(input, Key) || IsKeyDown(input, AltKey) || IsPadDown(input, pad, Pad) || IsPadDown(input, pad, AltPad)
        || input.IsLeanDown(pad, Lean);

    public bool IsHeld(InputState input, int pad) =>
        IsKeyHeld(input, Key) || IsKeyHeld(input, AltKey) || IsPadHeld(input, pad, Pad) || IsPadHeld(input, pad, AltPad)
        || input.IsLeanHeld(pad, Lean);

    /// <summary>Let go this frame on the keyboard or that pad, with nothing else of the binding still held.</summary>
    public bool IsUp(InputState input, int pad)
    {
        bool released = IsKeyUp(input, Key) || IsKeyUp(input, AltKey) || IsPadUp(input, pad, Pad) || IsPadUp(input, pad, AltPad)
            || input.IsLeanUp(pad, Lean);
        return released && !IsHeld(input, pad);
    }

    private static bool IsKeyDown(InputState input, Key key) => key != Key.None && input.IsKeyDown(key);
    private static bool IsKeyHeld(InputState input, Key key) => key != Key.None && input.IsKeyHeld(key);
    private static bool IsKeyUp(InputState input, Key key) => key != Key.None && input.IsKeyUp(key);
    private static bool IsPadDown(InputState input, int pad, PadButton b) => b != PadButton.None && input.IsPadDown(pad, b);
    private static bool IsPadHeld(InputState input, int pad, PadButton b) => b != PadButton.None && input.IsPadHeld(pad, b);
    private static bool IsPadUp(InputState input, int pad, PadButton b) => b != PadButton.None && input.IsPadUp(pad, b);
}
