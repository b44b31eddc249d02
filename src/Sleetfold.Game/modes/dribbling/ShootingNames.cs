namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The scene objects of the shooting levels, by name (the HUD's own are in <see cref="Hud.HudNames"/>).</summary>
public static class ShootingNames
{
    public const string Player = "Player";

    /// <summary>The arrow's visible mesh, hidden at the shot.</summary>
    public const string ArrowMesh = "3darrow";

    /// <summary>A point ahead of the arrow that turns with it: the shot's aim point.</summary>
    public const string ArrowGoal = "ArrowGoal";

    /// <summary>The shooter, whose animator plays the shot on the trigger "shoot".</summary>
    public const string Shooter = "shooting";
    public const string ShootTrigger = "shoot";

    /// <summary>The aim marker that the marker sliders turn.</summary>
    public const string AimMarker = "focus_for_arrow";

    /// <summary>A scene whose name holds this is an apple level: the lift control is steeper.</summary>
    public const string AppleMark = "apple";

    /// <summary>Objects whose name holds this ring the board and post sounds.</summary>
    public const string PuckMark = "puck";
}
