using System.Runtime.InteropServices;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>Asks the current OpenGL context (Linux or Windows) who renders: a GPU, or Mesa's software rasterisers.</summary>
internal static partial class GlRendererInfo
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlSamples = 0x80A9;

    /// <summary>The renderer string of the current context, or "" when it cannot be read.</summary>
    public static string Renderer()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows()) return "";
        try
        {
            nint p = OperatingSystem.IsWindows() ? WinGetString(GlRenderer) : glGetString(GlRenderer);
            return p == 0 ? "" : Marshal.PtrToStringUTF8(p) ?? "";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    /// <summary>True on Mesa's CPU rasterisers, where every extra sample costs frame time.</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase);

    /// <summary>Samples per pixel of the current framebuffer (1 or 0 when it is not multisampled or cannot be asked).</summary>
    public static unsafe int Samples()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows()) return 0;
        try
        {
            int samples = 0;
            if (OperatingSystem.IsWindows()) WinGetIntegerv(GlSamples, &samples);
            else glGetIntegerv(GlSamples, &samples);
            return samples;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glGetString(uint name);

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glGetIntegerv(uint name, int* data);

    // OpenGL 1.1's own functions, which Windows exports from its system library for any driver's context.
    [LibraryImport("opengl32", EntryPoint = "glGetString")]
    private static partial nint WinGetString(uint name);

    [LibraryImport("opengl32", EntryPoint = "glGetIntegerv")]
    private static unsafe partial void WinGetIntegerv(uint name, int* data);
}
