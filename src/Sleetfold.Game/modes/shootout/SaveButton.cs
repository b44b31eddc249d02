using Sleetfold.Engine.Input;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// One of the four save buttons under "ButtonsSaver": its object name, the player's action that presses it and
/// its caption. On a pad the shoulders save high and the triggers low, each on its own side; on the keys Q, A,
/// E and D, until the player rebinds them.
/// </summary>
public readonly record struct SaveButton(string Name, PlayerAction Action, string Caption)
{
    public static readonly SaveButton LeftTop = new("SaveLeftTop", PlayerAction.SaveHighLeft, "HIGH\nLEFT");
    public static readonly SaveButton LeftBot = new("SaveLeftBot", PlayerAction.SaveLowLeft, "LOW\nLEFT");
    public static readonly SaveButton RightTop = new("SaveRightTop", PlayerAction.SaveHighRight, "HIGH\nRIGHT");
    public static readonly SaveButton RightBot = new("SaveRightBot", PlayerAction.SaveLowRight, "LOW\nRIGHT");

    public static readonly SaveButton[] All = [LeftTop, LeftBot, RightTop, RightBot];

    /// <summary>The first player's binding before any rebinding.</summary>
    public InputBinding Binding => DefaultControls.Of(Players.PlayerOne, Action);

    /// <summary>The first player's key and pad button before any rebinding.</summary>
    public Key Key => Binding.Key;
    public PadButton Pad => Binding.Pad;

    /// <summary>The key's letter as the button shows it.</summary>
    public string KeyLabel => Key.ToString();
}
