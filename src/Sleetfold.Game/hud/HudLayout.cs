namespace Sleetfold.Game.Hud;

/// <summary>
/// Which HUD a game scene gets: the dribbling layout, or the shooting layout (next-level button, shoot button,
/// aim sliders, power gauge), with the shootout's round panel and joystick on top of either. A scene's builder
/// decides it once from the scene's name (<see cref="For"/>) and hands it to the widgets it builds and to
/// <see cref="UIControl"/>.
/// </summary>
public readonly record struct HudLayout(bool Dribbling, bool Shootout)
{
    /// <summary>The shooting layout for names with "shoot" or "apple", the shootout extras for names with "bullit".</summary>
    public static HudLayout For(string sceneName) => new(
        Dribbling: !sceneName.Contains("shoot", StringComparison.Ordinal) && !sceneName.Contains("apple", StringComparison.Ordinal),
        Shootout: sceneName.Contains("bullit", StringComparison.Ordinal));
}
