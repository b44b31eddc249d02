/*
 * Builds one Jitter sphere from the radius and the object's scale, placed in the body's frame.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sleetfold.Engine.Physics;

/// <summary>A sphere; under non-uniform scale its radius follows the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public override ColliderKind Kind => ColliderKind.Sphere;

    public float Radius
    {
        get => _radius;
        set { if (_radius != value) { _radius = value; MarkShapeDirty(); } }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        Vector3 s = frame.AbsScale;
        // Absolute scale keeps mirrored axes positive: radius 0.5 at scale (1, -3, 2) gives 1.5.
        // The floor keeps zero scale from giving a zero radius.
        float r = MathF.Max(_radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), 1e-4f);
        into.Add(frame.Place(new SphereShape(r), Quaternion.Identity));
    }
}
