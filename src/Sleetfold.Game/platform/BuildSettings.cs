using System.Reflection;

namespace Sleetfold.Game.Platform;

/// <summary>
/// Values fixed when the game is built (see Directory.Build.props): passed in as assembly metadata so
/// they can be changed with a build property and never sit as literals in the code that uses them.
/// </summary>
public static class BuildSettings
{
    /// <summary>The rewarded ad unit, used for both advert kinds.</summary>
    public static string AdUnitId => Read("AdUnitId");

    /// <summary>The leaderboard the games service reports to.</summary>
    public static string LeaderboardId => Read("LeaderboardId");

    internal static string Read(string key)
    {
        foreach (var a in typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (a.Key == key && !string.IsNullOrEmpty(a.Value)) return a.Value;
        throw new InvalidOperationException($"The build setting '{key}' is missing.");
    }
}
