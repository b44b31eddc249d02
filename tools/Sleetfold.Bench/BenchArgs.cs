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
        if (i + 1 < args.Length) return args[i + 1];
        Error ??= $"{name} needs a value";
        return null;
    }

    public int Int(string name, int fallback)
    {
        string? text = String(name);
        if (text is null) return fallback;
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

    public static int Fail(string error)
    {
        Console.Error.WriteLine("bench: " + error);
        return 2;
    }
}
