using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The fight camera. Each frame it closes on <see cref="targetPosition"/> plus <see cref="offsetPosition"/> by
/// 2 × frame time × <see cref="N"/> of the remaining way, then turns to look from there at
/// <see cref="targetRotation"/> plus <see cref="offsetRotation"/> by 4 × frame time × N. At a knock-out
/// <see cref="setMainPlayerRotation"/> slows it down and turns it onto the player's side of the ring.
/// </summary>
public sealed class CameraTargetBox : Component
{
    private const float MoveRate = 2f;
    private const float TurnRate = 4f;

    /// <summary>Where the knock-out view looks, from the position target, metres.</summary>
    public static readonly Vector3 KnockOutLook = new(0f, -0.5f, 0.6f);

    /// <summary>The knock-out view's speed multiplier.</summary>
    public const float KnockOutSpeed = 0.3f;

    public Transform? targetPosition, targetRotation;
    public Vector3 offsetPosition, offsetRotation;

    /// <summary>Multiplies both rates.</summary>
    public float N = 1f;

    private Transform _iam = null!;

    public Transform iam => _iam;

    protected override void Awake() => _iam = Transform;

    protected override void Update()
    {
        if (targetPosition is null || targetRotation is null) return;
        float dt = Time.FrameDeltaTime;
        _iam.Position = MathEx.Approach(_iam.Position, targetPosition.Position + offsetPosition, MoveRate * N, dt);
        Vector3 look = targetRotation.Position + offsetRotation - _iam.Position;
        if (look.LengthSquared() > 1e-8f)
            _iam.Rotation = Rotation.Slerp(_iam.Rotation, Rotation.LookRotation(look), TurnRate * dt * N);
    }

    /// <summary>The knock-out view: look at the position target itself, low and ahead of it, at 0.3 of the speed.</summary>
    public void setMainPlayerRotation()
    {
        targetRotation = targetPosition;
        offsetRotation = KnockOutLook;
        N = KnockOutSpeed;
    }
}
