using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat convex polygon through its corners, in order round its edge (either way), facing
    /// <paramref name="normal"/>: the cut faces of broken pieces and other odd-shaped panels.
    /// </summary>
    public MeshBuilder Face(IReadOnlyList<Vector3> corners, Vector3 normal, Color color, Placement at = default)
    {
        if (corners.Count < 3) return this;
        Begin(color);
        Vector3 n = Vector3.Normalize(normal);
        int first = NextVertex;
        foreach (Vector3 p in corners) V(p, n, Vector2.Zero);
        for (int i = 1; i + 1 < corners.Count; i++) Tri(first, first + i, first + i + 1);
        return End(at, alreadyFlat: true);
    }
}
