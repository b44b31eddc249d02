namespace Sleetfold.Game.Hud;

/// <summary>
/// The advert component on "Camera" as the HUD sees it: asked to show its prepared interstitial on
/// every fourth exit. It does nothing when none has loaded.
/// </summary>
public interface IInterstitialPresenter
{
    void ShowInterstitial();
}
