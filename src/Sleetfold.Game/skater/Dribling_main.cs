using System.Numerics;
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
/// While the HUD is paused input moves nothing: the physics does not step then, so a push would wait and kick
/// the stick on resume. A drag held through the pause goes on from where the pointer is when play resumes.
/// </summary>
public sealed class Dribling_main : Component, IStickBody
{
    private const float BoundInset = 0.01f;
    private const float MaxStep = 0.03f;
    private const float ImpulseScale = 20f;
    private const float SwipeDeadZone = 0.0001f;

    /// <summary>Half the width of the scoring corridor on the puck's local z; the shooters' lanes span it too.</summary>
    public const float CorridorHalfWidth = CorridorScore.HalfWidth;

    public static readonly Vector3 STATIC_STICK_UP = StickSwitch.Up;
    public static readonly Vector3 STATIC_STICK_ROTATE_RIGHT = StickSwitch.TurnRight;
    public static readonly Vector3 STATIC_STICK_ROTATE_DOWN = StickSwitch.TurnDown;
    public static readonly Vector3 STATIC_STICK_DOWN = StickSwitch.Down;

    private readonly StickSwitch _switch = new(stepsPerPhase: 4);
    private readonly SwipeTracker _drag = new();
    private readonly StickBounds _bounds = new();
    private readonly CarryOffsets _offsets = new();
    private readonly HandGrips _grips = new();
    private readonly SkatingPose _pose = new();
    private readonly CorridorScore _score = new();

    private IRoundState _col = null!;
    private UIControl _uicontrol = null!;
    private Transform _mainBodyTransform = null!;
    private Transform _puckTransform = null!;
    private Transform _tposeTransform = null!;
    private Transform _lhTransform = null!, _rhTransform = null!;
    private Vector2 _currentSwipe;
    private Vector3 _deltaPosition;

    /// <summary>While true the drag is ignored.</summary>
    public bool blockInput;
    public int level = 1;

    /// <summary>Desktop keys: swipe units per second a held key adds (the same per-frame cap applies).</summary>
    public float KeySwipePerSecond = 3f;

    /// <summary>The round's score (seconds-like units); the near-miss bonus adds to it.</summary>
    public float scoreMain { get => _score.Value; set => _score.Value = value; }

    /// <summary>Lateral bounds of the stick (local z) and its depth bounds (local x).</summary>
    public float contraintXL { get => _bounds.Left; set => _bounds.Left = value; }
    public float contraintXR { get => _bounds.Right; set => _bounds.Right = value; }
    public float contraintYB { get => _bounds.Back; set => _bounds.Back = value; }
    public float contraintYT { get => _bounds.Front; set => _bounds.Front = value; }

    /// <summary>The scoring corridor on the puck's local z, open at both ends.</summary>
    public float scoreConstraintX_left { get => _score.Left; set => _score.Left = value; }
    public float scoreConstraintX_right { get => _score.Right; set => _score.Right = value; }

    /// <summary>Carry side: true for the left carry (start pose), false for the right.</summary>
    public bool leftByPuck { get => _switch.LeftCarry; set => _switch.LeftCarry = value; }

    /// <summary>A stick switch is running.</summary>
    public bool anime => _switch.Running;

    public Vector3 puckDeltaLeft => _offsets.PuckLeft;
    public Vector3 puckDeltaRight => _offsets.PuckRight;
    public Vector3 tposeDelta => _offsets.Body;

    /// <summary>The body's standing height; the IK rig sets it at its start.</summary>
    public float tposeStartY { get; set; }

    public Vector3 footOffset { get => _pose.FootOffset; set => _pose.FootOffset = value; }
    public Vector3 RFDelta { get => _pose.RightFootDelta; set => _pose.RightFootDelta = value; }
    public Vector3 LFDelta { get => _pose.LeftFootDelta; set => _pose.LeftFootDelta = value; }
    public Vector3 LHPositionLeft { get => _grips.LeftHandLeft; set => _grips.LeftHandLeft = value; }
    public Vector3 RHPositionLeft { get => _grips.RightHandLeft; set => _grips.RightHandLeft = value; }
    public Vector3 LHPositionRight { get => _grips.LeftHandRight; set => _grips.LeftHandRight = value; }
    public Vector3 RHPositionRight { get => _grips.RightHandRight; set => _grips.RightHandRight = value; }

    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    /// <summary>The round's state, kept by the component on "puck".</summary>
    public IRoundState col => _col;
    public UIControl uicontrol => _uicontrol;
    public Transform mainBodyTransform => _mainBodyTransform;
    public bool isPress => _drag.IsPressed;
    public Vector2 currentSwipe => _currentSwipe;

    /// <summary>The clamped step of the last pushed frame; the impulse is 20 times it.</summary>
    public Vector3 deltaPosition => _deltaPosition;

