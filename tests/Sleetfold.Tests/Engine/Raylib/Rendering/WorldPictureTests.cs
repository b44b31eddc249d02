/*
 * Checks when two recorded pictures of the world count as the same, which must hold through float
 * rounding but not through a change that could be seen. Picture records a fixed view and two
 * draws, altered in the one way its change string names, and the theory compares the result with
 * an unaltered one. A last test covers the packing of colours into the integers that the draws
 * carry.
 */
using System.Numerics;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Rendering;
using EngineColor = Sleetfold.Engine.Mathematics.Color;

namespace Sleetfold.Tests.Engine.Raylib.Rendering;

public class WorldPictureTests
{
    private static readonly Mesh Cube = new("cube", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 1, 2]);
    /// <summary>
    /// It has the same vertices, normals and indices as Cube, so the "another mesh" case cannot be
    /// told apart by geometry.
    /// </summary>
    private static readonly Mesh Other = new("other", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 1, 2]);

    /// <summary>
    /// The names are matched as exact strings in Picture. One that matches nothing there would
    /// leave the picture unaltered, so a new case needs its own branch.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "a placement off by float rounding", true },
        { "the eye off by float rounding", true },
        { "a mesh moved a millimetre", false },
        { "the eye moved a millimetre", false },
        { "a colour one step brighter", false },
        { "another mesh", false },
        { "a draw fewer", false },
        { "the veil a little stronger", false },
        { "a wider window", false },
        { "the same two draws the other way round", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void SameAs_HoldsOnlyForThePictureItWasTakenFrom_UpToFloatRounding(string change, bool same)
    {
        // Both are built from scratch, so the "nothing" case compares equal contents and not one
        // object with itself.
        WorldPicture drawn = Picture("nothing"), now = Picture(change);
        Assert.Equal(same, now.SameAs(drawn));
        // The comparison must give the same answer from either side, also when one picture has
        // fewer draws than the other.
        Assert.Equal(same, drawn.SameAs(now));
    }

    private static WorldPicture Picture(string change)
    {
        var eye = new Vector3(3.5f, 2.3f, 0.84f);
        // BitIncrement gives the next float up. At 3.5 that is about 0.00000024 away, far less
        // than the millimetre of the case below.
        if (change == "the eye off by float rounding") eye.X = MathF.BitIncrement(eye.X);
        if (change == "the eye moved a millimetre") eye.X += 0.001f;
        var veil = new Vector4(0.04f, 0.08f, 0.15f, change == "the veil a little stronger" ? 0.76f : 0.75f);
        var lighting = new FrameLighting(Vector3.UnitY, Vector3.One, new Vector3(0.4f), Vector3.Zero, Vector2.Zero, veil, veil);
        var picture = new WorldPicture();
        picture.Begin(new WorldPicture.View(eye, eye + Vector3.UnitZ, Vector3.UnitY, new ViewExtents(-1f, 1f, -0.5f, 0.5f), 0.05f, 260f,
            change == "a wider window" ? 1281 : 1280, 720, new Vector2(0f, 720f), lighting, 0x101010FF));

        Matrix4x4 placed = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(40f, 0.5f, -12f);
        // M41 holds the x translation, 40, where neighbouring floats are about 0.000004 apart. The
        // tolerance must let that pass and still catch 0.001.
        if (change == "a placement off by float rounding") placed.M41 = MathF.BitIncrement(placed.M41);
        if (change == "a mesh moved a millimetre") placed.M41 += 0.001f;
        uint colour = WorldPicture.Pack(new Raylib_cs.Color(200, 120, 40, 255));
        if (change == "a colour one step brighter") colour = WorldPicture.Pack(new Raylib_cs.Color(201, 120, 40, 255));
        var shading = new SurfaceShading(Lit: true, Shininess: 0f, Textured: false, DoubleSided: false, VertexSpecular: false);
        var first = new WorldPicture.Draw(change == "another mesh" ? Other : Cube, null, shading, false, colour, placed);
        var second = new WorldPicture.Draw(Other, null, shading, false, WorldPicture.Pack(new Raylib_cs.Color(9, 9, 9, 255)), Matrix4x4.Identity);
        // The draws themselves are unchanged, so only a comparison that respects their order can
        // tell this case.
        if (change == "the same two draws the other way round") (first, second) = (second, first);
        picture.Add(first);
        if (change != "a draw fewer") picture.Add(second);
        return picture;
    }

    [Fact]
    public void PackedColours_ComeBackAsTheyWent()
    {
        // The four channels all differ, so a swapped or dropped one would show.
        var c = new Raylib_cs.Color(1, 2, 250, 128);
        Raylib_cs.Color back = WorldPicture.Unpack(WorldPicture.Pack(c));
        Assert.Equal((c.R, c.G, c.B, c.A), (back.R, back.G, back.B, back.A));
        Assert.NotEqual(WorldPicture.Pack(WorldRenderer.ToRaylib(new EngineColor(1f, 0f, 0f))), WorldPicture.Pack(WorldRenderer.ToRaylib(new EngineColor(0f, 0f, 1f))));
    }
}
