using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>Saves what has been drawn this frame (call before EndDrawing) as a PNG at any path.</summary>
public static class ScreenCapture
{
    public static bool SavePng(string path)
    {
        string full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        Image image = RL.LoadImageFromScreen();
        bool ok = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (!ok) Console.Error.WriteLine($"sleetfold: could not write the screenshot {full}.");
        return ok;
    }
}
