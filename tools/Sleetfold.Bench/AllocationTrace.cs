using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Bench;

/// <summary>
/// Notes the frame and the part of it each time a frame part allocates, up to a limit, into arrays made
/// up front (printing at once would allocate itself); <see cref="Print"/> writes them afterwards.
/// </summary>
public sealed class AllocationTrace(int limit) : IFrameProbe
{
    private readonly long[] _frames = new long[limit];
    private readonly FramePhase[] _phases = new FramePhase[limit];
    private readonly long[] _bytes = new long[limit];
    private long _last = GC.GetAllocatedBytesForCurrentThread();
    private int _count;

    public long Frame { get; set; }

    public void PhaseEnded(FramePhase phase)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (now > _last && _count < limit)
        {
            _frames[_count] = Frame;
            _phases[_count] = phase;
            _bytes[_count] = now - _last;
            _count++;
        }
        _last = now;
    }

    public void Print(TextWriter to)
    {
        for (int i = 0; i < _count; i++) to.WriteLine($"  frame {_frames[i]}: {_bytes[i]} B in {_phases[i].ToString().ToLowerInvariant()}");
    }
}
