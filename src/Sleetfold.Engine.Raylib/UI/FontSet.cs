using Raylib_cs;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// The three Lato weights, each rasterised at a few pixel sizes. Text picks the smallest size at least
/// as large as it is drawn and scales down from it, with bilinear filtering, so it stays crisp.
/// Without the font files it falls back to Raylib's built-in font.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = [24, 48, 96];
    private static readonly string[] Files = ["Lato-Regular.ttf", "Lato-Bold.ttf", "Lato-Black.ttf"];

    private readonly Font[,] _fonts = new Font[Files.Length, Sizes.Length];
    private readonly bool _loaded;

    public FontSet(string directory)
    {
        foreach (string file in Files)
        {
            if (File.Exists(Path.Combine(directory, file))) continue;
            Console.Error.WriteLine($"sleetfold: font {file} not found in {directory}; using the built-in font.");
            return;
        }

        int[] codepoints = LatinCodepoints();
        for (int w = 0; w < Files.Length; w++)
        {
            for (int s = 0; s < Sizes.Length; s++)
            {
                Font font = RL.LoadFontEx(Path.Combine(directory, Files[w]), Sizes[s], codepoints, codepoints.Length);
                RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                _fonts[w, s] = font;
            }
        }
        _loaded = true;
    }

    /// <summary>
    /// Whether the fonts' atlases carry Raylib's white square in their bottom-right corner (generated
    /// atlases do; the built-in font keeps its white elsewhere), so shapes can be drawn from them.
    /// </summary>
    public bool HasWhiteCorners => _loaded;

    /// <summary>The font of a weight rasterised nearest above the drawn size in window pixels.</summary>
    public Font Pick(FontWeight weight, float pixelSize)
    {
        if (!_loaded) return RL.GetFontDefault();
        int s = 0;
        while (s < Sizes.Length - 1 && Sizes[s] < pixelSize) s++;
        return _fonts[(int)weight, s];
    }

    public void Dispose()
    {
        if (!_loaded) return;
        foreach (Font f in _fonts) RL.UnloadFont(f);
    }

    /// <summary>Printable ASCII and Latin-1 (accents, ×, °, £).</summary>
    private static int[] LatinCodepoints()
    {
        var list = new List<int>(224);
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        return [.. list];
    }
}
