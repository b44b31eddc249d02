using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The IK rig of the skater who stands and shoots, on "t-pose" beside its animator. At start it stands the body
/// 1 m above the right foot target, leans it 30 degrees and gives the skater controller its standing height. Each IK
/// pass pins the hands to "LH", "RH" and the feet to "RF", "LF", the right foot aimed from "Foots" at "BootsTarget"
/// and the left at "targetLeftBoot". Where it has the camera it starts in the first-person view and follows as
/// <see cref="IKHandle"/> does, with the camera's lean on the stick's speed; in the shooting levels the aiming
/// arrow has the camera and the rig leaves it alone (<see cref="DrivesCamera"/>).
/// Split by concern: set-up and the IK pass here, the camera beside it.
/// </summary>
public sealed partial class IKHandleBullit : Component
{
    public const float FirstPersonFieldOfView = 75f;
    public const float ThirdPersonFieldOfView = 50f;
    public const float LeanDegrees = 30f;

    public static readonly Vector3 stickOffset1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset3d = new(-1f, 0.1f, 0f);
    public static readonly Vector3 my_offset = new(0f, 1f, -0.3f);
    public static readonly Vector3 camera_offset_1st = new(0f, 0.3f, 0f);

    // Settings of the scene content.

    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;

    /// <summary>Third-person camera offset from the head, metres.</summary>
    public Vector3 camera_offset_3rd = new(3f, 2f, 0f);

    /// <summary>Added to the right foot's aim, component by component (raw quaternion parts).</summary>
    public float rx, ry, rz, rw;

    /// <summary>
    /// Whether this rig moves the main camera. A scene where another component flies the camera (the shooting
    /// levels' aiming arrow) turns it off; the rig then leaves the camera, its field of view and the head alone.
    /// </summary>
    public bool DrivesCamera { get; init; } = true;

    public bool isFirstCamera;

    private Vector3 _cameraOffset;
    private Quaternion _rotationBoots;
    private Animator _anim = null!;
    private Transform _head = null!;
    private Transform _cameraTransform = null!;
    private Camera? _cameraComponent;
    private Transform _stickTransform = null!;
    private Rigidbody _stickRigidBody = null!;
    private Transform _puckTransform = null!;
    private Transform _bootsTransform = null!;
    private Transform _bootsTargetTransform = null!;
    private Transform _targetLeftBoot = null!;
    private IRoundState _col = null!;

    public Vector3 camera_offset => _cameraOffset;
    public Quaternion rotationBoots => _rotationBoots;
    public IRoundState col => _col;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _stickTransform = FindRequired(SharedNames.Stick).Transform;
        IStickBody dr = RigParts.StickOf(this);
        _stickRigidBody = dr.mainBodyRigidBody;
        _puckTransform = FindRequired(SharedNames.Puck).Transform;
        GameObject camera = FindRequired(SharedNames.Camera);
        _cameraTransform = camera.Transform;
        _cameraComponent = camera.GetComponent<Camera>();
        _head = _anim.FindBone(SharedNames.Head) ?? FindRequired(SharedNames.Head).Transform;
        RF ??= FindRequired(SharedNames.RightFoot).Transform;
        LF ??= FindRequired(SharedNames.LeftFoot).Transform;
        LH ??= FindRequired(SharedNames.LeftHand).Transform;
        RH ??= FindRequired(SharedNames.RightHand).Transform;

        Transform.Position = RF.Position + my_offset;
        Transform.LocalRotation *= Rotation.Euler(LeanDegrees, 0f, 0f);
        dr.tposeStartY = Transform.Position.Y;
        _bootsTransform = FindRequired(SkaterNames.Foots).Transform;
        _bootsTargetTransform = FindRequired(SkaterNames.BootsTarget).Transform;
        _targetLeftBoot = FindRequired(SkaterNames.TargetLeftBoot).Transform;
        rx = ry = rz = rw = 0f;

        _cameraOffset = camera_offset_1st;
        _col = RigParts.RoundOf(this);
        isFirstCamera = _cameraOffset == camera_offset_1st;
        if (!DrivesCamera) return;
        if (_cameraComponent is not null) _cameraComponent.FieldOfView = FirstPersonFieldOfView;
        _head.LocalScale = isFirstCamera ? Vector3.Zero : Vector3.One;
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        Animator a = _anim;
        IKHandle.SetWeights(a, ikWeight);
        a.SetIKPosition(IkGoal.RightHand, RH!.Position);
        a.SetIKRotation(IkGoal.RightHand, RH.Rotation);
        a.SetIKPosition(IkGoal.LeftHand, LH!.Position);
        a.SetIKRotation(IkGoal.LeftHand, LH.Rotation);

        Quaternion aim = Rotation.LookRotation(_bootsTargetTransform.Position - _bootsTransform.Position);
        _rotationBoots = new Quaternion(aim.X + rx, aim.Y + ry, aim.Z + rz, aim.W + rw);
        a.SetIKRotation(IkGoal.RightFoot, _rotationBoots);
        a.SetIKRotation(IkGoal.LeftFoot, Rotation.LookRotation(_targetLeftBoot.Position - LF!.Position));
        a.SetIKPosition(IkGoal.RightFoot, RF!.Position);
        a.SetIKPosition(IkGoal.LeftFoot, LF.Position);
    }
}
