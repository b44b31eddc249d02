namespace Sleetfold.Engine.Animation;

/// <summary>What a clip does when its time runs past its last key.</summary>
public enum KeyframeWrapMode
{
    /// <summary>Plays once, leaves the target at the last key and stops (its time goes back to 0).</summary>
    Once,

    /// <summary>Starts over from the first key, endlessly.</summary>
    Loop,

    /// <summary>Holds the last key and keeps playing until stopped.</summary>
    ClampForever,
}
