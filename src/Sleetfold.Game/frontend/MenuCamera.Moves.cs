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
    private Routine? _turnC;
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
        StopRoutine(_turnC);
        Vector3 e = _arenaTransform.LocalEulerAngles;
        float yaw = MathEx.WrapDegrees(e.Y + degrees);
        // The settle that follows the turn keeps the arena where the turn leaves it.
        targetRotationY = yaw;
        _leftTurnBlocks = blocks;
        _turnC = StartRoutine(TurnC(Rotation.Euler(e.X, yaw, e.Z)));
    }

    private IEnumerator TurnC(Quaternion target)
    {
        while (Rotation.Angle(_arenaTransform.LocalRotation, target) > TurnArrivedDegrees)
        {
            _arenaTransform.LocalRotation = Rotation.Slerp(_arenaTransform.LocalRotation, target, TurnFactor * Time.DeltaTime);
            yield return null;
        }
        _arenaTransform.LocalRotation = target;
        _leftTurnBlocks = false;
        _turnC = null;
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
