using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// Switching a collider that has a body of its own off and on again (a fighter's fist, on for each punch) without
/// building anything: switched off, its shapes leave the simulation but it keeps them and its empty body; switched
/// on with the same shape, scale and body kind, they go back. Anything else builds afresh.
/// </summary>
internal sealed class BodyParking(SimulationBodies bodies)
{
    /// <summary>Whether a collider being switched off can keep its body and shapes for later.</summary>
    public static bool CanPark(Collider c) => c.Body is { } body && body.Standalone == c && !c.ShapesStale;

    public void Park(Collider c)
    {
        PhysicsBody body = c.Body!;
        foreach (RigidBodyShape s in c.Shapes)
        {
            body.Body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            bodies.Disown(s);
        }
        if (body.Body.MotionType == MotionType.Kinematic)
        {
            body.Body.Velocity = Jitter2.LinearMath.JVector.Zero;
            body.Body.AngularVelocity = Jitter2.LinearMath.JVector.Zero;
        }
        body.Colliders.Remove(c);
        bodies.Remove(body);
        c.Body = null;
        c.Parked = body;
    }

    /// <summary>Puts a parked collider back as it was, moved to where its object is now; false when it has to be built.</summary>
    public bool TryUnpark(Collider c)
    {
        if (c.Parked is not { } body || c.ShapesStale || BodyStructure.DrivingRigidbody(c) is not null) return false;
        Rigidbody? resolved = BodyStructure.FindRigidbody(c);
        bool kinematic = body.Body.MotionType == MotionType.Kinematic;
        if (resolved is not null && !kinematic) return false;
        if (c.Transform.LossyScale != c.BuiltScale) return false;

        Scenes.Transform t = c.Transform;
        body.Body.Position = t.Position;
        body.Body.Orientation = t.Rotation;
        body.SyncedVersion = t.Version;
        body.TargetPosition = t.Position;
        body.TargetRotation = t.Rotation;
        foreach (RigidBodyShape s in c.Shapes)
        {
            body.Body.AddShape(s, MassInertiaUpdateMode.Preserve);
            bodies.Own(s, c);
        }
        c.ResolvedRigidbody = resolved;
        c.Parked = null;
        c.Body = body;
        body.Colliders.Add(c);
        bodies.Add(body);
        return true;
    }

    /// <summary>Lets a parked body go for good (the collider is destroyed, or changed while off).</summary>
    public void DropParked(Collider c)
    {
        if (c.Parked is not { } body) return;
        c.Parked = null;
        c.Shapes.Clear();
        bodies.Release(body.Body);
    }
}
