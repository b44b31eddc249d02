using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>One of the four save buttons under "ButtonsSaver": its object name, its desktop key and its caption.</summary>
public readonly record struct SaveButton(string Name, Key Key, string Caption)
{
    public static readonly SaveButton LeftTop = new("SaveLeftTop", Key.Q, "HIGH\nLEFT");
    public static readonly SaveButton LeftBot = new("SaveLeftBot", Key.A, "LOW\nLEFT");
    public static readonly SaveButton RightTop = new("SaveRightTop", Key.E, "HIGH\nRIGHT");
    public static readonly SaveButton RightBot = new("SaveRightBot", Key.D, "LOW\nRIGHT");

    public static readonly SaveButton[] All = [LeftTop, LeftBot, RightTop, RightBot];

    /// <summary>The key's letter as the button shows it.</summary>
    public string KeyLabel => Key.ToString();
}
