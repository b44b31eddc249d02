using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The dodge game's skater, on the stick "hockeystick". Drags (and the arrow or WASD keys) push the stick
/// around a small rectangle of ice; the puck is glued to the blade, the body faces the puck and slides after
/// the stick, crouching with speed, and the feet and hands follow. A sideways drag against the carry side,
/// or a lateral bound, swings the stick over the puck in twelve frames. The score grows per physics step
/// while the puck is inside the corridor and drains outside it.
/// Split by concern: set-up and pose here, then the drag, the stick switch and the score.
/// </summary>
public sealed partial class Dribling_main : Component, IStickBody
{
    private const float LateralReach = 1.5f;
    private const float DepthReach = 1.0f;
    private const float BoundInset = 0.01f;
    private const float SwipeScale = 15f;
    private const float MaxStep = 0.03f;
    private const float ImpulseScale = 20f;
    private const float SwipeDeadZone = 0.0001f;
    private const float CorridorDrain = 0.5f;

    /// <summary>Half the width of the scoring corridor on the puck's local z; the shooters' lanes span it too.</summary>
    public const float CorridorHalfWidth = 0.7f;

    public static readonly Vector3 STATIC_STICK_UP = new(0f, 0.088f, 0f);
    public static readonly Vector3 STATIC_STICK_ROTATE_RIGHT = new(0f, 7.67f, -32.748f);
    public static readonly Vector3 STATIC_STICK_ROTATE_DOWN = new(0f, 0.8f, 0f);
    public static readonly Vector3 STATIC_STICK_DOWN = new(0f, -0.088f, 0f);

    // Settings and state other components read or write.

    /// <summary>While true the drag is ignored.</summary>
    public bool blockInput;
    public int level = 1;

    /// <summary>The round's score (seconds-like units); the near-miss bonus adds to it.</summary>
    public float scoreMain;

    /// <summary>Lateral bounds of the stick (local z) and its depth bounds (local x).</summary>
    public float contraintXL, contraintXR, contraintYB, contraintYT;

    /// <summary>The scoring corridor on the puck's local z, open at both ends.</summary>
    public float scoreConstraintX_left = -CorridorHalfWidth, scoreConstraintX_right = CorridorHalfWidth;

    /// <summary>Carry side: true for the left carry (start pose), false for the right.</summary>
    public bool leftByPuck = true;

    /// <summary>A stick switch is running.</summary>
    public bool anime;

    public Vector3 puckDeltaLeft, puckDeltaRight;

    /// <summary>The body's standing height; the IK rig sets it at its start.</summary>
    public float tposeStartY { get; set; }

    /// <summary>Trailing foot's offset from the leading foot.</summary>
    public Vector3 footOffset = new(0f, 0f, -0.5f);
    public Vector3 RFDelta, LFDelta;
    public Vector3 LHPositionLeft = new(0.287f, 0.222f, -0.884f);
    public Vector3 RHPositionLeft = new(0.066f, -0.057f, 0.232f);
    public Vector3 LHPositionRight = new(0.163f, 0.312f, -0.761f);
    public Vector3 RHPositionRight = new(0.113f, -0.043f, 0.22f);

    /// <summary>Desktop keys: swipe units per second a held key adds (the same per-frame cap applies).</summary>
    public float KeySwipePerSecond = 3f;

    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    private IRoundState _col = null!;
    private UIControl _uicontrol = null!;
    private int _count = 4;
    private float _offsetForboots = 0.25f;
    private Vector3 _tposeDelta;
    private Transform _mainBodyTransform = null!;
    private Transform _puckTransform = null!;
    private Transform _tposeTransform = null!;
    private Transform _rfTransform = null!, _lfTransform = null!, _lhTransform = null!, _rhTransform = null!;
    private Transform _cameraTransform = null!;
    private WholeNumberText _scoreText = null!;

    /// <summary>The round's state, kept by the component on "puck".</summary>
    public IRoundState col => _col;
    public UIControl uicontrol => _uicontrol;
    public Transform mainBodyTransform => _mainBodyTransform;
    public Vector3 tposeDelta => _tposeDelta;

