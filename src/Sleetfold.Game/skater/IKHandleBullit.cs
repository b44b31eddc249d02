using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The IK rig of the skater who stands and shoots, on "t-pose" beside its animator. At start it stands the body
/// 1 m above the right foot target, leans it 30 degrees and gives the skater controller its standing height. Each IK
/// pass pins the hands to "LH", "RH" and the feet to "RF", "LF", the right foot aimed from "Foots" at "BootsTarget"
/// and the left at "targetLeftBoot". Where it has the camera it starts in the first-person view and follows as
/// <see cref="IKHandle"/> does, with the camera's lean on the stick's speed; once the round is over the camera turns
/// toward what ended it. In the shooting levels the aiming arrow has the camera and the rig leaves it alone
/// (<see cref="DrivesCamera"/>).
/// </summary>
public sealed class IKHandleBullit : Component
{
    public const float FirstPersonFieldOfView = 75f;
    public const float ThirdPersonFieldOfView = 50f;
    public const float LeanDegrees = FigurePose.LeanDegrees;

    public static readonly Vector3 stickOffset1st = new(0f, 0.5f, 0f);
    public static readonly Vector3 stickOffset3d = new(-1f, 0.1f, 0f);
    public static readonly Vector3 my_offset = new(0f, 1f, -0.3f);
    public static readonly Vector3 camera_offset_1st = new(0f, 0.3f, 0f);

    // World positions; the first-person view turns three times as fast as the third-person one follows.
    private static readonly SwayStyle Sway = new(Local: false, FirstTurnScale: 3f, ThirdFollowRate: 10f, ThirdTurnDivisor: 1f);

    private readonly RigCamera _camera = new(camera_offset_1st, new Vector3(3f, 2f, 0f), FirstPersonFieldOfView, ThirdPersonFieldOfView);
    private Quaternion _rotationBoots;
    private Animator _anim = null!;
    private Transform _stickTransform = null!;
    private Rigidbody _stickRigidBody = null!;
    private Transform _puckTransform = null!;
    private Transform _bootsTransform = null!;
    private Transform _bootsTargetTransform = null!;
    private Transform _targetLeftBoot = null!;
    private IRoundState _col = null!;

    // Settings of the scene content.

    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;

    /// <summary>Third-person camera offset from the head, metres.</summary>
    public Vector3 camera_offset_3rd { get => _camera.ThirdOffset; set => _camera.ThirdOffset = value; }

    /// <summary>Added to the right foot's aim, component by component (raw quaternion parts).</summary>
    public float rx, ry, rz, rw;

    /// <summary>
    /// Whether this rig moves the main camera. A scene where another component flies the camera (the shooting
    /// levels' aiming arrow) turns it off; the rig then leaves the camera, its field of view and the head alone.
    /// </summary>
    public bool DrivesCamera { get; init; } = true;

    public bool isFirstCamera { get => _camera.FirstPerson; set => _camera.FirstPerson = value; }

    public Vector3 camera_offset => _camera.Offset;
    public Quaternion rotationBoots => _rotationBoots;
    public IRoundState col => _col;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _stickTransform = FindRequired(SharedNames.Stick).Transform;
        IStickBody dr = RigParts.StickOf(this);
        _stickRigidBody = dr.mainBodyRigidBody;
        _puckTransform = FindRequired(SharedNames.Puck).Transform;
        _camera.Attach(this, _anim);
        FigurePose.FindTargets(this, ref LH, ref RH, ref LF, ref RF);
        FigurePose.StandOver(Transform, RF!, my_offset, world: true);
        dr.tposeStartY = Transform.Position.Y;
        _bootsTransform = FindRequired(SkaterNames.Foots).Transform;
        _bootsTargetTransform = FindRequired(SkaterNames.BootsTarget).Transform;
        _targetLeftBoot = FindRequired(SkaterNames.TargetLeftBoot).Transform;
        rx = ry = rz = rw = 0f;

        _col = RigParts.RoundOf(this);
        _camera.Open(camera_offset_1st);
        if (!DrivesCamera) return;
        _camera.ApplyFieldOfView();
        _camera.ShowHead();
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        Quaternion aim = Rotation.LookRotation(_bootsTargetTransform.Position - _bootsTransform.Position);
        _rotationBoots = new Quaternion(aim.X + rx, aim.Y + ry, aim.Z + rz, aim.W + rw);
        Quaternion left = Rotation.LookRotation(_targetLeftBoot.Position - LF!.Position);
        FigurePose.Pin(_anim, ikWeight, LH!, RH!, LF, RF!, LH!.Rotation, RH!.Rotation, left, _rotationBoots);
    }

    protected override void Update()
    {
        if (!DrivesCamera) return;
        float dt = Time.FrameDeltaTime;
        if (_col.stoping) _camera.Settle(Sway, _col.detectionTargetTransform, dt);
        else _camera.Sway(Sway, _puckTransform.Position + stickOffset1st, _stickTransform.Position + stickOffset3d, _stickRigidBody.Velocity, dt);
    }

    /// <summary>Toggles the first- and third-person views (75 and 50 degrees); nothing once the round is over or without the camera.</summary>
    public void changeCamera()
    {
        if (!DrivesCamera || _col.stoping) return;
        _camera.Toggle();
    }
}
