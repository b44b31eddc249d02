using System.Numerics;

namespace Sleetfold.Content.Meshes;

/// <summary>Helpers for simple 2D outlines (no holes, no self-crossing).</summary>
public static class Polygon
{
    /// <summary>Twice the signed area; positive when the outline runs counter-clockwise (x right, y up).</summary>
    public static float SignedArea2(IReadOnlyList<Vector2> outline)
    {
        float a = 0f;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 p = outline[i], q = outline[(i + 1) % outline.Count];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a;
    }

    /// <summary>Ear-clipping triangulation; triangles come counter-clockwise, as indices into the outline.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var result = new List<int>();
        int n = outline.Count;
        if (n < 3) return result;
        var ring = new List<int>(n);
        bool ccw = SignedArea2(outline) >= 0f;
        for (int i = 0; i < n; i++) ring.Add(ccw ? i : n - 1 - i);

        int guard = n * n;
        while (ring.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int k = 0; k < ring.Count; k++)
            {
                int ia = ring[(k + ring.Count - 1) % ring.Count], ib = ring[k], ic = ring[(k + 1) % ring.Count];
                if (!IsEar(outline, ring, ia, ib, ic)) continue;
                result.Add(ia); result.Add(ib); result.Add(ic);
                ring.RemoveAt(k);
                clipped = true;
                break;
            }
            if (!clipped) break; // Not simple: stop rather than loop.
        }
        if (ring.Count == 3) { result.Add(ring[0]); result.Add(ring[1]); result.Add(ring[2]); }
        return result;
    }

    /// <summary>
    /// The part of <paramref name="subject"/> inside a convex outline (either winding); empty when they do
    /// not overlap. The result runs the way the subject does.
    /// </summary>
    public static List<Vector2> ClipToConvex(IReadOnlyList<Vector2> subject, IReadOnlyList<Vector2> convex)
    {
        var output = new List<Vector2>(subject);
        float sign = SignedArea2(convex) >= 0f ? 1f : -1f;
        var input = new List<Vector2>();
        for (int e = 0; e < convex.Count && output.Count > 0; e++)
        {
            Vector2 a = convex[e], b = convex[(e + 1) % convex.Count];
            (input, output) = (output, input);
            output.Clear();
            for (int i = 0; i < input.Count; i++)
            {
                Vector2 p = input[i], q = input[(i + 1) % input.Count];
                float dp = sign * Cross(b - a, p - a), dq = sign * Cross(b - a, q - a);
                if (dp >= 0f) output.Add(p);
                if ((dp >= 0f) != (dq >= 0f)) output.Add(p + (q - p) * (dp / (dp - dq)));
            }
        }
        return output;
    }

    private static bool IsEar(IReadOnlyList<Vector2> o, List<int> ring, int ia, int ib, int ic)
    {
        Vector2 a = o[ia], b = o[ib], c = o[ic];
        if (Cross(b - a, c - b) <= 0f) return false; // Reflex corner.
        foreach (int j in ring)
        {
            if (j == ia || j == ib || j == ic) continue;
            if (Inside(o[j], a, b, c)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
