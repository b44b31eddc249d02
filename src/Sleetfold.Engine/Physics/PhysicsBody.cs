using System.Numerics;
using Jitter2.Dynamics;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// One Jitter body and what drives it: a <see cref="Rigidbody"/> component, or a collider that has none
/// (static until its transform first moves, then a kinematic proxy).
/// </summary>
internal sealed class PhysicsBody(RigidBody body, Rigidbody? rigidbody, Collider? standalone)
{
    public RigidBody Body { get; } = body;
    public Rigidbody? Rigidbody { get; } = rigidbody;
    public Collider? Standalone { get; } = standalone;
    public List<Collider> Colliders { get; } = [];

    /// <summary>Transform version after our last push or write-back; a different one means game code moved it.</summary>
    public long SyncedVersion { get; set; } = -1;

    /// <summary>Body pose the transform stood for at the last sync.</summary>
    public Vector3 TargetPosition { get; set; }
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>Rigid-body settings changed: shapes, offsets and mass are rebuilt before the next step.</summary>
    public bool Dirty { get; set; }

    public Scenes.Transform Transform => Rigidbody?.Transform ?? Standalone!.Transform;

    public bool IsKinematic => Body.MotionType == MotionType.Kinematic;
    public bool IsDynamic => Body.MotionType == MotionType.Dynamic;
}
