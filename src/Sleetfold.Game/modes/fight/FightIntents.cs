using System.Numerics;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// What the player means in one frame of the fight, whatever device said it: the player's fighter acts on these
/// (<see cref="ShootController.Act"/>), so a test can hand them over instead of pixels and keys.
/// </summary>
public readonly record struct FightIntents
{
    /// <summary>A touch went down this frame, and where it went down (screen pixels).</summary>
    public bool TouchDown { get; init; }
    public Vector2 TouchDownAt { get; init; }

    /// <summary>A touch came up this frame, and where it came up.</summary>
    public bool TouchUp { get; init; }
    public Vector2 TouchUpAt { get; init; }

    /// <summary>A punch asked for by its kind (a key or the pad), not by a swipe.</summary>
    public PunchKind Punch { get; init; }

    /// <summary>The block, lean-back and duck controls.</summary>
    public HoldChange Block { get; init; }
    public HoldChange LeanBack { get; init; }
    public HoldChange Duck { get; init; }

    /// <summary>Pause the fight, or go on when it is paused (the fight's pause acts on this).</summary>
    public bool Pause { get; init; }
}
