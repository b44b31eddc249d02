using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shot phase: the stick squares to the goal (50° or 130°, switching to the carry side that faces it) and the
/// swipe aims. A press anywhere starts it, except one a control on screen takes (a HUD button); the drag sums in
/// screen fractions and the release fires <see cref="shoot"/>. While the game is paused the pointer aims nothing,
/// so the pause menu's buttons never fire the shot. A press still held when the phase begins starts the aim too.
/// On a pad a stick is the finger: leaning it starts the aim and drags it that way as long as it leans, letting it
/// back to the middle shoots; the south button alone is a tap, a shot along the ice.
/// </summary>
public sealed partial class DrBMain
{
    /// <summary>The swipe's length after normalising: the largest lift and twice the largest side offset.</summary>
    public const float SwipeReach = 5f;
    public const float CentreOfMassDrop = 0.04f;
    public const float WeakShotVolume = 0.3f;

    /// <summary>Stance heights the stance bob alternates between, every second.</summary>
    public const float StanceLow = 0.8f, StanceHigh = 0.9f;

    /// <summary>How far a stick held over drags the aim each second, in screen sizes.</summary>
    public const float StickAimPerSecond = 1.2f;

    /// <summary>The first player's tap shot before any rebinding (the pad's south button).</summary>
    public static InputBinding TapShot => DefaultControls.Of(Players.PlayerOne, PlayerAction.ShotTap);

    private static readonly Wait CameraPhase = Wait.Seconds(3f);
    private static readonly Wait SwingHold = Wait.Seconds(0.3f);
    private static readonly Wait StanceBeat = Wait.Seconds(1f);

    /// <summary>Whose stick and tap shot aim the shot: 0, the first player (the pointer is everyone's).</summary>
    public int ShooterPlayer { get; set; }

    private bool _isPress;
    private bool _stickAim;
    private bool _shotPhaseSeen;
    private Vector2 _firstPressPos;
    private Vector2 _shootSwipe;
    private Vector2 _dst;

    public bool isPress => _isPress;

    /// <summary>The whole drag of the aim so far, in screen fractions.</summary>
    public Vector2 dst => _dst;

    private void UpdateShotPhase()
    {
        float dt = Time.FrameDeltaTime;
        Vector3 stick = _stick.LocalPosition;
        Vector3 body = _body.Position;
        _body.Position = new Vector3(
            MathEx.Lerp(body.X, stick.X - _tposeDelta.X, dt),
            MathEx.Lerp(body.Y, D - _s, dt),
            MathEx.Lerp(body.Z, stick.Z - _tposeDelta.Z + lerpDistanceRun, dt));

        if (!stopAttachToStick)
        {
            float target;
            if (_puck.Position.Z < _goal.Position.Z)
            {
                if (!anime && !leftByPuck) anim2LeftStick();
                target = 50f;
            }
            else
            {
                if (!anime && leftByPuck) anim2RightStick();
                target = 130f;
            }
            Vector3 e = _stick.EulerAngles;
            _stick.EulerAngles = e with { Y = MathEx.Lerp(e.Y, target, 10f * dt) };
            FollowAnchor();
        }

        UpdateAim();
    }

    private void UpdateAim()
    {
        bool paused = _uicontrol.pause;
        if (StickAim(paused)) return;
        Vector2 pointer = Input.PointerPosition;
        if (!_shotPhaseSeen)
        {
            _shotPhaseSeen = true;
            if (Input.PointerHeld && !Input.PointerDown) TryStartAim(pointer, paused);
        }
        if (Input.PointerDown && !_isPress) TryStartAim(pointer, paused);

        if (_isPress && !_puckState.stoping)
        {
            if (!paused)
            {
                Vector2 screen = Scene.ScreenSize;
                _shootSwipe = (pointer - _firstPressPos) / screen;
                _dst += _shootSwipe;
            }
            _firstPressPos = pointer;
        }

        if (Input.PointerUp && _isPress)
        {
            _isPress = false;
            if (!paused && _sv.shootPressed)
            {
                stopAttachToStick = true;
                shoot();
            }
        }
    }

    private void TryStartAim(Vector2 pointer, bool paused)
    {
        if (paused || _puckState.stoping || TakenByAControl(Input.PointerPressPosition)) return;
        _isPress = true;
        _sv.shootPressed = true;
        _firstPressPos = pointer;
    }

