using System.Numerics;
using Jitter2;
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
    private readonly Scene _scene;
    private readonly World _world;
    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _rigidbodies = [];
    private readonly List<Collider> _dirtyColliders = [];
    private readonly TriggerTracker _triggers;
    private int _nextColliderId = 1;
    private int _hierarchyVersion = -1;
    private bool _disposed;

    public PhysicsWorld(Scene scene)
    {
        _scene = scene;
        _world = new World
        {
            SubstepCount = 2,
            AllowDeactivation = false,
            Gravity = new Vector3(0f, -9.81f, 0f),
        };
        _triggers = new TriggerTracker(this);
        _world.BroadPhaseFilter = _triggers;
        _onBeginCollide = OnBeginCollide;
        _rayPreFilter = RayPreFilter;
    }

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>Physics steps run so far in this scene.</summary>
    public long StepCount { get; private set; }

    /// <summary>Simulation bodies alive (one per rigid body and per collider without one).</summary>
    public int BodyCount => _bodies.Count;

    internal World JitterWorld => _world;

    void ISceneSystem.FixedStep(float dt) => Step(dt);

    void ISceneSystem.Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _pendingContacts.Clear();
        _events.Clear();
        _world.Dispose();
    }

    /// <summary>Runs one step of <paramref name="dt"/> seconds (the frame loop calls this at each physics step).</summary>
    internal void Step(float dt)
    {
        if (_disposed || dt <= 0f) return;
        RefreshStructure();
        PushTransforms(dt);
        _lastBegin = null;
        _triggers.BeginStep();
        _world.Step(dt, false);
        PullTransforms();
        _triggers.EndStep(_events);
        QueueContacts();
        StepCount++;
        DispatchEvents();
    }

    internal void AddCollider(Collider c)
    {
        if (_disposed || c.Registered || !c.IsActiveAndEnabled) return;
        c.Registered = true;
        if (c.Id == 0) c.Id = _nextColliderId++;
        _colliders.Add(c);
        MarkColliderDirty(c);
    }

    /// <summary>A collider switched off (it may be switched on again) or destroyed.</summary>
    internal void RemoveCollider(Collider c, bool destroyed = false)
    {
        if (!c.Registered)
        {
            if (destroyed && !_disposed) DropParked(c);
            return;
        }
        c.Registered = false;
        _colliders.Remove(c);
        _dirtyColliders.Remove(c);
        if (_disposed) return;
        // Switched off before it was ever built (a fist off from the start): build it now, in the load, so that
        // switching it on later builds nothing.
        if (!destroyed && c.Body is null && c.Parked is null && DrivingRigidbody(c) is null) Attach(c);
        if (!destroyed && CanPark(c)) Park(c);
        else Detach(c);
        _triggers.RemoveCollider(c, _events);
    }

    internal void AddRigidbody(Rigidbody rb)
    {
        if (_disposed || rb.Registered || !rb.IsActiveAndEnabled) return;
        rb.Registered = true;
        _rigidbodies.Add(rb);
        _hierarchyVersion = -1;
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (!rb.Registered) return;
        rb.Registered = false;
        _rigidbodies.Remove(rb);
        if (_disposed || rb.Body is not { } body) return;
        rb.Velocity = body.Body.Velocity;
        rb.AngularVelocity = body.Body.AngularVelocity;
        for (int i = body.Colliders.Count - 1; i >= 0; i--)
        {
            Collider c = body.Colliders[i];
            Detach(c);
            MarkColliderDirty(c);
        }
        DestroyBody(body);
        rb.Body = null;
    }

    internal void MarkColliderDirty(Collider c)
    {
        if (c.Registered && !_dirtyColliders.Contains(c)) _dirtyColliders.Add(c);
    }

    internal void InvalidateHierarchy() => _hierarchyVersion = -1;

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

    internal Collider? ColliderOf(Jitter2.Collision.IDynamicTreeProxy proxy) =>
        proxy is Jitter2.Collision.Shapes.RigidBodyShape s && _shapeOwners.TryGetValue(s.ShapeId, out Collider? c) ? c : null;
}
