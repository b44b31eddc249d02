/*
 * Generates box and cylinder meshes centred on the origin. Box and Cylinder work out the corner
 * positions and hand them to a fresh Builder, whose quads and triangles end up in Add, where the
 * winding is settled and the vertices are stored. ToMesh then makes the Mesh from the collected
 * lists. Because Add corrects the winding, the shapes may pass corners in either direction, but
 * the normal they pass has to point outwards.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Scenes.Dev.Backend;

/// <summary>The few meshes of the backend test scene, wound clockwise seen from outside.</summary>
internal static class DevMeshes
{
    public static Mesh Box(string name, Vector3 size, Color[]? faceColors = null)
    {
        var b = new Builder();
        Vector3 h = size * 0.5f;
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        ];
        for (int f = 0; f < faces.Length; f++)
        {
            (Vector3 n, Vector3 u, Vector3 v) = faces[f];
            // The face centre and two half edges; the corners are the centre plus or minus both.
            // For size (2, 4, 6) the +x face has its centre at (1, 0, 0) and half edges (0, 0, 3)
            // and (0, 2, 0).
            Vector3 c = n * h, du = u * h, dv = v * h;
            // A short array repeats over the face order +x, -x, +y, -y, +z, -z: with two colours
            // the positive faces take the first and the negative ones the second.
            Color col = faceColors?[f % faceColors.Length] ?? Color.White;
            b.Quad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n, col);
        }
        return b.ToMesh(name);
    }

    public static Mesh Cylinder(string name, float radius, float height, int segments, Color side, Color caps)
    {
        var b = new Builder();
        float y0 = -height * 0.5f, y1 = height * 0.5f;
        for (int i = 0; i < segments; i++)
        {
            // Both angles come from the index rather than a running sum, so neighbouring segments
            // compute their shared edge from the same expression and no error builds up around the
            // ring.
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            Vector3 d0 = new(MathF.Cos(a0), 0f, MathF.Sin(a0)), d1 = new(MathF.Cos(a1), 0f, MathF.Sin(a1));
            b.QuadSmooth(d0 * radius + new Vector3(0, y0, 0), d1 * radius + new Vector3(0, y0, 0),
                d1 * radius + new Vector3(0, y1, 0), d0 * radius + new Vector3(0, y1, 0), d0, d1, side);
            b.Triangle(new Vector3(0, y1, 0), d0 * radius + new Vector3(0, y1, 0), d1 * radius + new Vector3(0, y1, 0), Vector3.UnitY, caps);
            // Same corner order as the top cap; only the normal differs, so Add swaps one of the
            // two and leaves the other.
            b.Triangle(new Vector3(0, y0, 0), d0 * radius + new Vector3(0, y0, 0), d1 * radius + new Vector3(0, y0, 0), -Vector3.UnitY, caps);
        }
        return b.ToMesh(name);
    }

    private sealed class Builder
    {
        /// <summary>
        /// The position, normal, colour and uv lists run in parallel, one entry per vertex, and
        /// have to grow together; _i refers to them by position.
        /// </summary>
        private readonly List<Vector3> _p = [];
        private readonly List<Vector3> _n = [];
        private readonly List<Color> _c = [];
        private readonly List<Vector2> _uv = [];
        private readonly List<int> _i = [];

        /// <summary>
        /// Splits along the a to c diagonal, so the corners must go round the edge in order.
        /// </summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 n, Color col)
        {
            Triangle(a, b, c, n, col);
            Triangle(a, c, d, n, col);
        }

        public void QuadSmooth(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 na, Vector3 nb, Color col)
        {
            // The corner normals lean apart, so their middle direction serves for the winding
            // test. They must not be opposite, as their sum would then have no direction.
            Vector3 face = Vector3.Normalize(na + nb);
            Add(a, b, c, na, nb, nb, face, col);
            Add(a, c, d, na, nb, na, face, col);
        }

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 n, Color col) => Add(a, b, c, n, n, n, n, col);

        /// <summary>Adds a triangle, ordered so it is clockwise seen from the side its face normal points to.</summary>
        private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc, Vector3 face, Color col)
        {
            // A negative dot product means the corners run the wrong way round for this face;
            // swapping b and c turns the triangle over, and their normals must move with them.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), face) < 0f)
            {
                (b, c) = (c, b);
                (nb, nc) = (nc, nb);
            }
            // Taken before the vertices are appended, so it is the index of the first new one.
            // Vertices are not shared between triangles: a box has 6 x 2 x 3 = 36.
            int start = _p.Count;
            _p.AddRange([a, b, c]);
            _n.AddRange([na, nb, nc]);
            _c.AddRange([col, col, col]);
            _uv.AddRange([new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z)]);
            _i.AddRange([start, start + 1, start + 2]);
        }

        public Mesh ToMesh(string name) => new(name, [.. _p], [.. _n], [.. _i], [.. _c], [.. _uv]);
    }
}
