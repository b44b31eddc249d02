using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting level's aiming arrow, on "Arrow" (with the shot's sound). It has the main camera for the whole
/// level: at creation it puts it behind the goal, the HUD's entry starts its flight past the goal and back to
/// where the scene placed it, and once the camera is near, the aiming controls and the 15-second shot clock come
/// in. The two scrollbars turn the arrow (aim and lift); the shoot button takes the power from the swinging needle,
/// the skater winds up for 0.71 s and the puck is driven toward the point ahead of the arrow; the camera then follows
/// the puck, and 3 s after the shot the HUD offers the next level (with 30 coins) if the target broke in time.
/// The arrow holds the level's contract and hands the work to its parts: <see cref="IntroFlight"/>,
/// <see cref="AimingPhase"/>, <see cref="ArrowAim"/>, <see cref="ShotSequence"/> and <see cref="PuckFollowCamera"/>.
/// </summary>
public sealed class RotateArrow : Component, IAimingArrow
{
    public const float AimSpan = ArrowAim.AimSpan;
    public const float LiftDegrees = ArrowAim.LiftDegrees;
    public const float AppleLiftDegrees = ArrowAim.AppleLiftDegrees;
    public const float ShowFieldOfView = IntroFlight.ShowFieldOfView;
    public const float AimingDistance = IntroFlight.AimingDistance;
    public const float WindUpSeconds = ShotSequence.WindUpSeconds;
    public const float ResultSeconds = ShotSequence.ResultSeconds;
    public const float ForceScale = ShotSequence.ForceScale;
    public const int LevelCoins = ShotSequence.LevelCoins;

    public static readonly Vector3 ShowOffset1 = IntroFlight.ShowOffset1;
    public static readonly Vector3 ShowOffset2 = IntroFlight.ShowOffset2;
    public static readonly Vector3 GoalLookOffset = IntroFlight.GoalLookOffset;
    public static readonly Vector3 CentreOfMassDrop = ShotSequence.CentreOfMassDrop;

    private readonly ArrowAim _aim = new();
    private readonly AimingPhase _aiming = new();
    private readonly IntroFlight _intro = new();
    private readonly ShotSequence _shot = new();
    private readonly PuckFollowCamera _follow = new();
    private UIControl _uicontrol = null!;
    private Transform _playerTransform = null!;
    private Transform? _target;
    private Vector3 _shotFrom;

    /// <summary>The shot has been taken, or refused by the shot clock.</summary>
    public bool alreadyClick { get; private set; }

    /// <summary>An apple level: the lift factor is 20 instead of 15.</summary>
    public bool isApple { get => _aim.IsApple; set => _aim.IsApple = value; }

    /// <summary>The aiming controls have been brought in.</summary>
    public bool showUI { get => _aiming.Shown; set => _aiming.Shown = value; }

    /// <summary>Where the intro flight ends: the camera's placement as the scene set it (world; Euler degrees).</summary>
    public Vector3 cameraStartPosition { get => _intro.StartPosition; set => _intro.StartPosition = value; }
    public Vector3 cameraStartRotation { get => _intro.StartRotation; set => _intro.StartRotation = value; }
    public float cameraStartFar { get => _intro.StartFieldOfView; set => _intro.StartFieldOfView = value; }

    /// <summary>The intro's start and turning point, behind the goal.</summary>
    public Vector3 cameraShowPosition_1 { get => _intro.ShowPosition1; set => _intro.ShowPosition1 = value; }
    public Vector3 cameraShowPosition_2 { get => _intro.ShowPosition2; set => _intro.ShowPosition2 = value; }

    /// <summary>The after-shot camera's offset from the puck.</summary>
    public Vector3 targetOffset { get => _follow.Offset; set => _follow.Offset = value; }

    /// <summary>Carries no behaviour: a third of the way from the goal down to the player, below.</summary>
    public Vector3 paramOffset;

    /// <summary>The power factor of the shot taken (0 to 1), from the needle's angle.</summary>
    public float speed => _shot.Speed;

