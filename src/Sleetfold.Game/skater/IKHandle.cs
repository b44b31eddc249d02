using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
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
public sealed class IKHandle : Component
{
    public const float FirstPersonFieldOfView = 70f;
    public const float ThirdPersonFieldOfView = 55f;
    private const float ProbeLength = 10f;

    public static readonly Vector3 camera_offset_1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset3d = new(0f, 1f, 0f);
    public static readonly Vector3 my_offset = new(0f, 0.7f, -0.3f);

    private readonly RigCamera _camera = new(camera_offset_1st, new Vector3(2.2f, 0.6f, 0f), FirstPersonFieldOfView, ThirdPersonFieldOfView);
    private Quaternion _forRay;
    private Quaternion _leftFQ, _rightFQ;
    private Animator _anim = null!;
    private Transform _stickTransform = null!;
    private Rigidbody _stickRigidBody = null!;
    private Transform _puckTransform = null!;
    private IRoundState _col = null!;

    // Settings of the scene content.

    /// <summary>Weight of all eight IK goals.</summary>
    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;

    /// <summary>Third-person camera offset from the head (metres); (0, 0.5, 0) starts in first person.</summary>
    public Vector3 camera_offset_3rd { get => _camera.ThirdOffset; set => _camera.ThirdOffset = value; }

    public bool isFirstCamera { get => _camera.FirstPerson; set => _camera.FirstPerson = value; }

    public Quaternion forRay => _forRay;
    public Quaternion leftFQ => _leftFQ;
    public Quaternion rightFQ => _rightFQ;
    public Vector3 camera_offset => _camera.Offset;
    public Quaternion finalRotation => _camera.FinalRotation;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _stickTransform = FindRequired(SharedNames.Stick).Transform;
        IStickBody dr = RigParts.StickOf(this);
        _stickRigidBody = dr.mainBodyRigidBody;
        _puckTransform = FindRequired(SharedNames.Puck).Transform;
        _camera.Attach(this, _anim);
        FigurePose.FindTargets(this, ref LH, ref RH, ref LF, ref RF);
        FigurePose.StandOver(Transform, RF!, my_offset, world: false);

        _forRay = ProbeIce(Scene, Transform.Position);
        _leftFQ = _rightFQ = _forRay;
        dr.tposeStartY = Transform.Position.Y;

        _col = RigParts.RoundOf(this);
        _camera.Open(camera_offset_3rd);
        _camera.ShowHead();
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

    protected override void OnAnimatorIK(int layerIndex) =>
        FigurePose.Pin(_anim, ikWeight, LH!, RH!, LF!, RF!, LH!.Rotation, RH!.Rotation, _leftFQ, _rightFQ);

    internal static void SetWeights(Animator a, float w) => FigurePose.SetWeights(a, w);

    protected override void FixedUpdate() =>
        FootRotations.Compute(_forRay, _stickRigidBody.Velocity.Z, out _leftFQ, out _rightFQ);

    // The camera follows until the round is over, then holds still.
    protected override void Update()
    {
        if (_col.stoping) return;
        _camera.FollowLevel(_puckTransform.LocalPosition + stickOffset1st, _stickTransform.LocalPosition + stickOffset3d, Time.FrameDeltaTime);
    }

    /// <summary>Toggles the first- and third-person views; does nothing once the round is over.</summary>
    public void changeCamera()
    {
        if (_col.stoping) return;
        _camera.Toggle();
    }
}
