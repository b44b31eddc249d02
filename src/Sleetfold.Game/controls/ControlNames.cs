using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Controls;

/// <summary>Bindings as the controls page writes them: "LEFT / A", "D-PAD LEFT", "SOUTH / RT".</summary>
public static class ControlNames
{
    public static string Keys(in InputBinding b) =>
        b.Key == Key.None ? "—" : b.AltKey == Key.None ? InputGlyph.KeyName(b.Key) : InputGlyph.KeyName(b.Key) + " / " + InputGlyph.KeyName(b.AltKey);

    public static string Pads(in InputBinding b) =>
        b.Pad == PadButton.None ? "—" : b.AltPad == PadButton.None ? Pad(b.Pad) : Pad(b.Pad) + " / " + Pad(b.AltPad);

    /// <summary>A pad button by where it sits: the face buttons by compass point, the d-pad's by direction.</summary>
    public static string Pad(PadButton b) => b switch
    {
        PadButton.South or PadButton.East or PadButton.West or PadButton.North => b.ToString().ToUpperInvariant(),
        PadButton.DpadUp or PadButton.DpadDown or PadButton.DpadLeft or PadButton.DpadRight => "D-PAD " + InputGlyph.PadName(b),
        _ => InputGlyph.PadName(b),
    };

    /// <summary>Who already has a key or button, as the refusal says it.</summary>
    public static string Of(in Clash clash) =>
        clash.MenuKey ? "the menus" : "PLAYER " + (clash.Player + 1) + " · " + ActionTable.Of(clash.Action).Label;
}
