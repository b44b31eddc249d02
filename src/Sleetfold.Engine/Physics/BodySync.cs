using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Physics;

/// <summary>Transforms to bodies before the step, bodies to transforms after it.</summary>
internal sealed class BodySync(PhysicsWorld physics, SimulationBodies bodies)
{
    public void PushTransforms(float dt)
    {
        foreach (PhysicsBody body in bodies.All)
        {
            if (body.Rigidbody is { } rb)
            {
                if (rb.IsKinematic) PushKinematicRigidbody(body, rb, dt);
                else PushDynamic(body, rb, dt);
                continue;
            }
            Transform t = body.Transform;
            // A version walks up the transform's parents; reading positions does not change it.
            long version = t.Version;
            bool moved = version != body.SyncedVersion;
            if (body.Body.MotionType == MotionType.Static)
            {
                if (!moved) continue;
                // Scenery that moves (animated, carried by a parent) becomes a kinematic proxy for good.
                body.Body.MotionType = MotionType.Kinematic;
            }
            DriveKinematic(body, t.Position, t.Rotation, dt);
            body.SyncedVersion = version;
        }
    }

    private void PushDynamic(PhysicsBody body, Rigidbody rb, float dt)
    {
        RigidBody jb = body.Body;
        Transform t = rb.Transform;
        long version = t.Version;
        if (version != body.SyncedVersion)
        {
            // Moved by code or by a parent: teleport, keep the velocity.
            Quaternion r = t.Rotation;
            jb.Position = t.Position + Vector3.Transform(rb.CenterOfMass, r);
            jb.Orientation = r;
            body.SyncedVersion = version;
        }
        jb.AffectedByGravity = rb.UseGravity;
        // Jitter prepares gravity for the next step at the end of each step; set it for this one, so gravity
        // switched on (or a body just made) pulls at once.
        Vector3 g = rb.UseGravity ? (Vector3)bodies.World.Gravity : Vector3.Zero;
        jb.Data.DeltaVelocity = physics.MaskLinear(rb, g * (dt / bodies.World.SubstepCount));
        jb.Damping = (Math.Clamp(rb.Drag * dt, 0f, 1f), Math.Clamp(rb.AngularDrag * dt, 0f, 1f));

        Vector3 dv = rb.PendingImpulse / rb.Mass + rb.PendingVelocityChange;
        Vector3 angularImpulse = rb.PendingAngularImpulse;
        Vector3 dw = (Vector3)JVector.Transform(angularImpulse, jb.Data.InverseInertiaWorld) + rb.PendingAngularVelocityChange;
        if (dv != Vector3.Zero) jb.Velocity = physics.MaskLinear(rb, (Vector3)jb.Velocity + dv);
        if (dw != Vector3.Zero) jb.AngularVelocity = physics.MaskAngular(rb, (Vector3)jb.AngularVelocity + dw);
        LimitSpin(jb, rb.MaxAngularVelocity);
        ClearPending(rb);
    }

    private static void LimitSpin(RigidBody jb, float max)
    {
        if (float.IsPositiveInfinity(max)) return;
        Vector3 w = jb.AngularVelocity;
        float speed = w.Length();
        if (speed > max) jb.AngularVelocity = w * (max / speed);
    }

    private void PushKinematicRigidbody(PhysicsBody body, Rigidbody rb, float dt)
    {
        Transform t = rb.Transform;
        Quaternion rot = rb.MoveRotationTarget ?? t.Rotation;
        Vector3 origin = rb.MoveTarget ?? t.Position;
        DriveKinematic(body, origin + Vector3.Transform(rb.CenterOfMass, rot), rot, dt);
        ClearPending(rb);
    }

    private static void ClearPending(Rigidbody rb)
    {
        rb.PendingImpulse = Vector3.Zero;
        rb.PendingVelocityChange = Vector3.Zero;
        rb.PendingAngularImpulse = Vector3.Zero;
        rb.PendingAngularVelocityChange = Vector3.Zero;
    }

    /// <summary>
    /// Puts a kinematic body at its target before the step (so overlaps are tested where the game put it)
    /// and gives it the velocity of that move, so it pushes what it meets.
    /// </summary>
    private static void DriveKinematic(PhysicsBody body, Vector3 position, Quaternion rotation, float dt)
    {
        RigidBody jb = body.Body;
        Vector3 from = body.TargetPosition;
        Quaternion fromRot = body.TargetRotation;
        jb.Position = position;
        jb.Orientation = rotation;
        jb.Velocity = (position - from) / dt;
        jb.AngularVelocity = AngularVelocityBetween(fromRot, rotation, dt);
        body.TargetPosition = position;
        body.TargetRotation = rotation;
    }

    private static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float dt)
    {
        Quaternion d = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (d.W < 0f) d = -d;
        var axis = new Vector3(d.X, d.Y, d.Z);
        float s = axis.Length();
        if (s < 1e-7f) return axis * (2f / dt);
        float angle = 2f * MathF.Atan2(s, d.W);
        return axis * (angle / (s * dt));
    }

    public void PullTransforms()
    {
        foreach (PhysicsBody body in bodies.All)
        {
            RigidBody jb = body.Body;
            if (jb.MotionType == MotionType.Static) continue;
            if (jb.MotionType == MotionType.Kinematic)
            {
                // Undo the step's own integration: a kinematic body stands exactly where it was sent.
                jb.Position = body.TargetPosition;
                jb.Orientation = body.TargetRotation;
                if (body.Rigidbody is { } krb && (krb.MoveTarget is not null || krb.MoveRotationTarget is not null))
                {
                    Quaternion r = body.TargetRotation;
                    krb.Transform.SetPositionAndRotation(body.TargetPosition - Vector3.Transform(krb.CenterOfMass, r), r);
                    krb.MoveTarget = null;
                    krb.MoveRotationTarget = null;
                }
                body.SyncedVersion = body.Transform.Version;
                continue;
            }
            if (body.Rigidbody is not { } rb) continue;
            Quaternion rot = jb.Orientation;
            Transform t = rb.Transform;
            t.SetPositionAndRotation((Vector3)jb.Position - Vector3.Transform(rb.CenterOfMass, rot), rot);
            body.SyncedVersion = t.Version;
        }
    }
}
