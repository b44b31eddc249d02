/*
 * Builds the static geometry that surrounds the rink, as four separate meshes. Each public method
 * passes SharedAssets.Mesh a key and a function that fills a MeshBuilder. The methods don't call
 * one another; they line up through shared numbers: TrussX places both the trusses and their light
 * banks, and ScreenHeight places the screen's body, faces and ring. Heights hang down from
 * StandLayout's RoofHeight, so changing a truss measure means checking the lights and cables too.
 */
using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using S = Sleetfold.Content.Arena.StandLayout;

namespace Sleetfold.Content.Arena;

/// <summary>The building round the bowl: walls, roof, trusses, light banks and the hanging screen.</summary>
public static class BackdropMeshes
{
    /// <summary>
    /// Height of the middle of the screen's main box, not its underside: the 4.2 m tall box reaches
    /// from 11.4 to 15.6.
    /// </summary>
    public const float ScreenHeight = 13.5f;

    private static readonly float[] TrussX = [-32f, -24f, -16f, -8f, 0f, 8f, 16f, 24f, 32f];

    public static Mesh Building() => SharedAssets.Mesh("arena/building", () =>
    {
        // The path is the rink's inside edge, so the first number in each swept profile is the
        // distance outside that edge and the second is the height.
        List<Vector2> path = RinkDimensions.Outline(0f, 12);
        var b = new MeshBuilder("Building");
        float back = S.BackOffset;
        b.Sweep([new(back, S.TopHeight - 0.01f), new(back, S.RoofHeight)], false, path, true, Palette.Wall);
        // A dark band where the suites' windows are, to break up the wall.
        b.Sweep([new(back - 0.05f, S.TopHeight + 2.2f), new(back - 0.05f, S.TopHeight + 3.4f)], false, path, true, Color.FromHex("#0A0E16"));
        // The roof faces down: a flat shape turned over.
        b.FlatShape(RinkDimensions.Outline(back + 0.5f, 12), Palette.Roof, new Placement(new Vector3(0f, S.RoofHeight, 0f), new Vector3(180f, 0f, 0f)));
        // Stops the trusses 0.3 m short of the wall along the long sides.
        float halfZ = RinkDimensions.HalfWidth + back - 0.3f;
        foreach (float x in TrussX) Truss(b, x, halfZ);
        return b.Build();
    });

    /// <summary>Glowing parts: light banks under the trusses, the suites' windows and the screen's light rings.</summary>
    public static Mesh Lights() => SharedAssets.Mesh("arena/lights", () =>
    {
        var b = new MeshBuilder("Lights");
        foreach (float x in TrussX)
        {
            // Leaves the middle truss, above the screen, and the two end ones at ±32 without
            // lights; six remain.
            if (MathF.Abs(x) < 1f || MathF.Abs(x) > 30f) continue;
            // Nine banks per truss. Their tops, at RoofHeight − 2.74, reach into the lower chord,
            // whose underside is at − 2.81, so no gap shows.
            for (float z = -14f; z <= 14.01f; z += 3.5f)
                b.Box(new Vector3(1.1f, 0.22f, 0.7f), Palette.LightBank, new Placement(new Vector3(x, S.RoofHeight - 2.85f, z)));
        }
        List<Vector2> path = RinkDimensions.Outline(0f, 12);
        // Sits 3 cm nearer the ice than Building's dark band and leaves 0.3 m of it showing above
        // and below.
        b.Sweep([new(S.BackOffset - 0.08f, S.TopHeight + 2.5f), new(S.BackOffset - 0.08f, S.TopHeight + 3.1f)], false, path, true, Color.FromHex("#6E6248"));
        float y = ScreenHeight - 2.25f;
        b.Ring(3.2f, 3.45f, 40, Palette.AccentCool, new Placement(new Vector3(0f, y, 0f), new Vector3(180f, 0f, 0f)));
        return b.Build();
    });

    /// <summary>The screen's body, top and cables (lit); its four faces are <see cref="ScreenFaces"/>.</summary>
    public static Mesh ScreenBody() => SharedAssets.Mesh("arena/screen_body", () =>
    {
        var b = new MeshBuilder("ScreenBody");
        var c = new Vector3(0f, ScreenHeight, 0f);
        b.Box(new Vector3(7.2f, 4.2f, 7.2f), Palette.Screen, new Placement(c), bevel: 0.15f);
        b.Box(new Vector3(5.2f, 1.1f, 5.2f), Palette.Wall, new Placement(c + new Vector3(0f, 2.6f, 0f)), bevel: 0.1f);
        b.Frustum(3.5f, 2.4f, 0.8f, 24, Palette.Truss, new Placement(c - new Vector3(0f, 2.5f, 0f)));
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
            {
                // The cable starts level with the trusses' lower chords.
                Vector3 top = new(sx * 2f, S.RoofHeight - 2.7f, sz * 2f);
                // The foot ends 5 cm inside the upper box, whose top is at ScreenHeight + 3.15,
                // which hides the uncapped end.
                Vector3 foot = new(sx * 2.2f, ScreenHeight + 3.1f, sz * 2.2f);
                b.Cylinder(0.04f, Vector3.Distance(top, foot), 4, Palette.Truss, Placement.Between(foot, top, out _), Caps.None);
            }
        return b.Build();
    });

    /// <summary>The four picture faces of the screen, unlit so they glow.</summary>
    public static Mesh ScreenFaces() => SharedAssets.Mesh("arena/screen_faces", () =>
    {
        var b = new MeshBuilder("ScreenFaces");
        for (int k = 0; k < 4; k++)
        {
            float yaw = k * 90f;
            // A card faces −z, so turning −z by the same yaw gives its outward direction. At 3.62
            // m it clears the box's side, at 3.6 m, by 2 cm.
            Vector3 outward = Vector3.Transform(-Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f));
            b.Card(6.4f, 3.6f, Color.White, new Placement(new Vector3(0f, ScreenHeight, 0f) + outward * 3.62f, new Vector3(0f, yaw, 0f)));
        }
        return b.Build();
    });

    /// <summary>A roof truss across the building at x: two chords and zigzag diagonals.</summary>
    private static void Truss(MeshBuilder b, float x, float halfZ)
    {
        const float depth = 2.4f, bar = 0.22f;
        float yTop = S.RoofHeight - 0.3f, yBottom = yTop - depth;
        b.Box(new Vector3(bar, bar, halfZ * 2f), Palette.Truss, new Placement(new Vector3(x, yTop, 0f)));
        b.Box(new Vector3(bar, bar, halfZ * 2f - 4f), Palette.Truss, new Placement(new Vector3(x, yBottom, 0f)));
        // Rounding down keeps whole bays at least 2.5 m long: a 36 m span gives 14 bays of about
        // 2.57 m.
        int bays = (int)((halfZ * 2f - 4f) / 2.5f);
        float z0 = -(halfZ - 2f), step = (halfZ * 2f - 4f) / bays;
        for (int i = 0; i < bays; i++)
        {
            float za = z0 + i * step, zb = za + step;
            // Even bays rise and odd ones fall, so each diagonal starts where the last one ended.
            bool up = i % 2 == 0;
            var from = new Vector3(x, up ? yBottom : yTop, za);
            var to = new Vector3(x, up ? yTop : yBottom, zb);
            Placement p = Placement.Between(from, to, out float len);
            b.Box(new Vector3(0.12f, len, 0.12f), Palette.Truss, p);
        }
    }
}
