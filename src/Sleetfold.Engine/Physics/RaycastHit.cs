using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
{
    public Vector3 Point { get; } = point;

    /// <summary>Unit surface normal at the hit point; zero when the ray started inside the shape.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>Distance from the ray origin, in world units.</summary>
    public float Distance { get; } = distance;

    public Collider Collider { get; } = collider;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
