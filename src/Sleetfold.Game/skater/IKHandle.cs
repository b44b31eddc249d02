using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The skater's IK rig and the following camera, on "t-pose" beside its animator. At start it stands the
/// body above the right foot target, probes the ice for the feet's base rotation and gives the skater
/// controller its standing height. Each IK pass pins hands and feet to "LH", "RH", "LF", "RF"; each physics
/// step turns the feet with the stick's speed; each frame the camera follows in the first- or third-person
/// view, which <see cref="SkaterRig.changeCamera"/> toggles, and freezes once the round is over.
/// Runs its start after the skater controller's, which measures the body before it is placed.
/// </summary>
public sealed class IKHandle() : SkaterRig(new RigCamera(camera_offset_1st, new Vector3(2.2f, 0.6f, 0f), FirstPersonFieldOfView, ThirdPersonFieldOfView))
{
    public const float FirstPersonFieldOfView = 80f;
    public const float ThirdPersonFieldOfView = 55f;
    private const float ProbeLength = 10f;

    public static readonly Vector3 camera_offset_1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset3d = new(0f, 1f, 0f);
    public static readonly Vector3 my_offset = new(0f, 0.7f, -0.3f);

    /// <summary>
    /// Added to each view's look target (metres, in the rig's space): a target ahead down the ice keeps the far end,
    /// where the shots come from, in view as well as the stick.
    /// </summary>
    public Vector3 FirstLookAhead { get; set; }
    public Vector3 ThirdLookAhead { get; set; }

    private Quaternion _forRay;
    private Quaternion _leftFQ, _rightFQ;

    public Quaternion forRay => _forRay;
    public Quaternion leftFQ => _leftFQ;
    public Quaternion rightFQ => _rightFQ;
    public Quaternion finalRotation => View.FinalRotation;

    protected override Vector3 StandOffset => my_offset;
    protected override bool StandsInWorld => false;

    // The view starts in third person unless the scene gives the first-person offset as the third's.
    protected override void Begin()
    {
        _forRay = ProbeIce(Scene, Transform.Position);
        _leftFQ = _rightFQ = _forRay;
        View.Open(camera_offset_3rd);
        View.ShowHead();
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
        FigurePose.Pin(Figure, ikWeight, LH!, RH!, LF!, RF!, LH!.Rotation, RH!.Rotation, _leftFQ, _rightFQ);

    internal static void SetWeights(Animator a, float w) => FigurePose.SetWeights(a, w);

    protected override void FixedUpdate() =>
        FootRotations.Compute(_forRay, StickBody.Velocity.Z, out _leftFQ, out _rightFQ);

    // The camera follows until the round is over, then holds still.
    protected override void Update()
    {
        if (Round.stoping) return;
        View.FollowLevel(PuckTransform.LocalPosition + stickOffset1st + FirstLookAhead,
            StickTransform.LocalPosition + stickOffset3d + ThirdLookAhead, Time.FrameDeltaTime);
    }
}
