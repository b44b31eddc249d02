/*
 * Scales a radius and a height into one Jitter cylinder, and marks it for rebuilding when a setter
 * gets a different value.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sleetfold.Engine.Physics;

/// <summary>An upright cylinder along the local y axis (a puck, a post).</summary>
public sealed class CylinderCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 1f;

    public override ColliderKind Kind => ColliderKind.Cylinder;

    public float Radius
    {
        get => _radius;
        set { if (_radius != value) { _radius = value; MarkShapeDirty(); } }
    }

    public float Height
    {
        get => _height;
        set { if (_height != value) { _height = value; MarkShapeDirty(); } }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        Vector3 s = frame.AbsScale;
        // The section stays round, so the wider cross scale wins: radius 0.5 at scale (2, 1, 3)
        // gives 1.5. The floor keeps a zero size or scale from making an empty shape.
        float r = MathF.Max(_radius * MathF.Max(s.X, s.Z), 1e-4f);
        float h = MathF.Max(_height * s.Y, 1e-4f);
        into.Add(frame.Place(new CylinderShape(h, r), Quaternion.Identity));
    }
}
