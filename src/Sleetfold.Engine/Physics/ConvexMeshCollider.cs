using Jitter2.Collision.Shapes;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.Physics;

/// <summary>The convex hull of a mesh's vertices; fit for moving bodies. Keep the mesh small (tens of vertices).</summary>
public sealed class ConvexMeshCollider : Collider
{
    private Mesh? _mesh;

    public override ColliderKind Kind => ColliderKind.ConvexMesh;

    public Mesh? Mesh
    {
        get => _mesh;
        set { if (_mesh != value) { _mesh = value; MarkShapeDirty(); } }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        if (_mesh is not null) into.Add(MeshPoints.ConvexHull(_mesh, frame, Center));
    }
}
