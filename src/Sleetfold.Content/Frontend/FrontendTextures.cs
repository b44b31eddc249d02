using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Frontend;

/// <summary>Textures of the front end, drawn in code once and shared.</summary>
public static class FrontendTextures
{
    private static readonly Lazy<Texture2D> Blue = new(() => Tile("BlueEmpty", Color.FromHex("#1F6FE0"), Color.FromHex("#6EC3FF")));
    private static readonly Lazy<Texture2D> Locked = new(() => Tile("GreyLocked", Color.FromHex("#2B3447"), Color.FromHex("#4A5670")));

    /// <summary>The look of an open level: a bright blue tile.</summary>
    public static Texture2D BlueEmpty => Blue.Value;

    /// <summary>The authored look of a locked level.</summary>
    public static Texture2D GreyLocked => Locked.Value;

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
}
