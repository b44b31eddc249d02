namespace Sleetfold.Tests.Support;

/// <summary>How long a test waits for work done on another thread (advert loads, service replies).</summary>
public static class WorkerReplies
{
    /// <summary>
    /// Generous: those replies come through the thread pool, which a loaded machine running the whole suite (and
    /// other suites beside it) can hold back for seconds. A passing test waits only as long as the reply takes.
    /// </summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);
}