    protected override void Awake()
    {
        level = 1;
        _count = 4;
        _uicontrol = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        _cameraTransform = FindRequired(SharedNames.Camera).Transform;
        UIText score = FindRequired(SharedNames.ScoreMain).GetComponent<UIText>()
            ?? throw new InvalidOperationException($"'{SharedNames.ScoreMain}' has no text.");
        _scoreText = new WholeNumberText(score);
        _scoreText.Set(0f);
        scoreMain = 0f;
        _offsetForboots = 0.25f;
        RFDelta = LFDelta = Vector3.Zero;
        GameObject puck = FindRequired(SharedNames.Puck);
        _puckTransform = puck.Transform;
        footOffset = new Vector3(0f, 0f, -0.5f);
        GameObject stick = FindRequired(SharedNames.Stick);
        _mainBodyTransform = stick.Transform;
        mainBodyRigidBody = stick.GetComponent<Rigidbody>()
            ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no rigid body.");
        Vector3 p = _mainBodyTransform.LocalPosition;
        contraintXL = p.Z - LateralReach;
        contraintXR = p.Z + LateralReach;
        contraintYB = p.X - DepthReach;
        contraintYT = p.X + DepthReach;
        _tposeTransform = FindRequired(SharedNames.Body).Transform;
        _rfTransform = FindRequired(SharedNames.RightFoot).Transform;
        _lfTransform = FindRequired(SharedNames.LeftFoot).Transform;
        _lhTransform = FindRequired(SharedNames.LeftHand).Transform;
        _rhTransform = FindRequired(SharedNames.RightHand).Transform;
        EnableDeltaValue();
        _lhTransform.LocalPosition = LHPositionLeft;
        _rhTransform.LocalPosition = RHPositionLeft;
        _col = puck.GetComponent<IRoundState>()
            ?? throw new InvalidOperationException($"'{SharedNames.Puck}' has no component that keeps the round's state.");
    }

    /// <summary>Measures the puck offset of both carry sides and the body offset, from the start pose.</summary>
    public void EnableDeltaValue()
    {
        Transform t = _mainBodyTransform;
        puckDeltaLeft = t.LocalPosition - _puckTransform.LocalPosition;
        _tposeDelta = t.LocalPosition - _tposeTransform.LocalPosition;
        t.Position += STATIC_STICK_UP;
        t.EulerAngles += STATIC_STICK_ROTATE_RIGHT;
        t.EulerAngles += STATIC_STICK_ROTATE_DOWN;
        t.Position += STATIC_STICK_DOWN;
        puckDeltaRight = t.LocalPosition - _puckTransform.LocalPosition;
        t.Position -= STATIC_STICK_DOWN;
        t.EulerAngles -= STATIC_STICK_ROTATE_DOWN;
        t.EulerAngles -= STATIC_STICK_ROTATE_RIGHT;
        t.Position -= STATIC_STICK_UP;
        tposeStartY = 0f;
    }

    protected override void Update()
    {
        UpdatePose();
        UpdateDrag();
    }

    private void UpdatePose()
    {
        float dt = Time.FrameDeltaTime;
        Vector3 stick = _mainBodyTransform.LocalPosition;

        Vector3 body = _tposeTransform.LocalPosition;
        Vector3 look = Rotation.ToEuler(Rotation.LookRotation(_puckTransform.LocalPosition - body));
        Vector3 v = mainBodyRigidBody.Velocity;
        float turn = MathEx.Clamp(2f * v.LengthSquared(), -30f, 30f) * Normalized(v).Z;
        _tposeTransform.LocalEulerAngles = new Vector3(_tposeTransform.LocalEulerAngles.X, look.Y + 15f + turn, look.Z);

        Vector3 d = leftByPuck ? puckDeltaLeft : puckDeltaRight;
        Vector3 puck = _puckTransform.LocalPosition;
        _puckTransform.LocalPosition = new Vector3(stick.X - d.X, puck.Y, stick.Z - d.Z);

        v = mainBodyRigidBody.Velocity;
        float crouch = MathEx.Clamp(0.02f * v.LengthSquared(), 0f, leftByPuck ? 2f : 0.2f);
        var bodyGoal = new Vector3(stick.X - _tposeDelta.X, tposeStartY - crouch, stick.Z - _tposeDelta.Z);
        body = MathEx.Approach(_tposeTransform.LocalPosition, bodyGoal, 9f, dt);
        _tposeTransform.LocalPosition = body;

        if (leftByPuck)
        {
            Vector3 rf = _rfTransform.LocalPosition;
            rf = new Vector3(MathEx.Approach(rf.X, body.X - RFDelta.X, 14f, dt), rf.Y,
                MathEx.Approach(rf.Z, body.Z - RFDelta.Z + _offsetForboots, 14f, dt));
            _rfTransform.LocalPosition = rf;
            _lfTransform.LocalPosition = MathEx.Approach(_lfTransform.LocalPosition, rf + footOffset, 10f, dt);
        }
        else
        {
            Vector3 lf = _lfTransform.LocalPosition;
            lf = new Vector3(MathEx.Approach(lf.X, body.X - LFDelta.X, 14f, dt), lf.Y,
                MathEx.Approach(lf.Z, body.Z - LFDelta.Z - _offsetForboots, 14f, dt));
            _lfTransform.LocalPosition = lf;
            _rfTransform.LocalPosition = MathEx.Approach(_rfTransform.LocalPosition, lf - footOffset, 10f, dt);
        }

        if (anime)
        {
            _lhTransform.LocalPosition = MathEx.Approach(_lhTransform.LocalPosition, leftByPuck ? LHPositionRight : LHPositionLeft, 8f, dt);
            _rhTransform.LocalPosition = MathEx.Approach(_rhTransform.LocalPosition, leftByPuck ? RHPositionRight : RHPositionLeft, 8f, dt);
        }
    }

    private static Vector3 Normalized(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-5f ? v / len : Vector3.Zero;
    }
}
