using System.Globalization;

namespace Sleetfold.Game.Progress;

/// <summary>Turns level numbers into scene names and back, and spots the last level.</summary>
public static class LevelNames
{
    /// <summary>Marks the last level of either family.</summary>
    public const string LastLevelMark = "_9";

    private static readonly string[] ShootingLevels = Build(SceneNames.ShootingLevelPrefix);
    private static readonly string[] GoalOnlyLevels = Build(SceneNames.GoalOnlyLevelPrefix);

    /// <summary>The scene name with every occurrence of the prefix removed, read as a whole number.</summary>
    public static bool TryLevelNumber(string sceneName, string prefix, out int level) =>
        StoreFile.TryParseWhole(sceneName.Replace(prefix, "", StringComparison.Ordinal), out level);

    /// <summary>The prefix followed by the level number in decimal.</summary>
    public static string SceneOfLevel(string prefix, int level)
    {
        if (level is >= SceneNames.FirstLevel and <= SceneNames.LastLevel)
        {
            if (prefix == SceneNames.ShootingLevelPrefix) return ShootingLevels[level - 1];
            if (prefix == SceneNames.GoalOnlyLevelPrefix) return GoalOnlyLevels[level - 1];
        }
        return prefix + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The nine scenes of a level family, level 1 first.</summary>
    public static IReadOnlyList<string> AllLevels(string prefix)
    {
        if (prefix == SceneNames.ShootingLevelPrefix) return ShootingLevels;
        if (prefix == SceneNames.GoalOnlyLevelPrefix) return GoalOnlyLevels;
        return Build(prefix);
    }

    public static bool IsLastLevel(string sceneName) => sceneName.Contains(LastLevelMark, StringComparison.Ordinal);

    private static string[] Build(string prefix)
    {
        var names = new string[SceneNames.LastLevel];
        for (int i = 0; i < names.Length; i++) names[i] = prefix + (i + 1).ToString(CultureInfo.InvariantCulture);
        return names;
    }
}
