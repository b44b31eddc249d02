using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sleetfold.Engine.Physics;

/// <summary>Where a collider sits in the frame of the body it belongs to.</summary>
internal readonly struct ShapeFrame(Vector3 scale, Vector3 offset, Quaternion rotation, Matrix4x4 localToBody)
{
    /// <summary>Lossy scale of the collider's object.</summary>
    public Vector3 Scale { get; } = scale;

    /// <summary>The collider's centre in body-local coordinates.</summary>
    public Vector3 Offset { get; } = offset;

    /// <summary>The collider's rotation relative to the body.</summary>
    public Quaternion Rotation { get; } = rotation;

    /// <summary>Object-local point (scaled) to body-local point.</summary>
    public Matrix4x4 LocalToBody { get; } = localToBody;

    public Vector3 AbsScale => Vector3.Abs(Scale);

    /// <summary>Moves a shape built around the origin to the collider's place in the body.</summary>
    public RigidBodyShape Place(RigidBodyShape shape, Quaternion shapeRotation)
    {
        Quaternion rot = Rotation * shapeRotation;
        bool turned = MathF.Abs(rot.W) < 0.9999999f;
        if (!turned && Offset.LengthSquared() < 1e-14f) return shape;
        JMatrix m = JMatrix.CreateFromQuaternion(rot);
        JVector t = Offset;
        return new TransformedShape(shape, t, m);
    }

    public Vector3 ToBody(Vector3 objectLocal) => Vector3.Transform(objectLocal, LocalToBody);
}
