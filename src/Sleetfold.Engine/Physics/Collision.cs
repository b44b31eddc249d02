using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>What a collision-enter hook learns of the contact. A struct: contacts come often and must not allocate.</summary>
public readonly struct Collision(GameObject other, Collider otherCollider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
{
    /// <summary>The object of the other collider.</summary>
    public GameObject GameObject { get; } = other;
    public Collider Collider { get; } = otherCollider;

    /// <summary>World point where the contact began.</summary>
    public Vector3 Point { get; } = point;

    /// <summary>Unit contact normal, pointing from the other collider toward this side.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>Velocity of the other body minus this side's velocity, as the contact began.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>The rigid body the other collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
