/*
 * Checks the mesh builder's shapes by geometry instead of stored vertex lists: winding, normals,
 * signed volume, area and bounds. Make builds a shape by name for the data-driven tests, and
 * MeshChecks measures the result. Further tests cover placement, appending, flat shading, the
 * polygon helpers behind flat shapes, the cutting of a shape into grid cells and the vertex limit.
 */
using System.Numerics;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Tests.Content;

public sealed class MeshBuilderTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>
    /// Counterclockwise, with a reflex corner at (1, 1) that a simple triangle fan could get wrong.
    /// Its area is 2 x 1 + 1 x 2 = 4, which the volume and triangulation tests rely on.
    /// </summary>
    private static readonly Vector2[] LShape =
    [
        new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f),
    ];

    /// <summary>
    /// Ten metres a side and counterclockwise. It serves as the sweep path, as an outline to cut
    /// and as the clipping region, so a change here alters the expected numbers in all three.
    /// </summary>
    private static readonly Vector2[] Square = [new(-5f, -5f), new(5f, -5f), new(5f, 5f), new(-5f, 5f)];

    public static TheoryData<string> Primitives => new()
    {
        "box", "bevelled box", "cylinder", "frustum", "cone", "sphere", "capsule",
        "disc", "ring arc", "grid", "card", "tube", "extruded L", "flat sphere", "flat L", "swept wall",
    };

    /// <summary>
    /// The names must match those in Primitives and in the volume test's data; an unknown one
    /// throws. Every arm returns the builder only so that the switch can be an expression, and the
    /// mesh comes from Build afterwards.
    /// </summary>
    private static Mesh Make(string kind)
    {
        var b = new MeshBuilder(kind);
        _ = kind switch
        {
            "box" => b.Box(new Vector3(1f, 2f, 3f), Red),
            "bevelled box" => b.Box(new Vector3(1f, 2f, 3f), Red, bevel: 0.1f),
            "cylinder" => b.Cylinder(0.5f, 1f, 12, Red),
            "frustum" => b.Frustum(0.6f, 0.3f, 1f, 10, Red),
            "cone" => b.Cone(0.5f, 1.5f, 8, Red),
            "sphere" => b.Sphere(1f, 10, 6, Red),
            "capsule" => b.Capsule(0.3f, 1.8f, 10, 3, Red),
            "disc" => b.Disc(1f, 16, Red),
            "ring arc" => b.Ring(0.8f, 1f, 12, Red, startDegrees: 30f, sweepDegrees: 200f),
            "grid" => b.Grid(4f, 2f, 4, 3, Red),
            "card" => b.Card(2f, 1f, Red),
            "tube" => b.Tube([new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 1.5f, 0.5f), new(2f, 1.5f, 2f)], 0.05f, 8, Red, capEnds: true),
            "extruded L" => b.Extrude(LShape, 0.5f, Red),
            "flat sphere" => FlatSphere(b),
            "flat L" => b.FlatShape(LShape, Red),
            "swept wall" => b.Sweep([new(0f, 0f), new(0.2f, 0f), new(0.2f, 1f), new(0f, 1f)], true, Square, true, Red),
            _ => throw new ArgumentException(kind),
        };
        return b.Build();
    }

    private static MeshBuilder FlatSphere(MeshBuilder b)
    {
        // Shading is state of the builder, so it is set before the sphere is added.
        b.Shading = Shading.Flat;
        return b.Sphere(1f, 6, 4, Red);
    }

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitive_IsWellFormed_AndCarriesItsColour(string kind)
    {
        Mesh m = Make(kind);
        MeshChecks.AssertWellFormed(m);
        Assert.All(m.Colors!, c => Assert.Equal(Red, c));
        Assert.NotNull(m.Uvs);
    }

    /// <summary>
    /// Expected values are the exact solids: the capsule is a 1.2 m cylinder plus a sphere of
    /// radius 0.3, 0.3393 + 0.1131 = 0.4524. The swept wall is 1 m high and lies 0.2 m outside the
    /// square, so 10.4² - 10² = 8.16.
    /// </summary>
    [Theory]
    [InlineData("box", 6f)]
    [InlineData("cylinder", 0.7854f)]
    [InlineData("sphere", 4.18879f)]
    [InlineData("capsule", 0.4524f)]
    [InlineData("extruded L", 2f)]
    [InlineData("swept wall", 8.16f)]
    public void ClosedSolid_FacesOutward_WithAboutItsVolume(string kind, float expected)
    {
        float v = MeshChecks.Volume(Make(kind));
        // Positive means every face points out; low-poly round solids fall a little short of the true volume.
        Assert.InRange(v, expected * 0.85f, expected * 1.001f);
    }

    [Fact]
    public void Placement_MovesRotatesAndScalesThePart_AndMirroringKeepsFacesOutward()
    {
        var b = new MeshBuilder("placed");
        b.Box(Vector3.One, Red, new Placement(new Vector3(10f, 0f, 0f), new Vector3(0f, 90f, 0f), new Vector3(2f, 1f, 1f)));
        // A negative scale on one axis reverses the winding of triangles, so the builder must turn
        // them back for the faces to point outward.
        b.Box(Vector3.One, Red, new Placement(new Vector3(-10f, 0f, 0f), Quaternion.Identity, new Vector3(-1f, 1f, 1f)));
        Mesh m = b.Build();

        MeshChecks.AssertWellFormed(m);
        // Yaw 90° turns local x (scaled to 2 m) onto world z.
        Vector3 min = Vector3.One * float.MaxValue, max = Vector3.One * float.MinValue;
        // The first 24 vertices are the first box, four for each of its six faces; the mirrored
        // box comes after them and must stay out of these bounds.
        for (int i = 0; i < 24; i++)
        {
            min = Vector3.Min(min, m.Positions[i]);
            max = Vector3.Max(max, m.Positions[i]);
        }
        Assert.Equal(10f, (min.X + max.X) * 0.5f, 3);
        Assert.Equal(1f, max.X - min.X, 3);
        Assert.Equal(2f, max.Z - min.Z, 3);
        // An inside-out mirrored box would count as -1 and give 1 instead of 3.
        Assert.Equal(2f + 1f, MeshChecks.Volume(m), 3);
    }

    [Fact]
    public void Append_CopiesAMeshWithPlacementAndTint()
    {
        Mesh part = new MeshBuilder("part").Box(Vector3.One, new Color(1f, 1f, 1f)).Build();
        // The part is white, so the tinted copy must come out exactly red. The second copy has
        // neither placement nor tint and only adds its vertices and its volume of 1.
        Mesh whole = new MeshBuilder("whole")
            .Append(part, new Placement(new Vector3(0f, 5f, 0f)), tint: Red)
            .Append(part)
            .Build();

        Assert.Equal(part.Positions.Length * 2, whole.Positions.Length);
        Assert.Equal(part.Positions[0] + new Vector3(0f, 5f, 0f), whole.Positions[0]);
        Assert.Equal(Red, whole.Colors![0]);
        Assert.Equal(2f, MeshChecks.Volume(whole), 3);
    }

    [Fact]
    public void FlatShading_GivesEveryCornerItsTrianglesNormal()
    {
        Mesh m = Make("flat sphere");
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            Vector3 face = MeshChecks.FaceNormal(m, t);
            // A dot product above 0.9999 allows less than one degree between the corner's normal
            // and the face's.
            for (int k = 0; k < 3; k++) Assert.True(Vector3.Dot(face, m.Normals[m.Indices[t + k]]) > 0.9999f);
        }
    }

    [Fact]
    public void Triangulate_ConcaveOutlineOfEitherWinding_CoversItsArea()
    {
        foreach (Vector2[] outline in new[] { LShape, LShape.Reverse().ToArray() })
        {
            List<int> tris = Polygon.Triangulate(outline);
            // A simple outline of n corners gives n - 2 triangles: the L's 6 corners make 4
            // triangles, 12 indices.
            Assert.Equal((outline.Length - 2) * 3, tris.Count);
            float area = 0f;
            for (int t = 0; t < tris.Count; t += 3)
            {
                Vector2 a = outline[tris[t]], b = outline[tris[t + 1]], c = outline[tris[t + 2]];
                float twice = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
                // Triangles must come out counterclockwise even from the reversed outline. With
                // every area positive, overlaps cannot cancel out in the sum below.
                Assert.True(twice > 0f);
                area += twice * 0.5f;
            }
            Assert.Equal(4f, area, 4);
        }
    }

    public static TheoryData<string, float> DividedShapes => new()
    {
        // A rounded rectangle like the rink's (off the cell grid), a square on it, a thin sliver inside one cell.
        { "rounded", 2f },
        { "square", 2.5f },
        { "sliver", 2f },
    };

    private static Vector2[] DividedOutline(string kind) => kind switch
    {
        "rounded" => [.. Sleetfold.Content.Arena.RinkDimensions.RoundedRectangle(7.3f, 3.1f, 1.7f, 6)],
        "square" => Square,
        _ => [new(0.2f, 0.2f), new(1.7f, 0.3f), new(0.4f, 0.5f)],
    };

    [Theory]
    [MemberData(nameof(DividedShapes))]
    public void FlatShape_CutIntoCells_CoversTheOutlineWithSharedCornersAndNoPieceWiderThanACell(string kind, float cell)
    {
        Vector2[] outline = DividedOutline(kind);
        Mesh whole = new MeshBuilder("whole").FlatShape(outline, Red, uvPerMetre: 0.25f).Build();
        Mesh cut = new MeshBuilder("cut").FlatShape(outline, Red, uvPerMetre: 0.25f, cellMetres: cell).Build();

        MeshChecks.AssertWellFormed(cut);
        Assert.Equal(MeshChecks.UpwardArea(whole), MeshChecks.UpwardArea(cut), 3);
        for (int t = 0; t < cut.Indices.Length; t += 3)
        {
            // Every piece lies within one cell of the grid aligned to whole multiples of the cell size.
            Vector3 a = cut.Positions[cut.Indices[t]], b = cut.Positions[cut.Indices[t + 1]], c = cut.Positions[cut.Indices[t + 2]];
            Vector3 centre = (a + b + c) / 3f;
            // The centre picks the cell because it lies inside the triangle, while corners may sit
            // on a grid line shared by two cells. Floor also works below zero: with 2.5 m cells a
            // centre at x = -4.2 belongs to the cell from -5 to -2.5.
            float cellX = MathF.Floor(centre.X / cell) * cell, cellZ = MathF.Floor(centre.Z / cell) * cell;
            foreach (Vector3 p in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                Assert.InRange(p.X, cellX - 1e-4f, cellX + cell + 1e-4f);
                Assert.InRange(p.Z, cellZ - 1e-4f, cellZ + cell + 1e-4f);
            }
        }
        for (int i = 0; i < cut.Positions.Length; i++)
        {
            Vector3 p = cut.Positions[i];
            Assert.Equal(0f, p.Y);
            // The texture's v runs against z, and coordinates follow position, not the piece: (5,
            // 0, -5) gives (1.25, 1.25).
            Assert.Equal(new Vector2(p.X, -p.Z) * 0.25f, cut.Uvs![i]);
            // Compares every pair, with a squared limit that equals 0.1 mm, so neighbouring pieces
            // must share their corner vertices.
            for (int j = 0; j < i; j++) Assert.True(Vector3.DistanceSquared(p, cut.Positions[j]) > 1e-8f, $"vertex {i} repeats vertex {j}");
        }
    }

    [Fact]
    public void ClipToConvex_KeepsWhatIsInsideAndDropsWhatIsOutside()
    {
        Vector2[] corner = [new(4f, 4f), new(6f, 4f), new(6f, 6f), new(4f, 6f)];
        Vector2[] inside = [new(1f, 1f), new(2f, 1f), new(2f, 2f), new(1f, 2f)];
        // Over the square's corner (5, 5): its 1 x 1 part; wholly outside: nothing; wholly inside: itself, for either winding.
        Assert.Equal(1f, Polygon.SignedArea2(Polygon.ClipToConvex(corner, Square)) * 0.5f, 5);
        Assert.Empty(Polygon.ClipToConvex([new(7f, 7f), new(8f, 7f), new(8f, 8f)], Square));
        Assert.Equal(inside, Polygon.ClipToConvex(inside, [.. Square.Reverse()]));
    }

    [Fact]
    public void Build_RefusesMoreVerticesThanSixteenBitIndicesReach()
    {
        var b = new MeshBuilder("huge");
        // Even with shared corners the grid needs 301 x 301 = 90601 vertices, more than the 65536
        // that 16 bits can address. Build is not called here: Grid itself must throw.
        Assert.Throws<InvalidOperationException>(() => b.Grid(1f, 1f, 300, 300, Red));
    }
}
