namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Where a practice run is.</summary>
public enum PracticePhase
{
    /// <summary>Skating to the line with the keys.</summary>
    Skate,

    /// <summary>The line is crossed: everything slows while the player aims and shoots.</summary>
    Aim,

    /// <summary>The puck has been let go.</summary>
    Flight,

    /// <summary>Free play: the puck is dragged and the skater follows it.</summary>
    Free,
}
