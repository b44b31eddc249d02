using Jitter2.Collision.Shapes;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// The triangles of a mesh, for static or kinematic scenery. On a dynamic body (or with <see cref="Convex"/>)
/// it uses the mesh's convex hull instead, since a loose triangle soup has no volume to simulate.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private bool _convex;

    public override ColliderKind Kind => ColliderKind.Mesh;

    public Mesh? Mesh
    {
        get => _mesh;
        set { if (_mesh != value) { _mesh = value; MarkShapeDirty(); } }
    }

    public bool Convex
    {
        get => _convex;
        set { if (_convex != value) { _convex = value; MarkShapeDirty(); } }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        if (_mesh is null) return;
        bool dynamic = AttachedRigidbody is { IsKinematic: false };
        if (_convex || dynamic) into.Add(MeshPoints.ConvexHull(_mesh, frame, Center));
        else MeshPoints.Triangles(_mesh, frame, Center, into);
    }
}
