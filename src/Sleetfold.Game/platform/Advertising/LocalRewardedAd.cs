/*
 * Loads a rewarded video and shows it as an overlay: Load ends in the loaded or failed event, and
 * the overlay's callbacks raise the reward and closed events.
 */
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Platform.Advertising;

internal sealed class LocalRewardedAd(ISceneHost engine, AdNetworkOptions options, HouseAdRotation rotation) : IRewardedAd
{
    private readonly AdLoader _loader = new(options);

    public event EventHandler<AdFailedEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdReward>? OnUserEarnedReward;
    public event EventHandler? OnAdClosed;

    public void Load(AdRequest request) => _loader.Load(ok =>
    {
        // Raised on the loader's worker thread.
        if (ok) OnAdLoaded?.Invoke(this, EventArgs.Empty);
        else OnAdFailedToLoad?.Invoke(this, new AdFailedEventArgs("No fill: the network is unreachable."));
    });

    public bool IsLoaded() => _loader.IsLoaded;

    public void Show()
    {
        // Without a loaded advert nothing opens and no event is raised, so a caller that waits for
        // OnAdClosed must check IsLoaded first.
        if (!_loader.IsLoaded) return;
        _loader.Consume();
        HouseAdvert advert = rotation.Next();
        // The reward is 50 coins whichever house advert the rotation gave.
        engine.OpenOverlay("advert_rewarded", scene => AdOverlayBuilder.BuildRewarded(scene, advert, options,
            onRewarded: () => OnUserEarnedReward?.Invoke(this, new AdReward("coins", 50)),
            onClosed: () => OnAdClosed?.Invoke(this, EventArgs.Empty)));
    }
}
