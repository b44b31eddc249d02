using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>What a collision-enter hook learns of the contact.</summary>
public sealed class Collision(GameObject other, Collider otherCollider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
{
    public GameObject GameObject { get; } = other;
    public Collider Collider { get; } = otherCollider;
    public Vector3 Point { get; } = point;
    public Vector3 Normal { get; } = normal;
    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}
