namespace Sleetfold.Engine;

/// <summary>The parts of a frame a <see cref="IFrameProbe"/> is told about, in frame order.</summary>
public enum FramePhase
{
    /// <summary>Queued scene load, game-thread work and start hooks.</summary>
    Load,
    /// <summary>Physics steps with their hooks and routines.</summary>
    Physics,
    /// <summary>Input folding and the UI event system.</summary>
    Ui,
    /// <summary>Update hooks and the routines waiting for the frame or for time.</summary>
    Update,
    /// <summary>Keyframe and skeletal animation with the IK hooks and solve.</summary>
    Animation,
    /// <summary>Late hooks and the audio device.</summary>
    Late,
    /// <summary>Drawing through the renderer.</summary>
    Render,
    /// <summary>End-of-frame routines, deferred destruction, closing an overlay.</summary>
    EndOfFrame,
}
