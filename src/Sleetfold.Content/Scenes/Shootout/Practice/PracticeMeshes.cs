using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>The practice rink's props, in the low-poly house style: the saucer, the portals, the aim arrow, the line and the ring's cube.</summary>
internal static class PracticeMeshes
{
    public const float SaucerRadius = 0.75f;
    public const float SaucerHover = 0.12f;
    public const float PortalRadius = 0.7f;

    /// <summary>Portal colours: the first cool blue, the second orange, so a player sees which two belong together.</summary>
    public static readonly Color PortalBlue = Color.FromHex("#2FA8FF");
    public static readonly Color PortalOrange = Color.FromHex("#FF8A1F");

    /// <summary>Portal 1's colour or portal 2's.</summary>
    public static Color PortalColour(int portal) => portal == 1 ? PortalBlue : PortalOrange;

    private static readonly Color Hull = Color.FromHex("#C9D3DD");
    private static readonly Color HullDark = Color.FromHex("#6B7886");
    private static readonly Color Dome = Color.FromHex("#7FD8FF");

    /// <summary>A flying saucer on its hover height: a silver lens, a dark rim and a glass dome (lit parts).</summary>
    public static Mesh SaucerBody() => SharedAssets.Mesh("practice/saucer", () =>
    {
        var b = new MeshBuilder("Saucer");
        float y = SaucerHover;
        b.Frustum(0.42f, SaucerRadius, 0.12f, 28, HullDark, new Placement(new Vector3(0f, y, 0f)));
        b.Frustum(SaucerRadius, 0.5f, 0.1f, 28, Hull, new Placement(new Vector3(0f, y + 0.12f, 0f)), Caps.Top);
        b.Sphere(0.3f, 16, 8, Dome, new Placement(new Vector3(0f, y + 0.2f, 0f), Vector3.Zero, new Vector3(1f, 0.75f, 1f)));
        return b.Build();
    });

    /// <summary>The saucer's running lights round its rim (unlit, so they glow).</summary>
    public static Mesh SaucerLights() => SharedAssets.Mesh("practice/saucer_lights", () =>
    {
        var b = new MeshBuilder("SaucerLights");
        const int lights = 10;
        for (int i = 0; i < lights; i++)
        {
            (float s, float c) = MathF.SinCos(i * MathF.Tau / lights);
            Color colour = i % 2 == 0 ? Palette.Accent : Palette.AccentCool;
            b.Box(new Vector3(0.07f, 0.05f, 0.07f), colour, new Placement(new Vector3(c * (SaucerRadius - 0.02f), SaucerHover + 0.12f, s * (SaucerRadius - 0.02f))));
        }
        return b.Build();
    });

