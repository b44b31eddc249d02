using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Platform.Advertising;

/// <summary>
/// Our own advert service: adverts load on a worker thread and are shown in the game window as a modal
/// overlay scene, which freezes the game behind it the way a phone's advert screen does. Its house adverts take
/// turns, the interstitials and the videos together.
/// </summary>
public sealed class LocalAdNetwork(ISceneHost engine, AdNetworkOptions options) : IAdNetwork
{
    private readonly HouseAdRotation _rotation = new();

    public IInterstitialAd CreateInterstitial(string adUnitId) => new LocalInterstitialAd(engine, options, _rotation);

    public IRewardedAd CreateRewarded(string adUnitId) => new LocalRewardedAd(engine, options, _rotation);
}
