using System.Numerics;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// The breakable targets: a round board of red and white rings with a gold bull's-eye, broken into wedges, and an
/// apple broken into chunks. Meshes face −z (toward a camera looking along +z); a piece's mesh is built round its
/// own middle, which <see cref="Chunk.Centre"/> gives in the whole target's space.
/// </summary>
public static class TargetMeshes
{
    public const float BoardThickness = 0.035f;
    private const int Wedges = 8;
    private const int Segments = 40;

    private static readonly Color Red = Color.FromHex("#D8232F");
    private static readonly Color White = Color.FromHex("#F7F7F2");
    private static readonly Color Gold = Color.FromHex("#FFC12E");
    private static readonly Color Back = Color.FromHex("#2B2F36");
    private static readonly Color AppleRed = Color.FromHex("#D4202A");
    private static readonly Color AppleFlesh = Color.FromHex("#F6EFC8");
    private static readonly Color Stem = Color.FromHex("#5A3B1E");
    private static readonly Color Leaf = Color.FromHex("#3FA34D");

    /// <summary>One piece: its mesh and where its middle sits in the whole target's space.</summary>
    public readonly record struct Chunk(Mesh Mesh, Vector3 Centre);

    /// <summary>The rings of the board, as fractions of its radius, outermost first.</summary>
    private static readonly (float Outer, Color Color)[] Rings =
        [(1f, Red), (0.8f, White), (0.6f, Red), (0.4f, White), (0.2f, Gold)];

    public static Mesh Board(float radius) => SharedAssets.Mesh($"target/board_{radius:F3}", () =>
    {
        var b = new MeshBuilder("target_board");
        Sector(b, radius, 0f, 360f, 0f, 1f, Vector3.Zero);
        return b.Build();
    });

    /// <summary>The board in wedges, each cut once more across its middle ring: 16 pieces.</summary>
    public static IReadOnlyList<Chunk> BoardPieces(float radius)
    {
        var chunks = new List<Chunk>();
        float step = 360f / Wedges;
        for (int w = 0; w < Wedges; w++)
        {
            float a0 = w * step, a1 = a0 + step;
            foreach ((float r0, float r1) in (ReadOnlySpan<(float, float)>)[(0f, 0.5f), (0.5f, 1f)])
            {
                float mid = (a0 + a1) * 0.5f * MathEx.Deg2Rad;
                float rm = (r0 + r1) * 0.5f * radius;
                var centre = new Vector3(MathF.Cos(mid) * rm, MathF.Sin(mid) * rm, 0f);
                Mesh mesh = SharedAssets.Mesh($"target/board_{radius:F3}_piece_{w}_{r0:F1}", () =>
                {
                    var b = new MeshBuilder("target_piece") { Shading = Shading.Flat };
                    Sector(b, radius, a0, a1, r0, r1, -centre);
                    return b.Build();
                });
                chunks.Add(new Chunk(mesh, centre));
            }
        }
        return chunks;
    }

    /// <summary>
    /// A flat slice of the board between two angles and two radius fractions, offset by <paramref name="shift"/>:
    /// the painted rings on the front (−z), a dark back and the cut edges.
    /// </summary>
    private static void Sector(MeshBuilder b, float radius, float fromDeg, float toDeg, float r0, float r1, Vector3 shift)
    {
        int segments = Math.Max(2, (int)MathF.Ceiling(Segments * (toDeg - fromDeg) / 360f));
        float half = BoardThickness * 0.5f;
        for (int i = Rings.Length - 1; i >= 0; i--)
        {
            float outer = Rings[i].Outer;
            float inner = i + 1 < Rings.Length ? Rings[i + 1].Outer : 0f;
            float lo = MathF.Max(inner, r0), hi = MathF.Min(outer, r1);
            if (hi <= lo) continue;
            Band(b, lo * radius, hi * radius, fromDeg, toDeg, segments, -half, -1f, Rings[i].Color, shift);
        }
        Band(b, r0 * radius, r1 * radius, fromDeg, toDeg, segments, half, 1f, Back, shift);
        Rim(b, r1 * radius, fromDeg, toDeg, segments, half, 1f, Back, shift);
        if (r0 > 0f) Rim(b, r0 * radius, fromDeg, toDeg, segments, half, -1f, Back, shift);
        if (toDeg - fromDeg < 360f)
        {
            Cut(b, fromDeg, r0 * radius, r1 * radius, half, Back, shift, -1f);
            Cut(b, toDeg, r0 * radius, r1 * radius, half, Back, shift, 1f);
        }
    }

