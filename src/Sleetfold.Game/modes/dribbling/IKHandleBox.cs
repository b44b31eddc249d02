/*
 * Places the skater's body by its right foot, feeds the stick's rigid body to the hand posing, and
 * drives the camera in a first-person or third-person view. Start resolves the scene objects and
 * must run before the other methods, which use its fields unchecked. Each Update moves the camera
 * first and then aims it, until the round's stop flag switches it to the closing shot.
 * changeCamera swaps the offset and flag that Update reads on its next pass.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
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
    private const float EndFieldOfView = 65f;

    public float ikWeight = 1f;
    /// <summary>
    /// Limbs left null are looked up by name in Start; ones already set are kept.
    /// </summary>
    public Transform? LH, RH, LF, RF;
    /// <summary>
    /// Added to the head's position without being turned by the head, so the camera keeps its side
    /// when the skater rotates.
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
    private IStickBody _dr = null!;
    private IRoundState _col = null!;

    protected override void Start()
    {
        _anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        GameObject stick = FindRequired(SharedNames.Stick);
        _stickTransform = stick.Transform;
        _dr = RigParts.StickOf(this);
        _stickRigidBody = _dr.mainBodyRigidBody;
        _puckTransform = FindRequired(SharedNames.Puck).Transform;
        _col = RigParts.RoundOf(this);
        GameObject camera = FindRequired(SharedNames.Camera);
        _cameraTransform = camera.Transform;
        _camera = camera.GetComponent<Camera>();
        _head = _anim.FindBone(SharedNames.Head) ?? FindRequired(SharedNames.Head).Transform;
        RF ??= FindRequired(SharedNames.RightFoot).Transform;
        LF ??= FindRequired(SharedNames.LeftFoot).Transform;
        LH ??= FindRequired(SharedNames.LeftHand).Transform;
        RH ??= FindRequired(SharedNames.RightHand).Transform;

        // Needs RF, so it follows the lookups above; the height it gives is what the stick
        // receives as tposeStartY below.
        Transform.LocalPosition = RF.LocalPosition + IKHandle.my_offset;
        Transform.LocalRotation *= Rotation.Euler(30f, 0f, 0f);
        _dr.tposeStartY = Transform.Position.Y;
        _cameraOffset = camera_offset_3rd;
        // Overwrites any value set beforehand: the rig starts in first person only when
        // camera_offset_3rd equals the first-person offset.
        isFirstCamera = _cameraOffset == IKHandle.camera_offset_1st;
        // A zero scale hides the head, which would otherwise surround the first-person camera.
        _head.LocalScale = isFirstCamera ? Vector3.Zero : Vector3.One;
    }

    protected override void OnAnimatorIK(int layerIndex) =>
        FixedHandsIk.Apply(_anim, ikWeight, LH!, RH!, LF!, RF!, _stickRigidBody);

    protected override void Update()
    {
        float dt = Time.FrameDeltaTime;
        if (_col.stoping)
        {
            if (_col.detectionTargetTransform is { } hit)
            {
                Quaternion toHit = Rotation.LookRotation(hit.LocalPosition - _cameraTransform.LocalPosition);
                _cameraTransform.LocalRotation = Rotation.Slerp(_cameraTransform.LocalRotation, toHit, dt / 10f);
            }
            if (_camera is not null) _camera.FieldOfView = MathEx.Approach(_camera.FieldOfView, EndFieldOfView, 1f, dt);
            // In third person the camera stays where it was and only turns.
            if (isFirstCamera) _cameraTransform.LocalPosition = _head.Position + _cameraOffset;
            return;
        }

        Vector3 target;
        float blend, b;
        if (isFirstCamera)
        {
            _cameraTransform.LocalPosition = _head.Position + _cameraOffset;
            target = _puckTransform.LocalPosition + IKHandle.stickOffset1st;
            blend = dt;
            b = 0.1f;
        }
        else
        {
            _cameraTransform.LocalPosition = MathEx.Approach(_cameraTransform.LocalPosition, _head.Position + _cameraOffset, 2f, dt);
            target = _stickTransform.LocalPosition + IKHandle.stickOffset3d;
            // A tenth of the first-person share: a 0.02 s frame closes 0.002 of the remaining turn
            // here, 0.02 there.
            blend = dt / 10f;
            b = 0.05f;
        }
        Quaternion look = Rotation.LookRotation(target - _cameraTransform.LocalPosition);
        Vector3 e = Rotation.ToEuler(Rotation.Slerp(_cameraTransform.LocalRotation, look, blend));
        Vector3 v = _stickRigidBody.Velocity;
        float speed2 = v.LengthSquared();
        // The z part of the travel direction, from -1 to 1; the threshold avoids dividing by zero
        // when the stick rests.
        float side = speed2 > 1e-10f ? v.Z / MathF.Sqrt(speed2) : 0f;
        // With velocity (3, 0, 4), speed2 is 25 and side 0.8: in third person yaw gains 1.25 * 0.8
        // = 1 and roll loses 1.5 * 0.8 = 1.2. The lean is stored in the rotation, so the next
        // frame's Slerp starts from it.
        _cameraTransform.LocalEulerAngles = new Vector3(e.X,
            e.Y + MathEx.Clamp(b * speed2, -2f, 2f) * side,
            e.Z - MathEx.Clamp(0.06f * speed2, -2f, 2f) * side);
    }

    /// <summary>Toggles the views as <see cref="IKHandle.changeCamera"/> does, keeping the field of view.</summary>
    public void changeCamera()
    {
        // Keeps the closing shot in the view the round ended in.
        if (_col.stoping) return;
        if (isFirstCamera)
        {
            _head.LocalScale = Vector3.One;
            _cameraOffset = camera_offset_3rd;
            isFirstCamera = false;
            // Jumps straight to the new place, since Update would otherwise ease out from the
            // head; the other branch needs no jump because Update pins the first-person camera
            // every frame.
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
