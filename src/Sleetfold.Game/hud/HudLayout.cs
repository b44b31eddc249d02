namespace Sleetfold.Game.Hud;

/// <summary>
/// Which HUD a scene gets, from its name: the shooting layout for names with "shoot" or "apple", the
/// dribbling layout otherwise, and the shootout extras (round panel, joystick) for names with "bullit".
/// </summary>
public static class HudLayout
{
    public static bool IsDribbling(string sceneName) =>
        !sceneName.Contains("shoot", StringComparison.Ordinal) && !sceneName.Contains("apple", StringComparison.Ordinal);

    public static bool IsShootout(string sceneName) => sceneName.Contains("bullit", StringComparison.Ordinal);
}