    protected override void Awake()
    {
        level = 1;
        _uicontrol = RigParts.HudOf(this);
        FindRequired(SharedNames.Camera);
        _score.ShowIn(FindRequired(SharedNames.ScoreMain).GetComponent<UIText>()
            ?? throw new InvalidOperationException($"'{SharedNames.ScoreMain}' has no text."));
        GameObject puck = FindRequired(SharedNames.Puck);
        _puckTransform = puck.Transform;
        GameObject stick = FindRequired(SharedNames.Stick);
        _mainBodyTransform = stick.Transform;
        mainBodyRigidBody = RigParts.BodyOf(stick);
        _bounds.Around(_mainBodyTransform.LocalPosition);
        _tposeTransform = FindRequired(SharedNames.Body).Transform;
        _pose.Attach(_tposeTransform, _puckTransform,
            FindRequired(SharedNames.RightFoot).Transform, FindRequired(SharedNames.LeftFoot).Transform);
        _lhTransform = FindRequired(SharedNames.LeftHand).Transform;
        _rhTransform = FindRequired(SharedNames.RightHand).Transform;
        _switch.Attach(_mainBodyTransform, stopsOnLanding: mainBodyRigidBody);
        EnableDeltaValue();
        _grips.HoldLeft(_lhTransform, _rhTransform);
        _col = RigParts.RoundOf(this);
    }

    // The switch's later steps come at the end of each frame from this one routine.
    protected override void OnEnable() => StartRoutine(_switch.Runner());

    /// <summary>Measures the puck offset of both carry sides and the body offset, from the start pose.</summary>
    public void EnableDeltaValue()
    {
        _offsets.Measure(_mainBodyTransform, _puckTransform, _tposeTransform.LocalPosition);
        tposeStartY = 0f;
    }

    protected override void Update()
    {
        float dt = Time.FrameDeltaTime;
        _pose.Follow(_mainBodyTransform.LocalPosition, mainBodyRigidBody.Velocity, _offsets, tposeStartY, leftByPuck, dt);
        if (anime) _grips.Slide(_lhTransform, _rhTransform, leftByPuck, dt);
        UpdateDrag();
    }

    private void UpdateDrag()
    {
        if (Input.PointerDown && !_col.stoping) _drag.Press(Input.PointerPosition);

        if (_uicontrol.pause) _drag.Rebase(Input.PointerPosition);
        else if (!_col.stoping && !blockInput)
        {
            if (_drag.IsPressed) Push(_drag.Take(Input.PointerPosition, Scene.ScreenSize));
            else if (DragKeys.Direction(Input) is { } keys) Push(keys * (KeySwipePerSecond * Time.FrameDeltaTime));
        }

        if (Input.PointerUp) _drag.Release();
    }

    /// <summary>One frame of pushing: bounds, the step cap, a switch by direction, then the impulse.</summary>
    private void Push(Vector2 swipe)
    {
        _currentSwipe = swipe;
        Vector3 old = _mainBodyTransform.LocalPosition;
        Vector3 target = SwipeTracker.Target(old, swipe);

        if (!anime)
        {
            if (target.Z <= _bounds.Left)
            {
                target.Z = _bounds.Left + BoundInset;
                mainBodyRigidBody.Velocity = Vector3.Zero;
                StartSwitch(toRight: false);
            }
            else if (target.Z >= _bounds.Right)
            {
                target.Z = _bounds.Right - BoundInset;
                mainBodyRigidBody.Velocity = Vector3.Zero;
                StartSwitch(toRight: true);
            }
            if (!anime)
            {
                if (target.X <= _bounds.Back)
                {
                    target.X = _bounds.Back + BoundInset;
                    mainBodyRigidBody.Velocity = Vector3.Zero;
                }
                else if (target.X >= _bounds.Front)
                {
                    target.X = _bounds.Front - BoundInset;
                    mainBodyRigidBody.Velocity = Vector3.Zero;
                }
            }
        }

        _deltaPosition = SwipeTracker.Capped(target - old, MaxStep);

        if (leftByPuck && swipe.X < -SwipeDeadZone && !anime) StartSwitch(toRight: true);
        else if (!leftByPuck && swipe.X > SwipeDeadZone && !anime) StartSwitch(toRight: false);

        if (!anime) mainBodyRigidBody.AddForce(_deltaPosition * ImpulseScale, ForceMode.Impulse);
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

    // Score accrual runs at the physics step: inside the corridor it grows by the step, outside it drains.
    protected override void FixedUpdate()
    {
        if (_col.gameOver) return;
        _score.Step(_puckTransform.LocalPosition.Z, Time.FixedDeltaTime, _col.stoping);
    }

    /// <summary>Writes the score into "Score_main" now, for a change made outside the physics step.</summary>
    public void ShowScore() => _score.Show();
}
