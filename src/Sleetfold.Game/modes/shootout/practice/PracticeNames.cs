namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>The object and animation names the practice components look up: their contract with the scene content.</summary>
public static class PracticeNames
{
    /// <summary>The practice body: the skater's rig that the keys move, with the camera, the carried puck and the aim arrow.</summary>
    public const string MainBody = "MainBody";

    /// <summary>The camera riding with the body; its keyframe animation is its handheld sway.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>The skater figure whose animator takes the shot flags.</summary>
    public const string Staff = "Staff";

    /// <summary>The aim arrow on the ice ahead of the puck, shown while the shot is set up.</summary>
    public const string Arrow = "arrow";

    /// <summary>The two side panels and the shot button that slide in when the line is crossed.</summary>
    public const string SliderLeft = "Slider_L";
    public const string SliderRight = "Slider_R";
    public const string ShotUi = "Shot_UI";

    /// <summary>The two puck portals and the markers of the way each one faces.</summary>
    public const string Portal1 = "Goal_1";
    public const string Portal2 = "Goal_2";
    public const string Direction1 = "Direction_1";
    public const string Direction2 = "Direction_2";

    /// <summary>Animation flags (bools) of the skater and the puck.</summary>
    public const string PreShot = "pre_shot";
    public const string Shot = "shot";
}
