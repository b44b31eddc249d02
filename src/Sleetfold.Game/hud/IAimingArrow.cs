namespace Sleetfold.Game.Hud;

/// <summary>The shooting level's aiming arrow (on "Arrow") as the HUD sees it.</summary>
public interface IAimingArrow
{
    /// <summary>The shot has been taken (or refused by the shot clock).</summary>
    bool alreadyClick { get; }

    /// <summary>Starts the intro flight; the HUD calls it when the entry transition has uncovered the screen.</summary>
    void positionChange();
}
