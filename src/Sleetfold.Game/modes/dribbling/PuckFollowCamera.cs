using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The after-shot camera: turns toward the puck and closes in above it while the shot is on its way; once the
/// outcome is known it glides to the result view, which frames the target from the shooter's side (whole or in
/// pieces), so the player sees what the shot did rather than where the puck came to rest.
/// </summary>
public sealed class PuckFollowCamera
{
    /// <summary>The result view stands this far from the target toward the shooter and this high above it, metres.</summary>
    public const float ResultBack = 4.2f, ResultUp = 1.3f;

    private Transform _camera = null!;
    private Transform _puck = null!;
    private bool _framing;

    /// <summary>The camera's offset from the puck it closes in on.</summary>
    public Vector3 Offset = new(2f, 4f, 0f);

    /// <summary>Where the result view stands and what it looks at, once chosen.</summary>
    public Vector3 ViewPosition { get; private set; }
    public Vector3 ViewFocus { get; private set; }

    /// <summary>The result view has been chosen.</summary>
    public bool Framing => _framing;

    public void Attach(Transform camera, Transform puck)
    {
        _camera = camera;
        _puck = puck;
    }

    /// <summary>Chooses the result view once: <paramref name="target"/> seen from the side of <paramref name="shotFrom"/>.</summary>
    public void Frame(Vector3 target, Vector3 shotFrom)
    {
        if (_framing) return;
        Vector3 back = shotFrom - target;
        back.Y = 0f;
        back = back.LengthSquared() > 1e-6f ? Vector3.Normalize(back) : Vector3.UnitX;
        ViewPosition = target + back * ResultBack + new Vector3(0f, ResultUp, 0f);
        ViewFocus = target;
        _framing = true;
    }

    public void Step(float dt)
    {
        Vector3 focus = _framing ? ViewFocus : _puck.Position;
        Quaternion look = Rotation.LookRotation(focus - _camera.Position);
        _camera.Rotation = Rotation.Slerp(_camera.Rotation, look, _framing ? MathF.Min(1f, 3f * dt) : dt);
        _camera.Position = MathEx.Approach(_camera.Position, _framing ? ViewPosition : focus + Offset, _framing ? 2f : 1f, dt);
    }
}
