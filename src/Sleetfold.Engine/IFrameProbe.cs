namespace Sleetfold.Engine;

/// <summary>
/// Told when each part of a frame has ended, for measuring tools. The engine calls it only when one is
/// set, so a game without a probe pays one null check per phase.
/// </summary>
public interface IFrameProbe
{
    void PhaseEnded(FramePhase phase);
}
