using Sleetfold.Engine.Raylib.UI;

namespace Sleetfold.Tests.Engine.Raylib.UI;

/// <summary>Where font glyphs go in their atlas: apart, inside it, clear of the white square, and tight.</summary>
public class GlyphPackingTests
{
    public static TheoryData<string, int[], int[]> GlyphSets() => new()
    {
        { "nothing", [], [] },
        { "one glyph", [40], [96] },
        { "a run of equal glyphs", Enumerable.Repeat(14, 191).ToArray(), Enumerable.Repeat(24, 191).ToArray() },
        // A space, empty images, one glyph far wider than the rest, as a heavy weight at a large size has.
        { "mixed sizes", [0, 25, 0, 57, 300, 12, 44, 80, 9, 61, 33], [96, 70, 0, 72, 40, 96, 20, 75, 8, 96, 50] },
        // The shortest glyph is the widest: it fills the last shelf to the atlas's right edge.
        { "a full last shelf", [50, 50, 300], [60, 60, 10] },
        { "a Latin set at 48 px", Enumerable.Range(0, 191).Select(i => 8 + i * 37 % 41).ToArray(), Enumerable.Range(0, 191).Select(i => 10 + i * 23 % 47).ToArray() },
    };

    [Theory]
    [MemberData(nameof(GlyphSets))]
    public void Glyphs_LieInsideApartAndClearOfTheWhiteSquare(string set, int[] widths, int[] heights)
    {
        var at = GlyphPacking.Pack(widths, heights, out int w, out int h);
        const int p = GlyphPacking.Padding;
        Assert.True(w % 4 == 0, $"{set}: width {w}");
        // The white square and the clear row above it, which no glyph quad (the glyph and its padding) may reach.
        var reserved = (X: w - GlyphPacking.WhiteSide, Y: h - GlyphPacking.WhiteSide - 1, W: GlyphPacking.WhiteSide, H: GlyphPacking.WhiteSide + 1);
        var cells = new List<(int X, int Y, int W, int H)>();
        for (int i = 0; i < widths.Length; i++)
        {
            var cell = (X: at[i].X - p, Y: at[i].Y - p, W: widths[i] + 2 * p, H: heights[i] + 2 * p);
            Assert.True(cell.X >= 0 && cell.Y >= 0 && cell.X + cell.W <= w && cell.Y + cell.H <= h, $"{set}: glyph {i} at {cell} leaves the {w}x{h} atlas");
            Assert.False(Overlap(cell, reserved), $"{set}: glyph {i} at {cell} reaches the white square");
            foreach (var other in cells) Assert.False(Overlap(cell, other), $"{set}: glyph {i} at {cell} overlaps {other}");
            cells.Add(cell);
        }
    }

    [Theory]
    [InlineData(191, 24)]
    [InlineData(191, 48)]
    [InlineData(98, 96)]
    public void AFontsGlyphs_FillMostOfTheAtlas(int count, int pixelSize)
    {
        // Glyph boxes as a font gives them: about half as wide as tall, a spread of heights, the space empty.
        int[] widths = Enumerable.Range(0, count).Select(i => i == 0 ? pixelSize / 4 : pixelSize * (3 + i * 7 % 6) / 10).ToArray();
        int[] heights = Enumerable.Range(0, count).Select(i => i == 0 ? pixelSize : pixelSize * (5 + i * 5 % 6) / 10).ToArray();
        GlyphPacking.Pack(widths, heights, out int w, out int h);
        long used = 0;
        for (int i = 0; i < count; i++) used += (long)(widths[i] + 2 * GlyphPacking.Padding) * (heights[i] + 2 * GlyphPacking.Padding);
        Assert.True((long)w * h <= used * 1.3, $"{w}x{h} for {used} pixels of glyphs");
    }

    [Fact]
    public void Pack_RefusesGlyphsWithoutBothSizes() =>
        Assert.Throws<ArgumentException>(() => GlyphPacking.Pack([10, 12], [10], out _, out _));

    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.W > 0 && a.H > 0 && b.W > 0 && b.H > 0 && a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
}