    private static void Band(MeshBuilder b, float inner, float outer, float fromDeg, float toDeg, int segments, float z, float facing, Color color, Vector3 shift)
    {
        var n = new Vector3(0f, 0f, facing);
        for (int i = 0; i < segments; i++)
        {
            Vector2 p0 = Polar(fromDeg + (toDeg - fromDeg) * i / segments);
            Vector2 p1 = Polar(fromDeg + (toDeg - fromDeg) * (i + 1) / segments);
            Vector3 a = At(p0 * inner, z, shift), c = At(p0 * outer, z, shift), d = At(p1 * outer, z, shift), e = At(p1 * inner, z, shift);
            Face(b, [a, c, d, e], n, color);
        }
    }

    private static void Rim(MeshBuilder b, float r, float fromDeg, float toDeg, int segments, float half, float outward, Color color, Vector3 shift)
    {
        for (int i = 0; i < segments; i++)
        {
            Vector2 p0 = Polar(fromDeg + (toDeg - fromDeg) * i / segments);
            Vector2 p1 = Polar(fromDeg + (toDeg - fromDeg) * (i + 1) / segments);
            Vector2 mid = Vector2.Normalize(p0 + p1) * outward;
            var n = new Vector3(mid, 0f);
            Vector3 a = At(p0 * r, -half, shift), c = At(p1 * r, -half, shift), d = At(p1 * r, half, shift), e = At(p0 * r, half, shift);
            Face(b, [a, c, d, e], n, color);
        }
    }

    private static void Cut(MeshBuilder b, float deg, float inner, float outer, float half, Color color, Vector3 shift, float side)
    {
        Vector2 d = Polar(deg);
        var n = new Vector3(-d.Y * side, d.X * side, 0f);
        Vector3 a = At(d * inner, -half, shift), c = At(d * outer, -half, shift), e = At(d * outer, half, shift), f = At(d * inner, half, shift);
        Face(b, [a, c, e, f], n, color);
    }

    /// <summary>Height of the plank a standing board rests on; the plank is as wide as the board.</summary>
    public const float BaseHeight = 0.08f;
    private const float BaseDepth = 0.1f;
    private const int BaseChunks = 3;
    private static readonly Color BaseWood = Color.FromHex("#3A3F48");
    private static readonly Color BaseStripe = Color.FromHex("#FFC12E");

    /// <summary>
    /// The plank under a standing board, on the ice, in the board's space: <paramref name="height"/> is the board's
    /// middle above the ice (its radius plus the plank's height when it rests on it).
    /// </summary>
    public static Mesh Base(float radius, float height) => SharedAssets.Mesh($"target/base_{radius:F3}_{height:F3}", () =>
    {
        var b = new MeshBuilder("target_base") { Shading = Shading.Flat };
        Plank(b, 2f * radius, new Vector3(0f, -height + BaseHeight * 0.5f, 0f));
        return b.Build();
    });

    /// <summary>The plank in three chunks, each built round its own middle.</summary>
    public static IReadOnlyList<Chunk> BasePieces(float radius, float height)
    {
        var chunks = new List<Chunk>();
        float w = 2f * radius / BaseChunks;
        for (int i = 0; i < BaseChunks; i++)
        {
            var centre = new Vector3(-radius + w * (i + 0.5f), -height + BaseHeight * 0.5f, 0f);
            int index = i;
            Mesh mesh = SharedAssets.Mesh($"target/base_{radius:F3}_{height:F3}_chunk_{index}", () =>
            {
                var b = new MeshBuilder("target_base_chunk") { Shading = Shading.Flat };
                Plank(b, w, Vector3.Zero);
                return b.Build();
            });
            chunks.Add(new Chunk(mesh, centre));
        }
        return chunks;
    }

    private static void Plank(MeshBuilder b, float width, Vector3 centre)
    {
        b.Box(new Vector3(width, BaseHeight, BaseDepth), BaseWood, new Placement(centre));
        b.Box(new Vector3(width, BaseHeight * 0.3f, 0.004f), BaseStripe, new Placement(centre + new Vector3(0f, 0f, -BaseDepth * 0.5f - 0.002f)));
    }

