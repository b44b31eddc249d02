using Sleetfold.Engine.Platform;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// A versus shootout between two players on one screen, kept in memory for the run (a service by type), never in a
/// file: player 1 shoots the odd rounds at player 2 in goal and player 2 the even ones at player 1, over the match's
/// six rounds. As a <see cref="IMatchTally"/> player 1 stands in the player's place and player 2 in the CPU's.
/// </summary>
public sealed class VersusMatch : IMatchTally
{
    private readonly int[] _goals = new int[2];

    /// <summary>The round being played, 1 to 6; 7 once the match is over.</summary>
    public int Round { get; private set; } = 1;

    /// <summary>Who shoots this round: <see cref="Players.PlayerOne"/> in the odd rounds, <see cref="Players.PlayerTwo"/> in the even.</summary>
    public int Shooter => Round % 2 == 1 ? Players.PlayerOne : Players.PlayerTwo;

    /// <summary>Who keeps goal this round.</summary>
    public int Keeper => 1 - Shooter;

    public bool IsOver => Round > MatchRecord.LastRound;

    public int Goals(int player) => _goals[player];

    /// <summary>The winner as a player number (1 or 2), or 0 for a level match.</summary>
    public int Winner => _goals[0] > _goals[1] ? 1 : _goals[1] > _goals[0] ? 2 : 0;

    public int YouScore => _goals[Players.PlayerOne];
    public int CpuScore => _goals[Players.PlayerTwo];

    /// <summary>The match of this run, a new one if none was started.</summary>
    public static VersusMatch Of(Services services)
    {
        if (services.Get<VersusMatch>() is { } match) return match;
        return Start(services);
    }

    /// <summary>A new match from round 1, in place of any other.</summary>
    public static VersusMatch Start(Services services)
    {
        var match = new VersusMatch();
        services.Set(match);
        return match;
    }

    /// <summary>The round's end: a goal counts for the shooter, and the round moves on.</summary>
    public void EndRound(bool scored)
    {
        if (scored) _goals[Shooter]++;
        Round++;
    }

    public void SaveRound() => Round++;
    public void SaveYouScore() => _goals[Players.PlayerOne]++;
    public void SaveCpuScore() => _goals[Players.PlayerTwo]++;
}
