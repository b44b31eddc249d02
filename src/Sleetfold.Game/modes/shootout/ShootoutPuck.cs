using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The round's state on the player's puck in the scene where the player shoots, as the skater and its rig read it.
/// A shootout round has no hit that stops the puck the way the dodge game's does, so nothing in play sets it; the
/// rig honours it all the same (input, stick switches and the camera hold while it is set), and a scene that
/// wants to freeze the round sets <see cref="stoping"/>.
/// </summary>
public sealed class ShootoutPuck : Component, IRoundState
{
    /// <summary>The round is over: no aim, no stick switch, the camera holds still.</summary>
    public bool stoping { get; set; }

    /// <summary>The score stops changing.</summary>
    public bool gameOver { get; set; }

    /// <summary>What ended the round, or null while it runs.</summary>
    public Transform? detectionTargetTransform { get; set; }
}
