using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// On Windows a window asked for at the screen's own size does not fit with its title bar and frame, and the
/// system shortens its client area as it opens; Raylib keeps the size it asked for, so a strip of every frame
/// would be drawn past the window's edge. Once the window is up, Raylib is told the client area it really got.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsClientArea
{
    public static void Settle()
    {
        if (!TryClientSize(out int width, out int height)) return;
        if (width > 0 && height > 0 && (width != RL.GetScreenWidth() || height != RL.GetScreenHeight()))
            RL.SetWindowSize(width, height);
    }

    private static unsafe bool TryClientSize(out int width, out int height)
    {
        width = height = 0;
        try
        {
            if (!GetClientRect((nint)RL.GetWindowHandle(), out Rect r)) return false;
            width = r.Right - r.Left;
            height = r.Bottom - r.Top;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("user32", EntryPoint = "GetClientRect")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Rect rect);

    [StructLayout(LayoutKind.Sequential)]
    private struct Rect
    {
        public int Left, Top, Right, Bottom;
    }
}
