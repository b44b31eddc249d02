namespace Sleetfold.Game.Skater;

/// <summary>Whether a round's score may count yet: game 1's count before the first shot holds it back until "GO!".</summary>
public interface IScoreGate
{
    bool IsOpen { get; }
}
