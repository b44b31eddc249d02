namespace Sleetfold.Game.Progress;

/// <summary>
/// The object names that several parts of the game look up by: the contract every scene's content keeps.
/// Names only one part uses live beside it (HudNames, SkaterNames, DodgeNames and the like).
/// </summary>
public static class SharedNames
{
    /// <summary>The main camera; it carries the scene's music and, in game scenes, the advert component.</summary>
    public const string Camera = "Camera";

    /// <summary>The object of the HUD controller.</summary>
    public const string HudObject = "UIControl_Object";

    /// <summary>The transition overlay.</summary>
    public const string Overlay = "LoadLevel_1";

    public const string Puck = "puck";
    public const string Stick = "hockeystick";

    /// <summary>The player's skater or fighter.</summary>
    public const string Body = "t-pose";

    public const string LeftHand = "LH";
    public const string RightHand = "RH";
    public const string LeftFoot = "LF";
    public const string RightFoot = "RF";
    public const string Head = "Bip001 Head_0";

    /// <summary>The goal shot at.</summary>
    public const string Goal = "Goal2";

    /// <summary>The per-scene record of the scenes with a goal.</summary>
    public const string StaticObject = "StaticObject";

    /// <summary>The score text.</summary>
    public const string ScoreMain = "Score_main";
}
