namespace Sleetfold.Game.Modes.Fight;

/// <summary>A punch asked for by its kind; the hooks name the way the fist travels across the screen.</summary>
public enum PunchKind
{
    None,

    /// <summary>Thrown to the left: the right hook.</summary>
    HookLeftward,

    /// <summary>Thrown to the right: the left hook.</summary>
    HookRightward,

    /// <summary>A straight, each hand in turn.</summary>
    Straight,

    /// <summary>An uppercut, each hand in turn.</summary>
    Uppercut,
}
