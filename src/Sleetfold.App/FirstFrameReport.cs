using System.Diagnostics;
using System.Globalization;

namespace Sleetfold.App;

/// <summary>Prints the time from the process start to the first frame on screen, for start-up measurements.</summary>
public static class FirstFrameReport
{
    public static void Print()
    {
        DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double ms = (DateTime.UtcNow - started).TotalMilliseconds;
        Console.WriteLine("first-frame-ms: " + ms.ToString("F1", CultureInfo.InvariantCulture));
    }
}
