/*
 * Loads an interstitial through its own loader and shows it as an overlay, drawing the advert from
 * the shared rotation.
 */
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Platform.Advertising;

internal sealed class LocalInterstitialAd(ISceneHost engine, AdNetworkOptions options, HouseAdRotation rotation) : IInterstitialAd
{
    private readonly AdLoader _loader = new(options);

    /// <summary>
    /// The outcome is dropped, so callers learn of a finished load by polling IsLoaded.
    /// </summary>
    public void Load(AdRequest request) => _loader.Load(static _ => { });

    public bool IsLoaded() => _loader.IsLoaded;

    public void Show()
    {
        if (!_loader.IsLoaded) return;
        _loader.Consume();
        HouseAdvert advert = rotation.Next();
        engine.OpenOverlay("advert_interstitial", scene => AdOverlayBuilder.BuildInterstitial(scene, advert, options, onClosed: null));
    }
}
