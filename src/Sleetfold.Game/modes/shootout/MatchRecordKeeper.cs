using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>The match record's operations every shooter of the shootout carries, forwarded to its <see cref="MatchRecord"/>.</summary>
public abstract class MatchRecordKeeper : Component
{
    /// <summary>The shooter's record, made at its creation.</summary>
    protected abstract MatchRecord Record { get; }

    public int roundCheck() => Record.Round;
    public int getYouScore() => Record.YouScore;
    public int getCpuScore() => Record.CpuScore;
    public void saveRound() => Record.SaveRound();
    public void saveYouScore() => Record.SaveYouScore();
    public void saveCpuScore() => Record.SaveCpuScore();

    /// <summary>Reads the record and shows the match score on "Score_main".</summary>
    public void refreshValues() => Record.Refresh();
}
