using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Frontend;

/// <summary>The orbit screen's quarter turn of the arena, bound to a button: one at a time, a new one replaces the last.</summary>
/// <remarks>One long-lived routine carries every turn, stepping toward the latest target, so a turn allocates nothing.</remarks>
public sealed class QuarterTurn(MenuCamera orbit, Transform arena)
{
    private const float TurnFactor = 2f;

    // Within this many degrees a quarter turn counts as there and is set exactly.
    private const float TurnArrivedDegrees = 0.5f;

    private Routine? _runner;
    private Quaternion _target;

    /// <summary>A turn is under way; the arena's settle waits for it.</summary>
    public bool Running { get; private set; }

    /// <summary>The turn under way holds taps on the start pad until it ends (the left turn's does).</summary>
    public bool BlocksTaps { get; private set; }

    /// <summary>The yaw a turn of the given degrees from where the arena stands ends at, [0, 360).</summary>
    public float YawAfter(float degrees) => MathEx.WrapDegrees(arena.LocalEulerAngles.Y + degrees);

    /// <summary>Turns the arena to the given yaw, keeping its other angles, in place of any turn under way.</summary>
    public void Run(float yaw, bool blocks)
    {
        Vector3 e = arena.LocalEulerAngles;
        BlocksTaps = blocks;
        _target = Rotation.Euler(e.X, yaw, e.Z);
        Running = true;
        // A turn takes its first step at once: the runner's first pass when it is not running yet.
        if (_runner is { IsRunning: true }) Step();
        else _runner = orbit.StartRoutine(Runner());
    }

    private IEnumerator Runner()
    {
        while (true)
        {
            if (Running) Step();
            yield return null;
        }
    }

    // One frame of the turn: a step toward the target, or the landing on it once within reach.
    private void Step()
    {
        if (Rotation.Angle(arena.LocalRotation, _target) > TurnArrivedDegrees)
        {
            arena.LocalRotation = Rotation.Slerp(arena.LocalRotation, _target, TurnFactor * orbit.Time.DeltaTime);
            return;
        }
        arena.LocalRotation = _target;
        BlocksTaps = false;
        Running = false;
    }
}
