namespace Sleetfold.Game.Skater;

/// <summary>The scene objects the skater and its rig look up by name.</summary>
public static class SkaterNames
{
    public const string Stick = "hockeystick";
    public const string Puck = "puck";
    public const string Body = "t-pose";
    public const string RightFoot = "RF";
    public const string LeftFoot = "LF";
    public const string LeftHand = "LH";
    public const string RightHand = "RH";
    public const string Camera = "Camera";
    public const string ScoreMain = "Score_main";
    public const string Head = "Bip001 Head_0";
    public const string Staff = "Staff";
    public const string MainBody = "MainBody";
    public const string DekeClip = "Dribling_Dr";
}
