using System.Diagnostics.CodeAnalysis;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sleetfold.Engine.Physics;

/// <summary>The Jitter world, the bodies alive in it, and which collider each of their shapes belongs to.</summary>
internal sealed class SimulationBodies(World world)
{
    private readonly List<PhysicsBody> _all = [];
    private readonly Dictionary<ulong, Collider> _shapeOwners = [];

    public World World => world;

    /// <summary>The bodies in the simulation, in the order they went in.</summary>
    public List<PhysicsBody> All => _all;

    /// <summary>Hooked to every body made here: the contact recorder's, set once before the first body.</summary>
    public Action<Arbiter> BeginCollide { private get; set; } = null!;

    public bool TryGetOwner(ulong shapeId, [NotNullWhen(true)] out Collider? owner) => _shapeOwners.TryGetValue(shapeId, out owner);

    public Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape s && _shapeOwners.TryGetValue(s.ShapeId, out Collider? c) ? c : null;

    public void Own(RigidBodyShape shape, Collider owner) => _shapeOwners[shape.ShapeId] = owner;

    public void Disown(RigidBodyShape shape) => _shapeOwners.Remove(shape.ShapeId);

    /// <summary>A new Jitter body that reports its contacts.</summary>
    public RigidBody CreateBody() => world.CreateRigidBody();

    public void HookContacts(RigidBody jb) => jb.BeginCollide += BeginCollide;

    /// <summary>Takes a Jitter body out of the simulation for good.</summary>
    public void Release(RigidBody jb)
    {
        jb.BeginCollide -= BeginCollide;
        world.Remove(jb);
    }

    public void Add(PhysicsBody body) => _all.Add(body);

    public void Remove(PhysicsBody body) => _all.Remove(body);
}
