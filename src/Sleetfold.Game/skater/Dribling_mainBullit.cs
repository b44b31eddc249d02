using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The shooting levels' skater controller, on the stick "hockeystick": the dodge game's controller set up the same
/// way, but the skater stands and shoots, so a drag only keeps its bookkeeping (the press, this frame's swipe and
/// the step it would give) and moves nothing: no bounds, no impulse, no stick switch, no body or feet, no puck
/// glue, no score. The puck is free for the shot.
/// Split by concern: set-up and the frame here, the stick switch beside it.
/// </summary>
public sealed partial class Dribling_mainBullit : Component, IStickBody
{
    private const float SwipeScale = 15f;
    private const float MaxStep = 0.03f;
    private const float LateralReach = 1.5f;
    private const float DepthReach = 1.0f;

    public bool blockInput;
    public int level = 1;
    public float scoreMain;
    public float contraintXL, contraintXR, contraintYB, contraintYT;
    public float scoreConstraintX_left = -Dribling_main.CorridorHalfWidth, scoreConstraintX_right = Dribling_main.CorridorHalfWidth;
    public bool leftByPuck = true;
    public bool anime;
    public Vector3 puckDeltaLeft, puckDeltaRight;
    public float tposeStartY { get; set; }
    public Vector3 footOffset = new(0f, 0f, -0.5f);
    public Vector3 RFDelta, LFDelta;
    public Vector3 LHPositionLeft = new(0.287f, 0.222f, -0.884f);
    public Vector3 RHPositionLeft = new(0.066f, -0.057f, 0.232f);
    public Vector3 LHPositionRight = new(0.163f, 0.312f, -0.761f);
    public Vector3 RHPositionRight = new(0.113f, -0.043f, 0.22f);

    // The on-screen joysticks' state: kept for the scene content, read by nothing.
    public Vector2 deltaLeftJoy;
    public bool isPressedLeftJoy, isPressedRightJoy;

    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    private IRoundState _col = null!;
    private UIControl _uicontrol = null!;
    private int _count = 4;
    private Vector3 _tposeDelta;
    private Transform _mainBodyTransform = null!;
    private Transform _puckTransform = null!;
    private Transform _tposeTransform = null!;
    private Transform _lhTransform = null!, _rhTransform = null!;
    private bool _isPress;
    private Vector2 _firstPressPos, _secondPressPos, _currentSwipe;
    private Vector3 _oldPosition, _newPosition, _deltaPosition;

    public IRoundState col => _col;
    public UIControl uicontrol => _uicontrol;
    public Transform mainBodyTransform => _mainBodyTransform;
    public Vector3 tposeDelta => _tposeDelta;
    public bool isPress => _isPress;
    public Vector2 currentSwipe => _currentSwipe;

    /// <summary>Where the stick would go this frame, and the step toward it cut to 0.03; neither is applied.</summary>
    public Vector3 newPosition => _newPosition;
    public Vector3 deltaPosition => _deltaPosition;

    protected override void Awake()
    {
        level = 1;
        _count = 4;
        _uicontrol = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        // The camera and the feet belong to the scene's contract although this variant moves neither.
        FindRequired(SharedNames.Camera);
        UIText score = FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{SharedNames.ScoreMain}' has no text.");
        score.Text = "0";
        scoreMain = 0f;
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
        FindRequired(SharedNames.RightFoot);
        FindRequired(SharedNames.LeftFoot);
        _lhTransform = FindRequired(SharedNames.LeftHand).Transform;
        _rhTransform = FindRequired(SharedNames.RightHand).Transform;
        EnableDeltaValue();
        _lhTransform.LocalPosition = LHPositionLeft;
        _rhTransform.LocalPosition = RHPositionLeft;
        _col = puck.GetComponent<IRoundState>()
            ?? throw new InvalidOperationException($"'{SharedNames.Puck}' has no component that keeps the round's state.");
    }

    /// <summary>
    /// Measures the puck offset of both carry sides, as the dodge game's controller does, and the body offset from
    /// the body's world position (the body here stands where its rig puts it, not under a parent).
    /// </summary>
    public void EnableDeltaValue()
    {
        Transform t = _mainBodyTransform;
        puckDeltaLeft = t.LocalPosition - _puckTransform.LocalPosition;
        _tposeDelta = t.LocalPosition - _tposeTransform.Position;
        t.Position += Dribling_main.STATIC_STICK_UP;
        t.EulerAngles += Dribling_main.STATIC_STICK_ROTATE_RIGHT;
        t.EulerAngles += Dribling_main.STATIC_STICK_ROTATE_DOWN;
        t.Position += Dribling_main.STATIC_STICK_DOWN;
        puckDeltaRight = t.LocalPosition - _puckTransform.LocalPosition;
        t.Position -= Dribling_main.STATIC_STICK_DOWN;
        t.EulerAngles -= Dribling_main.STATIC_STICK_ROTATE_DOWN;
        t.EulerAngles -= Dribling_main.STATIC_STICK_ROTATE_RIGHT;
        t.Position -= Dribling_main.STATIC_STICK_UP;
        tposeStartY = 0f;
    }

    protected override void Update()
    {
        if (anime)
        {
            float dt = Time.FrameDeltaTime;
            _lhTransform.LocalPosition = MathEx.Approach(_lhTransform.LocalPosition, leftByPuck ? LHPositionRight : LHPositionLeft, 8f, dt);
            _rhTransform.LocalPosition = MathEx.Approach(_rhTransform.LocalPosition, leftByPuck ? RHPositionRight : RHPositionLeft, 8f, dt);
        }
        TrackDrag();
    }

    /// <summary>The drag's bookkeeping only: what the dodge game would push, measured each frame and applied never.</summary>
    private void TrackDrag()
    {
        if (Input.PointerDown && !_isPress && !_col.stoping)
        {
            _isPress = true;
            _firstPressPos = Input.PointerPosition;
        }
        if (_isPress && !_col.stoping && !blockInput)
        {
            _secondPressPos = Input.PointerPosition;
            Vector2 screen = Scene.ScreenSize;
            _currentSwipe = new Vector2(
                (_secondPressPos.X - _firstPressPos.X) / screen.X * SwipeScale,
                (_secondPressPos.Y - _firstPressPos.Y) / screen.Y * SwipeScale);
            _oldPosition = _mainBodyTransform.LocalPosition;
            _newPosition = new Vector3(_oldPosition.X - _currentSwipe.Y, _oldPosition.Y, _oldPosition.Z + _currentSwipe.X);
            Vector3 step = _newPosition - _oldPosition;
            float len = step.Length();
            _deltaPosition = len > MaxStep ? step * (MaxStep / len) : step;
            _firstPressPos = Input.PointerPosition;
        }
        if (Input.PointerUp) _isPress = false;
    }
}
