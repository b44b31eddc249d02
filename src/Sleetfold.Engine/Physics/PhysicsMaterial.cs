namespace Sleetfold.Engine.Physics;

/// <summary>
/// Surface settings of a collider. Where two colliders touch, each value is the average of both sides.
/// </summary>
public sealed class PhysicsMaterial
{
    /// <summary>Used by colliders that have no material of their own.</summary>
    public static readonly PhysicsMaterial Default = new();

    /// <summary>Coulomb friction coefficient (0 = ice-like, 1 = rubber-like).</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>Restitution in [0, 1]: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness { get; init; }
}
