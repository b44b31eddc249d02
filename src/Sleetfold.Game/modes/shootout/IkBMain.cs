using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shootout skater's rig, on "t-pose": it places the figure and hands the work to its parts, the pose
/// (<see cref="ShootoutPose"/>), the camera (<see cref="ShotCameraPath"/>) and the shot countdown
/// (<see cref="ShootoutCountdown"/>), and starts the shot phase from the camera button. The after-shot view of the
/// skater brings the round end. Nothing of the camera moves while the puck is stopped.
/// </summary>
public sealed class IkBMain : Component
{
    public static readonly Vector3 my_offset = new(0f, 0.7f, -0.3f);
    public static readonly Vector3 camera_offset_1st_1 = new(2f, 1f, 0.5f);
    public static readonly Vector3 camera_offset_1st_2 = new(2f, 1f, -0.5f);
    public static readonly Vector3 cameraOneStateOffset = new(2f, 1f, 0f);
    public static readonly Vector3 cameraTwoStateOffset = new(-3f, 0.5f, 3f);
    public static readonly Vector3 caseRotationZero = new(0f, 0.5f, 0f);
    public static readonly Vector3 offset_2019 = new(0f, -1f, 0f);
    public static readonly Vector3 tempQ = new(0f, 0.9f, 0f);
    public static readonly Vector3 tempR = new(0f, 0f, 0.5f);

    public const float OrbitDegreesPerDelta = ShotCameraPath.OrbitDegreesPerDelta;
    public const float GoalViewFieldOfView = ShotCameraPath.GoalViewFieldOfView, OrbitFieldOfView = ShotCameraPath.OrbitFieldOfView;
    public const float StartFieldOfView = ShotCameraPath.StartFieldOfView;
    public const float ShotSeconds = ShootoutCountdown.ShotSeconds;

    // Settings of the scene content.
    public Transform? LH, RH, LF, RF;
    public float ikWeight = 1f;

    /// <summary>False from creation until the shot phase begins.</summary>
    public bool isFirstCamera;

    private Animator _anim = null!;
    private DrBMain _dr = null!;
    private IRoundState _puckState = null!;
    private StaticValues _sv = null!;
    private ShootoutPose _pose = null!;
    private ShotCameraPath _view = null!;
    private ShootoutCountdown _countdown = null!;
    private bool _over;

    public Quaternion leftFQ => _pose.LeftFoot;
    public Quaternion rightFQ => _pose.RightFoot;

    /// <summary>The free camera's smoothed position.</summary>
    public Vector3 pos => _view.Pos;

    /// <summary>The round end has been called.</summary>
    public bool final => _view.Final;

    /// <summary>The shot phase has been started.</summary>
    public bool over => _over;

    protected override void Start()
    {
        _anim = RequireComponent<Animator>();
        Transform pto = FindRequired(ShootoutNames.FacingPoint).Transform;
        GameObject stick = FindRequired(SharedNames.Stick);
        _dr = stick.RequireComponent<DrBMain>();
        Transform goal = FindRequired(SharedNames.Goal).Transform;
        Transform puck = FindRequired(SharedNames.Puck).Transform;
        _puckState = RigParts.RoundOf(this);
        GameObject camera = FindRequired(SharedNames.Camera);
        Transform head = Bone(SharedNames.Head);
        _pose = new ShootoutPose(pto, Bone(ShootoutNames.LeftCalf), Bone(ShootoutNames.RightCalf));
        _sv = StaticValues.Of(this);
        _countdown = new ShootoutCountdown(this, FindRequired(ShootoutNames.ShotCountdown), _dr, _sv);

        FigurePose.FindTargets(this, ref LH, ref RH, ref LF, ref RF);
        FigurePose.StandOver(Transform, RF!, my_offset, world: false);
        _view = new ShotCameraPath(this, camera, head, goal, puck, _dr, _sv);
        head.LocalScale = Vector3.One;
        isFirstCamera = false;
        _countdown.Disable();
    }

    private Transform Bone(string name) => _anim.FindBone(name) ?? FindRequired(name).Transform;

    protected override void OnAnimatorIK(int layerIndex) => _pose.Apply(_anim, ikWeight, LH!, RH!, LF!, RF!);

    protected override void FixedUpdate() => _pose.AimFeet(LF!, RF!);

    protected override void Update()
    {
        if (_puckState.stoping) return;
        _view.Frame(isFirstCamera);
    }

    /// <summary>
    /// Begins the shot phase, bound to the HUD's camera button: once only, and not while the puck is stopped. The
    /// view narrows from 60° toward 40°, the joystick's images go, the skater squares up and bobs, the camera
    /// button slides out and the countdown starts on its text.
    /// </summary>
    public void changeCamera()
    {
        if (_over || _puckState.stoping) return;
        isFirstCamera = true;
        _over = true;
        _view.StartNarrowing();

        _sv.speed = 0.1f;
        if (Find(HudNames.Joystick) is { } joystick)
        {
            var images = new List<UIImage>();
            joystick.GetComponentsInChildren(images);
            foreach (UIImage image in images) image.Enabled = false;
        }
        _sv.shoot = true;

        _dr.StartRoutine(_dr.danceTpose());
        FindRequired(SharedNames.HudObject).GetComponent<UIControl>()?.hideCameraButton();

        showTimeOutText();
        _countdown.Begin();

        _view.Detach();
    }

    /// <summary>Lifts the countdown text a third of the screen, shows it and slides it back down into place.</summary>
    public void showTimeOutText() => _countdown.Show();

    /// <summary>Slides the countdown text a third of the screen up, out of the way.</summary>
    public void hideTimeOutText() => _countdown.Hide();
}
