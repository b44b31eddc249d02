using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The after-shot camera: turns toward the puck and closes in above it.</summary>
public sealed class PuckFollowCamera
{
    private Transform _camera = null!;
    private Transform _puck = null!;

    /// <summary>The camera's offset from the puck it closes in on.</summary>
    public Vector3 Offset = new(2f, 4f, 0f);

    public void Attach(Transform camera, Transform puck)
    {
        _camera = camera;
        _puck = puck;
    }

    public void Step(float dt)
    {
        Vector3 puck = _puck.Position;
        Quaternion look = Rotation.LookRotation(puck - _camera.Position);
        _camera.Rotation = Rotation.Slerp(_camera.Rotation, look, dt);
        _camera.Position = MathEx.Approach(_camera.Position, puck + Offset, 1f, dt);
    }
}
