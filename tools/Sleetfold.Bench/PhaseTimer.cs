using System.Diagnostics;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Bench;

/// <summary>Records, per frame, how long each part of the frame took, from the engine's probe calls.</summary>
public sealed class PhaseTimer : IFrameProbe
{
    public static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    private readonly long[] _ticks;
    private readonly long[] _bytes = new long[PhaseCount];
    private long _last;
    private long _lastBytes;
    private int _frame = -1;

    public PhaseTimer(int frames) => _ticks = new long[frames * PhaseCount];

    /// <summary>Starts a recorded frame; frames past the capacity and before the first call are ignored.</summary>
    public void BeginFrame(int frame)
    {
        _frame = frame;
        _last = Stopwatch.GetTimestamp();
        _lastBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndRecording() => _frame = -1;

    public void PhaseEnded(FramePhase phase)
    {
        long now = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int at = _frame * PhaseCount + (int)phase;
        if (_frame >= 0 && at < _ticks.Length)
        {
            _ticks[at] += now - _last;
            _bytes[(int)phase] += bytes - _lastBytes;
        }
        _last = now;
        _lastBytes = bytes;
    }

    /// <summary>Managed bytes allocated in the given phase over all recorded frames.</summary>
    public long BytesIn(FramePhase phase) => _bytes[(int)phase];

    /// <summary>The phases that allocated, as "update 1200 B, physics 40 B", or "" when none did.</summary>
    public string AllocatingPhases()
    {
        var parts = new List<string>();
        foreach (FramePhase p in Enum.GetValues<FramePhase>())
            if (_bytes[(int)p] > 0) parts.Add($"{p.ToString().ToLowerInvariant()} {_bytes[(int)p]} B");
        return string.Join(", ", parts);
    }

    /// <summary>The given phase's cost in each recorded frame, in microseconds, sorted.</summary>
    public double[] SortedMicroseconds(FramePhase phase, int frames)
    {
        var us = new double[frames];
        for (int f = 0; f < frames; f++) us[f] = _ticks[f * PhaseCount + (int)phase] * 1e6 / Stopwatch.Frequency;
        Array.Sort(us);
        return us;
    }
}
