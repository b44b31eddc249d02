using System.Collections.Concurrent;

namespace Sleetfold.Engine.Platform;

/// <summary>
/// Hands callbacks from worker threads (advert loads, service replies) to the game thread.
/// Post from any thread; the engine drains the queue once per frame before input and updates.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    public bool IsEmpty => _queue.IsEmpty;

    /// <summary>Runs what was posted, on the calling thread (the engine's, at the start of each frame).</summary>
    internal void Drain()
    {
        while (_queue.TryDequeue(out Action? a)) a();
    }
}
