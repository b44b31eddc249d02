namespace Sleetfold.Game.Progress;

/// <summary>Where the scene-changing operations lead, as pure rules on scene names.</summary>
public static class SceneRoutes
{
    /// <summary>
    /// The next level of a family: the menu from the last level (or from a scene that is not a
    /// level of the family), else the level numbered one higher.
    /// </summary>
    public static string NextLevel(string activeScene, string prefix)
    {
        if (LevelNames.IsLastLevel(activeScene)) return SceneNames.Menu;
        return LevelNames.TryLevelNumber(activeScene, prefix, out int level)
            ? LevelNames.SceneOfLevel(prefix, level + 1)
            : SceneNames.Menu;
    }

    /// <summary>The level numbered one higher, without the last-level test; null for a scene that is no level.</summary>
    public static string? LevelAfter(string activeScene, string prefix) =>
        LevelNames.TryLevelNumber(activeScene, prefix, out int level) ? LevelNames.SceneOfLevel(prefix, level + 1) : null;

    /// <summary>The two shootout scenes alternate; any other scene is played again.</summary>
    public static string ChangeSceneTarget(string activeScene) => activeScene switch
    {
        SceneNames.ShootoutGoal => SceneNames.ShootoutShoot,
        SceneNames.ShootoutShoot => SceneNames.ShootoutGoal,
        _ => activeScene,
    };
}
