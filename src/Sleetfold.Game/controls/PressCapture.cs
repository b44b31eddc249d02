using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Controls;

/// <summary>The key or pad button the player pressed this frame, for the controls page to bind.</summary>
public static class PressCapture
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    /// <summary>The first key that went down this frame, or <see cref="Key.None"/>.</summary>
    public static Key KeyDown(InputState input)
    {
        if (!input.AnyKeyDown) return Key.None;
        foreach (Key k in Keys)
            if (k != Key.None && input.IsKeyDown(k)) return k;
        return Key.None;
    }

    /// <summary>The first button of any pad that went down this frame, or <see cref="PadButton.None"/>.</summary>
    public static PadButton PadDown(InputState input)
    {
        if (!input.AnyPadDown) return PadButton.None;
        foreach (PadButton b in Buttons)
            if (b != PadButton.None && input.IsPadDown(b)) return b;
        return PadButton.None;
    }
}
