using System.Runtime.InteropServices;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Finds OpenGL calls that Raylib does not wrap, in the libraries its window has loaded: through GLX's lookup on
/// Linux (libGL itself, a 0.4 MB shim, is never mapped by the window), through wgl's lookup or opengl32's own
/// exports (the 1.1 calls) on Windows. Null where the call cannot be found.
/// </summary>
internal static unsafe class GlProcedures
{
    public static nint Find(ReadOnlySpan<byte> nameWithNul)
    {
        try
        {
            fixed (byte* name = nameWithNul)
            {
                if (OperatingSystem.IsWindows()) return FindWindows(name);
                if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) return FindGlx(name);
                return 0;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    private static nint FindGlx(byte* name)
    {
        if (!NativeLibrary.TryLoad("libGLX.so.0", out nint glx) || !NativeLibrary.TryGetExport(glx, "glXGetProcAddressARB", out nint lookup))
            return 0;
        return ((delegate* unmanaged<byte*, nint>)lookup)(name);
    }

    private static nint FindWindows(byte* name)
    {
        if (!NativeLibrary.TryLoad("opengl32.dll", out nint gl)) return 0;
        if (NativeLibrary.TryGetExport(gl, "wglGetProcAddress", out nint lookup))
        {
            nint p = ((delegate* unmanaged<byte*, nint>)lookup)(name);
            // Some drivers answer 1, 2, 3 or -1 for a call they do not have.
            if (p is not (0 or 1 or 2 or 3 or -1)) return p;
        }
        string exported = Marshal.PtrToStringUTF8((nint)name) ?? "";
        return NativeLibrary.TryGetExport(gl, exported, out nint f) ? f : 0;
    }
}