    // The pad's way to the same swipe; true while the stick has the aim, so the pointer does not meddle.
    private bool StickAim(bool paused)
    {
        PlayerInput player = Players.Of(Input, ShooterPlayer);
        Vector2 stick = player.Stick(PadStick.Right);
        if (stick == Vector2.Zero) stick = player.Stick(PadStick.Left);
        if (!_stickAim)
        {
            // Not on the phase's first frame: the press that opened it (the camera button's) is no shot.
            if (!_shotPhaseSeen || _isPress || paused || _puckState.stoping) return false;
            if (stick != Vector2.Zero)
            {
                _stickAim = true;
                _isPress = true;
                _sv.shootPressed = true;
            }
            else if (player.IsDown(PlayerAction.ShotTap))
            {
                _sv.shootPressed = true;
                stopAttachToStick = true;
                shoot();
                return true;
            }
            else return false;
        }
        if (_puckState.stoping)
        {
            (_stickAim, _isPress) = (false, false);
            return true;
        }
        if (stick != Vector2.Zero)
        {
            if (!paused) _dst += stick * (StickAimPerSecond * Time.FrameDeltaTime);
            return true;
        }
        // The stick is back in the middle: the release.
        (_stickAim, _isPress) = (false, false);
        if (!paused && _sv.shootPressed)
        {
            stopAttachToStick = true;
            shoot();
        }
        return true;
    }

    private bool TakenByAControl(Vector2 at) => Scene.GetSystem<UIEventSystem>()?.PressTargetAt(at) is not null;

    /// <summary>The real shot, fired by the release of the aim: at the goal, lifted and moved by the swipe.</summary>
    public void shoot()
    {
        if (!Release(out Vector3 g)) return;
        var f = new Vector3(
            MathEx.Clamp(1.5f * g.X, -22f, 2f),
            g.Y + MathEx.Clamp(_dst.Y, 0f, 10f),
            g.Z + MathEx.Clamp(0.5f * _dst.X, -4f, 4f));
        _sv.fullDst = f;
        _sv.shootPressedOut = true;
        Push(f);
        _shotSound.Play();
    }

    /// <summary>The time-out shot of the countdown: a tenth of the line to the goal, the shot sound played quietly.</summary>
    public void shootBad()
    {
        if (!Release(out Vector3 g)) return;
        _sv.fullDst = g;
        _sv.shootPressedOut = true;
        Push(g / 10f);
        _shotSound.Volume = WeakShotVolume;
        _shotSound.Play();
    }

    /// <summary>
    /// What both shots share: nothing once the puck is free; else the swing and the after-shot camera start, the
    /// countdown text leaves, the puck is let go turned toward the goal, and the swipe is normalised.
    /// </summary>
    private bool Release(out Vector3 g)
    {
        g = default;
        if (_puckCollider.Enabled) return false;
        StartRoutine(SwingStick());
        StartRoutine(AfterShotCamera());
        _ik.hideTimeOutText();
        _sv.shootPressed = true;

        _puck.SetParent(null, worldPositionStays: true);
        _puckCollider.Enabled = true;
        _puckBody.UseGravity = true;
        g = _goal.Position - _puck.Position;
        if (g.LengthSquared() > 1e-12f) _puck.Rotation = Rotation.LookRotation(g);
        float length = _dst.Length();
        _dst = length > 0f ? _dst * (SwipeReach / length) : Vector2.Zero;
        return true;
    }

    private void Push(Vector3 impulse)
    {
        _puckBody.AddForce(impulse, ForceMode.Impulse);
        _puckBody.AddTorque(impulse, ForceMode.Impulse);
        _puckBody.CenterOfMass -= new Vector3(0f, CentreOfMassDrop, 0f);
    }

    /// <summary>The follow-through: up 40° and across 30° toward the middle, a pause, and back.</summary>
    private IEnumerator SwingStick()
    {
        Vector3 from = _stick.EulerAngles;
        float side = _puck.Position.Z >= 0f ? 1f : -1f;
        var to = new Vector3(from.X + 40f, from.Y - side * 30f, from.Z);
        Vector3 e = from;
        while (Vector3.Distance(e, to) > 0.5f)
        {
            e = MathEx.Lerp(e, to, 10f * Time.FrameDeltaTime);
            _stick.EulerAngles = e;
            yield return null;
        }
        yield return SwingHold;
        while (Vector3.Distance(e, from) > 0.5f)
        {
            e = MathEx.Lerp(e, from, 5f * Time.FrameDeltaTime);
            _stick.EulerAngles = e;
            yield return null;
        }
    }

    /// <summary>The after-shot views 0 to 3, three seconds each; view 2 brings the round end.</summary>
    private IEnumerator AfterShotCamera()
    {
        for (int phase = 0; phase <= 3; phase++)
        {
            _sv.cameraState = phase;
            yield return CameraPhase;
        }
    }

    /// <summary>The stance bob of the shot phase: every second the stance height changes, the first time at once.</summary>
    public IEnumerator danceTpose()
    {
        while (true)
        {
            D = D == StanceHigh ? StanceLow : StanceHigh;
            yield return StanceBeat;
        }
    }
}
