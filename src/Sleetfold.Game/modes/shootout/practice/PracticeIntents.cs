using System.Numerics;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// What the player means in one frame of the practice, whatever device said it: the components act on these, so a
/// test can hand them over instead of keys. Each component reads only the part it acts on.
/// </summary>
public readonly record struct PracticeIntents
{
    /// <summary>Skating steps this frame: forward key events less backward ones.</summary>
    public int Skate { get; init; }

    /// <summary>Start a turn (the aim while the shot is set up) to the left or to the right.</summary>
    public bool TurnLeft { get; init; }
    public bool TurnRight { get; init; }

    /// <summary>Press the shot button, play the shot again, go back to the menu.</summary>
    public bool Shoot { get; init; }
    public bool Again { get; init; }
    public bool Menu { get; init; }

    /// <summary>The pointer went down this frame, is held, and where it is (screen pixels).</summary>
    public bool DragStarted { get; init; }
    public bool DragHeld { get; init; }
    public Vector2 DragAt { get; init; }

    /// <summary>The pointer's movement this frame (pixels).</summary>
    public Vector2 DragMoved { get; init; }

    /// <summary>The pad's stick that leans further, which drags the puck as a finger would.</summary>
    public Vector2 Stick { get; init; }
}
