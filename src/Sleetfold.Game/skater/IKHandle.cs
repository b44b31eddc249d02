using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The skater's IK rig and the following camera, on "t-pose" beside its animator. At start it stands the
/// body above the right foot target, probes the ice for the feet's base rotation and gives the skater
/// controller its standing height. Each IK pass pins hands and feet to "LH", "RH", "LF", "RF"; each physics
/// step turns the feet with the stick's speed; each frame the camera follows in the first- or third-person
/// view, which <see cref="changeCamera"/> toggles, and freezes once the round is over.
/// Runs its start after the skater controller's, which measures the body before it is placed.
/// </summary>
public sealed partial class IKHandle : Component
{
    public const float FirstPersonFieldOfView = 70f;
    public const float ThirdPersonFieldOfView = 55f;
    private const float ProbeLength = 10f;

    // Settings of the scene content.

    /// <summary>Weight of all eight IK goals.</summary>
    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;

    /// <summary>Third-person camera offset from the head (metres); (0, 0.5, 0) starts in first person.</summary>
    public Vector3 camera_offset_3rd = new(2.2f, 0.6f, 0f);

    public bool isFirstCamera;

    public static readonly Vector3 camera_offset_1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset3d = new(0f, 1f, 0f);
    public static readonly Vector3 my_offset = new(0f, 0.7f, -0.3f);

    private Vector3 _cameraOffset;
    private Quaternion _forRay;
    private Quaternion _leftFQ, _rightFQ;
    private Quaternion _targetRotation, _finalRotation;
    private Animator _anim = null!;
    private Transform _headTransform = null!;
    private Transform _cameraTransform = null!;
    private Camera? _camera;
    private Transform _stickTransform = null!;
    private Rigidbody _stickRigidBody = null!;
    private IStickBody _dr = null!;
    private Transform _puckTransform = null!;
    private IRoundState _col = null!;

    public Quaternion forRay => _forRay;
    public Quaternion leftFQ => _leftFQ;
    public Quaternion rightFQ => _rightFQ;
    public Vector3 camera_offset => _cameraOffset;
    public Quaternion finalRotation => _finalRotation;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        GameObject stick = FindRequired(SharedNames.Stick);
        _stickTransform = stick.Transform;
        _dr = RigParts.StickOf(this);
        _stickRigidBody = _dr.mainBodyRigidBody;
        GameObject puck = FindRequired(SharedNames.Puck);
        _puckTransform = puck.Transform;
        GameObject camera = FindRequired(SharedNames.Camera);
        _cameraTransform = camera.Transform;
        _camera = camera.GetComponent<Camera>();
        _headTransform = _anim.FindBone(SharedNames.Head) ?? FindRequired(SharedNames.Head).Transform;

        RF ??= FindRequired(SharedNames.RightFoot).Transform;
        LF ??= FindRequired(SharedNames.LeftFoot).Transform;
        LH ??= FindRequired(SharedNames.LeftHand).Transform;
        RH ??= FindRequired(SharedNames.RightHand).Transform;

        Transform.LocalPosition = RF.LocalPosition + my_offset;
        Transform.LocalRotation *= Rotation.Euler(30f, 0f, 0f);

        _forRay = ProbeIce(Scene, Transform.Position);
        _leftFQ = _rightFQ = _forRay;
        _dr.tposeStartY = Transform.Position.Y;

        _cameraOffset = camera_offset_3rd;
        _col = RigParts.RoundOf(this);
        isFirstCamera = _cameraOffset == camera_offset_1st;
        _headTransform.LocalScale = isFirstCamera ? Vector3.Zero : Vector3.One;
    }

    /// <summary>
    /// The feet's base rotation from the surface below a point: the look rotation along (−n.y, n.z, 0)
    /// (flat ice faces −x); all zero when nothing lies within 10 units below.
    /// </summary>
    public static Quaternion ProbeIce(Scene scene, Vector3 from)
    {
        PhysicsWorld world = scene.GetOrAddSystem<PhysicsWorld>();
        if (!world.Raycast(from, -Vector3.UnitY, ProbeLength, out RaycastHit hit)) return default;
        Vector3 n = hit.Normal;
        return Rotation.LookRotation(new Vector3(-n.Y, n.Z, 0f));
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        Animator a = _anim;
        SetWeights(a, ikWeight);
        a.SetIKPosition(IkGoal.RightHand, RH!.Position);
        a.SetIKRotation(IkGoal.RightHand, RH.Rotation);
        a.SetIKPosition(IkGoal.LeftHand, LH!.Position);
        a.SetIKRotation(IkGoal.LeftHand, LH.Rotation);
        a.SetIKRotation(IkGoal.LeftFoot, _leftFQ);
        a.SetIKRotation(IkGoal.RightFoot, _rightFQ);
        a.SetIKPosition(IkGoal.RightFoot, RF!.Position);
        a.SetIKPosition(IkGoal.LeftFoot, LF!.Position);
    }

    internal static void SetWeights(Animator a, float w)
    {
        for (int g = 0; g < 4; g++)
        {
            a.SetIKPositionWeight((IkGoal)g, w);
            a.SetIKRotationWeight((IkGoal)g, w);
        }
    }

    protected override void FixedUpdate() =>
        FootRotations.Compute(_forRay, _stickRigidBody.Velocity.Z, out _leftFQ, out _rightFQ);
}
