using System.Globalization;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The record of a shootout match as both scenes' controllers use it: the round and the two goal counts in the
/// store ("/bullitRound", "/youScore", "/cpuScore"), every increment a read and a write of the value plus one,
/// and the match score shown on "Score_main" as the player's goals, ":", the CPU's goals. A versus match keeps its
/// own tally (<see cref="VersusMatch"/>, player 1 in the player's place and player 2 in the CPU's) and writes no file.
/// </summary>
public sealed class MatchRecord
{
    /// <summary>The round after which the match ends.</summary>
    public const int LastRound = 6;

    public const string YouWinText = "YOU WIN!";
    public const string YouLoseText = "YOU LOSE!";

    /// <summary>The result shown for a level match, whatever the score.</summary>
    public const string TieText = "3  :  3";

    private readonly IMatchTally _tally;
    private readonly UIText? _score;

    public MatchRecord(ProgressStore store, UIText? score) : this(new StoreTally(store), score)
    {
    }

    public MatchRecord(IMatchTally tally, UIText? score)
    {
        _tally = tally;
        _score = score;
    }

    public int Round => _tally.Round;
    public int YouScore => _tally.YouScore;
    public int CpuScore => _tally.CpuScore;

    public void SaveRound() => _tally.SaveRound();
    public void SaveYouScore() => _tally.SaveYouScore();
    public void SaveCpuScore() => _tally.SaveCpuScore();

    /// <summary>Reads the round (as the controllers always have), then both scores, and shows the score.</summary>
    public void Refresh()
    {
        _ = _tally.Round;
        int you = _tally.YouScore, cpu = _tally.CpuScore;
        _score?.Text = ScoreText(you, cpu);
    }

    public static string ScoreText(int you, int cpu) =>
        string.Create(CultureInfo.InvariantCulture, $"{you}:{cpu}");

    /// <summary>The match result: the side with more goals, or the level text.</summary>
    public static string ResultText(int you, int cpu) => cpu > you ? YouLoseText : you > cpu ? YouWinText : TieText;
}
