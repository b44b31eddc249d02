using System.Globalization;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The leaderboard table: signs the local player in at start, then fetches the board, finds the player's
/// own entry for <see cref="myId"/>, <see cref="myRank"/> and <see cref="myScore"/>, and fills the rows.
/// Service replies come on a worker thread and are handed to the game thread before they touch the table.
/// </summary>
public sealed class Table : Component
{
    /// <summary>The player's own row.</summary>
    public static readonly Color Salmon = Color.FromHex("#FF8C69FF");

    private IGamesService? _games;

    public string leaderBoard { get; private set; } = "";
    public string myId { get; private set; } = "";
    public int myRank { get; private set; }
    public string myScore { get; private set; } = "";

    /// <summary>True once the rows are filled.</summary>
    public bool Filled { get; private set; }

    protected override void Start()
    {
        leaderBoard = BuildSettings.LeaderboardId;
        _games = Services.Get<IGamesService>();
        if (_games is null) return;
        if (!_games.LocalPlayer.Authenticated) _games.Authenticate(ok => OnGameThread(() => { if (ok) FetchBoard(); }));
        else FetchBoard();
    }

    /// <summary>Reads whether the player is signed in; the board is already on screen.</summary>
    public bool showNativeTable() => _games?.LocalPlayer.Authenticated ?? false;

    /// <summary>Asks for the profiles of the entries' users, then fills the table when they arrive.</summary>
    public void LoadUsersAndDisplay(IReadOnlyList<ScoreEntry> scores)
    {
        if (_games is null) return;
        var ids = new List<string>(scores.Count);
        foreach (ScoreEntry e in scores) ids.Add(e.UserId);
        _games.LoadUsers(ids, users => OnGameThread(() => Fill(scores, users)));
    }

    public static UserProfile? FindUser(IReadOnlyList<UserProfile> users, string userid)
    {
        foreach (UserProfile u in users)
            if (u.Id == userid) return u;
        return null;
    }

    private void FetchBoard()
    {
        _games!.LoadScores(leaderBoard, scores => OnGameThread(() =>
        {
            myId = _games.LocalPlayer.Id;
            foreach (ScoreEntry e in scores)
                if (e.UserId == myId) { myRank = e.Rank; myScore = e.FormattedValue; }
            LoadUsersAndDisplay(scores);
        }));
    }

    private void Fill(IReadOnlyList<ScoreEntry> scores, IReadOnlyList<UserProfile> users)
    {
        bool inTable = false;
        foreach (ScoreEntry e in scores)
        {
            string r = e.Rank.ToString(CultureInfo.InvariantCulture);
            UIText? n = Text("n_" + r), name = Text("na_" + r), score = Text("s_" + r);
            if (n is null || name is null || score is null) continue;
            n.GameObject.SetActive(true);
            name.GameObject.SetActive(true);
            score.GameObject.SetActive(true);
            name.Text = FindUser(users, e.UserId)?.UserName ?? e.UserId;
            score.Text = e.FormattedValue;
            if (e.UserId == myId)
            {
                inTable = true;
                n.Color = Salmon;
                name.Color = Salmon;
                score.Color = Salmon;
            }
        }
        if (!inTable)
        {
            SetText("you_n", myRank.ToString(CultureInfo.InvariantCulture) + ".");
            SetText("you_na", _games!.LocalPlayer.UserName);
            SetText("you_s", myScore);
            Find("dots_2")?.SetActive(true);
        }
        Find("loading")?.SetActive(false);
        Find("dots_3")?.SetActive(true);
        if (Find("first_player_raw") is { } first)
        {
            if (first.GetComponent<UIImage>() is { } img) img.Enabled = true;
            WidgetPulse.Start(first, PulsePresets.FirstPlayerRaw);
        }
        if (Find("all_records_button")?.GetComponent<UIButton>() is { } all) all.Interactable = true;
        Filled = true;
    }

    private UIText? Text(string name) => Find(name)?.GetComponentInChildren<UIText>();

    private void SetText(string name, string text)
    {
        if (Text(name) is { } t) t.Text = text;
    }

    private void OnGameThread(Action a) => Services.MainThread.Post(() =>
    {
        if (!IsDestroyed) a();
    });
}
