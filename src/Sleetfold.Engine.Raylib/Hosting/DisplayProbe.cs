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
}
