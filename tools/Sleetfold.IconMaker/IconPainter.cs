using System.Numerics;

namespace Sleetfold.IconMaker;

/// <summary>
/// The game's icon, drawn from shapes in a unit square (x to the right, y down): a tile of ice, two sticks
/// crossed over it and a puck in front. Each pixel is sampled on a 4x4 grid, so edges come out smooth at every size.
/// </summary>
internal static class IconPainter
{
    private const int Grid = 4;

    private static readonly Vector4 IceTop = Rgb(0xDCF3FF), IceBottom = Rgb(0x8ECDEE), IceEdge = Rgb(0x2C6A96);
    private static readonly Vector4 Line = Rgb(0xC8323C), Wood = Rgb(0xD59A5B), WoodDark = Rgb(0x9A6432), Tape = Rgb(0x1C2634);
    private static readonly Vector4 PuckTop = Rgb(0x2A2F38), PuckSide = Rgb(0x101318), PuckShine = Rgb(0x59606C);

    public static byte[] Paint(int size)
    {
        var rgba = new byte[size * size * 4];
        for (int py = 0; py < size; py++)
        for (int px = 0; px < size; px++)
        {
            Vector4 sum = Vector4.Zero;
            for (int sy = 0; sy < Grid; sy++)
            for (int sx = 0; sx < Grid; sx++)
                sum += Sample(new Vector2((px + (sx + 0.5f) / Grid) / size, (py + (sy + 0.5f) / Grid) / size));
            Vector4 c = sum / (Grid * Grid);
            int i = (py * size + px) * 4;
            // Colour was summed premultiplied; the file holds it straight.
            float a = c.W;
            rgba[i] = Byte(a > 0 ? c.X / a : 0);
            rgba[i + 1] = Byte(a > 0 ? c.Y / a : 0);
            rgba[i + 2] = Byte(a > 0 ? c.Z / a : 0);
            rgba[i + 3] = Byte(a);
        }
        return rgba;
    }

    // One sample: the layers from the back, each opaque one hiding those before it (transparent off the tile).
    private static Vector4 Sample(Vector2 p)
    {
        Vector4 c = Vector4.Zero;
        float tile = RoundedBox(p, new Vector2(0.5f, 0.5f), new Vector2(0.46f, 0.46f), 0.2f);
        if (tile > 0) return c;
        c = tile > -0.03f ? IceEdge : Vector4.Lerp(IceTop, IceBottom, p.Y);
        // A red line across the ice, as on a rink.
        if (MathF.Abs(p.Y - 0.36f) < 0.025f && tile < -0.03f) c = Line;

        c = Stick(c, p, new Vector2(0.22f, 0.16f), new Vector2(0.66f, 0.74f), bladeToward: 1);
        c = Stick(c, p, new Vector2(0.78f, 0.16f), new Vector2(0.34f, 0.74f), bladeToward: -1);

        // The puck seen a little from above: a dark side band under a lighter top face with a glint.
        Vector2 centre = new(0.5f, 0.70f);
        if (Ellipse(p, centre + new Vector2(0, 0.045f), new Vector2(0.16f, 0.075f)) < 0 || (MathF.Abs(p.X - 0.5f) < 0.16f && p.Y > centre.Y && p.Y < centre.Y + 0.045f))
            c = PuckSide;
        if (Ellipse(p, centre, new Vector2(0.16f, 0.075f)) < 0) c = PuckTop;
        if (Ellipse(p, centre + new Vector2(-0.05f, -0.02f), new Vector2(0.06f, 0.018f)) < 0) c = PuckShine;
        return c;
    }

    // A shaft from the grip to the heel, taped near the blade, and the blade turned off to one side.
    private static Vector4 Stick(Vector4 c, Vector2 p, Vector2 grip, Vector2 heel, int bladeToward)
    {
        const float half = 0.032f;
        Vector2 toe = heel + new Vector2(0.17f * bladeToward, 0.02f);
        if (Capsule(p, grip, heel, half + 0.012f) < 0) c = WoodDark;
        if (Capsule(p, grip, heel, half) < 0) c = Wood;
        if (Capsule(p, grip, Vector2.Lerp(grip, heel, 0.16f), half + 0.006f) < 0) c = Tape;
        if (Capsule(p, heel, toe, 0.038f) < 0) c = Tape;
        return c;
    }

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        Vector2 ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        Vector2 q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii) => ((p - centre) / radii).Length() - 1;

    private static Vector4 Rgb(int hex) => new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, 1);

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
