using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Progress;

/// <summary>The view game 1 starts in: behind the skater, or through the skater's eyes.</summary>
public enum DodgeView
{
    Behind,
    Eyes,
}

/// <summary>
/// What the player sets for the whole game, kept in a file of its own beside the saves (not a progress value):
/// the music and effects volumes (0 to 100), fullscreen, the window's size and place, the view game 1 starts
/// in, whether the tutorial shows at the next visit to the menu, and both players' controls.
/// </summary>
public sealed record GameSettings
{
    // The smallest window the command line's --size takes; one rule for both.
    public const int MinWidth = 160;
    public const int MinHeight = 120;
    public const int MaxSide = 16384;

    public static GameSettings Defaults { get; } = new();

    public int MusicVolume { get; init; } = 80;
    public int EffectsVolume { get; init; } = 100;
    public bool Fullscreen { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    /// <summary>The window's top-left corner on the desktop; null: where the system puts it.</summary>
    public (int X, int Y)? WindowPosition { get; init; }

    public DodgeView DodgeView { get; init; } = DodgeView.Behind;
    public bool TutorialAgain { get; init; }

    /// <summary>The keys and pad buttons the players chose (<see cref="ControlsText"/> keeps them in the file).</summary>
    public ControlSet Controls { get; init; } = ControlSet.Defaults;

    public static bool IsVolume(int v) => v is >= 0 and <= 100;

    public static bool IsWindowSize(int width, int height) =>
        width is >= MinWidth and <= MaxSide && height is >= MinHeight and <= MaxSide;
}
