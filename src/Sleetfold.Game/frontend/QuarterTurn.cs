using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Frontend;

/// <summary>The orbit screen's quarter turn of the arena, bound to a button: one at a time, a new one replaces the last.</summary>
public sealed class QuarterTurn(MenuCamera orbit, Transform arena)
{
    private const float TurnFactor = 2f;

    // Within this many degrees a quarter turn counts as there and is set exactly.
    private const float TurnArrivedDegrees = 0.5f;

    private Routine? _running;

    /// <summary>A turn is under way; the arena's settle waits for it.</summary>
    public bool Running => _running is not null;

    /// <summary>The turn under way holds taps on the start pad until it ends (the left turn's does).</summary>
    public bool BlocksTaps { get; private set; }

    /// <summary>Stops the turn under way, if any, where it stands.</summary>
    public void Stop() => orbit.StopRoutine(_running);

    /// <summary>The yaw a turn of the given degrees from where the arena stands ends at, [0, 360).</summary>
    public float YawAfter(float degrees) => MathEx.WrapDegrees(arena.LocalEulerAngles.Y + degrees);

    /// <summary>Turns the arena to the given yaw, keeping its other angles.</summary>
    public void Run(float yaw, bool blocks)
    {
        Vector3 e = arena.LocalEulerAngles;
        BlocksTaps = blocks;
        _running = orbit.StartRoutine(TurnC(Rotation.Euler(e.X, yaw, e.Z)));
    }

    private IEnumerator TurnC(Quaternion target)
    {
        while (Rotation.Angle(arena.LocalRotation, target) > TurnArrivedDegrees)
        {
            arena.LocalRotation = Rotation.Slerp(arena.LocalRotation, target, TurnFactor * orbit.Time.DeltaTime);
            yield return null;
        }
        arena.LocalRotation = target;
        BlocksTaps = false;
        _running = null;
    }
}
