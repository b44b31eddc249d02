/*
 * Moves and turns the main camera in world space, and does nothing at all while DrivesCamera is
 * false. Update takes one of three paths, round over, first person or third person, and the two
 * playing views share the aim and sway at its end. It relies on the transforms and round state
 * that Start stores, and on changeCamera keeping isFirstCamera and _cameraOffset in step.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Game.Skater;

/// <summary>The standing skater's camera, where the rig has it: the two views, the end-of-round turn and the view switch.</summary>
public sealed partial class IKHandleBullit
{
    /// <summary>
    /// Lies between the two playing views, so at the end first person narrows from 75 and third
    /// person widens from 50.
    /// </summary>
    private const float EndFieldOfView = 65f;

    protected override void Update()
    {
        if (!DrivesCamera) return;
        float dt = Time.FrameDeltaTime;
        Vector3 head = _head.Position;
        if (_col.stoping)
        {
            if (_col.detectionTargetTransform is { } hit)
            {
                Quaternion toHit = Rotation.LookRotation(hit.Position - _cameraTransform.Position);
                _cameraTransform.Rotation = Rotation.Slerp(_cameraTransform.Rotation, toHit, dt / 10f);
            }
            if (_cameraComponent is not null) _cameraComponent.FieldOfView = MathEx.Approach(_cameraComponent.FieldOfView, EndFieldOfView, 1f, dt);
            if (isFirstCamera) _cameraTransform.Position = head + _cameraOffset;
            return;
        }

        Vector3 target;
        float blend, b;
        if (isFirstCamera)
        {
            _cameraTransform.Position = head + _cameraOffset;
            target = _puckTransform.Position + stickOffset1st;
            // At 60 frames a second this closes 1/20 of the remaining angle per frame, against
            // 1/60 in third person.
            blend = 3f * dt;
            b = 0.1f;
        }
        else
        {
            _cameraTransform.Position = MathEx.Approach(_cameraTransform.Position, head + _cameraOffset, 10f, dt);
            target = _stickTransform.Position + stickOffset3d;
            blend = dt;
            b = 0.05f;
        }
        Quaternion look = Rotation.LookRotation(target - _cameraTransform.Position);
        // Blends from last frame's rotation, sway included, so the sway carries over until the
        // pull toward the target balances it.
        Vector3 e = Rotation.ToEuler(Rotation.Slerp(_cameraTransform.Rotation, look, blend));
        // The camera leans with the stick's speed: the sway the dodge game's other rig has too.
        Vector3 v = _stickRigidBody.Velocity;
        float speed2 = v.LengthSquared();
        float side = speed2 > 1e-10f ? v.Z / MathF.Sqrt(speed2) : 0f;
        // Yaw and roll move opposite ways, each by at most 2 degrees a frame: velocity (0, 0, −5)
        // in first person gives −2 yaw and +1.5 roll.
        _cameraTransform.EulerAngles = new Vector3(e.X,
            e.Y + MathEx.Clamp(b * speed2, -2f, 2f) * side,
            e.Z - MathEx.Clamp(0.06f * speed2, -2f, 2f) * side);
    }

    /// <summary>Toggles the first- and third-person views (75 and 50 degrees); nothing once the round is over or without the camera.</summary>
    public void changeCamera()
    {
        if (!DrivesCamera || _col.stoping) return;
        if (isFirstCamera)
        {
            _head.LocalScale = Vector3.One;
            _cameraOffset = camera_offset_3rd;
            if (_cameraComponent is not null) _cameraComponent.FieldOfView = ThirdPersonFieldOfView;
            isFirstCamera = false;
            // Starts third person at its full offset instead of easing there from the head.
            _cameraTransform.Position = _head.Position + camera_offset_3rd;
        }
        else
        {
            _head.LocalScale = Vector3.Zero;
            _cameraOffset = camera_offset_1st;
            isFirstCamera = true;
            if (_cameraComponent is not null) _cameraComponent.FieldOfView = FirstPersonFieldOfView;
        }
    }
}
