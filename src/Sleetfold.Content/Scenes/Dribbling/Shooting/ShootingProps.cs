using System.Numerics;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>The shooting levels' own meshes besides the targets: the aiming arrow, the training pole and the target's cords.</summary>
public static class ShootingProps
{
    private static readonly Color ArrowGold = Color.FromHex("#FFB020");
    private static readonly Color ArrowEdge = Color.FromHex("#7A3E00");
    private static readonly Color GuideColour = Color.FromHex("#FFD36A");
    private static readonly Color PoleYellow = Color.FromHex("#F2C230");
    private static readonly Color PoleBlack = Color.FromHex("#1C1D22");

    public const float PoleRadius = 0.035f;
    public const float PoleHeight = 1.5f;

    /// <summary>
    /// A flat arrow lying along −x from just ahead of its pivot to <paramref name="length"/>: a shaft and a wide head,
    /// bright on top with a dark edge so it reads against the ice.
    /// </summary>
    public static Mesh Arrow(float length) => SharedAssets.Mesh($"shooting/arrow_{length:F2}", () =>
    {
        var b = new MeshBuilder("aim_arrow") { Shading = Shading.Flat };
        const float start = 0.12f, head = 0.34f, shaft = 0.1f, wide = 0.32f, thick = 0.024f;
        float neck = length - head;
        Slab(b, [new(-start, -shaft / 2f), new(-neck, -shaft / 2f), new(-neck, shaft / 2f), new(-start, shaft / 2f)], thick);
        Slab(b, [new(-neck, -wide / 2f), new(-length, 0f), new(-neck, wide / 2f)], thick);
        return b.Build();
    });

    /// <summary>
    /// The aim guide: dashes on the ice along −x from <paramref name="from"/> to <paramref name="to"/> metres, wider
    /// with the distance so the far ones still read from behind the shooter.
    /// </summary>
    public static Mesh AimGuide(float from, float to) => SharedAssets.Mesh($"shooting/aim_guide_{from:F2}_{to:F2}", () =>
    {
        var b = new MeshBuilder("aim_guide") { Shading = Shading.Flat };
        const float dash = 0.3f, gap = 0.22f, nearWidth = 0.025f, widthPerMetre = 0.0035f;
        for (float x = from; x < to; x += dash + gap)
        {
            float end = MathF.Min(x + dash, to);
            float w0 = (nearWidth + widthPerMetre * x) / 2f, w1 = (nearWidth + widthPerMetre * end) / 2f;
            b.Face([new(-x, 0f, -w0), new(-x, 0f, w0), new(-end, 0f, w1), new(-end, 0f, -w1)], Vector3.UnitY, GuideColour);
        }
        return b.Build();
    });

    /// <summary>An outline in the x–z plane raised into a slab: gold top, dark sides and bottom.</summary>
    private static void Slab(MeshBuilder b, Vector2[] outline, float thick)
    {
        var top = new Vector3[outline.Length];
        var bottom = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            top[i] = new Vector3(outline[i].X, thick, outline[i].Y);
            bottom[i] = new Vector3(outline[i].X, 0f, outline[i].Y);
        }
        b.Face(top, Vector3.UnitY, ArrowGold);
        b.Face(bottom, -Vector3.UnitY, ArrowEdge);
        for (int i = 0; i < outline.Length; i++)
        {
            int j = (i + 1) % outline.Length;
            Vector2 e = outline[j] - outline[i];
            var n = new Vector3(e.Y, 0f, -e.X);
            Vector2 mid = (outline[i] + outline[j]) * 0.5f, centre = Centre(outline);
            if (Vector2.Dot(new Vector2(n.X, n.Z), mid - centre) < 0f) n = -n;
            b.Face([bottom[i], bottom[j], top[j], top[i]], n, ArrowEdge);
        }
    }

    private static Vector2 Centre(Vector2[] points)
    {
        Vector2 sum = Vector2.Zero;
        foreach (Vector2 p in points) sum += p;
        return sum / points.Length;
    }

    /// <summary>A training pole on a heavy round base: yellow with black bands, its origin on the ice.</summary>
    public static Mesh Pole() => SharedAssets.Mesh("shooting/pole", () =>
    {
        var b = new MeshBuilder("training_pole");
        b.Frustum(0.17f, 0.13f, 0.04f, 20, PoleBlack, new Placement(new Vector3(0f, 0.02f, 0f)));
        const int bands = 6;
        float band = PoleHeight / bands;
        for (int i = 0; i < bands; i++)
            b.Cylinder(PoleRadius, band, 12, i % 2 == 0 ? PoleYellow : PoleBlack, new Placement(new Vector3(0f, 0.04f + band * (i + 0.5f), 0f)), Caps.None);
        b.Sphere(PoleRadius * 1.3f, 10, 6, Color.FromHex("#FF6A2B"), new Placement(new Vector3(0f, 0.04f + PoleHeight, 0f)));
        return b.Build();
    });

    /// <summary>A thin dark cord from the origin up to <paramref name="length"/>.</summary>
    public static Mesh Cord(float length) => SharedAssets.Mesh($"shooting/cord_{length:F3}", () =>
    {
        var b = new MeshBuilder("target_cord");
        b.Cylinder(0.006f, length, 6, PoleBlack, new Placement(new Vector3(0f, length / 2f, 0f)), Caps.None);
        return b.Build();
    });
}
