/*
 * Stands the skater's body over its right foot target, feeds the IK solver and keeps the camera on
 * the head. Start does all the look-ups and must have run before the other callbacks, which use
 * the results unchecked. After that OnAnimatorIK passes the limb targets and the stick's body to
 * the pass in IKHandleAir, while Update moves and turns the camera by the round state read from
 * the puck. changeCamera sets isFirstCamera, _cameraOffset and the head's scale together, and
 * Update follows them on its next run.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Game.Skater;

/// <summary>
/// A rig with fixed hand turns (as <see cref="IKHandleAir"/>) and a swaying camera: it leans with the stick's
/// speed, and once the round is over turns toward the puck that ended it and widens its view to 65 degrees.
/// </summary>
public sealed class IKHandleBox : Component
{
    private const float EndFieldOfView = 65f;

    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;
    /// <summary>
    /// If this is exactly IKHandle.camera_offset_1st, (0, 0.5, 0), Start picks the first-person
    /// view, whatever isFirstCamera was set to; the default gives third person.
    /// </summary>
    public Vector3 camera_offset_3rd = new(0.5f, 1.5f, 0f);
    public bool isFirstCamera;

    private Vector3 _cameraOffset;
    private Animator _anim = null!;
    private Transform _head = null!;
    private Transform _cameraTransform = null!;
    private Camera? _camera;
    private Transform _stickTransform = null!;
    private Rigidbody _stickRigidBody = null!;
    private Transform _puckTransform = null!;
    private ColDetection _col = null!;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        GameObject stick = FindRequired(SkaterNames.Stick);
        _stickTransform = stick.Transform;
        _stickRigidBody = stick.GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"'{SkaterNames.Stick}' has no rigid body.");
        GameObject puck = FindRequired(SkaterNames.Puck);
        _puckTransform = puck.Transform;
        _col = puck.GetComponent<ColDetection>() ?? throw new InvalidOperationException($"'{SkaterNames.Puck}' has no {nameof(ColDetection)}.");
        GameObject camera = FindRequired(SkaterNames.Camera);
        _cameraTransform = camera.Transform;
        _camera = camera.GetComponent<Camera>();
        _head = _anim.FindBone(SkaterNames.Head) ?? FindRequired(SkaterNames.Head).Transform;
        RF ??= FindRequired(SkaterNames.RightFoot).Transform;
        LF ??= FindRequired(SkaterNames.LeftFoot).Transform;
        LH ??= FindRequired(SkaterNames.LeftHand).Transform;
        RH ??= FindRequired(SkaterNames.RightHand).Transform;

        // Needs RF filled in above. The lean is multiplied onto the rotation already there, so a
        // second run would add another 30 degrees.
        Transform.LocalPosition = RF.LocalPosition + IKHandle.my_offset;
        Transform.LocalRotation *= Rotation.Euler(30f, 0f, 0f);
        // Read only after the body has been moved, so the height is the placed one; a stick
        // without Dribling_main is passed over.
        if (stick.GetComponent<Dribling_main>() is { } dr) dr.tposeStartY = Transform.Position.Y;
        _cameraOffset = camera_offset_3rd;
        isFirstCamera = _cameraOffset == IKHandle.camera_offset_1st;
        _head.LocalScale = isFirstCamera ? Vector3.Zero : Vector3.One;
    }

    protected override void OnAnimatorIK(int layerIndex) =>
        IKHandleAir.HandsFixedFeetBySpeed(_anim, ikWeight, LH!, RH!, LF!, RF!, _stickRigidBody);

    protected override void Update()
    {
        float dt = Time.FrameDeltaTime;
        if (_col.stoping)
        {
            if (_col.detectionTargetTransform is { } hit)
            {
                Quaternion toHit = Rotation.LookRotation(hit.LocalPosition - _cameraTransform.LocalPosition);
                // At 60 frames a second, dt / 10 covers 1/600 of the remaining angle each frame,
                // so the turn is slow.
                _cameraTransform.LocalRotation = Rotation.Slerp(_cameraTransform.LocalRotation, toHit, dt / 10f);
            }
            if (_camera is not null) _camera.FieldOfView = MathEx.Approach(_camera.FieldOfView, EndFieldOfView, 1f, dt);
            // First person stays on the head; third person keeps the position it had when the
            // round ended.
            if (isFirstCamera) _cameraTransform.LocalPosition = _head.Position + _cameraOffset;
            return;
        }

        Vector3 target;
        float blend, b;
        if (isFirstCamera)
        {
            // A world position is written as a local one, which matches only while the camera's
            // parent adds no transform of its own.
            _cameraTransform.LocalPosition = _head.Position + _cameraOffset;
            target = _puckTransform.LocalPosition + IKHandle.stickOffset1st;
            blend = dt;
            b = 0.1f;
        }
        else
        {
            _cameraTransform.LocalPosition = MathEx.Approach(_cameraTransform.LocalPosition, _head.Position + _cameraOffset, 2f, dt);
            target = _stickTransform.LocalPosition + IKHandle.stickOffset3d;
            blend = dt / 10f;
            b = 0.05f;
        }
        // Aims from the position just set, so the move has to come first.
        Quaternion look = Rotation.LookRotation(target - _cameraTransform.LocalPosition);
        Vector3 e = Rotation.ToEuler(Rotation.Slerp(_cameraTransform.LocalRotation, look, blend));
        Vector3 v = _stickRigidBody.Velocity;
        float speed2 = v.LengthSquared();
        // The z share of the velocity, from −1 to 1. Near standstill it is 0, since 0 / 0 would
        // give NaN and each later frame blends from this rotation.
        float side = speed2 > 1e-10f ? v.Z / MathF.Sqrt(speed2) : 0f;
        // With velocity (3, 0, 4), speed2 is 25 and side 0.8: first person adds min(2.5, 2) · 0.8
        // = 1.6 degrees of yaw and takes 1.2 off the roll.
        _cameraTransform.LocalEulerAngles = new Vector3(e.X,
            e.Y + MathEx.Clamp(b * speed2, -2f, 2f) * side,
            e.Z - MathEx.Clamp(0.06f * speed2, -2f, 2f) * side);
    }

    /// <summary>Toggles the views as <see cref="IKHandle.changeCamera"/> does, keeping the field of view.</summary>
    public void changeCamera()
    {
        if (_col.stoping) return;
        if (isFirstCamera)
        {
            _head.LocalScale = Vector3.One;
            _cameraOffset = camera_offset_3rd;
            isFirstCamera = false;
            // Jumps to the third-person place at once; otherwise Update would ease the camera out
            // from the head.
            _cameraTransform.Position = _head.Position + _cameraOffset;
        }
        else
        {
            _head.LocalScale = Vector3.Zero;
            _cameraOffset = IKHandle.camera_offset_1st;
            isFirstCamera = true;
        }
    }
}
