using Raylib_cs;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// The three Lato weights, each rasterised at a few pixel sizes. Text picks the smallest size at least
/// as large as it is drawn and scales down from it, with bilinear filtering, so it stays crisp.
/// A weight and size is rasterised the first time text asks for it (the renderer asks ahead for what a scene's
/// texts will need, one a frame while its cover is up): most screens need three or four of the nine. Each is packed
/// tightly into a one-byte atlas (<see cref="FontAtlas"/>), or made by Raylib's own loader if that fails.
/// Without the font files it falls back to Raylib's built-in font.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Sizes = [24, 48, 96];
    private static readonly string[] Files = ["Lato-Regular.ttf", "Lato-Bold.ttf", "Lato-Black.ttf"];

    private readonly Font[,] _fonts = new Font[Files.Length, Sizes.Length];
    private readonly bool[,] _made = new bool[Files.Length, Sizes.Length];
    private readonly string _directory;
    private readonly int[] _latin = LatinCodepoints();
    private readonly int[] _plain = PlainCodepoints();
    private readonly bool _loaded;

    public FontSet(string directory)
    {
        _directory = directory;
        foreach (string file in Files)
        {
            if (File.Exists(Path.Combine(directory, file))) continue;
            Console.Error.WriteLine($"sleetfold: font {file} not found in {directory}; using the built-in font.");
            return;
        }
        _loaded = true;
    }

    /// <summary>
    /// Whether a font's atlas carries the white square in its bottom-right corner (made atlases do; the built-in
    /// font, which a file that cannot be read falls back to, keeps its white elsewhere), so shapes can be drawn
    /// from it.
    /// </summary>
    public bool HasWhiteCorner(in Font font) => _loaded && font.Texture.Id != RL.GetFontDefault().Texture.Id;

    /// <summary>The font of a weight rasterised nearest above the drawn size in window pixels.</summary>
    public Font Pick(FontWeight weight, float pixelSize)
    {
        if (!_loaded) return RL.GetFontDefault();
        int s = SizeIndex(pixelSize);
        int w = (int)weight;
        if (!_made[w, s])
        {
            // The largest size draws titles and big numbers: plain ASCII keeps its atlas half the size; names and
            // running text, in any Latin letter, are smaller.
            int[] codepoints = s == Sizes.Length - 1 ? _plain : _latin;
            string path = Path.Combine(_directory, Files[w]);
            Font font = FontAtlas.Load(path, Sizes[s], codepoints) ?? RL.LoadFontEx(path, Sizes[s], codepoints, codepoints.Length);
            RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            _fonts[w, s] = font;
            _made[w, s] = true;
        }
        return _fonts[w, s];
    }

    /// <summary>Whether the weight and size a text drawn this large would use is made already.</summary>
    public bool IsMade(FontWeight weight, float pixelSize) => !_loaded || _made[(int)weight, SizeIndex(pixelSize)];

    private static int SizeIndex(float pixelSize)
    {
        int s = 0;
        while (s < Sizes.Length - 1 && Sizes[s] < pixelSize) s++;
        return s;
    }

    public void Dispose()
    {
        for (int w = 0; w < Files.Length; w++)
            for (int s = 0; s < Sizes.Length; s++)
                if (_made[w, s]) RL.UnloadFont(_fonts[w, s]);
    }

    /// <summary>Printable ASCII, and the middle dot, times and degree signs that titles use.</summary>
    private static int[] PlainCodepoints()
    {
        var list = new List<int>(98);
        for (int c = 32; c < 127; c++) list.Add(c);
        list.AddRange([0xB7, 0xD7, 0xB0]);
        return [.. list];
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
