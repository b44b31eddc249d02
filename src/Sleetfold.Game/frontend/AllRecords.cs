using System.Globalization;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Platform.GamesService;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The leaderboard's whole board behind "all_records_button": a press swaps the top rows for every entry of
/// the board in compact rows ("all_n_", "all_na_" and "all_s_" followed by the row), the player's own row
/// marked as in the top rows; a second press brings the top rows back. The entries are fetched at each
/// press that opens the whole board, so a new best shows. Replies are handed to the game thread.
/// </summary>
public sealed class AllRecords : Component
{
    public const string ButtonName = "all_records_button";
    public const string ShowAllText = "ALL RECORDS";
    public const string LoadingName = "all_loading";

    // Settings of the scene content.

    /// <summary>The panel of the top rows and the panel of the whole board.</summary>
    public GameObject TopBoard { get; set; } = null!;
    public GameObject WholeBoard { get; set; } = null!;

    /// <summary>The button's caption, which names what a press will show: the whole board, or the top rows.</summary>
    public UIText Caption { get; set; } = null!;
    public string TopCaption { get; set; } = "TOP";

    /// <summary>Rows the whole board has; entries past them are left out.</summary>
    public int Rows { get; set; }

    /// <summary>Colours of other players' names and scores; the player's row is salmon.</summary>
    public Color NameColour { get; set; } = Color.White;
    public Color ScoreColour { get; set; } = Color.White;

    private IGamesService? _games;
    private int _request;

    public bool ShowingAll { get; private set; }

    /// <summary>Entries written into the whole board by its latest fill.</summary>
    public int RowsFilled { get; private set; }

    protected override void Start()
    {
        _games = Services.Get<IGamesService>();
        WholeBoard.SetActive(false);
        Caption.Text = ShowAllText;
    }

    /// <summary>The button's operation: the whole board, or back to the top rows.</summary>
    public void Toggle()
    {
        ShowingAll = !ShowingAll;
        TopBoard.SetActive(!ShowingAll);
        WholeBoard.SetActive(ShowingAll);
        Caption.Text = ShowingAll ? TopCaption : ShowAllText;
        if (ShowingAll) Fetch();
    }

    private void Fetch()
    {
        if (_games is null) return;
        Find(LoadingName)?.SetActive(true);
        int request = ++_request;
        IGamesService games = _games;
        games.LoadScores(BuildSettings.LeaderboardId, scores =>
        {
            var ids = new List<string>(scores.Count);
            foreach (ScoreEntry e in scores) ids.Add(e.UserId);
            games.LoadUsers(ids, users => Services.MainThread.Post(() =>
            {
                if (!IsDestroyed && request == _request) Fill(scores, users);
            }));
        });
    }

    private void Fill(IReadOnlyList<ScoreEntry> scores, IReadOnlyList<UserProfile> users)
    {
        Find(LoadingName)?.SetActive(false);
        string me = _games!.LocalPlayer.Id;
        RowsFilled = 0;
        for (int row = 1; row <= Rows; row++)
        {
            string r = row.ToString(CultureInfo.InvariantCulture);
            UIText? n = Text("all_n_" + r), name = Text("all_na_" + r), score = Text("all_s_" + r);
            if (n is null || name is null || score is null) continue;
            ScoreEntry? e = row <= scores.Count ? scores[row - 1] : null;
            n.GameObject.SetActive(e is not null);
            name.GameObject.SetActive(e is not null);
            score.GameObject.SetActive(e is not null);
            if (e is null) continue;
            bool mine = e.UserId == me;
            n.Text = e.Rank.ToString(CultureInfo.InvariantCulture) + ".";
            name.Text = Table.FindUser(users, e.UserId)?.UserName ?? e.UserId;
            score.Text = e.FormattedValue;
            n.Color = mine ? Table.Salmon : NameColour;
            name.Color = mine ? Table.Salmon : NameColour;
            score.Color = mine ? Table.Salmon : ScoreColour;
            RowsFilled++;
        }
    }

    private UIText? Text(string name) => Find(name)?.GetComponentInChildren<UIText>();
}
