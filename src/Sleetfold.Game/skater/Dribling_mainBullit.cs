using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The shooting levels' skater controller, on the stick "hockeystick": the dodge game's controller set up the same
/// way, but the skater stands and shoots, so a drag only keeps its bookkeeping (the press, this frame's swipe and
/// the step it would give) and moves nothing: no bounds, no impulse, no body or feet, no puck glue, no score. The
/// puck is free for the shot. Its stick switch is kept for the scene content, and nothing in the shooting levels
/// starts it; unlike the dodge game's, it leaves the stick's velocity alone.
/// </summary>
public sealed class Dribling_mainBullit : Component, IStickBody
{
    private const float MaxStep = 0.03f;

    private readonly StickSwitch _switch = new(stepsPerPhase: 4);
    private readonly SwipeTracker _drag = new();
    private readonly StickBounds _bounds = new();
    private readonly CarryOffsets _offsets = new();
    private readonly HandGrips _grips = new();

    private IRoundState _col = null!;
    private UIControl _uicontrol = null!;
    private Transform _mainBodyTransform = null!;
    private Transform _puckTransform = null!;
    private Transform _tposeTransform = null!;
    private Transform _lhTransform = null!, _rhTransform = null!;
    private Vector2 _currentSwipe;
    private Vector3 _newPosition, _deltaPosition;

    // Fields the dodge game's controller uses, here kept for the scene content and read by nothing.
    public bool blockInput;
    public int level = 1;
    public float scoreMain;
    public float scoreConstraintX_left = -Dribling_main.CorridorHalfWidth, scoreConstraintX_right = Dribling_main.CorridorHalfWidth;
    public Vector3 footOffset = new(0f, 0f, -0.5f);
    public Vector3 RFDelta, LFDelta;

    // The on-screen joysticks' state: kept for the scene content, read by nothing.
    public Vector2 deltaLeftJoy;
    public bool isPressedLeftJoy, isPressedRightJoy;

    public float contraintXL { get => _bounds.Left; set => _bounds.Left = value; }
    public float contraintXR { get => _bounds.Right; set => _bounds.Right = value; }
    public float contraintYB { get => _bounds.Back; set => _bounds.Back = value; }
    public float contraintYT { get => _bounds.Front; set => _bounds.Front = value; }
    public bool leftByPuck { get => _switch.LeftCarry; set => _switch.LeftCarry = value; }
    public bool anime => _switch.Running;
    public Vector3 puckDeltaLeft => _offsets.PuckLeft;
    public Vector3 puckDeltaRight => _offsets.PuckRight;
    public Vector3 tposeDelta => _offsets.Body;
    public float tposeStartY { get; set; }
    public Vector3 LHPositionLeft { get => _grips.LeftHandLeft; set => _grips.LeftHandLeft = value; }
    public Vector3 RHPositionLeft { get => _grips.RightHandLeft; set => _grips.RightHandLeft = value; }
    public Vector3 LHPositionRight { get => _grips.LeftHandRight; set => _grips.LeftHandRight = value; }
    public Vector3 RHPositionRight { get => _grips.RightHandRight; set => _grips.RightHandRight = value; }

    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    public IRoundState col => _col;
    public UIControl uicontrol => _uicontrol;
    public Transform mainBodyTransform => _mainBodyTransform;
    public bool isPress => _drag.IsPressed;
    public Vector2 currentSwipe => _currentSwipe;

    /// <summary>Where the stick would go this frame, and the step toward it cut to 0.03; neither is applied.</summary>
    public Vector3 newPosition => _newPosition;
    public Vector3 deltaPosition => _deltaPosition;

    protected override void Awake()
    {
        level = 1;
        _uicontrol = RigParts.HudOf(this);
        // The camera and the feet belong to the scene's contract although this variant moves neither.
        FindRequired(SharedNames.Camera);
        UIText score = FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{SharedNames.ScoreMain}' has no text.");
        score.Text = "0";
        scoreMain = 0f;
        RFDelta = LFDelta = Vector3.Zero;
        footOffset = new Vector3(0f, 0f, -0.5f);
        _puckTransform = FindRequired(SharedNames.Puck).Transform;
        GameObject stick = FindRequired(SharedNames.Stick);
        _mainBodyTransform = stick.Transform;
        mainBodyRigidBody = RigParts.BodyOf(stick);
        _bounds.Around(_mainBodyTransform.LocalPosition);
        _tposeTransform = FindRequired(SharedNames.Body).Transform;
        FindRequired(SharedNames.RightFoot);
        FindRequired(SharedNames.LeftFoot);
        _lhTransform = FindRequired(SharedNames.LeftHand).Transform;
        _rhTransform = FindRequired(SharedNames.RightHand).Transform;
        _switch.Attach(_mainBodyTransform);
        EnableDeltaValue();
        _grips.HoldLeft(_lhTransform, _rhTransform);
        _col = RigParts.RoundOf(this);
    }

    // The switch's later steps come at the end of each frame from this one routine.
    protected override void OnEnable() => StartRoutine(_switch.Runner());

    /// <summary>
    /// Measures the puck offset of both carry sides, as the dodge game's controller does, and the body offset from
    /// the body's world position (the body here stands where its rig puts it, not under a parent).
    /// </summary>
    public void EnableDeltaValue()
    {
        _offsets.Measure(_mainBodyTransform, _puckTransform, _tposeTransform.Position);
        tposeStartY = 0f;
    }

    protected override void Update()
    {
        if (anime) _grips.Slide(_lhTransform, _rhTransform, leftByPuck, Time.FrameDeltaTime);
        TrackDrag();
    }

    /// <summary>The drag's bookkeeping only: what the dodge game would push, measured each frame and applied never.</summary>
    private void TrackDrag()
    {
        if (Input.PointerDown && !_col.stoping) _drag.Press(Input.PointerPosition);
        if (_drag.IsPressed && !_col.stoping && !blockInput)
        {
            _currentSwipe = _drag.Take(Input.PointerPosition, Scene.ScreenSize);
            Vector3 old = _mainBodyTransform.LocalPosition;
            _newPosition = SwipeTracker.Target(old, _currentSwipe);
            _deltaPosition = SwipeTracker.Capped(_newPosition - old, MaxStep);
        }
        if (Input.PointerUp) _drag.Release();
    }

    // Refused while paused, once the round stops, or toward the side the stick is on already.
    private void StartSwitch(bool toRight)
    {
        if (!_uicontrol.pause && !_col.stoping) _switch.Begin(toRight);
    }

    /// <summary>Starts the swing from the left carry to the right: lift, turn, turn back a little and lower, four frames each.</summary>
    public void anim2RightStick() => StartSwitch(toRight: true);

    /// <summary>Starts the swing back to the left carry: the same moves undone in reverse order.</summary>
    public void anim2LeftStick() => StartSwitch(toRight: false);
}
