using System.Numerics;
using Jitter2.Collision.Shapes;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>The kinds of collider shape the game can tell apart in contact hooks.</summary>
public enum ColliderKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    ConvexMesh,
    Mesh,
}

/// <summary>
/// A physical shape on an object. Trigger colliders report entries and exits without pushing.
/// The shape belongs to the nearest <see cref="Rigidbody"/> on the object or a parent; without one it is a
/// static collider, which becomes a kinematic one the first time its transform moves.
/// Switching the component off removes the shape (and ends any trigger overlap it was part of); a collider with a
/// body of its own keeps that body and its shapes while off, so switching it on again unchanged builds nothing.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _center;
    private PhysicsMaterial? _material;
    private int _layer;

    public abstract ColliderKind Kind { get; }

    /// <summary>Reports enter and exit instead of colliding.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger != value) { _isTrigger = value; MarkShapeDirty(); } }
    }

    /// <summary>Centre of the shape in the object's local axes (scaled with the object).</summary>
    public Vector3 Center
    {
        get => _center;
        set { if (_center != value) { _center = value; MarkShapeDirty(); } }
    }

    /// <summary>Friction and bounciness; null uses <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>Collision layer (0 to 31); pairs of layers told apart with <see cref="PhysicsWorld.IgnoreLayerCollision"/> never meet.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < PhysicsWorld.LayerCount ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    internal PhysicsMaterial EffectiveMaterial => _material ?? PhysicsMaterial.Default;

    /// <summary>The rigid body this collider moves with, or null for a static or kinematic-proxy collider.</summary>
    public Rigidbody? AttachedRigidbody => Body is null ? null : ResolvedRigidbody;

    internal Rigidbody? ResolvedRigidbody { get; set; }

    /// <summary>Stable number in registration order; orders trigger pairs and events deterministically.</summary>
    internal int Id { get; set; }

    internal bool Registered { get; set; }
    internal PhysicsBody? Body { get; set; }
    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>Lossy scale the current shapes were built with.</summary>
    internal Vector3 BuiltScale { get; set; }

    internal PhysicsWorld? World { get; private set; }

    /// <summary>Builds the Jitter shapes of this collider in the body's local frame.</summary>
    internal abstract void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into);

    /// <summary>Size settings changed: the shape is rebuilt before the next step (or when switched on again).</summary>
    protected void MarkShapeDirty()
    {
        ShapesStale = true;
        World?.MarkColliderDirty(this);
    }

    /// <summary>The built shapes no longer match the settings.</summary>
    internal bool ShapesStale { get; set; } = true;

    /// <summary>While switched off: the body kept with its shapes, to take them back when switched on unchanged.</summary>
    internal PhysicsBody? Parked { get; set; }

    protected internal override void Awake() => World = Scene.GetOrAddSystem<PhysicsWorld>();

    protected internal override void OnEnable() => World?.AddCollider(this);

    protected internal override void OnDisable() => World?.RemoveCollider(this);

    protected internal override void OnDestroy() => World?.RemoveCollider(this, destroyed: true);
}
