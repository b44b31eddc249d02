using System.Diagnostics;
using System.Globalization;

namespace Sleetfold.App;

/// <summary>
/// For start-up measurements: the time from the process start to the first frame on screen, and the process's
/// peak memory as it exits.
/// </summary>
public static class FirstFrameReport
{
    /// <summary>The first frame on screen: the start's cover, or the first scene's frame when it has none.</summary>
    public static void Print() => Console.WriteLine("first-frame-ms: " + SinceStart());

    /// <summary>The first scene's own first frame (the menu built and drawn under its cover).</summary>
    public static void PrintStartScene() => Console.WriteLine("start-scene-frame-ms: " + SinceStart());

    private static string SinceStart()
    {
        DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        return (DateTime.UtcNow - started).TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture);
    }

    public static void PrintPeakMemory() => Console.WriteLine("peak-memory-kib: " + PeakKib().ToString(CultureInfo.InvariantCulture));

    // The high-water mark of resident memory: exact on Linux, the runtime's own figure elsewhere.
    private static long PeakKib()
    {
        if (OperatingSystem.IsLinux())
            foreach (string line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
        return Process.GetCurrentProcess().PeakWorkingSet64 / 1024;
    }
}
