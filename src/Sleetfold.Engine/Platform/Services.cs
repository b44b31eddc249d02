namespace Sleetfold.Engine.Platform;

/// <summary>
/// What the platform hands the game: the persistent data folder, a seeded random source, the
/// window, the URL opener, the game-thread queue and any further services by type (the audio device and the
/// player's mix among them: see <c>AudioServices</c>).
/// One instance lives as long as the engine; scenes hand it to their components.
/// </summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> _extra = [];

    public Services(string dataPath, int seed)
    {
        DataPath = dataPath.TrimEnd('/', '\\');
        Seed = seed;
        Random = new Random(seed);
    }

    /// <summary>The per-user data folder, without a trailing separator.</summary>
    public string DataPath { get; }

    public int Seed { get; }

    /// <summary>
    /// Every random draw of the game comes from here, so one seed reproduces a run. A test may hand in a source
    /// of its own (a scripted sequence of draws); components read it at each draw, so the change holds at once.
    /// </summary>
    public Random Random { get; set; }

    /// <summary>The window as the game sees it (focus, minimised, fullscreen, size), and what the game asks of it.</summary>
    public WindowState Window { get; } = new();

    public IUrlOpener UrlOpener { get; set; } = new NullUrlOpener();

    /// <summary>Short lines for the player over any scene (a save that failed), fading after a few seconds.</summary>
    public NoticeBoard Notices { get; } = new();

    /// <summary>Work posted from other threads, run on the game thread at the start of a frame.</summary>
    public MainThreadQueue MainThread { get; } = new();

    public void Set<T>(T service) where T : class => _extra[typeof(T)] = service;

    public T? Get<T>() where T : class => _extra.TryGetValue(typeof(T), out object? s) ? (T)s : null;

    public T GetRequired<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service is registered.");
}
