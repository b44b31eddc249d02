using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Rasterises a font at one pixel size into a tight one-byte atlas (<see cref="GlyphPacking"/>,
/// <see cref="AlphaTexture"/>): the same glyphs, padding and metrics as Raylib's <c>LoadFontEx</c>, so text
/// draws the same, at about a third of the texture memory. The glyphs' own images are let go once they are
/// in the atlas (drawing reads only the atlas); Raylib's <c>UnloadFont</c> frees the rest.
/// </summary>
internal static unsafe class FontAtlas
{
    /// <summary>The font, or null when the file cannot be read or rasterised.</summary>
    public static Font? Load(string path, int pixelSize, int[] codepoints)
    {
        // Read here, not by Raylib: its C file calls on Windows miss a folder named outside the system's code page.
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cp = codepoints)
            glyphs = RL.LoadFontData(data, file.Length, pixelSize, cp, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;

        int n = codepoints.Length;
        int[] widths = new int[n], heights = new int[n];
        for (int i = 0; i < n; i++)
        {
            widths[i] = glyphs[i].Image.Width;
            heights[i] = glyphs[i].Image.Height;
        }
        (int X, int Y)[] at = GlyphPacking.Pack(widths, heights, out int width, out int height);

        byte* coverage = RL.New<byte>((uint)(width * height));
        Rectangle* recs = RL.New<Rectangle>((uint)n);
        for (int i = 0; i < n; i++)
        {
            Image image = glyphs[i].Image;
            // Glyph images are one byte a pixel (Raylib's grayscale), rows from the top.
            if (image.Data is not null && image.Format == PixelFormat.UncompressedGrayscale)
                for (int y = 0; y < image.Height; y++)
                    new ReadOnlySpan<byte>((byte*)image.Data + y * image.Width, image.Width)
                        .CopyTo(new Span<byte>(coverage + (at[i].Y + y) * width + at[i].X, image.Width));
            recs[i] = new Rectangle(at[i].X, at[i].Y, image.Width, image.Height);
            RL.UnloadImage(image);
            glyphs[i].Image = default;
        }
        for (int y = height - GlyphPacking.WhiteSide; y < height; y++)
            for (int x = width - GlyphPacking.WhiteSide; x < width; x++)
                coverage[y * width + x] = 255;

        uint id = AlphaTexture.Upload(coverage, width, height, out PixelFormat format);
        RL.MemFree(coverage);
        if (id == 0)
        {
            RL.UnloadFontData(glyphs, n);
            RL.MemFree(recs);
            return null;
        }
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = n,
            GlyphPadding = GlyphPacking.Padding,
            Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format },
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
