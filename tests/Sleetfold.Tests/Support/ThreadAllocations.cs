namespace Sleetfold.Tests.Support;

/// <summary>
/// Bytes the calling thread allocates while some work runs. The thread's counter is credited with a whole
/// allocation buffer when the buffer is handed out and the unused rest is subtracted when it is read; the end of a
/// background collection's marking drops the buffers of every thread without taking that rest back, so a collection
/// set off by other threads (or by this one's earlier garbage) could add up to a buffer's worth of bytes the work
/// never made. A full blocking collection first leaves the thread with no buffer, so only what the work itself
/// allocates can show.
/// </summary>
public static class ThreadAllocations
{
    public static long During(Action work)
    {
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