    public static Mesh Apple(float radius) => SharedAssets.Mesh($"target/apple_{radius:F3}", () =>
    {
        var b = new MeshBuilder("target_apple");
        b.Sphere(radius, 16, 10, AppleRed, new Placement(Vector3.Zero, Vector3.Zero, new Vector3(1f, 0.92f, 1f)));
        AppleTop(b, radius, Vector3.Zero);
        return b.Build();
    });

    /// <summary>The apple in eight chunks, cream inside, the stem and leaf riding on one of them.</summary>
    public static IReadOnlyList<Chunk> ApplePieces(float radius)
    {
        var chunks = new List<Chunk>();
        int k = 0;
        foreach (float sx in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float sy in (ReadOnlySpan<float>)[-1f, 1f])
                foreach (float sz in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var centre = new Vector3(sx, sy * 0.92f, sz) * (radius * 0.42f);
                    bool top = sx > 0f && sy > 0f && sz > 0f;
                    int index = k++;
                    Mesh mesh = SharedAssets.Mesh($"target/apple_{radius:F3}_chunk_{index}", () =>
                    {
                        var b = new MeshBuilder("apple_chunk") { Shading = Shading.Flat };
                        Octant(b, radius, new Vector3(sx, sy, sz), -centre);
                        if (top) AppleTop(b, radius, -centre);
                        return b.Build();
                    });
                    chunks.Add(new Chunk(mesh, centre));
                }
        return chunks;
    }

    private static void AppleTop(MeshBuilder b, float radius, Vector3 shift)
    {
        b.Cylinder(radius * 0.07f, radius * 0.45f, 6, Stem, new Placement(shift + new Vector3(0f, radius * 1.05f, 0f), new Vector3(0f, 0f, -12f)));
        b.Box(new Vector3(radius * 0.5f, radius * 0.05f, radius * 0.25f), Leaf,
            new Placement(shift + new Vector3(radius * 0.25f, radius * 1.0f, 0f), new Vector3(0f, 20f, 25f)));
    }

    /// <summary>One eighth of the apple: its skin (a patch of the sphere) and the three cut faces.</summary>
    private static void Octant(MeshBuilder b, float radius, Vector3 sign, Vector3 shift)
    {
        const int n = 4;
        var squash = new Vector3(1f, 0.92f, 1f);
        Vector3 P(float u, float v)
        {
            // u runs round from x to z, v from the equator to the pole, inside the octant.
            float a = u * MathF.PI / 2f, e = v * MathF.PI / 2f;
            var d = new Vector3(MathF.Cos(e) * MathF.Cos(a), MathF.Sin(e), MathF.Cos(e) * MathF.Sin(a));
            return d * sign * squash * radius;
        }
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                Vector3 p00 = P(i / (float)n, j / (float)n), p10 = P((i + 1) / (float)n, j / (float)n);
                Vector3 p11 = P((i + 1) / (float)n, (j + 1) / (float)n), p01 = P(i / (float)n, (j + 1) / (float)n);
                Vector3 normal = Vector3.Normalize(p00 + p11);
                Face(b, [p00 + shift, p10 + shift, p11 + shift, p01 + shift], normal, AppleRed);
            }
        Vector3 o = shift;
        // The three cut faces, each a quarter disc in one of the octant's planes.
        CutFace(b, o, i => P(i / (float)n, 0f), n, new Vector3(0f, -sign.Y, 0f));
        CutFace(b, o, i => P(0f, i / (float)n), n, new Vector3(0f, 0f, -sign.Z));
        CutFace(b, o, i => P(1f, i / (float)n), n, new Vector3(-sign.X, 0f, 0f));
    }

    private static void CutFace(MeshBuilder b, Vector3 centre, Func<int, Vector3> edge, int n, Vector3 normal)
    {
        for (int i = 0; i < n; i++) Face(b, [centre, edge(i) + centre, edge(i + 1) + centre], normal, AppleFlesh);
    }

    private static void Face(MeshBuilder b, Vector3[] corners, Vector3 normal, Color color) => b.Face(corners, normal, color);

    private static Vector2 Polar(float deg) => new(MathF.Cos(deg * MathEx.Deg2Rad), MathF.Sin(deg * MathEx.Deg2Rad));

    private static Vector3 At(Vector2 p, float z, Vector3 shift) => new Vector3(p, z) + shift;
}
