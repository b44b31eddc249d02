using System.Globalization;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The record of a shootout match as both scenes' controllers use it: the round and the two goal counts in the
/// store ("/bullitRound", "/youScore", "/cpuScore"), every increment a read and a write of the value plus one,
/// and the match score shown on "Score_main" as the player's goals, ":", the CPU's goals.
/// </summary>
public sealed class MatchRecord
{
    /// <summary>The round after which the match ends.</summary>
    public const int LastRound = 6;

    public const string YouWinText = "YOU WIN!";
    public const string YouLoseText = "YOU LOSE!";

    /// <summary>The result shown for a level match, whatever the score.</summary>
    public const string TieText = "3  :  3";

    private readonly ProgressStore _store;
    private readonly UIText? _score;

    public MatchRecord(ProgressStore store, UIText? score)
    {
        _store = store;
        _score = score;
    }

    public int Round => _store.RoundCheck();
    public int YouScore => _store.GetYouScore();
    public int CpuScore => _store.GetCpuScore();

    public void SaveRound() => _store.SaveRound();
    public void SaveYouScore() => _store.SaveYouScore();
    public void SaveCpuScore() => _store.SaveCpuScore();

    /// <summary>Reads the round (as the controllers always have), then both scores, and shows the score.</summary>
    public void Refresh()
    {
        _ = _store.RoundCheck();
        int you = _store.GetYouScore(), cpu = _store.GetCpuScore();
        _score?.Text = ScoreText(you, cpu);
    }

    public static string ScoreText(int you, int cpu) =>
        string.Create(CultureInfo.InvariantCulture, $"{you}:{cpu}");

    /// <summary>The match result: the side with more goals, or the level text.</summary>
    public static string ResultText(int you, int cpu) => cpu > you ? YouLoseText : you > cpu ? YouWinText : TieText;
}
