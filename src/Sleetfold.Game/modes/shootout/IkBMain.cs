using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shootout skater's rig, on "t-pose": hands and feet on the targets <see cref="DrBMain"/> moves, the feet
/// aimed ahead past "pto"; the camera (a free camera trailing the head while skating in, then a view from behind
/// the puck, then four timed views after the shot); and the camera button's start of the shot phase, with its
/// 1.0-second countdown on the sliding text "ShootOut". The after-shot view of the skater brings the round end.
/// Split by concern: set-up and the IK here, then the camera, then the shot phase's start and the countdown.
/// </summary>
public sealed partial class IkBMain : Component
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

    // Settings of the scene content.
    public Transform? LH, RH, LF, RF;
    public float ikWeight = 1f;

    private Animator _anim = null!;
    private Transform _pto = null!;
    private Transform _stick = null!;
    private DrBMain _dr = null!;
    private Rigidbody _stickBody = null!;
    private Transform _goal = null!;
    private Transform _puck = null!;
    private IRoundState _puckState = null!;
    private Transform _cameraTransform = null!;
    private Camera? _camera;
    private Transform _head = null!;
    private Transform _leftCalf = null!, _rightCalf = null!;
    private StaticValues _sv = null!;
    private GameObject _timeOut = null!;
    private UIText _timeOutT = null!;
    private Quaternion _leftFQ = Quaternion.Identity, _rightFQ = Quaternion.Identity;

    public Quaternion leftFQ => _leftFQ;
    public Quaternion rightFQ => _rightFQ;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _pto = FindRequired(ShootoutNames.FacingPoint).Transform;
        GameObject stick = FindRequired(SharedNames.Stick);
        _stick = stick.Transform;
        _dr = stick.GetComponent<DrBMain>() ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no {nameof(DrBMain)}.");
        _stickBody = _dr.mainBodyRigidBody;
        _goal = FindRequired(SharedNames.Goal).Transform;
        _puck = FindRequired(SharedNames.Puck).Transform;
        _puckState = RigParts.RoundOf(this);
        GameObject camera = FindRequired(SharedNames.Camera);
        _cameraTransform = camera.Transform;
        _camera = camera.GetComponent<Camera>();
        _head = Bone(SharedNames.Head);
        _leftCalf = Bone(ShootoutNames.LeftCalf);
        _rightCalf = Bone(ShootoutNames.RightCalf);
        _sv = StaticValues.Of(this);
        _timeOut = FindRequired(ShootoutNames.ShotCountdown);
        _timeOutT = _timeOut.GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{ShootoutNames.ShotCountdown}' has no text.");

        RF ??= FindRequired(SharedNames.RightFoot).Transform;
        LF ??= FindRequired(SharedNames.LeftFoot).Transform;
        LH ??= FindRequired(SharedNames.LeftHand).Transform;
        RH ??= FindRequired(SharedNames.RightHand).Transform;

        Transform.LocalPosition = RF.LocalPosition + my_offset;
        Transform.LocalRotation *= Rotation.Euler(30f, 0f, 0f);
        _pos = _head.Position;
        _head.LocalScale = Vector3.One;
        isFirstCamera = false;
        _timeOut.SetActive(false);
    }

    private Transform Bone(string name) => _anim.FindBone(name) ?? FindRequired(name).Transform;

    protected override void OnAnimatorIK(int layerIndex)
    {
        Animator a = _anim;
        for (int g = 0; g < 4; g++)
        {
            a.SetIKPositionWeight((IkGoal)g, ikWeight);
            a.SetIKRotationWeight((IkGoal)g, ikWeight);
        }
        a.SetIKPosition(IkGoal.RightHand, RH!.Position);
        a.SetIKRotation(IkGoal.RightHand, RH.Rotation);
        a.SetIKPosition(IkGoal.LeftHand, LH!.Position);
        a.SetIKRotation(IkGoal.LeftHand, LH.Rotation);
        a.SetIKRotation(IkGoal.LeftFoot, _leftFQ);
        a.SetIKRotation(IkGoal.RightFoot, _rightFQ);
        a.SetIKPosition(IkGoal.RightFoot, RF!.Position);
        a.SetIKPosition(IkGoal.LeftFoot, LF!.Position);
    }

    /// <summary>
    /// The feet aim ahead past "pto" (the right one a little to the right), with the calves' turn folded into one
    /// component each: raw quaternions, which the IK pass normalises.
    /// </summary>
    protected override void FixedUpdate()
    {
        Vector3 aim = _pto.LocalPosition + tempQ;
        Quaternion qL = Look(aim - LF!.Position);
        _leftFQ = new Quaternion(MathEx.Clamp(-_leftCalf.Rotation.X, 0f, 1f), qL.Y, qL.Z, qL.W);
        Quaternion qR = Look(aim + tempR - RF!.Position);
        _rightFQ = new Quaternion(qR.X, qR.Y, MathEx.Clamp(_rightCalf.Rotation.X, 0f, 1f), qR.W);
    }

    private static Quaternion Look(Vector3 direction) =>
        direction.LengthSquared() > 1e-12f ? Rotation.LookRotation(direction) : Quaternion.Identity;
}
