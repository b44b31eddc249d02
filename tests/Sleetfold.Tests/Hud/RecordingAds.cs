using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;

namespace Sleetfold.Tests.Hud;

/// <summary>An advert component for "Camera" that records which exits asked for an interstitial.</summary>
public sealed class RecordingAds(List<int> shownAtExit, Func<int> exitNumber) : Component, IInterstitialPresenter
{
    public void ShowInterstitial() => shownAtExit.Add(exitNumber());
}
