using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat shape on y = 0 facing +y, its outline given as (x, z) points (either winding, no holes).
    /// UV = (x, −z) × <paramref name="uvPerMetre"/>, so textures tile at a fixed size.
    /// </summary>
    /// <param name="cellMetres">
    /// When above 0, the shape is cut into square cells of this size, aligned to whole multiples of it, so
    /// per-vertex lighting has vertices across it and not only round its edge; the outline must then be convex.
    /// </param>
    public MeshBuilder FlatShape(IReadOnlyList<Vector2> outlineXZ, Color color, Placement at = default, float uvPerMetre = 1f, float cellMetres = 0f)
    {
        if (outlineXZ.Count < 3) return this;
        Begin(color);
        if (cellMetres > 0f)
        {
            Cells(outlineXZ, cellMetres, uvPerMetre);
            return End(at, alreadyFlat: true);
        }
        int first = NextVertex;
        foreach (Vector2 p in outlineXZ) V(new Vector3(p.X, 0f, p.Y), Vector3.UnitY, new Vector2(p.X, -p.Y) * uvPerMetre);
        List<int> tris = Polygon.Triangulate(outlineXZ);
        for (int t = 0; t < tris.Count; t += 3) Tri(first + tris[t], first + tris[t + 1], first + tris[t + 2]);
        return End(at, alreadyFlat: true);
    }

    /// <summary>The convex outline cut into grid cells, the cells' shared corners shared as vertices.</summary>
    private void Cells(IReadOnlyList<Vector2> convex, float cell, float uvPerMetre)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 p in convex)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var corners = new Dictionary<(long, long), int>();
        int Corner(Vector2 p)
        {
            // Shared by value to a tenth of a millimetre, so cells that meet reuse their corners.
            var key = ((long)MathF.Round(p.X * 1e4f), (long)MathF.Round(p.Y * 1e4f));
            if (!corners.TryGetValue(key, out int index))
                corners[key] = index = V(new Vector3(p.X, 0f, p.Y), Vector3.UnitY, new Vector2(p.X, -p.Y) * uvPerMetre);
            return index;
        }
        var square = new Vector2[4];
        int x0 = (int)MathF.Floor(min.X / cell), x1 = (int)MathF.Ceiling(max.X / cell);
        int z0 = (int)MathF.Floor(min.Y / cell), z1 = (int)MathF.Ceiling(max.Y / cell);
        for (int row = z0; row < z1; row++)
            for (int column = x0; column < x1; column++)
            {
                float x = column * cell, z = row * cell;
                square[0] = new(x, z);
                square[1] = new(x + cell, z);
                square[2] = new(x + cell, z + cell);
                square[3] = new(x, z + cell);
                List<Vector2> piece = Polygon.ClipToConvex(square, convex);
                if (piece.Count < 3) continue;
                int first = Corner(piece[0]);
                for (int i = 1; i + 1 < piece.Count; i++) Tri(first, Corner(piece[i]), Corner(piece[i + 1]));
            }
    }

    /// <summary>
    /// Sweeps a cross-section along a horizontal path (boards, rails, stand tiers round the corners).
    /// The path is (x, z) points on the ground; the profile is (across, up) with "across" toward the path's
    /// right. The visible side of each profile segment is on its left as the profile runs; a closed profile
    /// may run either way and shows its outside. Corners are mitred so the section keeps its width.
    /// </summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> profile, bool closedProfile, IReadOnlyList<Vector2> pathXZ, bool closedPath, Color color, Placement at = default)
    {
        int n = pathXZ.Count;
        if (n < 2 || profile.Count < 2) return this;
        Begin(color);
        bool reverse = closedProfile && Polygon.SignedArea2(profile) > 0f; // Clockwise keeps the outside on the left.
        int segs = closedProfile ? profile.Count : profile.Count - 1;
        var sides = new Vector3[n];
        var along = new float[n];
        for (int k = 0; k < n; k++)
        {
            sides[k] = MitredSide(pathXZ, k, closedPath);
            if (k > 0) along[k] = along[k - 1] + Vector2.Distance(pathXZ[k], pathXZ[k - 1]);
        }
        for (int s = 0; s < segs; s++)
        {
            Vector2 a = profile[reverse ? profile.Count - 1 - s : s];
            Vector2 b = profile[reverse ? (2 * profile.Count - 2 - s) % profile.Count : (s + 1) % profile.Count];
            Vector2 d = b - a;
            if (d.LengthSquared() < 1e-12f) continue;
            var left = Vector2.Normalize(new Vector2(-d.Y, d.X));
            int first = NextVertex;
            for (int k = 0; k < n; k++)
            {
                var ground = new Vector3(pathXZ[k].X, 0f, pathXZ[k].Y);
                Vector3 side = sides[k];
                Vector3 normal = Vector3.Normalize(Vector3.Normalize(side) * left.X + Vector3.UnitY * left.Y);
                V(ground + side * a.X + Vector3.UnitY * a.Y, normal, new Vector2(along[k], 0f));
                V(ground + side * b.X + Vector3.UnitY * b.Y, normal, new Vector2(along[k], 1f));
            }
            int spans = closedPath ? n : n - 1;
            for (int k = 0; k < spans; k++)
            {
                int i0 = first + k * 2, i1 = first + (k + 1) % n * 2;
                Quad(i0, i0 + 1, i1 + 1, i1);
            }
        }
        return End(at);
    }

    /// <summary>
    /// A skin between two polylines of equal length (nets, banners that sag, curved panels).
    /// It faces the side of Cross(along <paramref name="a"/>, from a toward <paramref name="b"/>);
    /// UV is metres × <paramref name="uvPerMetre"/>, u along a, v from a to b.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3> a, IReadOnlyList<Vector3> b, Color color, Placement at = default, float uvPerMetre = 1f)
    {
        int n = Math.Min(a.Count, b.Count);
        if (n < 2) return this;
        Begin(color);
        float u = 0f;
        for (int k = 0; k < n; k++)
        {
            if (k > 0) u += Vector3.Distance(a[k], a[k - 1]);
            Vector3 along = a[Math.Min(k + 1, n - 1)] - a[Math.Max(k - 1, 0)];
            Vector3 across = b[k] - a[k];
            Vector3 normal = Vector3.Cross(along, across);
            if (normal.LengthSquared() < 1e-12f) normal = Vector3.UnitY;
            V(a[k], normal, new Vector2(u, 0f) * uvPerMetre);
            V(b[k], normal, new Vector2(u, across.Length()) * uvPerMetre);
        }
        for (int k = 0; k + 1 < n; k++)
        {
            int i = PartStart + k * 2;
            Quad(i, i + 2, i + 3, i + 1);
        }
        return End(at);
    }

    /// <summary>The path's right-hand direction at a point, lengthened at bends so offsets stay parallel.</summary>
    private static Vector3 MitredSide(IReadOnlyList<Vector2> path, int k, bool closed)
    {
        int n = path.Count;
        Vector2 prev = k > 0 ? path[k] - path[k - 1] : closed ? path[0] - path[n - 1] : path[1] - path[0];
        Vector2 next = k < n - 1 ? path[k + 1] - path[k] : closed ? path[0] - path[k] : prev;
        Vector2 r0 = Right(prev), r1 = Right(next);
        Vector2 m = r0 + r1;
        if (m.LengthSquared() < 1e-8f) m = r0;
        m = Vector2.Normalize(m);
        float c = MathF.Max(0.25f, Vector2.Dot(m, r0));
        m /= c;
        return new Vector3(m.X, 0f, m.Y);
    }

    // Right of a heading in the x–z plane (left-handed, y up): heading +z has +x on its right.
    private static Vector2 Right(Vector2 d)
    {
        float len = d.Length();
        return len < 1e-9f ? Vector2.UnitX : new Vector2(d.Y, -d.X) / len;
    }
}
