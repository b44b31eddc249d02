namespace Sleetfold.Game.Skater;

/// <summary>The scene objects the skater and its rig look up by name.</summary>
public static class SkaterNames
{
    public const string Staff = "Staff";
    public const string MainBody = "MainBody";
    public const string DekeClip = "Dribling_Dr";

    /// <summary>The standing skater's foot aims: the right foot from "Foots" toward "BootsTarget", the left toward "targetLeftBoot".</summary>
    public const string Foots = "Foots";
    public const string BootsTarget = "BootsTarget";
    public const string TargetLeftBoot = "targetLeftBoot";
}
