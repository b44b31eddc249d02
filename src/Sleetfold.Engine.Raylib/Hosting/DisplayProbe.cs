using System.Runtime.InteropServices;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Checks on Linux that a display can be opened before Raylib tries: when GLFW fails to open one,
/// Raylib goes on and crashes, which no managed code can catch. The probe's connection is held until the
/// window is open, because an X server that loses its last client resets itself, and a window opened
/// during that reset fails.
/// </summary>
internal static partial class DisplayProbe
{
    private static nint _held;

    /// <summary>Null when a window can be tried, else one line saying why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? x11 = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x11))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display (DISPLAY and WAYLAND_DISPLAY are unset); run under xvfb-run or use --headless."
                : null;
        }
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0) return $"cannot open the X display '{x11}'; check DISPLAY, or use --headless.";
            _held = display;
            return null;
        }
        catch (DllNotFoundException)
        {
            return "the X11 client library (libX11.so.6) is missing; install libx11-6, or use --headless.";
        }
    }

    /// <summary>
    /// Whether the display's OpenGL will surely be drawn on the CPU: Mesa told so (LIBGL_ALWAYS_SOFTWARE, a software
    /// GALLIUM_DRIVER), or an X server that offers no direct rendering (neither DRI3 nor DRI2, as Xvfb), whose
    /// contexts are always Mesa's software ones. Asked after <see cref="Problem"/>, while its connection is held.
    /// </summary>
    public static bool SoftwareRenderingCertain()
    {
        if (!OperatingSystem.IsLinux()) return false;
        string? always = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE");
        if (always is "1" or "true" or "yes") return true;
        if (Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is "llvmpipe" or "softpipe" or "swrast") return true;
        if (_held == 0) return false;
        try
        {
            return !HasExtension("DRI3") && !HasExtension("DRI2");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool HasExtension(string name) => XQueryExtension(_held, name, out _, out _, out _) != 0;

    /// <summary>Lets go of the probe's connection once the window has its own.</summary>
    public static void Release()
    {
        if (_held == 0) return;
        XCloseDisplay(_held);
        _held = 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
