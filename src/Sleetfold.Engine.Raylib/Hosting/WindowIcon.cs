using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Gives the window the game's icon (title bar, task bar, window switcher). The file is read here rather than by
/// Raylib, whose C file calls on Windows would not find a folder named with letters outside the system's code page.
/// A missing or unreadable icon leaves the system's default: the game plays on without one.
/// </summary>
internal static class WindowIcon
{
    public static void Apply(string? path)
    {
        if (path is null) return;
        byte[] png;
        try
        {
            png = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Image image = RL.LoadImageFromMemory(".png", png);
        if (image.Width == 0) return;
        // The window takes the icon only as 8-bit RGBA.
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RL.SetWindowIcon(image);
        RL.UnloadImage(image);
    }
}