    /// <summary>Portal 1's or 2's frame: an upright ring in its x-y plane on two feet, facing +z.</summary>
    public static Mesh PortalFrame(int portal) => SharedAssets.Mesh("practice/portal_frame_" + portal, () =>
    {
        Color colour = PortalColour(portal);
        var b = new MeshBuilder("PortalFrame");
        var ring = new List<Vector3>();
        const int points = 32;
        float cy = PortalRadius + 0.06f;
        for (int i = 0; i <= points; i++)
        {
            (float s, float c) = MathF.SinCos(i * MathF.Tau / points);
            ring.Add(new Vector3(c * PortalRadius, cy + s * PortalRadius, 0f));
        }
        b.Tube(ring, 0.07f, 10, colour);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(0.12f, 0.12f, 0.5f), HullDark, new Placement(new Vector3(side * 0.45f, 0.06f, 0f)), bevel: 0.02f);
        // The back, a dull disc: a portal is entered from its front only.
        b.Disc(PortalRadius, 32, HullDark, new Placement(new Vector3(0f, cy, -0.01f), new Vector3(-90f, 0f, 0f)));
        return b.Build();
    });

    /// <summary>Portal 1's or 2's mouth: glowing rings of its colour, seen from the front (+z).</summary>
    public static Mesh PortalMouth(int portal) => SharedAssets.Mesh("practice/portal_mouth_" + portal, () =>
    {
        Color colour = PortalColour(portal);
        var b = new MeshBuilder("PortalMouth");
        float cy = PortalRadius + 0.06f;
        var face = new Placement(new Vector3(0f, cy, 0.01f), new Vector3(90f, 0f, 0f));
        b.Disc(PortalRadius, 32, colour.Scaled(0.35f), face);
        for (int k = 0; k < 3; k++)
        {
            float r = PortalRadius * (0.3f + 0.23f * k);
            b.Ring(r - 0.05f, r, 32, k % 2 == 0 ? colour : Color.White, new Placement(new Vector3(0f, cy, 0.012f + 0.002f * k), new Vector3(90f, 0f, 0f)));
        }
        // A glowing runway on the ice in front: where a puck is taken in (the trigger's reach).
        b.Disc(0.5f, 24, colour.Scaled(0.7f), new Placement(new Vector3(0f, 0.004f, 0.75f), Vector3.Zero, new Vector3(1.4f, 1f, 1.5f)));
        b.Disc(0.5f, 24, colour, new Placement(new Vector3(0f, 0.005f, 0.75f), Vector3.Zero, new Vector3(0.7f, 1f, 1.3f)));
        return b.Build();
    });

    /// <summary>The aim arrow, flat on the ice, pointing +z from a shaft behind its origin to a head ahead of it.</summary>
    public static Mesh Arrow() => SharedAssets.Mesh("practice/arrow", () =>
    {
        var b = new MeshBuilder("Arrow");
        b.Box(new Vector3(0.14f, 0.01f, 3.2f), Palette.Accent, new Placement(new Vector3(0f, 0f, -1.6f)), BoxFaces.Top);
        b.FlatShape([new(-0.42f, 0f), new(0f, 0.9f), new(0.42f, 0f)], Palette.Accent, new Placement(new Vector3(0f, 0.006f, 0f)));
        return b.Build();
    });

    /// <summary>A chequered band across the ice, <paramref name="width"/> long in z and two squares deep in x.</summary>
    public static Mesh FinishLine(float width, float square) => SharedAssets.Mesh("practice/finish_line", () =>
    {
        var b = new MeshBuilder("FinishLine");
        int columns = (int)MathF.Ceiling(width / square);
        float z0 = -columns * square / 2f;
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < columns; col++)
            {
                Color c = (row + col) % 2 == 0 ? Color.FromHex("#16181C") : Color.FromHex("#F5F5F2");
                var at = new Vector3((row - 0.5f) * square, 0.005f, z0 + (col + 0.5f) * square);
                b.Box(new Vector3(square, 0.01f, square), c, new Placement(at), BoxFaces.Top);
            }
        return b.Build();
    });

    /// <summary>A pylon with a chequered flag, marking an end of the line.</summary>
    public static Mesh Pylon() => SharedAssets.Mesh("practice/pylon", () =>
    {
        var b = new MeshBuilder("Pylon");
        b.Box(new Vector3(0.5f, 0.05f, 0.5f), HullDark, new Placement(new Vector3(0f, 0.025f, 0f)));
        b.Frustum(0.2f, 0.05f, 0.9f, 12, Palette.KickPlate, new Placement(new Vector3(0f, 0.05f, 0f)));
        b.Cylinder(0.02f, 1.2f, 6, Palette.Stanchion, new Placement(new Vector3(0f, 0.9f, 0f)));
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++)
            {
                Color colour = (r + c) % 2 == 0 ? Color.FromHex("#16181C") : Color.FromHex("#F5F5F2");
                b.Box(new Vector3(0.01f, 0.15f, 0.15f), colour, new Placement(new Vector3(0f, 1.95f - r * 0.15f, 0.09f + c * 0.15f)));
            }
        return b.Build();
    });

    /// <summary>One cube of the ring: a unit box in the cool accent colour, lit so its faces read as a cube.</summary>
    public static Mesh RingCube() => SharedAssets.Mesh("practice/ring_cube", () => new MeshBuilder("RingCube").Box(Vector3.One, Palette.AccentCool).Build());
}
