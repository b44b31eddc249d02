namespace Sleetfold.Game.Platform.Advertising;

/// <summary>How our own advert service behaves.</summary>
public sealed record AdNetworkOptions
{
    /// <summary>Every load fails, as with no network.</summary>
    public bool Offline { get; init; }

    /// <summary>
    /// A load completes at once, on the thread that started it, instead of after <see cref="LoadTime"/> on a worker: for a
    /// host whose runs must repeat frame for frame from a seed, which has no real time to wait on.
    /// </summary>
    public bool LoadAtOnce { get; init; }

    /// <summary>How long a load takes before it completes on a worker thread.</summary>
    public TimeSpan LoadTime { get; init; } = TimeSpan.FromSeconds(0.8);

    /// <summary>Length of a rewarded video, in real seconds.</summary>
    public float RewardedSeconds { get; init; } = 5f;

    /// <summary>How long an interstitial runs before its close control appears, in real seconds.</summary>
    public float InterstitialCloseDelay { get; init; } = 1.5f;
}
