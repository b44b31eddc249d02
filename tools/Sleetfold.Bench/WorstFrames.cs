using System.Runtime.InteropServices;

namespace Sleetfold.Bench;

/// <summary>
/// One measured frame: its number from the load, its wall and thread CPU time, the bytes it allocated, and the
/// collections and compiling it ran into.
/// </summary>
public readonly record struct WorstFrame(int Frame, double Us, double CpuUs, long Bytes, int Collections, double CompilingUs);

/// <summary>
/// Keeps the costliest frames offered, costliest first, so an outlier can be told apart: a collection, compiling,
/// our own work (CPU time near the wall time), or the thread waiting for a core (CPU time far below it).
/// Offering allocates nothing, so it may run inside the measured frames' byte count.
/// </summary>
public sealed class WorstFrames(int keep)
{
    private readonly WorstFrame[] _frames = new WorstFrame[keep];
    private int _count;

    public IReadOnlyList<WorstFrame> Frames => new ArraySegment<WorstFrame>(_frames, 0, _count);

    public void Offer(WorstFrame frame)
    {
        if (_count == keep && frame.Us <= _frames[_count - 1].Us) return;
        int at = _count == keep ? keep - 1 : _count++;
        for (; at > 0 && _frames[at - 1].Us < frame.Us; at--) _frames[at] = _frames[at - 1];
        _frames[at] = frame;
    }

    /// <summary>The calling thread's CPU time in microseconds (Linux; 0 elsewhere).</summary>
    public static double ThreadCpuUs()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        return clock_gettime(ThreadCpuClock, out ClockReading t) == 0 ? t.Seconds * 1e6 + t.Nanoseconds / 1e3 : 0;
    }

    private const int ThreadCpuClock = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct ClockReading
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out ClockReading time);
}
