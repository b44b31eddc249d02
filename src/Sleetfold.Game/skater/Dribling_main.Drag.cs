using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The drag (and the desktop keys) that push the stick, its bounds and the per-frame cap. While the HUD is
/// paused input moves nothing: the physics does not step then, so a push would wait and kick the stick on
/// resume. A drag held through the pause goes on from where the pointer is when play resumes.
/// </summary>
public sealed partial class Dribling_main
{
    private bool _isPress;
    private Vector2 _firstPressPos;
    private Vector2 _secondPressPos;
    private Vector2 _currentSwipe;
    private Vector3 _newPosition, _oldPosition, _deltaPosition;

    public bool isPress => _isPress;
    public Vector2 currentSwipe => _currentSwipe;

    /// <summary>The clamped step of the last pushed frame; the impulse is 20 times it.</summary>
    public Vector3 deltaPosition => _deltaPosition;

    private void UpdateDrag()
    {
        if (Input.PointerDown && !_isPress && !_col.stoping)
        {
            _isPress = true;
            _firstPressPos = Input.PointerPosition;
        }

        if (_uicontrol.pause)
        {
            _firstPressPos = Input.PointerPosition;
        }
        else if (!_col.stoping && !blockInput)
        {
            if (_isPress)
            {
                _secondPressPos = Input.PointerPosition;
                Vector2 screen = Scene.ScreenSize;
                var swipe = new Vector2(
                    (_secondPressPos.X - _firstPressPos.X) / screen.X * SwipeScale,
                    (_secondPressPos.Y - _firstPressPos.Y) / screen.Y * SwipeScale);
                Push(swipe);
                _firstPressPos = Input.PointerPosition;
            }
            else if (KeySwipe() is { } keys)
            {
                Push(keys);
            }
        }

        if (Input.PointerUp) _isPress = false;
    }

    // Arrow keys, WASD or the d-pad act as a steady drag in their direction; a stick drags as far as it leans.
    private Vector2? KeySwipe()
    {
        float x = 0f, y = 0f;
        if (Input.IsKeyHeld(Key.Right) || Input.IsKeyHeld(Key.D) || Input.IsPadHeld(PadButton.DpadRight)) x += 1f;
        if (Input.IsKeyHeld(Key.Left) || Input.IsKeyHeld(Key.A) || Input.IsPadHeld(PadButton.DpadLeft)) x -= 1f;
        if (Input.IsKeyHeld(Key.Up) || Input.IsKeyHeld(Key.W) || Input.IsPadHeld(PadButton.DpadUp)) y += 1f;
        if (Input.IsKeyHeld(Key.Down) || Input.IsKeyHeld(Key.S) || Input.IsPadHeld(PadButton.DpadDown)) y -= 1f;
        if (x == 0f && y == 0f)
        {
            Vector2 stick = Input.Stick(PadStick.Left);
            if (stick == Vector2.Zero) stick = Input.Stick(PadStick.Right);
            if (stick == Vector2.Zero) return null;
            (x, y) = (stick.X, stick.Y);
        }
        return new Vector2(x, y) * (KeySwipePerSecond * Time.FrameDeltaTime);
    }

    /// <summary>One frame of pushing: bounds, the step cap, a switch by direction, then the impulse.</summary>
    private void Push(Vector2 swipe)
    {
        _currentSwipe = swipe;
        _oldPosition = _mainBodyTransform.LocalPosition;
        _newPosition = new Vector3(_oldPosition.X - swipe.Y, _oldPosition.Y, _oldPosition.Z + swipe.X);

        if (!anime)
        {
            if (_newPosition.Z <= contraintXL)
            {
                _newPosition.Z = contraintXL + BoundInset;
                mainBodyRigidBody.Velocity = Vector3.Zero;
                StartSwitch(toRight: false);
            }
            else if (_newPosition.Z >= contraintXR)
            {
                _newPosition.Z = contraintXR - BoundInset;
                mainBodyRigidBody.Velocity = Vector3.Zero;
                StartSwitch(toRight: true);
            }
            if (!anime)
            {
                if (_newPosition.X <= contraintYB)
                {
                    _newPosition.X = contraintYB + BoundInset;
                    mainBodyRigidBody.Velocity = Vector3.Zero;
                }
                else if (_newPosition.X >= contraintYT)
                {
                    _newPosition.X = contraintYT - BoundInset;
                    mainBodyRigidBody.Velocity = Vector3.Zero;
                }
            }
        }

        Vector3 step = _newPosition - _oldPosition;
        float len = step.Length();
        _deltaPosition = len > MaxStep ? step * (MaxStep / len) : step;

        if (leftByPuck && swipe.X < -SwipeDeadZone && !anime) StartSwitch(toRight: true);
        else if (!leftByPuck && swipe.X > SwipeDeadZone && !anime) StartSwitch(toRight: false);

        if (!anime) mainBodyRigidBody.AddForce(_deltaPosition * ImpulseScale, ForceMode.Impulse);
    }
}
