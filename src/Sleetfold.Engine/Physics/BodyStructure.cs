/*
 * Tracks registered colliders and rigid bodies and gives each collider its shapes in a simulation
 * body, either its driving rigid body's or a standalone one of its own. Adding or marking only
 * records work; Refresh then creates missing rigid bodies' bodies, queues colliders whose body,
 * scale or settings no longer match, and rebuilds them through Detach and Attach. Removal acts at
 * once: a collider is parked or detached, and a rigid body hands its colliders back to the queue.
 * The rebuild queue and the last seen hierarchy version carry the pending work between calls.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// The colliders and rigid bodies registered with the physics, and the bodies and shapes built from them, outside
/// the simulation step.
/// </summary>
internal sealed class BodyStructure(PhysicsWorld physics, Scene scene, SimulationBodies bodies, BodyParking parking)
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _rigidbodies = [];
    /// <summary>
    /// Waiting for a rebuild in the next Refresh; a collider enters only while registered, and only
    /// once.
    /// </summary>
    private readonly List<Collider> _dirtyColliders = [];
    private readonly List<RigidBodyShape> _shapeBuffer = [];
    /// <summary>
    /// Starts at 1 because an Id of 0 means not yet numbered; a collider keeps its number when it
    /// is registered again.
    /// </summary>
    private int _nextColliderId = 1;
    /// <summary>
    /// The scene version whose parents were last checked. Setting -1 forces another check, which
    /// relies on the scene not reporting -1 itself.
    /// </summary>
    private int _hierarchyVersion = -1;

    public void AddCollider(Collider c)
    {
        if (c.Registered || !c.IsActiveAndEnabled) return;
        c.Registered = true;
        if (c.Id == 0) c.Id = _nextColliderId++;
        _colliders.Add(c);
        // Has to follow Registered = true, since MarkColliderDirty ignores unregistered colliders.
        // The shapes are built later, in Refresh.
        MarkColliderDirty(c);
    }

    /// <summary>A collider switched off (it may be switched on again) or destroyed; true when its trigger overlaps must go.</summary>
    public bool RemoveCollider(Collider c, bool destroyed, bool disposed)
    {
        if (!c.Registered)
        {
            // A collider switched off earlier is already unregistered but may still hold a parked
            // body, which is released here when it is destroyed.
            if (destroyed && !disposed) parking.DropParked(c);
            return false;
        }
        c.Registered = false;
        _colliders.Remove(c);
        _dirtyColliders.Remove(c);
        if (disposed) return false;
        // Switched off before it was ever built (a fist off from the start): build it now, in the load, so that
        // switching it on later builds nothing.
        if (!destroyed && c.Body is null && c.Parked is null && DrivingRigidbody(c) is null) Attach(c);
        // Shapes on a rigid body's body, or stale ones, cannot be parked; they are detached and
        // built again after the next switch-on.
        if (!destroyed && BodyParking.CanPark(c)) parking.Park(c);
        else Detach(c);
        return true;
    }

    public void AddRigidbody(Rigidbody rb)
    {
        if (rb.Registered || !rb.IsActiveAndEnabled) return;
        rb.Registered = true;
        _rigidbodies.Add(rb);
        // A new rigid body can take over colliders below it without any change of parents, so the
        // check has to be forced.
        _hierarchyVersion = -1;
    }

    public void RemoveRigidbody(Rigidbody rb, bool disposed)
    {
        if (!rb.Registered) return;
        // Cleared before the colliders are queued, so that FindRigidbody passes over this one when
        // they are attached again.
        rb.Registered = false;
        _rigidbodies.Remove(rb);
        if (disposed || rb.Body is not { } body) return;
        rb.Velocity = body.Body.Velocity;
        rb.AngularVelocity = body.Body.AngularVelocity;
        // Runs backwards because Detach removes the collider from this very list.
        for (int i = body.Colliders.Count - 1; i >= 0; i--)
        {
            Collider c = body.Colliders[i];
            Detach(c);
            MarkColliderDirty(c);
        }
        DestroyBody(body);
        rb.Body = null;
    }

    public void MarkColliderDirty(Collider c)
    {
        if (c.Registered && !_dirtyColliders.Contains(c)) _dirtyColliders.Add(c);
    }

    public void InvalidateHierarchy() => _hierarchyVersion = -1;

    /// <summary>Applies every add, switch, re-parent, resize and setting change made since the last call.</summary>
    public void Refresh()
    {
        // Comes first because Attach falls back to a standalone body when the driver has none yet.
        // Creating one also resets the version, so the check below runs in this same call.
        foreach (Rigidbody rb in _rigidbodies)
            if (rb.Body is null) CreateRigidbodyBody(rb);

        if (scene.HierarchyVersion != _hierarchyVersion)
        {
            _hierarchyVersion = scene.HierarchyVersion;
            // The nearest rigid body is compared as well as the driver: a lone collider moved
            // under a kinematic parent has no driver before or after, yet its static body must
            // become a kinematic one.
            foreach (Collider c in _colliders)
                if (c.Body is null || c.Body.Rigidbody != DrivingRigidbody(c) || c.ResolvedRigidbody != FindRigidbody(c))
                    MarkColliderDirty(c);
        }

        // Colliders are only queued here, as Attach and Detach can add or remove bodies and so
        // change the collection being walked.
        foreach (PhysicsBody body in bodies.All)
        {
            if (!body.Dirty) continue;
            body.Dirty = false;
            foreach (Collider c in body.Colliders) MarkColliderDirty(c);
            if (body.Rigidbody is { } rb) ApplyRigidbodySettings(body, rb);
        }

        // Scale is built into the shapes, so a resize is found by comparing with the scale they
        // were built at.
        foreach (Collider c in _colliders)
            if (c.Body is not null && c.Transform.LossyScale != c.BuiltScale) MarkColliderDirty(c);

        for (int i = 0; i < _dirtyColliders.Count; i++)
        {
            Collider c = _dirtyColliders[i];
            if (!c.Registered) continue;
            // Detach empties the shape list that Attach appends to. It leaves a parked collider
            // alone, so Attach can still bring its shapes back.
            Detach(c);
            Attach(c);
        }
        _dirtyColliders.Clear();
    }

    /// <summary>The nearest active rigid body on the collider's object or a parent.</summary>
    public static Rigidbody? FindRigidbody(Collider c)
    {
        // Starts at the collider's own object, so a rigid body there wins over one on a parent;
        // unregistered ones are skipped.
        for (Transform? t = c.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody { Registered: true } rb) return rb;
        }
        return null;
    }

    /// <summary>
    /// The rigid body whose simulation body carries the collider's shapes. Colliders on children of a kinematic
    /// body get bodies of their own, so an animated child (a fist) keeps following its own transform.
    /// </summary>
    public static Rigidbody? DrivingRigidbody(Collider c)
    {
        Rigidbody? rb = FindRigidbody(c);
        if (rb is null) return null;
        // Null thus means either no rigid body at all or a kinematic one on a parent;
        // ResolvedRigidbody tells the two apart.
        return !rb.IsKinematic || rb.GameObject == c.GameObject ? rb : null;
    }

    private void CreateRigidbodyBody(Rigidbody rb)
    {
        Transform t = rb.Transform;
        RigidBody jb = bodies.CreateBody();
        jb.Position = t.Position + Vector3.Transform(rb.CenterOfMass, t.Rotation);
        jb.Orientation = t.Rotation;
        bodies.HookContacts(jb);
        var body = new PhysicsBody(jb, rb, null) { SyncedVersion = t.Version };
        body.TargetPosition = jb.Position;
        body.TargetRotation = t.Rotation;
        bodies.Add(body);
        rb.Body = body;
        ApplyRigidbodySettings(body, rb);
        if (!rb.IsKinematic)
        {
            jb.Velocity = physics.MaskLinear(rb, rb.StoredVelocity);
            jb.AngularVelocity = physics.MaskAngular(rb, rb.StoredAngularVelocity);
        }
        _hierarchyVersion = -1;
    }

    private void ApplyRigidbodySettings(PhysicsBody body, Rigidbody rb)
    {
        RigidBody jb = body.Body;
        jb.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // Constraints and gravity apply to dynamic bodies only; a kinematic one keeps all axes
        // free.
        jb.AllowedMotion = rb.IsKinematic ? MotionAxes.All : AllowedAxes(rb.Constraints);
        jb.AffectedByGravity = rb.UseGravity && !rb.IsKinematic;
        jb.EnableCcd = rb.ContinuousCollision && !rb.IsKinematic;
        // The centre of mass is the body origin: keep the transform where it is and move the body instead.
        Transform t = rb.Transform;
        jb.Position = t.Position + Vector3.Transform(rb.CenterOfMass, t.Rotation);
        jb.Orientation = t.Rotation;
        body.SyncedVersion = t.Version;
        UpdateMass(body);
    }

    private static MotionAxes AllowedAxes(RigidbodyConstraints k)
    {
        MotionAxes axes = MotionAxes.All;
        if ((k & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((k & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((k & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((k & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((k & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((k & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    private void Attach(Collider c)
    {
        if (parking.TryUnpark(c)) return;
        parking.DropParked(c);
        Rigidbody? driver = DrivingRigidbody(c);
        // Set before the body is made, because CreateStandaloneBody reads it to choose between
        // static and kinematic.
        c.ResolvedRigidbody = FindRigidbody(c);
        PhysicsBody body = driver?.Body ?? CreateStandaloneBody(c);

        Vector3 bodyPos = body.Body.Position;
        Quaternion bodyRot = body.Body.Orientation;
        if (driver is not null)
        {
            // Shapes are placed from the transforms, which may be ahead of a body not yet pushed.
            bodyRot = driver.Transform.Rotation;
            bodyPos = driver.Transform.Position + Vector3.Transform(driver.CenterOfMass, bodyRot);
        }
        // Undoes the body's position, then its rotation. With the object unrotated at (0, 2, 0)
        // and its centre of mass at (0, 0.5, 0), the body sits at (0, 2.5, 0), so a collider
        // centred on the object lands at (0, -0.5, 0).
        Matrix4x4 worldToBody = Matrix4x4.CreateTranslation(-bodyPos) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bodyRot));
        Matrix4x4 toBody = c.Transform.LocalToWorld * worldToBody;
        var frame = new ShapeFrame(c.Transform.LossyScale, Vector3.Transform(c.Center, toBody),
            Quaternion.Normalize(Quaternion.Conjugate(bodyRot) * c.Transform.Rotation), toBody);

        _shapeBuffer.Clear();
        c.BuildShapes(frame, _shapeBuffer);
        foreach (RigidBodyShape s in _shapeBuffer)
        {
            // Preserve leaves the mass alone for each shape; UpdateMass sets it once after they
            // are all in.
            body.Body.AddShape(s, MassInertiaUpdateMode.Preserve);
            bodies.Own(s, c);
            c.Shapes.Add(s);
        }
        _shapeBuffer.Clear();
        c.BuiltScale = c.Transform.LossyScale;
        c.ShapesStale = false;
        c.Body = body;
        body.Colliders.Add(c);
        // Needs the collider and its shapes already listed, since UpdateMass walks both. A
        // standalone body has one collider, so that collider's material serves as the body's.
        if (body.Rigidbody is not null) UpdateMass(body);
        else
        {
            body.Body.Friction = c.EffectiveMaterial.Friction;
            body.Body.Restitution = c.EffectiveMaterial.Bounciness;
        }
    }

    private void Detach(Collider c)
    {
        if (c.Body is not { } body) return;
        foreach (RigidBodyShape s in c.Shapes)
        {
            body.Body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            bodies.Disown(s);
        }
        c.Shapes.Clear();
        body.Colliders.Remove(c);
        c.Body = null;
        // A standalone body goes with its collider; a rigid body's stays and is weighed again
        // without these shapes.
        if (body.Standalone == c) DestroyBody(body);
        else if (body.Rigidbody is not null) UpdateMass(body);
    }

    private PhysicsBody CreateStandaloneBody(Collider c)
    {
        Transform t = c.Transform;
        RigidBody jb = bodies.CreateBody();
        jb.Position = t.Position;
        jb.Orientation = t.Rotation;
        jb.MotionType = MotionType.Static;
        bodies.HookContacts(jb);
        var body = new PhysicsBody(jb, null, c) { SyncedVersion = t.Version, TargetPosition = t.Position, TargetRotation = t.Rotation };
        // A collider under a kinematic rigid body follows animation from the start.
        if (c.ResolvedRigidbody is not null) jb.MotionType = MotionType.Kinematic;
        bodies.Add(body);
        return body;
    }

    private void DestroyBody(PhysicsBody body)
    {
        bodies.Release(body.Body);
        bodies.Remove(body);
    }

    /// <summary>Mass from the settings; inertia from the solid shapes only (a trigger adds no weight).</summary>
    private static void UpdateMass(PhysicsBody body)
    {
        if (body.Rigidbody is not { } rb) return;
        float mass = rb.Mass;
        JSymmetricMatrix inertia = JSymmetricMatrix.Zero;
        float shapeMass = 0f;
        if (!rb.IsKinematic)
        {
            foreach (Collider c in body.Colliders)
            {
                if (c.IsTrigger) continue;
                foreach (RigidBodyShape s in c.Shapes)
                {
                    s.CalculateMassInertia(out JSymmetricMatrix si, out _, out float sm);
                    inertia += si;
                    shapeMass += sm;
                }
            }
        }
        // Shape masses give only proportions: solid shapes weighing 2 and 3 under a Mass of 10
        // have their summed inertia doubled. Kinematic bodies, those without solid shapes and
        // those whose inertia cannot be inverted take the fallback.
        if (shapeMass > 1e-9f && JSymmetricMatrix.Inverse(inertia, out _)) inertia *= mass / shapeMass;
        else inertia = JSymmetricMatrix.Identity * (0.1f * mass); // a solid ball of radius 0.5
        body.Body.SetMassInertia(inertia, mass, false);
    }
}