    /// <summary>The force given to the puck, once it has been given.</summary>
    public Vector3? ShotForce => _shot.Force;

    /// <summary>The after-shot camera has turned from the puck to the result view of the target.</summary>
    public bool ShowsResultView => _follow.Framing;

    /// <summary>Where the result view stands and what it looks at (the target), once chosen.</summary>
    public Vector3 ResultViewPosition => _follow.ViewPosition;
    public Vector3 ResultViewFocus => _follow.ViewFocus;

    public UIControl uicontrol => _uicontrol;
    public Transform arrowTransform => Transform;
    public Transform playerTransform => _playerTransform;

    // Wakes before the HUD, which sets the scrollbars' first values (and with them the arrow's turn) at its start.
    public override int ExecutionOrder => -1;

    protected override void Awake()
    {
        isApple = Scene.Name.Contains(ShootingNames.AppleMark, StringComparison.Ordinal);
        alreadyClick = false;
        GameObject camera = FindRequired(SharedNames.Camera);
        Camera lens = camera.RequireComponent<Camera>();
        Vector3 goal = FindRequired(SharedNames.Goal).Transform.Position;
        _uicontrol = FindRequired<UIControl>(SharedNames.HudObject);
        _aiming.Attach(this, _uicontrol);
        _intro.Attach(camera.Transform, lens, goal, Time, _aiming);

        UISlider lift = SliderOf(HudNames.RightScroll);
        _aim.Attach(Transform, SliderOf(HudNames.LeftScroll), lift);
        _follow.Attach(camera.Transform, FindRequired(SharedNames.Puck).Transform);
        targetOffset = new Vector3(2f, 4f, 0f);

        _playerTransform = FindRequired(ShootingNames.Player).Transform;
        paramOffset = new Vector3(0f, -Vector3.Distance(goal, _playerTransform.Position) / 3f, 0f);
        _shot.Attach(this, _uicontrol, lift);
        _shotFrom = Transform.Position;
        RotateX();
        RotateY();
    }

    protected override void Start() => _target = Scene.FindComponent<LevelTarget>()?.Transform;

    private UISlider SliderOf(string name) => FindRequired<UISlider>(name);

    /// <summary>Bound to the aim scrollbar: the arrow's local y turn is value × 60 − 30 degrees.</summary>
    public void RotateX() => _aim.TurnToAim();

    /// <summary>Bound to the lift scrollbar: the arrow's local z turn is −value × 15 (an apple level's × 20) degrees.</summary>
    public void RotateY() => _aim.TurnToLift();

    /// <summary>Starts the intro flight; the HUD calls it once its entry transition has uncovered the screen.</summary>
    public void positionChange() => StartRoutine(_intro.Fly());

    /// <summary>Acts on one frame's intent from the input reader (or a test): the scrollbars move, then a shot is pressed.</summary>
    public void Act(in ShootingIntent intent)
    {
        _aim.Steer(intent);
        if (intent.Shoot) addForcePuck();
    }

    /// <summary>
    /// Bound to the shoot button. Ignored once the shot is taken and while paused; otherwise the shot is taken
    /// (the intro flight and the shot clock stop) and, unless the clock has already run out, the skater shoots.
    /// </summary>
    public void addForcePuck()
    {
        if (alreadyClick || _uicontrol.pause) return;
        alreadyClick = true;
        StopAllRoutines();
        StartRoutine(_shot.Run());
    }

    /// <summary>
    /// Once the shot is taken (or refused) the camera turns toward the puck and closes in above it; from the moment
    /// the target breaks, or the result of a miss comes, it frames the target instead.
    /// </summary>
    protected override void Update()
    {
        if (!alreadyClick) return;
        if (_target is not null && (_uicontrol.nextLevelPermission || _shot.ResultShown)) _follow.Frame(_target.Position, _shotFrom);
        _follow.Step(Time.FrameDeltaTime);
    }
}
