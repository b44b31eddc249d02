namespace Sleetfold.Content.Figures;

/// <summary>Whether a figure carries its own stick or the scene places one.</summary>
public enum StickHold
{
    /// <summary>No stick on the figure: the game's own "hockeystick" and hand targets do the work.</summary>
    None,

    /// <summary>A stick in the right hand, the left hand held on its shaft by IK.</summary>
    InHands,
}
