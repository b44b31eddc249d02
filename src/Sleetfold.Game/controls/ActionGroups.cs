namespace Sleetfold.Game.Controls;

/// <summary>
/// Where an action is live: two actions of one group are read in the same moments, so they may not share a key
/// (between the players too: they share the keyboard) or, for one player, a pad button.
/// </summary>
[Flags]
public enum ActionGroups
{
    None = 0,
    Dodge = 1,
    Shooting = 2,
    Shootout = 4,

    /// <summary>The shootout's one second of aiming, where the shot is taken (the camera button is gone by then).</summary>
    ShotPhase = 8,
    Practice = 16,
    Fight = 32,
    All = Dodge | Shooting | Shootout | ShotPhase | Practice | Fight,
}
