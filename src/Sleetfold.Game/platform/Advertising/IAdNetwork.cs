namespace Sleetfold.Game.Platform.Advertising;

/// <summary>The advertising service: makes advert objects for an ad unit.</summary>
public interface IAdNetwork
{
    IInterstitialAd CreateInterstitial(string adUnitId);
    IRewardedAd CreateRewarded(string adUnitId);
}

/// <summary>A full-screen advert shown between scenes.</summary>
public interface IInterstitialAd
{
    void Load(AdRequest request);
    bool IsLoaded();
    void Show();
}

/// <summary>
/// A video that pays a reward when watched to the end. Load events may arrive on any thread; hand them to
/// the game thread before they touch the UI or the store.
/// </summary>
public interface IRewardedAd
{
    event EventHandler<AdFailedEventArgs>? OnAdFailedToLoad;
    event EventHandler? OnAdLoaded;
    event EventHandler<AdReward>? OnUserEarnedReward;
    event EventHandler? OnAdClosed;

    void Load(AdRequest request);
    bool IsLoaded();
    void Show();
}

public sealed class AdFailedEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}

public sealed class AdReward(string type, int amount) : EventArgs
{
    public string Type { get; } = type;
    public int Amount { get; } = amount;
}
