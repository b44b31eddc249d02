using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>Keeps an object (a camera) turning smoothly toward the puck: each frame a normalised lerp by the frame time.</summary>
public sealed class GoalCameraRotation : Component
{
    private Transform _iam = null!;
    private Transform _puckT = null!;
    private Quaternion _targetRotation = Quaternion.Identity;

    /// <summary>The last facing computed toward the puck.</summary>
    public Quaternion targetRotation => _targetRotation;

    protected override void Awake()
    {
        _iam = Transform;
        _puckT = FindRequired(SharedNames.Puck).Transform;
    }

    protected override void Update()
    {
        Vector3 toPuck = _puckT.Position - _iam.Position;
        if (toPuck.LengthSquared() < 1e-12f) return;
        _targetRotation = Rotation.LookRotation(toPuck);
        _iam.Rotation = Rotation.Nlerp(_iam.Rotation, _targetRotation, MathEx.Clamp01(Time.DeltaTime));
    }
}
