using Sleetfold.Game.Platform.Advertising;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>
/// An advert service whose rewarded video loads, fails, plays and closes only when the test says so, on the
/// test's thread, the way a real service's callbacks can arrive at any moment. Interstitials never load.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public ScriptedRewardedAd Rewarded { get; } = new();

    public IInterstitialAd CreateInterstitial(string adUnitId) => new NeverLoadedInterstitial();

    public IRewardedAd CreateRewarded(string adUnitId) => Rewarded;

    private sealed class NeverLoadedInterstitial : IInterstitialAd
    {
        public void Load(AdRequest request) { }
        public bool IsLoaded() => false;
        public void Show() => throw new InvalidOperationException("An interstitial that never loaded was shown.");
    }
}

public sealed class ScriptedRewardedAd : IRewardedAd
{
    private bool _loaded;

    public event EventHandler<AdFailedEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdReward>? OnUserEarnedReward;
    public event EventHandler? OnAdClosed;

    /// <summary>Loads asked for so far.</summary>
    public int Loads { get; private set; }

    /// <summary>Videos that started playing so far.</summary>
    public int Shows { get; private set; }

    public bool Playing { get; private set; }

    public void Load(AdRequest request) => Loads++;

    public bool IsLoaded() => _loaded;

    public void Show()
    {
        if (!_loaded) return;
        _loaded = false;
        Shows++;
        Playing = true;
    }

    /// <summary>The service reports a video ready (also one nobody asked for, as a retrying service may).</summary>
    public void CompleteLoad()
    {
        _loaded = true;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    public void FailLoad() => OnAdFailedToLoad?.Invoke(this, new AdFailedEventArgs("No fill."));

    /// <summary>The player closes the playing video, after its end (rewarded) or before.</summary>
    public void Close(bool watchedToTheEnd)
    {
        if (!Playing) throw new InvalidOperationException("No video is playing.");
        Playing = false;
        if (watchedToTheEnd) OnUserEarnedReward?.Invoke(this, new AdReward("coins", 50));
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }
}
