using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// One of the four save buttons under "ButtonsSaver": its object name, its desktop key, its pad button and its
/// caption. On a pad the shoulders save high and the triggers low, each on its own side.
/// </summary>
public readonly record struct SaveButton(string Name, Key Key, PadButton Pad, string Caption)
{
    public static readonly SaveButton LeftTop = new("SaveLeftTop", Key.Q, PadButton.LeftShoulder, "HIGH\nLEFT");
    public static readonly SaveButton LeftBot = new("SaveLeftBot", Key.A, PadButton.LeftTrigger, "LOW\nLEFT");
    public static readonly SaveButton RightTop = new("SaveRightTop", Key.E, PadButton.RightShoulder, "HIGH\nRIGHT");
    public static readonly SaveButton RightBot = new("SaveRightBot", Key.D, PadButton.RightTrigger, "LOW\nRIGHT");

    public static readonly SaveButton[] All = [LeftTop, LeftBot, RightTop, RightBot];

    /// <summary>The key's letter as the button shows it.</summary>
    public string KeyLabel => Key.ToString();

    public InputBinding Binding => new(Key, Pad);
}
