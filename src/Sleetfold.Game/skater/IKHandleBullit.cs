using System.Numerics;
using Sleetfold.Engine.Mathematics;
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
public sealed class IKHandleBullit() : SkaterRig(new RigCamera(camera_offset_1st, new Vector3(3f, 2f, 0f), FirstPersonFieldOfView, ThirdPersonFieldOfView))
{
    public const float FirstPersonFieldOfView = 75f;
    public const float ThirdPersonFieldOfView = 50f;
    public const float LeanDegrees = FigurePose.LeanDegrees;

    public static readonly Vector3 stickOffset1st = IKHandle.stickOffset1st;
    public static readonly Vector3 stickOffset3d = new(-1f, 0.1f, 0f);
    public static readonly Vector3 my_offset = new(0f, 1f, -0.3f);
    public static readonly Vector3 camera_offset_1st = new(0f, 0.3f, 0f);

    // World positions; the first-person view turns three times as fast as the third-person one.
    private static readonly SwayStyle Sway = new(Local: false, FirstTurnScale: 3f, ThirdFollowRate: 10f, ThirdTurnDivisor: 1f);

    private Quaternion _rotationBoots;
    private Transform _bootsTransform = null!;
    private Transform _bootsTargetTransform = null!;
    private Transform _targetLeftBoot = null!;

    /// <summary>Added to the right foot's aim, component by component (raw quaternion parts).</summary>
    public float rx, ry, rz, rw;

    /// <summary>
    /// Whether this rig moves the main camera. A scene where another component flies the camera (the shooting
    /// levels' aiming arrow) turns it off; the rig then leaves the camera, its field of view and the head alone.
    /// </summary>
    public bool DrivesCamera { get; init; } = true;

    public Quaternion rotationBoots => _rotationBoots;
    public IRoundState col => Round;

    protected override Vector3 StandOffset => my_offset;
    protected override bool StandsInWorld => true;
    protected override bool MovesCamera => DrivesCamera;

    // The view always starts in first person, at 75 degrees with the head hidden, where the rig has the camera.
    protected override void Begin()
    {
        _bootsTransform = FindRequired(SkaterNames.Foots).Transform;
        _bootsTargetTransform = FindRequired(SkaterNames.BootsTarget).Transform;
        _targetLeftBoot = FindRequired(SkaterNames.TargetLeftBoot).Transform;
        rx = ry = rz = rw = 0f;
        View.Open(camera_offset_1st);
        if (!DrivesCamera) return;
        View.ApplyFieldOfView();
        View.ShowHead();
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        Quaternion aim = Rotation.LookRotation(_bootsTargetTransform.Position - _bootsTransform.Position);
        _rotationBoots = new Quaternion(aim.X + rx, aim.Y + ry, aim.Z + rz, aim.W + rw);
        Quaternion left = Rotation.LookRotation(_targetLeftBoot.Position - LF!.Position);
        FigurePose.Pin(Figure, ikWeight, LH!, RH!, LF, RF!, LH!.Rotation, RH!.Rotation, left, _rotationBoots);
    }

    protected override void Update()
    {
        if (!DrivesCamera) return;
        float dt = Time.FrameDeltaTime;
        if (Round.stoping) View.Settle(Sway, Round.detectionTargetTransform, dt);
        else View.Sway(Sway, PuckTransform.Position + stickOffset1st, StickTransform.Position + stickOffset3d, StickBody.Velocity, dt);
    }
}
