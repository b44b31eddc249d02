using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Frontend;

/// <summary>The orbit screen's timed moves: the start button going down and the quarter turns.</summary>
public sealed partial class MenuCamera
{
    private const float PressFactor = 2f;
    private const float TurnFactor = 2f;
    private const float PressArrivedSquared = 0.0001f;

    // Within this many degrees a quarter turn counts as there and is set exactly.
    private const float TurnArrivedDegrees = 0.5f;

    private static readonly Wait AfterPressWait = Wait.Seconds(0.5f);

    private Transform _buttonStartTransform = null!;
    private MeshRenderer? _startPad;
    // One long-lived routine carries every quarter turn, so a turn allocates nothing.
    private Routine? _turnRunner;
    private Quaternion _turnTarget;
    private bool _turning;
    private bool _leftTurnBlocks;

    /// <summary>How far the start button travels when pressed, in its parent's axes.</summary>
    public Vector3 buttonDelta { get; set; } = new(0f, 0.005f, 0.181f);

    /// <summary>The start button has been pressed; it cannot be pressed again.</summary>
    public bool pressing { get; private set; }

    /// <summary>A quarter turn to the right (bound in the scene).</summary>
    public void rotateRight() => StartTurn(90f, blocks: false);

    /// <summary>A quarter turn to the left (bound in the scene); taps on the pad wait for it.</summary>
    public void rotateLeft() => StartTurn(-90f, blocks: true);

    private void StartTurn(float degrees, bool blocks)
    {
        Vector3 e = _arenaTransform.LocalEulerAngles;
        float yaw = MathEx.WrapDegrees(e.Y + degrees);
        // The settle that follows the turn keeps the arena where the turn leaves it.
        targetRotationY = yaw;
        _leftTurnBlocks = blocks;
        _turnTarget = Rotation.Euler(e.X, yaw, e.Z);
        _turning = true;
        // A new turn takes its first step at once; the runner's first pass is that step when it is not running yet.
        if (_turnRunner is { IsRunning: true }) TurnStep();
        else _turnRunner = StartRoutine(TurnRunner());
    }

    private IEnumerator TurnRunner()
    {
        while (true)
        {
            if (_turning) TurnStep();
            yield return null;
        }
    }

    // One frame of the turn: a step toward the target, or the landing on it once within reach.
    private void TurnStep()
    {
        if (Rotation.Angle(_arenaTransform.LocalRotation, _turnTarget) > TurnArrivedDegrees)
        {
            _arenaTransform.LocalRotation = Rotation.Slerp(_arenaTransform.LocalRotation, _turnTarget, TurnFactor * Time.DeltaTime);
            return;
        }
        _arenaTransform.LocalRotation = _turnTarget;
        _leftTurnBlocks = false;
        _turning = false;
    }

    private void PressStartButton(string scene)
    {
        if (pressing) return;
        pressing = true;
        StartRoutine(PressC(scene));
    }

    private IEnumerator PressC(string scene)
    {
        Vector3 target = _buttonStartTransform.LocalPosition + buttonDelta;
        while (Vector3.DistanceSquared(_buttonStartTransform.LocalPosition, target) > PressArrivedSquared)
        {
            _buttonStartTransform.LocalPosition = MathEx.Slerp(_buttonStartTransform.LocalPosition, target, PressFactor * Time.DeltaTime);
            yield return null;
        }
        _buttonStartTransform.LocalPosition = target;
        if (_startPad?.Material is { } pad) pad.Color = PressedPadColor;
        yield return AfterPressWait;
        StartRoutine(showRawSimpleC(scene));
    }
}
