/*
 * Looks options up in the raw argument array each time one is asked for, so an argument that no
 * caller asks about goes unreported. Int, Double and Size get their text from String and return
 * the caller's default when the option is absent or unusable. Callers read their options first,
 * then check Error once and return Fail's exit code.
 */
using System.Globalization;

namespace Sleetfold.Bench;

/// <summary>Named options of a bench command ("--frames 600"); the first problem is kept in <see cref="Error"/>.</summary>
public sealed class BenchArgs(string[] args)
{
    public string? Error { get; private set; }

    public bool Flag(string name) => Array.IndexOf(args, name) >= 0;

    public string? String(string name)
    {
        int i = Array.IndexOf(args, name);
        if (i < 0) return null;
        // The first occurrence of a repeated option wins, and its value is whatever argument
        // follows it.
        if (i + 1 < args.Length) return args[i + 1];
        Error ??= $"{name} needs a value";
        return null;
    }

    public int Int(string name, int fallback)
    {
        string? text = String(name);
        if (text is null) return fallback;
        // NumberStyles.None admits digits only, so a sign, space or separator is refused, as are 0
        // and numbers beyond int.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value > 0) return value;
        Error ??= $"{name} wants a positive whole number, not '{text}'";
        return fallback;
    }

    public double Double(string name, double fallback)
    {
        string? text = String(name);
        if (text is null) return fallback;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && value > 0) return value;
        Error ??= $"{name} wants a positive number, not '{text}'";
        return fallback;
    }

    /// <summary>A window size given as WIDTHxHEIGHT ("1920x1080").</summary>
    public (int Width, int Height) Size(string name, int width, int height)
    {
        string? text = String(name);
        if (text is null) return (width, height);
        int x = text.IndexOfAny(['x', 'X']);
        // For 1920x1080 the x is at index 4, leaving 1920 and 1080; a second x fails the
        // digits-only parse of the height.
        if (x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= 160 && h >= 120 && w <= 16384 && h <= 16384)
            return (w, h);
        Error ??= $"{name} wants WIDTHxHEIGHT in pixels, e.g. 1920x1080, not '{text}'";
        return (width, height);
    }

    public static int Fail(string error)
    {
        // Exit code 2 means bad arguments, apart from the 1 that EnduranceRun returns for a failed
        // run.
        Console.Error.WriteLine("bench: " + error);
        return 2;
    }
}
