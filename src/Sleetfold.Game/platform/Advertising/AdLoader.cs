namespace Sleetfold.Game.Platform.Advertising;

/// <summary>
/// The loading half of an advert: a load completes after the service's load time on a worker thread,
/// as a real advertising service's callbacks do (or at once on the caller's thread, when the options ask); when
/// offline every load fails.
/// </summary>
internal sealed class AdLoader(AdNetworkOptions options)
{
    private volatile bool _loaded;
    private int _generation;

    public bool IsLoaded => _loaded;

    /// <summary>Starts a load; <paramref name="done"/> runs on a worker thread with success or failure.</summary>
    public void Load(Action<bool> done)
    {
        int generation = Interlocked.Increment(ref _generation);
        _loaded = false;
        if (options.LoadAtOnce) Complete(generation, done);
        else Task.Delay(options.LoadTime).ContinueWith(_ => Complete(generation, done), TaskScheduler.Default);
    }

    private void Complete(int generation, Action<bool> done)
    {
        if (generation != Volatile.Read(ref _generation)) return;
        bool ok = !options.Offline;
        _loaded = ok;
        done(ok);
    }

    /// <summary>A shown advert is used up; the next show needs a new load.</summary>
    public void Consume() => _loaded = false;
}
