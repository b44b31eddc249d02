using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.Physics;

/// <summary>Mesh data turned into Jitter shapes in a body's frame.</summary>
internal static class MeshPoints
{
    /// <summary>A convex hull of the mesh's distinct vertices.</summary>
    public static RigidBodyShape ConvexHull(Mesh mesh, in ShapeFrame frame, Vector3 center)
    {
        var seen = new HashSet<Vector3>();
        var points = new List<JVector>(mesh.Positions.Length);
        foreach (Vector3 p in mesh.Positions)
            if (seen.Add(p)) points.Add(frame.ToBody(p + center));
        if (points.Count == 0) points.Add(frame.ToBody(center));
        return new PointCloudShape(points);
    }

    /// <summary>One triangle shape per non-degenerate triangle; a triangle's solid side is the one its normal faces.</summary>
    public static void Triangles(Mesh mesh, in ShapeFrame frame, Vector3 center, List<RigidBodyShape> into)
    {
        if (mesh.TriangleCount == 0) return;
        var vertices = new JVector[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = frame.ToBody(mesh.Positions[i] + center);
        var tm = new TriangleMesh(vertices, mesh.Indices, true);
        foreach (TriangleShape t in TriangleShape.CreateAllShapes(tm)) into.Add(t);
    }
}
