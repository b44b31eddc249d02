using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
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
/// Split by concern: set-up, aim and the after-shot camera here, the intro flight and the shot beside it.
/// </summary>
public sealed partial class RotateArrow : Component, IAimingArrow
{
    /// <summary>The aim scrollbar turns the arrow from −30 to +30 degrees about y.</summary>
    public const float AimSpan = 60f;

    /// <summary>Full lift tilts the arrow up by this many degrees; an apple level's lift is steeper.</summary>
    public const float LiftDegrees = 15f;
    public const float AppleLiftDegrees = 20f;

    /// <summary>The camera's field of view over the goal at the start of the intro.</summary>
    public const float ShowFieldOfView = 60f;

    public static readonly Vector3 ShowOffset1 = new(2f, 1f, 0f);
    public static readonly Vector3 ShowOffset2 = new(3f, 0f, 0f);
    public static readonly Vector3 GoalLookOffset = new(0f, 0.5f, 0f);

    /// <summary>The shot has been taken, or refused by the shot clock.</summary>
    public bool alreadyClick { get; private set; }

    /// <summary>An apple level: the lift factor is 20 instead of 15.</summary>
    public bool isApple;

    /// <summary>The aiming controls have been brought in.</summary>
    public bool showUI;

    /// <summary>Where the intro flight ends: the camera's placement as the scene set it (world; Euler degrees).</summary>
    public Vector3 cameraStartPosition, cameraStartRotation;
    public float cameraStartFar;

    /// <summary>The intro's start and turning point, behind the goal.</summary>
    public Vector3 cameraShowPosition_1, cameraShowPosition_2;

    /// <summary>The after-shot camera's offset from the puck.</summary>
    public Vector3 targetOffset = new(2f, 4f, 0f);

    /// <summary>Carries no behaviour: a third of the way from the goal down to the player, below.</summary>
    public Vector3 paramOffset;

    private UIControl _uicontrol = null!;
    private UISlider _sc = null!, _sc2 = null!;
    private Transform _arrowTransform = null!;
    private Transform _puckTransform = null!;
    private Rigidbody _puckRigidBody = null!;
    private Transform _cameraTransform = null!;
    private Camera _mainCamera = null!;
    private Transform _goal2Transform = null!;
    private Transform _playerTransform = null!;
    private Transform _powerScroll = null!;
    private KeyframeAnimation? _powerSwing;
    private GameObject _arrowMesh = null!;
    private Transform _arrowGoal = null!;
    private Animator _shooting = null!;
    private AudioSource? _shotSound;

    public UIControl uicontrol => _uicontrol;
    public Transform arrowTransform => _arrowTransform;
    public Transform playerTransform => _playerTransform;

    // Wakes before the HUD, which sets the scrollbars' first values (and with them the arrow's turn) at its start.
    public override int ExecutionOrder => -1;

    protected override void Awake()
    {
        isApple = Scene.Name.Contains(ShootingNames.AppleMark, StringComparison.Ordinal);
        alreadyClick = false;
        _arrowTransform = Transform;
        GameObject camera = FindRequired(SharedNames.Camera);
        _cameraTransform = camera.Transform;
        _mainCamera = camera.GetComponent<Camera>() ?? throw new InvalidOperationException($"'{SharedNames.Camera}' has no camera.");
        _goal2Transform = FindRequired(SharedNames.Goal).Transform;
        _uicontrol = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");

        cameraStartPosition = _cameraTransform.Position;
        cameraStartRotation = _cameraTransform.EulerAngles;
        cameraStartFar = _mainCamera.FieldOfView;
        Vector3 goal = _goal2Transform.Position;
        cameraShowPosition_1 = goal + ShowOffset1;
        cameraShowPosition_2 = cameraShowPosition_1 + ShowOffset2;
        _cameraTransform.Position = cameraShowPosition_1;
        _mainCamera.FieldOfView = ShowFieldOfView;
        _cameraTransform.LookAt(goal + GoalLookOffset);

        _sc = SliderOf(HudNames.LeftScroll);
        _sc2 = SliderOf(HudNames.RightScroll);
        GameObject puck = FindRequired(SharedNames.Puck);
        _puckTransform = puck.Transform;
        _puckRigidBody = puck.GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"'{SharedNames.Puck}' has no rigid body.");
        targetOffset = new Vector3(2f, 4f, 0f);

        _playerTransform = FindRequired(ShootingNames.Player).Transform;
        paramOffset = new Vector3(0f, -Vector3.Distance(goal, _playerTransform.Position) / 3f, 0f);
        GameObject needle = FindRequired(HudNames.PowerScroll);
        _powerScroll = needle.Transform;
        _powerSwing = needle.GetComponent<KeyframeAnimation>();
        _arrowMesh = FindRequired(ShootingNames.ArrowMesh);
        _arrowGoal = FindRequired(ShootingNames.ArrowGoal).Transform;
        _shooting = FindRequired(ShootingNames.Shooter).GetComponentInChildren<Animator>()
            ?? throw new InvalidOperationException($"'{ShootingNames.Shooter}' has no animator.");
        _shotSound = GetComponent<AudioSource>();
        RotateX();
        RotateY();
    }

    private UISlider SliderOf(string name) => FindRequired(name).GetComponent<UISlider>()
        ?? throw new InvalidOperationException($"'{name}' has no scrollbar.");

    /// <summary>Bound to the aim scrollbar: the arrow's local y turn is value × 60 − 30 degrees.</summary>
    public void RotateX()
    {
        Vector3 e = _arrowTransform.LocalEulerAngles;
        _arrowTransform.LocalEulerAngles = new Vector3(e.X, _sc.Value * AimSpan - AimSpan / 2f, e.Z);
    }

    /// <summary>Bound to the lift scrollbar: the arrow's local z turn is −value × 15 (an apple level's × 20) degrees.</summary>
    public void RotateY()
    {
        Vector3 e = _arrowTransform.LocalEulerAngles;
        _arrowTransform.LocalEulerAngles = new Vector3(e.X, e.Y, -_sc2.Value * (isApple ? AppleLiftDegrees : LiftDegrees));
    }

    /// <summary>Once the shot is taken (or refused) the camera turns toward the puck and closes in above it.</summary>
    protected override void Update()
    {
        if (!alreadyClick) return;
        float dt = Time.FrameDeltaTime;
        Vector3 puck = _puckTransform.Position;
        Quaternion look = Rotation.LookRotation(puck - _cameraTransform.Position);
        _cameraTransform.Rotation = Rotation.Slerp(_cameraTransform.Rotation, look, dt);
        _cameraTransform.Position = MathEx.Approach(_cameraTransform.Position, puck + targetOffset, 1f, dt);
    }
}
