using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// Swings a stick over the puck to its other carry side: lift, turn, turn back a little and lower, in three
/// phases of a set number of steps. The first step comes with <see cref="Begin"/>, each further one at the end
/// of a frame from one long-lived routine of the owner, started with the first switch (and again after the owner
/// was switched off, which ends its routines), so a switch allocates nothing.
/// </summary>
public sealed class StickSwitch(int stepsPerPhase)
{
    /// <summary>The lift of the stick at the start of a switch to the right carry (world offset).</summary>
    public static readonly Vector3 Up = new(0f, 0.088f, 0f);

    /// <summary>The first turn of that switch (Euler degrees).</summary>
    public static readonly Vector3 TurnRight = new(0f, 7.67f, -32.748f);

    /// <summary>The second, small turn back (Euler degrees).</summary>
    public static readonly Vector3 TurnDown = new(0f, 0.8f, 0f);

    /// <summary>The lowering at its end (world offset).</summary>
    public static readonly Vector3 Down = new(0f, -0.088f, 0f);

    private const int Phases = 3;

    private Component _owner = null!;
    private Routine? _runner;
    private Transform _stick = null!;
    private Rigidbody? _stopsOnLanding;
    private Transform? _anchor;
    private Vector3 _anchorShift;
    private bool _toRight;
    private int _step;

    public int StepsPerPhase { get; } = stepsPerPhase > 0
        ? stepsPerPhase
        : throw new ArgumentOutOfRangeException(nameof(stepsPerPhase), stepsPerPhase, "A switch needs at least one step per phase.");

    /// <summary>True for the left carry (the start pose), false for the right.</summary>
    public bool LeftCarry { get; set; } = true;

    /// <summary>A switch is under way.</summary>
    public bool Running { get; private set; }

    /// <summary>
    /// The owner whose routine steps the switch and the stick to swing; with <paramref name="stopsOnLanding"/> its
    /// body's velocity is zeroed when a switch ends, and with <paramref name="anchor"/> the middle phase also moves
    /// that object by <paramref name="anchorShift"/>.
    /// </summary>
    public void Attach(Component owner, Transform stick, Rigidbody? stopsOnLanding = null, Transform? anchor = null, Vector3 anchorShift = default)
    {
        _owner = owner;
        _stick = stick;
        _stopsOnLanding = stopsOnLanding;
        _anchor = anchor;
        _anchorShift = anchorShift;
    }

    /// <summary>Starts a switch toward the given side and takes its first step; nothing if one runs or the stick is there.</summary>
    public void Begin(bool toRight)
    {
        if (Running || LeftCarry != toRight) return;
        Running = true;
        _toRight = toRight;
        _step = 0;
        Step();
        if (_runner is not { IsRunning: true }) _runner = _owner.StartRoutine(Runner());
    }

    // A step of the running switch at the end of every frame; its first step only waits.
    private IEnumerator Runner()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Running) Step();
        }
    }

    // One step; the step after the last move lands the stick on the other side.
    private void Step()
    {
        int phase = _step / StepsPerPhase;
        if (phase >= Phases)
        {
            LeftCarry = !_toRight;
            Running = false;
            if (_stopsOnLanding is not null) _stopsOnLanding.Velocity = Vector3.Zero;
            return;
        }
        float n = StepsPerPhase;
        Transform t = _stick;
        if (_toRight)
        {
            switch (phase)
            {
                case 0:
                    t.Position += Up / n;
                    break;
                case 1:
                    t.EulerAngles += TurnRight / n;
                    if (_anchor is not null) _anchor.LocalPosition += _anchorShift / n;
                    break;
                default:
                    t.EulerAngles += TurnDown / n;
                    t.Position += Down / n;
                    break;
            }
        }
        else
        {
            switch (phase)
            {
                case 0:
                    t.Position -= Down / n;
                    t.EulerAngles -= TurnDown / n;
                    break;
                case 1:
                    t.EulerAngles -= TurnRight / n;
                    if (_anchor is not null) _anchor.LocalPosition -= _anchorShift / n;
                    break;
                default:
                    t.Position -= Up / n;
                    break;
            }
        }
        _step++;
    }

    /// <summary>Puts a stick into the right-carry pose at once, for measuring it.</summary>
    public static void ToRightCarry(Transform t)
    {
        t.Position += Up;
        t.EulerAngles += TurnRight;
        t.EulerAngles += TurnDown;
        t.Position += Down;
    }

    /// <summary>Undoes <see cref="ToRightCarry"/> in reverse order.</summary>
    public static void FromRightCarry(Transform t)
    {
        t.Position -= Down;
        t.EulerAngles -= TurnDown;
        t.EulerAngles -= TurnRight;
        t.Position -= Up;
    }
}
