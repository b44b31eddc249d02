namespace Sleetfold.Game.Progress;

/// <summary>
/// The controller that leaves a game scene: the HUD in most scenes, a scene's own UI where there is no HUD
/// (the fight). Through it every exit is counted once for the adverts; the tests and tools that play each
/// game scene find it by this interface.
/// </summary>
public interface IGameSceneExit
{
    /// <summary>Leaves for the main menu through the exit transition.</summary>
    void LeaveForMenu();

    /// <summary>The scene the running exit will load, or null before any exit.</summary>
    string? ExitTarget { get; }
}
