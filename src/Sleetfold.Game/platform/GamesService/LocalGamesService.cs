namespace Sleetfold.Game.Platform.GamesService;

/// <summary>
/// Our own games service: the local user signs in at once, and the leaderboard is a fixed field of rivals
/// with the player's own best score ranked among them. Replies come on a worker thread, as a remote
/// service's would.
/// </summary>
public sealed class LocalGamesService : IGamesService
{
    private static readonly (string Id, string Name, long Score)[] Rivals =
    [
        ("r01", "Mika Lindqvist", 4120), ("r02", "Jonah Peltier", 3655), ("r03", "Aino Rask", 3010),
        ("r04", "Dario Quenneville", 2480), ("r05", "Saga Holm", 1975), ("r06", "Tomas Brandt", 1520),
        ("r07", "Lea Moravec", 1105), ("r08", "Kai Osterberg", 760), ("r09", "Nils Varga", 430),
        ("r10", "Iris Calder", 215),
    ];

    private readonly Func<long> _playerBest;
    private readonly Action<Action> _reply;

    /// <param name="playerName">The name shown for the player.</param>
    /// <param name="playerBest">Reads the player's current best score when the board is loaded.</param>
    /// <param name="replyOn">Runs each reply: by default on a worker thread; a host whose runs must repeat frame for frame
    /// from a seed runs them at once on the asking thread.</param>
    public LocalGamesService(string playerName, Func<long> playerBest, Action<Action>? replyOn = null)
        : this(() => playerName, playerBest, replyOn)
    {
    }

    /// <param name="playerName">Reads the name shown for the player each time the board is filled.</param>
    public LocalGamesService(Func<string> playerName, Func<long> playerBest, Action<Action>? replyOn = null)
    {
        LocalPlayer = new LocalPlayer("local", () => playerName() is { } n && !string.IsNullOrWhiteSpace(n) ? n : "You");
        _playerBest = playerBest;
        _reply = replyOn ?? (static reply => Task.Run(reply));
    }

    public LocalPlayer LocalPlayer { get; }

    public void Authenticate(Action<bool> done) => Reply(() =>
    {
        LocalPlayer.Authenticated = true;
        done(true);
    });

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<ScoreEntry>> done)
    {
        long best = _playerBest();
        Reply(() => done(Rank(best)));
    }

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) => Reply(() =>
    {
        var profiles = new List<UserProfile>();
        foreach (string id in userIds)
        {
            if (id == LocalPlayer.Id) profiles.Add(new UserProfile(id, LocalPlayer.UserName));
            else foreach (var r in Rivals) if (r.Id == id) profiles.Add(new UserProfile(id, r.Name));
        }
        done(profiles);
    });

    /// <summary>The board with the player placed by score; ties rank the player below the rival.</summary>
    public IReadOnlyList<ScoreEntry> Rank(long playerBest)
    {
        var all = Rivals.Select(r => (r.Id, r.Score)).Append((LocalPlayer.Id, playerBest))
            .OrderByDescending(e => e.Item2).ThenBy(e => e.Item1 == LocalPlayer.Id ? 1 : 0).ToList();
        return all.Select((e, i) => new ScoreEntry(e.Item1, i + 1, e.Item2, e.Item2.ToString("N0", System.Globalization.CultureInfo.InvariantCulture))).ToList();
    }

    private void Reply(Action reply) => _reply(reply);
}
