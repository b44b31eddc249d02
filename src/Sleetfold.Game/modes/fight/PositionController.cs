using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Keeps the two fighters at their spacing and facing each other, on the player's fighter. Each frame the
/// player's fighter closes on the opponent's position plus <see cref="offset"/> and the opponent on the
/// player's minus it, both by twice the frame time of the remaining way; then each turns toward the other
/// (the player toward the opponent plus <see cref="offsetRotation"/>, the opponent along the line from its
/// own position plus that offset to the player) by five times the frame time. The punches, the hits and the
/// block change the two offsets, so the pair steps in, steps apart and twists within a fraction of a second.
/// Switched off at a knock-out.
/// </summary>
public sealed class PositionController : Component
{
    private const float StepRate = 2f;
    private const float TurnRate = 5f;

    /// <summary>The opponent's fighter.</summary>
    public Transform? enemy;

    /// <summary>Where the player's fighter stands relative to the opponent, metres.</summary>
    public Vector3 offset;

    /// <summary>Added to the point each fighter looks at, metres.</summary>
    public Vector3 offsetRotation;

    private Transform _iam = null!;

    /// <summary>The player's fighter (this object).</summary>
    public Transform iam => _iam;

    protected override void Awake() => _iam = Transform;

    protected override void Update()
    {
        if (enemy is null) return;
        float dt = Time.FrameDeltaTime;
        _iam.Position = MathEx.Approach(_iam.Position, enemy.Position + offset, StepRate, dt);
        enemy.Position = MathEx.Approach(enemy.Position, _iam.Position - offset, StepRate, dt);

        float turn = MathEx.Clamp01(TurnRate * dt);
        if (Facing(enemy.Position + offsetRotation - _iam.Position) is { } mine)
            _iam.Rotation = Rotation.Slerp(_iam.Rotation, mine, turn);
        if (Facing(_iam.Position - (enemy.Position + offsetRotation)) is { } theirs)
            enemy.Rotation = Rotation.Slerp(enemy.Rotation, theirs, turn);
    }

    private static Quaternion? Facing(Vector3 direction) =>
        direction.LengthSquared() > 1e-8f ? Rotation.LookRotation(direction) : null;
}
