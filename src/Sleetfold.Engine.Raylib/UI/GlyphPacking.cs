namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Places glyph images on shelves in an atlas as small as they fit: the tallest first, left to right, a new
/// shelf when a row is full. Each glyph keeps <see cref="Padding"/> clear pixels on every side (text quads
/// reach into it, bilinear filtering one pixel further), and a strip along the bottom holds nothing but the
/// white square that shapes sample, so no glyph quad reads it. Unlike a power-of-two square, the atlas ends
/// at its last shelf.
/// </summary>
internal static class GlyphPacking
{
    /// <summary>Clear pixels around each glyph, as Raylib's own atlases keep.</summary>
    public const int Padding = 4;

    /// <summary>The white square's side, in the atlas's bottom-right corner.</summary>
    public const int WhiteSide = 3;

    /// <summary>
    /// Where each glyph's image goes (its top-left pixel, inside its padding) and the atlas's size. The width is
    /// a multiple of four, so rows of one byte a pixel need no unpacking alignment.
    /// </summary>
    public static (int X, int Y)[] Pack(ReadOnlySpan<int> widths, ReadOnlySpan<int> heights, out int atlasWidth, out int atlasHeight)
    {
        if (widths.Length != heights.Length) throw new ArgumentException("Every glyph needs a width and a height.", nameof(heights));
        int n = widths.Length;
        long area = 0;
        int widest = WhiteSide;
        for (int i = 0; i < n; i++)
        {
            area += (long)(widths[i] + 2 * Padding) * (heights[i] + 2 * Padding);
            widest = Math.Max(widest, widths[i] + 2 * Padding);
        }
        // A little wider than square: the shelves' ragged right ends and bottoms waste a few percent.
        atlasWidth = RoundUp(Math.Max(widest, (int)MathF.Ceiling(MathF.Sqrt(area * 1.1f))), 4);

        int[] order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        int[] h = heights.ToArray();
        Array.Sort(order, (a, b) => h[b] != h[a] ? h[b].CompareTo(h[a]) : a.CompareTo(b));

        var at = new (int X, int Y)[n];
        int x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            int cellW = widths[i] + 2 * Padding, cellH = heights[i] + 2 * Padding;
            if (x + cellW > atlasWidth)
            {
                shelfTop += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            at[i] = (x + Padding, shelfTop + Padding);
            x += cellW;
            shelfHeight = Math.Max(shelfHeight, cellH);
        }
        // One clear row between the last shelf and the white square.
        atlasHeight = shelfTop + shelfHeight + 1 + WhiteSide;
        return at;
    }

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
