namespace Sleetfold.Game.Modes.Shootout;

/// <summary>The four save buttons under "ButtonsSaver", by the corner each covers (the goaltender's left and right).</summary>
public static class SaveButtonNames
{
    public const string LeftTop = "SaveLeftTop";
    public const string LeftBot = "SaveLeftBot";
    public const string RightTop = "SaveRightTop";
    public const string RightBot = "SaveRightBot";
}
