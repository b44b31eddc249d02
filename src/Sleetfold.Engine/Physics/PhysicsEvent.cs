using System.Numerics;

namespace Sleetfold.Engine.Physics;

/// <summary>A contact or trigger change recorded during a step, dispatched to components after it.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, Collider A, Collider B,
    Vector3 Point = default, Vector3 NormalTowardA = default, Vector3 VelocityA = default, Vector3 VelocityB = default);

internal enum PhysicsEventKind
{
    CollisionEnter,
    TriggerEnter,
    TriggerExit,
}
