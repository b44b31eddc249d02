namespace Sleetfold.Game.Platform.GamesService;

/// <summary>
/// The games service behind the leaderboard: the local player, sign-in, profiles and score entries.
/// Completion callbacks may run on any thread; hand them to the game thread before touching the UI.
/// </summary>
public interface IGamesService
{
    LocalPlayer LocalPlayer { get; }
    void Authenticate(Action<bool> done);
    void LoadScores(string leaderboardId, Action<IReadOnlyList<ScoreEntry>> done);
    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done);
}

public sealed class LocalPlayer
{
    private readonly Func<string> _userName;

    public LocalPlayer(string id, string userName) : this(id, () => userName)
    {
    }

    /// <param name="userName">Read each time the name is asked for, so a name the player changes shows at once.</param>
    public LocalPlayer(string id, Func<string> userName)
    {
        Id = id;
        _userName = userName;
    }

    public string Id { get; }
    public string UserName => _userName();
    public bool Authenticated { get; internal set; }
}

/// <summary>One row of a leaderboard: who, at which rank, with the score already formatted for display.</summary>
public sealed record ScoreEntry(string UserId, int Rank, long Value, string FormattedValue);

public sealed record UserProfile(string Id, string UserName);
