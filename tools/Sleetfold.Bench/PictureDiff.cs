using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench;

/// <summary>
/// pictures A.png B.png [--tolerance T]: compares two screenshots of the same frame (one build against
/// another): the mean difference per channel (0-255), the share of pixels off by more than a clear step, and how many
/// rows at the top of each are pure black (a strip the window did not show). Exit 0 when the sizes agree, the mean is
/// within T (default 2) and B has no more black rows at the top than A; 1 otherwise; 2 for bad arguments.
/// pictures A.png alone: its size and black rows at the top; exit 1 when there are any.
/// </summary>
internal static class PictureDiff
{
    private const int ClearStep = 32;

    public static int Run(string[] args)
    {
        if (args.Length == 1) return Strip(args[0]);
        if (args.Length is not (2 or 4) || (args.Length == 4 && (args[2] != "--tolerance" || !double.TryParse(args[3], System.Globalization.CultureInfo.InvariantCulture, out _))))
        {
            Console.Error.WriteLine("usage: pictures A.png [B.png [--tolerance MEAN]]");
            return 2;
        }
        double tolerance = args.Length == 4 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 2;
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        if (Pixels(args[0]) is not { } a || Pixels(args[1]) is not { } b) return 2;
        if (a.Width != b.Width || a.Height != b.Height)
        {
            Console.WriteLine($"pictures: {a.Width}x{a.Height} beside {b.Width}x{b.Height}: not the same size");
            return 1;
        }
        long sum = 0, off = 0;
        for (int i = 0; i < a.Rgb.Length; i += 3)
        {
            int d = 0;
            for (int c = 0; c < 3; c++)
            {
                int e = Math.Abs(a.Rgb[i + c] - b.Rgb[i + c]);
                sum += e;
                d = Math.Max(d, e);
            }
            if (d > ClearStep) off++;
        }
        double mean = sum / (double)a.Rgb.Length;
        double share = 100.0 * off / (a.Width * a.Height);
        int blackA = BlackRowsAtTop(a), blackB = BlackRowsAtTop(b);
        Console.WriteLine($"pictures: {a.Width}x{a.Height}, mean difference {mean:0.00} per channel, {share:0.00}% of pixels off by more than {ClearStep}, black rows at the top {blackA} and {blackB}");
        return mean <= tolerance && blackB <= blackA ? 0 : 1;
    }

    private static int Strip(string path)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        if (Pixels(path) is not { } p) return 2;
        int black = BlackRowsAtTop(p);
        Console.WriteLine($"pictures: {p.Width}x{p.Height}, black rows at the top {black}");
        return black == 0 ? 0 : 1;
    }

    private static int BlackRowsAtTop((int Width, int Height, byte[] Rgb) p)
    {
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
            {
                int i = (y * p.Width + x) * 3;
                if (p.Rgb[i] > 2 || p.Rgb[i + 1] > 2 || p.Rgb[i + 2] > 2) return y;
            }
        return p.Height;
    }

    private static (int Width, int Height, byte[] Rgb)? Pixels(string path)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pictures: cannot read {path}: {e.Message}");
            return null;
        }
        Image image = RL.LoadImageFromMemory(".png", file);
        if (image.Width == 0)
        {
            Console.Error.WriteLine($"pictures: {path} is not a PNG picture");
            return null;
        }
        var rgb = new byte[image.Width * image.Height * 3];
        for (int y = 0, i = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++, i += 3)
            {
                Color c = RL.GetImageColor(image, x, y);
                (rgb[i], rgb[i + 1], rgb[i + 2]) = (c.R, c.G, c.B);
            }
        (int, int, byte[]) result = (image.Width, image.Height, rgb);
        RL.UnloadImage(image);
        return result;
    }
}
