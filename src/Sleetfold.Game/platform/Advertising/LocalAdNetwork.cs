using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Platform.Advertising;

/// <summary>
/// Our own advert service: adverts load on a worker thread and are shown in the game window as a modal
/// overlay scene, which freezes the game behind it the way a phone's advert screen does.
/// </summary>
public sealed class LocalAdNetwork(ISceneHost engine, AdNetworkOptions options) : IAdNetwork
{
    public IInterstitialAd CreateInterstitial(string adUnitId) => new LocalInterstitialAd(engine, options);

    public IRewardedAd CreateRewarded(string adUnitId) => new LocalRewardedAd(engine, options);
}
