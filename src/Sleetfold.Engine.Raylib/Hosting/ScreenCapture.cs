using Raylib_cs;
using Sleetfold.Engine.Platform.Files;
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
        bool ok = Write(image, full);
        RL.UnloadImage(image);
        if (!ok) Console.Error.WriteLine($"sleetfold: could not write the screenshot {full}.");
        return ok;
    }

    // Encoded by Raylib, written here: its C file calls on Windows miss a folder named outside the system's code page.
    private static unsafe bool Write(Image image, string path)
    {
        int size = 0;
        byte* png;
        fixed (byte* type = ".png"u8)
            png = RL.ExportImageToMemory(image, (sbyte*)type, &size);
        if (png is null) return false;
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            return true;
        }
        catch (Exception e) when (FileProblem.IsFileFault(e))
        {
            return false;
        }
        finally
        {
            RL.MemFree(png);
        }
    }
}
