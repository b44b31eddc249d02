/*
 * Paints the icon anew with IconPainter and compares it byte for byte with the pixels of the .png
 * and .ico files beside the test assembly. Decode brings PNG bytes into the same layout as Paint,
 * so a change to the painter fails here until the files are made again.
 */
using System.Buffers.Binary;
using Raylib_cs;
using Sleetfold.IconMaker;
using Xunit;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Tests.App.Release;

/// <summary>The icon files: what the maker draws, in files the window and Windows can read.</summary>
public sealed class IconTests
{
    private static string IconFolder => Path.Combine(AppContext.BaseDirectory, "assets", "icon");

    [Fact]
    public void CommittedPng_ShowsWhatTheMakerDraws()
    {
        byte[] drawn = IconPainter.Paint(256);
        Assert.Equal(drawn, Decode(File.ReadAllBytes(Path.Combine(IconFolder, "sleetfold.png")), 256));
        // Opaque in the middle, clear in the corners: a tile with rounded corners.
        Assert.Equal(255, drawn[(128 * 256 + 128) * 4 + 3]);
        // Byte 3 is the alpha of the top left pixel, as a pixel takes four bytes.
        Assert.Equal(0, drawn[3]);
    }

    [Fact]
    public void CommittedIco_HoldsEachSizeAsAPngOfThatSize()
    {
        byte[] ico = File.ReadAllBytes(Path.Combine(IconFolder, "sleetfold.ico"));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // Entries of 16 bytes follow a 6-byte header, so entry 2 starts at 6 + 16 * 2 = 38.
            ReadOnlySpan<byte> entry = ico.AsSpan(6 + 16 * i, 16);
            // The width is a single byte, which can't hold 256; the format writes 0 for it.
            int size = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(IconPainter.Paint(size), Decode(ico.AsSpan(offset, length).ToArray(), size));
            sizes.Add(size);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    private static byte[] Decode(byte[] png, int size)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        Image image = RL.LoadImageFromMemory(".png", png);
        try
        {
            Assert.Equal((size, size, PixelFormat.UncompressedR8G8B8A8), (image.Width, image.Height, image.Format));
            var rgba = new byte[size * size * 4];
            for (int y = 0, i = 0; y < size; y++)
                for (int x = 0; x < size; x++, i += 4)
                {
                    Color c = RL.GetImageColor(image, x, y);
                    (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.R, c.G, c.B, c.A);
                }
            return rgba;
        }
        finally
        {
            // The pixels lie in native memory that the garbage collector doesn't free, even when
            // an assertion above throws.
            RL.UnloadImage(image);
        }
    }
}
