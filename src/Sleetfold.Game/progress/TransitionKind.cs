namespace Sleetfold.Game.Progress;

/// <summary>Which controller runs a scene's transitions; it fixes the overlay set-up, the waits and the music fades.</summary>
public enum TransitionKind
{
    /// <summary>The main menu: overlay centred at its scene scale; 1 s exit, 2 s entry, music fades.</summary>
    Menu,

    /// <summary>The tutorial: as the menu, with the overlay scaled to the screen against 1920 × 1080.</summary>
    Tutorial,

    /// <summary>HUD and fight scenes: overlay left in place; exit counted for adverts, 0.5 s exit, 1 s entry.</summary>
    GameScene,

    /// <summary>The orbit start screen: overlay centred and screen-scaled; 1 s exit, 2 s entry, no music fades.</summary>
    OrbitMenu,
}
