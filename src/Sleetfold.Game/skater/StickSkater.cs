using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// What the skater controllers on "hockeystick" share: the rig's look-ups, the stick's bounds, both carries'
/// offsets, the hand grips and their slide, the drag's press and the stick switch (four steps a phase), refused
/// while paused, once the round stops, or toward the side the stick is on already.
/// </summary>
public abstract class StickSkater : Component, IStickBody
{
    private const float MaxStep = 0.03f;

    private readonly StickSwitch _switch = new(stepsPerPhase: 4);
    private readonly StickBounds _bounds = new();
    private readonly CarryOffsets _offsets = new();
    private readonly HandGrips _grips = new();
    private readonly SwipeTracker _drag = new();
    private IRoundState _col = null!;
    private UIControl _uicontrol = null!;
    private Transform _stick = null!, _puck = null!, _body = null!, _lh = null!, _rh = null!;

    /// <summary>While true the drag is ignored.</summary>
    public bool blockInput;
    public int level = 1;

    /// <summary>Lateral bounds of the stick (local z) and its depth bounds (local x).</summary>
    public float contraintXL { get => _bounds.Left; set => _bounds.Left = value; }
    public float contraintXR { get => _bounds.Right; set => _bounds.Right = value; }
    public float contraintYB { get => _bounds.Back; set => _bounds.Back = value; }
    public float contraintYT { get => _bounds.Front; set => _bounds.Front = value; }

    /// <summary>Carry side: true for the left carry (start pose), false for the right.</summary>
    public bool leftByPuck { get => _switch.LeftCarry; set => _switch.LeftCarry = value; }

    /// <summary>A stick switch is running.</summary>
    public bool anime => _switch.Running;

    public Vector3 puckDeltaLeft => _offsets.PuckLeft;
    public Vector3 puckDeltaRight => _offsets.PuckRight;
    public Vector3 tposeDelta => _offsets.Body;

    /// <summary>The body's standing height; the IK rig sets it at its start.</summary>
    public float tposeStartY { get; set; }

    public Vector3 LHPositionLeft { get => _grips.LeftHandLeft; set => _grips.LeftHandLeft = value; }
    public Vector3 RHPositionLeft { get => _grips.RightHandLeft; set => _grips.RightHandLeft = value; }
    public Vector3 LHPositionRight { get => _grips.LeftHandRight; set => _grips.LeftHandRight = value; }
    public Vector3 RHPositionRight { get => _grips.RightHandRight; set => _grips.RightHandRight = value; }

    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    /// <summary>The round's state, kept by the component on "puck".</summary>
    public IRoundState col => _col;
    public UIControl uicontrol => _uicontrol;
    public Transform mainBodyTransform => _stick;
    public bool isPress => _drag.IsPressed;
    public Vector2 currentSwipe { get; protected set; }

    /// <summary>The step of the last measured frame, cut to 0.03.</summary>
    public Vector3 deltaPosition { get; protected set; }

    protected Transform PuckTransform => _puck;
    protected Transform BodyTransform => _body;
    protected StickBounds Bounds => _bounds;
    protected CarryOffsets Offsets => _offsets;
    protected SwipeTracker Drag => _drag;

    protected override void Awake()
    {
        level = 1;
        _uicontrol = RigParts.HudOf(this);
        FindRequired(SharedNames.Camera);
        FindScore();
        _puck = FindRequired(SharedNames.Puck).Transform;
        GameObject stick = FindRequired(SharedNames.Stick);
        _stick = stick.Transform;
        mainBodyRigidBody = RigParts.BodyOf(stick);
        _bounds.Around(_stick.LocalPosition);
        _body = FindRequired(SharedNames.Body).Transform;
        AttachFeet(FindRequired(SharedNames.RightFoot).Transform, FindRequired(SharedNames.LeftFoot).Transform);
        _lh = FindRequired(SharedNames.LeftHand).Transform;
        _rh = FindRequired(SharedNames.RightHand).Transform;
        _switch.Attach(this, _stick, StopsOnLanding ? mainBodyRigidBody : null);
        EnableDeltaValue();
        _grips.HoldLeft(_lh, _rh);
        _col = RigParts.RoundOf(this);
    }

    /// <summary>Finds "Score_main" and shows the start score.</summary>
    protected abstract void FindScore();

    /// <summary>The feet targets, for a controller that moves them.</summary>
    protected virtual void AttachFeet(Transform rightFoot, Transform leftFoot) { }

    /// <summary>Whether a switch ends with the stick at rest.</summary>
    protected abstract bool StopsOnLanding { get; }

    /// <summary>The body's point the body offset is measured from.</summary>
    protected abstract Vector3 BodyPoint { get; }

    /// <summary>Measures the puck offset of both carry sides and the body offset, from the start pose.</summary>
    public void EnableDeltaValue()
    {
        _offsets.Measure(_stick, _puck, BodyPoint);
        tposeStartY = 0f;
    }

    /// <summary>While a switch runs, the hands slide toward the other carry's grips.</summary>
    protected void SlideHands(float dt)
    {
        if (anime) _grips.Slide(_lh, _rh, leftByPuck, dt);
    }

    /// <summary>Where this frame's swipe would take the stick, kept as <see cref="currentSwipe"/>.</summary>
    protected Vector3 Target(Vector2 swipe)
    {
        currentSwipe = swipe;
        return SwipeTracker.Target(_stick.LocalPosition, swipe);
    }

    /// <summary>Keeps the step from <paramref name="from"/> toward <paramref name="target"/>, cut to 0.03, as <see cref="deltaPosition"/>.</summary>
    protected void StepToward(Vector3 target, Vector3 from) => deltaPosition = SwipeTracker.Capped(target - from, MaxStep);

    protected void StartSwitch(bool toRight)
    {
        if (!_uicontrol.pause && !_col.stoping) _switch.Begin(toRight);
    }

    /// <summary>Starts the swing from the left carry to the right: lift, turn, turn back a little and lower, four frames each.</summary>
    public void anim2RightStick() => StartSwitch(toRight: true);

    /// <summary>Starts the swing back to the left carry: the same moves undone in reverse order.</summary>
    public void anim2LeftStick() => StartSwitch(toRight: false);
}
