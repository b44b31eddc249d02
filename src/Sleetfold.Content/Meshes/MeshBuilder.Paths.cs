/*
 * Adds tubes swept along a 3D polyline and flat outlines extruded along z to a mesh. Each public
 * method rejects input that is too short, opens a part with Begin, appends vertices through V,
 * joins them with Quad or Tri, and closes the part with End, which takes the placement. Triangle
 * indices are computed from PartStart or NextVertex, so they hold only while vertices are appended
 * in exactly the order the loops expect.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A round tube along a polyline (sticks, rails, net frames, truss members).</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> points, float radius, int segments, Color color, Placement at = default, bool capEnds = false)
    {
        // Returns before Begin, so no part is opened; Direction also needs two points to measure
        // from.
        if (points.Count < 2) return this;
        segments = Math.Max(3, segments);
        Begin(color);
        // Parallel-transported frame, so the tube does not twist at bends.
        Vector3 tangent = Direction(points, 0);
        // The cross product vanishes when both vectors are parallel, so a near-vertical start
        // swaps the reference axis to x.
        Vector3 side = Vector3.Cross(MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, tangent);
        side = Vector3.Normalize(side);
        float length = 0f;
        for (int k = 0; k < points.Count; k++)
        {
            Vector3 t = Direction(points, k);
            // Carries the last ring's side forward, less its part along the new tangent, which
            // keeps it square to the path with the least turn.
            side = Vector3.Normalize(side - t * Vector3.Dot(side, t));
            Vector3 up = Vector3.Cross(t, side);
            if (k > 0) length += Vector3.Distance(points[k], points[k - 1]);
            // The inclusive bound repeats the first position at the seam, so u can end at 1 rather
            // than run back to 0.
            for (int i = 0; i <= segments; i++)
            {
                (float s, float c) = MathF.SinCos(i / (float)segments * MathF.Tau);
                Vector3 n = side * c + up * s;
                V(points[k] + n * radius, n, new Vector2(i / (float)segments, length));
            }
        }
        int stride = segments + 1;
        for (int k = 0; k + 1 < points.Count; k++)
            for (int i = 0; i < segments; i++)
            {
                int a = PartStart + k * stride + i;
                Quad(a, a + 1, a + 1 + stride, a + stride);
            }
        if (capEnds)
        {
            EndCap(PartStart, points[0], -Direction(points, 0), segments);
            // With 8 segments the stride is 9, so the last ring of 3 points starts 18 vertices in.
            EndCap(PartStart + (points.Count - 1) * stride, points[^1], Direction(points, points.Count - 1), segments);
        }
        return End(at);
    }

    /// <summary>
    /// A flat 2D outline (x right, y up; either winding; no holes) extruded along z from −depth/2 to +depth/2,
    /// with crisp side walls (logos, crease shapes, kick plates with curves).
    /// </summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Color color, Placement at = default, Caps caps = Caps.Both)
    {
        if (outline.Count < 3) return this;
        Begin(color);
        float z0 = -depth * 0.5f, z1 = depth * 0.5f;
        // Counter-clockwise, a bottom edge (1, 0) gives the normal (0, −1), which points outward;
        // the other winding needs the flip.
        float orient = Polygon.SignedArea2(outline) >= 0f ? 1f : -1f;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 p = outline[i], q = outline[(i + 1) % outline.Count];
            Vector2 e = q - p;
            // An edge under 1e-6 long, such as a repeated closing point, has no usable normal.
            if (e.LengthSquared() < 1e-12f) continue;
            var n = Vector3.Normalize(new Vector3(e.Y, -e.X, 0f) * orient);
            int a = V(new Vector3(p, z0), n, new Vector2(0f, 0f));
            int b = V(new Vector3(q, z0), n, new Vector2(1f, 0f));
            int c = V(new Vector3(q, z1), n, new Vector2(1f, 1f));
            int d = V(new Vector3(p, z1), n, new Vector2(0f, 1f));
            Quad(a, b, c, d);
        }
        List<int> tris = Polygon.Triangulate(outline);
        if ((caps & Caps.Bottom) != 0) OutlineCap(outline, tris, z0, -1f);
        if ((caps & Caps.Top) != 0) OutlineCap(outline, tris, z1, 1f);
        return End(at, alreadyFlat: true);
    }

    /// <summary>A cap of an extrusion; Bottom is the −z face (the front, seen by a camera looking along +z).</summary>
    private void OutlineCap(IReadOnlyList<Vector2> outline, List<int> tris, float z, float facing)
    {
        var n = new Vector3(0f, 0f, facing);
        int first = NextVertex;
        foreach (Vector2 p in outline) V(new Vector3(p, z), n, p);
        for (int t = 0; t < tris.Count; t += 3) Tri(first + tris[t], first + tris[t + 1], first + tris[t + 2]);
    }

    private void EndCap(int ringStart, Vector3 centre, Vector3 facing, int segments)
    {
        // The rim is copied, not shared, because the tube's own vertices carry radial normals and
        // the cap needs flat ones.
        int c = V(centre, facing, new Vector2(0.5f, 0.5f));
        for (int i = 0; i <= segments; i++)
        {
            (Vector3 p, Vector2 uv) = VertexAt(ringStart + i);
            V(p, facing, uv);
        }
        for (int i = 0; i < segments; i++) Tri(c, c + 1 + i, c + 2 + i);
    }

    private static Vector3 Direction(IReadOnlyList<Vector3> p, int k)
    {
        // An inner point takes the bisector of its two unit directions: +x then +y gives about
        // (0.71, 0.71, 0).
        Vector3 d = k == 0 ? p[1] - p[0]
            : k == p.Count - 1 ? p[k] - p[k - 1]
            : Vector3.Normalize(p[k] - p[k - 1]) + Vector3.Normalize(p[k + 1] - p[k]);
        // A path that doubles straight back sums to zero, which cannot be normalised.
        return d.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(d);
    }
}
