using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box centred on the placement. A bevel (metres) cuts every edge and corner at 45°,
    /// which catches the light on boards, benches and helmets.
    /// </summary>
    public MeshBuilder Box(Vector3 size, Color color, Placement at = default, float bevel = 0f) =>
        Box(size, color, at, bevel, BoxFaces.All, null);

    /// <summary>
    /// A box with only some faces, the top optionally in its own colour (a head with hair, a table with a cloth).
    /// Leaving faces out of a box that a camera only sees from one side saves a third of its triangles.
    /// </summary>
    public MeshBuilder Box(Vector3 size, Color color, Placement at, BoxFaces faces, Color? topColor = null) =>
        Box(size, color, at, 0f, faces, topColor);

    private MeshBuilder Box(Vector3 size, Color color, Placement at, float bevel, BoxFaces faces, Color? topColor)
    {
        Begin(color);
        Vector3 h = Vector3.Abs(size) * 0.5f;
        float b = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.95f);
        Span<Vector3> quad = stackalloc Vector3[4];
        Span<Vector3> tri = stackalloc Vector3[3];
        for (int axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3, w = (axis + 2) % 3;
            for (int s = -1; s <= 1; s += 2)
            {
                if ((faces & FaceFlag(axis, s)) == 0) continue;
                Paint(axis == 1 && s > 0 && topColor is { } top ? top : color);
                // The face, inset by the bevel on its two other axes.
                quad[0] = CornerPoint(h, b, axis, s, u, 1, w, 1);
                quad[1] = CornerPoint(h, b, axis, s, u, 1, w, -1);
                quad[2] = CornerPoint(h, b, axis, s, u, -1, w, -1);
                quad[3] = CornerPoint(h, b, axis, s, u, -1, w, 1);
                Facet(quad, h);
            }
        }
        Paint(color);
        if (b <= 0f) return End(at, alreadyFlat: true);

        for (int axis = 0; axis < 3; axis++)
        {
            // The four edges running along this axis, each a strip between two faces.
            int u = (axis + 1) % 3, w = (axis + 2) % 3;
            for (int su = -1; su <= 1; su += 2)
                for (int sw = -1; sw <= 1; sw += 2)
                {
                    quad[0] = FaceVertex(h, b, u, Signs(axis, 1, u, su, w, sw));
                    quad[1] = FaceVertex(h, b, w, Signs(axis, 1, u, su, w, sw));
                    quad[2] = FaceVertex(h, b, w, Signs(axis, -1, u, su, w, sw));
                    quad[3] = FaceVertex(h, b, u, Signs(axis, -1, u, su, w, sw));
                    Facet(quad, h);
                }
        }
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sy = -1; sy <= 1; sy += 2)
                for (int sz = -1; sz <= 1; sz += 2)
                {
                    var signs = new Vector3(sx, sy, sz);
                    tri[0] = FaceVertex(h, b, 0, signs);
                    tri[1] = FaceVertex(h, b, 1, signs);
                    tri[2] = FaceVertex(h, b, 2, signs);
                    Facet(tri, h);
                }
        return End(at, alreadyFlat: true);
    }

    private static BoxFaces FaceFlag(int axis, int sign) => (axis, sign > 0) switch
    {
        (0, true) => BoxFaces.Right,
        (0, false) => BoxFaces.Left,
        (1, true) => BoxFaces.Top,
        (1, false) => BoxFaces.Bottom,
        (2, true) => BoxFaces.Front,
        _ => BoxFaces.Back,
    };

    /// <summary>The point of a bevelled corner that lies on the face across <paramref name="axis"/>.</summary>
    private static Vector3 FaceVertex(Vector3 h, float b, int axis, Vector3 signs)
    {
        Vector3 p = (h - new Vector3(b)) * signs;
        p[axis] = h[axis] * signs[axis];
        return p;
    }

    private static Vector3 CornerPoint(Vector3 h, float b, int axis, int s, int u, int su, int w, int sw) =>
        FaceVertex(h, b, axis, Signs(axis, s, u, su, w, sw));

    private static Vector3 Signs(int a, int sa, int u, int su, int w, int sw)
    {
        Vector3 v = default;
        v[a] = sa;
        v[u] = su;
        v[w] = sw;
        return v;
    }

    /// <summary>A flat convex polygon of a solid centred on the origin, facing away from it.</summary>
    private void Facet(ReadOnlySpan<Vector3> points, Vector3 halfSize)
    {
        Vector3 n = Vector3.Zero, centre = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 p = points[i], q = points[(i + 1) % points.Length];
            n += Vector3.Cross(p, q);
            centre += p;
        }
        if (Vector3.Dot(n, centre) < 0f) n = -n;
        n = Vector3.Normalize(n);
        // Project onto the face's own axes for a 0..1 texture across the box.
        Vector3 tangent = MathF.Abs(n.Y) > 0.9f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, n));
        Vector3 bitangent = Vector3.Cross(n, tangent);
        float span = MathF.Max(halfSize.X, MathF.Max(halfSize.Y, halfSize.Z)) * 2f;
        int first = NextVertex;
        foreach (Vector3 p in points)
        {
            var uv = new Vector2(0.5f + Vector3.Dot(p, tangent) / span, 0.5f - Vector3.Dot(p, bitangent) / span);
            V(p, n, uv);
        }
        for (int i = 1; i + 1 < points.Length; i++) Tri(first, first + i, first + i + 1);
    }
}
