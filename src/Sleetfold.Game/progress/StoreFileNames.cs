namespace Sleetfold.Game.Progress;

/// <summary>
/// Names of the store's files. Each begins with a slash and is appended directly to the data
/// folder path, so "/mv" is the file "mv" in that folder.
/// </summary>
public static class StoreFileNames
{
    public const string Money = "/mv";
    public const string ShootingLevel = "/dll";
    public const string GoalLevel = "/dllg";
    public const string BestScore = "/score_total_time";
    public const string LevelsScore = "/score_total_levels";
    public const string ShootoutRound = "/bullitRound";
    public const string YouScore = "/youScore";
    public const string CpuScore = "/cpuScore";
    public const string FirstStart = "/isMoneyFirst";
    public const string AdCount = "/adcount";
    public const string Stars = "/.stars";

    /// <summary>How many fights of game 4 came to a result: the rival of the next one is chosen by it.</summary>
    public const string FightsFinished = "/fights";

    /// <summary>The player's settings: not a progress value, but kept with the same care (see <see cref="SettingsStore"/>).</summary>
    public const string Settings = SettingsStore.FileName;

    /// <summary>Written to a game's lock file when it is bought; any whole number counts.</summary>
    public const string BoughtMarker = "123";

    /// <summary>Written to the first-start file on the first start.</summary>
    public const string StartedMarker = "777";

    public const int FirstLockedGame = 2;
    public const int LastLockedGame = 5;

    private static readonly string[] LockStates = ["/lock_state_2", "/lock_state_3", "/lock_state_4", "/lock_state_5"];

    /// <summary>Every file of the store.</summary>
    public static IReadOnlyList<string> All { get; } =
        [Money, ShootingLevel, GoalLevel, BestScore, LevelsScore, ShootoutRound, YouScore, CpuScore, .. LockStates, FirstStart, AdCount, Stars, FightsFinished];

    /// <summary>The name the leaderboard shows for the player (see <see cref="PlayerName"/>).</summary>
    public const string Name = PlayerName.FileName;

    /// <summary>Every file the game writes in the data folder: the store's, the settings and the player's name.</summary>
    public static IReadOnlyList<string> Written { get; } = [.. All, Settings, Name];

    /// <summary>What a file holds, in the player's words, for notices.</summary>
    public static string Describe(string fileName) => fileName switch
    {
        Money => "coins",
        ShootingLevel => "shooting levels",
        GoalLevel => "goaltending levels",
        BestScore or LevelsScore => "best score",
        ShootoutRound or YouScore or CpuScore => "shootout match",
        Stars => "rating",
        FightsFinished => "fights",
        Settings => "settings",
        Name => "name",
        _ when LockStates.Contains(fileName) => "purchase",
        _ => "progress",
    };

    /// <summary>"/lock_state_2" to "/lock_state_5" for games 2 to 5.</summary>
    public static string LockState(int game)
    {
        if (game < FirstLockedGame || game > LastLockedGame)
            throw new ArgumentOutOfRangeException(nameof(game), game, "Only games 2 to 5 can be bought.");
        return LockStates[game - FirstLockedGame];
    }
}
