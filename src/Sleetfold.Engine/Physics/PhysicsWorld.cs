using System.Numerics;
using Jitter2;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// The scene's rigid-body simulation, on Jitter2. One physics step, in order:
/// <list type="number">
/// <item>structure: colliders and bodies added, switched, re-parented or resized since the last step are (re)built;</item>
/// <item>push: transforms moved by code, animation or a parent go to the bodies; pending forces are applied;</item>
/// <item>the simulation step, single-threaded so equal inputs give bitwise equal results;</item>
/// <item>pull: dynamic bodies' poses are written to their transforms;</item>
/// <item>events: trigger overlaps are compared with the last step's, then contact and trigger hooks run.</item>
/// </list>
/// Jitter callbacks only record; every change to the simulation happens outside its step.
/// </summary>
public sealed partial class PhysicsWorld : ISceneSystem
{
    private readonly SimulationBodies _bodies;
    private readonly ContactEvents _contacts;
    private readonly BodyStructure _structure;
    private readonly BodySync _sync;
    private readonly RayQuery _rays;
    private readonly TriggerTracker _triggers;
    private bool _disposed;

    public PhysicsWorld(Scene scene)
    {
        var world = new World
        {
            SubstepCount = 2,
            AllowDeactivation = false,
            Gravity = new Vector3(0f, -9.81f, 0f),
        };
        _bodies = new SimulationBodies(world);
        _triggers = new TriggerTracker(this);
        world.BroadPhaseFilter = _triggers;
        _contacts = new ContactEvents(_bodies);
        _bodies.BeginCollide = _contacts.OnBeginCollide;
        _structure = new BodyStructure(this, scene, _bodies, new BodyParking(_bodies));
        _sync = new BodySync(this, _bodies);
        _rays = new RayQuery(_bodies);
    }

    public Vector3 Gravity
    {
        get => _bodies.World.Gravity;
        set => _bodies.World.Gravity = value;
    }

    /// <summary>Physics steps run so far in this scene.</summary>
    public long StepCount { get; private set; }

    /// <summary>Simulation bodies alive (one per rigid body and per collider without one).</summary>
    public int BodyCount => _bodies.All.Count;

    internal World JitterWorld => _bodies.World;

    void ISceneSystem.FixedStep(float dt) => Step(dt);

    void ISceneSystem.Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _contacts.Clear();
        _bodies.World.Dispose();
    }

    /// <summary>Runs one step of <paramref name="dt"/> seconds (the frame loop calls this at each physics step).</summary>
    internal void Step(float dt)
    {
        if (_disposed || dt <= 0f) return;
        _structure.Refresh();
        _sync.PushTransforms(dt);
        _contacts.BeginStep();
        _triggers.BeginStep();
        _bodies.World.Step(dt, false);
        _sync.PullTransforms();
        _triggers.EndStep(_contacts.Events);
        _contacts.QueueContacts();
        StepCount++;
        _contacts.DispatchEvents();
    }

    /// <summary>Applies every add, switch, re-parent, resize and setting change made since the last call.</summary>
    internal void RefreshStructure()
    {
        if (!_disposed) _structure.Refresh();
    }

    /// <summary>
    /// The nearest collider along a ray within <paramref name="maxDistance"/>. Trigger colliders are skipped
    /// unless <paramref name="hitTriggers"/> is set. A ray starting inside a shape hits it at distance 0 with a zero normal.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers = false)
    {
        hit = default;
        if (_disposed || !(maxDistance > 0f) || direction.LengthSquared() < 1e-24f) return false;
        RefreshStructure();
        Vector3 dir = Vector3.Normalize(direction);
        float max = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        return _rays.Cast(origin, dir, max, hitTriggers, out hit);
    }

    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, bool hitTriggers = false) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, out hit, hitTriggers);

    internal void AddCollider(Collider c)
    {
        if (!_disposed) _structure.AddCollider(c);
    }

    /// <summary>A collider switched off (it may be switched on again) or destroyed.</summary>
    internal void RemoveCollider(Collider c, bool destroyed = false)
    {
        if (_structure.RemoveCollider(c, destroyed, _disposed)) _triggers.RemoveCollider(c, _contacts.Events);
    }

    internal void AddRigidbody(Rigidbody rb)
    {
        if (!_disposed) _structure.AddRigidbody(rb);
    }

    internal void RemoveRigidbody(Rigidbody rb) => _structure.RemoveRigidbody(rb, _disposed);

    internal void MarkColliderDirty(Collider c) => _structure.MarkColliderDirty(c);

    internal void InvalidateHierarchy() => _structure.InvalidateHierarchy();

    internal Vector3 MaskLinear(Rigidbody rb, Vector3 v)
    {
        RigidbodyConstraints k = rb.Constraints;
        if ((k & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((k & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((k & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        return v;
    }

    internal Vector3 MaskAngular(Rigidbody rb, Vector3 w)
    {
        RigidbodyConstraints k = rb.Constraints;
        if ((k & RigidbodyConstraints.FreezeRotationX) != 0) w.X = 0f;
        if ((k & RigidbodyConstraints.FreezeRotationY) != 0) w.Y = 0f;
        if ((k & RigidbodyConstraints.FreezeRotationZ) != 0) w.Z = 0f;
        return w;
    }

    internal Collider? ColliderOf(Jitter2.Collision.IDynamicTreeProxy proxy) => _bodies.ColliderOf(proxy);
}
