using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// Whether the round a skater plays is over, as the component on its puck keeps it (the dodge game's, the
/// shooting levels', the shootout's). The skater controllers stop taking input and the rigs freeze or turn
/// their camera from it; they find it on "puck" by this interface, so they know no game.
/// </summary>
public interface IRoundState
{
    /// <summary>The round is over: input stops and the following camera freezes.</summary>
    bool stoping { get; }

    /// <summary>The score stops changing.</summary>
    bool gameOver { get; }

    /// <summary>What ended the round, or null while it runs.</summary>
    Transform? detectionTargetTransform { get; }
}
