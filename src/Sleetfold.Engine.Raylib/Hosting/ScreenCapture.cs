using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>Saves what has been drawn this frame (call before EndDrawing) as a PNG at any path; a path that cannot be written is one line on stderr.</summary>
public static class ScreenCapture
{
    public static bool SavePng(string path)
    {
        string full = Path.GetFullPath(path);
        if (ScreenshotPath.Problem(full) is { } problem)
        {
            Console.Error.WriteLine($"sleetfold: cannot write the screenshot {full}: {problem}");
            return false;
        }
        Image image = RL.LoadImageFromScreen();
        bool ok = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (!ok) Console.Error.WriteLine($"sleetfold: could not write the screenshot {full}.");
        return ok;
    }
}
