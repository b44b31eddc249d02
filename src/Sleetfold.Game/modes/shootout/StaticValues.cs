using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shared record of a scene with a goal, on "StaticObject": the shooter, the goaltenders, the goal trigger,
/// the camera rig and the round logic exchange their state only through it. The scene content may preset any
/// field; no code resets one, so a value once set holds until the scene is left.
/// </summary>
public sealed class StaticValues : Component
{
    /// <summary>Where the player's shot is going: the impulse given to the puck (or puck to goal on a time-out shot).</summary>
    public Vector3 fullDst;

    /// <summary>Steering input; it keeps the value the scene content gives it.</summary>
    public Vector2 delta;

    public float speed = 6f;

    /// <summary>The player's skater has entered the shot phase.</summary>
    public bool shoot;

    /// <summary>The player has started the shot.</summary>
    public bool shootPressed;

    /// <summary>A puck has gone in during this scene; it never goes back to false.</summary>
    public bool goal;

    /// <summary>Phase of the after-shot camera.</summary>
    public int cameraState;

    /// <summary>The puck has left the shooter's stick.</summary>
    public bool shootPressedOut;

    /// <summary>The record of a component's scene, on "StaticObject".</summary>
    public static StaticValues Of(Component user) =>
        user.FindRequired<StaticValues>(SharedNames.StaticObject);
}
