using System.Runtime.InteropServices;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Uploads a coverage map of one byte a pixel as a texture that samples as white with that alpha, as Raylib's
/// two-byte font atlases do, at half their memory. Raylib gives a one-channel texture grey channels and an
/// opaque alpha; the texture's swizzle is set here to read (1, 1, 1, red) instead. Where the GL call cannot be
/// found, the map is widened to Raylib's two-byte white-and-alpha form.
/// </summary>
internal static unsafe class AlphaTexture
{
    private const int GlTexture2D = 0x0DE1, GlSwizzleR = 0x8E42, GlSwizzleG = 0x8E43, GlSwizzleB = 0x8E44, GlSwizzleA = 0x8E45;
    private const int GlOne = 1, GlRed = 0x1903;

    private static bool _swizzleFails;

    /// <summary>The texture's id, or 0 when it could not be made.</summary>
    public static uint Upload(byte* coverage, int width, int height, out PixelFormat format)
    {
        if (!_swizzleFails)
        {
            uint id = Rlgl.LoadTexture(coverage, width, height, PixelFormat.UncompressedGrayscale, 1);
            if (id != 0 && ReadAsAlpha(id))
            {
                format = PixelFormat.UncompressedGrayscale;
                return id;
            }
            if (id != 0) Rlgl.UnloadTexture(id);
            _swizzleFails = true;
        }
        int pixels = width * height;
        byte* wide = (byte*)NativeMemory.Alloc((nuint)pixels * 2);
        try
        {
            for (int i = 0; i < pixels; i++)
            {
                wide[2 * i] = 255;
                wide[2 * i + 1] = coverage[i];
            }
            format = PixelFormat.UncompressedGrayAlpha;
            return Rlgl.LoadTexture(wide, width, height, PixelFormat.UncompressedGrayAlpha, 1);
        }
        finally
        {
            NativeMemory.Free(wide);
        }
    }

    private static bool ReadAsAlpha(uint id)
    {
        delegate* unmanaged<int, int, int, void> texParameteri = TexParameteri();
        if (texParameteri is null) return false;
        Rlgl.EnableTexture(id);
        texParameteri(GlTexture2D, GlSwizzleR, GlOne);
        texParameteri(GlTexture2D, GlSwizzleG, GlOne);
        texParameteri(GlTexture2D, GlSwizzleB, GlOne);
        texParameteri(GlTexture2D, GlSwizzleA, GlRed);
        Rlgl.DisableTexture();
        return true;
    }

    private static delegate* unmanaged<int, int, int, void> TexParameteri() =>
        (delegate* unmanaged<int, int, int, void>)GlProcedures.Find("glTexParameteri\0"u8);
}
