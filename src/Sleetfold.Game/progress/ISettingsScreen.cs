namespace Sleetfold.Game.Progress;

/// <summary>The settings screen, over whatever screen is up (the menu, a paused game); registered by the game's setup.</summary>
public interface ISettingsScreen
{
    /// <summary>
    /// Opens the screen over the current one, which stands still beneath it until it closes.
    /// <paramref name="showTutorialNow"/>: how "show the tutorial again" opens it at once (from the menu); without it
    /// the tutorial waits for the next visit to the menu.
    /// </summary>
    void Open(Action? showTutorialNow = null);

    bool IsOpen { get; }
}
