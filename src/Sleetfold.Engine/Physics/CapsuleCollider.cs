/*
 * Turns a radius, a full length and an axis into a single Jitter shape at the object's scale. Each
 * setter marks the shape dirty on a real change, so assigning the same value costs no rebuild.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sleetfold.Engine.Physics;

/// <summary>A capsule along a local axis; <see cref="Height"/> is the full length including both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private Axis _direction = Axis.Y;

    public override ColliderKind Kind => ColliderKind.Capsule;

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

    public Axis Direction
    {
        get => _direction;
        set { if (_direction != value) { _direction = value; MarkShapeDirty(); } }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        // Jitter's capsule stands along y, so a quarter turn carries y onto x or z. The radius
        // takes the larger of the two cross scales.
        Vector3 s = frame.AbsScale;
        (float along, float across, Quaternion turn) = _direction switch
        {
            Axis.X => (s.X, MathF.Max(s.Y, s.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f)),
            Axis.Z => (s.Z, MathF.Max(s.X, s.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (s.Y, MathF.Max(s.X, s.Z), Quaternion.Identity),
        };
        float r = MathF.Max(_radius * across, 1e-4f);
        // Jitter's capsule length leaves out the caps: the defaults at scale 1 give 2 - 2 * 0.5 =
        // 1. A height no longer than the two caps gives 0 and becomes a sphere.
        float straight = MathF.Max(_height * along - 2f * r, 0f);
        RigidBodyShape shape = straight > 1e-5f ? new CapsuleShape(r, straight) : new SphereShape(r);
        into.Add(frame.Place(shape, turn));
    }
}
