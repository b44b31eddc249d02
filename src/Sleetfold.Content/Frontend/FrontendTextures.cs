using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Frontend;

/// <summary>Textures of the front end, drawn in code once and shared.</summary>
public static class FrontendTextures
{
    private static readonly Lazy<Texture2D> Blue = new(() => Tile("BlueEmpty", Color.FromHex("#1F6FE0"), Color.FromHex("#6EC3FF")));
    private static readonly Lazy<Texture2D> Locked = new(() => Tile("GreyLocked", Color.FromHex("#2B3447"), Color.FromHex("#4A5670")));
    private static readonly Lazy<Texture2D> StarShape = new(() => Star("Star"));

    /// <summary>The look of an open level: a bright blue tile.</summary>
    public static Texture2D BlueEmpty => Blue.Value;

    /// <summary>The authored look of a locked level.</summary>
    public static Texture2D GreyLocked => Locked.Value;

    /// <summary>A white five-pointed star on clear, tinted by the star buttons.</summary>
    public static Texture2D StarTexture => StarShape.Value;

    private static Texture2D Tile(string name, Color bottom, Color top)
    {
        const int n = 64;
        var t = new Texture2D(name, n, n);
        for (int y = 0; y < n; y++)
        {
            // Rows run from the top; a light band near the top reads as a glossy tile.
            float k = 1f - y / (n - 1f);
            Color c = Color.Lerp(bottom, top, k * k);
            if (y is > 4 and < 10) c = Color.Lerp(c, Color.White, 0.25f);
            for (int x = 0; x < n; x++) t.SetPixel(x, y, c);
        }
        return t;
    }

    private static Texture2D Star(string name)
    {
        const int n = 128;
        var t = new Texture2D(name, n, n);
        Span<Vector2> pts = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 0.48f : 0.2f;
            float a = MathF.PI / 2f + i * MathF.PI / 5f;
            pts[i] = new Vector2(0.5f + r * MathF.Cos(a), 0.52f - r * MathF.Sin(a));
        }
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            int hits = 0;
            for (int s = 0; s < 4; s++)
                if (Inside(pts, new Vector2((x + 0.25f + 0.5f * (s & 1)) / n, (y + 0.25f + 0.5f * (s >> 1)) / n))) hits++;
            t.SetPixel(x, y, Color.White.WithAlpha(hits / 4f));
        }
        return t;
    }

    private static bool Inside(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            if ((poly[i].Y > p.Y) != (poly[j].Y > p.Y)
                && p.X < (poly[j].X - poly[i].X) * (p.Y - poly[i].Y) / (poly[j].Y - poly[i].Y) + poly[i].X)
                inside = !inside;
        return inside;
    }
}
