using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Clears the frame's colour, depth and stencil in one call. Raylib clears colour and depth only, and where
/// depth shares its 32-bit words with the stencil (24 + 8 bits, the window's default) a software rasteriser
/// must then keep every pixel's stencil bits: a read, a mask and a write per pixel instead of a plain fill,
/// about twice the clear's CPU time on llvmpipe. Nothing draws with the stencil, so clearing it costs nothing.
/// </summary>
internal static unsafe class FrameClear
{
    private const uint ColorBit = 0x4000, DepthBit = 0x100, StencilBit = 0x400;

    private static readonly delegate* unmanaged<uint, void> GlClear = Resolve();

    public static void Clear(RlColor color)
    {
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        if (GlClear is not null) GlClear(ColorBit | DepthBit | StencilBit);
        else Rlgl.ClearScreenBuffers();
    }

    /// <summary>glClear from the system's OpenGL library (a 1.1 entry point, exported by every one); null if it cannot be found.</summary>
    private static delegate* unmanaged<uint, void> Resolve()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out nint handle) || !NativeLibrary.TryGetExport(handle, "glClear", out nint clear)) return null;
        return (delegate* unmanaged<uint, void>)clear;
    }
}
