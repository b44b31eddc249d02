using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The dribbling games' other skater rig: hands with fixed turns (<see cref="FixedHandsIk"/>) and a swaying
/// camera that leans with the stick's speed (the tilt the shooting levels' rig has too), and once the round
/// is over turns toward what ended it and widens its view to 65 degrees. It reads the stick and the round
/// through <see cref="IStickBody"/> and <see cref="IRoundState"/>, so any skater controller and puck serve.
/// </summary>
public sealed class IKHandleBox : Component
{
    // Local positions; the third-person view follows slowly and turns ten times slower than the first-person one.
    private static readonly SwayStyle Sway = new(Local: true, FirstTurnScale: 1f, ThirdFollowRate: 2f, ThirdTurnDivisor: 10f);

    private readonly RigCamera _camera = new(IKHandle.camera_offset_1st, new Vector3(0.5f, 1.5f, 0f));
    private Animator _anim = null!;
    private Transform _stickTransform = null!;
    private Rigidbody _stickRigidBody = null!;
    private Transform _puckTransform = null!;
    private IRoundState _col = null!;

    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;
    public Vector3 camera_offset_3rd { get => _camera.ThirdOffset; set => _camera.ThirdOffset = value; }
    public bool isFirstCamera { get => _camera.FirstPerson; set => _camera.FirstPerson = value; }

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _stickTransform = FindRequired(SharedNames.Stick).Transform;
        IStickBody dr = RigParts.StickOf(this);
        _stickRigidBody = dr.mainBodyRigidBody;
        _puckTransform = FindRequired(SharedNames.Puck).Transform;
        _col = RigParts.RoundOf(this);
        _camera.Attach(this, _anim);
        FigurePose.FindTargets(this, ref LH, ref RH, ref LF, ref RF);
        FigurePose.StandOver(Transform, RF!, IKHandle.my_offset, world: false);
        dr.tposeStartY = Transform.Position.Y;
        _camera.Open(camera_offset_3rd);
        _camera.ShowHead();
    }

    protected override void OnAnimatorIK(int layerIndex) =>
        FixedHandsIk.Apply(_anim, ikWeight, LH!, RH!, LF!, RF!, _stickRigidBody);

    protected override void Update()
    {
        float dt = Time.FrameDeltaTime;
        if (_col.stoping) _camera.Settle(Sway, _col.detectionTargetTransform, dt);
        else _camera.Sway(Sway, _puckTransform.LocalPosition + IKHandle.stickOffset1st, _stickTransform.LocalPosition + IKHandle.stickOffset3d, _stickRigidBody.Velocity, dt);
    }

    /// <summary>Toggles the views as <see cref="IKHandle.changeCamera"/> does, keeping the field of view.</summary>
    public void changeCamera()
    {
        if (_col.stoping) return;
        _camera.Toggle();
    }
}
