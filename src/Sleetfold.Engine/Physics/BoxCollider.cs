using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sleetfold.Engine.Physics;

/// <summary>An axis-aligned box in the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public override ColliderKind Kind => ColliderKind.Box;

    /// <summary>Full edge lengths in local units.</summary>
    public Vector3 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; MarkShapeDirty(); } }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        Vector3 s = Vector3.Max(_size * frame.AbsScale, new Vector3(1e-4f));
        into.Add(frame.Place(new BoxShape(s.X, s.Y, s.Z), Quaternion.Identity));
    }
}
