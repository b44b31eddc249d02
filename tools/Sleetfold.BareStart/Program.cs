using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The least a Raylib-cs game does before its first frame: open a 1280x720 window, clear it, hand it to the screen.
// It prints the milliseconds from its process start to that frame, and its peak memory as it exits, as the game
// does with --report-first-frame.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Sleetfold bare start");
if (!Raylib.IsWindowReady()) return 1;
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();
double ms = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
Console.WriteLine("first-frame-ms: " + ms.ToString("F1", CultureInfo.InvariantCulture));
Raylib.CloseWindow();
Console.WriteLine("peak-memory-kib: " + PeakKib().ToString(CultureInfo.InvariantCulture));
return 0;

// The process's high-water mark of resident memory (Linux reads it exactly; elsewhere the runtime's figure).
static long PeakKib()
{
    if (OperatingSystem.IsLinux())
        foreach (string line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
    return Process.GetCurrentProcess().PeakWorkingSet64 / 1024;
}
