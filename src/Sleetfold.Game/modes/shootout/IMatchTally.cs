using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>Where a shootout match keeps its round and its two goal counts: the store's files, or a versus match's own.</summary>
public interface IMatchTally
{
    int Round { get; }
    int YouScore { get; }
    int CpuScore { get; }
    void SaveRound();
    void SaveYouScore();
    void SaveCpuScore();
}

/// <summary>The match against the CPU: "/bullitRound", "/youScore" and "/cpuScore" in the store.</summary>
public sealed class StoreTally(ProgressStore store) : IMatchTally
{
    public int Round => store.RoundCheck();
    public int YouScore => store.GetYouScore();
    public int CpuScore => store.GetCpuScore();
    public void SaveRound() => store.SaveRound();
    public void SaveYouScore() => store.SaveYouScore();
    public void SaveCpuScore() => store.SaveCpuScore();
}
