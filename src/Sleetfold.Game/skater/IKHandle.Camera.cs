using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Game.Skater;

/// <summary>The camera that follows the skater, in either view, and the view switch of the HUD's camera button.</summary>
public sealed partial class IKHandle
{
    protected override void Update()
    {
        if (_col.stoping) return;
        float dt = Time.FrameDeltaTime;
        Vector3 head = _headTransform.Position;
        Vector3 cam = _cameraTransform.LocalPosition;
        Vector3 target;
        if (isFirstCamera)
        {
            float z = MathEx.Approach(cam.Z, head.Z + _cameraOffset.Z, 2f, dt);
            cam = new Vector3(head.X + _cameraOffset.X, head.Y + _cameraOffset.Y, z);
            target = _puckTransform.LocalPosition + stickOffset1st;
        }
        else
        {
            cam = MathEx.Approach(cam, head + camera_offset_3rd, 2f, dt);
            target = _stickTransform.LocalPosition + stickOffset3d;
        }
        _cameraTransform.LocalPosition = cam;
        _targetRotation = Rotation.LookRotation(target - cam);
        _finalRotation = Level(Rotation.Slerp(_cameraTransform.LocalRotation, _targetRotation, dt));
        _cameraTransform.LocalRotation = _finalRotation;
    }

    /// <summary>
    /// The same view with the horizon level. The look rotations are upright, but a slow blend between two that
    /// differ in both heading and pitch turns the picture about its middle on the way: the first-person view,
    /// whose look target swings with the puck a metre below it, leaned by ten degrees and more.
    /// </summary>
    private static Quaternion Level(Quaternion q) => Rotation.LookRotation(Vector3.Transform(Vector3.UnitZ, q));

    /// <summary>Toggles the first- and third-person views; does nothing once the round is over.</summary>
    public void changeCamera()
    {
        if (_col.stoping) return;
        if (isFirstCamera)
        {
            _headTransform.LocalScale = Vector3.One;
            _cameraOffset = camera_offset_3rd;
            if (_camera is not null) _camera.FieldOfView = ThirdPersonFieldOfView;
            isFirstCamera = false;
            _cameraTransform.Position = _headTransform.Position + _cameraOffset;
        }
        else
        {
            _headTransform.LocalScale = Vector3.Zero;
            _cameraOffset = camera_offset_1st;
            isFirstCamera = true;
            if (_camera is not null) _camera.FieldOfView = FirstPersonFieldOfView;
        }
    }
}
